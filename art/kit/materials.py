"""The castle's materials. Each is a function, made once per set of arguments; `snow` (0 to 1) settles on what faces up."""

from functools import cache

from .shader import Shader, linear

SOOT = (0.012, 0.010, 0.008)


def _scaled(colour, factor):
    return tuple(min(1.0, channel * factor) for channel in linear(colour)[:3])


@cache
def stone(colour="#85847a", dirt=0.7, moss=0.0, snow=0.0, rough=1.0, damp=None):
    """Weathered stone: no two blocks alike, pitted, pale where chipped, streaked where water ran. Outdoors, give
    `damp` as the height (z in the set) up to which splashes and rising wet have darkened it."""
    s = Shader("stone")
    tone, body = s.attribute("tone"), s.noise(5, 5, roughness=0.72)
    pits = s.noise(48, 2, stretch=(1, 1, 0.7)).between(0.28, 0.42)
    paint = s.ramp(body, (0.3, _scaled(colour, 0.45)), (0.72, _scaled(colour, 1.35)))
    paint = s.shade(paint, s.ramp(tone, (0, (0.52, 0.56, 0.6)), (0.55, (0.95, 0.95, 0.93)), (1, (1.3, 1.16, 0.98))))
    paint = s.shade(paint, pits.between(0, 1, 0.6, 1) + s.attribute("wear") * 0.55)
    position = s.geometry("Position")
    streaks = s.noise(1.1, 4, stretch=(2.6, 2.6, 0.32), roughness=0.7, of=position).between(0.46, 0.68)
    paint = s.mix(streaks * dirt, paint, _scaled(colour, 0.13))
    # Weather never falls evenly on a wall, and rain leaves thin dark runs under every ledge.
    paint = s.shade(paint, s.noise(0.35, 3, of=position).between(0.38, 0.62, 1 - dirt * 0.4, 1 + dirt * 0.1))
    runs = s.noise(3.2, 3, stretch=(5, 5, 0.2), roughness=0.7, of=position).between(0.55, 0.7)
    paint = s.mix(runs * dirt * 0.75, paint, _scaled(colour, 0.08))
    paint = s.mix(s.crevices(0.12) * dirt, paint, SOOT)
    if damp is not None:
        rise = (position.axis("z") + s.noise(2.2, 4, of=position) * 0.5).between(damp + 0.25, damp - 0.55)
        paint = s.mix(rise * 0.8, paint, s.ramp(body, (0.3, "#0b0c08"), (0.8, "#2a2c1e")))
    if moss:
        patches = s.noise(1.7, 5, roughness=0.8, of=position).between(0.66 - moss * 0.2, 0.72 - moss * 0.2)
        paint = s.mix(patches * 0.85, paint, s.ramp(body, (0.35, "#252c16"), (0.7, "#7b8058")))
    return s.surface(paint, _scaled(colour, 0.7), 0.85, height=body + pits * 0.13, depth=0.022 * rough, snow=snow,
                     specular=0.25)


@cache
def marble(colour="#cfc8ba", vein="#5b5852", polish=0.7, dirt=0.5, snow=0.0):
    s = Shader("marble")
    cloud = s.noise(3, 5, distortion=1.1)
    veins = s.math("ABSOLUTE", cloud - 0.5).between(0.03, 0, 0, 0.55)
    paint = s.shade(s.mix(veins, colour, vein), cloud.between(0.2, 0.8, 0.6, 0.95) + s.attribute("tone") * 0.25)
    paint = s.mix(s.crevices(0.05) * dirt, paint, SOOT)
    return s.surface(paint, _scaled(colour, 0.8), s.noise(9, 3).between(0.3, 0.7, 0.85 - polish, 1.1 - polish), snow=snow)


@cache
def plaster(colour="#a39880", dirt=0.6, snow=0.0):
    """Also mortar, earth and anything else that is matt and blotchy."""
    s = Shader("plaster")
    body = s.noise(2.5, 6, roughness=0.75)
    paint = s.ramp(body, (0.3, _scaled(colour, 1 - dirt * 0.8)), (0.62, colour))
    return s.surface(paint, _scaled(colour, 0.75), 0.92, height=body, depth=0.02, snow=snow, specular=0.1)


