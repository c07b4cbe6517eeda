"""The library's pieces, each built facing the front around its own origin: bookcases and their books, the gallery's
balustrade, the reading table with its lock and drawer, the green-shaded lamps, the lectern, the sea chart under its
cover, the cabinet with the box, the longcase clock, the candle stand, the hoop chandelier, the chained stair gate,
the bookcase that is a door, and the pale figures that only the stone shows."""

import bpy
import numpy as np

from kit.everything import *
from rooms._entrance.furniture import moulded
from rooms._library import pictures

SHELF_ROWS = 6


def _joined(thing):
    """Melts every mesh of a thing into its first, so that hundreds of books cost what one does."""
    parts = [member for member in members(thing) if member.type == "MESH"]
    with bpy.context.temp_override(active_object=parts[0], object=parts[0], selected_objects=parts,
                                   selected_editable_objects=parts):
        bpy.ops.object.join()
    return thing


def book_rows(width, height, count=5):
    """A few rows of books, each melted into one piece, for bookcases to copy."""
    rows = []
    for index in range(count):
        with group(f"books_{index}", at=(0, 0, -50 - index)) as row:
            row_of_books(width, height)
        rows.append(_joined(row))
    return rows


def bookcase(width, height, carcass, rows, shelves=SHELF_ROWS, dusty=None, **placing):
    """Shelves of books between two uprights, under a cornice. Its origin is at the middle of its foot, its face at
    y = 0; books stand back from the shelf's edge, the odd one leaning or pulled forward."""
    with group("bookcase", **placing) as thing:
        box((width, 0.03, height), carcass, at=(0, 0.36, height / 2))
        for side in (-1, 1):
            box((0.05, 0.38, height), carcass, at=(side * (width / 2 - 0.025), 0.18, height / 2))
        pitch = (height - 0.25) / shelves
        for index in range(shelves + 1):
            z = 0.1 + index * pitch
            box((width - 0.1, 0.34, 0.03), carcass, at=(0, 0.19, z))
            if index < shelves:
                copy(rows[dice.randrange(len(rows))], at=(-width / 2 + 0.07 + dice.uniform(0, 0.03), 0.05 + dice.uniform(0, 0.03),
                                                          z + 0.015), turn=(0, 0, dice.uniform(-0.6, 0.6)))
        box((width + 0.06, 0.42, 0.08), carcass, at=(0, 0.18, height - 0.04))
        if dusty:
            box((width - 0.12, 0.3, 0.004), dusty, at=(0, 0.2, height + 0.002))
    return thing


def balustrade(length, rail, post, **placing):
    """A gallery's rail along x from its origin, on turned balusters."""
    with group("balustrade", **placing) as thing:
        first = baluster(0.82, 0.035, post, at=(0.08, 0, 0.06))
        for x in np.arange(0.24, length - 0.05, 0.16):
            copy(first, at=(x, 0, 0.06))
        box((length, 0.12, 0.07), rail, at=(length / 2, 0, 0.91))
        box((length, 0.1, 0.06), rail, at=(length / 2, 0, 0.03))
    return thing


def reading_lamp(brass_, shade, **placing):
    """An oil lamp for reading: a brass column and font, a glass chimney, a deep green glass shade. Returns it and the
    place of its flame."""
    with group("reading_lamp", **placing) as thing:
        lathe(smooth([(0, 0), (0.1, 0), (0.1, 0.02), (0.05, 0.05), (0.025, 0.08), (0.02, 0.3), (0.035, 0.32), (0.07, 0.36),
                      (0.075, 0.42), (0.03, 0.45), (0.0, 0.46)], 2), brass_, 32)
        lathe([(0.018, 0.45), (0.025, 0.5), (0.022, 0.6), (0.012, 0.68)], glass("#f2ead8", 0.05), 16)
        lathe([(0.06, 0.44), (0.18, 0.5), (0.185, 0.505), (0.065, 0.62), (0.06, 0.61)], shade, 48)
        ring(0.185, 0.004, brass_, at=(0, 0, 0.502), turn=(90, 0, 0))
        flame_place = marker((0, 0, 0.49), "light")
        flame((0, 0, 0.462), 0.035)
    return thing, flame_place


