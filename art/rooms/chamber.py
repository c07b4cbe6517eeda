"""The countess's chamber at night: the round room at the top of the tower, its limewashed walls faceted towards the
back, scrubbed boards underfoot and a painted sky of gilt stars overhead. The canopy bed stands against the back
wall with its rose curtains drawn, the star chest at its foot; a child's shadow theatre glows on a low table, the
only warm light; cold violet moonlight falls through the tall window on the right, whose shutters are barred. The
chained stair comes up through a trapdoor at the foot of the view. See _chamber/README.md for the puzzles."""

from math import atan2, hypot

from mathutils import Vector

from kit.everything import *
from rooms._chamber import pictures
from rooms._chamber.furniture import (LANTERN, LID_STARS, PUPPETS, ROD_SLOTS, ROD_STOP, birdcage, canary,
                                      candle_holder, canopy_bed, main_star, shadow_theatre, star_chest,
                                      stars_circle, telescope, web_and_spider)

FRONT, BACK, SIDE, HEIGHT = -3.2, 4.0, 2.9, 4.0
CORNER = 1.1
MID = (FRONT + BACK) / 2
VIOLET = (0.55, 0.48, 1.0)
MOON = (1.0, 0.35, 0.62)
WINDOW_Y, WINDOW_WIDTH, WINDOW_SILL, WINDOW_SPRING = 2.15, 0.9, 0.85, 2.45
SHUTTER_TOP = 2.2
GALLERY_Y = 0.75
TRAP = (0.1, 0.62)
TABLE = (0.85, 1.65)
BED = (-1.05, BACK - 0.05)
CHEST = (-1.05, 1.62)
LID_TOP = 0.545
CAGE = (-2.2, 1.95)

limewash = plaster("#d8cfbf", dirt=0.45)
dressed = stone("#bdb4a6", dirt=0.9)
boards = wood("#9a8a72", polish=0.05, wear=1.2, grain=0.8)
oak = wood("#5a4230", polish=0.35, wear=0.9, grain=1.6)
pale_oak = wood("#7a6048", polish=0.4, wear=0.8, grain=2.5)
dark_wood = wood("#2e2018", polish=0.3, grain=2)
rose_silk = cloth("#b07a86", sheen=0.8)
heavy_rose = cloth("#8e5462", sheen=0.6)
old_silver = silver(0.45, grain=2)
bright_silver = silver(0.2, grain=4)
black_iron = iron(age=0.8, grain=2)
gilt = gold(0.2, grain=2)
shadow_ink = glow("#4a2410", 0.35)

# The walls round the room, from the front left clockwise as seen from above.
CORNERS = [(-SIDE, FRONT), (-SIDE, BACK - CORNER), (-SIDE + CORNER, BACK), (SIDE - CORNER, BACK), (SIDE, BACK - CORNER), (SIDE, FRONT)]
LEFT, LEFT_CORNER, BACK_WALL, RIGHT_CORNER, RIGHT = zip(CORNERS, CORNERS[1:])


def facing(side):
    """The turn that makes something built facing the front face into the room from this wall."""
    (ax, ay), (bx, by) = side
    return degrees(atan2(by - ay, bx - ax))


def on(side, along, inward, z):
    """A place `along` metres from a wall's first corner, `inward` metres out into the room, at height z."""
    (ax, ay), (bx, by) = side
    ux, uy = (bx - ax) / length_of(side), (by - ay) / length_of(side)
    return (ax + ux * along + uy * inward, ay + uy * along - ux * inward, z)


def length_of(side):
    (ax, ay), (bx, by) = side
    return hypot(bx - ax, by - ay)


def limewashed(side, openings=()):
    """A limewashed wall along one side of the room, from under the boards to over the ceiling; `openings` are
    outlines at distances along it."""
    middle = length_of(side) / 2
    with group("wall", at=on(side, middle, 0, 0), turn=facing(side)) as thing:
        slab = box((length_of(side) + 0.4, 0.3, HEIGHT + 0.4), limewash, 0, at=(0, 0.15, HEIGHT / 2))
        if openings:
            cut(slab, *[prism([(x - middle, z) for x, z in outline], 0.5, limewash, 0, at=(0, -0.1, 0)) for outline in openings])
    return thing


# The floor of scrubbed boards, with the trapdoor's hole.
hole_x, hole_y, hole_w, hole_d = TRAP[0], TRAP[1], 0.8, 0.95
for low, high in ((-SIDE, hole_x - hole_w / 2), (hole_x + hole_w / 2, SIDE)):
    floorboards(high - low, BACK - FRONT, boards, board=0.2, at=((low + high) / 2, MID, 0))
