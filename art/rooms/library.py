"""The library at night: two storeys of walnut shelves under a beamed ceiling, a gallery on three sides, and a tall
window over the gallery whose moonlight lies on the gilt spines and on the long reading table, where two green-shaded
lamps burn. The sea chart hangs under its leather cover on the back wall; the cabinet with the box, the longcase clock
and the bookcase between two sconces stand on the right; the chained stair climbs out of the left wall. See
_library/README.md for the puzzles."""

from kit.everything import *
from rooms._entrance.furniture import ledger
from rooms._library import pictures
from rooms._library.furniture import (book_rows, bookcase, balustrade, cabinet, candle_stand, chair, closed_book, crouching_figure,
                                      drawn_light, ghost_box, ghost_writing, ghostly, hidden_door, hoop_chandelier, lectern,
                                      longcase_clock, reading_lamp, reading_table, sea_chart, seated_figure, ship,
                                      standing_figure, stair_gate, symbol_lock)

WIDTH, FRONT, BACK, HEIGHT = 10.0, -2.5, 9.0, 7.4
LENGTH, MID = BACK - FRONT, (BACK + FRONT) / 2
GALLERY, WALK = 3.4, 1.0
TABLE = (0.0, 2.6, 0.0)
CHANDELIER = (0.0, 3.0, 5.7)
WINDOW_SILL = 4.05

walnut = wood("#3a2414", polish=0.45, wear=0.9, grain=1.3)
old_walnut = wood("#2a1a10", polish=0.2, wear=1.0, grain=1.1)
oak = wood("#4a3420", polish=0.3, wear=1.0, grain=1.2)
wall_stone = stone("#6e6a62", dirt=1.6, rough=1.0)
dressed = stone("#857e70", dirt=1.2)
floor_oak = wood("#3b2818", polish=0.35, wear=1.4, grain=0.9)
green_baize = cloth("#1c3322", sheen=0.35)
gilt_brass = brass(0.5, grain=2)
black_iron = iron(age=0.9)
dust = plaster("#6a6258", dirt=0.4)
shade_glass = glass("#2f7a3e", 0.55, 0.12)
pale = ghostly(0.12)


def on_left(x, y, z):
    """A place on the left wall's plan (x along the wall towards the back, -y out into the room) in the room."""
    return (-WIDTH / 2 - y, MID + x, z)


def on_right(x, y, z):
    """A place on the right wall's plan (x along the wall towards the front, -y out into the room) in the room."""
    return (WIDTH / 2 + y, MID - x, z)


def chart_place(column, row, y=0.0):
    """A stud of the chart's grid, in the chart's own metres."""
    x, z = pictures.node_place(column, row)
    return (x / 1000 - 1.2, y, 0.8 - z / 1000)


def shelves_along(start, end, height, rows, skip=(), **placing):
    """Bookcases side by side from x = `start` to `end` on a wall's plan, leaving out the spans in `skip`."""
    count = max(1, round((end - start) / 0.9))
    pitch = (end - start) / count
    with group("shelves", **placing) as thing:
        for index in range(count):
            x = start + (index + 0.5) * pitch
            if not any(low - pitch / 2 < x < high + pitch / 2 for low, high in skip):
                bookcase(pitch, height, walnut, rows, dusty=dust, at=(x, -0.4, 0))
    return thing


rows = book_rows(0.8, 0.36, count=6)

# The floor: worn oak boards, a threadbare carpet under the table.
floorboards(WIDTH, LENGTH, floor_oak, board=0.16, at=(0, MID, 0))
rug(3.0, 5.0, paper("#3a1c18", 0.6, picture=pictures.carpet(), gloss=0.05), at=(0, 4.3, 0.0))

# The ceiling: boards on heavy beams.
box((WIDTH, LENGTH, 0.2), old_walnut, at=(0, MID, HEIGHT + 0.1))
for y in np.arange(FRONT + 0.9, BACK, 1.5):
    box((WIDTH, 0.26, 0.32), old_walnut, at=(0, y, HEIGHT - 0.16))

