"""The countess's coach on the forest road by night, seen from behind as it climbs into a bend between snowy firs.
The moon stands over the road ahead; the coach's two lamps are the warm light, a layer of their own so that the
menu can make them flicker. The sky above the trees and the dark road in front are left for the title and the
buttons."""

import bpy
from mathutils import Vector

from kit.everything import *

LACQUER = paint("#1c0b0e", gloss=0.8, under="#3a2418", wear=0.35)
TRIM = brass(0.35, grain=2)
IRON = iron(age=0.7)
SPOKES = paint("#3a1a10", gloss=0.4, under="#2a1a12", wear=0.6)
HIDE = leather("#1e130d", wear=0.6)
COAT = cloth("#16181c", sheen=0.2)


BEND = 0.012


def road_x(y):
    """The middle of the road, which bends to the right beyond the coach."""
    return 0.6 + BEND * np.maximum(y - 6, 0) ** 2.2


def wheel(radius, **placing):
    """An iron-shod wheel of twelve spokes, upright in the x-z plane until turned."""
    with group("wheel", **placing) as thing:
        ring(radius, 0.035, IRON)
        ring(radius - 0.04, 0.03, SPOKES)
        cylinder(0.09, 0.16, SPOKES, turn=(90, 0, 0), at=(0, 0.08, 0))
        cylinder(0.05, 0.2, IRON, turn=(90, 0, 0), at=(0, 0.1, 0))
        for index in range(12):
            a = index * pi / 6
            tube([(0.08 * cos(a), 0, 0.08 * sin(a)), ((radius - 0.05) * cos(a), 0, (radius - 0.05) * sin(a))],
                 [0.022, 0.016], SPOKES, sides=6)
    return thing


def coach():
    """The closed coach, its front towards +y, on the ground at its origin. Returns it and its two lamp housings."""
    with group("coach") as body:
        # The body hangs between the axles, its belly drawn in below the doors.
        box((1.46, 1.9, 1.15), LACQUER, 0.05, at=(0, 0, 1.55))
        box((1.34, 1.5, 0.38), LACQUER, 0.08, at=(0, 0, 0.86))
        box((1.56, 2.0, 0.08), LACQUER, 0.02, at=(0, 0, 2.16))
        box((1.5, 1.95, 0.05), TRIM, 0.01, at=(0, 0, 2.1))
        for side in (-1, 1):
            with group(at=(side * 0.735, 0, 0), turn=-side * 90):
                panel(0.7, 0.5, LACQUER, at=(0, -0.01, 1.25))
                frame(0.62, 0.46, TRIM, 0.03, at=(0, -0.01, 1.78))
                # The candle inside shows through the drawn blinds as a low glow.
                unlit(box((0.58, 0.01, 0.42), glow("#ff9a48", 0.5, uneven=0.5), at=(0, 0.0, 1.78)))
                for x in (-0.62, 0.62):
                    panel(0.42, 0.85, LACQUER, at=(x, -0.01, 1.45))
                box((0.05, 0.02, 0.2), TRIM, at=(0.28, -0.03, 1.4))
        with group(at=(0, -0.955, 0)):
            panel(1.2, 0.8, LACQUER, at=(0, -0.01, 1.5))
            box((1.3, 0.35, 0.45), HIDE, 0.04, at=(0, -0.22, 1.0))
            for x in (-0.45, 0.45):
                box((0.06, 0.36, 0.47), IRON, at=(x, -0.22, 1.0))
        # Luggage lashed on the roof, under its rail.
        box((1.1, 1.3, 0.35), HIDE, 0.05, at=(0, -0.1, 2.38))
        for x in (-0.7, 0.7):
            tube([(x, -0.95, 2.2), (x, -0.95, 2.34), (x, 0.95, 2.34), (x, 0.95, 2.2)], 0.015, TRIM)
        # The driver's box over the front axle, and the coachman hunched in his cape.
        box((1.3, 0.55, 0.5), LACQUER, 0.04, at=(0, 1.25, 1.7))
        box((1.2, 0.45, 0.08), HIDE, 0.02, at=(0, 1.25, 1.99))
        drape([(0.42, 0), (0.4, 0.3), (0.32, 0.55), (0.22, 0.68), (0.17, 0.8), (0.14, 0.9), (0.04, 0.96)], COAT, folds=9,
              depth=0.1, at=(0, 1.28, 2.0))
        cylinder(0.16, 0.06, cloth("#101114", sheen=0.1), at=(0, 1.28, 2.95))
        cylinder(0.1, 0.14, cloth("#101114", sheen=0.1), at=(0, 1.28, 3.0))
        # Springs, perch and axles.
        for y in (-0.75, 0.95):
            tube([(-0.75, y, 0.62), (0.75, y, 0.62)], 0.035, IRON)
            for x in (-0.55, 0.55):
                tube([(x, y - 0.3, 0.72), (x, y, 0.62), (x, y + 0.3, 0.72)], 0.03, IRON, curved=True)
        box((0.12, 2.3, 0.1), SPOKES, at=(0, 0.1, 0.62))
        for side in (-1, 1):
            wheel(0.62, at=(side * 0.8, -0.75, 0.62), turn=(0, 0, 90))
            wheel(0.46, at=(side * 0.8, 0.95, 0.46), turn=(0, 0, 90))
        lamps = []
        for side in (-1, 1):
            tube([(side * 0.74, 0.85, 1.55), (side * 0.86, 0.95, 1.62)], 0.02, IRON)
            lamps.append(lantern(0.4, 0, metal=TRIM, at=(side * 0.88, 0.97, 2.0)))
        # A pair of greys in the shafts, ahead in the bend and half lost in the dark.
        tube([(-0.3, 1.5, 0.9), (-0.3, 3.6, 1.0)], 0.03, SPOKES)
        tube([(0.3, 1.5, 0.9), (0.3, 3.6, 1.0)], 0.03, SPOKES)
        for x in (-0.36, 0.36):
            horse(at=(x, 3.0, 0))
    return body, lamps


