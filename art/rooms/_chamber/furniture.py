"""The chamber's furniture: the canopy bed, the shadow theatre and its puppets' shadows, the star chest and its lid,
the telescope, the birdcage, the candle holder and the trapdoor. Everything faces the front (-y) and stands on z = 0
unless it says otherwise."""

from kit.everything import *
from rooms._chamber.pictures import star_outline

# The star chest's lid, in lid units (x to the right, y towards the back, the socket at the middle). The figure
# on the lid is the Lantern as it hangs in the sky, its ring at the top; the telescope shows it turned over.
LID_UNIT = 0.088
LID_STARS = {
    "ring": (0, 2.3), "cap": (0, 1.25), "shoulder_left": (-1.15, 0.5), "shoulder_right": (1.15, 0.5),
    "foot_left": (-1.15, -0.5), "foot_right": (1.15, -0.5), "low": (0, -1.25), "deep": (0, -2.3),
    "far_left": (-3.3, 1.5), "far_right": (3.1, 1.8), "lone": (3.0, -1.6), "low_left": (-2.9, -1.7),
}
SOCKET = (0, 0)
# The nine paths in order, each a row of small stars between two stars of the lid (None is the socket).
PATHS = (("ring", "cap"), ("cap", "shoulder_left"), ("cap", "shoulder_right"), ("cap", None), ("shoulder_left", "foot_left"),
         ("shoulder_right", "foot_right"), (None, "low"), ("foot_right", "lone"), ("low", "deep"))
# The Lantern's six lines in the sky, between the places of its seven stars (None is the bright one at its heart).
LANTERN = PATHS[:6]


def star_place(name):
    return SOCKET if name is None else LID_STARS[name]


def flat_star(radius, material, points=5, depth=0.003, **placing):
    """A star lying face up, its first point towards the back."""
    return prism([(x, y) for x, y in star_outline(radius, points)], depth, material, 0.0008, turn=(-90, 0, 0), **placing)


def canopy_bed(frame_wood, silk, heavy_silk, gilt, **placing):
    """A bed whose head stands against the wall behind the origin and whose foot is 2 m towards the front, its four
    posts carrying a canopy. Its curtains are drawn on every side. Returns the bed."""
    width, length, height = 1.4, 2.0, 2.35
    with group("bed", **placing) as thing:
        for x in (-width / 2, width / 2):
            for y in (-length, -0.05):
                baluster(height, 0.05, frame_wood, at=(x, y, 0))
        for y in (-length, -0.05):
            box((width + 0.12, 0.1, 0.14), frame_wood, at=(0, y, height + 0.05))
        for x in (-width / 2, width / 2):
            box((0.1, length + 0.1, 0.14), frame_wood, at=(x, -length / 2, height + 0.05))
        box((width + 0.1, length + 0.1, 0.03), heavy_silk, at=(0, -length / 2, height + 0.13))
        # The headboard, carved with a crescent in a roundel.
        panel(width - 0.1, 1.0, frame_wood, at=(0, -0.06, 1.05))
        ring(0.12, 0.012, gilt, at=(0, -0.1, 1.25))
        # The valance round the canopy with its cornice and finials, and the curtains drawn inside the posts.
        moulding(rectangle(width + 0.16, length + 0.16, (0, 0)), np.array(((0, 0), (0.04, 0.03), (0.06, 0.08), (0.1, 0.1), (0.1, 0))),
                 frame_wood, closed=True, at=(0, -length / 2, 0), turn=(-90, 0, 0), scale=(1, 1, 1))
        for x in (-width / 2, width / 2):
            for y in (-length, -0.05):
                lathe([(0.05, 0), (0.06, 0.03), (0.03, 0.08), (0.045, 0.14), (0, 0.22)], gilt, 16, at=(x, y, height + 0.12))
        inset = 0.05
        for start, end, turn in (((-width / 2 + inset, -length + inset), (width / 2 - inset, -length + inset), 0),
                                 ((width / 2 - inset, -length + inset), (width / 2 - inset, 0), 90),
                                 ((-width / 2 + inset, 0), (-width / 2 + inset, -length + inset), -90)):
            span = float(np.hypot(end[0] - start[0], end[1] - start[1]))
            curtain(span + 0.1, 0.34, heavy_silk, folds=int(span * 10), at=(start[0] - 0.05 * (turn == 0), start[1] - 0.06, height + 0.12),
                    turn=turn)
            for share in (0.0, 0.5):
                curtain(span / 2 + 0.03, height - 0.06, silk, folds=max(4, int(span * 4.5)),
                        at=(start[0] + (end[0] - start[0]) * share, start[1] + (end[1] - start[1]) * share, height + 0.02),
                        turn=turn)
            for share in np.linspace(0.1, 0.9, 4):
                tassel(0.07, gilt, at=(start[0] + (end[0] - start[0]) * share, start[1] + (end[1] - start[1]) * share - 0.09,
                                       height - 0.22))
        # The coverlet shows under the curtains' hems.
        box((width - 0.06, length - 0.1, 0.55), heavy_silk, 0.04, at=(0, -length / 2, 0.3))
    return thing