# The back wall: the sea chart under its cover between the lower shelves; the window above the gallery.
with group("back", at=(0, BACK, 0)):
    wall(WIDTH + 0.6, HEIGHT, wall_stone, worn=1.4, detail=0.05,
         openings=[arch(1.6, WINDOW_SILL + 2.0, 0.6, grow=0.1, sill=WINDOW_SILL)])
    lancet = window(1.6, 2.0, dressed, glass("#a9bdd8", 0.1), pointed=0.6, lights=2, at=(0, 0, WINDOW_SILL))
    block((2.0, 0.4, 0.14), dressed, worn=1.3, at=(0, -0.12, WINDOW_SILL - 0.07))
    chart, node_first, node_last, chart_cover, chart_rolled = sea_chart(walnut, gilt_brass, leather("#3a2418", 0.9),
                                                                        at=(0, -0.08, 1.95))
    with group(at=(0, -0.08, 1.95)):
        ships = [ship(bands, gilt_brass, at=chart_place(*node, -0.012)) for bands, node in zip((1, 2, 3), pictures.ANCHORAGE)]
    sea_log, log_lines = ledger(leather("#26303a", 0.9), paper("#e2d3b0", 0.7, picture=pictures.ledger_page()),
                                at=(0.6, -0.25, 1.04), scale=0.5)
    shelves_along(-5.0, -1.5, GALLERY - 0.3, rows)
    shelves_along(1.5, 5.0, GALLERY - 0.3, rows)
    shelves_along(-5.0, -1.1, 3.0, rows, at=(0, 0, GALLERY))
    shelves_along(1.1, 5.0, 3.0, rows, at=(0, 0, GALLERY))

# The left wall: shelves on both storeys, and the stair to the chamber behind its chained gate.
STAIR = 3.75
with group("left", at=(-WIDTH / 2, MID, 0), turn=90):
    wall(LENGTH + 0.6, HEIGHT, wall_stone, worn=1.4, detail=0.05, openings=[arch(1.3, 2.1, 0.5, grow=0.15, x=STAIR)])
    archway(1.3, 2.1, dressed, 0.5, band=0.3, depth=0.5, worn=1.4, at=(STAIR, 0, 0))
    shelves_along(-LENGTH / 2, LENGTH / 2, GALLERY - 0.3, rows, skip=[(STAIR - 1.0, STAIR + 1.0)])
    shelves_along(-LENGTH / 2, LENGTH / 2, 3.0, rows, at=(0, 0, GALLERY))
    gate_set, stair_gate_leaf, stair_chains, stair_lock = stair_gate(black_iron, iron(0.3, grain=2), at=(STAIR, -0.3, 0))
    # A candle on a bracket by the arch, the one warm light on this side of the room.
    with group(at=(STAIR - 1.05, -0.45, 1.85)):
        wall_bracket(0.2, black_iron)
        candle(0.14, 0.014, at=(0, -0.2, 0.0))
    lamp((STAIR - 1.05, -0.7, 2.1), 10, radius=0.05)
    for step in range(9):
        block((1.2, 0.32, 0.2), dressed, worn=1.6, at=(STAIR, 0.4 + step * 0.3, 0.1 + step * 0.2))
    with group(at=(STAIR, 0.3, 0)):
        for x in (-0.7, 0.7):
            box((0.1, 3.0, 4.2), plaster("#15110e"), at=(x, 1.5, 2.1))
        box((1.5, 0.1, 4.2), plaster("#15110e"), at=(0, 3.0, 2.1))
        box((1.5, 3.0, 0.1), plaster("#15110e"), at=(0, 1.5, 4.2))
    stair_glow = lamp((STAIR, 2.2, 3.0), 14, colour=look.MOON, radius=0.4)