for near, far in ((FRONT, hole_y - hole_d / 2), (hole_y + hole_d / 2, BACK)):
    floorboards(hole_w, far - near, boards, board=0.2, at=(hole_x, (near + far) / 2, 0))
rug(2.7, 1.5, paper("#7a3a44", 0.7, picture=pictures.rug(), gloss=0.05), at=(-0.2, 2.05, 0.0))

# The trapdoor: a framed hole, its hatch thrown back, the stair going down, the chain hanging slack into the dark.
with group("trapdoor"):
    for dx, dy, w, d in ((0, -hole_d / 2, hole_w + 0.1, 0.05), (0, hole_d / 2, hole_w + 0.1, 0.05),
                         (-hole_w / 2, 0, 0.05, hole_d), (hole_w / 2, 0, 0.05, hole_d)):
        box((w, d, 0.03), oak, 0.004, at=(hole_x + dx, hole_y + dy, 0.005))
    # The hatch is hinged along the hole's left edge and stands thrown back past upright.
    with group(at=(hole_x - hole_w / 2, hole_y, 0.02), turn=(0, -100, 0)) as hatch:
        planks(hole_d - 0.04, hole_w - 0.04, oak, plank=0.16, thickness=0.04, at=(0, (hole_d - 0.04) / 2, 0), turn=(90, 0, 90))
        for y in (-0.28, 0.28):
            strap_hinge(0.45, black_iron, 0.05, at=(0.0, y, 0.045), turn=(90, 0, 0))
        ring(0.035, 0.006, black_iron, at=(hole_w - 0.12, 0, 0.05), turn=(90, 0, 0))
    for step in range(6):
        block((hole_w - 0.08, 0.3, 0.19), dressed, worn=1.5, at=(hole_x, hole_y - hole_d / 2 + 0.2 + step * 0.26, -0.15 - step * 0.19))
    with group(at=(hole_x, hole_y, -1.4)):
        for dx in (-hole_w / 2 - 0.05, hole_w / 2 + 0.05):
            box((0.1, hole_d + 1.2, 2.8), plaster("#1a1614"), at=(dx, 0.4, 0))
        box((hole_w + 0.2, 0.1, 2.8), plaster("#1a1614"), at=(0, -hole_d / 2 - 0.05, 0))
        box((hole_w + 0.2, hole_d + 1.2, 0.1), plaster("#1a1614"), at=(0, 0.4, -1.2))
        box((hole_w + 0.2, 0.1, 2.8), plaster("#1a1614"), at=(0, hole_d / 2 + 1.0, 0))
    chain(hanging((hole_x - hole_w / 2 - 0.05, hole_y, hole_w - 0.12), (hole_x + 0.1, hole_y + 0.1, -0.7), 0.3), black_iron, link=0.045)
stair_glow = lamp((hole_x, hole_y + 0.6, -1.2), 0.4, colour=look.MOON, radius=0.3)

# The walls: the left and its corner bare, the bed against the back, the hearth in the right corner, and on the right
# the window and the gallery door.
window_along = (BACK - CORNER) - WINDOW_Y
gallery_along = (BACK - CORNER) - GALLERY_Y
limewashed(LEFT)
limewashed(LEFT_CORNER)
limewashed(BACK_WALL)
limewashed(RIGHT_CORNER, [rectangle(0.72, 0.62, (length_of(RIGHT_CORNER) / 2, 0.31))])
limewashed(RIGHT, [arch(WINDOW_WIDTH, WINDOW_SPRING, 0.7, grow=0.12, x=window_along, sill=WINDOW_SILL),
                   arch(1.0, 1.95, 0.3, grow=0.12, x=gallery_along)])
limewashed(((SIDE, FRONT), (-SIDE, FRONT)))
for side in (LEFT, LEFT_CORNER, BACK_WALL):
    wainscot(length_of(side) - 0.1, 1.05, pale_oak, bay=0.6, at=on(side, length_of(side) / 2, 0, 0), turn=facing(side))
for side in (LEFT, LEFT_CORNER, BACK_WALL, RIGHT_CORNER, RIGHT):
    with group(at=on(side, length_of(side) / 2, 0, 0), turn=facing(side)):
        box((length_of(side) + 0.3, 0.06, 0.16), pale_oak, 0.004, at=(0, -0.03, 0.08))
        moulding([(length_of(side) / 2 + 0.15, HEIGHT - 0.02), (-length_of(side) / 2 - 0.15, HEIGHT - 0.02)],
                 np.array(((0, 0), (0.06, 0.02), (0.1, 0.08), (0.16, 0.1), (0.16, 0.0))), gilt)

