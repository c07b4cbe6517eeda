"""The winter garden at night: a walled garden under deep snow, a sunken court in the middle and the frozen fountain in
it, three statues holding up its basins. The castle's wall with the hall's door and a lit window on the left, a potting
shed before a high yew hedge at the back, a bare rose arch and a bench on the right. Behind the hedge, seen once it
parts, the grave. The moon stands low over the right-hand wall; the warm lights are small: the window, three candles
by the door. See _garden/README.md for the puzzles."""

from kit.everything import *
from kit.walling import string_course
from rooms._garden import pictures
from rooms._garden.fountain import BASIN, basin_foot, broken_ice, coin, fountain, relief, tin_lantern
from rooms._garden.grave import SLAB, headstone, slab, stair_down, winter_rose
from rooms._garden.planting import clipped_yew, foliage, hedge

COURT = -0.35
COURT_X, COURT_NEAR, COURT_FAR = 3.2, 1.4, 7.6
FOUNTAIN = (0.0, 4.5, COURT)
HEDGE_Y, HEDGE_HEIGHT, GAP, GAP_X = 9.2, 2.3, 1.2, 3.2
GRAVE_X, GRAVE_Y = GAP_X, 11.9
SLAB_AT = (GRAVE_X, GRAVE_Y - 0.35 - SLAB[1] / 2, 0.0)
CASTLE_X, DOOR_Y = -5.6, 5.0
PLATE = 0.8
PLATES = {"hare": (-2.45, 2.2), "owl": (-2.45, 6.8), "stag": (2.45, 6.8), "fox": (2.45, 2.2)}
TRAY_COINS = ("harp", "apple", "castle", "feather", "crown", "sword", "heart", "crystal")

wall_stone = stone("#7c7a72", dirt=1.1, moss=0.5, snow=0.45, damp=0.45)
dressed = stone("#8e8a80", dirt=0.9, moss=0.2, snow=0.5, damp=0.2)
# The fountain's stone is paler and finer than the walls', a limestone gone grey and green where the water ran.
fountain_stone = stone("#a09c90", dirt=1.3, moss=0.35, snow=0.55, damp=0.35)
grave_stone = stone("#8a8880", dirt=1.2, moss=0.7, snow=0.5, damp=0.3)
smooth_grave = stone("#9a968c", dirt=0.5, moss=0.1, rough=0.3)
ice = glass("#cfe2ee", 0.45, 0.12)
yew = foliage("#2a4630", snow=0.85)
oak = wood("#4a3828", polish=0.05, wear=1.0, grain=0.8)
weathered = wood("#5a5048", polish=0.0, wear=1.2, grain=0.9)
black_iron = iron(age=0.85)
verdigris = bronze(0.9, grain=3)


def on_castle(x, y, z):
    """A place on the castle wall's plan (x along the wall towards the back, -y out into the garden) in the garden."""
    return (CASTLE_X - y, DOOR_Y + x, z)


def in_court(p):
    """1 inside the sunken court, 0 outside it, soft for a hand's breadth at its kerb."""
    inside_x = np.clip((COURT_X - np.abs(p[..., 0])) / 0.08, 0, 1)
    inside_y = np.clip((p[..., 1] - COURT_NEAR) / 0.08, 0, 1) * np.clip((COURT_FAR - p[..., 1]) / 0.08, 0, 1)
    return inside_x * inside_y


def over_stair(p):
    """1 over the stair's well, where the ground falls away: under the slab and its kerb, and on under the headstone to
    the stair's far end."""
    across, along = np.abs(p[..., 0] - SLAB_AT[0]), p[..., 1] - SLAB_AT[1]
    return ((across < SLAB[0] / 2 + 0.06) & (along > -SLAB[1] / 2 - 0.06) & (along < SLAB[1] / 2 + 1.1)) * 1.0


