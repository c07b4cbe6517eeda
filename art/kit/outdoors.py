"""Ground, rock, trees, snow and ice."""

from math import pi

import numpy as np
from mathutils import Matrix, Vector
from mathutils.bvhtree import BVHTree
from scipy.ndimage import distance_transform_edt, gaussian_filter, grey_dilation, maximum_filter, minimum_filter

from . import materials
from .cameras import world_points
from .chance import dice, lumps, spread
from .groups import group, members
from .outlines import arc, circle, evenly, steps
from .shapes import grid_faces, loft, merged, mesh, tube, tube_rings


def ground(xs, ys, height_at, material, **placing):
    """Land over the grid lines `xs` and `ys`. `height_at(points)` gets an array of points at z = 0."""
    x, y = np.meshgrid(xs, ys)
    points = np.dstack([x, y, np.zeros_like(x)])
    points[..., 2] = height_at(points)
    return loft(points, material, closed=False, crease=180, **placing)


def ridges(points, size, octaves=5):
    """Sharp-crested noise from 0 to about 1, for mountains."""
    total, weight = 0, 1
    for octave in range(octaves):
        crest = (1 - np.abs(lumps(points + octave * size * 3.7, size / 2.1 ** octave))) ** 2
        total, weight = total + crest * weight * 0.55 ** (octave + 1), np.clip(crest * 1.3, 0.3, 1)
    return total


def rock(size, material, detail=40, **placing):
    """A fractured boulder; `size` is its three radii."""
    points = np.array([[(r * x, r * y, z) for x, y in circle(1, count=detail * 2)] for r, z in arc(1, -90, 90, count=detail)])
    for _ in range(26):
        facet = np.array(Vector((spread(1), spread(1), spread(1))).normalized())
        points -= np.maximum(0, points @ facet - dice.uniform(0.62, 0.9))[..., None] * facet
    points *= 1 + 0.07 * lumps(points + spread(9), 0.35, 4)[..., None]
    return loft(points * size, material, crease=30, **placing)


def bare_tree(height, material, forks=6, **placing):
    """A crooked winter tree, or with few `forks` a shrub."""
    limbs = []

    def grow(start, heading, length, radius, left):
        path = [start]
        for _ in range(4):
            heading = (heading + Vector((spread(0.3), spread(0.3), spread(0.25) + 0.05))).normalized()
            path.append(path[-1] + heading * length / 4)
        limbs.append(tube_rings(path, [radius, radius * 0.72 if left else radius * 0.3], 8 if left > 3 else 4))
        for index, (origin, share) in enumerate(((path[4], 0.72), (path[4], 0.55), (path[dice.choice((2, 3))], 0.38)) if left else ()):
            aside = Matrix.Rotation(dice.uniform(0, 2 * pi), 3, heading) @ heading.orthogonal().normalized()
            grow(origin, (heading + aside * (0.3 + index * 0.42)).normalized(), length * (0.45 + share * 0.45),
                 max(radius * share, height * 0.0007), left - 1)

    grow(Vector((0, 0, -height * 0.03)), Vector((0, 0, 1)), height * 0.3, height * 0.026, forks)
    return merged(limbs, material, **placing)


