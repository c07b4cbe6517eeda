"""Solid shapes. All take their material after their measures, then `at`, `turn` and `scale` (see `groups.place`)."""

import zlib
from math import pi, radians

import bmesh
import bpy
import numpy as np
from mathutils import Matrix, Vector

from .chance import lumps
from .groups import place
from .outlines import arc, circle, smooth, upright

BOX_FACES = ((0, 1, 3, 2), (4, 6, 7, 5), (0, 4, 5, 1), (2, 3, 7, 6), (0, 2, 6, 4), (1, 5, 7, 3))


def mesh(points, faces, material, bevel=0.0, crease=40, orient=True, marks=None, **placing):
    """Any mesh. Edges sharper than `crease` degrees stay sharp. `marks` overrides what `mark` writes on each point."""
    points = np.asarray(points, np.float32).reshape(-1, 3)
    data = bpy.data.meshes.new("mesh")
    data.from_pydata(points.tolist(), [], faces.tolist() if isinstance(faces, np.ndarray) else [list(f) for f in faces])
    if orient:
        _face_outwards(data)
    thing = place(bpy.data.objects.new("mesh", data), **placing)
    mark(thing, material, crease, marks)
    if bevel:
        modifier = thing.modifiers.new("bevel", "BEVEL")
        modifier.width, modifier.segments, modifier.harden_normals = bevel, 2, True
    return thing


def mark(thing, material, crease=40, marks=None):
    """Gives a mesh its material and what materials read: `place`, `face`, `tone` (0 to 1) and `wear` (0 to 1)."""
    data = thing.data
    data.materials.clear()
    data.materials.append(material)
    data.polygons.foreach_set("use_smooth", np.ones(len(data.polygons), bool))
    data.use_auto_smooth, data.auto_smooth_angle = crease < 180, radians(crease)
    points = vertices(data)
    extent = np.ptp(points, axis=0)
    order = np.argsort(extent, kind="stable")
    # Seeded by the piece itself, so that adding one piece to a set leaves the others as they were.
    own = np.random.default_rng(zlib.crc32(points[:8].tobytes() + repr(tuple(thing.location)).encode()))
    face = ((points - points.min(axis=0)) / np.maximum(extent, 1e-6))[:, [*sorted(order[1:]), order[0]]]
    values = {"place": points[:, order] + own.uniform(-9, 9, 3), "face": face,
              "tone": np.full(len(points), own.random()), "wear": np.zeros(len(points)), **(marks or {})}
    for name, value in values.items():
        kind, field = ("FLOAT_VECTOR", "vector") if value.ndim == 2 else ("FLOAT", "value")
        attribute = data.attributes.get(name) or data.attributes.new(name, kind, "POINT")
        attribute.data.foreach_set(field, value.astype(np.float32).ravel())


def vertices(data):
    points = np.empty(len(data.vertices) * 3, np.float32)
    data.vertices.foreach_get("co", points)
    return points.reshape(-1, 3)


def _face_outwards(data):
    editable = bmesh.new()
    editable.from_mesh(data)
    bmesh.ops.recalc_face_normals(editable, faces=editable.faces)
    editable.to_mesh(data)
    editable.free()


def box(size, material, bevel=None, **placing):
    """A box around its centre, its edges eased."""
    corners = [(x * size[0], y * size[1], z * size[2]) for x in (-0.5, 0.5) for y in (-0.5, 0.5) for z in (-0.5, 0.5)]
    return mesh(corners, BOX_FACES, material, min(0.006, min(size) * 0.15) if bevel is None else bevel, **placing)


def grid_faces(rows, columns, closed=False):
    row, column = np.mgrid[:rows - 1, :columns if closed else columns - 1]
    following = (column + 1) % columns
    corners = (row * columns + column, row * columns + following, (row + 1) * columns + following, (row + 1) * columns + column)
    return np.stack(corners, axis=-1).reshape(-1, 4)