# The painted ceiling: a night sky, its gilt stars raised so that they catch the candle. Those of the egg that lights
# them are glowing twins just under them, grouped outwards from the bed.
box((2 * SIDE + 0.4, BACK - FRONT + 0.4, 0.1), paper("#24407f", 0.2, picture=pictures.ceiling(), gloss=0.2), 0,
    at=(0, MID, HEIGHT + 0.05))
gilt_stars, shines = [], []
with group("ceiling_stars"):
    for _ in range(150):
        x, y = dice.uniform(-SIDE + 0.25, SIDE - 0.25), dice.uniform(FRONT + 0.3, BACK - 0.25)
        size, points = dice.uniform(0.04, 0.11), dice.choice((5, 5, 6, 8))
        outline = pictures.star_outline(size, points, 0.42, dice.uniform(0, 60))
        gilt_stars.append(prism(outline, 0.008, gilt, 0.001, turn=(90, 0, 0), at=(x, y, HEIGHT - 0.002)))
        shine = prism(outline, 0.001, glow("#ffd890", 7), 0, turn=(90, 0, 0), at=(x, y, HEIGHT - 0.0105))
        shines.append((hypot(x - BED[0], y - (BACK - 1.0)), y, shine))
lit_stars = [shine for _, _, shine in sorted(shines)]
# The ceiling's close-up sees the sky over the bed and the theatre; there the stars light in six rings outwards.
lit_over_bed = [list(ring_) for ring_ in np.array_split([shine for _, y, shine in sorted(shines) if y > 0.3], 6)]


# The bed against the back wall, its curtains drawn; over its head the sampler.
bed = canopy_bed(oak, rose_silk, heavy_rose, gilt, at=(BED[0], BED[1], 0))
with group("sampler", at=(BED[0], BACK - 0.04, 3.1)) as sampler:
    box((0.52, 0.01, 0.64), cloth("#e6dcc6", sheen=0.1), 0, at=(0, 0.0, 0))
    box((0.5, 0.002, 0.62), paper("#e6dcc6", 0.3, picture=pictures.sampler()), 0, at=(0, -0.006, 0))
    moulding(rectangle(0.52, 0.64), np.array(((0, 0), (0.02, 0.015), (0.045, 0.02), (0.06, 0.0))), old_silver, closed=True,
             at=(0, -0.006, 0))
    rhyme_lines = [marker((0, -0.008, 0.13 - index * 0.042)) for index in range(6)]
    dedication = marker((0, -0.008, -0.2))

# The empty birdcage on its stand by the bed; the canary that the board can bring to it.
cage_stand, cage, perch = birdcage(old_silver, black_iron, at=(*CAGE, 0))
bird = canary(wax("#f2e6a0"), paint("#d89a3a", 0.3), at=perch.location)
bird.parent = cage

# The star chest at the foot of the bed.
chest, chest_lid, socket, paths, chest_floor = star_chest(oak, paper("#14224a", 0.2, picture=pictures.lid_sky(), gloss=0.3),
                                                         bright_silver, paint("#3e54a0", 0.5, under="#0d1633", wear=0.2),
                                                         bright_silver, plaster("#0c0a0a"), old_silver,
                                                         at=(CHEST[0], CHEST[1], 0))
placed_star = main_star(bright_silver, paint("#e8e4f4", 0.8, wear=0.1), at=socket.location)
placed_star.parent = chest_lid
with group("chest_things", at=(CHEST[0], CHEST[1], 0.11)) as chest_things:
    with group("item_book_03", at=(-0.2, 0.0, 0.0), turn=8) as notebook:
        box((0.16, 0.22, 0.03), leather("#2a3a4a", 0.8), 0.004, at=(0, 0, 0.015))
        box((0.15, 0.21, 0.024), paper("#d8caa4"), 0, at=(0.006, 0, 0.015))
    with group("item_keepsakebox", at=(0.22, 0.02, 0.0), turn=-6) as keepsake:
        box((0.24, 0.16, 0.09), wood("#5a2418", polish=0.7, grain=4), 0.006, at=(0, 0, 0.045))
        box((0.25, 0.17, 0.02), wood("#5a2418", polish=0.7, grain=4), 0.006, at=(0, 0, 0.1))
        box((0.06, 0.005, 0.012), old_silver, 0.002, at=(0, -0.082, 0.035))

