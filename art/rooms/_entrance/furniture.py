"""The hall's larger pieces, each built facing the front around its own origin: the chandelier, the fireplace with its
strongbox, the reception desk with its bell, the key board, the frames and the eye lock, the crest panel."""

from math import cos, radians, sin

import numpy as np

from kit.everything import *
from kit.woodwork import OGEE
from rooms._entrance import pictures

CANDLES = 8


def oval(width, height, count=40):
    return [(width / 2 * cos(t), height / 2 * sin(t)) for t in np.linspace(0, 2 * pi, count, endpoint=False)]


def arched(width, height):
    """An upright rectangle under a round head, its foot at 0."""
    spring = height - width / 2
    return [(width / 2, 0)] + arc(width / 2, 0, 180, (0, spring), 16) + [(-width / 2, 0)]


def shield_outline(width, height):
    """A heater shield around its centre, from the top right anticlockwise."""
    w, h = width / 2, height / 2
    return [(w, h), (-w, h)] + [(-w * cos(t) ** 0.8, h * 0.25 - (h * 1.25) * sin(t)) for t in np.linspace(0, pi / 2, 9)][1:-1] \
        + [(0, -h)] + [(w * sin(t) ** 0.8, h * 0.25 - (h * 1.25) * cos(t)) for t in np.linspace(0, pi / 2, 9)][1:-1]


def moulded(outline, material, size=0.06, **placing):
    """A frame moulding round an upright outline."""
    return moulding(outline, np.array(OGEE) * (size, size * 0.6), material, closed=True, **placing)


def canvas(outline, picture, frame_material, size=0.07, **placing):
    """A painting in its frame, its face at y = 0."""
    with group("painting", **placing) as thing:
        prism(outline, 0.02, paper("#3a2c20", 0.15, picture=picture, gloss=0.35), at=(0, 0.0, 0))
        moulded(outline, frame_material, size)
    return thing


def chandelier(metal, radius=0.62):
    """Hangs from its origin: a stem, eight S-arms each with a cup and an unlit candle, a small owl on the first arm
    (which points to the front), and a bowl underneath with a hook. Returns the chandelier, its flames and their
    lamps, in candle order (round to the right from the owl, as seen from the front), the owl and the hook."""
    flames, lamps = [], []
    with group("chandelier") as thing:
        ring(0.05, 0.012, metal, at=(0, 0, 0.03))
        lathe([(0.012, 0), (0.03, -0.05), (0.015, -0.12), (0.045, -0.22), (0.02, -0.32), (0.02, -0.55), (0.06, -0.62),
               (0.03, -0.7), (0.05, -0.78), (0.12, -0.86), (0.14, -0.94), (0.1, -1.0), (0.03, -1.06), (0.05, -1.12),
               (0.0, -1.2)], metal, 32, flutes=12, flute_depth=0.08)
        hook = marker((0, 0, -1.2), "hook")
        tube(level(circle(radius * 0.55, count=48), -0.5), 0.012, metal, closed=True)
        for index in range(CANDLES):
            angle = radians(-90 + 45 * index)
            c, s = cos(angle), sin(angle)
            path = [(a * radius * c, a * radius * s, z) for a, z in ((0.08, -0.9), (0.3, -0.98), (0.55, -0.9), (0.85, -0.72),
                                                                    (1.0, -0.6))]
            tube(path, 0.014, metal, curved=True)
            tube([(0.05 * c, 0.05 * s, -0.55), (radius * 0.55 * c, radius * 0.55 * s, -0.5), (radius * 0.95 * c, radius * 0.95 * s, -0.6)],
                 0.007, metal, curved=True)
            tip = (radius * c, radius * s, -0.6)
            lathe([(0.012, -0.03), (0.05, 0.0), (0.055, 0.012), (0.02, 0.016), (0.02, 0.04)], metal, 20, at=tip)
            height = 0.15 + 0.05 * sin(index * 2.3)
            candle(height, 0.016, lit=False, at=(tip[0], tip[1], tip[2] + 0.04))
            top = (tip[0], tip[1], tip[2] + 0.04 + height)
            flames.append(flame(top, 0.05))
            lamps.append(lamp((top[0], top[1], top[2] + 0.03), 3.5, radius=0.012))
        # The owl that tells one side of the ring from the other.
        # The owl that tells one side of the ring from the other, perched on the hoop over the first arm.
        perch = (0, -radius * 0.55 - 0.01, -0.49)
        with group("owl", at=perch) as owl:
            sculpt([[(0, 0, 0.06, 0.055, 0.05, 0.07)], [(0, -0.005, 0.14, 0.045)], [(-0.025, -0.01, 0.18, 0.01), (-0.032, -0.01, 0.2, 0.005)],
                    [(0.025, -0.01, 0.18, 0.01), (0.032, -0.01, 0.2, 0.005)]], metal, detail=0.005)
            for side in (-1, 1):
                ball(0.013, glass("#1a1208", 0.9, 0.05), 12, at=(side * 0.018, -0.04, 0.145))
    return thing, flames, lamps, owl, hook


