"""The adderstone: the hum it gives near a ghost view, which the game raises the nearer the stone comes, and the sigh of
a view coming into sight through its hole."""

import numpy as np

from sounds._ghostly import shimmer
from sounds._synth import bandpass, noise, place, seamless, silence, swell, times, to_loudness, to_peak, unit, vary, wander

SECONDS = 8.0
"""The hum's loop. Its drone's partials each make a whole number of cycles in it, so that they run on over the seam."""


def sounds():
    for number, chance in enumerate(vary(120, 2), start=1):
        yield f"glimpse_{number}", to_peak(glimpse(chance), -15)


def loops():
    yield "hum_1", to_loudness(hum(), -27, ceiling=-12)


def hum():
    """Breath across the stone's hole, a low fluttering whistle, over a drone on D that beats slowly against its twin,
    and far above it the cold glint of what the stone sees."""
    time = times(SECONDS)
    drone = np.zeros_like(time)
    for frequency, level in ((73.375, 1.0), (110.0, 0.45), (146.75, 0.6), (220.0, 0.15)):
        # The twin is a quarter of a hertz sharp: two slow beats a loop.
        drone += level * (np.sin(2 * np.pi * frequency * time) + 0.7 * np.sin(2 * np.pi * (frequency + 0.25) * time + 1.0))
    # A slow swell of the whole, three to a loop, so that the drone breathes with the air.
    drone *= 0.8 + 0.2 * np.sin(2 * np.pi * 3 * time / SECONDS)
    length = SECONDS + 1.0
    air = noise(length, 121, "pink")
    hole = unit(bandpass(air, 560, 680, order=3)) * wander(length, 0.7, 122, 0.2, 1.0) ** 2
    breath = unit(bandpass(air, 250, 1400)) * wander(length, 0.4, 123, 0.4, 1.0)
    glint = shimmer(length, 124, 3200, 6000, voices=5) * wander(length, 0.5, 125, 0.0, 1.0) ** 2
    over = seamless(0.5 * hole + 0.35 * breath + 0.06 * glint, SECONDS, overlap=1.0)
    return 0.5 * unit(drone) + over


def glimpse(chance):
    """A ghost view gathering out of the dark of the hole: a rising breath, a pale shimmer opening out over a low sigh,
    and gone again as it settles."""
    seconds = chance.uniform(1.8, 2.2)
    seed = int(chance.integers(1 << 30))
    sound = silence(seconds + 0.1)
    rise = swell(seconds, chance.uniform(0.3, 0.4), 1.8)
    place(sound, unit(bandpass(noise(seconds, seed, "pink"), 300, 2500)) * rise, 0, 0.45)
    place(sound, shimmer(seconds, seed + 1, 1800, 5200, voices=7) * rise, 0, 0.6)
    pitch = chance.uniform(0.97, 1.03)
    sigh = sum(np.sin(2 * np.pi * frequency * pitch * times(seconds) + offset)
               for frequency, offset in ((146.8, 0.0), (147.3, 1.3), (220.0, 2.1)))
    place(sound, unit(sigh) * swell(seconds, 0.45, 2.0), 0, 0.3)
    return sound