# The shadow theatre on its low table, the candle behind its linen; the spider's web across its left.
table(1.0, 0.56, 0.5, pale_oak, at=(TABLE[0], TABLE[1], 0))
theatre, screen_foot, shadows, rods, drawer, drawer_bed, theatre_flame = shadow_theatre(
    pale_oak, dark_wood, glow("#ffffff", 2.2, picture=pictures.linen()), shadow_ink, old_silver,
    at=(TABLE[0], TABLE[1] - 0.25, 0.5))
origin = np.array((TABLE[0], TABLE[1] - 0.25, 0.5))
web, spider = web_and_spider(glow("#aab4d0", 0.12), glow("#b8c4e0", 0.4), origin + (-0.2, -0.07, 0.17),
                             [origin + p for p in ((-0.37, -0.02, 0.5), (-0.37, -0.03, 0.2), (-0.36, -0.05, 0.07),
                                                   (-0.22, -0.12, 0.0), (-0.05, -0.1, 0.0), (0.0, -0.04, 0.1),
                                                   (-0.08, 0.0, 0.3), (-0.25, 0.0, 0.42))])
with group("item_medallion", at=drawer_bed.location) as medallion:
    lathe([(0, 0), (0.022, 0), (0.024, 0.004), (0.022, 0.007), (0, 0.008)], old_silver, 24)
    prism(arc(0.02, 120, 420, count=16)[:9] + arc(0.012, 300, 60, (0.008, 0), 8)[::-1], 0.002, bright_silver, 0.0005,
          turn=(-90, 0, 0), at=(0, 0, 0.0085))
    tube(level(circle(0.006, (0, 0.028), 12), 0.004), 0.0015, old_silver, closed=True)
medallion.parent = drawer
candle_light = lamp(origin + (0, 0.3, 0.2), 12, radius=0.02)

# The window: a tall lancet in a deep embrasure, shutters over its lower part barred by an iron bar in a lock plate;
# the sill behind the shutters holds the stars circle and the telescope.
WINDOW_TURN = facing(RIGHT)
with group("window", at=on(RIGHT, window_along, 0, 0), turn=WINDOW_TURN) as window_set:
    archway(WINDOW_WIDTH, WINDOW_SPRING, dressed, 0.7, band=0.12, depth=0.55, sill=WINDOW_SILL, worn=1.2)
    glazing = window(WINDOW_WIDTH - 0.1, WINDOW_SPRING - WINDOW_SILL, dressed, glass("#9aa8d8", 0.1), pointed=0.7,
                     at=(0, 0.45, WINDOW_SILL))
    block((WINDOW_WIDTH + 0.05, 0.62, 0.08), dressed, worn=1.0, at=(0, 0.22, WINDOW_SILL - 0.04))
    leaves = []
    for side in (-1, 1):
        with group(at=(side * WINDOW_WIDTH / 2, -0.02, WINDOW_SILL)) as leaf:
            half = WINDOW_WIDTH / 2
            planks(half, SHUTTER_TOP - WINDOW_SILL, pale_oak, plank=0.15, thickness=0.035,
                   at=(0 if side < 0 else -half, 0, 0))
            for z in (0.2, SHUTTER_TOP - WINDOW_SILL - 0.2):
                strap_hinge(half * 0.7, black_iron, 0.045, at=(-side * 0.01, -0.012, z), scale=(-side, 1, 1))
        leaves.append(leaf)
    with group("bar", at=(0, -0.07, WINDOW_SILL + 0.62)) as bar:
        box((WINDOW_WIDTH + 0.34, 0.035, 0.055), black_iron, 0.004)
        for x in (-WINDOW_WIDTH / 2 - 0.1, WINDOW_WIDTH / 2 + 0.1):
            box((0.06, 0.07, 0.1), black_iron, 0.004, at=(x, 0.03, 0))
    with group("lock_plate", at=(0, -0.095, WINDOW_SILL + 0.6)) as lock_plate:
        plate_outline = [(0.11, -0.17), (0.11, 0.1), (0.06, 0.15), (0, 0.17), (-0.06, 0.15), (-0.11, 0.1), (-0.11, -0.17)]
        prism(plate_outline, 0.01, iron(0.5, grain=4), 0.002)
        rivets([(x, -0.002, z) for x, z in ((0.09, -0.15), (-0.09, -0.15), (0.09, 0.09), (-0.09, 0.09))], black_iron, 0.007)
        planchette = [(0.0, 0.145), (0.05, 0.1), (0.06, 0.05), (0.045, 0.02), (0.0, 0.01), (-0.045, 0.02), (-0.06, 0.05), (-0.05, 0.1)]
        prism(planchette, 0.003, iron(0.3, grain=5), 0.001, at=(0, -0.003, 0))
        ring(0.014, 0.003, bright_silver, at=(0, -0.0065, 0.07))
        box((0.17, 0.002, 0.12), iron(0.15, grain=6), 0.001, at=(0, -0.0012, -0.09))
        words = marker((0, -0.003, -0.09), "words")
        box((0.02, 0.01, 0.04), plaster("#050404"), 0, at=(0, -0.004, -0.005))
    with group("bar_dropped", at=(0.0, -0.2, 0.02), turn=(0, 4, 8)) as bar_dropped:
        box((WINDOW_WIDTH + 0.34, 0.035, 0.055), black_iron, 0.004, at=(0, 0, 0.0275))
    circle_on_sill = stars_circle(bright_silver, iron(0.4, grain=6), paint("#e8e4f0", 0.9, under="#c0b8d0", wear=0.1),
                                  at=(0.24, 0.16, WINDOW_SILL + 0.002))
    circle_on_sill["name"] = "item_starscircle"
    scope, barrel, main_tube, eyepiece_tube, main_out, eyepiece_out = telescope(
        brass(0.3, grain=4), brass(0.2, grain=5), leather("#3a2418", 0.6), plaster("#0a0806"), at=(-0.12, 0.32, WINDOW_SILL))
