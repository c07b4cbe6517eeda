"""Plate armour: lames that lap one over the next, each with a rolled edge and its rivets, and the straps that hold
them on. Axes run from `start` to `end`; a limb hangs with its front towards -y."""

from math import pi

import numpy as np

from .metalwork import rivets
from .shapes import box, loft, tube


def _axes(start, end):
    """The unit vectors along, across and through a limb from `start` to `end`."""
    along = np.subtract(end, start).astype(float)
    along /= np.linalg.norm(along)
    across = np.cross(along, (0, -1, 0) if abs(along[1]) < 0.9 else (1, 0, 0))
    across /= np.linalg.norm(across)
    return along, across, np.cross(along, across)


def _ring(centre, radius, axes, squash, span, count):
    _, across, through = axes
    turns = np.linspace(-span / 2, span / 2, count) - pi / 2 if span < 2 * pi else np.arange(count) * 2 * pi / count
    return np.asarray(centre) + radius * (np.cos(turns)[:, None] * squash[0] * across + np.sin(turns)[:, None] * squash[1] * through)


def lames(start, end, radii, count, material, squash=(1, 1), span=360, flare=1.07, roll=0.004, lap=0.3, rivet=None, sides=32):
    """`count` plates from `start` to `end`, radius from `radii[0]` to `radii[1]`, each flaring over the next and
    turned back into a rolled edge; `span` degrees of a partial plate, centred on the front. A `rivet` material sets
    a rivet each side of every lame."""
    start, end, axes = np.asarray(start, float), np.asarray(end, float), _axes(start, end)
    span, plates = np.radians(span), []
    for index in range(count):
        top, foot = index / count, min(1.0, (index + 1 + lap) / count)
        reach = [np.interp(t, (0, 1), radii) for t in (top, (top + foot) / 2, foot)]
        rings = [_ring(start + (end - start) * t, r * f, axes, squash, span, sides)
                 for t, r, f in zip((top, (top + foot) / 2, foot), reach, (1, (1 + flare) / 2, flare))]
        plates.append(loft(rings, material, closed=span >= 2 * pi, thickness=0.003, crease=60))
        plates.append(tube(rings[-1], roll, material, closed=span >= 2 * pi, sides=6, curved=span < 2 * pi))
        if rivet is not None:
            edge = _ring(start + (end - start) * (top + 0.25 / count), reach[0] * 1.015, axes, squash, span, 5)
            rivets(edge[[1, 3]] if span < 2 * pi else edge[[0, 2]], rivet, max(0.004, roll * 1.2))
    return plates


def rolled_edge(points, material, radius=0.004, closed=False):
    """The turned-over rim that stiffens a plate and keeps a blade from sliding into the joint below."""
    return tube(points, radius, material, closed=closed, curved=not closed, sides=6)


def strap(at, length, material, buckle, width=0.022, turn=(0, 0, 0)):
    """A short leather strap, hanging along -z from `at`, with its buckle."""
    box((width, 0.005, length), material, at=np.add(at, (0, 0, -length / 2)), turn=turn)
    box((width * 1.3, 0.008, width * 0.9), buckle, at=np.add(at, (0, -0.003, -length * 0.62)), turn=turn)


def girdle(centre, radius, material, buckle, squash=(1, 1), width=0.02, span=360):
    """A strap round a limb or the waist, buckled at the front."""
    axes = ((0, 0, -1.0), (-1.0, 0, 0), (0, 1.0, 0))
    ring = _ring(centre, radius, axes, squash, np.radians(span), 40)
    tube(ring, width / 2, material, closed=span >= 360, sides=4)
    box((width * 1.4, 0.008, width * 1.3), buckle, at=np.add(ring[30 if span >= 360 else 20], (0, -0.004, 0)))
