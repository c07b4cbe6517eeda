"""The frozen fountain: a round tray on the court's floor, and three statues on plinths inside it, a gardener, a queen
and a knight, each holding up a basin over its head. Coin slots are let into the tray's rim and into each basin's
lip; ice lies where the water stood. Also the eight bronze coins, and the tin lantern that the queen's ice gives up."""

from functools import cache

from kit.everything import *
from kit.materials import SOOT
from rooms._garden import pictures

TRAY = 1.6
COIN = 0.07
BASIN = {"left": (-0.84, 0.1, 0.2, 0.5), "middle": (0.0, 0.36, 0.5, 0.55), "right": (0.84, 0.1, 0.2, 0.5)}
FIGURE_REACH = 1.3
FIGURE_SCALE = 0.85


@cache
def relief(picture, colour, hollow, metal=0.0, roughness=0.6, depth=0.004):
    """A carving or a striking from a picture: what is white in it stands out in `colour` above the `hollow` ground,
    lit as though raised. For stone give a stone's colours; for a coin `metal=1`."""
    s = Shader("relief")
    raised, body = s.image(picture), s.noise(30, 4, roughness=0.7)
    paint = s.shade(s.mix(raised, hollow, colour), body.between(0.3, 0.7, 0.75, 1.1))
    paint = s.mix(s.crevices(0.01) * 0.6, paint, SOOT)
    return s.surface(paint, colour, raised.between(0, 1, roughness + 0.15, roughness), metal,
                     height=raised + body * 0.15, depth=depth, specular=0.3)


def _facing(angle, tilt):
    """The turn that makes a thing built facing the front face outwards at `angle` degrees round from the front,
    leaning back by `tilt`."""
    return (tilt, 0, angle)


def _round(radius, angle, z):
    return (radius * sin(radians(angle)), -radius * cos(radians(angle)), z)


def coin(kind, **placing):
    """A bronze coin facing the front, struck with its device in a beaded rim, its edge worn bright."""
    face = relief(pictures.coin(kind), (0.62, 0.42, 0.2), (0.16, 0.1, 0.05), metal=1.0, roughness=0.34, depth=0.0015)
    with group(f"coin_{kind}", **placing) as thing:
        lathe([(0, -0.006), (COIN - 0.003, -0.006), (COIN, -0.003), (COIN, 0.003), (COIN - 0.003, 0.006), (0, 0.006)],
              bronze(0.55, grain=4), 36, turn=(90, 0, 0))
        cylinder(COIN - 0.004, 0.001, face, turn=(90, 0, 0), at=(0, -0.0062, 0))
    return thing


def slot(material, **placing):
    """A round recess with a dark floor, facing the front: the bed of a coin."""
    with group("slot", **placing) as thing:
        ring(COIN + 0.008, 0.007, material, at=(0, -0.002, 0))
        cylinder(COIN + 0.004, 0.004, plaster("#3a362e", 0.8), turn=(90, 0, 0), at=(0, 0.004, 0))
    return thing


def basin(radius, material, ice, **placing):
    """A shallow bowl standing on its origin, a crust of ice at its brim, four coin slots along its front lip.
    Returns the bowl, its ice and the slots' places, left to right."""
    with group("basin", **placing) as thing:
        lathe(smooth([(0.0, 0.0), (radius * 0.25, 0.0), (radius * 0.3, 0.04), (radius * 0.8, 0.1), (radius, 0.2),
                      (radius + 0.015, 0.25), (radius - 0.04, 0.26), (radius - 0.06, 0.2), (radius * 0.5, 0.13), (0.0, 0.12)], 2),
              material, 48)
        crust = cylinder(radius - 0.055, 0.012, ice, at=(0, 0, 0.2))
        places = []
        for angle in (-48, -16, 16, 48):
            with group(at=_round(radius * 0.93, angle, 0.155), turn=_facing(angle, -6)) as bed:
                slot(material)
            places.append(bed)
    return thing, crust, places