def symbol_lock(metal, wood_, count=4):
    """A brass plate let into the table's head: four rings of ten signs in a row, each read at a pointer above it,
    and above each pointer a sunk roundel where a sign will wake. Built lying flat, facing up. Returns the plate, the
    rings (groups whose z axis is their axle) and the roundels' places."""
    pitch = 0.2
    rings, places = [], []
    face = pictures.symbol_ring()
    with group("symbol_lock") as thing:
        box((pitch * count + 0.08, 0.44, 0.008), metal, at=(0, 0.06, 0.004))
        for side in (-1, 1):
            box((pitch * count + 0.1, 0.02, 0.012), metal, at=(0, 0.06 + side * 0.22, 0.006))
            box((0.02, 0.46, 0.012), metal, at=(side * (pitch * count / 2 + 0.05), 0.06, 0.006))
        for index in range(count):
            x = (index - (count - 1) / 2) * pitch
            lathe([(0.085, 0), (0.09, 0.004), (0.09, 0.008)], iron(0.5), 40, at=(x, 0, 0.006))
            with group(f"ring_{index}", at=(x, 0, 0.012)) as disc:
                cylinder(0.08, 0.006, metal)
                cylinder(0.079, 0.001, paper("#c7a159", 0.1, picture=face, gloss=0.5), at=(0, 0, 0.006))
                lathe([(0.018, 0), (0.02, 0.006), (0.01, 0.016), (0, 0.02)], metal, 20, at=(0, 0, 0.007))
            rings.append(disc)
            prism([(-0.012, 0), (0.012, 0), (0, -0.022)], 0.006, iron(0.4), at=(x, 0.082, 0.02), turn=(90, 0, 0))
            lathe([(0.06, 0), (0.062, 0.006), (0.05, 0.006), (0.05, 0.004)], metal, 40, at=(x, 0.19, 0.006))
            cylinder(0.05, 0.002, wood_, at=(x, 0.19, 0.006))
            places.append(marker((x, 0.19, 0.0095)))
    return thing, rings, places


def reading_table(top, legs, metal, **placing):
    """A long table, its head to the front, with a shallow drawer in its head under the lock plate. Returns it, the
    drawer (a group that slides along -y) and the drawer's bed."""
    length, width, height = 3.4, 1.3, 0.8
    with group("reading_table", **placing) as thing:
        for index in range(5):
            box((width / 5 - 0.004, length, 0.05), top, 0.004, at=((index + 0.5) * width / 5 - width / 2, length / 2, height - 0.025))
        box((width - 0.12, length - 0.12, 0.12), legs, at=(0, length / 2, height - 0.11))
        for x in (-width / 2 + 0.1, width / 2 - 0.1):
            for y in (0.1, length - 0.1):
                baluster(height - 0.16, 0.06, legs, at=(x, y, 0))
            box((0.1, length - 0.3, 0.08), legs, at=(x, length / 2, 0.12))
        box((width - 0.2, 0.08, 0.08), legs, at=(0, length / 2, 0.12))
        with group("drawer", at=(0, 0.0, height - 0.12)) as drawer:
            panel(0.7, 0.1, legs, stile=0.025, at=(0, -0.012, 0))
            lathe([(0.02, 0), (0.018, 0.01), (0.008, 0.02), (0, 0.022)], metal, 16, at=(0, -0.03, 0), turn=(90, 0, 0))
            box((0.66, 0.5, 0.008), legs, at=(0, 0.25, -0.045))
            for side in (-1, 1):
                box((0.012, 0.5, 0.08), legs, at=(side * 0.33, 0.25, -0.005))
            box((0.66, 0.012, 0.08), legs, at=(0, 0.5, -0.005))
            box((0.64, 0.48, 0.004), cloth("#1f3a26", sheen=0.5), at=(0, 0.25, -0.04))
            bed = marker((0, 0.22, -0.038), "bed")
    return thing, drawer, bed


def lectern(oak, iron_, **placing):
    """A standing lectern on a turned post, its desk sloping towards the reader, with a chain for the book it
    held. Returns it and the place on its desk."""
    with group("lectern", **placing) as thing:
        lathe(smooth([(0, 0), (0.26, 0), (0.26, 0.05), (0.12, 0.09), (0.06, 0.2), (0.05, 0.9), (0.08, 0.95), (0.05, 1.0),
                      (0, 1.02)], 2), oak, 24)
        with group(at=(0, 0, 1.08), turn=(28, 0, 0)) as desk:
            box((0.62, 0.46, 0.03), oak, at=(0, 0, 0))
            box((0.62, 0.03, 0.05), oak, at=(0, -0.23, 0.03))
            place = marker((0, 0.0, 0.016), "desk")
        chain(hanging((0.28, -0.15, 1.0), (0.34, 0.05, 0.7), 0.15), iron_, link=0.03)
    return thing, place


