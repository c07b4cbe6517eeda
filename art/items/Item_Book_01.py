"""The first of Aurel's notebooks: a small octavo in worn calf, its boards and leaves hung on four brass rings, so that
a leaf that has been read folds right round the rings to the back of the book.

Each board is a part whose origin is the hole through which its ring passes, for the game to turn it round the rings;
the game hangs leaves of its own between them, in place of the block of leaves that the icon and the rooms show. The
rings' middle is RING_CENTRE, and every measure the game needs is named here and again beside the game's notebook."""

from math import sqrt

from kit.everything import *

ICON_FROM = (0.3, -0.6, 1)
TEXTURE_SIZE = 1024

WIDTH, HEIGHT = 0.13, 0.19
BOARD, LEAF, LEAVES = 0.0025, 0.0009, 10
RING_RADIUS, WIRE = 0.0095, 0.0011
# From a leaf's spine edge to the hole of its ring.
HOLE = 0.006
RING_CENTRE = (-(WIDTH / 2 - HOLE) - RING_RADIUS, 0, 0)
RINGS = (-0.07, -0.026, 0.026, 0.07)


def hung(place):
    """Where the hole of the leaf or board at a place in the closed book sits on the rings, from their middle: the stack
    lies on the rings' right half, spread over its own thickness."""
    thicknesses = [BOARD] + [LEAF] * LEAVES + [BOARD]
    height = (sum(thicknesses) - 2 * (sum(thicknesses[:place]) + thicknesses[place] / 2)) / 2
    return sqrt(RING_RADIUS ** 2 - height ** 2), height


def board(name, place, inside):
    """A board of calf over card, with a pastedown of laid paper on the side that faces the leaves."""
    across, up = hung(place)
    calf = leather("#42220f", wear=0.9)
    with part(name, at=(RING_CENTRE[0] + across, 0, up)):
        box((WIDTH, HEIGHT, BOARD), calf, 0.0009, at=(WIDTH / 2 - HOLE, 0, 0))
        box((WIDTH - 0.008, HEIGHT - 0.008, 0.0004), paper("#d8c9a4", 0.6), 0.00005,
            at=(WIDTH / 2 - HOLE + 0.002, 0, inside * BOARD / 2))
        if inside < 0:
            corners(calf)
            for inset in (0.008, 0.0105):
                fillets(inset, -inside * (BOARD / 2))


def corners(calf):
    """Brass corners over the fore-edge of the front board, worn bright where thumbs have held it."""
    for way in (1, -1):
        prism([(0, 0), (-0.02, 0), (0, -0.02 * way)], 0.0009, brass(0.45, grain=8), 0.0003,
              at=(WIDTH - HOLE + 0.0012, way * (HEIGHT / 2 + 0.0012), BOARD / 2 + 0.0004), turn=(-90, 0, 0))


def fillets(inset, face):
    """A frame of lines pressed blind into the calf, darker where the hot tool burnished it."""
    tooled = leather("#241107", wear=0.3)
    across, down = WIDTH - 2 * inset, HEIGHT - 2 * inset
    middle = WIDTH / 2 - HOLE
    for size, at in (((across, 0.0007), (middle, down / 2)), ((across, 0.0007), (middle, -down / 2)),
                     ((0.0007, down), (middle - across / 2, 0)), ((0.0007, down), (middle + across / 2, 0))):
        box((*size, 0.00015), tooled, 0.00005, at=(at[0], at[1], face))


def build():
    board("Cover_Front", 0, -1)
    board("Cover_Back", LEAVES + 1, 1)
    top, bottom = hung(1)[1] + LEAF / 2, hung(LEAVES)[1] - LEAF / 2
    with part("Leaves", at=(RING_CENTRE[0] + hung(1)[0], 0, (top + bottom) / 2)):
        box((WIDTH - 0.003, HEIGHT - 0.005, top - bottom), paper("#d9c9a3", 0.7), 0.0004, at=(WIDTH / 2 - HOLE, 0, 0))
    with part("Rings", at=RING_CENTRE):
        for y in RINGS:
            ring(RING_RADIUS, WIRE, brass(0.3, grain=10), at=(0, y, 0))