def shield(width, height, picture, rim, **placing):
    """The freed crest: an enamelled heater shield in a brass rim, face at y = 0."""
    outline = shield_outline(width, height)
    with group("shield", **placing) as thing:
        prism(outline, 0.02, paint("#5a1420", 0.5, wear=0.3), at=(0, 0.001, 0))
        prism(outline, 0.001, paper("#5a1420", 0.2, picture=picture, gloss=0.6), at=(0, -0.0005, 0))
        tube(upright(outline, -0.003), 0.008, rim, closed=True)
    return thing


def strongbox(metal, wheel_metal, lining):
    """A brass door set flush in stone, hinged on its right, with four digit wheels under pointers. Returns the box,
    its door and the wheels, each a group whose y axis is its axle."""
    width, height = 0.84, 0.44
    with group("strongbox") as thing:
        # A hollow in the stone, walled in dark plaster, for what the box keeps on its shelves.
        hollow = plaster("#2a2018")
        box((width + 0.06, 0.03, height + 0.06), hollow, at=(0, 0.295, 0))
        for z in (-1, 1):
            box((width + 0.06, 0.3, 0.03), hollow, at=(0, 0.16, z * (height + 0.06 - 0.03) / 2))
        for x in (-1, 1):
            box((0.03, 0.3, height + 0.06), hollow, at=(x * (width + 0.06 - 0.03) / 2, 0.16, 0))
        box((width - 0.04, 0.02, height - 0.04), lining, at=(0, 0.28, 0))
        for z in (-0.08, 0.08):
            box((width - 0.06, 0.24, 0.01), wood("#3a2a1c", 0.3, grain=3), at=(0, 0.15, z))
        moulded(rectangle(width + 0.02, height + 0.02), metal, 0.04, at=(0, -0.005, 0))
        with group("door", at=(width / 2, 0, 0)) as door:
            box((width, 0.04, height), metal, at=(-width / 2, 0.0, 0))
            rivets([(-width / 2 + x, -0.021, z) for x in (-width / 2 + 0.03, width / 2 - 0.03) for z in (-height / 2 + 0.03, height / 2 - 0.03)],
                   metal, 0.008)
            for z in (-0.14, 0.14):
                cylinder(0.012, 0.09, iron(0.7), at=(0, -0.01, z - 0.045))
            wheels = []
            face = pictures.digit_wheel()
            for index in range(4):
                x = -width / 2 + (index - 1.5) * 0.19
                lathe([(0.085, 0), (0.09, 0.01), (0.09, 0.02)], iron(0.5), 32, at=(x, -0.02, -0.03), turn=(90, 0, 0))
                with group(f"wheel_{index}", at=(x, -0.035, -0.03)) as wheel:
                    cylinder(0.08, 0.012, wheel_metal, turn=(90, 0, 0))
                    cylinder(0.079, 0.001, paper("#c9a35a", 0.1, picture=face, gloss=0.5), turn=(90, 0, 0), at=(0, -0.0125, 0))
                    lathe([(0.018, 0), (0.022, 0.01), (0.012, 0.03), (0, 0.035)], wheel_metal, 20, turn=(90, 0, 0), at=(0, -0.013, 0))
                wheels.append(wheel)
                prism([(-0.014, 0), (0.014, 0), (0, -0.026)], 0.006, iron(0.4), at=(x, -0.03, 0.078))
    return thing, door, wheels