def shadow(path, material, width=0.009, **placing):
    """A puppet's shadow on the linen: a limb along (x, z) points, flat, with a round hand at its end."""
    with group("shadow", **placing) as thing:
        tube([(x, 0, z) for x, z in path], width, material, curved=len(path) > 2, sides=8, scale=(1, 0.12, 1))
        ball(width * 1.5, material, 10, at=(path[-1][0], 0, path[-1][1]), scale=(1, 0.12, 1))
    return thing


def cup_shadow(x, z, material, upturned=False, **placing):
    """The cup's shadow, a goblet on a stem, standing at (x, z) or upturned there and spilling."""
    flip = -1 if upturned else 1
    outline = [(0.012, 0), (0.003, 0.004), (0.003, 0.022), (0.016, 0.03), (0.02, 0.05), (-0.02, 0.05), (-0.016, 0.03),
               (-0.003, 0.022), (-0.003, 0.004), (-0.012, 0)]
    with group("cup", **placing) as thing:
        prism([(x + px, z + py * flip) for px, py in outline], 0.001, material, 0)
        if upturned:
            for index, (dx, dz) in enumerate(((0.004, -0.06), (-0.01, -0.075), (0.012, -0.085))):
                ball(0.004 - index * 0.0006, material, 8, at=(x + dx, 0, z + dz), scale=(1, 0.2, 1.4))
    return thing


# Where the puppets' shadows fall, in the screen's (x, z) from the middle of its foot. The queen faces the room:
# her left hand is on the viewer's left, her right hand towards the moon.
LEFT_SHOULDER, RIGHT_SHOULDER = (-0.036, 0.205), (0.036, 0.205)
SHADOW_STOPS = {
    "left_hand": {"down": [LEFT_SHOULDER, (-0.062, 0.14), (-0.066, 0.08)],
                  "midup": [LEFT_SHOULDER, (-0.075, 0.155), (-0.012, 0.175)],
                  "up": [LEFT_SHOULDER, (-0.082, 0.26), (-0.1, 0.32)]},
    "staff": {"down": [(-0.21, 0.018), (-0.03, 0.018)],
              "midleft": [(-0.1, 0.015), (-0.22, 0.27)],
              "up": [(-0.115, 0.015), (-0.115, 0.34)]},
    "right_hand": {"down": [RIGHT_SHOULDER, (0.062, 0.14), (0.066, 0.08)],
                   "midright": [RIGHT_SHOULDER, (0.1, 0.196), (0.16, 0.196)],
                   "up": [RIGHT_SHOULDER, (0.085, 0.27), (0.122, 0.335)]},
    "cup": {"down": (0.1, 0.1), "middown": (0.09, 0.105), "up": (0.125, 0.345)},
}
PUPPETS = tuple(SHADOW_STOPS)


def queen(material, **placing):
    """The fixed shadow in the middle of the screen: the queen's crowned head and her gown."""
    gown = [(0.09, 0.0), (0.05, 0.11), (0.03, 0.19), (0.04, 0.205), (0.012, 0.215), (-0.012, 0.215), (-0.04, 0.205),
            (-0.03, 0.19), (-0.05, 0.11), (-0.09, 0.0)]
    crown = [(0.022, 0.255), (0.026, 0.29), (0.014, 0.27), (0.0, 0.298), (-0.014, 0.27), (-0.026, 0.29), (-0.022, 0.255)]
    with group("queen", **placing) as thing:
        prism(gown, 0.001, material, 0)
        prism(circle(0.025, (0, 0.24), 24), 0.001, material, 0)
        prism(crown, 0.001, material, 0)
        prism([(0.006, 0.212), (0.006, 0.225), (-0.006, 0.225), (-0.006, 0.212)], 0.001, material, 0)
    return thing


