"""The coat of arms of the house, as it hangs from the chandelier's hook: a small heater shield of brass, its field
champlevé enamel, crimson above a raised brass chevron and azure below it, with a brass owl over the chevron. It is
caged: a grille of blackened iron lies over its face, held there by three iron bars, each run through two brass
hinges on the rim. The bars slide out sideways, the hinges break off, and the grille drops away. On the back a small
brass door keeps an engraved plate of the three banner cuts, where the dials sit round the crest's hollow.

Parts for the game: `Bar_0`..`Bar_2` (top to bottom, each at its middle, sliding right, left and right),
`Hinge_0_0`..`Hinge_2_1` (at the knuckles; the second of each bar on the side it slides to), `Cover` (the grille,
pivoting on its foot) and `Door` (on its hinge)."""

from functools import cache

from kit.everything import *

ICON_FROM = (0.25, -1, 0.3)
TEXTURE_SIZE = 2048

WIDTH, HEIGHT = 0.30, 0.38
PLATE = 0.012
# Where the straight sides give way to the curve of the foot.
SHOULDER = 0.04
BARS = ((0.115, 1), (0.02, -1), (-0.075, 1))
BAR_FRONT = -0.022
DOOR = (0.1, 0.085)
DOOR_AT = (0.05, 0.03)


@cache
def enamel(colour, deep):
    """Glass fired into a brass cell: clouded and seeded with bubbles, deepest in colour where it meets the walls,
    and mirror-smooth."""
    s = Shader("enamel")
    cloud = s.noise(14, 3, roughness=0.55)
    seeds = s.noise(420, 0).between(0.8, 0.84)
    body = s.shade(colour, cloud.between(0.3, 0.7, 0.9, 1.08) + seeds * 0.3)
    body = s.mix(s.crevices(0.006), body, deep)
    return s.surface(body, colour, cloud.between(0.3, 0.7, 0.05, 0.11), specular=0.7)


@cache
def gilding():
    """The raised brass of the field, gilt and burnished: flat towards the eye, pure metal would mirror only the dark
    of the room, so the worn gilding keeps some colour of its own, deepening in the hollows of the casting."""
    s = Shader("gilding")
    blotches = s.noise(30, 3, roughness=0.6)
    colour = s.shade("#e3b75c", blotches.between(0.3, 0.7, 0.86, 1.06))
    colour = s.mix(s.crevices(0.003) * 0.8, colour, "#3c2a0e")
    return s.surface(colour, "#b08a40", blotches.between(0.3, 0.7, 0.3, 0.4), metal=0.35, specular=0.6)


rim_brass = brass(0.2, roughness=0.38, grain=8)
field_brass = gilding()
crimson = enamel("#9a0f20", "#3a0409")
azure = enamel("#1a43a0", "#07143a")
black_enamel = enamel("#0d0b0e", "#000000")
cage_iron = iron(0.75, grain=6)


def half_width(z):
    """The shield's half width at a height: straight sides, then a curve that comes to a blunt point at the foot."""
    if z >= SHOULDER:
        return WIDTH / 2
    t = min(1.0, (SHOULDER - z) / (SHOULDER + HEIGHT / 2))
    return WIDTH / 2 * max(0.0, 1 - t ** 1.9) ** (1 / 1.9)


def outline(grow=0.0, count=28):
    """The shield round its middle, from its top right clockwise; grown by so much on every side, near enough."""
    right = [(WIDTH / 2, HEIGHT / 2)] + [(half_width(z), z) for z in np.linspace(SHOULDER, -HEIGHT / 2, count)][:-1]
    shape = right + [(0, -HEIGHT / 2)] + [(-x, z) for x, z in reversed(right)]
    across, up = 1 + grow / (WIDTH / 2), 1 + grow / (HEIGHT / 2)
    return [(x * across, z * up) for x, z in shape]


