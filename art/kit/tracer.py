"""Runs the path tracer, and keeps each clean render until something that it shows has changed."""

import fcntl
import hashlib
import os
import tempfile
import time
from contextlib import contextmanager
from pathlib import Path

import bpy
import numpy as np
import OpenImageIO

from . import denoise, look
from .paths import CACHE, prepared
from .shader import SUBJECT
from .shapes import vertices

PASSES = {"colour": ("Combined", "RGB"), "alpha": ("Combined", "A"), "emit": ("Emit", "RGB"), "sky": ("Env", "RGB"),
          "albedo": ("Denoising Albedo", "RGB"), "normal": ("Denoising Normal", "XYZ"), "depth": ("Denoising Depth", "Z"),
          "outline": (SUBJECT, "X")}


def set_up():
    scene = bpy.context.scene
    scene.render.engine, scene.render.use_persistent_data = "CYCLES", True
    scene.render.threads_mode, scene.render.threads = "FIXED", look.THREADS
    scene.render.image_settings.file_format, scene.render.image_settings.exr_codec = "OPEN_EXR_MULTILAYER", "NONE"
    cycles = scene.cycles
    cycles.use_denoising = cycles.use_adaptive_sampling = cycles.caustics_reflective = cycles.caustics_refractive = False
    cycles.max_bounces, cycles.diffuse_bounces, cycles.glossy_bounces, cycles.transparent_max_bounces = 3, 2, 2, 32
    cycles.sample_clamp_indirect, cycles.blur_glossy, cycles.filter_width = 3, 1, 1.35
    layer = bpy.context.view_layer
    layer.cycles.denoising_store_passes = layer.use_pass_emit = layer.use_pass_environment = True
    outline = layer.aovs.add()
    outline.name, outline.type = SUBJECT, "VALUE"


@contextmanager
def turn_at_the_machine(quality):
    """Final renders take turns, across all checkouts: two at once would only halve each other's speed."""
    with open(Path(tempfile.gettempdir()) / "qorn-render.lock", "w") as lock:
        if quality is look.FINAL:
            fcntl.flock(lock, fcntl.LOCK_EX)
        yield


def trace(name, size, quality, box=None, samples=1.0, transparent=False):
    """What the scene's camera sees within a pixel box: planes of red, green, blue, alpha and the subject's outline."""
    scene = bpy.context.scene
    width, height = size
    left, top, right, bottom = box or (0, 0, width, height)
    render = scene.render
    render.resolution_x, render.resolution_y, render.film_transparent = width, height, transparent
    render.use_border = render.use_crop_to_border = True
    # Blender rounds borders down, so aim a little inside each pixel.
    render.border_min_x, render.border_max_x = (left + 0.25) / width, (right + 0.25) / width
    render.border_min_y, render.border_max_y = (height - bottom + 0.25) / height, (height - top + 0.25) / height
    scene.cycles.samples = max(2, round(quality.samples * samples / 2))

    folder = CACHE / "renders" / name / str(width)
    kept = folder / f"{_fingerprint(size, box, scene.cycles.samples, transparent)}.npy"
    if not kept.exists():
        with turn_at_the_machine(quality):
            started = time.time()
            first, second = _passes(seed=1), _passes(seed=2)
        planes = [denoise.denoise(first, second), *((first[key] + second[key]) / 2 for key in ("alpha", "outline"))]
        for stale in folder.glob("*.npy"):
            stale.unlink()
        np.save(prepared(kept), np.dstack(planes).clip(0, 6e4).astype(np.float16))
        print(f"kit: rendered {name} in {time.time() - started:.0f} s", flush=True)
    return np.load(kept).astype(np.float32)


def _passes(seed):
    scene = bpy.context.scene
    path = prepared(CACHE / f"passes-{os.getpid()}.exr")
    scene.cycles.seed, scene.render.filepath = seed, str(path)
    bpy.ops.render.render(write_still=True)
    file = OpenImageIO.ImageInput.open(str(path))
    channels = [tuple(channel.split(".")[-2:]) for channel in file.spec().channelnames]
    pixels = np.nan_to_num(file.read_image("float"))
    file.close()
    path.unlink()
    passes = {key: pixels[..., [channels.index((name, part)) for part in parts]] for key, (name, parts) in PASSES.items()}
    passes["emitted"] = np.minimum(passes.pop("emit") + passes.pop("sky"), passes["colour"])
    return passes


def _fingerprint(*settings):
    """A digest of everything that can show in the render."""
    bpy.context.view_layer.update()
    scene = bpy.context.scene
    digests, rows = {}, []
    for thing in scene.objects:
        if thing.hide_render or thing.type == "EMPTY" or (thing.type == "CAMERA" and thing != scene.camera):
            continue
        if thing.data not in digests:
            digests[thing.data] = _describe_data(thing.data, digests)
        rows.append(repr((digests[thing.data], np.round(thing.matrix_world, 5).tolist(), thing.pass_index, thing.is_holdout,
                          thing.visible_camera, thing.visible_shadow, thing.visible_glossy, thing.visible_diffuse,
                          [_settings(modifier) for modifier in thing.modifiers])))
    code = [Path(path).read_bytes() for path in (__file__, denoise.__file__, denoise.SOURCE)]
    return _digest(repr((sorted(rows), settings, code, scene.world and _describe_tree(scene.world.node_tree))).encode())


def _digest(data):
    return hashlib.sha1(data).hexdigest()[:16]


def _settings(holder):
    plain = [p for p in holder.bl_rna.properties if p.type not in ("POINTER", "COLLECTION") and not p.is_readonly]
    return [_plain(getattr(holder, p.identifier)) for p in plain if p.identifier != "name"]


def _plain(value):
    return value if isinstance(value, (str, set)) or not hasattr(value, "__len__") else tuple(value)


def _describe_data(data, digests):
    if not isinstance(data, bpy.types.Mesh):
        return _settings(data), isinstance(data, bpy.types.Camera) and _settings(data.dof)
    for material in data.materials:
        if material not in digests:
            digests[material] = _describe_tree(material.node_tree)
    return _digest(vertices(data).tobytes()), len(data.polygons), data.auto_smooth_angle, [digests[m] for m in data.materials]


def _describe_tree(tree):
    rows = [(link.from_node.name, link.from_socket.identifier, link.to_node.name, link.to_socket.identifier)
            for link in tree.links]
    for node in tree.nodes:
        rows.append((_settings(node), [_plain(getattr(socket, "default_value", None)) for socket in node.inputs]))
        if node.type == "VALTORGB":
            rows.append([_settings(element) for element in node.color_ramp.elements])
        elif node.type == "GROUP":
            rows.append(_describe_tree(node.node_tree))
        elif node.type == "TEX_IMAGE":
            pixels = np.empty(len(node.image.pixels), np.float32)
            node.image.pixels.foreach_get(pixels)
            rows.append(_digest(pixels.tobytes()))
    return _digest(repr(rows).encode())
