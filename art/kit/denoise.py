"""Prepares two independent renders of one picture for denoise.c: where they disagree is noise."""

import ctypes
import os
import subprocess
import zlib
from functools import cache
from pathlib import Path

import numpy as np
from scipy.ndimage import gaussian_filter, maximum_filter

from .paths import CACHE, prepared

SOURCE = Path(__file__).with_suffix(".c")
MARGIN = 10


@cache
def _library():
    built = prepared(CACHE / f"denoise-{zlib.crc32(SOURCE.read_bytes()):08x}.so")
    if not built.exists():
        partial = built.with_suffix(f".{os.getpid()}")
        subprocess.run(["gcc", "-O3", "-march=native", "-ffast-math", "-shared", "-fPIC", SOURCE, "-o", partial, "-lm"],
                       check=True)
        partial.rename(built)
    return ctypes.CDLL(str(built))


def _blur(picture, radius):
    return gaussian_filter(picture, (radius, radius, 0))


def _planes(picture):
    padded = np.pad(picture, ((MARGIN, MARGIN), (MARGIN, MARGIN), (0, 0)), "reflect")
    return np.ascontiguousarray(padded.transpose(2, 0, 1), np.float32)


def _without_fireflies(light, other):
    """A glint shows in both renders; a firefly in only one."""
    return np.minimum(light, maximum_filter(other, (3, 3, 1)) * 4 + 0.15)


def _steadied(one, two):
    """The mean of a nearly clean pass, smoothed only where its detail is no stronger than its noise, as behind glass."""
    mean, noise = (one + two) / 2, (one - two) / 2
    soft = _blur(mean, 1.2)
    detail, grain = (_blur((part ** 2).sum(axis=2, keepdims=True), 1.5) for part in (mean - soft, noise))
    return soft + (mean - soft) * np.clip(1 - grain / (detail + 1e-9), 0, 1)


def denoise(first, second):
    """The clean picture from two dictionaries of passes."""
    mean = {name: _steadied(first[name], second[name]) for name in ("albedo", "normal", "depth", "emitted")}
    albedo = mean["albedo"] + 0.03
    one, two = (np.maximum(half["colour"] - half["emitted"], 0) / albedo for half in (first, second))
    one, two = _without_fireflies(one, two), _without_fireflies(two, one)
    light = (one + two) / 2
    guide = _blur(light, 0.7)
    variance = _blur(_blur((one - two) / 2, 0.7) ** 2, 2.2) + (guide * 0.012) ** 2 + 1e-8
    depth = np.log(mean["depth"].clip(0.01, 1e4)) * 6
    features = np.dstack([mean["normal"], depth, np.log(albedo.mean(axis=2)) * 0.5])

    inputs = [_planes(picture) for picture in (light, guide, variance, features)]
    total = np.zeros((4, *inputs[0].shape[1:]), np.float32)
    _library().denoise(total.shape[2], total.shape[1], *(ctypes.c_void_p(p.ctypes.data) for p in (*inputs, total)))
    total = total[:, MARGIN:-MARGIN, MARGIN:-MARGIN].transpose(1, 2, 0)
    return np.maximum(total[..., :3] / total[..., 3:], 0) * albedo + mean["emitted"]