# The right wall: the cabinet with the box, the longcase clock, the bookcase that is a door; shelves before them.
CABINET, CLOCK, DOOR = MID - 4.4, MID - 5.9, MID - 7.5
with group("right", at=(WIDTH / 2, MID, 0), turn=-90):
    wall(LENGTH + 0.6, HEIGHT, wall_stone, worn=1.4, detail=0.05, openings=[rectangle(1.2, 2.6, (DOOR, 1.3))])
    shelves_along(-LENGTH / 2, LENGTH / 2, GALLERY - 0.3, rows, skip=[(DOOR - 1.1, CABINET + 0.7)])
    shelves_along(-LENGTH / 2, LENGTH / 2, 3.0, rows, at=(0, 0, GALLERY))
    box((3.0, 0.02, GALLERY - 0.3), green_baize, at=((DOOR + CABINET) / 2 + 0.3, -0.02, (GALLERY - 0.3) / 2))
    case, cabinet_doors, keyhole = cabinet(walnut, gilt_brass, brass(0.6), at=(CABINET, -0.55, 0))
    with group(at=(CABINET, -0.3, 0.93)):
        chest, box_lid, box_hasps = ghost_box(wood("#6a4a2c", polish=0.2, wear=1.2, grain=2.0), iron(0.7, grain=2))
        box_candles = [candle(0.14 + 0.03 * (index % 2), 0.014, at=(x, -0.12, 0)) for index, x in enumerate((-0.5, -0.35, 0.35, 0.5))]
    clock, clock_door, pendulum, clock_hands, dial = longcase_clock(walnut, gilt_brass, at=(CLOCK, -0.35, 0))
    door_set, door_leaf, sconces, sconce_flames = hidden_door(walnut, rows, gilt_brass, at=(DOOR, -0.4, 0))
    with group("research", at=(DOOR, 1.4, 0)):
        box((1.4, 2.2, 0.1), plaster("#2a1c12"), at=(0, 0, 0))
        for x in (-0.7, 0.7):
            box((0.1, 2.2, 2.8), plaster("#2a1c12"), at=(x, 0, 1.4))
        box((1.4, 0.1, 2.8), plaster("#2a1c12"), at=(0, 1.1, 1.4))
        box((1.5, 2.3, 0.1), plaster("#2a1c12"), at=(0, 0, 2.8))
    research_glow = lamp((DOOR, 1.2, 1.6), 30, radius=0.3)

# The gallery on three sides, on turned posts, behind its balustrade.
for size, at in (((WIDTH, WALK, 0.25), (0, BACK - WALK / 2, GALLERY - 0.125)),
                 ((WALK, LENGTH - WALK, 0.25), (-WIDTH / 2 + WALK / 2, MID - WALK / 2, GALLERY - 0.125)),
                 ((WALK, LENGTH - WALK, 0.25), (WIDTH / 2 - WALK / 2, MID - WALK / 2, GALLERY - 0.125))):
    box(size, walnut, at=at)
balustrade(WIDTH - 2 * WALK, walnut, walnut, at=(-WIDTH / 2 + WALK, BACK - WALK, GALLERY))
for side in (-1, 1):
    balustrade(LENGTH - WALK, walnut, walnut, at=(side * (WIDTH / 2 - WALK), FRONT, GALLERY), turn=90)
    for y in (-0.5, 2.3, 5.3, BACK - WALK):
        baluster(GALLERY - 0.25, 0.1, walnut, at=(side * (WIDTH / 2 - WALK), y, 0))
box((WIDTH - 2 * WALK, 0.06, 0.2), walnut, at=(0, BACK - WALK - 0.03, GALLERY - 0.15))

# The reading table with its lock, lamps and books; the lectern with the folio.
table_set, drawer, drawer_bed = reading_table(oak, walnut, gilt_brass, at=TABLE)
with group(at=(TABLE[0], TABLE[1] + 0.3, 0.8)):
    lock_plate, lock_rings, sign_places = symbol_lock(gilt_brass, old_walnut)
    # The signs that wake on the roundels, in the order of the rings below them.
    lit_signs = [box((0.075, 0.075, 0.001), drawn_light(pictures.lit_sign(name), (1.0, 0.85, 0.45), 2.2), 0,
                     at=(place.location.x, place.location.y, place.location.z + 0.0006))
                 for name, place in zip(("wave", "mirrored_n", "triangle", "ct"), sign_places)]
lamps = []
for x, y in ((-0.38, 3.7), (0.38, 5.2)):
    shaded, light_place = reading_lamp(gilt_brass, shade_glass, at=(x, y, 0.8), scale=1.3)
    lamps.append(shaded)
    lamp((x, y, 0.8 + 1.3 * light_place.location.z), 140, radius=0.03)
