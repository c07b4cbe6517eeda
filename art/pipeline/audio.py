"""Sound as numpy arrays: reading, shaping, measuring and writing the Ogg files that the game streams.

A sound is a float array in -1..1, shaped (samples,) for mono or (samples, 2) for stereo, at RATE.
"""

import json
import re
import subprocess
import wave

import numpy as np
from scipy.signal import resample_poly

RATE = 44100


def seconds(sound):
    return len(sound) / RATE


def read_wav(path):
    with wave.open(str(path)) as file:
        if file.getsampwidth() != 2:
            raise ValueError(f"{path} is not 16-bit")
        frames = np.frombuffer(file.readframes(file.getnframes()), dtype="<i2").astype(np.float64) / 32768
        channels = file.getnchannels()
        sound = frames.reshape(-1, channels) if channels > 1 else frames
        if file.getframerate() != RATE:
            return resample(sound, file.getframerate())
        return sound


def write_wav(path, sound):
    if np.abs(sound).max() > 1:
        raise ValueError(f"{path} would clip: peak {peak_db(sound):+.1f} dBFS")
    pcm = np.round(sound * 32767).astype("<i2")
    with wave.open(str(path), "wb") as file:
        file.setnchannels(1 if sound.ndim == 1 else sound.shape[1])
        file.setsampwidth(2)
        file.setframerate(RATE)
        file.writeframes(pcm.tobytes())


def resample(sound, rate):
    divisor = np.gcd(RATE, rate)
    return resample_poly(sound, RATE // divisor, rate // divisor, axis=0)


def encode(sound, path, scratch, quality=3):
    """Writes Ogg Vorbis. Quality 3 is about 110 kbit/s for stereo music; effects and voice need less."""
    source = scratch / (path.stem + ".wav")
    write_wav(source, sound)
    # A fixed stream number keeps the file the same from one bake to the next.
    subprocess.run(["oggenc", "--quiet", "--serial", "1", "-q", str(quality), "-o", str(path), str(source)], check=True)


def fade(sound, fade_in=0.004, fade_out=0.004):
    """Short raised-cosine edges, so that a one-shot starts and ends without a click."""
    sound = sound.copy()
    for length, edge in ((int(fade_in * RATE), slice(None)), (int(fade_out * RATE), slice(None, None, -1))):
        if length:
            ramp = 0.5 - 0.5 * np.cos(np.linspace(0, np.pi, length))
            view = sound[edge]
            view[:length] *= ramp if sound.ndim == 1 else ramp[:, None]
    return sound


def until_silent(sound, floor=-60.0):
    """Cuts the sound where it falls for good below the floor, in dB under its peak."""
    level = np.abs(sound).max(axis=1) if sound.ndim > 1 else np.abs(sound)
    loud = np.flatnonzero(level > level.max() * 10 ** (floor / 20))
    return sound[:loud[-1] + 1]


def peak_db(sound):
    return 20 * np.log10(max(np.abs(sound).max(), 1e-9))


def rms_db(sound):
    return 20 * np.log10(max(np.sqrt(np.mean(np.square(sound))), 1e-9))


def gain(sound, decibels):
    return sound * 10 ** (decibels / 20)


def to_peak(sound, decibels):
    return gain(sound, decibels - peak_db(sound))


def loudness(sound):
    """Integrated loudness in LUFS (EBU R 128, as ffmpeg measures it); at least 0.4 s of sound is needed."""
    channels = 1 if sound.ndim == 1 else sound.shape[1]
    report = subprocess.run(["ffmpeg", "-nostats", "-hide_banner", "-f", "f64le", "-ar", str(RATE), "-ac", str(channels),
                             "-i", "-", "-af", "ebur128", "-f", "null", "-"],
                            input=np.ascontiguousarray(sound, dtype="<f8").tobytes(), capture_output=True, check=True).stderr.decode()
    summary = report[report.rindex("Summary:"):]
    return float(re.search(r"I:\s+(-?[\d.]+) LUFS", summary).group(1))


def to_loudness(sound, target, ceiling=-1.0):
    """Scales to a target loudness, unless that would lift the peak above the ceiling (dBFS)."""
    wanted = target - loudness(sound)
    return gain(sound, min(wanted, ceiling - peak_db(sound)))


def seam(loop):
    """How much a loop jumps where its end meets its start: the largest step there, and the step that 99.9% of the
    steps within it stay under."""
    joined = np.concatenate([loop[-64:], loop[:64]])
    steps = np.abs(np.diff(joined, axis=0))
    typical = np.abs(np.diff(loop, axis=0))
    return float(steps.max()), float(np.percentile(typical, 99.9))


def write_json(path, value):
    path.write_text(json.dumps(value, indent=2, ensure_ascii=False) + "\n", encoding="utf-8")