def horse(**placing):
    """A draught horse seen from behind, its head down to the road; clay enough for the dark."""
    grey = cloth("#3c3a38", sheen=0.15)
    legs = [[(sx * 0.16, y, 1.0, 0.1), (sx * 0.15, y, 0.55, 0.07), (sx * 0.15, y + 0.03, 0.12, 0.06)]
            for sx in (-1, 1) for y in (-0.55, 0.55)]
    body = [[(0, -0.7, 1.18, 0.28), (0, -0.1, 1.22, 0.3), (0, 0.55, 1.25, 0.27)],
            [(0, 0.6, 1.3, 0.2), (0, 0.95, 1.55, 0.14), (0, 1.2, 1.5, 0.11), (0, 1.35, 1.28, 0.09)],
            [(0, -0.8, 1.2, 0.08), (0, -0.9, 0.9, 0.06), (0, -0.92, 0.65, 0.05)]]
    return sculpt(legs + body, grey, detail=0.03, soften=4, **placing)


# The land: a sunken road with two ruts, banks rising to the forest either side.
def land_height(p):
    x, y = p[..., 0], p[..., 1]
    off = x - road_x(y)
    ruts = -0.13 * np.exp(-((np.abs(off) - 0.75) / 0.14) ** 2) - 0.12 * np.exp(-(off / 1.6) ** 2)
    banks = 0.9 * np.clip((np.abs(off) - 2.0) / 3, 0, 1) ** 1.2
    return ruts + banks + 0.08 * lumps(p, 1.6) + 0.5 * lumps(p, 14) * np.clip((np.abs(off) - 3) / 6, 0, 1)


land = ground(np.linspace(-30, 40, 280), np.linspace(-2, 90, 330), land_height, snow())
# The ruts, trodden grey by wheels and hooves, lead the eye up the road to the coach.
TRODDEN = plaster("#8c93a1", dirt=0.7, snow=0.5)
for side in (-1, 1):
    sheet(lambda u, v, side=side: (lambda y, x: (x, y, float(land_height(np.array([x, y, 0.0]))) + 0.03))(
        v * 30, road_x(v * 30) + side * 0.75 + (u - 0.5) * 0.34), TRODDEN, (3, 120))

the_coach, coach_lamps = coach()
COACH_Y = 17.0
heading = degrees(np.arctan(BEND * 2.2 * (COACH_Y - 6) ** 1.2))
the_coach.location = (road_x(COACH_Y), COACH_Y, 0.0)
# Turned a little further into the bend than the road, so that its lit side and the horses ahead show.
the_coach.rotation_euler[2] = -radians(heading + 22)
bpy.context.view_layer.update()
lights = [lamp(tuple(housing.matrix_world.translation - Vector((0, 0, 0.25))), 40, radius=0.06) for housing in coach_lamps]

# The forest: a few firs built and copied, thick behind the banks and thinning towards the bend.
firs = [fir(h) for h in (9, 12, 15, 7)]
for f in firs:
    f.location = (0, -500, 0)
for index in range(300):
    y = dice.uniform(-1, 85)
    side = dice.choice((-1, 1))
    off = dice.uniform(3.4, 24)
    x = road_x(y) + side * off
    # The inside of the bend stays open up to the coach, so that nothing stands in front of it, and a clearing on the
    # outside of the bend lets the moon through.
    inside = side > 0 and y < COACH_Y + 4 and off < 9
    clearing = side < 0 and y < COACH_Y + 8 and off < 16
    if abs(x) < 30 and not (inside or clearing):
        copy(dice.choice(firs), at=(x, y, land_height(np.array([x, y, 0.0]))[()] - 0.2), turn=dice.uniform(0, 360),
             scale=dice.uniform(0.8, 1.3))
# Dark trunks close by at the left, the foreground's weight.
near = fir(14, at=(-5.6, 3.2, -0.1), turn=40)
bare_tree(7, plaster("#0d0b0a"), forks=5, at=(5.2, 4.5, 0.3), turn=120)

# Beyond the forest, the mountains, pale under the moon.
ground(np.linspace(-160, 200, 120), np.linspace(140, 260, 50),
       lambda p: -10 + 70 * ridges(p, 90) * np.clip((p[..., 1] - 140) / 60, 0, 1), snow())

MOON = (-0.514, 0.807, 0.292)
night_sky(MOON, clouds=0.45, ambient=1.0)
moonlight(MOON, 1.6)
fill((-6, -4, 5), (1, 1, -0.6), 20, size=4)
mist((0.012, 0.02, 0.04), 70)

road = View("road", camera((0.2, -0.5, 1.55), (road_x(COACH_Y) - 4.8, COACH_Y, 2.9), lens=28, upright=True))
road.layer("lamps", lights, reach=260)
road.point("lamp_left", coach_lamps[0])
road.point("lamp_right", coach_lamps[1])