def fireplace(stone_, sooty, hearth_stone, iron_, **placing):
    """A deep hearth under a moulded lintel and shelf, the chimney breast above. Its origin is on the floor at the
    middle of its front. Returns it and its fire."""
    with group("fireplace", **placing) as thing:
        for side in (-1, 1):
            blocks([between((side * 0.8 - 0.22, -0.62, z), (side * 0.8 + 0.22, 0.0, z + 0.32)) for z in np.arange(0, 1.28, 0.325)],
                   stone_, worn=1.2)
            lathe([(0.13, 0), (0.13, 0.1), (0.09, 0.15), (0.07, 0.2), (0.065, 1.1), (0.1, 1.16), (0.14, 1.22), (0.14, 1.3)],
                  stone_, 24, at=(side * 0.8, -0.66, 0))
        block((2.1, 0.66, 0.36), stone_, worn=1.1, at=(0, -0.33, 1.48))
        hood_mould([(1.05, 1.32), (-1.05, 1.32)], stone_, 0.12, at=(0, -0.66, 0))
        block((2.5, 0.82, 0.1), stone_, worn=1.3, at=(0, -0.38, 1.71))
        block((2.7, 1.1, 0.08), hearth_stone, worn=1.5, at=(0, -0.9, 0.04))
        box((1.4, 0.6, 1.3), sooty, at=(0, 0.02, 0.65))
        for side in (-1, 1):
            box((0.04, 0.64, 1.3), sooty, at=(side * 0.58, -0.3, 0.65))
            lathe([(0.03, 0), (0.025, 0.25), (0.045, 0.3), (0.02, 0.42), (0.035, 0.46)], iron_, 12, at=(side * 0.38, -0.55, 0.08))
            tube([(side * 0.38, -0.55, 0.12), (side * 0.38, -0.1, 0.12)], 0.018, iron_)
        blaze = fire(1.0, 0.75, 130, at=(0, -0.3, 0.08))
    return thing, blaze


def desk(oak, top_wood, **placing):
    """A reception counter along x, its front to the front, 1.05 high."""
    length, depth, height = 2.2, 0.7, 1.05
    with group("desk", **placing) as thing:
        box((length, depth - 0.1, height - 0.06), oak, at=(0, 0.05, (height - 0.06) / 2))
        for x in np.linspace(-length / 2 + 0.37, length / 2 - 0.37, 3):
            panel(0.66, 0.74, oak, at=(x, -0.255, 0.52))
        box((length + 0.1, 0.06, 0.08), oak, at=(0, -0.27, 0.04))
        box((length + 0.08, depth + 0.06, 0.06), top_wood, at=(0, 0.03, height - 0.03))
    return thing


def bell(metal, **placing):
    """A desk bell: a brass dome on a black foot, its striker's button on top."""
    with group("bell", **placing) as thing:
        cylinder(0.055, 0.018, paint("#141010", 0.6, wear=0.5))
        lathe([(0.05, 0.018), (0.049, 0.03), (0.043, 0.05), (0.03, 0.065), (0.012, 0.072), (0.006, 0.075)], metal, 32, thickness=0.002)
        cylinder(0.004, 0.02, metal, at=(0, 0, 0.07))
        ball(0.009, metal, at=(0, 0, 0.092))
    return thing


def ledger(cover, pages, **placing):
    """A big register lying open, its pages ruled but unwritten. Returns it and nine places for its lines in reading
    order: the heading and four lines down the left page, four down the right."""
    with group("ledger", **placing) as thing:
        box((0.62, 0.42, 0.012), cover, at=(0, 0, 0.006))
        for side in (-1, 1):
            sheet(lambda u, v, side=side: (side * (0.005 + u * 0.29), (v - 0.5) * 0.39,
                                           0.014 + 0.02 * sin(pi * (0.15 + 0.85 * u)) ** 0.5 * (1 - u * 0.4)),
                  pages, (20, 8), thickness=0.006)
        lines = [marker((side * 0.15, 0.15 - row * 0.075, 0.034)) for side in (-1, 1) for row in range(5)][:9]
    return thing, lines