def puppet_shadows(material, **placing):
    """Every shadow that the four rods can make, each stop its own group: {puppet: {stop: shadow}}."""
    shadows = {}
    with group("shadows", **placing):
        for puppet, stops in SHADOW_STOPS.items():
            shadows[puppet] = {}
            for stop, where in stops.items():
                if puppet == "cup":
                    shadows[puppet][stop] = cup_shadow(*where, material, upturned=stop == "down")
                elif puppet == "staff":
                    with group("staff") as staff:
                        shadow(where, material, 0.005)
                        ball(0.012, material, 10, at=(where[-1][0], 0, where[-1][1]), scale=(1, 0.12, 1))
                    shadows[puppet][stop] = staff
                else:
                    shadows[puppet][stop] = shadow(where, material)
    return shadows


ROD_SLOTS = (-0.27, -0.09, 0.09, 0.27)
ROD_STOP = 0.032


def shadow_theatre(carved, dark_wood, linen, silhouette, brass_trim, **placing):
    """A child's theatre on its origin, the middle of its stage's front edge: a carved frame round a linen screen, a
    candle behind, open above so that its light climbs the wall, four rods in slots along the front and a drawer under
    the stage. Returns the theatre, the screen's
    foot (where the shadows stand), the shadows by puppet and stop, the rods (each at its first stop), the drawer and
    the place inside it, and the candle's flame."""
    screen_foot = (0, 0.196, 0.1)
    with group("theatre", **placing) as thing:
        box((0.82, 0.34, 0.09), dark_wood, 0.006, at=(0, 0.17, 0.045))
        moulding([(0.41, 0.092), (-0.41, 0.092)], np.array(((0, 0), (0.012, 0.008), (0.02, 0.0))), carved, at=(0, 0, 0))
        for x in ROD_SLOTS:
            box((ROD_STOP * 2 + 0.03, 0.012, 0.012), plaster("#0a0705"), 0, at=(x, -0.001, 0.07))
        # The frame: posts, a shaped top with a crown, and a moulding round the linen.
        for side in (-1, 1):
            box((0.07, 0.06, 0.56), carved, 0.006, at=(side * 0.37, 0.2, 0.37))
            lathe([(0.03, 0), (0.04, 0.02), (0.02, 0.05), (0.025, 0.07), (0, 0.1)], carved, 16, at=(side * 0.37, 0.2, 0.65))
            box((0.03, 0.3, 0.46), dark_wood, at=(side * 0.35, 0.34, 0.32))
        top = [(0.4, 0.0), (0.4, 0.08), (0.2, 0.1), (0.08, 0.16), (0.0, 0.2), (-0.08, 0.16), (-0.2, 0.1), (-0.4, 0.08), (-0.4, 0.0)]
        prism(top, 0.05, carved, 0.004, at=(0, 0.175, 0.55))
        prism([(x * 0.9, z * 0.9) for x, z in top][1:-1], 0.006, brass_trim, 0.001, at=(0, 0.171, 0.556))
        moulding(rectangle(0.64, 0.44, (0, 0.31)), np.array(((0, 0), (0.018, 0.01), (0.03, 0.004), (0.04, 0))), carved,
                 closed=True, at=(0, 0.19, 0))
        box((0.66, 0.004, 0.46), linen, 0, at=(0, 0.2, 0.32))
        box((0.7, 0.02, 0.5), dark_wood, at=(0, 0.44, 0.33))
        candle(0.09, 0.012, at=(0, 0.3, 0.09))
        flame_ = find(thing, "flame")
        queen(silhouette, at=screen_foot)
        shadows = puppet_shadows(silhouette, at=screen_foot)
        rods = []
        for x in ROD_SLOTS:
            with group("rod", at=(x - ROD_STOP, 0, 0.07)) as rod:
                tube([(0, 0.04, 0), (0, -0.015, 0), (0, -0.11, -0.04)], 0.0055, carved, sides=8)
                lathe([(0.0, 0), (0.011, 0.004), (0.014, 0.014), (0.01, 0.026), (0, 0.03)], brass_trim, 12,
                      at=(0, -0.11, -0.04), turn=(90, 0, 0))
            rods.append(rod)
        with group("drawer", at=(0, 0.0, 0.045)) as drawer:
            box((0.3, 0.012, 0.06), carved, 0.003, at=(0, -0.004, 0))
            box((0.28, 0.26, 0.004), dark_wood, 0, at=(0, 0.13, -0.026))
            for x in (-0.138, 0.138):
                box((0.004, 0.26, 0.05), dark_wood, 0, at=(x, 0.13, 0))
            ball(0.009, brass_trim, 10, at=(0, -0.014, 0))
            bed = marker((0, 0.09, -0.022), "drawer_bed")
    return thing, screen_foot, shadows, rods, drawer, bed, flame_


