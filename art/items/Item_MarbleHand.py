"""A cast in white marble of the countess's right hand, cut off at the wrist and polished: the forefinger held out to
point, the other fingers folded into the palm, the thumb laid along them. On the third finger a gold ring with an oval
seal, its face blank to the eye. As built here the back of the hand faces the front and the finger points up and to
the right; the game lays it palm to the front and turns it to this pose.

Parts for the game: `Hand` (the whole cast with its ring) and `Seal`, an empty part at the middle of the seal's face,
facing the front, where what is cut in it is shown."""

from kit.everything import *

ICON_FROM = (-0.2, -1, 0.25)
TEXTURE_SIZE = 2048

# The seal's face on the ring's bezel, before the hand is leaned.
SEAL = (0.01, -0.0118, 0.104)
SEAL_SIZE = (0.0062, 0.0078)
# The hand leans so that the finger points up and to the right.
LEAN = (0, 30, 0)


def fingers():
    """Limbs of beads: each finger from its knuckle to its tip; the folded ones curl over into the palm and lie against
    it, so that the fist is closed and solid from every side; the thumb lies across them."""
    pointing = [(-0.024, 0.0, 0.088, 0.0108), (-0.025, -0.0015, 0.106, 0.0094), (-0.026, -0.0008, 0.121, 0.0097),
                (-0.0265, 0.0, 0.136, 0.0085), (-0.027, 0.0, 0.149, 0.0086), (-0.027, 0.001, 0.163, 0.0074),
                (-0.0268, 0.0018, 0.169, 0.006)]
    folded = []
    for x, size in ((-0.006, 0.0105), (0.01, 0.01), (0.025, 0.0088)):
        folded.append([(x, 0.0, 0.088, size), (x, 0.003, 0.104, size * 0.97), (x, 0.015, 0.114, size * 0.93),
                       (x, 0.027, 0.104, size * 0.9), (x, 0.027, 0.088, size * 0.86), (x, 0.022, 0.077, size * 0.8)])
    thumb = [(-0.033, 0.01, 0.03, 0.0135), (-0.04, 0.018, 0.052, 0.0112), (-0.03, 0.028, 0.072, 0.0098),
             (-0.012, 0.032, 0.084, 0.0088), (0.0, 0.033, 0.088, 0.0075)]
    return [pointing, *folded, thumb]


def cast(white):
    """Palm and wrist as eggs, melted with the fingers into one body of stone."""
    palm = [(0.0, 0.006, 0.05, 0.039, 0.019, 0.046)]
    heel = [(0.0, 0.008, 0.012, 0.034, 0.02, 0.024)]
    wrist = [(0.0, 0.008, -0.018, 0.027, 0.021, 0.03)]
    body = sculpt([palm, heel, wrist, *fingers()], white, detail=0.0014, soften=8)
    # The wrist is sawn off flat and left unpolished.
    cut(body, box((0.1, 0.1, 0.05), white, 0, at=(0, 0, -0.054)))
    return body


def seal_ring(gold_):
    """A plain band round the first joint of the third finger, and an oval bezel on its back."""
    x, _, z = SEAL
    ring(0.0112, 0.0016, gold_, at=(x, 0.002, z), turn=(90, 0, 0), scale=(1, 0.9, 1))
    with group(at=SEAL, turn=(90, 0, 0), scale=(SEAL_SIZE[0], SEAL_SIZE[1], 1)):
        # The bezel is a low oval cup; its face is polished flat, and what is cut in it shows only through the stone.
        lathe([(0.0, -0.0026), (1.08, -0.0026), (1.18, -0.0012), (1.12, 0.0), (1.0, 0.0003), (0.0, 0.0003)], gold_, 40)


def build():
    white = marble("#e2ddd2", "#9a948a", polish=0.75, dirt=0.35)
    gold_ = gold(0.3, grain=12)
    with part("Hand", turn=LEAN):
        cast(white)
        seal_ring(gold_)
        with part("Seal", at=(SEAL[0], SEAL[1] - 0.0004, SEAL[2])):
            pass
