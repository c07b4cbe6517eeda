"""The smith's and the clockmaker's work. Flat things face the front (-y)."""

from math import cos, pi, sin

import numpy as np
from mathutils import Vector

from .groups import group
from .outlines import arc, circle, evenly, mirrored, smooth, spiral, steps, upright
from .shapes import cylinder, loft, merged, moulding, prism, scatter, tube, tube_rings


def rivets(points, material, radius=0.008, **placing):
    return scatter(points, radius, material, squash=(1, 0.65, 1), **placing)


def scroll(radius, material, turns=1.4, start=-90, bar=0.008, **placing):
    """A tapering curl of bar around its origin."""
    return tube(upright(spiral(radius, turns, start)), [bar, bar * 0.85, bar * 0.6, bar * 0.9], material, sides=6, **placing)


def strap_hinge(length, material, width=0.075, **placing):
    """A nailed strap from its knuckle at the origin along +x, branching into scrolls and ending in a leaf."""
    half = [(0, 0.5), (0.8, 0.3), (0.84, 0.16), (0.89, 0.62), (0.94, 0.4), (1, 0.01)]
    outline = [(x * length, z * width) for x, z in half]
    with group("hinge", **placing) as thing:
        prism(outline + [(x, -z) for x, z in reversed(outline)], 0.01, material, at=(0, -0.01, 0))
        cylinder(width * 0.3, width * 1.5, material, sides=12, at=(0, -0.012, -width * 0.75))
        rivets([(x * length, -0.011, 0) for x in steps(7, 0.07, 0.9)], material, width * 0.19)
        for along, size in ((0.3, width * 2.0), (0.68, width * 1.35)):
            for side in (1, -1):
                centre = (along * length, side * (size + width * 0.2))
                curl = spiral(size, side * 1.45, side * -90, centre, 0.2)
                stem = [(centre[0] - size * 1.2, side * width * 0.1)] + curl
                tube(upright(stem, -0.004), [width * 0.2, width * 0.15, width * 0.1], material, sides=6)
                rivets(upright(curl[-1:], -0.008), material, width * 0.28)
    return thing


def chain(path, material, link=0.05, **placing):
    """Links along 3D points."""
    oval = np.array(arc(0.3, 0, 180, (0, 0.33), 6) + arc(0.3, 180, 360, (0, -0.33), 6)) * link
    stops, links = evenly(path, link), []
    for index, (start, end) in enumerate(zip(stops, stops[1:])):
        along = Vector(end - start).normalized()
        across = along.cross((0.31, 0.95, 0.02)).normalized()
        axes = np.array([along.cross(across) if index % 2 else across, along])
        links.append(tube_rings((start + end) / 2 + oval @ axes, link * 0.11, 6, closed=True))
    return merged(links, material, **placing)


def hanging(start, end, sag, count=16):
    """The path of a slack chain or rope."""
    return [np.add(np.multiply(start, 1 - t), np.multiply(end, t)) - (0, 0, sag * 4 * t * (1 - t)) for t in steps(count)]


def twisted_bar(path, radius, material, twists=6, **placing):
    """A square bar twisted along closely spaced points."""
    rings = tube_rings(path, radius, 4)
    centres = rings.mean(axis=1, keepdims=True)
    turned = np.linspace(0, twists * 2 * pi, len(rings))[:, None, None]
    arms = rings - centres
    return loft(centres + arms * np.cos(turned) + np.roll(arms, 1, axis=1) * np.sin(turned), material, caps=True, crease=55, **placing)


def railing(width, height, material, spacing=0.13, **placing):
    """Spear-headed bars centred on x = 0."""
    spear = mirrored([(0.006, 0), (0.024, 0.035), (0, 0.13)])
    with group("railing", **placing) as thing:
        for x in steps(round(width / spacing) + 1, -width / 2, width / 2):
            tube([(x, 0, 0), (x, 0, height)], 0.009, material, sides=6)
            prism(spear, 0.01, material, 0, at=(x, -0.005, height))
        for z in (0.12, height - 0.12):
            tube([(-width / 2, 0, z), (width / 2, 0, z)], 0.016, material, sides=4)
    return thing


def wall_bracket(reach, material, **placing):
    """A scrolled arm standing out of a wall along -y. Hang things from (0, -reach, 0)."""
    with group("bracket", **placing) as thing:
        plate = mirrored([(0, -reach * 0.95), (0.045, -reach * 0.82), (0.022, -reach * 0.74), (0.03, 0.06), (0.05, 0.11), (0, 0.22)])
        prism(plate, 0.012, material, at=(0, -0.012, 0))
        with group(turn=-90):
            tube(upright(smooth([(0, 0.04), (reach * 0.5, 0.04), (reach * 0.95, 0.035), (reach * 1.1, 0.08), (reach * 1.03, 0.13)])),
                 [0.015, 0.013, 0.007], material, sides=6)
            tube(upright(smooth([(0, -reach * 0.72), (reach * 0.42, -reach * 0.45), (reach * 0.75, 0.03)])), 0.011, material, sides=6)
            scroll(reach * 0.24, material, -1.5, 170, at=(reach * 0.25, 0, -reach * 0.17))
            tube([(reach, 0, 0.04), (reach, 0, -0.01)], 0.007, material, sides=6)
    return thing


def gear(radius, teeth, material, thickness=0.002, spokes=4, **placing):
    """A crossed-out clock wheel around its origin."""
    depth = min(radius * 0.2, radius * 4.4 / teeth)
    tooth = ((0, -1), (0.08, -0.35), (0.25, 0), (0.42, -0.35), (0.5, -1))
    edge = [((index + share) * 2 * pi / teeth, radius + drop * depth) for index in range(teeth) for share, drop in tooth]
    inner = (radius - depth) * 0.82 if spokes else radius * 0.1
    with group("gear", **placing) as thing:
        rim = [[(r * cos(a), y, r * sin(a)) for r, y in ((reach, 0), (reach, thickness), (inner, thickness), (inner, 0))]
               for a, reach in edge]
        loft(rim + rim[:1], material, orient=True, crease=25)
        for index in range(spokes):
            prism(mirrored([(radius * 0.085, 0), (radius * 0.04, inner * 1.02)]), thickness * 0.9, material, 0,
                  turn=(0, index * 360 / spokes, 0), at=(0, index * 1e-5, 0))
        moulding(circle(radius * 0.05, count=16), [(0, 0), (0, thickness * 2), (radius * 0.12, thickness), (radius * 0.16, -thickness)],
                 material, closed=True)
    return thing
