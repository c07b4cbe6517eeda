"""The entrance hall at night: a lofty hall of sooted ashlar under a beamed ceiling. Moonlight falls through a tall
lancet over the library door and lies in pale bars across the worn flags; the fire on the right and a candle at the
reception desk are the warm light. The great brass chandelier with its owl hangs dark and high over a compass star
set in the floor. Four doors lead on, each plainly shut: the library's barred, the crypt stair's gated, the
gallery's bolted from beyond, the garden's padlocked. See _entrance/README.md for the puzzles."""

from kit.everything import *
from rooms._entrance import ghosts, paintings, pictures
from rooms._entrance.furniture import (arched, bell, canvas, chandelier, crest_panel, desk, eye_lock, fireplace,
                                       heraldic_cloth, key_board, ledger, moulded, oval, strongbox)

WIDTH, BACK, FRONT, HEIGHT = 10.0, 9.5, -2.5, 8.0
MID = (BACK + FRONT) / 2
LIBRARY, SPRING = 2.0, 2.5
CHANDELIER = (0.0, 4.0, 5.5)
DROP = 3.0

wall_stone = stone("#77716a", dirt=1.3, moss=0.0, rough=1.0)
dressed = stone("#8c8576", dirt=1.0)
sooty = stone("#514a44", dirt=1.8)
flags = stone("#6a645c", dirt=1.4)
oak = wood("#4a3422", polish=0.3, wear=0.9, grain=1.2)
old_oak = wood("#3b2a1c", polish=0.1, wear=1.0)
black_iron = iron(age=0.85)
hall_brass = brass(0.55, grain=2)
gilt = gold(0.5, grain=2)
soot = plaster("#0f0c0a", dirt=0.9)


def on_left(x, y, z):
    """A place on the left wall's plan (x along the wall towards the back, -y out into the hall) in the hall."""
    return (-WIDTH / 2 - y, MID + x, z)


def on_right(x, y, z):
    """A place on the right wall's plan (x along the wall towards the front, -y out into the hall) in the hall."""
    return (WIDTH / 2 + y, MID - x, z)


def room_beyond(width, depth, height, material, **placing):
    """A dark closet of a room behind a doorway, open only towards the front, so that no moonlight strays in."""
    with group("beyond", **placing) as thing:
        for x in (-width / 2, width / 2):
            box((0.1, depth, height), material, at=(x, depth / 2, height / 2))
        box((width, 0.1, height), material, at=(0, depth, height / 2))
        box((width + 0.1, depth, 0.1), material, at=(0, depth / 2, height))
    return thing


# Where the ledger's last page is written: the page (left 0, right 1) and the rule, counted from the page's top, of the
# heading and each line in reading order, then of the pale line that only the stone shows.
LEDGER_RULES = [(0, 1), (0, 4), (0, 7), (0, 10), (0, 13), (1, 1), (1, 4), (1, 7), (1, 12)]
GHOST_RULE = 10


def on_the_rule(page, rule, ledger_at):
    """Two places on a rule of the ledger's ruled page, as the register lies at `ledger_at`: where the writing starts at the
    margin, and the middle of the column for the hour of leaving. The page's picture is 600 by 800, its first rule 90
    from its top and the others 48 apart, the column between 450 and 580 across; each page curls up towards its
    middle."""
    places = []
    for across in (36, 515):
        u = 1 - across / 600 if page == 0 else across / 600
        x = (1 if page else -1) * (0.005 + u * 0.29)
        y = (0.5 - (90 + 48 * rule) / 800) * 0.39
        z = 0.018 + 0.02 * sin(pi * (0.15 + 0.85 * u)) ** 0.5 * (1 - u * 0.4)
        places.append(marker(tuple(np.add(ledger_at, (x, y, z)))))
    return places


def leaf_top(x, half, spring, pointed=0.5):
    radius = half * (1 + pointed)
    return spring + max(0.0, radius ** 2 - (abs(x) + half * pointed) ** 2) ** 0.5 - 0.03


