"""Lamps, the night sky and the air. Each lamp takes an equal share of the samples: a view is cleanest with few."""

from math import radians

import bpy
import numpy as np
from mathutils import Vector

from . import look
from .groups import place, unlit
from .shader import Graph, Shader, air_tree, linear
from .shapes import loft


def _lamp(kind, at, towards, colour, power):
    data = bpy.data.lights.new("lamp", kind)
    data.color, data.energy = linear(colour)[:3], power
    thing = place(bpy.data.objects.new("lamp", data), at)
    thing.visible_camera = False
    if towards is not None:
        thing.rotation_euler = (Vector(towards) - Vector(at)).to_track_quat("-Z", "Y").to_euler()
    return thing


def lamp(at, watts, colour=look.FLAME, radius=0.03):
    """A candle is about 4 watts, a lantern 30, a hearth 100."""
    thing = _lamp("POINT", at, None, colour, watts)
    thing.data.shadow_soft_size = radius
    return thing


def fill(at, towards, watts, colour=look.NIGHT, size=2.0):
    """A broad soft light: it keeps shadows readable and gives metal something to mirror."""
    thing = _lamp("AREA", at, towards, colour, watts)
    thing.data.size = size
    return thing


def spot(at, towards, watts, colour=look.MOON, angle=40, radius=0.05, softness=0.5):
    thing = _lamp("SPOT", at, towards, colour, watts)
    thing.data.spot_size, thing.data.spot_blend, thing.data.shadow_soft_size = radians(angle), softness, radius
    return thing


def moonlight(direction, strength=1.5, colour=look.MOON, softness=1.5):
    """Parallel light; `direction` points to the moon."""
    thing = _lamp("SUN", direction, (0, 0, 0), colour, strength)
    thing.data.angle = radians(softness)
    return thing


def shaft(window, direction, length, strength=0.02, colour=look.MOON):
    """Visible light falling through the 3D outline `window`, from `direction`. It glows without lighting anything."""
    s = Shader("shaft")
    s.feed(s.tree.nodes["Material Output"].inputs["Volume"], s.output("Emission", {0: colour, 1: strength}))
    travel = np.array(Vector(direction).normalized()) * -length
    thing = unlit(loft([window, np.asarray(window) + travel], s.material, caps=True))
    thing.visible_glossy = False
    return thing


def mist(colour, distance, floor=None, height=10.0):
    """Things fade into `colour`, by two thirds at `distance` metres. Above a `floor`, it thins out over `height`."""
    tree = air_tree()
    tree.nodes.clear()
    g = Graph(tree)
    depth = g.output("CameraData", output="View Distance") * (1 / distance)
    if floor is not None:
        position = g.geometry("Position")
        banks = g.noise(0.35 / height, 3, stretch=(1, 1, 3), of=position).between(0.3, 0.7, 0.35, 1.6)
        thinning = g.math("EXPONENT", (floor - position.axis("z")).between(-9 * height, 2 * height, -9, 2))
        depth = depth * (thinning * banks * 3 + 1)
    share = (1 - g.math("EXPONENT", depth * -1)) * g.output("LightPath", output="Is Camera Ray")
    veil = g.output("Emission", {0: colour})
    g.node("NodeGroupOutput", {0: g.output("MixShader", {0: share, 1: g.output("NodeGroupInput"), 2: veil})})


def world_graph():
    """A new world to shade, and the direction looked in."""
    world = bpy.context.scene.world = bpy.data.worlds.new("world")
    world.use_nodes = True
    world.cycles.sampling_method = "NONE"
    graph = Graph(world.node_tree)
    return graph, graph.vector("NORMALIZE", graph.output("TexCoord", output="Generated"))


def night_sky(moon, horizon=(0.035, 0.07, 0.14), zenith=(0.003, 0.008, 0.025), clouds=0.5, moon_size=1.6, ambient=1.0,
              weather=0.0):
    """Stars, moonlit clouds and the moon in the direction `moon`, `moon_size` degrees in radius. Another `weather`
    gives other clouds. The sky sheds `ambient` light; the moon's own is `moonlight`."""
    g, sight = world_graph()
    towards_moon = Vector(moon).normalized()
    rise = sight.axis("z")
    gradient = g.mix(g.math("POWER", rise.between(0, 0.75), 0.55), horizon, zenith)
    from_moon = g.vector("DISTANCE", sight, towards_moon)
    halo = g.math("EXPONENT", from_moon * -5.5) * 0.17 + g.math("EXPONENT", from_moon * -24) * 0.55
    clear = g.mix(1, gradient, g.shade((0.42, 0.62, 0.95), halo), "ADD")

    cells = g.node("TexVoronoi", {0: sight, "Scale": 150})
    magnitude = g.math("POWER", g.vector("DOT_PRODUCT", g.wrap(cells.outputs["Color"]), (1, 0, 0)), 9)
    stars = g.wrap(cells.outputs["Distance"]).between(0.1, 0.03) * magnitude * rise.between(0.05, 0.35, 0, 3.5)
    seas = g.noise(1.5 / radians(moon_size), 5, of=sight).between(0.42, 0.6, 0.8, 1.9)
    disc = from_moon.between(radians(moon_size), radians(moon_size) * 0.97)
    heavens = g.mix(disc, g.mix(1, clear, stars, "ADD"), g.shade((0.82, 0.9, 1.0), seas))

    def density(direction):
        on_ceiling = g.vector("DIVIDE", direction, g.math("ABSOLUTE", direction.axis("z")) + 0.22)
        return g.noise(1.25, 8, roughness=0.6, distortion=0.25, of=g.vector("ADD", on_ceiling, (weather, weather * 2, 0)))

    thickness = density(sight) - from_moon.between(radians(moon_size) * 5, 0, 0, 0.1)
    # A cloud is bright where it thins out towards the moon.
    lit = (density(sight) - density(g.mix(0.06, sight, tuple(towards_moon)))).between(-0.03, 0.07)
    cover = thickness.between(0.62 - clouds * 0.3, 0.8 - clouds * 0.3)
    silver = g.shade((0.55, 0.7, 0.95), (halo * 1.5 + 0.018) * (lit * 0.75 + 0.12) * cover.between(0, 1, 1.8, 0.55))
    cloud = g.mix(1, g.shade(gradient, 0.55), silver, "ADD")
    seen = g.mix(cover * rise.between(0, 0.09), heavens, cloud)

    shed = g.shade(g.mix(rise.between(0, 1), horizon, g.mix(0.6, zenith, horizon)), ambient * 1.6)
    sky = g.output("MixShader", {0: g.output("LightPath", output="Is Camera Ray"),
                                 1: g.output("Background", {0: shed}), 2: g.output("Background", {0: seen})})
    g.feed(g.tree.nodes["World Output"].inputs[0], sky)