def key(metal, **placing):
    """A room key hanging by its bow from the origin, with a wooden fob."""
    with group("key", **placing) as thing:
        ring(0.02, 0.0045, metal, at=(0, 0, -0.022))
        tube([(0, 0, -0.042), (0, 0, -0.105)], 0.005, metal)
        box((0.016, 0.004, 0.018), metal, at=(0.009, 0, -0.096))
        box((0.03, 0.01, 0.035), wood("#6a4428", 0.4, grain=4), at=(0, -0.006, -0.13))
    return thing


def key_board(board_wood, metal, taken=(1, 4, 6, 7), **placing):
    """Ten hooks in two rows, each under a painted sign and an enamelled tag with its number, 0 to 9; keys on all but
    `taken`. Returns the board, its hooks and its keys."""
    width, height = 1.1, 0.78
    hooks, keys = [], []
    with group("keyboard", **placing) as thing:
        box((width + 0.08, 0.03, height + 0.08), board_wood, at=(0, 0.015, 0))
        box((width, 0.004, height), paper("#1f2a22", 0.3, picture=pictures.key_board(), gloss=0.3), at=(0, -0.001, 0))
        frame(width, height, board_wood, 0.04, at=(0, -0.003, 0))
        for index in range(10):
            x, z = np.multiply(pictures.sign_place(index), 0.001) * (1, -1) + (-width / 2, height / 2)
            # Enamelled tags, so that their figures read in the dim light of the desk.
            box((0.09, 0.004, 0.058), paint("#dccfae", 0.4, under="#8a6a34", wear=0.3), at=(x, -0.004, z - 0.098))
            numerals(str(index), 0.05, paint("#120d0a", 0.4, wear=0.1), at=(x, -0.007, z - 0.098))
            tube([(x, 0, z - 0.14), (x, -0.03, z - 0.14), (x, -0.036, z - 0.125)], 0.005, metal, curved=True)
            hooks.append(marker((x, -0.03, z - 0.14)))
            if index not in taken:
                keys.append(key(iron(0.45), at=(x, -0.038, z - 0.128), turn=(0, dice.uniform(-5, 5), 0)))
    return thing, hooks, keys


def eye_lock(metal, dark):
    """A tall brass plate with four windows in a row across its middle and a drum strip behind each, tall enough to
    hide the strips wherever they are slid; a lid hinged over each window's top edge, and an engraved outline
    above it: oval, rectangle, arch, eye. Returns the plate, the strips, the lids, the window centres and the
    place on the plate below the windows for the words engraved there."""
    width, height, pitch, cell = 0.62, 0.72, 0.135, 0.07
    strips, lids, centres = [], [], []
    strip_art = pictures.eye_strip()
    with group("eyelock") as thing:
        with group("plate") as plate:
            for z in (1, -1):
                box((width, 0.012, height / 2 - 0.0375), metal, at=(0, 0, z * (height / 4 + 0.0375 / 2)))
            outer = width / 2 - (1.5 * pitch + 0.035)
            for x, post in [((index - 1) * pitch, pitch - 0.07) for index in range(3)] + [(side * (width / 2 - outer / 2), outer)
                                                                                         for side in (-1, 1)]:
                box((post, 0.012, 0.076), metal, at=(x, 0, 0))
            moulded(rectangle(width, height), metal, 0.025, at=(0, -0.006, 0))
            for index in range(4):
                x = (index - 1.5) * pitch
                outline = (oval(0.05, 0.032), rectangle(0.045, 0.032), [(u, v - 0.017) for u, v in arched(0.036, 0.034)],
                           pictures_eye_outline())[index]
                tube(upright([(x + u, 0.165 + v) for u, v in outline], -0.007), 0.0022, dark, closed=True)
            rivets([(x, -0.008, z) for x in (-0.27, 0.27) for z in (-0.32, 0.32)], metal, 0.008)
        for index in range(4):
            x = (index - 1.5) * pitch
            centres.append(marker((x, -0.006, 0)))
            box((0.08, 0.05, 0.1), dark, at=(x, 0.05, 0))
            # The strip shows motif k in the window when moved up by k cells.
            strips.append(box((0.064, 0.002, cell * 5), paper("#b8944c", 0.2, picture=strip_art, gloss=0.5),
                              at=(x, 0.012, -cell * 2)))
            with group(f"lid_{index}", at=(x, -0.012, 0.04)) as lid:
                box((0.074, 0.006, 0.078), metal, at=(0, 0, -0.039))
                cylinder(0.006, 0.074, metal, turn=(0, 90, 0), at=(-0.037, 0, 0))
            lids.append(lid)
        words = marker((0, -0.008, -0.19))
    return thing, plate, strips, lids, centres, words


