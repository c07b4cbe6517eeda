"""Stonework, laid block by block. Walls and arches face the front (-y) with their face at y = 0, standing on z = 0."""

from functools import cache
from math import cos, pi, sin

import numpy as np

from . import materials
from .chance import dice, lumps, spread
from .groups import group, unlit
from .outlines import arc, arch, circle, foil, smooth, upright
from .shapes import box, lathe, merged, mesh, moulding, tube, tube_rings

JOINT = 0.006


@cache
def _lattice(counts):
    """The indices and quads of the surface of a box that is divided `counts` times along each axis."""
    index = np.indices(counts).reshape(3, -1).T
    outer = ((index == 0) | (index == np.array(counts) - 1)).any(axis=1)
    number = (np.cumsum(outer) - 1).reshape(counts)
    quads = []
    for axis in range(3):
        for end in (0, -1):
            side = np.moveaxis(number, (axis, (axis + 1) % 3, (axis + 2) % 3), (0, 1, 2))[end]
            corners = np.stack([side[:-1, :-1], side[1:, :-1], side[1:, 1:], side[:-1, 1:]], axis=-1).reshape(-1, 4)
            quads.append(corners if end else corners[:, ::-1])
    return index[outer], np.vstack(quads)


def _dress(corners, worn, detail):
    """One block from its corners [x][y][z]: arrises rounded and chipped, faces a little uneven."""
    size = np.array([np.linalg.norm(np.diff(corners, axis=axis), axis=-1).mean() for axis in range(3)])
    rim = min(0.011, size.min() / 5)
    stops = [np.concatenate([[0], np.linspace(rim, side - rim, max(2, round(side / detail) + 1)), [side]]) for side in size]
    index, quads = _lattice(tuple(map(len, stops)))
    points = np.stack([stops[axis][index[:, axis]] for axis in range(3)], axis=1)
    place = points + [spread(9) for _ in range(3)]

    radius = np.minimum(0.007 + worn * 0.075 * np.clip(lumps(place, 0.13, 2) - 0.05, 0, 1) ** 1.5, size.min() * 0.45)[:, None]
    core = np.clip(points, radius, size - radius)
    outward = points - core
    reach = np.linalg.norm(outward, axis=1, keepdims=True)
    points = core + outward / reach * (radius + worn * 0.007 * lumps(place + 3, 0.12, 2)[:, None])
    u, v, w = (np.stack([1 - share, share], axis=1) for share in (points / size).T)
    return np.einsum("ni,nj,nk,ijkc->nc", u, v, w, corners), quads, place, np.clip((reach - radius)[:, 0] * 110, 0, 1)


def blocks(corner_sets, material, worn=0.6, detail=0.045, **placing):
    """Dressed stones as one mesh. `detail` is the size of its facets: raise it for what is far away."""
    points, faces, marks, count = [], [], {"place": [], "wear": [], "tone": []}, 0
    for corners in corner_sets:
        block_points, quads, place, wear = _dress(np.asarray(corners, float), worn * dice.uniform(0.5, 1.4), detail)
        points.append(block_points)
        faces.append(quads + count)
        count += len(place)
        for name, value in (("place", place), ("wear", wear), ("tone", np.full(len(place), dice.random()))):
            marks[name].append(value)
    return mesh(np.vstack(points), np.vstack(faces), material, crease=180, orient=False,
                marks={name: np.concatenate(values) for name, values in marks.items()}, **placing)


def between(low, high):
    """The corners of an upright block, for `blocks`."""
    return [[[(x, y, z) for z in (low[2], high[2])] for y in (low[1], high[1])] for x in (low[0], high[0])]


def block(size, material, worn=0.6, detail=0.03, **placing):
    """One dressed stone around its centre."""
    return blocks([between(np.divide(size, -2), np.divide(size, 2))], material, worn, detail, **placing)


def _pieces(start, end, length):
    """Cuts a run into uneven lengths."""
    shares = np.cumsum([0] + [dice.uniform(0.6, 1.45) for _ in range(max(1, round((end - start) / length)))])
    stops = start + shares / shares[-1] * (end - start)
    return list(zip(stops, stops[1:]))


