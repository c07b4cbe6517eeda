"""The suit of armour at the gate: its visor creaking open on a rusted hinge, and clanking against its stop."""

import numpy as np

from pipeline.hall import hall
from sounds._synth import friction, place, resonate, ring, samples, silence, swell, tap, to_peak, unit, vary


def sounds():
    for number, chance in enumerate(vary(20, 3), start=1):
        yield f"visor_creak_{number}", to_peak(creak(chance), -8)
        yield f"visor_clank_{number}", to_peak(clank(chance), -4)


def creak(chance):
    seconds = chance.uniform(0.8, 1.1)
    seed = int(chance.integers(1 << 30))
    # Rust makes the hinge stutter slowly at first, then grind faster as it gives.
    rate = 18 + 70 * np.linspace(0, 1, samples(seconds)) ** 1.5 * chance.uniform(0.8, 1.2)
    grind = resonate(friction(seconds, rate, seed, jitter=0.3),
                     [(910, 1.0), (1720, 0.8), (2630, 0.5), (4080, 0.3)], width=0.025)
    return hall(unit(grind) * swell(seconds, chance.uniform(0.5, 0.75), 1.2), seconds=1.4, wet=0.15)


def clank(chance):
    """Steel plate struck: inharmonic, bright, and a little rattle of the loose visor after it."""
    seconds = 2.0
    sound = silence(seconds)
    base = chance.uniform(400, 440)
    hits = [(0.0, 1.0)] + [(0.06 + 0.045 * n + chance.uniform(0, 0.02), 0.35 / (n + 1)) for n in range(3)]
    for at, level in hits:
        seed = int(chance.integers(1 << 30))
        plate = ring(seconds, [(base * ratio, half, amp) for ratio, half, amp in
                               ((1.0, 0.25, 1.0), (1.59, 0.18, 0.8), (2.14, 0.12, 0.7), (2.3, 0.1, 0.5),
                                (2.65, 0.08, 0.5), (3.6, 0.05, 0.4), (4.1, 0.04, 0.3))], seed)
        place(sound, unit(plate) + 0.6 * tap(seconds, 9000, seed + 1), at, level)
    return hall(sound, seconds=1.4, wet=0.15)