opened = [Pose(leaf, turn=(0, 0, side * 100)) for leaf, side in zip(leaves, (1, -1))]

# The gallery door, its bolt shot on this side.
with group(at=on(RIGHT, gallery_along, 0, 0), turn=WINDOW_TURN):
    archway(1.0, 1.95, dressed, 0.3, band=0.12, depth=0.4, worn=1.2)
    with group(at=(0.5, 0.15, 0)) as gallery_door:
        planks(1.0, lambda x: 1.95 + max(0.0, 0.65 ** 2 - (abs(x - 0.5) + 0.15) ** 2) ** 0.5 - 0.03, oak, plank=0.17,
               thickness=0.05, at=(-1.0, 0, 0))
        for z in (0.4, 1.7):
            strap_hinge(0.75, black_iron, 0.06, at=(-0.02, -0.01, z), scale=(-1, 1, 1))
        with group("bolt_plate", at=(-0.84, -0.012, 1.05)) as bolt_plate:
            box((0.29, 0.008, 0.08), black_iron, 0.002, at=(-0.015, 0, 0))
            for x in (-0.13, 0.1):
                box((0.03, 0.03, 0.05), black_iron, 0.002, at=(x, -0.016, 0))
        # The bolt is shot into the keeper on the frame and draws out of it to the right; it and its knob are rubbed
        # bright by the hands that drew them.
        with group("bolt", at=(-0.84, -0.03, 1.05)) as bolt:
            tube([(-0.15, 0, 0), (0.12, 0, 0)], 0.015, metal("#9c9ca4", "#3a2a20", roughness=0.3, age=0.15, grain=4), sides=12)
            tube([(-0.08, 0, 0), (-0.08, -0.055, 0.02)], 0.008, metal("#a4a4ac", "#3a2a20", roughness=0.28, age=0.1, grain=4), sides=8)
            ball(0.017, metal("#b0b0b8", "#3a2a20", roughness=0.25, age=0.05, grain=4), 12, at=(-0.08, -0.06, 0.022))
        bolt_drawn = marker((-0.74, -0.03, 1.05))
    # The keeper is set in the jamb, level with the bolt on the door's face.
    with group("keeper", at=(-0.51, 0.12, 1.05)) as keeper:
        box((0.07, 0.05, 0.06), black_iron, 0.003)
    with group(at=(0, 0.4, 0)):
        box((1.3, 0.1, 2.6), plaster("#1c1814"), at=(0, 1.6, 1.3))
        for x in (-0.65, 0.65):
            box((0.1, 1.6, 2.6), plaster("#1c1814"), at=(x, 0.8, 1.3))
        for z in (-0.05, 2.6):
            box((1.4, 1.7, 0.1), plaster("#1c1814"), at=(0, 0.8, z))
    gallery_glow = lamp((0, 0.9, 1.7), 12, colour=look.MOON, radius=0.3)