def _span(outline, height):
    """Where a level line enters and leaves a convex outline."""
    start, end = np.asarray(outline), np.roll(outline, 1, axis=0)
    crossing = (start[:, 1] <= height) != (end[:, 1] <= height)
    start, end = start[crossing], end[crossing]
    places = start[:, 0] + (height - start[:, 1]) / (end[:, 1] - start[:, 1]) * (end[:, 0] - start[:, 0])
    return places.min(), places.max()


def _runs(width, foot, head, openings):
    """The stretches of a course between openings, each as its (foot, head) x at its left and at its right."""
    gaps = sorted((_span(outline, foot + 1e-4), _span(outline, head - 1e-4)) for outline in openings
                  if min(z for _, z in outline) < (foot + head) / 2 < max(z for _, z in outline))
    lefts = [(-width / 2,) * 2] + [(low[1], high[1]) for low, high in gaps]
    rights = [(low[0], high[0]) for low, high in gaps] + [(width / 2,) * 2]
    return [(left, right) for left, right in zip(lefts, rights) if min(right) - max(left) > 0.03]


def wall(width, height, material, openings=(), course=0.3, length=0.6, depth=0.3, worn=0.6, detail=0.045, **placing):
    """Coursed ashlar centred on x = 0. `openings` are convex outlines, side by side or above one another."""
    levels = sorted({0, height, *(round(min(height, max(0, end(z for _, z in o))), 5) for o in openings for end in (min, max))})
    stones, mortar = [], []
    for foot, head in (piece for low, high in zip(levels, levels[1:]) for piece in _pieces(low, high, course)):
        for left, right in _runs(width, foot, head, openings):
            mortar.append([[(x, y, z) for x, z in ((left[0] + 0.02, foot), (right[0] - 0.02, foot), (right[1] - 0.02, head),
                                                   (left[1] + 0.02, head))] for y in (0.022, depth)])
            stops = [(end,) * 2 for _, end in _pieces(max(left), min(right), length)[:-1]]
            for start, end in zip([left, *stops], [*stops, right]):
                face = spread(0.012 * worn)
                stones.append([[[(xs[0] + gap, y, foot + JOINT), (xs[1] + gap, y, head - JOINT)] for y in (face, min(depth, 0.14))]
                               for xs, gap in ((start, JOINT), (end, -JOINT))])
    with group("wall", **placing) as thing:
        blocks(stones, material, worn, detail)
        sides = [(0, 1, 2, 3), (4, 0, 3, 7), (1, 5, 6, 2), (3, 2, 6, 7), (4, 5, 1, 0)]
        mesh(mortar, [[8 * n + i for i in side] for n in range(len(mortar)) for side in sides], materials.plaster("#3b3832"),
             orient=False)
    return thing


def round_wall(radius, height, material, course=0.3, length=0.6, worn=0.6, detail=0.06, **placing):
    """A drum of ashlar: a tower, a well, a basin."""
    stones = []
    for foot, head in _pieces(0, height, course):
        turn = dice.random()
        for start, end in _pieces(turn, turn + 2 * pi, length / radius):
            face = radius + spread(0.012)
            stones.append([[[(r * sin(a), -r * cos(a), z) for z in (foot + JOINT, head - JOINT)] for r in (face, radius * 0.8)]
                           for a in (start + JOINT / radius, end - JOINT / radius)])
    with group("round_wall", **placing) as thing:
        blocks(stones, material, worn, detail)
        lathe([(radius * 0.85, 0), (radius * 0.85, height - 0.02)], materials.plaster("#3b3832"))
    return thing


