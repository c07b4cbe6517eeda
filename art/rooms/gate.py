"""The castle gate at night: a studded door under a pointed arch, two knockers unlike each other, a suit of armour
standing guard in the snow, a lantern on a bracket. Moonlight rakes the wall from the right; the lantern is the
only warm light."""

from kit.everything import *
from kit.walling import arrow_slit, buttress, plinth, rain_runs, string_course
from rooms._gate.armour import armour

SILL = 0.0
GROUND = -0.48
DOOR_Y = 0.5
WIDTH, SPRING, POINTED = 2.0, 2.3, 0.55
RADIUS = WIDTH / 2 * (1 + POINTED)

wall_stone = stone("#7a776c", dirt=1.0, moss=0.6, snow=0.35, damp=0.5)
dressed = stone("#8a867a", dirt=0.9, moss=0.25, snow=0.4, damp=0.0)
oak = wood("#5a4430", polish=0.05, wear=0.9, grain=0.8)
black_iron = iron(age=0.85)


def door_top(x):
    return SPRING + max(0.0, RADIUS ** 2 - (abs(x) + WIDTH / 2 * POINTED) ** 2) ** 0.5 - 0.03


# The wall: big footing stones up to a string course, smaller courses above, a battered plinth at its foot, a
# buttress and an arrow slit to the right, a patch of later repair to the left, and its battlements.
STRING = 1.15
TREE_SEED = 1
SLIT_AT, SLIT_HEIGHT = (3.7, 2.55), 1.0
PATCH = rectangle(1.25, 0.8, (-2.6, 0.6))
repair_stone = stone("#8e897a", dirt=0.45, moss=0.1, snow=0.35, damp=0.5)
lower = wall(16, STRING + 0.6, wall_stone, openings=[arch(WIDTH, SPRING + 0.6, POINTED, grow=0.17, sill=0.6),
                                                     [(x, z + 0.6) for x, z in PATCH]],
             course=0.42, length=0.95, worn=1.2, detail=0.05, at=(0, 0, -0.6))
upper = wall(16, 4.5 - STRING, wall_stone,
             openings=[arch(WIDTH, SPRING - STRING, POINTED, grow=0.17, sill=-STRING),
                       rectangle(0.62, SLIT_HEIGHT + 0.3, (SLIT_AT[0], SLIT_AT[1] + SLIT_HEIGHT / 2 - STRING))],
             course=0.27, length=0.55, worn=1.0, detail=0.05, at=(0, 0, STRING))
patch = wall(1.25, 0.8, repair_stone, course=0.2, length=0.32, worn=0.4, detail=0.04, at=(-2.6, 0.004, 0.2))
slit = arrow_slit(SLIT_HEIGHT, dressed, at=(SLIT_AT[0], 0, SLIT_AT[1]))
archway(WIDTH, SPRING + 0.6, dressed, POINTED, band=0.34, depth=0.75, worn=1.0, sill=0.6, at=(0, 0, -0.6))
pier = buttress(0.85, 0.62, 4.35, wall_stone, at=(5.05, 0, -0.6))
base = plinth([(-8, -1.5), (1.5, 8)], 0.95, 0.17, dressed, at=(0, 0, -0.6))
strings = [string_course(left, right, STRING, dressed, 0.08) for left, right in ((-8, -1.52), (1.52, 4.6), (5.5, 8))]
hood = hood_mould(arch(WIDTH, SPRING, POINTED, grow=0.38, count=16)[1:-1], dressed, 0.11)
coping = [block((1.0 + spread(0.2), 0.55, 0.14), dressed, at=(x, 0.12, 4.57)) for x in np.arange(-7.5, 8, 1.05)]
merlons = [block((0.7, 0.45, 0.62), wall_stone, at=(x, 0.12, 4.95)) for x in np.arange(-7.2, 8, 1.45)]
# Rain spills where the coping stones meet and from the gaps between the merlons, and runs down the face.
rain_runs([lower, upper, pier], [(x + 0.525 + spread(0.2), 4.5) for x in np.arange(-7.5, 8, 0.525)] +
          [(x + 0.72, 4.5) for x in np.arange(-7.2, 8, 1.45)] + [(1.45, 2.62), SLIT_AT])
round_wall(1.5, 7.4, wall_stone, worn=1.0, at=(-5.3, 1.1, GROUND))
for z in (2.2, 4.6):
    box((0.12, 0.05, 0.55), glow("#ffa54a", 1.2, uneven=0.6), at=(-4.95, -0.33, z))