# Her chair, where she sat that night, and one pushed back across the table.
chair(walnut, cloth("#3a1418", sheen=0.45), at=(-0.95, 4.1, 0), turn=90)
chair(walnut, cloth("#3a1418", sheen=0.45), at=(1.05, 3.4, 0), turn=70)
notebook = item("Item_Book_02", at=(0.42, 3.05, 0.8 + 0.0106), turn=(0, 0, -12))
closed_book(0.3, 0.4, 0.07, leather("#2a1c14", 0.9), at=(-0.3, 4.6, 0.8), turn=8)
closed_book(0.26, 0.36, 0.06, leather("#3a1414", 0.8), at=(-0.28, 4.62, 0.87), turn=-5)
# The adderstone and the marble hand, waiting in the drawer; they go out with it.
with group(at=drawer_bed.location) as drawer_things:
    adderstone = item("Item_Adderstone", at=(-0.14, 0, 0.011), turn=(-90, 0, 0))
    # Her right hand lying palm down, its finger towards the lock.
    marble_hand = item("Item_MarbleHand", at=(0.1, -0.06, 0.02), turn=(-90, 0, 20))
drawer_things.parent = drawer
lectern_set, lectern_desk = lectern(oak, black_iron, at=(-2.4, 1.6, 0), turn=20)
with group(at=find(lectern_desk, "desk").location) as great_folio:
    item("Item_Folio", at=(0, 0, 0.007), turn=(-90, 0, 0))
great_folio.parent = lectern_desk
# A tall iron pricket beside the lectern, its candle burning low, for whoever reads there.
candlestick(1.25, black_iron, 0.09, at=(-2.95, 1.25, 0))
lamp((-2.95, 1.25, 1.45), 20, radius=0.05)

# The candle stand in the far corner, the hoop chandelier over the table.
stand, stand_flames = candle_stand(black_iron, at=(3.9, 8.2, 0))
lamp((3.9, 8.0, 1.6), 24, radius=0.2)
with group("hanging", at=CHANDELIER) as hanging_set:
    hoop_chandelier(black_iron, glass("#e8eef0", 0.25, 0.02))
    chain([(0, 0, 0.05), (0, 0, HEIGHT - CHANDELIER[2])], black_iron, link=0.07)

# The front wall, behind the player, for the light to come back from.
wall(WIDTH, HEIGHT, wall_stone, worn=1.2, at=(0, FRONT, 0), turn=180)

# The ghost board, waiting on the stair's first step for the gate to open.
with group("ghost_board", at=on_left(STAIR, 0.4, 0.205), turn=90) as board:
    item("Item_Ghostboard", at=(0, 0, 0.014), turn=(-90, 0, 0))

# What only the stone shows: Aurel at each hideout, the last night at the table, writing where he wrote.
ghosts = {
    "chandelier": crouching_figure(pale, at=(0, CHANDELIER[1] + 0.1, CHANDELIER[2] - 1.1), scale=0.55),
    "clock": standing_figure(pale, stoop=0.6, arm=(0.0, -0.4, 1.75), at=on_right(CLOCK - 0.45, -0.7, 0), turn=38),
    "candles": standing_figure(pale, stoop=0.3, arm=(0.1, -0.45, 1.3), at=(3.5, 8.55, 0), turn=49),
    "box": crouching_figure(pale, at=on_right(CABINET, -0.3, 1.0), turn=-90, scale=0.3),
    "door": standing_figure(pale, stoop=0.8, arm=(0.1, -0.45, 1.2), at=on_left(STAIR + 0.6, -0.6, 0), turn=-27),
}
night = [seated_figure(pale, at=(-0.9, 4.1, 0), turn=92), standing_figure(pale, arm=(0.15, -0.35, 1.95), at=(0.5, 4.7, 0), turn=-52)]
writing = [ghost_writing(1.0, 0.6, pictures.scrawl(1000, 600, 7, 3, heart=True), at=(0.05, 4.1, 0.8011), turn=(-90, 0, 0)),
           ghost_writing(1.0, 0.5, pictures.scrawl(1000, 500, 0, 5, tally=47), at=on_left(STAIR + 1.05, -0.32, 1.5), turn=90),
           ghost_writing(2.2, 0.9, pictures.scrawl(2200, 900, 9, 8), at=(0, BACK - 0.12, 2.0)),
           ghost_writing(3.0, 0.18, pictures.scrawl(3000, 180, 1, 11), at=(0, BACK - WALK - 0.07, GALLERY - 0.15))]

