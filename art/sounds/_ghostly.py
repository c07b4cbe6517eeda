"""What the dead sound like in this castle: a cold glassy shimmer with no note to hum, and air that moves where nothing
does. Aurel, the adderstone's sights and the ghost board share them."""

import numpy as np

from pipeline.audio import RATE
from sounds._synth import bandpass, noise, swell, times, unit, wander


def shimmer(seconds, seed, low=2000, high=5000, voices=6):
    """High partials at random pitches, no two in a chord, each wavering a little in pitch and fluttering in strength,
    so that it glints rather than rings."""
    chance = np.random.default_rng(seed)
    time = times(seconds)
    sound = np.zeros_like(time)
    for _ in range(voices):
        frequency = chance.uniform(low, high)
        vibrato = 1 + 0.004 * np.sin(2 * np.pi * chance.uniform(3, 6) * time + chance.uniform(0, 2 * np.pi))
        phase = 2 * np.pi * np.cumsum(frequency * vibrato) / RATE + chance.uniform(0, 2 * np.pi)
        sound += np.sin(phase) * wander(seconds, chance.uniform(4, 8), int(chance.integers(1 << 30)), 0.05, 1.0)
    return unit(sound)


def rush(seconds, seed, low=250, high=3200, bands=6, rising=True):
    """Air hurrying past: bands of noise that swell one after another, so that the rush sweeps up (or down) in pitch
    as a thing going by does."""
    air = noise(seconds, seed, "pink")
    centres = np.geomspace(low, high, bands)
    if not rising:
        centres = centres[::-1]
    sweep = sum(unit(bandpass(air, centre * 0.75, centre * 1.3)) * swell(seconds, 0.2 + 0.55 * index / (bands - 1), 1.6)
                for index, centre in enumerate(centres))
    return unit(sweep)