def door_leaves(width, spring, material, at, studs=True):
    """Two leaves hinged at the jambs of a pointed arch; returns them, left then right."""
    half = width / 2
    leaves = []
    for side in (-1, 1):
        with group(at=(at[0] + side * half, at[1], at[2])) as leaf:
            planks(half, lambda x, side=side: leaf_top(x - half if side < 0 else x, half, spring), material, plank=0.17,
                   thickness=0.08, at=(0 if side < 0 else -half, 0, 0))
            for z in (0.5, spring - 0.3):
                strap_hinge(half * 0.9, black_iron, 0.07, at=(-side * 0.03, -0.012, z), scale=(-side, 1, 1))
            if studs:
                rivets([(-side * (x + 0.04), -0.004, z) for x in np.arange(0.085, half - 0.05, 0.17) for z in (1.1, 1.4)],
                       black_iron, 0.011)
        leaves.append(leaf)
    return leaves


# The floor: worn flags, and the compass star under the chandelier.
paving(WIDTH, BACK - FRONT, flags, size=0.7, worn=1.5, detail=0.06, at=(0, (BACK + FRONT) / 2, 0))
star = [(1.25 * (1 - 0.62 * (i % 2)) * sin(radians(i * 22.5)), 1.25 * (1 - 0.62 * (i % 2)) * cos(radians(i * 22.5)))
        for i in range(16)]
prism(star, 0.012, marble("#2c2a2c", "#6a6258", polish=0.5, dirt=0.8), turn=(-90, 0, 0), at=(0, CHANDELIER[1], 0.006))
tube(level(star + star[:1], 0.012), 0.008, hall_brass, at=(0, CHANDELIER[1], 0))
tube(level(circle(0.42, count=40), 0.013), 0.01, hall_brass, closed=True, at=(0, CHANDELIER[1], 0))

# The ceiling: black beams under boards.
box((WIDTH, BACK - FRONT, 0.2), old_oak, at=(0, (BACK + FRONT) / 2, HEIGHT + 0.1))
for y in np.arange(FRONT + 0.8, BACK, 1.6):
    box((WIDTH, 0.28, 0.34), old_oak, at=(0, y, HEIGHT - 0.17))