# Light: the moon through the window, the two reading lamps, the candles; a cold fill so that the dark reads.
MOON = (-0.06, 1, 1.0)
night_sky(MOON, clouds=0.45, ambient=0.8)
moonlight(MOON, 5.0)
fill((0, FRONT + 0.6, 6.0), (0, BACK, 3.0), 560, size=7)
# What the moonlit table and floor throw back up onto the shelves and the gallery.
fill((0, 4.5, 0.9), (0, 4.5, 6.0), 90, colour=look.MOON, size=3.0)
mist((0.010, 0.016, 0.022), 34)
beam = shaft([(x, BACK, z) for x, z in arch(1.5, WINDOW_SILL + 1.95, 0.6, sill=WINDOW_SILL)], MOON, 9, 0.0018)
box_light = lamp(on_right(CABINET, -0.45, 1.2), 6, radius=0.1)
lamp(on_right(DOOR, -0.6, 2.0), 14, radius=0.1)
# Moonlight thrown back from the floor onto the cabinet's shelf, so that the box reads behind its glass.
spot(on_right(CABINET, -2.2, 2.6), on_right(CABINET, -0.3, 1.0), 40, angle=30)

box_flames = find_all(box_candles, "flame")
ghost_things = [*ghosts.values(), *night, *writing]
for figure in ghost_things:
    unlit(figure)
unseen = [research_glow, stair_glow, board, *ghost_things]

cabinet_open = [Pose(cabinet_doors[0], turn=(0, 0, -105)), Pose(cabinet_doors[1], turn=(0, 0, 105))]
drawer_open = Pose(drawer, move=(0, -0.38, 0))
door_open = [Pose(door_leaf, turn=(0, 0, -70)), *[Pose(holder, turn=(0, 90 * side, 0)) for holder, side in zip(sconces, (-1, 1))]]

room = View("library", camera((0, FRONT + 0.6, 1.7), (0, BACK, 3.0), lens=18, upright=True), hide=unseen, exposure=2.9)
room.layer("map_open", chart_rolled, hide=chart_cover, reach=60)
room.layer("drawer_open", poses=drawer_open, reach=20)
room.layer("cabinet_open", poses=cabinet_open, reach=40)
room.layer("stair_open", poses=Pose(stair_gate_leaf, turn=(0, 0, 95)), hide=stair_chains, reach=40)
room.layer("door_open", research_glow, poses=door_open, reach=80)
room.frames("chandelier_swing", hanging_set, [Pose(hanging_set, turn=(a, a / 2, 0)) for a in (-4, 0, 4)], reach=30)
room.frames("stand_shake", stand, [Pose(stand, turn=(a, 0, 0)) for a in (-3, 0, 3)], reach=30)
for name, figure in ghosts.items():
    room.layer(f"ghost_{name}", figure, reach=10)
room.layer("ghost_night", night, reach=10)
room.layer("ghost_writing", writing, reach=10)
for name, thing in (("table", table_set), ("lectern", lectern_set), ("chart", chart), ("cabinet", case), ("clock", clock),
                    ("candle_stand", stand), ("chandelier", hanging_set), ("stair", gate_set), ("hidden_door", door_set),
                    ("window", lancet)):
    room.hotspot(name, thing, margin=4)
room.numbered_points("lamp", [find(shade, "light") for shade in lamps])
room.numbered_points("stand_flame", stand_flames)
room.numbered_points("sconce_flame", sconce_flames)
room.point("moonbeam_top", (0, BACK - 0.2, WINDOW_SILL + 1.0))
room.point("moonbeam_foot", (0, 4.2, 0.85))