def paving(width, depth, material, size=0.6, worn=0.6, detail=0.06, chequer=None, **placing):
    """A floor around its origin: uneven flagstones, or square tiles when given a second material as `chequer`."""
    def tiles(side):
        return [(start, start + size) for start in np.arange(-side / 2, side / 2 - 1e-6, size)]

    laid = {material: [], chequer or material: []}
    for row, (near, far) in enumerate(tiles(depth) if chequer else _pieces(-depth / 2, depth / 2, size)):
        for column, (left, right) in enumerate(tiles(width) if chequer else _pieces(-width / 2, width / 2, size * 1.3)):
            gap = JOINT * (0.3 if chequer else 1)
            corners = np.array(between((left + gap, near + gap, -0.08), (right - gap, far - gap, 0)))
            corners[..., 2] += np.reshape([spread(0.006 * worn) for _ in range(4)], (2, 2, 1))
            laid[chequer if chequer and (row + column) % 2 else material].append(corners)
    with group("paving", **placing) as thing:
        for kind, stones in laid.items():
            blocks(stones, kind, worn * 0.6, detail)
        box((width, depth, 0.1), materials.plaster("#26231f"), 0, at=(0, 0, -0.064))
    return thing


def stairs(width, count, material, rise=0.17, tread=0.34, worn=0.8, **placing):
    """Steps that climb away from the front, starting at the origin."""
    stones = [between((left + JOINT, step * tread + spread(0.008), step * rise),
                      (right - JOINT, (step + 1.2) * tread, (step + 1) * rise + spread(0.005)))
              for step in range(count) for left, right in _pieces(-width / 2, width / 2, 1.1)]
    return blocks(stones, material, worn, 0.04, **placing)


def archway(width, spring, material, pointed=0.6, band=0.26, depth=0.35, sill=0.0, roll=0.04, worn=0.6, **placing):
    """Jambs and voussoirs around `arch(width, spring, pointed)`, with a roll moulding on the inner edge.
    Give the wall that arch with `grow=band / 2` as its opening."""
    wedges = max(4, round(width * (0.8 + pointed * 0.3) / 0.24)) + 1
    inner, outer = (arch(width, spring, pointed, grow, sill=sill, count=wedges) for grow in (0, band))
    ends = list(zip(inner[1:-1], outer[1:-1]))
    pairs = list(zip(ends, ends[1:]))
    for side in (1, -1):
        for index, levels in enumerate(_pieces(sill, spring, 0.34)[::side]):
            reach = width / 2 + band * (1.35 if index % 2 else 1)
            pairs.append([((side * width / 2, z), (side * reach, z)) for z in levels[::side]])
    stones = []
    for start, end in pairs:
        start, end, face = np.array(start), np.array(end), spread(0.006)
        joint = (end - start) / np.linalg.norm(end - start, axis=1, keepdims=True) * JOINT * 0.6
        stones.append([[[(x, y, z) for x, z in (near, far)] for y in (face, depth)] for near, far in zip(start + joint, end - joint)])
    with group("archway", **placing) as thing:
        blocks(stones, material, worn, 0.04)
        if roll:
            moulding(arch(width, spring, pointed, roll * 0.4, sill=sill, count=20), circle(roll, count=10), material)
    return thing


def hood_mould(outline, material, size=0.1, **placing):
    """The projecting drip moulding over an arch, or a string course along a line drawn from right to left."""
    profile = [(0, -0.3), (0, 0.25), (0.2, 0.3), (0.32, 0.55), (0.22, 0.8), (0.35, 1.0), (0.6, 1.0), (1.15, 0.2), (1.15, -0.3)]
    return moulding(outline, np.array(profile) * size, material, **placing)