# The back wall: the library door, the crypt stair and the gallery door; the lancet window over all.
WINDOW_SILL = 4.4
with group("back", at=(0, BACK, 0)) as back:
    wall(WIDTH + 0.6, HEIGHT, wall_stone, worn=1.3, detail=0.05,
         openings=[arch(LIBRARY, SPRING, 0.5, grow=0.16), arch(1.3, 1.9, 0.5, grow=0.15, x=-3.4),
                   arch(1.2, 2.0, 0.5, grow=0.15, x=3.4), arch(1.5, WINDOW_SILL + 2.0, 0.8, grow=0.1, sill=WINDOW_SILL)])
    archway(LIBRARY, SPRING, dressed, 0.5, band=0.32, depth=0.6, worn=1.2)
    hood_mould(arch(LIBRARY, SPRING, 0.5, grow=0.42, count=16)[1:-1], dressed, 0.11)
    archway(1.3, 1.9, dressed, 0.5, band=0.3, depth=0.5, worn=1.3, at=(-3.4, 0, 0))
    archway(1.2, 2.0, dressed, 0.5, band=0.3, depth=0.5, worn=1.2, at=(3.4, 0, 0))
    window(1.5, 2.0, dressed, glass("#a9bdd8", 0.1), pointed=0.8, lights=2, at=(0, 0, WINDOW_SILL))
    block((1.9, 0.4, 0.14), dressed, worn=1.2, at=(0, -0.12, WINDOW_SILL - 0.07))

    # The library door, barred across both leaves.
    library_leaves = door_leaves(LIBRARY, SPRING, oak, (0, 0.35, 0))
    with group("bar") as library_bar:
        box((LIBRARY + 0.5, 0.07, 0.12), black_iron, at=(0, 0.2, 1.25))
        for x in (-0.85, 0.85):
            prism(rectangle(0.1, 0.22), 0.1, black_iron, at=(x, 0.17, 1.25))
        rivets([(x, 0.158, 1.25 + z) for x in (-0.87, -0.83, 0.83, 0.87) for z in (-0.08, 0.08)], black_iron, 0.01)
    with group() as library_beyond:
        paving(3, 4, dressed, at=(0, 2.6, 0.0))
        room_beyond(2.9, 4.7, 4, plaster("#3a2a1e"), at=(0, 0.3, 0))
        for z in (0.3, 0.75, 1.2, 1.65, 2.1):
            row_of_books(2.6, 0.36, at=(-1.3, 4.4, z))
            box((2.7, 0.3, 0.03), oak, at=(0, 4.45, z - 0.015))
    library_lamp = lamp((0.3, 2.8, 2.2), 90, radius=0.3)

    # The crypt stair, going down behind an iron gate that is bolted from below.
    with group(at=(-4.05, 0.3, 0)) as crypt_gate:
        railing(1.3, 2.05, black_iron, spacing=0.12, at=(0.65, 0, 0))
        for z in (0.25, 1.05, 1.9):
            box((1.3, 0.035, 0.05), black_iron, at=(0.65, 0, z))
        for x in (0.03, 0.65, 1.27):
            box((0.05, 0.035, 1.95), black_iron, at=(x, 0, 1.0))
    for step in range(9):
        block((1.3, 0.34, 0.19), dressed, worn=1.6, at=(-3.4, 0.72 + step * 0.32, -0.1 - step * 0.19))
    room_beyond(1.5, 3.4, 4.4, plaster("#14110f"), at=(-3.4, 0.3, -2.2))
    crypt_glow = lamp((-3.4, 1.3, 1.0), 22, colour=look.MOON, radius=0.4)
    chain(hanging((-3.1, 0.33, 1.0), (-3.0, 1.8, -1.0), 0.3), black_iron, link=0.05)

    # The gallery door: no ring, no keyhole, no latch on this side.
    with group(at=(4.0, 0.3, 0)) as gallery_door:
        planks(1.2, lambda x: leaf_top(x - 0.6, 0.6, 2.0), old_oak, plank=0.2, thickness=0.07, at=(-1.2, 0, 0))
        for z in (0.45, 1.65):
            strap_hinge(1.0, black_iron, 0.065, at=(-0.03, -0.012, z), scale=(-1, 1, 1))
    room_beyond(1.6, 3.0, 2.9, plaster("#2a2019"), at=(3.4, 0.3, 0))
    paving(1.6, 3.0, dressed, at=(3.4, 1.8, 0.0))
    gallery_lamp = lamp((3.4, 2.5, 1.8), 25, radius=0.3)

    # Two iron sconces with three candles each, either side of the library door.
    sconces = []
    for x in (-1.55, 1.55):
        with group(at=(x, -0.02, 2.85)) as sconce:
            wall_bracket(0.32, black_iron)
            with group(at=(0, -0.32, 0.0)):
                lathe([(0, -0.04), (0.11, 0.0), (0.12, 0.02), (0.02, 0.02)], black_iron, 16)
                for index, dx in enumerate((-0.07, 0, 0.07)):
                    candle(0.12 + 0.04 * (index == 1), 0.014, at=(dx, 0.0, 0.02))
        sconces.append(sconce)
    sconce_lamps = [lamp((x, -0.45, 3.1), 18, radius=0.08) for x in (-1.55, 1.55)]

    # Beside the library door, the crest panel.
    with group(at=(1.95, -0.17, 1.35)) as panel_place:
        panel, crest_spot, heraldry_dials, dial_covers = crest_panel(dressed, bronze(0.45, grain=3), stone("#1a1816", dirt=0.5))
        crest = item("Item_CoatOfArms_Freed", at=(0, -0.03, -0.02))

    # Three banners, each cut its own way: a point, a swallowtail, a square.
    banners = []
    for x, top, tail, colour, charge in ((-3.4, 7.3, 0.22, "#2e5a2a", "tower"), (-1.75, 7.4, -0.24, "#7a1a24", "rose"),
                                         (3.4, 7.3, 0.0, "#34509a", "crescent")):
        with group(at=(x, -0.32, top)) as hanging_banner:
            tube([(-0.45, 0, 0.02), (0.45, 0, 0.02)], 0.018, black_iron)
            for side in (-1, 1):
                lathe([(0.02, 0), (0.035, 0.03), (0, 0.09)], hall_brass, 12, at=(side * 0.47, 0, 0.0), turn=(0, side * 90, 0))
                tube([(side * 0.3, 0, 0.02), (side * 0.05, 0.3, 0.45)], 0.01, black_iron)
            banner(0.72, 2.0, heraldic_cloth(colour, pictures.banner_charge(charge, tail)), tail=tail)
            tassel(0.1, gilt, at=(0, -0.01, -2.0 * (1 + min(tail, 0))))
        banners.append(hanging_banner)

