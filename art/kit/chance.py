"""Repeatable chance, so that a set is the same every time it is built."""

import random

import numpy as np
from scipy.ndimage import map_coordinates

dice = random.Random(1)
_LATTICE = np.random.default_rng(7).uniform(-1, 1, (32, 32, 32))


def spread(amount):
    return dice.uniform(-amount, amount)


def lumps(points, size, octaves=1):
    """Smooth noise of about -1 to 1 at each of an array of 3D points, with features `size` metres across."""
    points = np.asarray(points, float)
    total = 0
    for octave in range(octaves):
        scaled = points.reshape(-1, 3).T * (2.03 ** octave / size) + octave * 5.7
        cell = np.floor(scaled)
        within = scaled - cell
        eased = cell + within * within * (3 - 2 * within)
        total = total + map_coordinates(_LATTICE, eased % 32, order=1, mode="grid-wrap") * 0.5 ** octave
    return total.reshape(points.shape[:-1])
