"""A mechanical eye from an automaton, as a clockmaker would build one: an enamelled eyeball in a brass cup, two brass
lids on the same axle that close over its front and slide back into the cup, all held in a yoke on a turned ebony
foot. The eyeball carries four painted irises a quarter turn apart, looking ahead, up, to the left and to the right,
and turns on its axle to bring one of them to the front. Four waxed cords bind the lids shut.

The eyeball, each lid, each iris and each cord is a part for the game: the lids and the eyeball turn about x through
the eye's middle, the origin."""

from kit.everything import *

ICON_FROM = (0.35, -1, 0.3)
TEXTURE_SIZE = 1024
BALL = 0.018
LID = 0.0195
CUP = 0.0212
BEZEL = 0.0218
CORD = 0.00085
# The cords' planes across the axle, clear of each other and of the yoke.
CORDS = (-0.0135, -0.0045, 0.0045, 0.0135)
# How far each iris looks away from the middle of its face: ahead, up, to the viewer's left and right.
GAZES = {"AM1": (0, 0, 0), "AM2": (-26, 0, 0), "AM3": (0, 0, -26), "AM4": (0, 0, 26)}


def cap(radius, across, material, sink=0.0005, **placing):
    """A disc curved like the ball under it, `radius` from the middle, bulging to the front (-y)."""
    rims = [(r, (radius ** 2 - r ** 2) ** 0.5) for r in np.linspace(across, 0, 7)]
    lathe([(across, rims[0][1] - sink), *rims], material, 40, turn=(90, 0, 0), **placing)


def iris(enamel, rim, pupil):
    """An iris of blue enamel in a fine brass ring, its pupil black, facing the front."""
    cap(BALL + 0.0002, 0.0061, rim)
    cap(BALL + 0.0004, 0.0053, enamel)
    cap(BALL + 0.0006, 0.0021, pupil)


def eyeball():
    white = paint("#ebe4d2", gloss=0.85, under="#b99c66", wear=0.12)
    blue = paint("#2b4d74", gloss=0.8, under="#1a2c40", wear=0.1)
    black = paint("#080707", gloss=0.9, under="#080707", wear=0)
    rim = brass(0.3, grain=14)
    ball(BALL, white, 48)
    for face, (motif, gaze) in enumerate(GAZES.items()):
        with group(turn=(90 * face, 0, 0)):
            with part(f"Motif_{motif}", turn=gaze):
                iris(blue, rim, black)


def lid(way, plate, rim):
    """A shell over the top (way 1) or the bottom (way -1) of the ball's front, from the seam to past the cup's rim."""
    def point(u, v):
        across, round_ = radians(8 + 164 * u), radians(way * (1 + 99 * (v if way > 0 else 1 - v)))
        reach = LID * sin(across)
        return (LID * cos(across), -reach * cos(round_), reach * sin(round_))

    sheet(point, plate, (28, 16), thickness=0.0007)
    seam = radians(way * 1)
    tube([(LID * cos(radians(a)), -LID * sin(radians(a)) * cos(seam), LID * sin(radians(a)) * sin(seam)) for a in range(8, 173, 4)],
         0.00055, rim, sides=8)


def housing(cup_brass, bright, ebony):
    """The cup behind the ball with its beaded bezel, the axle's bosses, the yoke and the foot."""
    lathe([(CUP * cos(radians(a)), CUP * sin(radians(a))) for a in range(0, 91, 6)], cup_brass, 48, thickness=0.0008,
          turn=(-90, 0, 0))
    ring(BEZEL, 0.0011, bright)
    scatter([(BEZEL * cos(a), -0.0012, BEZEL * sin(a)) for a in np.linspace(0, 2 * pi, 36, endpoint=False)], 0.0005, bright)
    for side in (-1, 1):
        cylinder(0.0034, 0.004, bright, at=(side * CUP, 0, 0), turn=(0, side * 90, 0))
        lathe([(0.0026, 0), (0.0025, 0.0009), (0.0012, 0.0015), (0, 0.0016)], bright, 24, at=(side * (CUP + 0.007), 0, 0),
              turn=(0, side * 90, 0))
        box((0.0002, 0.0035, 0.0007), plaster("#1a120a"), 0, at=(side * (CUP + 0.0085), 0, 0), turn=(30, 0, 0))
        box((0.003, 0.0065, 0.038), cup_brass, 0.0008, at=(side * (CUP + 0.0055), 0, -0.0145))
    box((2 * CUP + 0.014, 0.0065, 0.003), cup_brass, 0.0008, at=(0, 0, -0.0335))
    cylinder(0.0026, 0.008, bright, at=(0, 0, -0.042))
    lathe([(0.0175, -0.05), (0.0178, -0.048), (0.0172, -0.046), (0.011, -0.0445), (0.0045, -0.0425), (0.004, -0.042)],
          ebony, 48)
    ring(0.0172, 0.0006, bright, turn=(90, 0, 0), at=(0, 0, -0.0465))


def cord_path(across):
    """The cord's middle in the plane x = `across`, hugging the closed lids in front, the bezel and the cup behind."""
    path = []
    for round_ in np.linspace(0, 2 * pi, 480, endpoint=False):
        facing = cos(round_)
        reach = max(LID + 0.00035 + CORD if facing > 0 else CUP + 0.0004 + CORD, BEZEL + 0.0011 + CORD - 0.05 * abs(facing))
        radial = (reach ** 2 - across ** 2) ** 0.5
        path.append((across, -radial * facing, radial * sin(round_)))
    return np.array(path)


def cord(across, waxed):
    """Two plies twisted round each other all the way round, and a knot where the ends were tied, behind."""
    middle = cord_path(across)
    ahead = np.roll(middle, -1, 0) - np.roll(middle, 1, 0)
    ahead /= np.linalg.norm(ahead, axis=1, keepdims=True)
    out = middle * (0, 1, 1)
    out /= np.linalg.norm(out, axis=1, keepdims=True)
    side = np.cross(ahead, out)
    twist = np.linspace(0, 2 * pi * 46, len(middle), endpoint=False)
    for ply in (0, pi):
        offset = (np.cos(twist + ply)[:, None] * out + np.sin(twist + ply)[:, None] * side) * CORD * 0.45
        tube(middle + offset, CORD * 0.55, waxed, closed=True, sides=6)
    knot = middle[len(middle) * 3 // 8]
    scatter([knot + (dx, 0, dz) for dx, dz in ((0, 0), (0.0009, 0.0006), (-0.0008, 0.0007))], CORD * 1.3, waxed)
    for way in (-1, 1):
        tube([knot, knot + (way * 0.0015, 0.0025, 0.0012), knot + (way * 0.002, 0.0052, 0.0006)], [CORD * 0.6, CORD * 0.4], waxed,
             curved=True, sides=6)


def eye(bound):
    plate = brass(0.4, grain=14)
    bright = brass(0.25, grain=14, roughness=0.4)
    # The flat parts of the yoke and foot are satin rather than mirror, so that the light lies on them evenly. The
    # housing is a part of its own, as the moving parts are, so that its surface is baked as theirs is.
    with part("Housing"):
        housing(brass(0.35, grain=12, roughness=0.5), bright, wood("#1c120c", polish=0.35, wear=0.25, grain=5))
    with part("Eyeball"):
        eyeball()
    with part("LidUpper"):
        lid(1, plate, bright)
    with part("LidLower"):
        lid(-1, plate, bright)
    if bound:
        waxed = cloth("#6b1c14", sheen=0.25)
        for index, across in enumerate(CORDS):
            with part(f"String_{index}"):
                cord(across, waxed)


def build():
    eye(bound=True)
