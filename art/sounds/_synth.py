"""The makings of sound effects: noise, filters, envelopes, struck resonances, friction, and seamless loops.

Everything returns float arrays at audio.RATE, mono unless it says otherwise. Randomness takes a seed, so that a
bake makes the same sounds every time.
"""

import numpy as np
from scipy.signal import butter, sosfilt

from pipeline.audio import RATE, to_loudness, to_peak  # noqa: F401  (recipes take the levelling from here)


def samples(seconds):
    return int(round(seconds * RATE))


def times(seconds):
    return np.arange(samples(seconds)) / RATE


def unit(sound):
    """The sound scaled to peak at 1, so that the levels it is mixed at mean the same whatever made it."""
    return sound / np.abs(sound).max()


def silence(seconds, channels=1):
    return np.zeros(samples(seconds)) if channels == 1 else np.zeros((samples(seconds), channels))


def noise(seconds, seed, colour="white"):
    """White, pink (equal energy per octave) or brown (deep rumble) noise, at unit peak."""
    white = np.random.default_rng(seed).standard_normal(samples(seconds))
    if colour == "white":
        shaped = white
    else:
        spectrum = np.fft.rfft(white)
        frequencies = np.maximum(np.fft.rfftfreq(len(white), 1 / RATE), 20)
        spectrum /= np.sqrt(frequencies) if colour == "pink" else frequencies
        shaped = np.fft.irfft(spectrum, len(white))
    return shaped / np.abs(shaped).max()


def lowpass(sound, cutoff, order=2):
    return sosfilt(butter(order, cutoff, "low", fs=RATE, output="sos"), sound, axis=0)


def highpass(sound, cutoff, order=2):
    return sosfilt(butter(order, cutoff, "high", fs=RATE, output="sos"), sound, axis=0)


def bandpass(sound, low, high, order=2):
    return sosfilt(butter(order, (low, high), "band", fs=RATE, output="sos"), sound, axis=0)


def decay(seconds, half_life, attack=0.001):
    """An envelope that rises over `attack` and then halves every `half_life` seconds."""
    time = times(seconds)
    return np.minimum(time / attack, 1) * 0.5 ** (time / half_life) if attack else 0.5 ** (time / half_life)


def swell(seconds, peak_at=0.5, shape=2.0):
    """An envelope that rises from silence to 1 at `peak_at` (a fraction of the length) and falls back to silence."""
    position = np.linspace(0, 1, samples(seconds))
    rise = np.clip(position / peak_at, 0, 1) ** shape
    fall = np.clip((1 - position) / (1 - peak_at), 0, 1) ** shape
    return np.where(position < peak_at, rise, fall)


def wander(seconds, rate, seed, low=0.0, high=1.0):
    """A curve that drifts smoothly between low and high, changing its mind about `rate` times a second."""
    count = max(2, int(seconds * rate) + 2)
    points = np.random.default_rng(seed).uniform(low, high, count)
    position = np.linspace(0, count - 1.001, samples(seconds))
    index = position.astype(int)
    blend = 0.5 - 0.5 * np.cos(np.pi * (position - index))
    return points[index] * (1 - blend) + points[index + 1] * blend


def ring(seconds, modes, seed=0):
    """A struck body: damped sines, each (frequency, half-life in seconds, level), with a random phase each."""
    chance = np.random.default_rng(seed)
    time = times(seconds)
    sound = np.zeros_like(time)
    for frequency, half_life, level in modes:
        sound += level * np.sin(2 * np.pi * frequency * time + chance.uniform(0, 2 * np.pi)) * 0.5 ** (time / half_life)
    return sound


def tap(seconds, brightness, seed, half_life=0.002):
    """A very short noise burst: the contact of a hit before the body rings."""
    burst = noise(seconds, seed) * decay(seconds, half_life, attack=0.0002)
    return lowpass(burst, brightness)


