"""Turns an item's script into its icon and its textured glTF model."""

import importlib

import bpy
import numpy as np
from mathutils import Matrix, Vector

from . import finishing, look, proofs
from .cameras import camera, project, world_points
from .groups import members
from .items import item
from .lights import fill, world_graph
from .paths import prepared
from .shader import Graph
from .shapes import settle
from .tracer import trace, turn_at_the_machine


def bake(name, quality, out):
    script = importlib.import_module(f"items.{name}")
    root = item(name)
    _light_studio(root)
    icon = _portrait(f"items/{name}", root, getattr(script, "ICON_FROM", (0.35, -1, 0.35)), look.ICON_SIZE * 2, quality)
    finishing.save(icon.reduce(2), out / "icons" / f"{name}.webp")
    proofs.of_item(name, icon)

    nodes = _join_parts(root)
    with turn_at_the_machine(quality):
        _texture([node for node in nodes if node.type == "MESH"], round(getattr(script, "TEXTURE_SIZE", 1024) * quality.texture_scale))
    _export(nodes, prepared(out / "models" / f"{name}.glb"))
    proofs.of_item(f"{name}.model", _portrait(f"items/{name}.model", nodes, (-0.6, -1, 0.3), look.ICON_SIZE * 2, look.PREVIEW))


def _bounds(things):
    points = world_points(things)
    centre = (points.min(axis=0) + points.max(axis=0)) / 2
    return points, Vector(centre), float(np.linalg.norm(points - centre, axis=1).max())


def _light_studio(root):
    _, centre, radius = _bounds(root)
    for direction, watts, colour in (((-3.5, -2.5, 4.5), 280, (1, 0.8, 0.58)), ((4.5, 2, 2.5), 260, look.MOON),
                                     ((3, -5, -0.5), 70, (1, 0.9, 0.8))):
        fill(centre + Vector(direction) * radius, centre, watts * radius ** 2, colour, radius * 3.5)
    g, sight = world_graph()
    surroundings = g.ramp(sight.axis("z").between(-1, 1), (0.2, (0.05, 0.035, 0.025)), (0.9, (0.3, 0.28, 0.27)))
    g.feed(g.tree.nodes["Background"].inputs[0], surroundings)


def _portrait(name, things, direction, size, quality):
    points, centre, radius = _bounds(things)
    lens = bpy.context.scene.camera = camera(centre + Vector(direction).normalized() * radius * 6, centre, lens=50)
    seen = (project(lens, points) - (look.WIDTH / 2, look.HEIGHT / 2)) / look.WIDTH
    zoom = 0.92 / np.ptp(seen, axis=0).max()
    lens.data.lens *= zoom
    lens.data.shift_x, lens.data.shift_y = (seen.min(axis=0) + seen.max(axis=0)) / 2 * (zoom, -zoom)
    planes = trace(name, (size, size), quality, transparent=True)
    return finishing.to_image(finishing.straight(planes[..., :3], planes[..., 3:4]))


def _select(things):
    for thing in bpy.context.scene.objects:
        thing.select_set(thing in things)
    bpy.context.view_layer.objects.active = things[0]


def _join_parts(root):
    """One object for the item and one for each of its parts, nested as the parts were."""
    root["node"] = True
    everything = members(root)
    pieces = {thing: [] for thing in everything if thing.get("node")}
    for thing in everything:
        if thing.type == "MESH":
            pieces[_owner(thing)].append(settle(thing))
    nodes = {}
    for part, meshes in pieces.items():
        part.name = "part"
        node = nodes[part] = bpy.data.objects.new(part["name"], bpy.data.meshes.new(part["name"]) if meshes else None)
        bpy.context.scene.collection.objects.link(node)
        node.parent = nodes.get(_owner(part))
        node.matrix_basis = (_owner(part).matrix_world.inverted() if node.parent else Matrix()) @ part.matrix_world
        if meshes:
            for piece in meshes:
                _fix_normals(piece.data)
            node.data.use_auto_smooth = True
            _select([node, *meshes])
            bpy.ops.object.join()
    return list(nodes.values())


def _fix_normals(data):
    """Stores a piece's normals as they are, since a joined mesh has only one crease angle."""
    data.calc_normals_split()
    normals = [loop.normal.copy() for loop in data.loops]
    data.use_auto_smooth = True
    data.normals_split_custom_set(normals)


def _owner(thing):
    thing = thing.parent
    while thing and not thing.get("node"):
        thing = thing.parent
    return thing