def clip(polygon, a, b, c):
    """The part of a convex outline where a x + b z + c >= 0."""
    kept = []
    for (x0, z0), (x1, z1) in zip(polygon, polygon[1:] + polygon[:1]):
        d0, d1 = a * x0 + b * z0 + c, a * x1 + b * z1 + c
        if d0 >= 0:
            kept.append((x0, z0))
        if (d0 >= 0) != (d1 >= 0):
            t = d0 / (d0 - d1)
            kept.append((x0 + (x1 - x0) * t, z0 + (z1 - z0) * t))
    return kept


# The chevron's lower and upper edges, each the lines z = apex - slope |x|; the enamelled field inside the rim.
APEX, BAND, SLOPE = 0.02, 0.05, 0.75
FIELD = -0.012


def inside(polygon, x, z):
    """Whether a point lies within a convex outline, which may run either way round."""
    sides = [(x1 - x0) * (z - z0) - (z1 - z0) * (x - x0) for (x0, z0), (x1, z1) in zip(polygon, polygon[1:] + polygon[:1])]
    return all(side >= 0 for side in sides) or all(side <= 0 for side in sides)


def edge_end(apex, field):
    """Where the edge z = apex - slope x meets the right of the field's outline."""
    low, high = 0.0, WIDTH / 2
    for _ in range(40):
        x = (low + high) / 2
        low, high = (x, high) if inside(field, x, apex - SLOPE * x) else (low, x)
    return low, apex - SLOPE * low


def chevron(field):
    """The band between the two edges, as its two arms, each ending where it meets the field's side."""
    (x0, z0), (x1, z1) = edge_end(APEX + BAND, field), edge_end(APEX, field)
    right = [(x0, z0), (0, APEX + BAND), (0, APEX), (x1, z1)]
    return right, [(-x, z) for x, z in reversed(right)]


OWL = [(0, -0.72), (0.22, -0.68), (0.4, -0.5), (0.5, -0.2), (0.5, 0.15), (0.44, 0.42), (0.48, 0.78), (0.3, 0.58),
       (0.12, 0.55), (0, 0.57)]


def owl_outline(scale):
    """A sitting owl with its ears up, round its middle, from its foot anticlockwise."""
    return [(x * scale, z * scale) for x, z in OWL + [(-x, z) for x, z in reversed(OWL[1:-1])]]


def crest():
    """The shield itself, its enamelled face at y = 0 and its brass plate behind, with the door and its secret."""
    prism(outline(), PLATE, rim_brass, at=(0, 0.0005, 0))
    # The enamels lie a little below the brass that divides them, as champlevé does; the chevron stands proud.
    field = outline(FIELD)
    prism(field, 0.001, crimson, 0, at=(0, -0.0006, 0))
    prism(clip(clip(field, SLOPE, -1, APEX), -SLOPE, -1, APEX), 0.001, azure, 0, at=(0, -0.0009, 0))
    for arm in chevron(field):
        prism(arm, 0.003, field_brass, 0.0015, at=(0, -0.0025, 0))
    tube(upright(outline(-0.004), -0.002), 0.0055, rim_brass, closed=True)
    tube(upright(outline(-0.013), -0.0012), 0.0016, field_brass, closed=True)

    with group(at=(0, -0.0028, 0.125)):
        prism(owl_outline(0.065), 0.004, field_brass, 0.002)
        for side in (-1, 1):
            ring(0.011, 0.0022, field_brass, at=(side * 0.017, -0.003, 0.018))
            cylinder(0.0095, 0.001, black_enamel, turn=(90, 0, 0), at=(side * 0.017, -0.0022, 0.018))
        prism([(-0.005, 0.004), (0.005, 0.004), (0, -0.009)], 0.002, rim_brass, 0.0005, at=(0, -0.0035, 0.002))
        for row, z in enumerate((-0.012, -0.026, -0.04)):
            for x in np.linspace(-0.016 + row * 0.004, 0.016 - row * 0.004, 3 - (row == 2)):
                tube([(x - 0.006, -0.0032, z + 0.003), (x, -0.0032, z - 0.002), (x + 0.006, -0.0032, z + 0.003)],
                     0.0011, rim_brass)

    back = PLATE + 0.0005
    # Behind the door, a silvered plate engraved with the banners' three cuts as the dials sit: left, top, right.
    with group(at=(DOOR_AT[0] - DOOR[0] / 2, back, DOOR_AT[1])):
        box((DOOR[0] - 0.01, 0.0012, DOOR[1] - 0.01), silver(0.4, grain=10), 0.0003, at=(0, 0.0006, 0))
        w, h = 0.02, 0.026
        cuts = {"point": [(w / 2, h / 2), (-w / 2, h / 2), (-w / 2, -h / 4), (0, -h / 2), (w / 2, -h / 4)],
                "swallow": [(w / 2, h / 2), (-w / 2, h / 2), (-w / 2, -h / 2), (0, -h / 5), (w / 2, -h / 2)],
                "square": [(w / 2, h / 2), (-w / 2, h / 2), (-w / 2, -h / 2), (w / 2, -h / 2)]}
        # Seen from behind, the left of the wall is on the right.
        for (x, z), cut in (((0.024, -0.01), "point"), ((0, 0.016), "swallow"), ((-0.024, -0.01), "square")):
            tube([(x - u, 0.0012, z + v) for u, v in cuts[cut]], 0.0006, black_enamel, closed=True)
    with part("Door", at=(DOOR_AT[0], back + 0.003, DOOR_AT[1])):
        box((DOOR[0], 0.002, DOOR[1]), rim_brass, 0.0006, at=(-DOOR[0] / 2, 0, 0))
        tube(upright(rectangle(DOOR[0] - 0.008, DOOR[1] - 0.008, (-DOOR[0] / 2, 0)), 0.0012), 0.0009, field_brass,
             closed=True)
        cylinder(0.0025, DOOR[1] - 0.01, field_brass, at=(0, 0.0005, -(DOOR[1] - 0.01) / 2))
        ball(0.0035, field_brass, at=(-DOOR[0] + 0.009, 0.003, 0))


