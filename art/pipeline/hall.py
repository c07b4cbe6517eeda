"""A stone room's echo: the sound convolved with decaying noise, darker as it fades, different in each ear."""

import numpy as np
from scipy.signal import butter, fftconvolve, sosfilt

from pipeline.audio import RATE


def hall(sound, seconds=2.0, wet=0.2, predelay=0.02, seed=7, dry=1.0):
    """Adds a reverberation that falls by 60 dB in `seconds`; `wet` and `dry` are the levels of it and of the sound."""
    channels = 1 if sound.ndim == 1 else sound.shape[1]
    response = np.stack([_response(seconds, predelay, seed + channel) for channel in range(channels)], axis=1)
    original = sound.reshape(len(sound), channels)
    echo = np.stack([fftconvolve(original[:, channel], response[:, channel]) for channel in range(channels)], axis=1)
    mixed = np.zeros((len(echo), channels))
    mixed[:len(original)] += dry * original
    mixed += wet * echo
    return mixed[:, 0] if sound.ndim == 1 else mixed


def _response(seconds, predelay, seed):
    chance = np.random.default_rng(seed)
    length = int(seconds * 1.2 * RATE)
    time = np.arange(length) / RATE
    noise = chance.standard_normal(length)
    low = sosfilt(butter(2, 2500, "low", fs=RATE, output="sos"), noise)
    high = noise - low
    # Stone swallows the highs first: they die in half the time.
    decay = np.log(1000) / seconds
    tail = low * np.exp(-decay * time) + 0.5 * high * np.exp(-2 * decay * time)
    tail[: int(predelay * RATE)] = 0
    return tail / np.sqrt(np.sum(tail ** 2))
