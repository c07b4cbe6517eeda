"""The countess's invitation, folded in three and pinned shut by her brooch: an oval of brass set with a seal of red
wax, whose long pin is stitched through the folds. The flaps and the brooch are parts, for the game to open and pull."""

from kit.everything import *

ICON_FROM = (0.15, -1, 0.35)
# Finer, the baked relief of the brooch's crowded little parts breaks up.
TEXTURE_SIZE = 512
WIDTH, HEIGHT = 0.15, 0.21
THIRD = HEIGHT / 3
CREAM = "#eee1c2"
# A flap folded all the way lies a degree short of flat, so that it opens the way it was folded.
FOLDED = 179


def third(way, behind=0.0):
    """A third of the sheet from its fold at the origin, up (way 1) or down (way -1), its face to the front, with the
    cockle that a damp journey leaves in laid paper. Across runs the other way for each, so that every third faces
    the front."""
    return sheet(lambda u, v: (-way * (u - 0.5) * WIDTH, behind + 0.0006 * sin(u * 11 + v * 3) * v - 0.0005 * v * v,
                               way * v * THIRD), paper(CREAM, 0.3), (16, 8), thickness=0.0004)


def letter(folded):
    """The sheet in three thirds, the upper and lower ones on hinges at its two folds. Folded, both lie behind the
    middle third, the written side inward."""
    with part("Middle", at=(0, 0, -THIRD / 2)):
        third(1)
    with part("Top", at=(0, 0, THIRD / 2), turn=(-FOLDED if folded else 0, 0, 0)):
        third(1, -0.003 if folded else 0)
    with part("Bottom", at=(0, 0, -THIRD / 2), turn=(FOLDED if folded else 0, 0, 0)):
        third(-1, -0.006 if folded else 0)


def brooch():
    """A brass oval with a rim of beads round a disc of red wax pressed with a crown, and a long pin to the left."""
    frame = brass(0.35, grain=10)
    lathe([(0, -0.0035), (0.0165, -0.0035), (0.0175, -0.0015), (0.016, 0.001), (0.0125, 0.0018), (0, 0.0018)], frame, 40,
          scale=(1, 1, 1.25), turn=(90, 0, 0), orient=True)
    scatter([(0.0148 * cos(a), -0.0022, 0.0148 * 1.25 * sin(a)) for a in np.linspace(0, 2 * pi, 22, endpoint=False)],
            0.0013, frame, orient=True)
    seal = wax("#8c1418")
    lathe([(0, 0), (0.0105, 0), (0.0112, 0.0012), (0.0095, 0.0026), (0, 0.003)], seal, 32, scale=(1, 1, 1.25),
          turn=(90, 0, 0), at=(0, -0.0018, 0), orient=True)
    crown = [(-0.005, -0.002), (-0.006, 0.003), (-0.0025, 0.0005), (0, 0.004), (0.0025, 0.0005), (0.006, 0.003),
             (0.005, -0.002)]
    prism(crown, 0.0008, seal, 0.0002, at=(0, -0.0048, 0))
    tube([(-0.012, 0.0012, 0), (-0.05, 0.0012, 0.0005), (-0.062, 0.0008, 0.0007)], [0.0008, 0.0008, 0.00015],
         steel(0.3, grain=8), sides=6, orient=True)


def build():
    letter(folded=True)
    # Its back rests on the paper rather than in it.
    with part("Brooch", at=(0.028, -0.0036, 0.004), turn=(0, -14, 0)):
        brooch()