# The steps and the threshold, worn hollow in the middle.
steps = stairs(2.7, 3, dressed, rise=0.16, tread=0.38, worn=1.4, at=(0, -1.22, GROUND))
threshold = block((2.3, 0.95, 0.2), dressed, worn=1.3, at=(0, 0.05, -0.1))
land = ground(np.linspace(-10, 10, 120), np.linspace(-10, 0.3, 80),
              lambda p: GROUND + 0.05 * lumps(p, 1.3) + 0.22 * np.exp(p[..., 1] / 0.5) * (0.6 + 0.4 * lumps(p, 0.7)), snow())

# The door: two studded leaves, hinged at the jambs.
leaves = []
for side in (-1, 1):
    with group(at=(side * WIDTH / 2, DOOR_Y, SILL)) as leaf:
        planks(WIDTH / 2, (lambda x, side=side: door_top(x - WIDTH / 2 if side < 0 else x)), oak, plank=0.17, thickness=0.08,
               at=(0 if side < 0 else -WIDTH / 2, 0, 0))
        for z in (0.55, 1.95):
            strap_hinge(0.92, black_iron, 0.075, at=(-side * 0.03, -0.012, z), scale=(-side, 1, 1))
        studs = [(-side * (x + 0.04), -0.004, z) for x in np.arange(0.085, WIDTH / 2 - 0.05, 0.17)
                 for z in np.arange(0.28, door_top(x if side > 0 else -x) - 0.15, 0.3)]
        rivets(studs, black_iron, 0.012)
        if side > 0:
            box((0.05, 0.06, 3.6), black_iron, at=(-WIDTH / 2, -0.02, 1.8))
    leaves.append(leaf)

# Two knockers that the verse can tell apart: an iron ring that hangs from the heart of a wrought rose, and a brass
# bob on a rod, pivoted at the top like a clock's pendulum.
KNOCK = 1.55
LIFT = (0, 35, 70)
ROSE_Y = DOOR_Y - 0.004
for tier, (reach, depth, twist) in enumerate(((0.14, 0.012, 0), (0.1, 0.014, 30), (0.062, 0.014, 0))):
    prism(foil(reach, lobes=6, depth=0.55), depth, iron(0.7 - 0.2 * tier), at=(-0.5, ROSE_Y - 0.014 * tier, KNOCK), turn=(0, twist, 0))
ball(0.026, iron(0.3), 16, scale=(1, 0.8, 1), at=(-0.5, ROSE_Y - 0.05, KNOCK))
with group(at=(-0.5, DOOR_Y - 0.065, KNOCK - 0.012)) as ring_knocker:
    # The staple through the boss, and the ring that hangs from it, worn bright where hands lift it.
    tube([(0, 0.03, 0.014), (0, -0.004, 0.01), (0, -0.004, -0.012), (0, 0.03, -0.016)], 0.01, black_iron, curved=True)
    ring(0.09, 0.018, black_iron, at=(0, 0, -0.105))
    ball(0.024, iron(0.15), 12, scale=(1.3, 1, 0.9), at=(0, 0, -0.194))

# The pendulum's cock: a brass plate with two lugs and the pin they carry.
prism(arch(0.1, 0.06, 0.2, sill=-0.06), 0.01, brass(0.55), at=(0.5, DOOR_Y - 0.004, KNOCK - 0.02))
for x in (-0.026, 0.026):
    box((0.012, 0.05, 0.04), brass(0.5), at=(0.5 + x, DOOR_Y - 0.03, KNOCK))
with group(at=(0.5, DOOR_Y - 0.045, KNOCK)) as bob_knocker:
    tube([(-0.034, 0, 0), (0.034, 0, 0)], 0.008, brass(0.3))
    ball(0.018, brass(0.3), 12, scale=(1, 0.8, 1))
    tube([(0, 0, 0), (0, -0.004, -0.2)], [0.008, 0.01], brass(0.3), sides=12)
    # A lens-shaped bob, face on, as on a longcase clock: it reads as a pendulum from the far side of the steps.
    ball(1, brass(0.15, grain=2), 32, scale=(0.068, 0.024, 0.068), at=(0, -0.008, -0.25))
    ring(0.068, 0.006, brass(0.35), at=(0, -0.008, -0.25))
for x, drop in ((-0.5, 0.215), (0.5, 0.31)):
    # Struck ten thousand times: the strikers are rubbed bright.
    lathe([(0, 0), (0.04, 0), (0.034, 0.016), (0, 0.026)], iron(0.1), 16, at=(x, DOOR_Y - 0.005, KNOCK - drop), turn=(90, 0, 0))

# The lantern, and the guard.
bracket = wall_bracket(0.5, black_iron, at=(1.45, 0, 2.75))
light = lantern(0.5, 55, at=(1.45, -0.5, 2.75))
stand = block((0.8, 0.72, 0.5), dressed, worn=1.2, at=(2.2, -0.55, GROUND + 0.25))
suit, frame, visor, slip = armour(at=(2.2, -0.55, GROUND + 0.5), turn=-16, scale=1.06)