def cage():
    """The grille over the face, the bars across it and their hinges."""
    with part("Cover", at=(0, -0.012, -HEIGHT / 2)):
        with group(at=(0, 0, HEIGHT / 2)):
            tube(upright(outline(0.006)), 0.004, cage_iron, closed=True)
            for x in np.arange(-0.12, 0.121, 0.03):
                low = next(z for z in np.linspace(-HEIGHT / 2, HEIGHT / 2, 200) if half_width(z) + 0.004 >= abs(x))
                tube([(x, 0, low), (x, 0, HEIGHT / 2 + 0.004)], 0.0022, cage_iron)
            for z in np.arange(-0.12, 0.19, 0.06):
                reach = half_width(z) + 0.004
                tube([(-reach, -0.003, z), (reach, -0.003, z)], 0.0018, cage_iron)
            with group(at=(0, 0, HEIGHT / 2 + 0.022)):
                ring(0.016, 0.0035, cage_iron)
                box((0.012, 0.006, 0.012), cage_iron, 0.001, at=(0, 0, -0.016))
    for index, (z, way) in enumerate(BARS):
        reach = half_width(z) + 0.007
        length = 2 * reach + 0.05
        with part(f"Bar_{index}", at=(0, BAR_FRONT, z)):
            box((length, 0.008, 0.012), cage_iron, 0.002)
            # The knob to pull it by, at the end that leads.
            ball(0.009, cage_iron, at=(way * (length / 2 + 0.004), 0, 0))
        for end, side in enumerate((-way, way)):
            # A knuckle round the bar on a bracket screwed to the edge of the plate.
            with part(f"Hinge_{index}_{end}", at=(side * reach, BAR_FRONT, z)):
                cylinder(0.008, 0.014, rim_brass, turn=(0, 90, 0), at=(-0.007, 0, 0))
                box((0.004, 0.026, 0.016), rim_brass, 0.0008, at=(0, 0.013, 0))
                box((0.012, 0.004, 0.016), rim_brass, 0.0008, at=(-side * 0.007, 0.028, 0))
                ball(0.0022, field_brass, at=(side * 0.0025, 0.014, 0))


def build():
    crest()
    cage()