# The reading table from its head: the lock plate, the drawer under it, the lamps and the notebook.
table_view = View("table", camera((0, TABLE[1] - 1.4, 1.9), (0, TABLE[1] + 0.5, 0.7), lens=26), hide=unseen, samples=0.6)
table_view.layer("drawer_open", poses=drawer_open, reach=20)
table_view.layer("adderstone", adderstone, over="drawer_open", reach=10)
table_view.layer("marble_hand", marble_hand, over="drawer_open", reach=10)
table_view.layer("book_02", notebook, reach=15)
for index, sign_ in enumerate(lit_signs):
    table_view.layer(f"symbol_{index}", sign_, reach=10)
table_view.layer("ghost_night", night, reach=10)
table_view.layer("ghost_writing", writing[0], reach=10)
for name, thing in (("plate", lock_plate), ("drawer", drawer), ("book_02", notebook), ("lamp_0", lamps[0]), ("lamp_1", lamps[1])):
    table_view.hotspot(name, thing, margin=6)
table_view.numbered_points("lamp", [find(shade, "light") for shade in lamps])

# The lock plate from straight above: four rings and the four roundels where the signs wake.
over_plate = (TABLE[0], TABLE[1] + 0.36, 0.8)
symbols_view = View("symbols", camera((over_plate[0], over_plate[1], 1.52), over_plate, lens=30), hide=unseen, exposure=1.7,
                    samples=0.5)
for index, (disc, sign_, place) in enumerate(zip(lock_rings, lit_signs, sign_places)):
    symbols_view.turning(f"ring_{index}", disc, axis="z")
    symbols_view.hotspot(f"ring_{index}", disc, margin=10)
    symbols_view.point(f"ring_{index}", disc)
    symbols_view.layer(f"symbol_{index}", sign_, reach=10)
    symbols_view.point(f"symbol_{index}", place)

# Into the open drawer, where the adderstone and the marble hand lie on green baize.
bed = (TABLE[0], TABLE[1] + 0.22 - 0.38, 0.642)
drawer_view = View("drawer", camera((bed[0], bed[1] - 0.45, 1.2), bed, lens=40), hide=unseen, poses=drawer_open, exposure=1.8,
                   samples=0.5)
drawer_view.layer("adderstone", adderstone, reach=10)
drawer_view.layer("marble_hand", marble_hand, reach=10)
drawer_view.hotspot("adderstone", adderstone, margin=20)
drawer_view.hotspot("marble_hand", marble_hand, margin=20)

# The lectern and the great folio lying open on it.
folio_view = View("folio", camera((-2.13, 0.85, 1.62), (-2.4, 1.6, 1.1), lens=32), hide=unseen + [beam], exposure=2.0,
                  samples=0.5)
folio_view.layer("folio", great_folio, reach=15)
folio_view.hotspot("folio", great_folio, margin=10)
folio_view.hotspot("lectern", lectern_set, margin=4)

# The sea chart face on, under its cover until the symbols are set; the three ships by the compass rose.
chart_centre = (0, BACK - 0.08, 1.95)
chart_view = View("chart", camera((0, BACK - 2.7, 1.92), (0, BACK, 1.92), lens=28), hide=unseen, samples=0.6)
chart_view.layer("cover", chart_cover, hide=chart_rolled, reach=40)
for index, boat in enumerate(ships):
    chart_view.cutout(f"ship_{index}", boat)
    chart_view.hotspot(f"ship_{index}", boat, margin=14)
chart_view.point("node_first", node_first)
chart_view.point("node_last", node_last)
for index, ((column, row), _) in enumerate(pictures.PORTS):
    x, y, z = chart_place(column, row)
    chart_view.point(f"port_{index}", (x, BACK - 0.09, chart_centre[2] + z - 0.07))
chart_view.hotspot("log", sea_log, margin=10)
chart_view.hotspot("chart", chart, margin=0)

# The sea log lying open on the chart's ledge.
log_view = View("log", camera((0.6, BACK - 0.82, 1.62), (0.6, BACK - 0.25, 1.05), lens=34), hide=unseen + [chart_cover], samples=0.5)
log_view.numbered_points("log_line", log_lines)
log_view.hotspot("log", sea_log, margin=6)