# The left wall: the reception desk and the key board, the portraits and the empty frame.
with group("left", at=(-WIDTH / 2, MID, 0), turn=90) as left:
    wall(BACK - FRONT + 0.6, HEIGHT, wall_stone, worn=1.3, detail=0.05)
    reception = desk(oak, wood("#2e1f14", polish=0.6, wear=0.8, grain=1.5), at=(-0.6, -0.45, 0))
    register, _ = ledger(leather("#3a1a12", 0.8), paper("#ece2c8", 0.2, picture=pictures.ruled_page()), at=(-0.85, -0.5, 1.05))
    ledger_lines, ledger_columns = zip(*[on_the_rule(page, rule, (-0.85, -0.5, 1.05)) for page, rule in LEDGER_RULES])
    ghost_line = on_the_rule(1, GHOST_RULE, (-0.85, -0.5, 1.05))
    desk_bell = bell(hall_brass, at=(0.05, -0.62, 1.05))
    desk_candle = candlestick(0.2, hall_brass, 0.14, at=(-1.45, -0.35, 1.05))
    box((0.06, 0.06, 0.07), glass("#101418", 0.8), at=(-0.25, -0.38, 1.085))
    tube([(-0.25, -0.38, 1.1), (-0.2, -0.34, 1.28)], 0.003, paper("#e8e0d0", 0.2))
    board, hooks, keys = key_board(oak, hall_brass, at=(-0.6, -0.035, 2.05))
    portraits = [
        canvas(oval(0.7, 0.92), paintings.portrait("lady"), gilt, at=(1.2, -0.03, 2.3)),
        canvas(rectangle(0.74, 0.94), paintings.portrait("count"), gilt, at=(2.45, -0.03, 2.3)),
        canvas(arched(0.7, 0.96), paintings.portrait("boy"), gilt, at=(3.7, -0.03, 1.82)),
    ]
    with group("empty_frame", at=(4.95, -0.03, 2.3)) as empty_frame:
        box((0.74, 0.02, 0.92), old_oak, at=(0, 0.01, 0))
        moulded(rectangle(0.76, 0.94), gilt, 0.07)
    with group(at=(4.95, -0.045, 2.3)) as eyelock_place:
        eyelock, eye_plate, eye_strips, eye_lids, eye_windows, eye_note = eye_lock(brass(0.35, grain=3), plaster("#0a0807"))
    # A sconce between the portraits, so that their faces read.
    with group(at=(3.08, -0.02, 2.95)):
        wall_bracket(0.22, black_iron)
        for dx in (-0.05, 0.05):
            candle(0.13, 0.013, at=(dx, -0.22, 0.0))
    portrait_lamp = lamp((3.08, -0.4, 3.2), 16, radius=0.05)