def _figure(kind, material, gilt):
    """A statue standing on its origin, both arms raised to hold a basin at `FIGURE_REACH`. The gardener wears a brimmed
    hat and an apron and has a pruning knife at his belt; the queen is crowned, in a long gown and a mantle; the knight
    is helmed, in a surcoat over mail, a long sword at his side."""
    r = FIGURE_REACH
    body = [
        [(0, 0, 0.02, 0.2), (0, 0, 0.35, 0.16), (0, 0, 0.62, 0.14), (0, 0, 0.82, 0.15), (0, 0.01, 0.9, 0.13)],
        [(0, 0, 0.94, 0.045), (0, 0, 1.0, 0.04)],
        [(0, -0.01, 1.05, 0.088, 0.092, 0.102)], [(0, -0.098, 1.04, 0.016, 0.022, 0.028)],
        # Both arms raised, elbows out, the hands flat under the basin's foot.
        *[[(side * 0.15, 0, 0.9, 0.058), (side * 0.25, -0.02, 1.05, 0.05), (side * 0.22, -0.03, r - 0.06, 0.044)]
          for side in (-1, 1)],
        *[[(side * 0.18, -0.02, r - 0.015, 0.04, 0.05, 0.022)] for side in (-1, 1)],
    ]
    if kind == "queen":
        # A gown that spreads over her feet and a mantle falling from her shoulders behind.
        body += [[(0, 0.02, 0.02, 0.26), (0, 0.02, 0.3, 0.2), (0, 0.02, 0.6, 0.14)],
                 [(0, 0.06, 0.05, 0.24), (0, 0.08, 0.45, 0.17), (0, 0.06, 0.85, 0.15)]]
    elif kind == "gardener":
        # A short smock to his knees, his legs and boots below it, an apron over its front.
        body = [[(0, 0, 0.5, 0.16), (0, 0, 0.82, 0.15), (0, 0.01, 0.9, 0.13)],
                [(-0.07, 0, 0.02, 0.06), (-0.07, 0, 0.5, 0.065)], [(0.07, 0, 0.02, 0.06), (0.07, 0, 0.5, 0.065)],
                [(-0.07, -0.04, 0.02, 0.08, 0.1, 0.04)], [(0.07, -0.04, 0.02, 0.08, 0.1, 0.04)]] + body[1:]
    else:
        # Mailed legs under a surcoat split at the front, the belt over it.
        body = [[(0, 0, 0.45, 0.16), (0, 0, 0.82, 0.16), (0, 0.01, 0.9, 0.14)],
                [(-0.08, 0, 0.02, 0.065), (-0.08, 0, 0.48, 0.07)], [(0.08, 0, 0.02, 0.065), (0.08, 0, 0.48, 0.07)],
                [(-0.08, -0.04, 0.02, 0.08, 0.11, 0.04)], [(0.08, -0.04, 0.02, 0.08, 0.11, 0.04)],
                [(-0.15, 0, 0.9, 0.075)], [(0.15, 0, 0.9, 0.075)],
                [(0, 0, 0.62, 0.17, 0.15, 0.03)]] + body[1:]
    with group(kind) as thing:
        sculpt(body, material, detail=0.011, soften=5)
        if kind == "queen":
            with group(at=(0, -0.01, 1.11)):
                lathe([(0.068, 0), (0.072, 0.03), (0.066, 0.03), (0.062, 0.004)], gilt, 24)
                for index in range(8):
                    a = index * 2 * pi / 8
                    lathe([(0.012, 0), (0.0, 0.045)], gilt, 6, at=(0.068 * cos(a), 0.068 * sin(a), 0.03))
                    ball(0.008, gilt, 8, at=(0.068 * cos(a), 0.068 * sin(a), 0.078))
        elif kind == "gardener":
            lathe([(0.0, 0.0), (0.16, 0.0), (0.17, 0.012), (0.08, 0.02), (0.075, 0.07), (0.0, 0.075)], material, 32,
                  at=(0, -0.01, 1.1))
            box((0.2, 0.02, 0.34), material, at=(0, -0.15, 0.62), turn=(-8, 0, 0))
            # A spade stood at his side, its blade in the snow of the tray, and the knife at his belt.
            tube([(-0.3, -0.06, 0.06), (-0.3, -0.06, 0.86)], 0.016, material)
            box((0.1, 0.022, 0.035), material, at=(-0.3, -0.06, 0.87))
            box((0.17, 0.03, 0.22), material, at=(-0.3, -0.06, 0.1))
            with group(at=(0.15, -0.1, 0.72), turn=(0, -30, 0)):
                box((0.022, 0.03, 0.11), material, at=(0, 0, -0.04))
                tube([(0, 0, 0.01), (0, 0, 0.08), (-0.02, 0, 0.13), (-0.05, 0, 0.14)], [0.012, 0.004], gilt, curved=True,
                     scale=(1, 0.4, 1))
        else:
            lathe(smooth([(0.0, 0.99), (0.085, 1.0), (0.09, 1.06), (0.085, 1.13), (0.05, 1.16), (0.0, 1.165)], 2), material, 24,
                  at=(0, -0.01, 0))
            box((0.1, 0.03, 0.012), plaster("#0b0a09"), at=(0, -0.095, 1.07))
            with group(at=(-0.19, -0.05, 0.74), turn=(0, 8, 0)):
                box((0.2, 0.035, 0.025), material, at=(0, 0, 0))
                box((0.04, 0.03, 0.72), material, at=(0, 0, -0.37))
                tube([(0, 0, 0.01), (0, 0, 0.11)], 0.016, material)
                ball(0.026, material, 10, at=(0, 0, 0.13))
    return thing


