"""The marker in the hand: its nib taken up with a tap of brass, its blade turned to the work with a thin ring of steel,
and the scratch of the nib drawing, which runs on for as long as a stroke does."""

from sounds._synth import bandpass, crackle, highpass, noise, ring, seamless, tap, to_peak, unit, vary, wander


def sounds():
    for number, chance in enumerate(vary(90, 2), start=1):
        yield f"nib_{number}", to_peak(nib(chance), -16)
    for number, chance in enumerate(vary(91, 2), start=1):
        yield f"blade_{number}", to_peak(blade(chance), -16)


def loops():
    yield "scratch", to_peak(scratch(vary(92, 1)[0]), -20)


def nib(chance):
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.97, 1.03)
    knock = ring(0.4, [(2650 * pitch, 0.015, 1.0), (4180 * pitch, 0.01, 0.4), (1320 * pitch, 0.02, 0.3)], seed)
    return unit(knock) + 0.5 * tap(0.4, 8000, seed + 1)


def blade(chance):
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.97, 1.03)
    steel = ring(0.9, [(5400 * pitch, 0.07, 1.0), (7900 * pitch, 0.05, 0.5), (3100 * pitch, 0.05, 0.3)], seed)
    return unit(steel) + 0.4 * tap(0.9, 9000, seed + 1)


def scratch(chance):
    """A nib on a hard surface: a dry hiss that swells and thins as the hand moves, with the grain's small catches."""
    seconds = 2.0
    seed = int(chance.integers(1 << 30))
    hiss = unit(bandpass(noise(seconds + 1, seed), 2500, 8000)) * wander(seconds + 1, 6, seed + 1, 0.3, 1.0)
    catches = unit(highpass(crackle(seconds + 1, 220, seed + 2), 2500))
    return seamless(0.5 * hiss + 0.4 * catches, seconds, overlap=0.5)
