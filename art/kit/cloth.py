"""Hangings, drapes and upholstery."""

from math import pi

import numpy as np

from .chance import dice, lumps
from .groups import group
from .outlines import smooth
from .shapes import lathe, loft, scatter


def _grid(columns, rows):
    return np.meshgrid(np.linspace(0, 1, columns), np.linspace(0, 1, rows))


def curtain(width, height, material, folds=7, tied=0.0, tie_height=0.38, **placing):
    """Hangs down from x = 0 to `width`. `tied` (0 to 1) gathers it towards x = 0 at `tie_height` of its length."""
    across, up = _grid(folds * 12, 48)
    wander = np.dstack([across * folds * 0.7, up * 1.3, np.full_like(up, dice.uniform(0, 30))])
    gather = np.where(up > tie_height, np.cos((up - tie_height) / (1 - tie_height) * pi / 2) ** 2.2 * 0.45
                      + 0.55 * np.exp((tie_height - up) * 7), 0.82 + 0.18 * np.exp((up - tie_height) * 9))
    phase = across * folds * 2 * pi + lumps(wander, 1) * 3.2 * (1.15 - up)
    depth = width / folds * (0.3 + 0.12 * lumps(wander + 5, 1)) * (1.15 - up * 0.5)
    x = (across + np.sin(phase * 2) * 0.035 / folds) * width * (1 - tied * gather)
    return loft(np.dstack([x, np.sin(phase) * depth, (up - 1) * height]), material, closed=False, crease=180, **placing)


def banner(width, height, material, tail=0.18, **placing):
    """Hangs from its origin, stirring a little. A positive `tail` is a point, a negative one a swallowtail."""
    across, up = _grid(32, 48)
    wander = np.dstack([across * 3.5 + up, up * 1.2, np.full_like(up, dice.uniform(0, 30))])
    length = height * (1 - abs(tail) * np.where(tail > 0, abs(across * 2 - 1), 1 - abs(across * 2 - 1)))
    ripple = lumps(wander, 1, 2) * width * 0.08 * (1.1 - up)
    return loft(np.dstack([(across - 0.5) * width, ripple, (up - 1) * length]), material, closed=False, crease=180, **placing)


def drape(profile, material, folds=14, depth=0.12, squash=1.0, **placing):
    """Cloth falling over a form of (radius, height) points from the hem up: a veil, a gown, a dust sheet.
    Its folds die away towards the top; `squash` flattens it from front to back."""
    radius, height = smooth(profile, 8).T[:, :, None]
    angle = np.linspace(0, 2 * pi, folds * 10, endpoint=False)[None, :]
    fall = (height.max() - height) / np.ptp(height)
    wander = np.dstack(np.broadcast_arrays(np.cos(angle) * 2, np.sin(angle) * 2, fall * 1.2 + dice.uniform(0, 30)))
    reach = radius * (1 + depth * fall ** 0.7 * (np.abs(np.sin(angle * folds / 2 + lumps(wander, 1) * 2.6)) * 2 - 1.2))
    rings = np.dstack(np.broadcast_arrays(reach * np.cos(angle), reach * np.sin(angle) * squash, height))
    return loft(rings, material, crease=180, **placing)


def upholstery(width, height, material, puff=0.05, spacing=0.14, **placing):
    """A buttoned pad centred on its origin, swelling towards the front."""
    columns, rows = max(2, round(width / spacing)), max(2, round(height / spacing / 1.3))
    u, v = _grid(columns * 16 + 1, rows * 20 + 1)
    diamonds = np.abs(np.sin(pi * (u * columns + v * rows)) * np.sin(pi * (u * columns - v * rows))) ** 0.45
    buttons = np.array([(i / 2 / columns, j / 2 / rows) for i in range(1, columns * 2) for j in range(1, rows * 2) if (i + j) % 2 == 0])
    nearest = np.hypot((u[..., None] - buttons[:, 0]) * width, (v[..., None] - buttons[:, 1]) * height).min(axis=2)
    edge = np.minimum(np.minimum(u, 1 - u) * width, np.minimum(v, 1 - v) * height)
    swell = (0.45 + 0.2 * diamonds + 0.35 * (1 - np.exp(-nearest / spacing * 6))) * np.sqrt(1 - (1 - np.minimum(edge / puff, 1)) ** 2)
    with group("upholstery", **placing) as thing:
        loft(np.dstack([(u - 0.5) * width, -swell * puff, (v - 0.5) * height]), material, closed=False, crease=180)
        scatter([((x - 0.5) * width, -puff * 0.55, (z - 0.5) * height) for x, z in buttons], spacing * 0.07, material)
    return thing


def rug(width, depth, material, **placing):
    """A carpet around its origin, not quite flat. Give it `paper(picture=...)` for its pattern."""
    u, v = _grid(60, 60)
    points = np.dstack([(u - 0.5) * width, (v - 0.5) * depth, np.zeros_like(u)])
    points[..., 2] = 0.014 + 0.016 * np.maximum(0, lumps(points * (1, 2.5, 1), 0.6))
    points[..., :2] += 0.008 * lumps(points, 0.35)[..., None]
    return loft(points, material, closed=False, thickness=0.008, crease=60, **placing)


def tassel(length, material, **placing):
    """Hangs from its origin."""
    profile = [(0, -1), (0.24, -1), (0.19, -0.6), (0.11, -0.36), (0.1, -0.3), (0.17, -0.2), (0.13, -0.07), (0, 0)]
    return lathe(np.array(profile) * length, material, 48, flutes=16, flute_depth=0.22, **placing)