def snow_height(p):
    # Smooth drifts, banked against the walls and the hedge's foot; no one has walked here.
    drift = 0.04 * lumps(p, 1.6, 2) + 0.18 * np.exp(-(p[..., 0] - CASTLE_X) / 0.5) + 0.14 * np.exp(-np.abs(p[..., 1] - HEDGE_Y + 0.5) / 0.4)
    # Each sunk plate shows as a low square swell in the court's snow.
    swells = sum(np.clip((PLATE / 2 + 0.12 - np.maximum(np.abs(p[..., 0] - x), np.abs(p[..., 1] - y))) / 0.12, 0, 1) ** 2
                 for x, y in PLATES.values())
    level_ = (1 - in_court(p)) * (0.03 + drift) + in_court(p) * (COURT + 0.08 + 0.02 * lumps(p, 1.1) + 0.06 * swells)
    return level_ - over_stair(p) * 2.6


# The ground under deep snow, the court sunk within its kerb.
land = ground(np.arange(-9, 9, 0.07), np.arange(-5, 15, 0.07), snow_height, snow())
kerb = []
for side in (-1, 1):
    kerb.append(block((0.24, COURT_FAR - COURT_NEAR + 0.24, 0.5), dressed, worn=1.3, at=(side * (COURT_X + 0.12), FOUNTAIN[1], COURT + 0.22)))
kerb.append(block((2 * COURT_X, 0.24, 0.5), dressed, worn=1.3, at=(0, COURT_FAR + 0.12, COURT + 0.22)))
# On the near side the kerb opens on two steps down into the court, worn in the middle.
STEPS = 1.4
for side in (-1, 1):
    kerb.append(block((COURT_X - STEPS / 2, 0.24, 0.5), dressed, worn=1.3,
                      at=(side * (COURT_X + STEPS / 2) / 2, COURT_NEAR - 0.12, COURT + 0.22)))
court_steps = stairs(STEPS, 2, dressed, rise=-COURT / 2, tread=0.34, worn=1.4, at=(0, COURT_NEAR + 0.56, COURT), turn=180)

# The fountain, and the four plates in the court's corners, sunk under the snow until the fountain is solved.
whole, tray_slots, basin_slots, statues, basin_ices, tray_ice = fountain(fountain_stone, verdigris, ice, at=FOUNTAIN)
coins = {}
for kind, bed in zip(TRAY_COINS, tray_slots):
    with group(at=bed.location, turn=tuple(degrees(a) for a in bed.rotation_euler)) as held:
        coins[kind] = coin(kind, at=(0, -0.008, 0))
    held.parent = whole
QUEEN_ICE = (FOUNTAIN[0], FOUNTAIN[1] + BASIN["middle"][1], COURT + basin_foot("middle") + 0.2)
cracked = broken_ice(BASIN["middle"][3] - 0.06, ice, at=QUEEN_ICE)
lantern = tin_lantern(at=np.add(QUEEN_ICE, (0.05, 0, -0.06)), turn=20)
plates = {}
for name, (x, y) in PLATES.items():
    carved = relief(pictures.beast(name), (0.36, 0.35, 0.32), (0.1, 0.1, 0.095), depth=0.006)
    with group(f"plate_{name}", at=(x, y, COURT)) as plate:
        block((PLATE + 0.06, PLATE + 0.06, 0.1), dressed, worn=1.0, at=(0, 0, -0.03))
        box((PLATE, PLATE, 0.1), carved, at=(0, 0, 0.0))
    plates[name] = plate
risen = [Pose(plate, move=(0, 0, 0.17)) for plate in plates.values()]

