"""Turns a declared view into its picture, its layers and their measurements."""

import json
from contextlib import contextmanager

import bpy
import numpy as np
from mathutils import Euler, Vector

from . import finishing, look, proofs
from .cameras import face_on, project, world_points
from .groups import members
from .tracer import trace


@contextmanager
def changed(things, **settings):
    """Sets properties of objects for a while."""
    before = [(thing, name, getattr(thing, name)) for thing in things for name in settings]
    for thing, name, value in before:
        if value != settings[name]:
            setattr(thing, name, settings[name])
    yield
    for thing, name, value in before:
        if value != settings[name]:
            setattr(thing, name, value)


@contextmanager
def posed(poses):
    before = [(pose.thing, pose.thing.location.copy(), pose.thing.rotation_euler.copy()) for pose in poses]
    for pose in poses:
        pose.thing.location += Vector(pose.move)
        pose.thing.rotation_euler = (pose.thing.rotation_euler.to_matrix() @ Euler(pose.angles).to_matrix()).to_euler()
    yield
    for thing, location, rotation in reversed(before):
        thing.location, thing.rotation_euler = location, rotation


class ViewBaker:
    def __init__(self, set_name, view, quality):
        self.set_name, self.view, self.quality = set_name, view, quality
        self.width, self.height = round(look.WIDTH * quality.scale), round(look.HEIGHT * quality.scale)
        self.lights = {}

    def bake(self, out):
        view = self.view
        with posed(view.poses):
            measures = {"layers": {}, "hotspots": {name: self._hotspot(name, *spot) for name, spot in view.hotspots.items()},
                        "points": {name: self._pixel(where) for name, where in view.points.items()}}
            with self._showing(None):
                self.lights[None] = self._trace(view.name, view.camera)[..., :3]
            images = {view.name: finishing.to_image(finishing.develop(self.lights[None]))}
            for layer in view.layers.values():
                images[f"{view.name}.{layer.name}"], measures["layers"][layer.name] = self._layer(layer)
        folder = out / "pictures" / self.set_name
        for file, image in images.items():
            finishing.save(image, folder / f"{file}.webp")
        (folder / f"{view.name}.json").write_text(_one_entry_a_line(measures))
        proofs.of_view(self.set_name, view, images, measures)

    def _trace(self, name, camera, box=None, transparent=False):
        bpy.context.scene.camera = camera
        planes = trace(f"{self.set_name}/{name}", (self.width, self.height), self.quality, box, self.view.samples, transparent)
        planes[..., :3] *= self.view.exposure
        return planes

    @contextmanager
    def _showing(self, layer):
        """The set as it is with a layer, and the layers under it, in place."""
        stack = []
        while layer:
            stack.insert(0, layer)
            layer = layer.over
        own = {each.name: set(members(each.things)) for each in self.view.layers.values()}
        hidden = set(members(self.view.hide)).union(*own.values())
        for each in stack:
            # A part of this layer's things that is a layer by itself stays out.
            parts = [things for things in own.values() if things < own[each.name]]
            hidden = (hidden - own[each.name].difference(*parts)) | set(members(each.hide))
        with changed(hidden, hide_render=True), posed([pose for each in stack for pose in each.poses]):
            yield

    def _layer(self, layer):
        subjects = layer.things + [pose.thing for pose in layer.poses]
        uncovered = layer.hide + [pose.thing for pose in layer.poses if pose.thing not in members(layer.things)]
        left_behind = [world_points(uncovered)] if uncovered else []
        with self._showing(layer):
            pivot = self._pixel((subjects + layer.hide)[0])
            if layer.alone:
                picture, corner = self._cutout(layer, pivot)
            else:
                points = np.vstack(left_behind + ([world_points(subjects)] if subjects else []))
                picture, corner = self._change(layer, points)
        picture, offset = finishing.trim(picture)
        rect = [*np.add(corner, offset), picture.shape[1], picture.shape[0]]
        return finishing.to_image(picture), {"rect": [round(n / self.quality.scale) for n in rect], "pivot": pivot}

    def _box(self, camera, points, margin):
        pixels = project(camera, points) * self.quality.scale
        margin *= self.quality.scale
        low, high = np.floor(pixels.min(axis=0) - margin), np.ceil(pixels.max(axis=0) + margin)
        box = tuple(int(n) for n in np.clip([*low, *high], 0, (self.width, self.height) * 2))
        if box[0] == box[2] or box[1] == box[3]:
            raise ValueError(f"a layer lies outside the view {self.view.name}")
        return box

    def _light_under(self, layer):
        under = layer.over
        while under and under.alone:
            under = under.over
        return self.lights[under and under.name]

    def _change(self, layer, points):
        left, top, right, bottom = box = self._box(self.view.camera, points, layer.reach + 8)
        window = np.s_[top:bottom, left:right]
        with changed(members(layer.things), pass_index=1):
            planes = self._trace(f"{self.view.name}.{layer.name}", self.view.camera, box)
        fade = finishing.border_fade(box, self.height, self.width, (layer.reach / 2 + 4) * self.quality.scale)
        before = self._light_under(layer)
        after = self.lights[layer.name] = before.copy()
        after[window] += (planes[..., :3] - before[window]) * fade
        picture = finishing.difference(finishing.develop(before)[window], finishing.develop(after)[window],
                                       planes[..., 4].clip(0, 1))
        picture[..., 3:] *= fade
        return picture, (left, top)

    def _cutout(self, layer, pivot):
        camera = face_on(self.view.camera, layer.things[0], layer.axis) if layer.axis else self.view.camera
        box = self._box(camera, world_points(layer.things), 12)
        screens = set(members(layer.behind)) - set(members(layer.things))
        others = set(bpy.context.scene.objects) - set(members(layer.things)) - screens
        with changed(others, visible_camera=False), changed(screens, is_holdout=True):
            planes = self._trace(f"{self.view.name}.{layer.name}", camera, box, transparent=True)
        x, y = np.multiply(pivot, self.quality.scale).round().astype(int)
        dimming = finishing.vignette(self.height, self.width)[np.clip(y, 0, self.height - 1), np.clip(x, 0, self.width - 1)]
        shift = (x - self.width // 2, y - self.height // 2) if layer.axis else (0, 0)
        return finishing.straight(planes[..., :3] * dimming, planes[..., 3:4]), np.add(box[:2], shift)

    def _pixel(self, where):
        bpy.context.view_layer.update()
        position = where.matrix_world.translation if isinstance(where, bpy.types.Object) else where
        return [round(n) for n in project(self.view.camera, [position])[0]]

    def _hotspot(self, name, things, margin):
        pixels, size = project(self.view.camera, world_points(things)), np.array([look.WIDTH, look.HEIGHT])
        if not len(pixels) or (pixels.max(axis=0) < 0).any() or (pixels.min(axis=0) > size).any():
            raise ValueError(f"the hotspot {name} lies outside the view {self.view.name}")
        low, high = np.clip(pixels.min(axis=0) - margin, 0, size), np.clip(pixels.max(axis=0) + margin, 0, size)
        extent = np.maximum(high - low, look.SMALLEST_HOTSPOT).round()
        return [int(n) for n in (*np.clip(((low + high - extent) / 2).round(), 0, size - extent), *extent)]


def _one_entry_a_line(measures):
    sections = []
    for section, entries in measures.items():
        lines = ",".join(f"\n    {json.dumps(name)}: {json.dumps(value)}" for name, value in entries.items())
        sections.append(f'  "{section}": {{{lines}\n  }}')
    return "{\n" + ",\n".join(sections) + "\n}\n"
