"""The grave behind the hedge: a headstone with a blank panel for its words and a bronze lock of four digit rings let
into its foot, a ledge where the winter rose lies, and before it the slab, a stone door lying in the ground over the
stair down to the crypt."""

from kit.everything import *
from rooms._entrance import pictures as hall_pictures
from rooms._garden import pictures
from rooms._garden.fountain import relief

SLAB = (1.0, 1.9)
RING = 0.07


def headstone(stone_, smooth_stone, bronze_, **placing):
    """The headstone on its origin, its face to the front. Returns it, the panel for its words, the lock plate, its four
    rings (each turning about its own y axis) and the ledge's top, where the rose lies."""
    with group("headstone", **placing) as thing:
        block((1.2, 0.34, 0.3), stone_, worn=1.2, at=(0, 0, 0.15))
        prism(arch(0.9, 0.95, 0.25, sill=0.3), 0.2, stone_, at=(0, -0.1, 0))
        moulded_edge = tube(upright(arch(0.78, 0.92, 0.25, sill=0.42)[1:-1], -0.1), 0.014, stone_)
        panel = box((0.6, 0.01, 0.36), smooth_stone, at=(0, -0.102, 0.98))
        # A rose carved in a roundel over the words: the grave's one ornament.
        cylinder(0.1, 0.012, relief(pictures.carved_rose(), (0.2, 0.2, 0.185), (0.07, 0.07, 0.066), depth=0.004), turn=(90, 0, 0),
                 at=(0, -0.1, 1.33))
        with group("lock", at=(0, -0.1, 0.6)) as lock:
            box((0.7, 0.02, 0.2), bronze_, at=(0, 0.0, 0))
            rivets([(x, -0.012, z) for x in (-0.32, 0.32) for z in (-0.075, 0.075)], bronze_, 0.009)
            face = hall_pictures.digit_wheel()
            rings = []
            for index in range(4):
                x = (index - 1.5) * 0.165
                lathe([(RING + 0.008, 0), (RING + 0.012, 0.008), (RING + 0.012, 0.016)], bronze_, 32, at=(x, -0.008, 0),
                      turn=(90, 0, 0))
                with group(f"ring_{index}", at=(x, -0.02, 0)) as dial:
                    cylinder(RING, 0.012, bronze_, turn=(90, 0, 0))
                    cylinder(RING - 0.001, 0.001, paper("#b88f48", 0.1, picture=face, gloss=0.5), turn=(90, 0, 0),
                             at=(0, -0.0125, 0))
                    lathe([(0.016, 0), (0.02, 0.008), (0.01, 0.022), (0, 0.026)], bronze_, 20, turn=(90, 0, 0), at=(0, -0.013, 0))
                rings.append(dial)
                # The mark that each ring is read at.
                prism([(-0.01, 0.0), (0.01, 0.0), (0, -0.016)], 0.008, bronze_, at=(x, -0.014, RING + 0.024))
        ledge = block((0.5, 0.2, 0.06), stone_, worn=1.0, at=(0.38, -0.24, 0.33))
        top = marker((0.38, -0.24, 0.36), "ledge")
    return thing, panel, lock, rings, top, moulded_edge, ledge


def slab(stone_, **placing):
    """The grave's slab lying on its origin, its long side running away from the front, a little raised at the head."""
    with group("slab", **placing) as thing:
        block((SLAB[0], SLAB[1], 0.14), stone_, worn=1.4, detail=0.03, at=(0, 0, 0.07))
        tube(level(rectangle(SLAB[0] - 0.16, SLAB[1] - 0.16), 0.142), 0.012, stone_, closed=True)
        box((0.34, 0.05, 0.012), stone_, at=(0, 0, 0.146))
        box((0.05, 0.5, 0.012), stone_, at=(0, 0.05, 0.146))
    return thing


def stair_down(stone_, dark, **placing):
    """The stair under the slab, going down away from the front between walls, into the crypt's dark."""
    with group("stair", **placing) as thing:
        for step in range(9):
            block((SLAB[0] - 0.06, 0.3, 0.2), stone_, worn=1.6, at=(0, -SLAB[1] / 2 + 0.15 + step * 0.26, -0.1 - step * 0.2))
        for side in (-1, 1):
            box((0.12, SLAB[1] + 1.2, 2.4), stone_, at=(side * (SLAB[0] / 2 + 0.03), 0.55, -1.2))
        box((SLAB[0] + 0.2, 0.12, 2.4), dark, at=(0, SLAB[1] / 2 + 1.1, -1.3))
        box((SLAB[0] + 0.2, SLAB[1] + 1.2, 0.1), dark, at=(0, 0.55, -2.6))
    return thing


def winter_rose(**placing):
    """A winter rose lying on its side, its head to the left: six outer petals, then four, then three, and a closed bud
    at its heart, on a thorny stem with two leaves. Dark red, frosted at the petals' edges."""
    petal = cloth("#9a1424", sheen=0.9)
    leaf = cloth("#1e2a18", sheen=0.4)
    with group("rose", **placing) as thing:
        tube([(0.0, 0, 0), (0.09, 0.004, 0.003), (0.2, -0.004, 0.002), (0.27, 0.0, 0.0)], 0.0035, leaf, curved=True, sides=6)
        for x in (0.07, 0.13, 0.19):
            lathe([(0.002, 0), (0.0, 0.008)], leaf, 5, at=(x, 0, 0.003), turn=(0, 0, 0))
        for x, side in ((0.11, 1), (0.17, -1)):
            ball(1, leaf, 8, scale=(0.022, 0.01, 0.003), at=(x, side * 0.016, 0.004), turn=(0, 0, side * 35))
        # The bloom lifted a little off the stone and turned up towards whoever stands at the grave.
        with group(at=(-0.01, -0.005, 0.03), turn=(55, 0, 10)):
            for count, reach, lift, lean in ((6, 0.036, 0.0, 62), (4, 0.027, 0.006, 42), (3, 0.02, 0.011, 25)):
                for index in range(count):
                    a = (index + 0.5 * (count % 2)) * 360 / count
                    with group(turn=(0, 0, a)):
                        ball(1, petal, 10, scale=(reach * 0.62, 0.004, reach * 0.8),
                             at=(0, -reach * 0.55, lift + reach * 0.55), turn=(lean, 0, 0))
            ball(1, petal, 10, scale=(0.009, 0.009, 0.016), at=(0, 0, 0.024))
    return thing