def web_and_spider(thread, ghost, hub, anchors, **placing):
    """A web spun from `hub` to `anchors`, with its spider at the hub. Returns the web and the spider."""
    hub = np.array(hub, float)
    rays = [np.array(anchor, float) - hub for anchor in anchors]
    with group("web", at=tuple(hub), **placing) as web:
        for ray in rays:
            tube([(0, 0, 0), ray], 0.0007, thread, sides=4)
        for turn in np.linspace(0.15, 0.95, 9):
            tube([ray * (turn + 0.03 * index / len(rays)) for index, ray in enumerate(rays)], 0.0005, thread, sides=4)
    with group("spider", at=tuple(hub), **placing) as spider:
        ball(0.009, ghost, 10, at=(0, -0.004, -0.004), scale=(1, 0.8, 1.3))
        ball(0.005, ghost, 8, at=(0, -0.004, 0.008))
        for side in (-1, 1):
            for index, lift in enumerate((0.012, 0.004, -0.004, -0.012)):
                tube([(0, -0.004, lift * 0.5), (side * 0.016, -0.008, lift + 0.006), (side * 0.026, -0.004, lift * 1.6 - 0.004)],
                     0.0012, ghost, sides=4)
    return web, spider


def star_chest(oak, painted_lid, silver_star, off_star, on_star, socket_material, iron_bands, **placing):
    """A long chest whose lid (hinged at its back) is painted with the night and inlaid with stars joined by the nine
    paths, a star-shaped socket at its middle. Returns the chest, the lid, the socket's place, the paths (each the
    stars that show on and the stars that show off), and the inside's floor."""
    width, depth, height = 1.12, 0.52, 0.5
    top = height + 0.045
    with group("star_chest", **placing) as thing:
        for y in (-depth / 2 + 0.02, depth / 2 - 0.02):
            box((width, 0.04, height), oak, 0.006, at=(0, y, height / 2))
        for x in (-width / 2 + 0.02, width / 2 - 0.02):
            box((0.04, depth, height), oak, 0.006, at=(x, 0, height / 2))
        for x in (-0.36, 0.0, 0.36):
            panel(0.3, 0.3, oak, at=(x, -depth / 2 - 0.005, height / 2))
        for x in (-width / 2 + 0.06, width / 2 - 0.06):
            box((0.04, depth + 0.01, height + 0.01), iron_bands, 0.003, at=(x, 0, height / 2))
        box((width + 0.04, depth + 0.04, 0.04), oak, 0.008, at=(0, 0, 0.02))
        box((width - 0.08, depth - 0.08, 0.02), plaster("#2a1d14"), 0, at=(0, 0, 0.1))
        floor = marker((0, 0, 0.11), "chest_floor")
        with group("lid", at=(0, depth / 2, height)) as lid:
            box((width + 0.02, depth + 0.02, 0.045), oak, 0.008, at=(0, -depth / 2, 0.0225))
            box((width - 0.06, depth - 0.06, 0.004), painted_lid, 0, at=(0, -depth / 2, 0.046))
            face = (0, -depth / 2, 0.048)
            socket = marker((face[0], face[1], face[2] + 0.002), "socket")
            with group(at=face):
                prism([(x, y) for x, y in star_outline(0.036, 7, 0.5)], 0.004, socket_material, 0.0005, turn=(-90, 0, 0),
                      at=(0, 0, 0.0025))
                for name, (x, y) in LID_STARS.items():
                    flat_star(0.019, silver_star, 5, at=(x * LID_UNIT, y * LID_UNIT, 0.002))
                paths = []
                for start, end in PATHS:
                    a, b = np.multiply(star_place(start), LID_UNIT), np.multiply(star_place(end), LID_UNIT)
                    count = max(2, int(round(np.hypot(*(b - a)) / 0.034)))
                    places = [a + (b - a) * t for t in np.linspace(0, 1, count + 2)[1:-1]]
                    with group("path_off") as off:
                        for x, y in places:
                            flat_star(0.008, off_star, 4, 0.0015, at=(x, y, 0.0018))
                    with group("path_on") as on:
                        for x, y in places:
                            flat_star(0.0095, on_star, 4, 0.0018, at=(x, y, 0.0019))
                    paths.append((on, off, [(x, y, 0.0025) for x, y in places]))
            for x in (-0.3, 0.3):
                box((0.05, 0.03, 0.06), iron_bands, 0.002, at=(x, -depth - 0.01, 0.0))
    return thing, lid, socket, paths, floor