def pictures_eye_outline():
    return [(0.028 * cos(t), 0.012 * sin(t) * (1 + 0.3 * cos(t) ** 2)) for t in np.linspace(0, 2 * pi, 24, endpoint=False)]


def crest_panel(stone_, bronze_, dark):
    """A carved slab with a shield-shaped hollow, and three tap dials round it, each in a banner-cut frame: a point at
    the left, a swallowtail above, a square at the right. Returns the panel, the hollow's place, the dials, their
    covers and the iron rod that runs from the panel to the library door's bar."""
    outline = shield_outline(0.34, 0.42)
    dial_places = ((-0.34, -0.02), (0, 0.36), (0.34, -0.02))
    cuts = ("point", "swallow", "square")
    dials, covers = [], []
    face = pictures.heraldic_dial()
    with group("crest_panel") as thing:
        block((1.0, 0.16, 1.05), stone_, worn=1.1, at=(0, 0.08, 0.1))
        moulded(rectangle(0.98, 1.03), stone_, 0.05, at=(0, -0.01, 0.1))
        prism(outline, 0.05, dark, at=(0, 0.005, -0.02))
        moulded(outline, stone_, 0.035, at=(0, -0.012, -0.02))
        spot = marker((0, -0.02, -0.02), "spot")
        for (x, z), kind in zip(dial_places, cuts):
            w, h = 0.2, 0.24
            frame_outline = {"point": [(w / 2, h / 2), (-w / 2, h / 2), (-w / 2, -h / 4), (0, -h / 2), (w / 2, -h / 4)],
                             "swallow": [(w / 2, h / 2), (-w / 2, h / 2), (-w / 2, -h / 2), (0, -h / 5), (w / 2, -h / 2)],
                             "square": [(w / 2, h / 2), (-w / 2, h / 2), (-w / 2, -h / 2), (w / 2, -h / 2)]}[kind]
            tube(upright([(x + u, z + v) for u, v in frame_outline], -0.012), 0.009, bronze_, closed=True)
            with group(f"dial_{len(dials)}", at=(x, -0.02, z)) as dial:
                cylinder(0.075, 0.015, bronze_, turn=(90, 0, 0), at=(0, 0.015, 0))
                cylinder(0.072, 0.001, paper("#8a6236", 0.2, picture=face, gloss=0.5), turn=(90, 0, 0), at=(0, -0.0005, 0))
            dials.append(dial)
            prism([(-0.012, 0.0), (0.012, 0.0), (0, -0.02)], 0.01, bronze_, at=(x, -0.025, z + 0.1))
            with group(f"cover_{len(covers)}", at=(x, -0.03, z)) as cover:
                cylinder(0.086, 0.02, bronze(0.5), turn=(90, 0, 0))
                rivets([(0.05 * cos(t), -0.022, 0.05 * sin(t)) for t in np.linspace(0, 2 * pi, 6, endpoint=False)], iron(0.7), 0.007)
            covers.append(cover)
    return thing, spot, dials, covers


def heraldic_cloth(colour, picture):
    """Wool dyed `colour` with a gilt charge woven in from a picture's opaque parts."""
    s = Shader("banner")
    nap = s.noise(7, 4, roughness=0.7)
    dye = s.mix(s.image(picture, "Alpha"), colour, s.image(picture))
    grazing = s.output("LayerWeight", {0: 0.35}, "Facing")
    dye = s.shade(dye, nap.between(0.3, 0.7, 0.55, 0.95) + grazing * 0.8)
    return s.surface(dye, colour, 0.85, specular=0.1)
