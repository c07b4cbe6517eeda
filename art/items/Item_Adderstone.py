"""The adderstone: a flint pebble the size of a palm, grey and chalk-skinned, worn right through by the sea so that one
can look through it, and a small emerald set into its rim in a gold collet. It stands on edge, its hole to the front.

Parts for the game: `Stone` (the pebble with its collet), `Emerald` (the gem alone, that its glow can be lit) and
`Hole`, an empty part at the middle of the hole, where the sight through it passes."""

from kit.everything import *

ICON_FROM = (0.35, -1, 0.3)
TEXTURE_SIZE = 2048

# The hole's narrowest radius and the pebble's outer radius, in metres.
HOLE, OUTER = 0.0125, 0.034
# Where the collet sits on the front face, and how it leans out towards the rim.
GEM = (0.024, -0.0118, 0.011)
LEAN = (90, 0, 0)


def pebble(flint):
    """The pebble's section turned round the hole: fat and rounded, the hole flaring at both mouths where the water
    bored it, and squeezed out of round so that it is no lathe-work."""
    profile = smooth([(HOLE + 0.0035, -0.0105), (HOLE + 0.001, -0.006), (HOLE, 0), (HOLE + 0.001, 0.006),
                      (HOLE + 0.0035, 0.0105), (0.022, 0.0135), (0.03, 0.011), (OUTER, 0.004), (OUTER + 0.001, -0.002),
                      (0.031, -0.01), (0.023, -0.0135), (HOLE + 0.0035, -0.0105)], 4)
    with group(turn=(90, 0, 0), scale=(1.12, 0.8, 1)):
        body = lathe(profile, flint, 64)
    roughen(body, 0.0045, 0.04, octaves=2)
    roughen(body, 0.0012, 0.009, octaves=3)
    roughen(body, 0.0003, 0.0025)
    return body


def collet(gold_):
    """A gold cup let into the rim, its lip rubbed over the stone at four claws."""
    with group(at=GEM, turn=LEAN):
        lathe([(0.0, -0.004), (0.0042, -0.004), (0.0047, -0.001), (0.0045, 0.0012), (0.0039, 0.0014)], gold_, 24)
        for angle in (45, 135, 225, 315):
            ball(0.0009, gold_, 8, at=(0.0041 * cos(radians(angle)), 0.0041 * sin(radians(angle)), 0.0012))


def build():
    flint = stone("#6c6f70", dirt=0.5, rough=1.4)
    gold_ = gold(0.35, grain=10)
    with part("Stone"):
        pebble(flint)
        collet(gold_)
    with part("Emerald", at=GEM, turn=LEAN):
        # A cabochon of deep green, domed above the collet's lip.
        lathe([(0.0, 0.0), (0.0038, 0.0), (0.0037, 0.0012), (0.0028, 0.0026), (0.0014, 0.0033), (0.0, 0.0035)],
              glass("#0f6a3a", 0.85, 0.03), 24)
    with part("Hole"):
        pass
