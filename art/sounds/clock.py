"""The carriage clock: its tick and tock, alone and running, the click of a hand moved a step, and the ratchet of its
winding key."""

import numpy as np

from pipeline.hall import hall
from sounds._synth import bandpass, noise, place, ring, silence, tap, to_peak, unit, vary

BEATS = 4
"""Beats a second of the running clock: 14 400 an hour, a carriage clock's pace."""


def sounds():
    for number, chance in enumerate(vary(1, 4), start=1):
        # Tick and tock alternate: the escapement's two pallets strike a little apart in pitch.
        yield f"tick_{number}", to_peak(tick(chance, 1.0 if number % 2 else 0.88), -14)
    for number, chance in enumerate(vary(2, 4), start=1):
        yield f"hand_{number}", to_peak(hand(chance), -12)
    for number, chance in enumerate(vary(3, 3), start=1):
        yield f"winding_{number}", to_peak(winding(chance), -12)


def loops():
    # Two seconds hold a whole number of beats, so the beat runs on across the loop's seam.
    running = silence(2.0)
    for beat, chance in enumerate(vary(4, 2 * BEATS)):
        place(running, tick(chance, 1.0 if beat % 2 == 0 else 0.88), beat / BEATS + chance.uniform(-0.003, 0.003), wrap=True)
    yield "ticking", to_peak(running, -16)


def tick(chance, pitch):
    seconds = 0.12
    seed = int(chance.integers(1 << 30))
    steel = ring(seconds, [(2870 * pitch, 0.006, 1.0), (4130 * pitch, 0.004, 0.6), (6350 * pitch, 0.003, 0.35)], seed)
    case = ring(seconds, [(620 * pitch, 0.012, 0.5), (1240 * pitch, 0.008, 0.2)], seed + 1)
    sound = unit(steel) + 0.5 * unit(case) + 0.4 * tap(seconds, 7000, seed + 2)
    return hall(sound, seconds=0.4, wet=0.08)


def hand(chance):
    seconds = 0.09
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.95, 1.05)
    detent = ring(seconds, [(3480 * pitch, 0.004, 1.0), (5230 * pitch, 0.003, 0.5), (1210 * pitch, 0.006, 0.4)], seed)
    return unit(detent) + 0.5 * tap(seconds, 9000, seed + 1, half_life=0.001)


def winding(chance):
    """The key turned through most of a turn: the pawl drops into a tooth at a time while the spring tightens."""
    seconds = chance.uniform(0.9, 1.2)
    sound = silence(seconds + 0.1)
    teeth = int(chance.integers(10, 14))
    at = 0.02
    for tooth in range(teeth):
        seed = int(chance.integers(1 << 30))
        pitch = 1 + 0.15 * tooth / teeth + chance.uniform(-0.02, 0.02)
        click = ring(0.05, [(2650 * pitch, 0.003, 1.0), (4400 * pitch, 0.002, 0.5), (900 * pitch, 0.005, 0.3)], seed)
        place(sound, unit(click) + 0.4 * tap(0.05, 8000, seed + 1), at, chance.uniform(0.7, 1.0))
        at += seconds / teeth * chance.uniform(0.85, 1.15)
    # The key's shaft turning in its bush, a thin dry whisper under the clicks.
    whisper = bandpass(noise(len(sound) / 44100, int(chance.integers(1 << 30))), 1800, 5000)
    envelope = np.clip(np.linspace(0, 1, len(sound)) * 8, 0, 1) * np.clip((1 - np.linspace(0, 1, len(sound))) * 8, 0, 1)
    return sound + 0.05 * unit(whisper) * envelope
