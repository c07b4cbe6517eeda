"""The gate's two brass knockers: each ring lifted on its pin, and let fall on its plate against the oak door.

The left knocker is the larger and sounds lower; the right is smaller and brighter. When a run of knocks has not
opened the door, the door answers with a dull settling and nothing more.
"""

import numpy as np

from pipeline.hall import hall
from sounds._synth import (decay, friction, lowpass, noise, place, resonate, ring, samples, silence, swell, tap, thud,
                           to_peak, unit, vary)

KNOCKERS = {"left": 1.0, "right": 1.38}
"""Each knocker's pitch beside the left one's."""


def sounds():
    for side, pitch in KNOCKERS.items():
        for number, chance in enumerate(vary(10 + int(pitch * 10), 3), start=1):
            yield f"{side}/lift_{number}", to_peak(lift(chance, pitch), -12)
            yield f"{side}/knock_{number}", to_peak(knock(chance, pitch), -3)
    for number, chance in enumerate(vary(40, 2), start=1):
        yield f"dull_{number}", to_peak(dull(chance), -9)


def lift(chance, pitch):
    seconds = chance.uniform(0.22, 0.32)
    seed = int(chance.integers(1 << 30))
    rate = np.linspace(260, 420, samples(seconds)) * pitch
    squeak = resonate(friction(seconds, rate, seed, jitter=0.1), [(1450 * pitch, 1.0), (2750 * pitch, 0.6), (4100 * pitch, 0.3)],
                      width=0.03)
    sound = silence(seconds + 0.5)
    place(sound, unit(squeak) * swell(seconds, 0.4), 0)
    # The ring settles against its hinge with a light clink.
    clink = ring(0.5, [(1900 * pitch, 0.05, 1.0), (4450 * pitch, 0.03, 0.6), (7300 * pitch, 0.02, 0.3)], seed + 1)
    place(sound, unit(clink) + 0.3 * tap(0.5, 8000, seed + 2), seconds - 0.02, 0.5)
    return hall(sound, seconds=1.0, wet=0.12)


def knock(chance, pitch):
    """Brass on brass, and the door's body booming behind it; the ring bounces once, lightly."""
    seconds = 1.4
    sound = silence(seconds)
    for bounce, (delay, level) in enumerate(((0.0, 1.0), (chance.uniform(0.045, 0.07), chance.uniform(0.15, 0.3)))):
        seed = int(chance.integers(1 << 30))
        brass = ring(seconds, [(f * 390 * pitch * chance.uniform(0.99, 1.01), half, amp) for f, half, amp in
                               ((1.0, 0.12, 1.0), (2.32, 0.08, 0.7), (4.25, 0.05, 0.45), (6.63, 0.03, 0.3))], seed)
        door = thud(seconds, 72 * pitch ** 0.5, 0.09, seed + 1)
        oak = resonate(noise(seconds, seed + 2) * decay(seconds, 0.03, attack=0),
                       [(190 * pitch, 1.0), (330 * pitch, 0.7), (520 * pitch, 0.4)], width=0.15)
        blow = 0.55 * unit(brass) + unit(door) + 0.5 * unit(oak) + 0.5 * tap(seconds, 5000, seed + 3)
        place(sound, blow, delay, level)
    return hall(lowpass(sound, 9000), seconds=1.3, wet=0.3)


def dull(chance):
    """The knocks die in the oak: a soft, low settling of the door in its frame, the bar shifting a little, no echo
    of anyone coming."""
    seconds = 1.6
    seed = int(chance.integers(1 << 30))
    sound = silence(seconds)
    body = thud(seconds, chance.uniform(48, 54), 0.16, seed)
    creak = resonate(friction(0.35, np.linspace(90, 70, samples(0.35)), seed + 1, jitter=0.2), [(160, 1.0), (290, 0.5)], width=0.2)
    place(sound, unit(body), 0.0)
    place(sound, unit(creak) * swell(0.35, 0.3), 0.12, 0.25)
    return hall(lowpass(sound, 900), seconds=1.2, wet=0.18)