def chair(frame_wood, seat, **placing):
    """A high-backed reading chair with a stuffed seat and back, facing the front."""
    with group("chair", **placing) as thing:
        for x in (-0.22, 0.22):
            for y in (-0.2, 0.2):
                baluster(0.44, 0.03, frame_wood, at=(x, y, 0))
            box((0.05, 0.05, 0.62), frame_wood, at=(x, 0.22, 0.75))
        box((0.5, 0.46, 0.05), frame_wood, at=(0, 0, 0.46))
        upholstery(0.44, 0.4, seat, puff=0.03, at=(0, 0, 0.49), turn=(-90, 0, 0))
        upholstery(0.4, 0.5, seat, puff=0.03, at=(0, 0.21, 0.8))
        box((0.5, 0.06, 0.06), frame_wood, at=(0, 0.22, 1.08))
    return thing


def closed_book(width, height, thickness, leather_, **placing):
    """A book lying shut on its back, its fore-edge to the front."""
    with group("closed_book", **placing) as thing:
        box((width, height, thickness), leather_, 0.004, at=(0, 0, thickness / 2))
        box((width - 0.012, height - 0.014, thickness - 0.008), paper("#c9b488", 0.7), 0, at=(0.006, -0.001, thickness / 2))
    return thing


def sea_chart(frame_wood, metal, cover_leather, **placing):
    """The chart of the seas in a heavy frame, a stud at each crossing of its grid; a ledge below it; a leather cover
    that hangs on a rod over both, and the same cover rolled up under the rod. Returns the chart, the grid's first and
    last studs, the hanging cover and the rolled cover."""
    width, height = 2.4, 1.6
    with group("sea_chart", **placing) as thing:
        box((width + 0.05, 0.02, height + 0.05), plaster("#1a140f"), at=(0, 0.02, 0))
        box((width, 0.004, height), paper("#cdb688", 0.4, picture=pictures.sea_chart(), gloss=0.2), at=(0, 0.0, 0))
        moulded(rectangle(width + 0.1, height + 0.1), frame_wood, 0.09, at=(0, -0.006, 0))
        studs = []
        for column in range(pictures.COLUMNS):
            for row in range(pictures.ROWS):
                x, y = pictures.node_place(column, row)
                studs.append(ball(0.008, metal, 10, scale=(1, 0.5, 1), at=(x / 1000 - width / 2, -0.003, height / 2 - y / 1000)))
        first, last = marker(studs[0].location[:]), marker(studs[-1].location[:])
        box((width + 0.2, 0.34, 0.05), frame_wood, at=(0, -0.17, -height / 2 - 0.14))
        tube([(-width / 2 - 0.2, -0.2, height / 2 + 0.22), (width / 2 + 0.2, -0.2, height / 2 + 0.22)], 0.02, metal)
        for side in (-1, 1):
            wall_bracket(0.2, iron(0.8), at=(side * (width / 2 + 0.15), 0, height / 2 + 0.22))
        with group("cover") as cover:
            curtain(width + 0.3, height + 0.55, cover_leather, folds=9, at=(-width / 2 - 0.15, -0.24, height / 2 + 0.2))
        with group("cover_rolled") as rolled:
            cylinder(0.07, width + 0.3, cover_leather, turn=(0, 90, 0), at=(-width / 2 - 0.15, -0.2, height / 2 + 0.12))
            for x in (-0.8, 0.8):
                tube([(x, -0.28, height / 2 + 0.28), (x, -0.28, height / 2 + 0.05)], 0.006, leather("#2a1a10", 0.6))
    return thing, first, last, cover, rolled