def column(height, radius, material, **placing):
    """A shaft of several drums on a moulded base, under a bell capital with leaves."""
    base = [(1.6, 0.9), (1.72, 1.1), (1.55, 1.32), (1.25, 1.4), (1.2, 1.6), (1.36, 1.72), (1.28, 1.9), (1, 2)]
    capital = [(1, -3.1), (1.25, -3), (1.25, -2.8), (1.02, -2.7), (1.08, -1.9), (1.4, -1.15), (1.8, -0.85), (1.6, -0.7)]
    with group("column", **placing) as thing:
        block((radius * 3.5, radius * 3.5, radius * 0.95), material, at=(0, 0, radius * 0.47))
        lathe(smooth(base, 3) * radius, material)
        for foot, head in _pieces(radius * 2, height - radius * 3.1, 0.7):
            lathe([(radius * 0.9, foot), (radius, foot + 0.006), (radius, head - 0.006), (radius * 0.9, head)], material, 24)
        lathe(smooth(capital, 2) * radius, material, at=(0, 0, height))
        leaf = np.array([(1, 0, -2.6), (1.15, 0, -1.8), (1.55, 0, -1.25), (1.85, 0, -1.35), (1.7, 0, -1.6)]) * radius
        for index in range(8):
            tube(leaf, np.array([0.3, 0.34, 0.22, 0.26, 0.12]) * radius, material, curved=True, at=(0, 0, height), turn=index * 45)
        block((radius * 3.8, radius * 3.8, radius * 0.75), material, at=(0, 0, height - radius * 0.37))
    return thing


def window(width, spring, material, pane, pointed=0.8, lights=2, lattice=0.14, **placing):
    """A traceried, leaded window with its sill at the origin. `pane` is `glass()` or `glow(...)`, or None.
    Give the wall `arch(width, sill + spring, pointed, grow=0.1, x=..., sill=sill)` as its opening."""
    outline, bay = arch(width, spring, pointed), width / lights
    top, bar = max(z for _, z in outline), [(-0.035, -0.05), (-0.035, 0), (-0.01, 0.05), (0.01, 0.05), (0.035, 0), (0.035, -0.05)]
    with group("window", **placing) as thing:
        archway(width, spring, material, pointed, band=0.2, roll=0.03, at=(0, -0.03, 0))
        block((width + 0.55, 0.5, 0.13), material, at=(0, 0.1, -0.065))
        with group(at=(0, 0.18, 0)):
            if lights > 1:
                for index in range(lights):
                    moulding(arch(bay, spring - bay * 0.2, 0.9, x=(index + 0.5) * bay - width / 2), bar, material,
                             at=(0, index * 0.002, 0))
                eye = (0, spring + (top - spring) * 0.6)
                moulding(circle(width * 0.19, eye), bar, material, closed=True)
                tube(upright(foil(width * 0.165, 4, eye, 0.45)), 0.014, material, closed=True)
            if lattice:
                leading(outline, lattice, at=(0, 0.02, 0))
            if pane:
                unlit(mesh(upright(outline, 0.025), [range(len(outline))], pane))
    return thing


def leading(outline, spacing, **placing):
    """Diamond lead cames across a convex outline."""
    cames = []
    for slant in (0.62, -0.62):
        sheared = [(z, x - z * slant) for x, z in outline]
        offsets = [offset for _, offset in sheared]
        for offset in np.arange(np.ceil(min(offsets) / spacing + 0.01) * spacing, max(offsets) - 1e-3, spacing):
            cames.append(tube_rings([(offset + z * slant, 0, z) for z in _span(sheared, offset)], 0.0045, 5))
    return merged(cames, materials.paint("#1c1d20", 0.3, wear=0), **placing)


def rib_vault(width, depth, material, webbing, pointed=0.5, rib=0.08, **placing):
    """One bay of a groined vault that springs from the corners of a rectangle around the origin."""
    section = np.array(arch(2, 0, pointed, count=14)[-2:0:-1]) * (1, width / 2)
    with group("vault", **placing) as thing:
        for turn, (across, along) in zip(range(0, 360, 90), ((width, depth), (depth, width)) * 2):
            rows = [[(u * across / 2, along / 2, z) for u, z in section]]
            rows.append([(u * across / 2, abs(u) * along / 2, z) for u, z in section])
            merged([rows], webbing, closed=False, crease=25, turn=turn)
            tube(rows[0], rib, material, turn=turn)
            tube(rows[1][:len(section) // 2 + 1], rib, material, turn=turn)
        lathe([(0, -rib * 2.4), *arc(rib * 2.6, -60, 0, count=5)], material, flutes=8, flute_depth=0.2, at=(0, 0, section[:, 1].max()))
    return thing