# The small hearth in the right corner, cold; on its mantel the candle holder of the castle tour.
with group(at=on(RIGHT_CORNER, length_of(RIGHT_CORNER) / 2, 0, 0), turn=facing(RIGHT_CORNER)) as hearth:
    for side in (-1, 1):
        block((0.16, 0.24, 0.62), dressed, worn=1.3, at=(side * 0.44, -0.08, 0.31))
    block((1.15, 0.3, 0.1), dressed, worn=1.2, at=(0, -0.1, 0.67))
    block((1.0, 0.5, 0.04), stone("#6a625a", dirt=1.4), at=(0, -0.1, 0.02))
    box((0.72, 0.05, 0.62), plaster("#15110e", dirt=1.0), at=(0, 0.3, 0.31))
    for x, turn in ((-0.12, 20), (0.1, -30), (0.0, 80)):
        cylinder(0.035, 0.35, wood("#2a1c14", wear=0.2), at=(x, 0.1, 0.06), turn=(0, 90, turn))
    scatter([(dice.uniform(-0.25, 0.25), dice.uniform(0.0, 0.2), 0.045) for _ in range(40)], 0.012, plaster("#4a4440"))
    holder, wicks = candle_holder(old_silver, at=(0, -0.12, 0.72))

# Light: the moon through the window's head, the candle behind the linen, a violet fill so that the dark reads.
night_sky(MOON, clouds=0.3, ambient=0.6)
moonlight(MOON, 6.0, colour=VIOLET)
fill((0, FRONT + 0.5, 3.0), (0, BACK, 1.6), 32, colour=VIOLET, size=5)
# What the moonlit boards throw back up onto the painted sky and the walls: as broad as the floor, so that nothing near
# it is lit more than the rest.
fill((0, 0.6, 0.03), (0, 0.6, HEIGHT), 80, colour=VIOLET, size=5.5)
mist((0.008, 0.008, 0.02), 30)
head = [on(RIGHT, window_along - x, -0.05, z) for x, z in arch(WINDOW_WIDTH - 0.1, WINDOW_SPRING, 0.7, sill=SHUTTER_TOP)]
shaft(head, MOON, 7, 0.004, colour=VIOLET)

# The view through the telescope, far under the floor where nothing else sees it: the Lantern turned over, as a
# telescope shows it, among a scatter of faint stars, all round the eyepiece's dark edge.
SKY = (0.0, 0.0, -60.0)
with group("eyepiece_sky", at=SKY) as sky:
    box((14, 0.1, 14), glow("#0a1030", 0.6), 0, at=(0, 8.0, 0))
    turned = {name: (-x * 0.5, -y * 0.5) for name, (x, y) in {**LID_STARS, None: (0, 0)}.items()}
    for name, (x, z) in turned.items():
        bright = name is None
        figure = any(name in line for line in LANTERN)
        ball(0.06 if bright else 0.04 if figure else 0.025, glow("#f4f0ff" if figure else "#a8b0d8", 14 if bright else 8 if figure else 3),
             10, at=(x, 7.9, z))
    for start, end in LANTERN:
        (ax, az), (bx, bz) = turned[start], turned[end]
        tube([(ax, 7.92, az), (bx, 7.92, bz)], 0.006, glow("#8c96c8", 1.2), sides=6)
    for _ in range(160):
        ball(dice.uniform(0.006, 0.018), glow("#c0c8f0", dice.uniform(1, 5)), 6,
             at=(dice.uniform(-3.5, 3.5), 7.95, dice.uniform(-2.2, 2.2)))
    with group(at=(0, 0.35, 0)):
        lathe([(0.22, 0), (3.0, 0), (3.0, 0.02), (0.22, 0.02)], plaster("#020203"), 64, turn=(90, 0, 0))
        tube(upright(circle(0.222, count=64)), 0.006, plaster("#1a1612", dirt=0.2), closed=True, at=(0, -0.002, 0))

# What only some views show.
unseen = [stair_glow, gallery_glow, bird, placed_star, *lit_stars, sky]

room = View("chamber", camera((0, FRONT + 0.35, 1.6), (0, BACK, 2.3), lens=18, upright=True),
            hide=[gallery_glow, placed_star, sky, *lit_stars], exposure=1.6)
for puppet in PUPPETS:
    for stop, thing in shadows[puppet].items():
        room.layer(f"{puppet}_{stop}", thing, reach=6)