def ship(pennant_bands, metal, **placing):
    """A brass ship on a pin, as chart makers set out fleets: hull, mast and a pennant of `pennant_bands` bands."""
    with group("ship", **placing) as thing:
        prism([(-0.05, 0.0), (0.05, 0.0), (0.065, 0.022), (-0.07, 0.022)], 0.03, metal, at=(0, -0.028, -0.02))
        tube([(0, -0.013, 0.0), (0, -0.013, 0.09)], 0.003, metal)
        prism([(0, 0.08), (0, 0.03), (0.04, 0.035)], 0.002, brass(0.2), at=(0.002, -0.012, 0))
        box((0.05, 0.002, 0.02), paper("#2a1a10", 0.1, picture=pictures.pennant(pennant_bands), gloss=0.4), at=(-0.025, -0.013, 0.08))
        cylinder(0.004, 0.03, metal, turn=(-90, 0, 0), at=(0, 0.0, 0))
    return thing


def cabinet(carcass, metal, grille, **placing):
    """A tall cabinet with two doors of brass wire grille over a cupboard; a shelf inside at the height of a hand. Returns it, its
    two doors (hinged at their outer edges) and the keyhole."""
    width, height, depth = 1.3, 2.3, 0.5
    with group("cabinet", **placing) as thing:
        box((width, depth, 0.9), carcass, at=(0, depth / 2, 0.45))
        panel(width - 0.1, 0.76, carcass, at=(0, -0.01, 0.48))
        box((width, 0.03, height - 0.9), carcass, at=(0, depth - 0.015, 0.9 + (height - 0.9) / 2))
        for side in (-1, 1):
            box((0.05, depth, height - 0.9), carcass, at=(side * (width / 2 - 0.025), depth / 2, 0.9 + (height - 0.9) / 2))
        box((width + 0.08, depth + 0.06, 0.1), carcass, at=(0, depth / 2, height + 0.05))
        box((width - 0.1, depth - 0.05, 0.03), carcass, at=(0, depth / 2, 0.915))
        box((width - 0.1, 0.01, height - 0.95), cloth("#16261b", sheen=0.3), at=(0, depth - 0.035, 0.9 + (height - 0.9) / 2))
        doors = []
        for side in (-1, 1):
            with group(at=(side * (width / 2 - 0.05), -0.01, 0.93)) as door:
                leaf = width / 2 - 0.05
                for x in (0.02, leaf - 0.02):
                    box((0.04, 0.03, 1.32), carcass, at=(-side * x, 0, 0.66))
                for z in (0.02, 0.66, 1.3):
                    box((leaf, 0.03, 0.04), carcass, at=(-side * leaf / 2, 0, z))
                # A grille of brass wire where another cabinet would have glass: it shows what is inside, and locks it.
                for x in np.arange(0.07, leaf - 0.05, 0.075):
                    tube([(-side * x, 0.004, 0.05), (-side * x, 0.004, 1.27)], 0.0025, grille, sides=6)
                for z in np.arange(0.1, 1.27, 0.075):
                    tube([(-side * 0.04, 0.004, z), (-side * (leaf - 0.04), 0.004, z)], 0.0025, grille, sides=6)
            doors.append(door)
        keyhole = marker((0.02, -0.03, 1.6))
        lathe([(0.02, 0), (0.02, 0.004), (0.014, 0.006), (0, 0.006)], metal, 20, at=(0.02, -0.028, 1.6), turn=(90, 0, 0))
    return thing, doors, keyhole


def ghost_box(oak, metal, **placing):
    """The box the ghost was shut in: oak bound with iron, two hasps on its front, a lid hinged at the back. Returns
    the box, its lid (a group hinged about x at the back) and its two hasps (hinged at their tops)."""
    width, depth, height = 0.46, 0.3, 0.22
    with group("box", **placing) as thing:
        box((width, depth, height), oak, 0.006, at=(0, 0, height / 2))
        for x in (-width / 2 + 0.03, width / 2 - 0.03):
            box((0.03, depth + 0.01, height + 0.005), metal, at=(x, 0, height / 2))
        rivets([(x, -depth / 2 - 0.006, z) for x in (-width / 2 + 0.03, width / 2 - 0.03) for z in (0.05, 0.17)], metal, 0.006)
        with group("lid", at=(0, depth / 2, height)) as lid:
            box((width + 0.01, depth + 0.01, 0.05), oak, 0.006, at=(0, -depth / 2, 0.025))
            for x in (-width / 2 + 0.03, width / 2 - 0.03):
                box((0.032, depth + 0.02, 0.055), metal, at=(x, -depth / 2, 0.025))
            lathe([(0.03, 0), (0.03, 0.006), (0, 0.01)], metal, 16, at=(0, -depth / 2, 0.05))
        hasps = []
        for x in (-0.11, 0.11):
            box((0.03, 0.012, 0.03), metal, at=(x, -depth / 2 - 0.004, height - 0.06))
            with group(f"hasp_{len(hasps)}", at=(x, -depth / 2 - 0.012, height + 0.045)) as hasp:
                box((0.028, 0.006, 0.09), metal, at=(0, 0, -0.045))
                ring(0.01, 0.003, metal, at=(0, -0.004, -0.085), turn=(90, 0, 0))
            hasps.append(hasp)
    return thing, lid, hasps


