"""Flat outlines and paths, as lists of points, for the shapes to extrude, turn and sweep."""

from math import acos, cos, pi, radians, sin

import numpy as np
from scipy.interpolate import CubicSpline


def steps(count, start=0.0, end=1.0):
    """`count` evenly spaced numbers, both ends included."""
    return np.linspace(start, end, count).tolist()


def arc(radius, start=0, end=360, centre=(0, 0), count=24):
    return [(centre[0] + radius * cos(radians(a)), centre[1] + radius * sin(radians(a))) for a in steps(count, start, end)]


def circle(radius, centre=(0, 0), count=32):
    return arc(radius, 0, 360, centre, count + 1)[:-1]


def rectangle(width, height, centre=(0, 0)):
    return [(centre[0] + x * width / 2, centre[1] + y * height / 2) for x, y in ((1, -1), (1, 1), (-1, 1), (-1, -1))]


def arch(width, spring, pointed=0.6, grow=0.0, x=0.0, sill=0.0, count=12):
    """An arch, from its right foot over to its left. Its curve starts at the height `spring`; `pointed` runs from
    0 (round) to 1 (equilateral) and beyond; `grow` gives the concentric outline that much further out."""
    offset = width / 2 * pointed
    radius = width / 2 + offset + grow
    right = [(radius - offset, sill)]
    right += [(radius * cos(a) - offset, spring + radius * sin(a)) for a in steps(count, 0, acos(offset / radius))]
    return [(x + u, v) for u, v in right] + [(x - u, v) for u, v in right[-2::-1]]


def foil(radius, lobes=4, centre=(0, 0), depth=0.35):
    """A trefoil, quatrefoil or rosette."""
    turns = steps(lobes * 10 + 1, 0, 2 * pi)[:-1]
    reach = [radius * (1 - depth + depth * abs(cos(a * lobes / 2)) ** 0.7) for a in turns]
    return [(centre[0] + r * sin(a), centre[1] + r * cos(a)) for r, a in zip(reach, turns)]


def spiral(radius, turns=1.5, start=0, centre=(0, 0), end_radius=0.15):
    """A scroll winding inwards from the angle `start`; negative `turns` wind clockwise."""
    points = []
    for t in steps(int(abs(turns) * 18) + 2):
        reach, angle = radius * end_radius ** t, radians(start) + t * turns * 2 * pi
        points.append((centre[0] + reach * cos(angle), centre[1] + reach * sin(angle)))
    return points


def mirrored(half):
    """A whole outline from its right half."""
    return list(half) + [(-x, y) for x, y in reversed(half) if x]


def smooth(points, detail=6):
    """A flowing curve through points of any dimension."""
    points = np.asarray(points, float)
    if len(points) < 3:
        return points
    along = np.concatenate([[0], np.cumsum(np.linalg.norm(np.diff(points, axis=0), axis=1) ** 0.5 + 1e-6)])
    samples = np.interp(np.linspace(0, len(points) - 1, (len(points) - 1) * detail + 1), range(len(points)), along)
    return CubicSpline(along, points, bc_type="natural")(samples)


def evenly(points, spacing):
    """Points at equal distances along a path, both ends included."""
    points = np.asarray(points, float)
    along = np.concatenate([[0], np.cumsum(np.linalg.norm(np.diff(points, axis=0), axis=1))])
    stops = np.linspace(0, along[-1], max(2, round(along[-1] / spacing) + 1))
    return np.stack([np.interp(stops, along, axis) for axis in points.T], axis=1)


def upright(outline, y=0.0):
    """An outline stood up in space, facing the front."""
    return [(u, y, v) for u, v in outline]


def level(outline, z=0.0):
    """An outline laid flat in space."""
    return [(u, v, z) for u, v in outline]