# The right wall: the fireplace with the strongbox in its chimney breast, the painting of the last ball, the garden door.
with group("right", at=(WIDTH / 2, MID, 0), turn=-90) as right:
    wall(BACK - FRONT + 0.6, HEIGHT, wall_stone, worn=1.3, detail=0.05, openings=[arch(1.3, 2.2, 0.5, grow=0.15, x=-4.75)])
    archway(1.3, 2.2, dressed, 0.5, band=0.3, depth=0.5, worn=1.2, at=(-4.75, 0, 0))
    hearth, blaze = fireplace(dressed, soot, flags, black_iron, at=(-0.4, 0, 0))
    with group(at=(-0.4, -0.62, 1.76)):
        wall(2.3, HEIGHT - 1.76, sooty, worn=1.4, detail=0.04, openings=[rectangle(0.92, 0.52, (0, 0.69))])
        for side in (-1, 1):
            wall(0.62, HEIGHT - 1.76, sooty, worn=1.4, detail=0.04, at=(side * 1.15, 0.62, 0), turn=side * 90)
    with group(at=(-0.4, -0.625, 2.45)) as box_place:
        strong, box_door, wheels = strongbox(hall_brass, brass(0.3, grain=4), cloth("#6a1a22", sheen=0.4))
        # What the strongbox keeps, on its middle shelf: the marker leaning on the back wall, the eye standing on its foot.
        marker_tool = item("Item_Marker", at=(-0.12, 0.25, -0.028), turn=(-6, -35, 0))
        brass_eye = item("Item_MechanicalEye", at=(0.1, 0.07, -0.025), turn=(0, 0, -12))
        # The fire's glow that comes in once the door stands open and skims the shelf, for what lies on it to read.
        box_glow = lamp((0, 0.015, -0.045), 2.0, colour=look.FLAME, radius=0.03)
    for side in (-1, 1):
        candlestick(0.16, hall_brass, 0.12, at=(-0.4 + side * 1.05, -0.55, 1.76))
    mantel_lamp = lamp((-0.4, -1.0, 2.3), 11, radius=0.3)
    with group(at=(-3.8, -0.02, 2.95)):
        wall_bracket(0.22, black_iron)
        for dx in (-0.05, 0.05):
            candle(0.13, 0.013, at=(dx, -0.22, 0.0))
    painting_lamp = lamp((-3.8, -0.4, 3.2), 14, radius=0.05)
    ball_painting = canvas(rectangle(1.4, 1.0), paintings.ball({1, 2, 5, 7}), gilt, 0.09, at=(-2.6, -0.04, 2.45))
    with group(at=(-4.1, 0.3, 0)) as garden_door:
        planks(1.3, lambda x: leaf_top(x - 0.65, 0.65, 2.2), oak, plank=0.18, thickness=0.07, at=(-1.3, 0, 0))
        for z in (0.5, 1.8):
            strap_hinge(1.1, black_iron, 0.07, at=(-0.03, -0.012, z), scale=(-1, 1, 1))
        with group(at=(-1.15, -0.04, 1.15)) as padlock:
            box((0.18, 0.01, 0.05), black_iron, at=(0.05, 0.02, 0))
            tube(upright(arc(0.045, 0, 180, count=12)), 0.009, black_iron, at=(0, 0, 0.02))
            box((0.13, 0.045, 0.12), iron(0.7, grain=2), at=(0, -0.01, -0.045))
            box((0.012, 0.002, 0.03), plaster("#050404"), at=(0, -0.034, -0.06))
    garden_lamp = lamp((-4.75, 2.0, 1.6), 20, colour=look.MOON, radius=0.5)

# A plinth along the foot of every wall and a cornice under the beams, where wall meets floor and ceiling.
for length, at, turn in ((WIDTH, (0, BACK - 0.08, 0), 0), (BACK - FRONT, (-WIDTH / 2 + 0.08, MID, 0), 90),
                         (BACK - FRONT, (WIDTH / 2 - 0.08, MID, 0), 90), (WIDTH, (0, FRONT + 0.08, 0), 0)):
    with group(at=at, turn=turn):
        box((length, 0.2, 0.22), dressed, at=(0, 0, 0.11))
        box((length, 0.36, 0.3), dressed, at=(0, 0, HEIGHT - 0.15))

# The front wall, behind the player, for the light to come back from.
wall(WIDTH, HEIGHT, wall_stone, worn=1.2, at=(0, FRONT, 0), turn=180)