def longcase_clock(case_wood, metal, **placing):
    """A longcase clock: plinth, a trunk with a door open-windowed over the pendulum, a hood with its dial. Returns it, the
    trunk door (hinged at its left), the pendulum (hung at its top), the two hands (turning about y) and the dial's
    centre."""
    with group("longcase_clock", **placing) as thing:
        box((0.56, 0.32, 0.5), case_wood, at=(0, 0.16, 0.25))
        for side in (-1, 1):
            box((0.03, 0.26, 1.2), case_wood, at=(side * 0.205, 0.15, 1.1))
        box((0.44, 0.03, 1.2), case_wood, at=(0, 0.265, 1.1))
        box((0.56, 0.34, 0.6), case_wood, at=(0, 0.16, 2.0))
        box((0.62, 0.38, 0.08), case_wood, at=(0, 0.16, 2.34))
        prism(arch(0.5, 0.05, 0.0), 0.3, case_wood, at=(0, 0.01, 2.38))
        cylinder(0.19, 0.004, paper("#e3d5b2", 0.3, picture=pictures.clock_dial(), gloss=0.4), turn=(90, 0, 0), at=(0, -0.008, 2.0))
        moulded(circle(0.2, count=40), metal, 0.02, at=(0, -0.012, 2.0))
        centre = marker((0, -0.02, 2.0))
        hands = []
        for index, (length, width) in enumerate(((0.16, 0.008), (0.1, 0.014))):
            with group(("minute_hand", "hour_hand")[index], at=(0, -0.018 - index * 0.004, 2.0)) as hand:
                prism([(-width / 2, -0.02), (width / 2, -0.02), (width * 0.3, length), (-width * 0.3, length)], 0.002,
                      iron(0.2), turn=(90, 0, 0))
            hands.append(hand)
        with group("pendulum", at=(0, 0.08, 1.62)) as pendulum:
            tube([(0, 0, 0), (0, 0, -0.55)], 0.004, brass(0.5))
            ball(1, brass(0.2, grain=2), 24, scale=(0.08, 0.02, 0.08), at=(0, 0, -0.55))
        with group("trunk_door", at=(-0.18, -0.005, 0.6)) as door:
            # Boards round an open window through which the pendulum shows.
            box((0.36, 0.02, 0.3), case_wood, at=(0.18, 0, 0.15))
            box((0.36, 0.02, 0.2), case_wood, at=(0.18, 0, 0.9))
            for x in (0.035, 0.325):
                box((0.07, 0.02, 0.5), case_wood, at=(x, 0, 0.55))
            moulded(rectangle(0.24, 0.52), metal, 0.012, at=(0.18, -0.014, 0.55))
    return thing, door, pendulum, hands, centre


def candle_stand(iron_, **placing):
    """A standing iron candle tree of seven candles on three tiers. Returns it and its candles' flames."""
    with group("candle_stand", **placing) as thing:
        lathe(smooth([(0, 0), (0.22, 0), (0.2, 0.04), (0.05, 0.1), (0.03, 0.2), (0.02, 1.5), (0, 1.52)], 2), iron_, 16)
        for tier, (z, reach, count) in enumerate(((1.1, 0.26, 4), (1.3, 0.16, 2), (1.52, 0.0, 1))):
            for index in range(count):
                angle = radians(index * 360 / count + tier * 45)
                tip = (reach * cos(angle), reach * sin(angle), z)
                if reach:
                    tube([(0, 0, z - 0.12), (tip[0] * 0.6, tip[1] * 0.6, z - 0.06), tip], 0.009, iron_, curved=True)
                lathe([(0.03, -0.02), (0.035, 0.0), (0.015, 0.01)], iron_, 12, at=tip)
                candle(0.12 + 0.06 * dice.random(), 0.014, at=(tip[0], tip[1], tip[2] + 0.01))
    return thing, find_all(thing, "flame")