def main_star(material, pearl, **placing):
    """The seven-pointed star that the stars circle becomes, as it lies in the chest's socket."""
    with group("main_star", **placing) as thing:
        prism([(x, y) for x, y in star_outline(0.034, 7, 0.5)], 0.008, material, 0.001, turn=(-90, 0, 0), at=(0, 0, 0.008))
        prism([(x, y) for x, y in star_outline(0.018, 7, 0.5)], 0.002, pearl, 0.0005, turn=(-90, 0, 0), at=(0, 0, 0.0095))
    return thing


def stars_circle(ring_metal, dark_face, light_face, lit=(1, 3, 6), **placing):
    """The ring of seven star fragments lying flat, as it waits on the sill: fragments counted clockwise from the
    reset knob at its foot, those in `lit` showing their light face."""
    with group("stars_circle", **placing) as thing:
        tube(level(circle(0.075, count=48), 0.006), 0.005, ring_metal, closed=True)
        for index in range(7):
            angle = radians(-90 - index * 360 / 7 - 360 / 14)
            face = light_face if index + 1 in lit else dark_face
            flat_star(0.03, face, 5, 0.005, at=(0.075 * cos(angle), 0.075 * sin(angle), 0.005))
        lathe([(0.008, 0), (0.01, 0.006), (0.006, 0.012), (0, 0.014)], ring_metal, 12, at=(0, -0.088, 0.0))
    return thing


def telescope(body_brass, tube_brass, leather_grip, dark, **placing):
    """A small brass telescope lying on a cradle, its objective to the right. Returns the whole, the barrel, the main
    tube and the eyepiece tube (both pushed home), and where each stands when drawn fully out towards the left: the
    eyepiece's place counts the main tube drawn too."""
    main_travel, eyepiece_travel = 0.16, 0.12
    barrel_mouth, main_start, eyepiece_start = -0.02, 0.17, 0.11
    main_mouth = main_start - 0.23
    with group("telescope", **placing) as thing:
        for x in (-0.04, 0.2):
            box((0.025, 0.07, 0.03), wood("#3a2618", polish=0.4, grain=3), 0.004, at=(x, 0, 0.015))
        with group("barrel", at=(0.0, 0, 0.062)) as barrel:
            lathe([(0.0, barrel_mouth), (0.032, barrel_mouth), (0.032, 0.0), (0.03, 0.02), (0.03, 0.24), (0.036, 0.25),
                   (0.036, 0.3), (0.0, 0.3)], body_brass, 32, turn=(0, 90, 0))
            lathe([(0.0305, 0.06), (0.0315, 0.06), (0.0315, 0.17), (0.0305, 0.17)], leather_grip, 32, turn=(0, 90, 0))
            lathe([(0.0, 0.299), (0.029, 0.299), (0, 0.3005)], glass("#506070", 0.5), 24, turn=(0, 90, 0))
        # Each tube's dark mark meets the mouth of the one it slides in where it should stop: the main tube's when
        # it is drawn fully out, the eyepiece's when it is drawn half out.
        with group("main_tube", at=(0.0, 0, 0.062)) as main:
            lathe([(0.0, 0.0), (0.025, 0.0), (0.025, 0.23), (0.0, 0.23)], tube_brass, 28, turn=(0, -90, 0), at=(main_start, 0, 0))
            mark = main_start - main_travel - barrel_mouth
            lathe([(0.0254, mark), (0.0256, mark), (0.0256, mark + 0.006), (0.0254, mark + 0.006)], dark, 28, turn=(0, -90, 0),
                  at=(main_start, 0, 0))
        with group("eyepiece_tube", at=(0.0, 0, 0.062)) as eyepiece:
            lathe([(0.0, 0.0), (0.018, 0.0), (0.018, 0.17), (0.021, 0.175), (0.021, 0.2), (0.008, 0.2), (0.0, 0.198)],
                  tube_brass, 24, turn=(0, -90, 0), at=(eyepiece_start, 0, 0))
            mark = eyepiece_start - main_mouth - eyepiece_travel / 2
            lathe([(0.0183, mark), (0.0185, mark), (0.0185, mark + 0.006), (0.0183, mark + 0.006)], dark, 24, turn=(0, -90, 0),
                  at=(eyepiece_start, 0, 0))
        main_out = marker((-main_travel, 0, 0.062), "main_tube_out")
        eyepiece_out = marker((-main_travel - eyepiece_travel, 0, 0.062), "eyepiece_tube_out")
    return thing, barrel, main, eyepiece, main_out, eyepiece_out