# The castle's wall on the left, with the hall's garden door, a lit window of the hall, and the candles by the door.
with group("castle", at=(CASTLE_X, DOOR_Y, 0), turn=90):
    wall(18, 9, wall_stone, openings=[arch(1.3, 1.9, 0.4, grow=0.14), arch(0.8, 2.2, 0.6, grow=0.1, x=2.05, sill=0.95)],
         course=0.34, length=0.8, worn=1.3, detail=0.05)
    archway(1.3, 1.9, dressed, 0.4, band=0.28, depth=0.6, worn=1.2)
    string_course(-9, -0.88, 2.9, dressed, 0.09)
    string_course(0.88, 9, 2.9, dressed, 0.09)
    with group(at=(-0.65, 0.2, 0)) as door_leaf:
        planks(1.3, lambda x: 1.9 + max(0.0, 0.9 ** 2 - (abs(x - 0.65) + 0.26) ** 2) ** 0.5 - 0.02, oak, plank=0.16, thickness=0.07)
        for z in (0.45, 1.6):
            strap_hinge(0.8, black_iron, 0.07, at=(0.04, -0.012, z))
    ring(0.06, 0.011, black_iron, at=(0.4, 0.16, 1.05))
    hall_window = window(0.8, 1.25, dressed, glow("#ffa850", 0.9, uneven=0.6), pointed=0.6, lights=2, at=(2.05, 0, 0.95))
    block((1.1, 0.3, 0.12), dressed, worn=1.2, at=(2.05, -0.14, 0.89))
    # A little roofed niche by the door, three candles in an iron holder on a pin: the countess lit them each evening.
    with group(at=(1.05, -0.02, 1.45)) as niche:
        block((0.5, 0.22, 0.06), dressed, worn=1.0, at=(0, -0.1, 0))
        prism([(-0.3, 0.0), (0.3, 0.0), (0.0, 0.16)], 0.26, dressed, at=(0, -0.24, 0.52))
        wall_bracket(0.14, black_iron, at=(0, 0, 0.1))
    with group(at=(1.05, -0.16, 1.55)) as holder:
        tube([(-0.14, 0, 0), (0.14, 0, 0)], 0.008, black_iron)
        for x in (-0.12, 0, 0.12):
            lathe([(0.02, -0.015), (0.022, 0.0), (0.004, 0.005)], black_iron, 12, at=(x, 0, 0.005))
        tour_candles = [candle(0.11 + 0.03 * (index == 1), 0.013, at=(x, 0, 0.01)) for index, x in enumerate((-0.12, 0, 0.12))]
window_light = lamp(on_castle(2.05, -0.35, 1.55), 22, radius=0.3)
candle_light = lamp(on_castle(1.05, -0.3, 1.75), 5, radius=0.08)

# The garden's walls: on the right and across the back, behind the hedge, each under a coping of dressed stone.
right_wall = wall(18, 2.4, wall_stone, course=0.3, length=0.7, worn=1.2, at=(6.5, 4.0, 0), turn=-90)
back_wall = wall(13, 2.7, wall_stone, course=0.3, length=0.7, worn=1.2, at=(0.5, 13.4, 0))
coping = [block((0.95 + spread(0.15), 0.5, 0.14), dressed, at=(6.5, y, 2.47), turn=90) for y in np.arange(-4.5, 13, 0.95)]
coping += [block((0.95 + spread(0.15), 0.5, 0.14), dressed, at=(x, 13.4, 2.77)) for x in np.arange(-5.5, 6.8, 0.95)]

# The yew hedge across the back, its middle cut as two lengths that draw aside; clipped cones at the court's corners.
LEFT_END, RIGHT_END = -6.3, 6.5
hedges = [hedge(GAP_X - GAP - LEFT_END, HEDGE_HEIGHT, 0.95, yew, at=((LEFT_END + GAP_X - GAP) / 2, HEDGE_Y, 0)),
          hedge(RIGHT_END - GAP_X - GAP, HEDGE_HEIGHT, 0.95, yew, at=((RIGHT_END + GAP_X + GAP) / 2, HEDGE_Y, 0))]
parting = [hedge(GAP, HEDGE_HEIGHT, 0.95, yew, at=(GAP_X + side * GAP / 2, HEDGE_Y, 0)) for side in (-1, 1)]
hedge_open = [Pose(part, move=(side * 0.9, 0.25, 0)) for part, side in zip(parting, (-1, 1))]
yews = [clipped_yew(2.0, 0.55, yew, at=at) for at in ((-3.95, 0.9, 0), (3.95, 0.9, 0), (-2.0, 8.2, 0))]

