"""The garden's clipped evergreens: the yew hedge across its back and the cones along its paths, and the dark leaf
they are made of."""

from functools import cache

import numpy as np

from kit.everything import Shader, arc, group, loft, lumps, pi, steps
from kit.materials import SOOT
from kit.shader import linear


def _scaled(colour, factor):
    return tuple(min(1.0, channel * factor) for channel in linear(colour)[:3])


@cache
def foliage(colour="#1c2e1e", snow=0.0):
    """Clipped yew or box: a dense skin of small leaves, dark in its hollows, pale where frost has caught the tips."""
    s = Shader("foliage")
    position = s.geometry("Position")
    leaves, clumps = s.noise(70, 3, roughness=0.8, of=position), s.noise(7, 4, roughness=0.7, of=position)
    paint = s.ramp(leaves * 0.55 + clumps * 0.55, (0.38, _scaled(colour, 0.22)), (0.78, _scaled(colour, 1.5)))
    paint = s.mix(leaves.between(0.68, 0.8) * 0.5, paint, (0.42, 0.47, 0.5))
    paint = s.mix(s.crevices(0.12), paint, SOOT)
    return s.surface(paint, _scaled(colour, 0.6), 0.7, height=leaves + clumps * 0.6, depth=0.06, snow=snow, specular=0.3)


def _sheared(points, out, size, origin):
    """Pushes a clipped surface `out` and in as shears leave it: soft bulges where it has grown since, twiggy hollows.
    The noise is taken where the points stand in the set, from `origin`, so that lengths side by side still meet."""
    out = out / np.maximum(np.linalg.norm(out, axis=-1, keepdims=True), 1e-6)
    placed = points + origin
    return points + out * (size * (0.6 * lumps(placed, size * 6, 2) + 0.4 * lumps(placed + 3.1, size * 1.5, 2)))[..., None]


def hedge(length, height, depth, material, **placing):
    """A clipped hedge along x, standing on its origin, a little narrower at its top than at its foot."""
    corner = min(0.22, depth / 3, height / 4)
    half = np.array(arc(corner, -90, 0, (depth / 2 - corner, corner), 5) +
                    arc(corner, 0, 90, (depth * 0.42 - corner, height - corner), 5))
    section = np.vstack([half, (half * (-1, 1))[::-1]])
    origin = np.array(placing.get("at", (0, 0, 0)), float)
    with group("hedge", **placing) as thing:
        xs = np.linspace(-length / 2, length / 2, max(3, int(length / 0.06)))
        rings = np.array([[(x, y, z) for y, z in section] for x in xs])
        rings = _sheared(rings, rings * (0, 1, 1) - (0, 0, height / 2), 0.085, origin)
        # Nobody has clipped it for sixty years: its top has grown up into soft humps and sagged between them.
        rings[..., 2] += np.clip(rings[..., 2] - height * 0.6, 0, None) * 0.35 * lumps(rings + origin + (0, 0, 7), 1.4, 2)
        rings[..., 2] = np.maximum(rings[..., 2], -0.05)
        loft(rings, material, caps=True, crease=180)
    return thing


def clipped_yew(height, radius, material, **placing):
    """A yew clipped into a cone on a short round foot, standing on its origin."""
    profile = [(0.001, -0.05), (radius * 0.9, 0.0), (radius, height * 0.12),
               *[(radius * (1 - t) ** 1.15 + 0.02, height * (0.12 + 0.86 * t)) for t in steps(14, 0.08, 0.96)], (0.001, height)]
    turns = np.linspace(0, 2 * pi, 40, endpoint=False)
    origin = np.array(placing.get("at", (0, 0, 0)), float)
    with group("yew", **placing) as thing:
        rings = np.array([[(r * np.cos(a), r * np.sin(a), z) for a in turns] for r, z in profile])
        loft(_sheared(rings, rings * (1, 1, 0.3), 0.06, origin), material, crease=180)
    return thing
