"""The interface, brass and dark glass: a button's click, its press, the hover over it, and a panel opening and closing.

All of it quiet and short, to sit well under a room and never tire with repeating.
"""

import numpy as np

from sounds._synth import bandpass, friction, noise, place, resonate, ring, samples, silence, swell, tap, thud, to_peak, unit, vary


def sounds():
    for number, chance in enumerate(vary(50, 3), start=1):
        yield f"click_{number}", to_peak(click(chance), -12)
        yield f"press_{number}", to_peak(press(chance), -10)
        yield f"hover_{number}", to_peak(hover(chance), -24)
    for number, chance in enumerate(vary(51, 2), start=1):
        yield f"panel_open_{number}", to_peak(panel(chance, opening=True), -14)
        yield f"panel_close_{number}", to_peak(panel(chance, opening=False), -14)


def click(chance):
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.97, 1.03)
    return unit(ring(0.1, [(1900 * pitch, 0.008, 1.0), (4200 * pitch, 0.004, 0.5)], seed)) + 0.3 * tap(0.1, 8000, seed + 1)


def press(chance):
    """A fuller click, with the small thump of a key going down."""
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.97, 1.03)
    metal = unit(ring(0.15, [(1400 * pitch, 0.01, 1.0), (3100 * pitch, 0.006, 0.5), (5300 * pitch, 0.003, 0.2)], seed))
    return metal + 0.7 * unit(thud(0.15, 170 * pitch, 0.015, seed + 1)) + 0.3 * tap(0.15, 6000, seed + 2)


def hover(chance):
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.98, 1.02)
    return unit(ring(0.08, [(3000 * pitch, 0.008, 1.0), (6150 * pitch, 0.004, 0.3)], seed))


def panel(chance, opening):
    """A brass-edged pane sliding on its runner, a breath of air before it, and a soft stop or latch at the end."""
    seconds = chance.uniform(0.28, 0.36)
    seed = int(chance.integers(1 << 30))
    sound = silence(seconds + 0.2)
    # The air rises in pitch as the pane opens and falls as it closes.
    low, high = bandpass(noise(seconds, seed, "pink"), 300, 1200), bandpass(noise(seconds, seed + 1, "pink"), 1200, 4500)
    turn = np.linspace(0, 1, samples(seconds)) if opening else np.linspace(1, 0, samples(seconds))
    air = (unit(low) * (1 - turn) + unit(high) * turn) * swell(seconds, 0.6 if opening else 0.4, 1.5)
    rate = np.linspace(380, 520, samples(seconds)) if opening else np.linspace(520, 380, samples(seconds))
    runner = unit(resonate(friction(seconds, rate, seed + 2, jitter=0.05), [(2300, 1.0), (3600, 0.5)], width=0.04))
    place(sound, 0.8 * air + 0.15 * runner * swell(seconds, 0.5), 0)
    stop = click(chance) if opening else press(chance)
    place(sound, unit(stop), seconds - 0.02, 0.5 if opening else 0.6)
    return sound