@cache
def wood(colour="#4f3c2a", polish=0.3, wear=0.5, snow=0.0, grain=1.0):
    """Oak by default. The grain runs along each piece; raise `grain` for small things, `polish` for furniture."""
    s = Shader("wood")
    figure = s.noise(4 * grain, 2, stretch=(1, 1, 0.09), distortion=0.4)
    rings = s.math("PINGPONG", figure * 26, 1.0)
    fibres = s.noise(150 * grain, 2, stretch=(1, 1, 0.025))
    stain = s.noise(3.5 * grain, 3, stretch=(1, 1, 0.4))
    paint = s.ramp(rings * 0.22 + fibres * 0.62 + stain * 0.5, (0.42, _scaled(colour, 0.25)), (0.9, _scaled(colour, 1.5)))
    paint = s.shade(paint, s.attribute("tone").between(0, 1, 0.68, 1.25))
    paint = s.mix(s.edges(0.006 / grain) * stain.between(0.35, 0.6) * wear, paint, _scaled(colour, 3))
    paint = s.mix(s.crevices(0.05 / grain) * 0.75, paint, SOOT)
    return s.surface(paint, _scaled(colour, 0.7), stain.between(0.3, 0.7, 0.82 - polish * 0.55, 0.68 - polish * 0.5),
                     height=fibres, depth=0.0035 * (1.04 - polish) ** 2 / grain, snow=snow)


@cache
def metal(colour, tarnish, roughness=0.32, age=0.5, dents=0.3, snow=0.0, grain=1.0):
    """Bright on its edges, scratched on its faces, with `tarnish` in its hollows and in patches as it ages."""
    s = Shader("metal")
    blotches = s.noise(16 * grain, 4, roughness=0.78)
    scratches = s.noise(260 * grain, 1, stretch=(1, 0.3, 0.05), distortion=0.8)
    crust = (blotches + s.crevices(0.025 / grain) * 0.34).between(0.78 - age * 0.36, 0.98 - age * 0.36)
    rubbed = s.edges(0.003 / grain)
    crust = crust * (1 - rubbed)
    bright = s.shade(colour, blotches.between(0.3, 0.7, 1.05, 1 - age * 0.55) + rubbed * 0.45)
    dullness = scratches.between(0.3, 0.7, roughness - 0.05, roughness + 0.05) + blotches.between(0.4, 0.7) * 0.12
    return s.surface(s.mix(crust, bright, tarnish), _scaled(colour, 0.55), dullness + crust * 0.35, 1 - crust * 0.85,
                     height=s.noise(38 * grain, 1), depth=0.002 * dents / grain, snow=snow)


def brass(age=0.45, **options):
    return metal("#d6ac5e", "#2e2412", **{"roughness": 0.3, "age": age, "dents": 0.12, **options})


def bronze(age=0.6, **options):
    return metal("#b98a52", "#23352e", **{"roughness": 0.34, "age": age, **options})


def gold(age=0.2, **options):
    return metal("#f2c66d", "#4a3212", **{"roughness": 0.24, "age": age, "dents": 0.08, **options})


def silver(age=0.35, **options):
    return metal("#dcdad4", "#1d1a18", **{"roughness": 0.24, "age": age, "dents": 0.08, **options})


def copper(age=0.5, **options):
    return metal("#d98c62", "#2f5a4c", **{"age": age, **options})


def steel(age=0.4, **options):
    return metal("#b4b7bb", "#3a2517", **{"roughness": 0.27, "age": age, "dents": 0.22, **options})


def iron(age=0.6, **options):
    return metal("#55545a", "#2f1c12", **{"roughness": 0.44, "age": age, "dents": 1.2, **options})


@cache
def paint(colour, gloss=0.5, under="#4a3524", wear=0.5, snow=0.0):
    """Paint, lacquer or enamel, rubbed through to `under` on its edges."""
    s = Shader("paint")
    blotches = s.noise(11, 4, roughness=0.72)
    coat = s.shade(colour, blotches.between(0.3, 0.7, 1 - wear * 0.5, 1.05))
    coat = s.mix(s.edges(0.005) * blotches.between(0.35, 0.55) * wear, coat, under)
    return s.surface(coat, colour, blotches.between(0.3, 0.7, 0.9 - gloss * 0.7, 0.75 - gloss * 0.65), snow=snow)