def loft(rings, material, closed=True, caps=False, thickness=0.0, **options):
    """A skin over rows of equally many points."""
    rings = np.asarray(rings, float)
    rows, columns = rings.shape[:2]
    faces = grid_faces(rows, columns, closed).tolist()
    if caps:
        faces += [range(columns - 1, -1, -1), range((rows - 1) * columns, rows * columns)]
    thing = mesh(rings, faces, material, **{"orient": caps, **options})
    if thickness:
        modifier = thing.modifiers.new("thickness", "SOLIDIFY")
        modifier.thickness, modifier.offset = thickness, 0
    return thing


def sheet(point_at, material, detail=(24, 24), **options):
    """The surface `point_at(u, v)`, for u and v from 0 to 1."""
    rows = [[point_at(u, v) for u in np.linspace(0, 1, detail[0])] for v in np.linspace(0, 1, detail[1])]
    return loft(rows, material, closed=False, **{"crease": 60, **options})


def lathe(profile, material, sides=32, flutes=0, flute_depth=0.06, **options):
    """A profile of (radius, height) points, from the bottom up, turned about z."""
    turns = np.arange(sides) * 2 * pi / sides + pi / sides
    reach = 1 - flute_depth * np.abs(np.sin(turns * flutes / 2))
    rings = [np.stack([r * reach * np.cos(turns), r * reach * np.sin(turns), np.full(sides, z)], axis=1) for r, z in profile]
    return loft(rings, material, **{"crease": 40 if sides > 8 else 25, **options})


def cylinder(radius, height, material, **options):
    """Stands on its origin."""
    ease = min(radius, height) * 0.08
    return lathe([(0, 0), (radius - ease, 0), (radius, ease), (radius, height - ease), (radius - ease, height), (0, height)],
                 material, **options)


