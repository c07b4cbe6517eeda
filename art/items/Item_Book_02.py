"""The second of Aurel's notebooks, bound as the first was but later and in haste: navy calf, its corners of plain
iron, the same four brass rings. The game hangs its own leaves between the boards, as in the first."""

from items.Item_Book_01 import BOARD, HEIGHT, HOLE, LEAF, LEAVES, RING_CENTRE, RING_RADIUS, RINGS, WIDTH, WIRE, hung

from kit.everything import *

ICON_FROM = (0.3, -0.6, 1)
TEXTURE_SIZE = 1024


def board(name, place, inside):
    """A board of navy calf over card, its pastedown of laid paper on the side that faces the leaves."""
    across, up = hung(place)
    calf = leather("#1c2438", wear=1.0)
    with part(name, at=(RING_CENTRE[0] + across, 0, up)):
        box((WIDTH, HEIGHT, BOARD), calf, 0.0009, at=(WIDTH / 2 - HOLE, 0, 0))
        box((WIDTH - 0.008, HEIGHT - 0.008, 0.0004), paper("#d3c4a0", 0.7), 0.00005,
            at=(WIDTH / 2 - HOLE + 0.002, 0, inside * BOARD / 2))
        if inside < 0:
            corners()
            fillet(0.009, -inside * (BOARD / 2))


def corners():
    """Iron corners over the fore-edge of the front board, gone dark but for where thumbs have held it."""
    for way in (1, -1):
        prism([(0, 0), (-0.018, 0), (0, -0.018 * way)], 0.0009, iron(0.6), 0.0003,
              at=(WIDTH - HOLE + 0.0012, way * (HEIGHT / 2 + 0.0012), BOARD / 2 + 0.0004), turn=(-90, 0, 0))


def fillet(inset, face):
    """One frame of a line pressed blind into the calf."""
    tooled = leather("#0d111c", wear=0.3)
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
        box((WIDTH - 0.003, HEIGHT - 0.005, top - bottom), paper("#d5c6a2", 0.8), 0.0004, at=(WIDTH / 2 - HOLE, 0, 0))
    with part("Rings", at=RING_CENTRE):
        for y in RINGS:
            ring(RING_RADIUS, WIRE, brass(0.4, grain=10), at=(0, y, 0))