# The chandelier: its chain runs up through the ceiling far enough to let it down.
with group("hanging", at=CHANDELIER) as hanging_set:
    great, candle_flames, candle_lamps, owl, hook = chandelier(hall_brass)
    chain([(0, 0, 0.05), (0, 0, HEIGHT - CHANDELIER[2] + DROP + 0.3)], black_iron, link=0.085)
    tube([(0, 0, -1.2), (0, -0.01, -1.27)], 0.004, hall_brass)
    # Caged, hung by its grille's ring from the hook under the bowl.
    coat_of_arms = item("Item_CoatOfArms", at=(0, -0.01, -1.49))
    # The candles burn above it and light its face but little: this is their glow come back off the floor.
    coat_glow = lamp((0.25, -0.55, -1.35), 1.2, radius=0.15)

# What only the stone shows: the last ball still turning on the compass star, a guest warming her hands at the fire,
# and words on the library's door (a label of the player's language at the point `ghost_writing`).
pale = ghosts.pale(0.6)
with group("ghost_ball", at=(0.35, CHANDELIER[1] - 0.4, 0), turn=18) as ball_ghosts:
    ghosts.gentleman_in_coat(pale, at=(-0.22, 0, 0), turn=90)
    ghosts.lady_in_gown(pale, at=(0.22, 0, 0), turn=-90)
fire_ghost = ghosts.guest_at_the_fire(pale, at=on_right(0.8, -1.3, 0), turn=150)
door_words = marker((0, BACK + 0.2, 2.35))
ghost_things = [ball_ghosts, fire_ghost]

# Light: the moon through the lancet, the fire, the desk candle; a cold fill so that the dark reads.
night_sky((0.15, 1, 0.6), clouds=0.5, ambient=0.8)
moonlight((0.15, 1, 0.62), 3.2)
desk_light = lamp(on_left(-1.45, -0.35, 1.45), 11, radius=0.02)
fill((0, FRONT + 0.5, 6.5), (0, BACK, 4.0), 170, size=7)
mist((0.012, 0.016, 0.026), 38)
beam = shaft([(x, BACK, z) for x, z in arch(1.4, WINDOW_SILL + 1.95, 0.8, sill=WINDOW_SILL)], (0.15, 1, 0.62), 14, 0.0035)

# A soft light on the crest panel for its close-up alone, where the sconces above leave it in shadow.
panel_light = lamp((1.95, BACK - 1.1, 1.9), 5, radius=0.5)

fire_flame = find(blaze, "flame")
doorway_lamps = [library_lamp, gallery_lamp, garden_lamp]
# What only some views show: the candles' flames, the crest once set, the coat of arms once found.
unseen = (doorway_lamps + [crypt_glow, box_glow, panel_light] + candle_flames + candle_lamps + [crest, coat_of_arms, coat_glow]
          + ghost_things)

hall = View("hall", camera((0, FRONT + 0.6, 1.7), (0, BACK, 3.2), lens=18, upright=True),
            hide=doorway_lamps + [panel_light, coat_of_arms, coat_glow, marker_tool, brass_eye, box_glow],
            exposure=1.9, samples=0.75)
hall.layer("chandelier_down", poses=Pose(hanging_set, move=(0, 0, -DROP)), reach=120)
for index, (flame_, light) in enumerate(zip(candle_flames, candle_lamps)):
    hall.layer(f"candle_{index}", [flame_, light], over="chandelier_down", reach=40)
# The strongbox door swings back on its hinge towards the front of the hall, clear of the painting beyond it.
box_swung = Pose(box_door, turn=(0, 0, 160))
hall.layer("box_open", poses=box_swung, reach=20)
# The wheels as the strongbox's close-up turns them, and the lids over the eye lock's windows as the strongbox opens them.
for index, wheel in enumerate(wheels):
    hall.cutout(f"box_wheel_{index}", wheel)
hall.layer("lids_open", poses=[Pose(lid, turn=(-165, 0, 0)) for lid in eye_lids], reach=4)
hall.layer("crest", crest, reach=10)
hall.layer("library_open", library_lamp, poses=[Pose(library_leaves[0], turn=72), Pose(library_leaves[1], turn=-72)],
           hide=library_bar, reach=150)