# The potting shed before the hedge on the left: boarded walls under a snowed roof, a frosted window.
with group("shed", at=(-4.5, 8.15, 0), turn=12, scale=0.88) as shed:
    for x, size in ((-0.82, (0.06, 1.3, 2.0)), (0.82, (0.06, 1.3, 2.0))):
        box(size, weathered, at=(x, 0, 1.0))
    planks(1.7, 2.05, weathered, plank=0.14, thickness=0.04, at=(-0.85, -0.64, 0))
    box((1.7, 0.06, 2.3), weathered, at=(0, 0.64, 1.15))
    box((0.62, 0.02, 0.5), paper("#121822", 0.0, picture=pictures.frost(3), gloss=0.8), at=(0.25, -0.67, 1.35))
    for z in (1.1, 1.6):
        box((0.7, 0.05, 0.05), weathered, at=(0.25, -0.69, z))
    for x in (-0.1, 0.6):
        box((0.05, 0.05, 0.55), weathered, at=(x, -0.69, 1.35))
    roof = box((2.0, 1.65, 0.06), weathered, at=(0, -0.05, 2.2), turn=(-12, 0, 0))
    for index, x in enumerate((-0.5, -0.3)):
        cylinder(0.11 - index * 0.02, 0.18, plaster("#7a4a32", 0.5), at=(x, -0.8, 0.0))

# The rose arch on the right: two iron hoops, the bare canes of the climbing rose wound round them.
with group("arch", at=(4.4, 4.3, 0), turn=90) as rose_arch:
    hoops = [tube(upright([(x, 0), (x, 1.6)] + arc(0.6, 0, 180, (0, 1.6), 14)[1:] + [(-0.6, 0)], y), 0.014, black_iron)
             for y in (-0.25, 0.25)]
    canes = []
    for start in (-0.62, 0.62):
        path = [(start + spread(0.05), spread(0.25), 0.0)]
        for step in range(16):
            t = (step + 1) / 16
            angle = pi * t if start < 0 else pi * (1 - t)
            path.append((0.6 * cos(angle) if t > 0.45 else start * (1 - t * 0.2), spread(0.22),
                         1.6 + 0.6 * sin(angle) if t > 0.45 else t * 3.4))
        canes.append(tube(path, [0.012, 0.005], weathered, curved=True, sides=6))
    for z in (0.5, 1.1, 1.6):
        for x in (-0.6, 0.6):
            tube([(x, -0.25, z), (x, 0.25, z)], 0.009, black_iron)

# A stone urn on its pedestal by the court's near corner, where a path once came down from the door.
with group("urn", at=(-1.75, 0.35, 0)) as urn:
    block((0.46, 0.46, 0.5), dressed, worn=1.4, at=(0, 0, 0.25))
    block((0.56, 0.56, 0.08), dressed, worn=1.2, at=(0, 0, 0.54))
    lathe(smooth([(0.0, 0.58), (0.1, 0.58), (0.08, 0.66), (0.12, 0.7), (0.24, 0.84), (0.26, 0.98), (0.28, 1.02), (0.22, 1.02),
                  (0.2, 0.96), (0.0, 0.94)], 2), fountain_stone, 32)

# A stone bench against the right wall.
with group("bench", at=(5.9, 6.4, 0), turn=90) as bench:
    for x in (-0.6, 0.6):
        block((0.14, 0.38, 0.42), dressed, worn=1.2, at=(x, 0, 0.21))
    block((1.6, 0.46, 0.09), dressed, worn=1.4, at=(0, 0, 0.46))

# Behind the hedge: the grave, its slab over the stair down to the crypt, and the winter rose on the headstone's ledge.
stone_head, inscription, grave_lock, lock_rings, ledge_top, _, ledge = headstone(grave_stone, smooth_grave, verdigris,
                                                                               at=(GRAVE_X, GRAVE_Y, 0))
grave_slab = slab(grave_stone, at=SLAB_AT)
# A kerb round the slab: the stair's well lies inside it.
grave_kerb = [block((SLAB[0] + 0.5, 0.25, 0.22), grave_stone, worn=1.2, at=(SLAB_AT[0], SLAB_AT[1] + side * (SLAB[1] / 2 + 0.125), 0.11))
              for side in (-1, 1)]