# Inside, a passage to a warm hall, seen only when the door opens.
with group("passage") as passage:
    for side in (-1, 1):
        wall(5, 3.6, wall_stone, worn=0.8, at=(side * 1.3, 3.2, 0), turn=-side * 90)
    paving(2.6, 5, dressed, at=(0, 3.2, 0))
    box((2.8, 5, 0.2), plaster("#2a2621"), at=(0, 3.2, 3.7))
    wall(2.8, 3.6, wall_stone, openings=[arch(1.1, 1.7, 0.4, grow=0.1)], at=(0, 5.7, 0))
    paving(5, 3, dressed, at=(0, 7.2, 0))
    wall(5, 4, wall_stone, at=(0, 8.6, 0))
    for x in (-2.4, 2.4):
        wall(3, 4, wall_stone, at=(x, 7.2, 0), turn=90)
    box((5, 3, 0.2), plaster("#2a2621"), at=(0, 7.2, 4.0))
    with group(at=(1.1, 7.6, 1.4)):
        for index in range(5):
            candle(dice.uniform(0.12, 0.25), at=(index * 0.09 - 0.18, spread(0.03), 0))
hall_lamp = lamp((0.6, 7.2, 2.2), 140, radius=0.4)
passage_light = lamp((0, 3.2, 3.0), 14, radius=0.5)

# Snow on everything that faces the sky.
snow_on([steps, threshold, stand], depth=0.05, cell=0.02)
snow_on([m for m in members(frame) if m.type == "MESH" and m not in set(members(visor))], depth=0.025, cell=0.01)
snow_on([hood, bracket, find(light, "lantern")], depth=0.03, cell=0.015)
snow_on(coping + merlons, depth=0.08, cell=0.05)
snow_on([pier, base, slit] + strings, depth=0.04, cell=0.03)
icicles([(x, -0.16, 4.5) for x in np.linspace(-7.5, 7.5, 40)], 0.3, 0.06)
icicles(hood_outline := [(x, -0.12, z - 0.05) for x, z in arch(WIDTH, SPRING, POINTED, grow=0.5, count=16)[4:-4]], 0.12, 0.05)

# Night: stars and cloud, the moon off to the right, a dark tree before it all.
night_sky((0.8, -0.35, 0.5), clouds=0.55, ambient=1.2)
moonlight((0.9, -0.28, 0.36), 2.2)
fill((-2.5, -6, 3.5), (1, 0, 1.4), 15, size=3)
mist((0.01, 0.016, 0.032), 45)
# The tree grows from a seed of its own, so that the rest of the set can change without changing it.
dice.seed(TREE_SEED)
bare_tree(4.6, plaster("#0d0b0a"), forks=5, at=(-2.35, -5.3, GROUND), turn=200)

flame = find(light, "flame")

gate = View("gate", camera((0.35, -6.6, 1.35), (0.35, 0, 2.3), lens=22, upright=True))
gate.frames("knocker_left", ring_knocker, [Pose(ring_knocker, turn=(-a, 0, 0)) for a in LIFT])
gate.frames("knocker_right", bob_knocker, [Pose(bob_knocker, turn=(-a, 0, 0)) for a in LIFT])
gate.frames("visor", visor, [Pose(visor, turn=(-a, 0, 0)) for a in (0, 35, 70)])
gate.layer("door_open", [hall_lamp, passage_light], poses=[Pose(leaves[0], turn=78), Pose(leaves[1], turn=-78)], reach=120)
for name, thing in (("door", leaves), ("knocker_left", ring_knocker), ("knocker_right", bob_knocker), ("armour", suit),
                    ("visor", visor), ("lantern", light)):
    gate.hotspot(name, thing)
gate.point("lantern", flame)

knockers = View("knockers", camera((0.05, -1.75, 1.5), (0, DOOR_Y, 1.42), lens=36), hide=[hall_lamp, passage_light])
knockers.frames("knocker_left", ring_knocker, [Pose(ring_knocker, turn=(-a, 0, 0)) for a in LIFT])
knockers.frames("knocker_right", bob_knocker, [Pose(bob_knocker, turn=(-a, 0, 0)) for a in LIFT])
for name, thing in (("knocker_left", ring_knocker), ("knocker_right", bob_knocker), ("door", leaves)):
    knockers.hotspot(name, thing)

guard = View("armour", camera((1.4, -2.45, 1.72), (2.2, -0.55, 1.58), lens=36, blur=4), hide=[hall_lamp, passage_light])
guard.frames("visor", visor, [Pose(visor, turn=(-a, 0, 0)) for a in (0, 35, 70)])
guard.hotspot("visor", visor)
guard.hotspot("note", slip)
guard.hotspot("armour", frame)