# The cabinet and the box on its shelf, between the four candles that guard it. Every part of the box is a layer,
# so that the game can shake them together.
cabinet_view = View("cabinet", camera(on_right(CABINET, -1.9, 1.4), on_right(CABINET, -0.3, 1.05), lens=32),
                    hide=unseen + [beam], exposure=1.8, samples=0.6)
cabinet_view.layer("cabinet_open", poses=cabinet_open, reach=40)
cabinet_view.layer("box", chest, over="cabinet_open", reach=20)
cabinet_view.frames("lid", box_lid, [Pose(box_lid, turn=(-a, 0, 0)) for a in (0, 35, 100)], over="cabinet_open", reach=20)
for index, hasp in enumerate(box_hasps):
    cabinet_view.frames(f"hasp_{index}", hasp, [Pose(hasp, turn=(-a, 0, 0)) for a in (0, 150)], over="cabinet_open", reach=10)
cabinet_view.layer("box_candles", box_flames, reach=30)
cabinet_view.layer("ghost_box", ghosts["box"], reach=10)
for name, thing in (("cabinet", case), ("box", chest), ("lid", box_lid), ("hasp_0", box_hasps[0]), ("hasp_1", box_hasps[1])):
    cabinet_view.hotspot(name, thing, margin=8)
cabinet_view.numbered_points("box_candle", box_flames)
cabinet_view.point("keyhole", keyhole)

# The longcase clock: its hands, its pendulum behind the trunk door, and the door that the ghost rattles.
clock_view = View("clock", camera(on_right(CLOCK, -2.6, 1.5), on_right(CLOCK, -0.35, 1.45), lens=22),
                  hide=unseen, samples=0.6)
for hand, name in zip(clock_hands, ("minute_hand", "hour_hand")):
    clock_view.turning(name, hand)
clock_view.frames("pendulum", pendulum, [Pose(pendulum, turn=(0, a, 0)) for a in (-8, 0, 8)], reach=10)
clock_view.frames("trunk_door", clock_door, [Pose(clock_door, turn=(0, 0, a)) for a in (0, 18, 40)], reach=20)
clock_view.layer("ghost_clock", ghosts["clock"], reach=10)
for name, thing in (("clock", clock), ("dial", dial), ("trunk_door", clock_door)):
    clock_view.hotspot(name, thing, margin=10)

# The stair gate and its chains; the board that waits on the first step once the gate is open.
stair_view = View("stair", camera(on_left(STAIR, -2.8, 1.6), on_left(STAIR, -0.3, 1.3), lens=24),
                  hide=unseen, exposure=1.8, samples=0.6)
stair_view.cutout("chains", stair_chains)
stair_view.layer("stair_open", [stair_glow], poses=Pose(stair_gate_leaf, turn=(0, 0, 95)), reach=40)
stair_view.layer("ghost_board", board, over="stair_open", reach=10)
stair_view.layer("ghost_door", ghosts["door"], reach=10)
stair_view.layer("ghost_writing", writing[1], reach=10)
for name, thing in (("gate", stair_gate_leaf), ("chains", stair_chains), ("lock", stair_lock), ("ghost_board", board)):
    stair_view.hotspot(name, thing, margin=8)

# The bookcase between its two sconces, which turn their candles down to let it open.
door_view = View("hidden_door", camera(on_right(DOOR, -3.2, 1.6), on_right(DOOR, -0.4, 1.45), lens=24),
                 hide=unseen, samples=0.6)
for index, (holder, side) in enumerate(zip(sconces, (-1, 1))):
    door_view.frames(f"sconce_{index}", holder, [Pose(holder, turn=(0, a * side, 0)) for a in (0, 45, 90)], reach=40)
    door_view.hotspot(f"sconce_{index}", holder, margin=12)
door_view.layer("door_open", research_glow, poses=Pose(door_leaf, turn=(0, 0, -70)), reach=90)
door_view.hotspot("door", door_leaf, margin=4)
door_view.numbered_points("sconce_flame", sconce_flames)