def birdcage(wire, stand_metal, **placing):
    """A domed birdcage on a tall stand, empty but for its perch. Returns the cage and the perch's middle."""
    with group("birdcage", **placing) as thing:
        lathe([(0.18, 0), (0.2, 0.02), (0.03, 0.05), (0.02, 0.1), (0.015, 1.2), (0.03, 1.22), (0, 1.23)], stand_metal, 16)
        for angle in (0, 120, 240):
            tube([(0, 0, 0.06), (0.26 * cos(radians(angle)), 0.26 * sin(radians(angle)), 0.0)], 0.01, stand_metal, sides=6)
        with group(at=(0, 0, 1.24)) as cage:
            lathe([(0.17, 0), (0.18, 0.015), (0.17, 0.03), (0, 0.03)], stand_metal, 24)
            for index in range(24):
                angle = radians(index * 15)
                tube([(0.165 * cos(angle), 0.165 * sin(angle), 0.03), (0.165 * cos(angle), 0.165 * sin(angle), 0.31)]
                     + [(0.165 * cos(angle) * cos(radians(a)), 0.165 * sin(angle) * cos(radians(a)), 0.31 + 0.13 * sin(radians(a)))
                        for a in (30, 60, 85)], 0.0028, wire, sides=5)
            for z in (0.1, 0.2, 0.31):
                tube(level(circle(0.166, count=36), z), 0.0042, wire, closed=True, sides=6)
            ring(0.03, 0.005, wire, at=(0, 0, 0.47))
            tube([(-0.12, 0, 0.14), (0.12, 0, 0.14)], 0.005, wood("#5a4028", grain=4), sides=6)
            perch = marker((0, 0, 0.145), "perch")
    return thing, cage, perch


def canary(feathers, beak, **placing):
    """A small pale bird sitting on a perch at its origin, facing the viewer's right."""
    with group("canary", **placing) as thing:
        ball(0.022, feathers, 14, at=(0, 0, 0.028), scale=(1.3, 0.9, 1.0))
        ball(0.014, feathers, 12, at=(0.024, 0, 0.05))
        prism([(0.0, 0.004), (0.012, 0.0), (0.0, -0.004)], 0.004, beak, 0, at=(0.036, 0.002, 0.05))
        prism([(0.0, 0.01), (-0.045, -0.002), (-0.04, -0.012), (0.0, 0.0)], 0.008, feathers, 0.001, at=(-0.02, 0.004, 0.022))
        for side in (-1, 1):
            ball(0.0025, plaster("#0a0806"), 6, at=(0.03, side * 0.011, 0.054))
    return thing


def candle_holder(metal, **placing):
    """Three candles on a short bar with a turned stem: the holder that turns when the castle tour is walked.
    Returns the holder and its three wicks."""
    with group("candle_holder", **placing) as thing:
        lathe([(0.05, 0), (0.055, 0.008), (0.02, 0.02), (0.012, 0.07), (0.02, 0.08), (0.01, 0.09), (0, 0.095)], metal, 20)
        tube([(-0.13, 0, 0.09), (0.13, 0, 0.09)], 0.007, metal, sides=8)
        for x in (-0.13, 0.0, 0.13):
            lathe([(0.0, 0), (0.025, 0.0), (0.03, 0.012), (0.015, 0.015), (0, 0.015)], metal, 16, at=(x, 0, 0.09))
            candle(0.14 + 0.04 * (x == 0), 0.013, lit=False, at=(x, 0, 0.102))
        wicks = [marker((x, 0, 0.102 + 0.14 + 0.04 * (x == 0))) for x in (-0.13, 0.0, 0.13)]
    return thing, wicks