def hoop_chandelier(iron_, drops):
    """Hangs from its origin: an iron hoop of six dead candles, strung with glass drops. Returns it."""
    with group("hoop_chandelier") as thing:
        for z, radius in ((-0.9, 0.5), (-1.0, 0.38)):
            tube(level(circle(radius, count=48), z), 0.012, iron_, closed=True)
        for index in range(6):
            angle = radians(index * 60)
            c, s = cos(angle), sin(angle)
            tube([(0, 0, 0), (0.5 * c, 0.5 * s, -0.9)], 0.006, iron_)
            lathe([(0.03, -0.02), (0.035, 0.0), (0.015, 0.01)], iron_, 12, at=(0.5 * c, 0.5 * s, -0.9))
            candle(0.1 + 0.05 * dice.random(), 0.015, lit=False, at=(0.5 * c, 0.5 * s, -0.885))
            for step in range(4):
                t = (index + step / 4 + 0.125) * radians(60)
                ball(0.012, drops, 8, scale=(0.7, 0.7, 1.3), at=(0.44 * cos(t), 0.44 * sin(t), -0.99 - 0.05 * (1 + step % 2)))
        ring(0.05, 0.012, iron_, at=(0, 0, 0.04))
    return thing


def stair_gate(iron_, chains_iron, **placing):
    """An iron gate in an arch, the stair climbing behind it; chains wound across it and locked. Returns the gate
    (hinged at its left), the chains and the lock."""
    width, height = 1.2, 2.2
    with group("stair_gate", **placing) as thing:
        with group("gate", at=(-width / 2, 0, 0)) as gate:
            railing(width, height - 0.1, iron_, spacing=0.11, at=(width / 2, 0, 0))
            for z in (0.2, 1.1, 1.95):
                box((width, 0.03, 0.05), iron_, at=(width / 2, 0, z))
        with group("chains") as chains:
            for start, end, sag in (((-0.6, -0.06, 1.75), (0.6, -0.06, 0.55), 0.05), ((-0.6, -0.06, 0.55), (0.6, -0.06, 1.75), 0.05),
                                    ((-0.6, -0.08, 1.15), (0.6, -0.08, 1.15), 0.12)):
                chain(hanging(start, end, sag), chains_iron, link=0.05)
            with group("lock", at=(0.02, -0.11, 1.1)) as lock:
                tube(upright(arc(0.04, 0, 180, count=12)), 0.009, chains_iron, at=(0, 0, 0.03))
                box((0.12, 0.05, 0.11), iron(0.75, grain=2), at=(0, 0, -0.03))
    return thing, gate, chains, lock


def hidden_door(carcass, rows, brass_, **placing):
    """A bay of bookshelves that swings into the wall on hidden hinges, between two brass sconces whose candles turn
    down to open it. Returns the door (hinged at its right), the two candle holders (each turning about its wall pin)
    and their flames."""
    with group("hidden_door", **placing) as thing:
        with group("leaf", at=(0.6, 0, 0)) as leaf:
            bookcase(1.2, 2.6, carcass, rows, shelves=5, at=(-0.6, 0, 0))
        holders = []
        for side in (-1, 1):
            with group(f"sconce_{len(holders)}", at=(side * 0.85, -0.04, 1.75)) as holder:
                cylinder(0.045, 0.03, brass_, turn=(90, 0, 0))
                tube([(0, -0.02, 0), (0, -0.14, 0.02), (0, -0.16, 0.1)], 0.011, brass_, curved=True)
                lathe([(0.035, -0.015), (0.04, 0), (0.015, 0.01)], brass_, 16, at=(0, -0.16, 0.1))
                candle(0.16, 0.016, at=(0, -0.16, 0.11))
            holders.append(holder)
    return thing, leaf, holders, find_all(holders, "flame")


def ghostly(strength=1.0, colour=(0.72, 0.92, 1.0)):
    """What the stone shows: pale light that is brighter at its edges, and through which the room still shows."""
    s = Shader("ghost")
    rim = s.output("LayerWeight", {0: 0.45}, "Facing")
    haze = s.noise(6, 3, distortion=0.6, of=s.geometry("Position")).between(0.3, 0.7, 0.55, 1.0)
    light = s.output("Emission", {0: colour, 1: (rim * rim * 1.4 + 0.04) * haze * strength})
    return s.finish(s.output("AddShader", {0: light, 1: s.output("BsdfTransparent")}), misty=False)