def fountain(stone_, gilt, ice, **placing):
    """The fountain on its origin at the court's floor, its front to the front. Returns the whole, the tray's slots and
    each basin's slots (left to right, all facing out), the statues by name, the ices by basin and the tray's ice."""
    with group("fountain", **placing) as thing:
        lathe(smooth([(0.0, 0.0), (TRAY + 0.08, 0.0), (TRAY + 0.05, 0.06), (TRAY, 0.07), (TRAY - 0.02, 0.44), (TRAY - 0.05, 0.5),
                      (TRAY - 0.22, 0.5), (TRAY - 0.25, 0.44), (TRAY - 0.25, 0.14), (0.0, 0.14)], 2), stone_, 64)
        tray_ice = cylinder(TRAY - 0.24, 0.02, ice, at=(0, 0, 0.39))
        tray_slots = []
        for angle in np.linspace(-54, 54, 8):
            with group(at=_round(TRAY + 0.005, angle, 0.26), turn=_facing(angle, -4)) as bed:
                slot(stone_)
            tray_slots.append(bed)
        basin_slots, figures, ices = {}, {}, {}
        for name, (x, y, plinth, radius) in BASIN.items():
            block((0.42, 0.42, plinth), stone_, worn=1.0, at=(x, y, 0.14 + plinth / 2))
            kind = {"left": "gardener", "middle": "queen", "right": "knight"}[name]
            figures[kind] = _figure(kind, stone_, gilt)
            figures[kind].location, figures[kind].scale = (x, y, 0.14 + plinth), (FIGURE_SCALE,) * 3
            _, ices[name], basin_slots[name] = basin(radius, stone_, ice, at=(x, y, basin_foot(name)))
    return thing, tray_slots, basin_slots, figures, ices, tray_ice


def basin_foot(name):
    """The height of a basin's foot above the court's floor."""
    return 0.14 + BASIN[name][2] + FIGURE_REACH * FIGURE_SCALE - 0.02


def broken_ice(radius, ice, **placing):
    """The queen's ice, cracked and heaved: plates of it tilted up round a hole in the middle."""
    with group("broken_ice", **placing) as thing:
        for index in range(7):
            a = index * 2 * pi / 7 + spread(0.2)
            outline = [(0.0, 0.0), (radius * 0.9, -radius * 0.3), (radius, radius * 0.05), (radius * 0.85, radius * 0.42)]
            prism(outline, 0.012, ice, at=(radius * 0.3 * cos(a), radius * 0.3 * sin(a), 0.01),
                  turn=(spread(14), -12 - dice.uniform(0, 14), degrees(a) - 10))
    return thing


def tin_lantern(**placing):
    """The lantern that was frozen into the queen's basin: a round tin hull punched all over with holes, a conical cap
    with a ring to carry it by and a small brass button on top, dark, standing on its origin."""
    tin = metal("#9a9a94", "#2a2520", roughness=0.38, age=0.7, grain=3)
    hull = relief(pictures.piercings(), (0.42, 0.42, 0.4), (0.01, 0.01, 0.012), metal=0.8, roughness=0.4, depth=0.002)
    with group("lantern", **placing) as thing:
        lathe([(0.0, 0.0), (0.072, 0.0), (0.075, 0.012), (0.0, 0.012)], tin, 32)
        lathe([(0.068, 0.012), (0.068, 0.19)], hull, 40)
        lathe([(0.074, 0.19), (0.074, 0.2), (0.03, 0.25), (0.018, 0.26), (0.0, 0.262)], tin, 32)
        ring(0.032, 0.005, tin, at=(0, 0, 0.29))
        cylinder(0.012, 0.012, brass(0.3, grain=4), at=(0.0, 0.0, 0.26))
    return thing