room.layer("window_open", bar_dropped, poses=opened, hide=[bar, lock_plate], reach=140)
room.layer("gallery_open", gallery_glow, poses=[Pose(gallery_door, turn=-80), Pose(bolt, move=(0.1, 0, 0))], reach=100)
room.layer("lid_open", poses=Pose(chest_lid, turn=(-100, 0, 0)), reach=40)
room.frames("candles_turn", holder, [Pose(holder, turn=a) for a in (0, 45, 90)], reach=12)
room.layer("canary", bird, reach=10)
# The lit stars light the walls' heads and the canopy too: the layer reaches far, so that no edge of it shows.
room.layer("stars_lit", lit_stars, reach=240)
for name, thing in (("bed", bed), ("sampler", sampler), ("birdcage", cage_stand), ("theatre", theatre), ("chest", chest),
                    ("window", window_set), ("gallery_door", gallery_door), ("hearth", hearth), ("candle_holder", holder),
                    ("trapdoor", hatch), ("ceiling", gilt_stars[:40])):
    room.hotspot(name, thing, margin=4)
room.point("theatre_candle", theatre_flame)
# Dust drifts down the beam from the window's head to where it meets the boards.
beam_top = Vector(on(RIGHT, window_along, 0.2, 2.6))
room.point("moonbeam_top", beam_top)
room.point("moonbeam_foot", beam_top - Vector(MOON).normalized() * ((beam_top.z - 0.05) / Vector(MOON).normalized().z))

# The shadow theatre: the queen's shadows by rod and stop, the rods in their slots, the spider and its web, the drawer.
theatre_view = View("theatre", camera(tuple(origin + (0, -1.2, 0.5)), tuple(origin + (0, 0.1, 0.22)), lens=32),
                    hide=unseen, exposure=1.3, samples=0.6)
for puppet in PUPPETS:
    for stop, thing in shadows[puppet].items():
        theatre_view.layer(f"{puppet}_{stop}", thing, reach=10)
theatre_view.layer("drawer_open", poses=Pose(drawer, move=(0, -0.16, 0)), reach=30)
theatre_view.layer("item_medallion", medallion, over="drawer_open", reach=10)
for index, rod in enumerate(rods):
    theatre_view.cutout(f"rod_{index}", rod)
    theatre_view.hotspot(f"rod_{index}", rod, margin=10)
    for stop in range(3):
        theatre_view.point(f"rod_{index}_stop_{stop}", tuple(origin + (ROD_SLOTS[index] + (stop - 1) * ROD_STOP, 0, 0.07)))
theatre_view.cutout("web", web)
theatre_view.cutout("spider", spider)
theatre_view.hotspot("spider", spider, margin=20)
theatre_view.hotspot("drawer", drawer, margin=8)
theatre_view.hotspot("screen", find(theatre, "queen"), margin=60)
theatre_view.point("candle", theatre_flame)
theatre_view.point("moon", tuple(origin + (0.237, 0.196, 0.444)))

# The sampler over the bed.
sampler_view = View("sampler", camera((BED[0], BACK - 1.25, 3.05), (BED[0], BACK, 3.08), lens=36), hide=unseen, exposure=2.2,
                    samples=0.5)
sampler_view.hotspot("sampler", sampler)
sampler_view.numbered_points("rhyme_line", rhyme_lines)
sampler_view.point("dedication", dedication)

# The window, its shutters barred by the lock plate; the same opened.
window_view = View("window", camera(on(RIGHT, window_along, 2.4, 1.65), on(RIGHT, window_along, 0, 1.85), lens=24),
                   hide=unseen, exposure=1.4, samples=0.6)
window_view.layer("window_open", bar_dropped, poses=opened, hide=[bar, lock_plate], reach=200)
window_view.hotspot("plate", lock_plate, margin=8)
window_view.hotspot("shutters", leaves, margin=4)
window_view.point("plate_words", words)

# The sill behind the open shutters: the stars circle and the telescope, whose tubes draw out towards the left.
sill_view = View("sill", camera(on(RIGHT, window_along, 0.75, 1.45), on(RIGHT, window_along - 0.03, -0.22, 0.88), lens=34),
                 hide=unseen + [bar, lock_plate], poses=opened, exposure=1.3, samples=0.6)
sill_view.layer("item_starscircle", circle_on_sill, reach=10)
sill_view.cutout("eyepiece_tube", eyepiece_tube)
sill_view.cutout("main_tube", main_tube)
sill_view.cutout("barrel", barrel)
for name, part_, drawn in (("main_tube", main_tube, main_out), ("eyepiece_tube", eyepiece_tube, eyepiece_out)):
    sill_view.point(f"{name}_in", part_)
    sill_view.point(f"{name}_out", drawn)
    sill_view.hotspot(name, part_, margin=10)