def _texture(nodes, size):
    """Bakes every opaque material into one atlas, and swaps all materials for ones that glTF can carry."""
    _select(nodes)
    bpy.ops.object.mode_set(mode="EDIT")
    bpy.ops.mesh.select_all(action="SELECT")
    bpy.ops.uv.smart_project(angle_limit=1.15, island_margin=3 / size)
    bpy.ops.object.mode_set(mode="OBJECT")
    used = {material for node in nodes for material in node.data.materials if material}
    opaque = [material for material in used if "Surface" in material.node_tree.nodes]

    # The icon's render leaves its scene with Cycles, which would bake from that scene as it was: the joined parts and
    # their new texture coordinates would find no surface, and the normal map would be left at zero where they lie.
    bpy.context.scene.render.use_persistent_data = False
    _show(opaque, lambda g, surface: g.wrap(surface.outputs[0]))
    normals = _bake("normal", "NORMAL", used, size)
    _check_filled(nodes, normals)
    _show(opaque, lambda g, surface: g.output("Emission", {0: _source(g, surface, "Base Color")}))
    colours = _bake("colour", "EMIT", used, size)
    _show(opaque, lambda g, surface: g.output("Emission", {0: g.output(
        "CombineXYZ", {0: 1, 1: _source(g, surface, "Roughness"), 2: _source(g, surface, "Metallic")})}))
    finishes = _bake("finish", "EMIT", used, size)

    atlas = _atlas_material(colours, finishes, normals)
    carried = {material: atlas if material in opaque else _plain_material(material) for material in used}
    for node in nodes:
        slots = [carried.get(material, atlas) for material in node.data.materials]
        distinct = list(dict.fromkeys(slots))
        indices = [distinct.index(slots[polygon.material_index]) for polygon in node.data.polygons]
        node.data.materials.clear()
        for material in distinct:
            node.data.materials.append(material)
        node.data.polygons.foreach_set("material_index", indices)


def _source(graph, surface, name):
    socket = surface.inputs[name]
    return graph.wrap(socket.links[0].from_socket) if socket.links else socket.default_value


def _show(materials, shader_of):
    for material in materials:
        graph, nodes = Graph(material.node_tree), material.node_tree.nodes
        graph.feed(nodes["Material Output"].inputs[0], shader_of(graph, nodes["Surface"]))


def _bake(name, kind, materials, size):
    image = bpy.data.images.new(name, size, size, is_data=name != "colour")
    for material in materials:
        material.node_tree.nodes.active = Graph(material.node_tree).node("TexImage", image=image)
    bpy.context.scene.cycles.samples = 4 if kind == "NORMAL" else 24
    bpy.ops.object.bake(type=kind, margin=6)
    return image


def _check_filled(nodes, normals):
    """Fails if the bake left a part's surface without normals: a normal of zero length is one that it never wrote."""
    size = normals.size[0]
    pixels = np.empty(size * size * 4, np.float32)
    normals.pixels.foreach_get(pixels)
    empty = np.linalg.norm(pixels.reshape(size, size, 4)[..., :3] * 2 - 1, axis=2) < 0.5
    for node in nodes:
        mesh = node.data
        corners = np.empty(len(mesh.loops) * 2, np.float32)
        mesh.uv_layers.active.data.foreach_get("uv", corners)
        starts, counts, areas = (np.empty(len(mesh.polygons), kind) for kind in (np.int32, np.int32, np.float32))
        for values, name in ((starts, "loop_start"), (counts, "loop_total"), (areas, "area")):
            mesh.polygons.foreach_get(name, values)
        middles = np.add.reduceat(corners.reshape(-1, 2), starts) / counts[:, None]
        x, y = np.clip((middles * size).astype(int), 0, size - 1).T
        share = areas[empty[y, x]].sum() / areas.sum()
        if share > 0.005:
            raise ValueError(f"the bake left {share:.0%} of the surface of {node.name} without normals")


def _principled(name):
    material = bpy.data.materials.new(name)
    material.use_nodes = True
    return material, Graph(material.node_tree), material.node_tree.nodes["Principled BSDF"].inputs


def _atlas_material(colours, finishes, normals):
    material, g, inputs = _principled("Textured")
    finish = g.node("SeparateColor", {0: g.output("TexImage", image=finishes)})
    g.feed(inputs["Base Color"], g.output("TexImage", image=colours))
    g.feed(inputs["Roughness"], g.wrap(finish.outputs["Green"]))
    g.feed(inputs["Metallic"], g.wrap(finish.outputs["Blue"]))
    g.feed(inputs["Normal"], g.output("NormalMap", {"Color": g.output("TexImage", image=normals)}))
    return material


def _plain_material(source):
    material, g, inputs = _principled("Glass" if "glass" in source else "Glow")
    if "glass" in source:
        *colour, inputs["Alpha"].default_value, inputs["Roughness"].default_value = source["glass"]
        g.feed(inputs["Base Color"], colour)
        material.blend_method = "BLEND"
    else:
        g.feed(inputs["Base Color"], 0)
        g.feed(inputs["Emission"], tuple(source.get("glow", look.FLAME)))
    return material


def _export(nodes, path):
    # Blender 3.4's exporter still uses an alias that numpy has dropped.
    np.bool = bool
    _select(nodes)
    bpy.ops.export_scene.gltf(filepath=str(path), use_selection=True, export_image_format="JPEG", export_colors=False)