def drawn_light(picture, colour, strength):
    """Light in the strokes of a picture, and nothing between them."""
    s = Shader("drawn_light")
    light = s.output("Emission", {0: colour, 1: s.image(picture, "Alpha") * strength})
    return s.finish(s.output("AddShader", {0: light, 1: s.output("BsdfTransparent")}), misty=False)


def ghost_writing(width, height, picture, strength=1.2, **placing):
    """Pale strokes on a surface, seen only through the stone."""
    return unlit(box((width, 0.001, height), drawn_light(picture, (0.78, 0.95, 1.0), strength), 0, **placing))


def standing_figure(material, height=1.8, stoop=0.0, arm=(0.3, -0.2, 1.2), **placing):
    """A tall man in a long coat that flares to the floor, a pale silhouette: Aurel. `stoop` bows his head and back;
    `arm` is where his right hand reaches, in the figure's own metres, his front being -y."""
    h, s = height / 1.8, stoop
    return sculpt([
        [(0, 0, 0.04, 0.3), (0, 0, 0.5, 0.24), (0, 0.01, 0.95, 0.19), (0, -s * 0.08, 1.3, 0.2), (0, -s * 0.15, 1.43, 0.15)],
        [(0, -s * 0.15, 1.45, 0.05), (0, -s * 0.22, 1.55, 0.045)],
        [(0, -s * 0.26 - 0.02, 1.63, 0.085, 0.095, 0.11)],
        [(-0.21, -s * 0.12, 1.4, 0.06), (-0.25, -s * 0.1, 1.12, 0.05), (-0.21, -0.04, 0.88, 0.04)],
        [(0.21, -s * 0.12, 1.4, 0.06), ((0.21 + arm[0]) / 2 + 0.04, (arm[1] - s * 0.12) / 2, (1.4 + arm[2]) / 2 - 0.08, 0.05),
         (*arm, 0.04)],
    ], material, detail=0.012 * h, soften=5, scale=h, **placing)


def seated_figure(material, **placing):
    """A woman seated, her hands in her lap, her head lifted: the countess, a pale silhouette."""
    return sculpt([
        [(0, 0.05, 0.45, 0.17), (0, 0.0, 0.75, 0.14), (0, 0.02, 0.98, 0.11)],
        [(0, 0.02, 1.1, 0.05)],
        [(0, 0.0, 1.2, 0.085, 0.08, 0.1)],
        [(-0.16, 0.02, 0.95, 0.05), (-0.17, -0.08, 0.7, 0.04), (-0.05, -0.22, 0.58, 0.035)],
        [(0.16, 0.02, 0.95, 0.05), (0.17, -0.08, 0.7, 0.04), (0.05, -0.22, 0.58, 0.035)],
        [(0, 0.05, 0.45, 0.2), (0, -0.25, 0.45, 0.2), (0, -0.4, 0.15, 0.22), (0, -0.4, 0.02, 0.25)],
    ], material, detail=0.02, soften=8, **placing)


def crouching_figure(material, **placing):
    """A man hunched small, knees drawn up, arms about them: Aurel hiding."""
    return sculpt([
        [(0, 0.05, 0.25, 0.18), (0, 0.02, 0.5, 0.17), (0, -0.05, 0.68, 0.12)],
        [(0, -0.12, 0.78, 0.09, 0.08, 0.1)],
        [(-0.12, -0.1, 0.25, 0.08), (-0.12, -0.25, 0.45, 0.07), (-0.1, -0.3, 0.1, 0.06)],
        [(0.12, -0.1, 0.25, 0.08), (0.12, -0.25, 0.45, 0.07), (0.1, -0.3, 0.1, 0.06)],
        [(-0.18, 0.0, 0.6, 0.05), (-0.18, -0.3, 0.45, 0.045), (0.0, -0.36, 0.42, 0.04)],
        [(0.18, 0.0, 0.6, 0.05), (0.18, -0.3, 0.45, 0.045), (0.0, -0.36, 0.42, 0.04)],
    ], material, detail=0.015, soften=8, **placing)