sill_view.hotspot("telescope", scope, margin=4)
sill_view.hotspot("item_starscircle", circle_on_sill, margin=10)

# Through the eyepiece: out of focus until both tubes are at their marks, then sharp.
eye = (SKY[0], SKY[1] - 0.6, SKY[2])
blurred = View("eyepiece_blurred", camera(eye, (SKY[0], SKY[1] + 0.4, SKY[2]), lens=40, blur=1.6), hide=[], samples=0.4)
sharp = View("eyepiece", camera(eye, (SKY[0], SKY[1] + 8, SKY[2]), lens=40), samples=0.4)

# The star chest's lid from above: its nine paths, the socket, the main star in it; the chest opened.
lid_centre = Vector((CHEST[0], CHEST[1], LID_TOP))
chest_view = View("chest", camera(tuple(lid_centre + Vector((0, -0.34, 0.95))), tuple(lid_centre + Vector((0, 0.02, 0))), lens=30),
                  hide=[stair_glow, gallery_glow, bird, sky, *lit_stars], exposure=1.8, samples=0.6)
for index, (on_stars, off_stars, places) in enumerate(paths):
    chest_view.layer(f"path_{index}", on_stars, hide=off_stars, reach=8)
    # The lid with neither face of the path's stars, for the game to turn each star over on.
    chest_view.layer(f"path_{index}_bare", hide=off_stars, reach=8)
    chest_view.hotspot(f"path_{index}", off_stars, margin=12)
    for star_index, place_ in enumerate(places):
        chest_view.point(f"path_{index}_star_{star_index}", tuple(np.add(lid_centre, (place_[0], place_[1], 0))))
chest_view.layer("main_star", placed_star, reach=12)
chest_view.layer("lid_open", poses=Pose(chest_lid, turn=(-100, 0, 0)), hide=placed_star, reach=60)
chest_view.layer("item_book_03", notebook, over="lid_open", reach=10)
chest_view.layer("item_keepsakebox", keepsake, over="lid_open", reach=10)
chest_view.hotspot("socket", socket, margin=40)
chest_view.point("socket", socket)

# The gallery door and its bolt, which draws to the right out of its keeper.
door_view = View("gallery_door", camera(on(RIGHT, gallery_along - 0.15, 1.7, 1.3), on(RIGHT, gallery_along - 0.15, 0, 1.15), lens=22),
                 hide=unseen, exposure=2.0, samples=0.5)
door_view.cutout("bolt", bolt)
door_view.layer("gallery_open", gallery_glow, poses=Pose(gallery_door, turn=-80), hide=bolt, reach=120)
door_view.hotspot("bolt", bolt, margin=12)
door_view.hotspot("door", gallery_door, margin=4)
door_view.point("bolt_shot", bolt)
door_view.point("bolt_drawn", bolt_drawn)

# The birdcage, empty or with the canary.
cage_centre = Vector((*CAGE, 1.44))
cage_view = View("birdcage", camera(tuple(cage_centre + Vector((0.85, -0.95, 0.2))), tuple(cage_centre), lens=36),
                 hide=unseen, samples=0.5)
cage_view.layer("canary", bird, reach=20)
cage_view.hotspot("birdcage", cage, margin=4)
cage_view.point("canary", perch)

# The painted ceiling over the bed, its stars lighting in rings outwards.
ceiling_view = View("ceiling", camera((BED[0] + 0.9, 0.2, 1.5), (BED[0] + 0.3, 2.2, HEIGHT), lens=16),
                    hide=[stair_glow, gallery_glow, bird, placed_star, sky, *lit_stars], samples=0.5)
for index, ring_ in enumerate(lit_over_bed):
    ceiling_view.layer(f"stars_lit_{index}", ring_, reach=200)
ceiling_view.hotspot("ceiling", gilt_stars[:40], margin=0)

# The hearth and the candle holder on its mantel, which the castle tour turns.
mantel = on(RIGHT_CORNER, length_of(RIGHT_CORNER) / 2, 0.12, 0.85)
hearth_view = View("hearth", camera(on(RIGHT_CORNER, length_of(RIGHT_CORNER) / 2, 1.7, 1.3), mantel, lens=30),
                   hide=unseen, exposure=1.5, samples=0.5)
hearth_view.frames("candles_turn", holder, [Pose(holder, turn=a) for a in (0, 45, 90)], reach=20)
hearth_view.hotspot("candle_holder", holder, margin=10)
hearth_view.hotspot("hearth", hearth, margin=4)
hearth_view.numbered_points("wick", wicks)