hall.layer("crypt_open", poses=Pose(crypt_gate, turn=80), reach=20)
hall.layer("gallery_open", gallery_lamp, poses=Pose(gallery_door, turn=-75), reach=100)
hall.layer("garden_open", garden_lamp, poses=Pose(garden_door, turn=-75), hide=padlock, reach=100)
for name, thing in (("desk", reception), ("ledger", register), ("bell", desk_bell), ("keyboard", board), ("fireplace", hearth),
                    ("strongbox", strong), ("portrait_lady", portraits[0]), ("portrait_count", portraits[1]),
                    ("portrait_boy", portraits[2]), ("eyelock", empty_frame), ("painting", ball_painting),
                    ("chandelier", great), ("crest_panel", panel), ("library", library_leaves), ("crypt", crypt_gate),
                    ("gallery", gallery_door), ("garden", garden_door), ("banner_point", banners[0]),
                    ("banner_swallowtail", banners[1]), ("banner_square", banners[2])):
    hall.hotspot(name, thing, margin=4)
hall.point("fire", fire_flame)
hall.point("desk_candle", find(desk_candle, "flame"))
hall.numbered_points("candle", candle_flames)
# Far enough round each for the glow that the mist spreads about it to fade out.
hall.layer("ghost_ball", ball_ghosts, reach=40)
hall.layer("ghost_fire", fire_ghost, reach=40)
hall.point("ghost_writing", door_words)

# The reception desk, its ledger and its key board.
desk_view = View("desk", camera(on_left(-0.6, -2.7, 1.8), on_left(-0.6, -0.3, 1.55), lens=26), hide=unseen, exposure=1.8, samples=0.6)
for name, thing in (("ledger", register), ("bell", desk_bell), ("keyboard", board)):
    desk_view.hotspot(name, thing, margin=6)
desk_view.point("desk_candle", find(desk_candle, "flame"))

ledger_view = View("ledger", camera(on_left(-0.85, -0.95, 1.72), on_left(-0.85, -0.5, 1.07), lens=38), hide=unseen, exposure=1.2, samples=0.5)
ledger_view.numbered_points("ledger_line", ledger_lines)
ledger_view.numbered_points("ledger_column", ledger_columns)
ledger_view.point("ledger_ghost", ghost_line[0])
ledger_view.point("ledger_ghost_column", ghost_line[1])
ledger_view.hotspot("ledger", register)

keys_view = View("keys", camera(on_left(-0.6, -1.5, 2.05), on_left(-0.6, 0, 2.05), lens=38), hide=unseen, exposure=1.8, samples=0.6)
keys_view.numbered_points("hook", hooks)
keys_view.hotspot("keyboard", board)

# The strongbox in the chimney breast.
box_view = View("fireplace", camera(on_right(-0.4, -2.1, 2.4), on_right(-0.4, -0.6, 2.3), lens=32), hide=unseen, samples=0.5)
box_view.layer("box_open", box_glow, poses=box_swung, reach=40)
for index, wheel in enumerate(wheels):
    box_view.turning(f"wheel_{index}", wheel)
    box_view.hotspot(f"wheel_{index}", wheel, margin=10)
box_view.hotspot("strongbox", strong)
for name, thing in (("marker", marker_tool), ("eye", brass_eye)):
    box_view.layer(name, thing, over="box_open", reach=30)
    box_view.hotspot(name, thing, margin=12)

# The portraits and the empty frame with the eye lock.
gallery_view = View("portraits", camera(on_left(3.05, -3.5, 2.2), on_left(3.05, 0, 2.2), lens=24), hide=unseen, exposure=1.45,
                    samples=0.5)
# The eye lock as its close-up stacks it, small: the strips, slid by whole cells to what the rings show, the plate over
# them, and the lids, shut or open.
for index, (strip, window_centre) in enumerate(zip(eye_strips, eye_windows)):
    gallery_view.cutout(f"drum_{index}", strip)
    gallery_view.point(f"drum_{index}", window_centre)