def ball(radius, material, sides=16, **options):
    return lathe(arc(radius, -90, 90, count=sides // 2 + 1), material, sides, **{"crease": 180, **options})


def prism(outline, depth, material, bevel=None, **options):
    """An upright outline, its face at y = 0 and its body behind. `turn=(-90, 0, 0)` lays it face up."""
    return loft([upright(outline), upright(outline, depth)], material, caps=True,
                bevel=min(0.004, depth * 0.2) if bevel is None else bevel, **options)


def tube_rings(path, radius, sides, closed=False):
    path = np.asarray(path, float)
    radii = np.atleast_1d(radius)
    radii = np.interp(np.linspace(0, 1, len(path)), np.linspace(0, 1, len(radii)), radii)
    ahead = np.roll(path, -1, 0) - np.roll(path, 1, 0) if closed else np.gradient(path, axis=0)
    section = np.array(circle(1, count=sides))
    heading = Vector(ahead[0]).normalized()
    across, rings = heading.orthogonal().normalized(), []
    for point, direction, reach in zip(path, map(Vector, ahead), radii):
        across.rotate(heading.rotation_difference(direction))
        heading = direction.normalized()
        rings.append(point + reach * section @ np.array([across, heading.cross(across)]))
    return np.array(rings + rings[:1] if closed else rings)


def tube(path, radius, material, curved=False, closed=False, sides=10, **options):
    """A rod along 3D points, `curved` through them if asked. A list of radii tapers it from end to end."""
    rings = tube_rings(smooth(path) if curved else path, radius, sides, closed)
    return loft(rings, material, caps=not closed, **{"crease": 65, "orient": False, **options})


def ring(radius, thickness, material, **options):
    """An upright ring; `thickness` is the radius of its wire."""
    return tube(upright(circle(radius, count=40)), thickness, material, closed=True, **options)


def moulding(outline, profile, material, closed=False, **options):
    """A profile of (outwards, forwards) points run along an upright anticlockwise outline, mitred at its corners."""
    path = np.asarray(outline, float)
    along = np.diff(np.vstack([path[-1:], path, path[:1]]), axis=0)
    if not closed:
        along[0], along[-1] = along[1], along[-2]
    sides = along[:, ::-1] * (1, -1) / np.linalg.norm(along, axis=1, keepdims=True)
    mitres = (sides[:-1] + sides[1:]) / (1 + (sides[:-1] * sides[1:]).sum(axis=1, keepdims=True))
    rings = [[(p[0] + m[0] * out, -forward, p[1] + m[1] * out) for out, forward in profile] for p, m in zip(path, mitres)]
    return loft(rings + rings[:1] if closed else rings, material, caps=not closed, **{"orient": True, **options})


def scatter(points, radius, material, squash=(1, 1, 1), **options):
    """A bead at every point, as one mesh: rivets, studs, pearls, berries."""
    bead = np.array([[(r * x, r * y, z) for x, y in circle(1, count=8)] for r, z in arc(radius, -90, 90, count=5)]) * squash
    return merged([bead + point for point in np.asarray(points)], material, **options)


def merged(lofts, material, closed=True, **options):
    """Many lofts as one mesh, which builds far faster than an object each."""
    points, faces, count = [], [], 0
    for rings in map(np.asarray, lofts):
        points.append(rings.reshape(-1, 3))
        faces.append(grid_faces(*rings.shape[:2], closed) + count)
        count += len(points[-1])
    return mesh(np.vstack(points), np.vstack(faces), material, **{"crease": 180, "orient": False, **options})


def sculpt(limbs, material, detail=0.01, soften=6, mirror=False, **placing):
    """Clay: limbs melted into one body. A limb is a list of (x, y, z, radius) beads joined by a smooth curve; a single
    bead is a ball, or an egg when given as (x, y, z, rx, ry, rz). `mirror` repeats every limb across x = 0."""
    clay = bmesh.new()
    for limb in limbs:
        beads = np.asarray(limb, float)
        if len(beads) > 1:
            beads = smooth(beads)
            gaps = np.linalg.norm(np.diff(beads[:, :3], axis=0), axis=1) / np.maximum(beads[1:, 3], detail)
            along = np.concatenate([[0], np.cumsum(gaps)])
            stops = np.linspace(0, along[-1], int(along[-1] * 2.5) + 2)
            beads = np.stack([np.interp(stops, along, column) for column in beads.T], axis=1)
        for x, y, z, *radii in beads:
            for side in (1, -1) if mirror and x else (1,):
                size = Matrix.Diagonal((*(radii * 3)[:3], 1))
                bmesh.ops.create_icosphere(clay, subdivisions=2, radius=1, matrix=Matrix.Translation((x * side, y, z)) @ size)
    data = bpy.data.meshes.new("clay")
    clay.to_mesh(data)
    clay.free()
    thing = place(bpy.data.objects.new("clay", data), **placing)
    thing.modifiers.new("melt", "REMESH").voxel_size = detail
    smoothing = thing.modifiers.new("soften", "SMOOTH")
    smoothing.iterations, smoothing.factor = soften, 0.9
    mark(settle(thing), material, crease=180)
    return thing


def settle(thing):
    """Turns a thing's modifiers into plain mesh."""
    evaluated = thing.evaluated_get(bpy.context.evaluated_depsgraph_get())
    thing.data = bpy.data.meshes.new_from_object(evaluated)
    thing.modifiers.clear()
    return thing


def cut(thing, *cutters):
    """Carves closed shapes out of a thing, and uses them up."""
    material, crease = thing.data.materials[0], np.degrees(thing.data.auto_smooth_angle)
    for cutter in cutters:
        thing.modifiers.new("cut", "BOOLEAN").object = cutter
    mark(settle(thing), material, crease)
    for cutter in cutters:
        bpy.data.objects.remove(cutter)
    return thing


def roughen(thing, amount, size, octaves=2):
    """Pushes a mesh's points about by noise."""
    points = vertices(thing.data)
    points += amount * np.stack([lumps(points + shift, size, octaves) for shift in (0, 11.3, 23.9)], axis=1)
    thing.data.vertices.foreach_set("co", points.ravel())
    return thing