grave_kerb += [block((0.25, SLAB[1], 0.22), grave_stone, worn=1.2, at=(SLAB_AT[0] + side * (SLAB[0] / 2 + 0.125), SLAB_AT[1], 0.11))
               for side in (-1, 1)]
stair = stair_down(dressed, plaster("#0e0c0b"), at=SLAB_AT)
rose = winter_rose(at=(GRAVE_X + 0.24, GRAVE_Y - 0.3, 0.43), turn=(0, 0, 20), scale=1.3)
# The lantern that burns at the stair's foot in the crypt, seen as a warm glow from below.
crypt_glow = lamp((SLAB_AT[0], SLAB_AT[1] + SLAB[1] / 2 + 0.75, -1.3), 30, radius=0.2)
slab_open = Pose(grave_slab, move=(SLAB[0] + 0.3, 0, 0.18))
for at in ((GRAVE_X - 1.45, GRAVE_Y + 0.4, 0), (GRAVE_X + 1.5, GRAVE_Y + 0.4, 0)):
    clipped_yew(1.7, 0.45, yew, at=at)

# Snow on all that faces the sky, and ice hanging from the fountain's rims.
snow_on([m for m in members(whole) if m not in [tray_ice, *basin_ices.values()]], depth=0.05, cell=0.014)
snow_on(kerb + [court_steps], depth=0.05, cell=0.03)
snow_on([bench, niche, roof, urn], depth=0.06, cell=0.02)
snow_on(coping, depth=0.08, cell=0.05)
snow_on(hedges, depth=0.07, cell=0.045)
for part in parting:
    cap = snow_on([part], depth=0.07, cell=0.03)
    cap.parent, cap.matrix_parent_inverse = part, part.matrix_world.inverted()
snow_on([stone_head, ledge], depth=0.05, cell=0.015)
snow_on(grave_kerb, depth=0.05, cell=0.02)
slab_snow = snow_on([grave_slab], depth=0.06, cell=0.02)
slab_snow.parent, slab_snow.matrix_parent_inverse = grave_slab, grave_slab.matrix_world.inverted()
for name, (x, y, plinth, radius) in BASIN.items():
    rim = [(FOUNTAIN[0] + x + (radius + 0.01) * sin(radians(a)), FOUNTAIN[1] + y - (radius + 0.01) * cos(radians(a)),
            COURT + basin_foot(name) + 0.2) for a in range(-84, 85, 6) if min(abs(a - s) for s in (-48, -16, 16, 48)) > 10]
    icicles(rim, 0.22, 0.03)
icicles([(FOUNTAIN[0] + 1.56 * sin(radians(a)), FOUNTAIN[1] - 1.56 * cos(radians(a)), COURT + 0.48) for a in range(-80, 81, 3)
          if min(abs(a - s) for s in np.linspace(-54, 54, 8)) > 4], 0.08, 0.03)

# Night: the moon low over the right-hand wall, stars, thin cloud; beyond the walls, the tops of bare trees.
MOON = (0.85, -0.12, 0.42)
night_sky(MOON, clouds=0.45, ambient=1.3)
moonlight(MOON, 2.6)
fill((2.0, -6.0, 4.0), (0, 6, 0.5), 60, size=6)
mist((0.012, 0.02, 0.04), 40)
dice.seed(5)
for at, height in (((-2.8, 15.5, 0), 7.0), ((3.5, 16.5, 0), 6.0), ((8.0, 12.0, 0), 6.5), ((-7.5, 15.0, 0), 5.5)):
    bare_tree(height, plaster("#0d0b0a"), forks=5, at=at, turn=dice.uniform(0, 360))

flames = find_all(tour_candles, "flame")
coin_things = list(coins.values())
unseen = [crypt_glow, cracked, lantern, rose]
candle_turns = [Pose(holder, turn=(a, 0, 0)) for a in (0, 45, 90)]

room = View("garden", camera((0.7, -2.3, 1.6), (0.0, 6.0, 1.2), lens=22, upright=True), hide=[crypt_glow] + coin_things,
            exposure=1.4)