gallery_view.cutout("plate", eye_plate)
gallery_view.cutout("lids_shut", eye_lids)
gallery_view.cutout("lids_open", eye_lids, poses=[Pose(lid, turn=(-165, 0, 0)) for lid in eye_lids])
for name, thing in (("portrait_lady", portraits[0]), ("portrait_count", portraits[1]), ("portrait_boy", portraits[2]),
                    ("eyelock", empty_frame)):
    gallery_view.hotspot(name, thing, margin=4)
gallery_view.point("plate", eye_note)

# The eye lock: the game stacks the strips, then the plate over them, then the lids, shut or open.
eye_view = View("eyelock", camera(on_left(4.95, -0.85, 2.27), on_left(4.95, 0, 2.27), lens=36), hide=unseen, exposure=1.4, samples=0.5)
for index, (strip, window_centre) in enumerate(zip(eye_strips, eye_windows)):
    eye_view.cutout(f"ring_{index}", strip)
    eye_view.hotspot(f"ring_{index}", window_centre, margin=34)
    eye_view.point(f"ring_{index}", window_centre)
eye_view.cutout("plate", eye_plate)
eye_view.cutout("lids_shut", eye_lids)
eye_view.cutout("lids_open", eye_lids, poses=[Pose(lid, turn=(-165, 0, 0)) for lid in eye_lids])
eye_view.point("plate", eye_note)
eye_view.hotspot("plate", eye_note, margin=60)

# The painting of the last ball.
painting_view = View("painting", camera(on_right(-2.6, -2.0, 2.45), on_right(-2.6, 0, 2.45), lens=32), hide=unseen, exposure=1.85,
                     samples=0.5)
painting_view.hotspot("painting", ball_painting)

# The chandelier let down, its candles and the coat of arms that drops from its bowl.
lowered = Pose(hanging_set, move=(0, 0, -DROP))
candles_view = View("chandelier", camera((0.45, CHANDELIER[1] - 2.2, 2.8), (0.05, CHANDELIER[1], 1.62), lens=27), poses=lowered,
                    hide=doorway_lamps + [panel_light, crest] + ghost_things, exposure=1.25, samples=0.5)
for index, (flame_, light) in enumerate(zip(candle_flames, candle_lamps)):
    candles_view.layer(f"candle_{index}", [flame_, light], reach=60)
    candles_view.hotspot(f"candle_{index}", flame_, margin=18)
    candles_view.point(f"candle_{index}", flame_)
candles_view.layer("coat_of_arms", [coat_of_arms, coat_glow], reach=30)
candles_view.hotspot("coat_of_arms", coat_of_arms, margin=6)
candles_view.hotspot("owl", owl, margin=6)

# The crest panel by the library door.
crest_view = View("heraldry", camera((1.95, BACK - 1.75, 1.52), (1.95, BACK, 1.47), lens=32),
                  hide=[*doorway_lamps, *candle_flames, *candle_lamps, coat_of_arms, coat_glow, *ghost_things], exposure=1.9,
                  samples=0.7)
crest_view.layer("crest", crest, reach=30)
crest_view.layer("dials_open", hide=dial_covers, reach=20)
for index, dial in enumerate(heraldry_dials):
    crest_view.turning(f"dial_{index}", dial, over="dials_open")
    crest_view.hotspot(f"dial_{index}", dial, margin=8)
# The whole of the crest takes it into its hollow.
crest_view.hotspot("crest_spot", crest, margin=8)
crest_view.point("crest_spot", crest_spot)

# The banners high on the back wall.
banner_view = View("banners", camera((0, BACK - 6.4, 2.4), (0, BACK, 6.0), lens=20, upright=True), hide=unseen + [beam], exposure=1.5,
                   samples=0.5)
for name, thing in (("banner_point", banners[0]), ("banner_swallowtail", banners[1]), ("banner_square", banners[2])):
    banner_view.hotspot(name, thing, margin=4)