def thud(seconds, frequency, half_life, seed):
    """A soft low blow: a falling low tone under dull noise."""
    time = times(seconds)
    sweep = frequency * (1 + 0.6 * np.exp(-time / 0.02))
    body = np.sin(2 * np.pi * np.cumsum(sweep) / RATE) * 0.5 ** (time / half_life)
    dull = lowpass(noise(seconds, seed), frequency * 4) * decay(seconds, half_life / 3)
    return body + 0.5 * dull


def crackle(seconds, density, seed, sharpness=0.0004):
    """Random small snaps, `density` a second on average, with random strengths: paper, snow, dry wood."""
    chance = np.random.default_rng(seed)
    sound = np.zeros(samples(seconds))
    count = chance.poisson(density * seconds)
    places = chance.integers(0, len(sound), count)
    sound[places] = chance.standard_normal(count) * chance.pareto(2.5, count)
    grain = noise(0.004, seed + 1) * decay(0.004, sharpness, attack=0)
    return np.convolve(sound, grain)[:len(sound)]


def friction(seconds, rate, seed, jitter=0.15):
    """A stick-slip pulse train: one slip whenever the phase driven by `rate` (Hz, a number or a curve) wraps.

    Through a resonance this is a creak; a rising rate squeals, a falling one groans.
    """
    chance = np.random.default_rng(seed)
    rate = np.broadcast_to(np.asarray(rate, dtype=float), (samples(seconds),))
    phase = np.cumsum(rate * (1 + jitter * chance.standard_normal(len(rate)))) / RATE
    slips = np.flatnonzero(np.diff(np.floor(phase)) > 0)
    pulses = np.zeros(len(rate))
    pulses[slips] = 1 + 0.3 * chance.standard_normal(len(slips))
    return pulses


def resonate(sound, bands, width=0.08):
    """Colours a sound with resonances, each (centre frequency, level), of `width` as a fraction of the centre."""
    out = np.zeros_like(sound)
    for centre, level in bands:
        out += level * bandpass(sound, centre * (1 - width), centre * (1 + width))
    return out


def place(into, sound, at, level=1.0, wrap=False):
    """Mixes a sound into a longer one, starting `at` seconds. What runs past the end is dropped, or with `wrap`
    comes round to the start, as it does in a loop."""
    start = samples(at) % len(into) if wrap else samples(at)
    end = min(len(into), start + len(sound))
    if sound.ndim < into.ndim:
        sound = np.stack([sound] * into.shape[1], axis=1)
    if end > start:
        into[start:end] += level * sound[:end - start]
    if wrap and start + len(sound) > len(into):
        place(into, sound[len(into) - start:], 0, level, wrap=True)
    return into


def stereo(left, right):
    return np.stack([left, right], axis=1)


def spread(sound, pan):
    """A mono sound placed between the ears: -1 is left, 1 is right, at constant power."""
    angle = (pan + 1) * np.pi / 4
    return stereo(sound * np.cos(angle), sound * np.sin(angle))


def seamless(sound, seconds, overlap=1.0):
    """A loop of `seconds` from a sound at least `overlap` seconds longer: its extra end is faded into its start.

    Noise and drones have no phase to line up, so an equal-power crossfade leaves no seam to hear.
    """
    length, blend = samples(seconds), samples(overlap)
    if len(sound) < length + blend:
        raise ValueError("the sound is too short to loop with that overlap")
    angle = np.linspace(0, np.pi / 2, blend)
    rise, fall = (np.sin(angle), np.cos(angle)) if sound.ndim == 1 else (np.sin(angle)[:, None], np.cos(angle)[:, None])
    loop = sound[:length].copy()
    loop[:blend] = sound[:blend] * rise + sound[length:length + blend] * fall
    return loop


def vary(seed, count):
    """A random generator for each of `count` variations of an effect."""
    return [np.random.default_rng(seed * 1000 + number) for number in range(count)]