room.layer("ice_cracked", cracked, hide=basin_ices["middle"], reach=20)
room.layer("lantern", lantern, over="ice_cracked", reach=10)
room.layer("plates_risen", poses=risen, reach=30)
room.layer("hedge_open", poses=hedge_open, reach=60)
room.layer("rose", rose, over="hedge_open", reach=10)
room.layer("slab_open", crypt_glow, poses=slab_open, over="hedge_open", reach=40)
room.frames("candles", [holder], candle_turns, reach=40)
for name, thing in (("fountain", whole), ("court", list(plates.values())), ("hedge", parting), ("grave", [stone_head, grave_slab]),
                    ("door", door_leaf), ("window", hall_window), ("shed", shed), ("rose_arch", rose_arch), ("bench", bench), ("urn", urn),
                    ("candles", holder), ("lantern", lantern)):
    room.hotspot(name, thing, margin=6)
for name, plate in plates.items():
    room.point(f"wisp_{name}", (plate.location.x, plate.location.y, COURT + 0.4))
room.point("gap", (GAP_X, HEDGE_Y - 0.6, 1.2))
room.numbered_points("candle", flames)

# The fountain face on: the tray's eight slots, each basin's four, the statues, and the queen's ice.
fountain_view = View("fountain", camera((0.0, -0.7, 1.3), (0.0, 4.5, 0.7), lens=30), hide=unseen, exposure=1.4, samples=0.7)
fountain_view.layer("ice_cracked", cracked, hide=basin_ices["middle"], reach=20)
fountain_view.layer("lantern", lantern, over="ice_cracked", reach=10)
for kind, thing in coins.items():
    fountain_view.cutout(f"coin_{kind}", thing)
for index, bed in enumerate(tray_slots):
    fountain_view.point(f"base_{index}", bed)
    fountain_view.hotspot(f"base_{index}", bed, margin=10)
for name, beds in basin_slots.items():
    for index, bed in enumerate(beds):
        fountain_view.point(f"{name}_{index}", bed)
        fountain_view.hotspot(f"{name}_{index}", bed, margin=10)
for name, figure in statues.items():
    fountain_view.hotspot(name, figure, margin=4)
fountain_view.hotspot("lantern", lantern, margin=10)

# The court from above the near kerb: the four plates round the fountain.
court_view = View("court", camera((0.0, -0.5, 5.0), (0.0, 4.45, COURT), lens=22), hide=unseen + coin_things, exposure=1.25,
                  samples=0.7)
court_view.layer("plates_risen", poses=risen, reach=30)
for name, plate in plates.items():
    court_view.layer(f"pressed_{name}", poses=Pose(plate, move=(0, 0, -0.05)), over="plates_risen", reach=20)
    court_view.hotspot(f"plate_{name}", plate, margin=6)
    court_view.point(f"wisp_{name}", (plate.location.x, plate.location.y, COURT + 0.4))
court_view.hotspot("fountain", whole, margin=0)

# The grave through the parted hedge: the headstone with its panel and lock, the rose on its ledge, the slab.
grave_view = View("grave", camera((GRAVE_X, GRAVE_Y - 3.4, 1.8), (GRAVE_X, GRAVE_Y - 0.3, 0.5), lens=30), hide=[cracked, lantern],
                  poses=hedge_open, exposure=1.5, samples=0.7)
grave_view.layer("rose", rose, reach=10)
grave_view.layer("slab_open", crypt_glow, poses=slab_open, reach=60)
for index, dial in enumerate(lock_rings):
    grave_view.turning(f"ring_{index}", dial)
    grave_view.hotspot(f"ring_{index}", dial, margin=8)
    grave_view.point(f"ring_{index}", dial)
grave_view.hotspot("inscription", inscription, margin=0)
grave_view.point("inscription", inscription)
grave_view.hotspot("rose", rose, margin=12)
grave_view.hotspot("slab", grave_slab, margin=0)
grave_view.hotspot("stair", stair, margin=0)