@cache
def cloth(colour="#5c1218", pattern=None, sheen=0.5, snow=0.0, repeat=7.0):
    """Velvet or wool, paler where it turns away. A `pattern` colour weaves a damask into it, `repeat` times a metre."""
    s = Shader("cloth")
    nap, weave = s.noise(7, 4, roughness=0.7), s.noise(420, 0)
    dye = colour
    if pattern:
        mirrored = s.vector("SINE", s.vector("MULTIPLY", s.place, (repeat * 3.14, repeat * 3.14, repeat * 2.2)))
        dye = s.mix(s.noise(1.5, 1.5, distortion=1.2, of=mirrored).between(0.51, 0.54), colour, pattern)
    grazing = s.output("LayerWeight", {0: 0.35}, "Facing")
    dye = s.shade(dye, nap.between(0.3, 0.7, 0.5, 0.95) + weave * 0.3 + grazing * (sheen * 2))
    return s.surface(dye, colour, 0.9, height=weave, depth=0.0005, snow=snow, specular=0.08)


@cache
def leather(colour="#4b2a1a", wear=0.5, snow=0.0):
    s = Shader("leather")
    blotches, pores = s.noise(18, 4, roughness=0.7), s.noise(330, 1)
    hide = s.ramp(blotches, (0.3, _scaled(colour, 0.5)), (0.7, _scaled(colour, 1.25)))
    hide = s.mix(s.edges(0.004) * wear, hide, _scaled(colour, 3))
    hide = s.mix(s.crevices(0.03) * 0.7, hide, SOOT)
    return s.surface(hide, colour, blotches.between(0.3, 0.7, 0.6, 0.4), height=pores, depth=0.0005, snow=snow)


@cache
def paper(colour="#d9c9a3", age=0.5, picture=None, gloss=0.0):
    """Foxed paper; with a `picture` file (see `drawings.drawing`), a print, a painting, a dial or a carpet."""
    s = Shader("paper")
    stains = s.noise(16, 5, roughness=0.72)
    sheet = s.mix(s.image(picture, "Alpha"), colour, s.image(picture)) if picture else colour
    sheet = s.mix(stains.between(0.45, 0.75) * age, sheet, "#a0733c", "MULTIPLY")
    return s.surface(sheet, _scaled(colour, 0.7), 0.85 - gloss * 0.55, height=stains, depth=0.0012, specular=0.2)


@cache
def wax(colour="#e6d7b0", glow=0.0):
    """Wax, bone or ivory. A burning candle's wax has a `glow` towards its top."""
    s = Shader("wax")
    body = s.shade(colour, s.noise(30, 3).between(0.3, 0.7, 0.75, 1))
    material = s.surface(s.mix(s.crevices(0.015) * 0.6, body, _scaled(colour, 0.2)), colour, 0.42)
    if glow:
        near_flame = s.output("TexCoord", output="Generated").axis("z").between(0.3, 1)
        inputs = s.tree.nodes["Surface"].inputs
        s.feed(inputs["Emission"], (1, 0.42, 0.1))
        s.feed(inputs["Emission Strength"], near_flame * near_flame * near_flame * glow)
    return material


@cache
def snow():
    s = Shader("snow")
    crust = s.noise(2.2, 6, roughness=0.68, of=s.geometry("Position"))
    glitter = s.noise(130, 0, of=s.geometry("Position")).between(0.3, 0.8, 0.9, 1.12)
    return s.surface(s.shade((0.76, 0.81, 0.88), glitter), (0.72, 0.77, 0.85), 0.62, height=crust, depth=0.09, specular=0.2)


@cache
def glass(colour="#e8f0f0", opacity=0.08, roughness=0.06):
    """Thin glass, ice or liquid: it tints and mirrors but does not refract, so that light passes without noise."""
    s = Shader("glass")
    s.material["glass"] = (*linear(colour)[:3], min(1.0, opacity + 0.2), roughness)
    mirroring = s.output("LayerWeight", {0: 0.22}, "Facing").between(0, 1, 0.05, 0.85)
    body = s.output("MixShader", {0: opacity, 1: s.output("BsdfTransparent", {0: colour}),
                                  2: s.output("BsdfDiffuse", {0: colour})})
    return s.finish(s.output("MixShader", {0: mirroring, 1: body, 2: s.output("BsdfGlossy", {"Roughness": roughness})}))


@cache
def glow(colour, strength=2.0, uneven=0.0, picture=None):
    """Shines by itself: a lit pane, an ember, stained glass from a `picture`. Add a lamp if it should light the set."""
    s = Shader("glow")
    s.material["glow"] = _scaled(colour, strength)
    brightness = s.noise(2.5, 2).between(0.3, 0.7, strength * (1 - uneven), strength)
    return s.finish(s.output("Emission", {0: s.image(picture) if picture else colour, 1: brightness}))
