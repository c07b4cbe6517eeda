"""Cameras, and where things fall in their pictures."""

from math import radians

import bpy
import numpy as np
from mathutils import Matrix, Vector

from . import look
from .groups import members, place
from .shapes import vertices


def camera(at, towards, lens=28, upright=False, blur=None, roll=0):
    """`upright` keeps walls vertical when looking up or down. `blur` is an f-number, focused on `towards`.
    Inside a group, both points are in the group's coordinates."""
    data = bpy.data.cameras.new("camera")
    data.lens, data.clip_start, data.clip_end = lens, 0.01, 20000
    sight = Vector(towards) - Vector(at)
    if upright:
        data.shift_y = sight.z / sight.xy.length * lens / data.sensor_width
        sight.z = 0
    if blur:
        data.dof.use_dof, data.dof.aperture_fstop, data.dof.focus_distance = True, blur, sight.length
    thing = place(bpy.data.objects.new("camera", data), at)
    aim = sight.to_track_quat("-Z", "Y").to_matrix() if sight.xy.length else Matrix.Identity(3)
    thing.rotation_euler = (aim @ Matrix.Rotation(radians(roll), 3, "Z")).to_euler()
    return thing


def world_points(things):
    """The points of a thing's meshes, or its origin when it has none."""
    bpy.context.view_layer.update()
    found = members(things)
    clouds = [vertices(thing.data) @ np.array(thing.matrix_world)[:3, :3].T + np.array(thing.matrix_world.translation)
              for thing in found if thing.type == "MESH"]
    return np.vstack(clouds) if clouds else np.array([thing.matrix_world.translation for thing in found])


def project(lens, points):
    """Full-size pixels from the top left, for those of the points that lie before the camera."""
    bpy.context.view_layer.update()
    inverse = np.array(lens.matrix_world.normalized().inverted())
    local = np.asarray(points) @ inverse[:3, :3].T + inverse[:3, 3]
    local = local[local[:, 2] < -1e-3]
    on_film = local[:, :2] / -local[:, 2:] * lens.data.lens / lens.data.sensor_width - (lens.data.shift_x, lens.data.shift_y)
    return on_film * (look.WIDTH, -look.WIDTH) + (look.WIDTH / 2, look.HEIGHT / 2)


def face_on(lens, thing, axis):
    """A camera that looks squarely down one of a thing's axes, and sees it as large and as upright as `lens` does."""
    bpy.context.view_layer.update()
    eye = lens.matrix_world.normalized()
    pivot = thing.matrix_world.translation
    back = thing.matrix_world.col["xyz".index(axis)].xyz.normalized()
    if back.dot(eye.translation - pivot) < 0:
        back.negate()
    right = eye.col[1].xyz.cross(back).normalized()
    square = place(bpy.data.objects.new("camera", lens.data.copy()))
    square.data.shift_y, square.data.dof.use_dof = 0, False
    distance = -(eye.inverted() @ pivot).z
    square.matrix_world = Matrix.Translation(pivot + back * distance) @ Matrix((right, back.cross(right), back)).transposed().to_4x4()
    return square