def fir(height, **placing):
    """A snow-laden fir. Build a few and `copy` them into a forest."""
    needles, loads = [], []
    for share in steps(150, 0.1, 0.99):
        reach = height * (0.24 * (1 - share) ** 0.9 + 0.012) * dice.uniform(0.65, 1.15)
        angle = dice.uniform(0, 2 * pi)
        out, side = np.array([np.cos(angle), np.sin(angle), 0]), np.array([-np.sin(angle), np.cos(angle), 0])
        droop = 0.75 - share * 0.7

        def bough(t, across=0.0):
            return out * reach * t + side * across + (0, 0, height * share - reach * droop * t ** 1.3 - abs(across) * 0.55)

        for t in steps(16, 0.15, 1):
            for way in (-1, 1, spread(0.5)):
                tip = bough(t + 0.16, way * reach * (0.3 * (1.15 - t) + spread(0.06))) - (0, 0, reach * dice.uniform(0, 0.14))
                needles.append((bough(t - 0.07), bough(t + 0.07), tip))
        for way in (-1, 0, 1):
            end = dice.uniform(0.85, 1.02) - abs(way) * 0.2
            path = [bough(0.3 + (end - 0.3) * t, way * reach * 0.17 * t) + (0, 0, reach * 0.015) for t in steps(6)]
            loads.append(tube_rings(path, np.array([0.01, 0.06, 0.075, 0.06, 0.05, 0.004]) * reach * dice.uniform(0.5, 1.1), 6))
    with group("fir", **placing) as thing:
        tube([(0, 0, -height * 0.1), (0, 0, height * 1.03)], [height * 0.017, height * 0.001], materials.plaster("#211a15"))
        mesh(needles, np.arange(len(needles) * 3).reshape(-1, 3), materials.plaster("#16241f"), orient=False)
        merged([load + height * 0.006 * lumps(load, height * 0.02)[..., None] for load in loads], materials.snow())
    return thing


def snow_on(things, depth=0.06, cell=0.02, wind=(0, 0)):
    """Lays soft snow on whatever of `things` the sky can reach; `wind` slants its fall. Call it outside any group.
    `cell` is the size of its facets: keep the area under about 300 by 300 of them."""
    points, faces, count = [], [], 0
    for thing in members(things):
        if thing.type == "MESH":
            points.append(world_points(thing))
            faces += [[count + index for index in polygon.vertices] for polygon in thing.data.polygons]
            count += len(points[-1])
    points = np.vstack(points)
    lean = np.array([*wind, 0.0])
    points += points[:, 2:] * lean
    solid = BVHTree.FromPolygons(points.tolist(), faces)
    low, high = points.min(axis=0) - cell * 3, points.max(axis=0) + cell * 3
    x, y = np.meshgrid(np.arange(low[0], high[0], cell), np.arange(low[1], high[1], cell))
    hits = [solid.ray_cast((u, v, high[2]), (0, 0, -1)) for u, v in zip(x.ravel(), y.ravel())]
    z = np.reshape([hit[0].z if hit[0] else low[2] for hit in hits], x.shape)
    holds = np.reshape([bool(hit[0]) and abs(hit[1].z) > 0.45 for hit in hits], x.shape)
    holds = minimum_filter(maximum_filter(holds, 3), 3)
    z = minimum_filter(grey_dilation(z, 3), 3)

    surface = np.dstack([x, y, z])
    quads = grid_faces(*x.shape)
    kept = holds.ravel()[quads].all(axis=1) & (np.ptp(z.ravel()[quads], axis=1) < cell * 2.6)
    inner = np.bincount(quads[kept].ravel(), minlength=z.size).reshape(z.shape) == 4
    rounding = np.sqrt(1 - (1 - np.minimum(distance_transform_edt(inner) * cell / (depth * 1.3), 1)) ** 2)
    thickness = gaussian_filter(rounding, 0.8) * inner * depth * (1 + 0.45 * lumps(surface, depth * 5, 2))
    surface -= surface[..., 2:] * lean
    surface[..., 2] += thickness + 0.001
    used, renumbered = np.unique(quads[kept], return_inverse=True)
    return mesh(surface.reshape(-1, 3)[used], renumbered.reshape(-1, 4), materials.snow(), crease=180, orient=False)


def icicles(path, length=0.25, spacing=0.05, **placing):
    """Hanging from an edge given as 3D points."""
    spikes = []
    for root in evenly(path, spacing):
        drop = length * dice.random() ** 2 * (0.75 + float(lumps([root], spacing * 7)[0]))
        if drop > length * 0.06:
            girth = np.array([1.5, 0.95, 0.85, 0.58, 0.5, 0.28, 0.04]) * (length * 0.012 + drop * 0.04)
            spikes.append(tube_rings([root + (spread(girth[5]) * 0.4, 0, -drop * t) for t in steps(7)], girth, 6))
    return merged(spikes, materials.glass("#d5e4f2", 0.55, 0.18), **placing)
