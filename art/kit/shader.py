"""Node materials written as arithmetic."""

import bpy

AIR = "Air"
SUBJECT = "subject"


def linear(colour):
    """A colour as linear RGBA, from "#rrggbb" or from linear RGB."""
    if not isinstance(colour, str):
        return (*colour[:3], 1.0)
    shares = (int(colour[i:i + 2], 16) / 255 for i in (1, 3, 5))
    return (*(c / 12.92 if c < 0.04045 else ((c + 0.055) / 1.055) ** 2.4 for c in shares), 1.0)


class Value:
    """A node's output, which can be added to, subtracted and multiplied like a number."""

    def __init__(self, graph, socket):
        self.graph, self.socket = graph, socket

    def __add__(self, other):
        return self.graph.math("ADD", self, other)

    def __sub__(self, other):
        return self.graph.math("SUBTRACT", self, other)

    def __rsub__(self, other):
        return self.graph.math("SUBTRACT", other, self)

    def __mul__(self, other):
        return self.graph.math("MULTIPLY", self, other)

    __radd__, __rmul__ = __add__, __mul__

    def between(self, low, high, start=0.0, end=1.0):
        """Goes from `start` to `end` as the value goes from `low` to `high`, and no further."""
        return self.graph.output("MapRange", {0: self, 1: low, 2: high, 3: start, 4: end})

    def axis(self, name):
        return self.graph.output("SeparateXYZ", {0: self}, name.upper())


class Graph:
    """Adds nodes to a node tree. Any input takes a number, a colour or a `Value`."""

    def __init__(self, tree):
        self.tree = tree

    def node(self, kind, inputs=None, **settings):
        node = self.tree.nodes.new(kind if kind.startswith("Node") else "ShaderNode" + kind)
        for name, setting in settings.items():
            setattr(node, name, setting)
        for name, value in (inputs or {}).items():
            self.feed(node.inputs[name], value)
        return node

    def output(self, kind, inputs=None, output=0, **settings):
        return self.wrap(self.node(kind, inputs, **settings).outputs[output])

    def wrap(self, socket):
        return Value(self, socket)

    def feed(self, socket, value):
        if isinstance(value, Value):
            self.tree.links.new(value.socket, socket)
        elif value is not None:
            colour = (value,) * 3 if isinstance(value, (int, float)) else value
            socket.default_value = linear(colour) if socket.type == "RGBA" else value

    def math(self, operation, *values):
        return self.output("Math", dict(enumerate(values)), operation=operation)

    def vector(self, operation, *values):
        scalar = operation in ("DOT_PRODUCT", "DISTANCE", "LENGTH")
        return self.output("VectorMath", dict(enumerate(values)), int(scalar), operation=operation)

    def mix(self, share, first, second, blend="MIX"):
        return self.output("MixRGB", {0: share, 1: first, 2: second}, blend_type=blend)

    def shade(self, colour, brightness):
        return self.mix(1, colour, brightness, "MULTIPLY")

    def ramp(self, value, *stops):
        node = self.node("ValToRGB", {0: value})
        elements = node.color_ramp.elements
        for index, (position, colour) in enumerate(stops):
            element = elements[index] if index < 2 else elements.new(position)
            element.position, element.color = position, linear(colour)
        return self.wrap(node.outputs[0])

    def geometry(self, name):
        return self.output("NewGeometry", output=name)

    def attribute(self, name, output="Fac"):
        return self.output("Attribute", output=output, attribute_name=name)

    @property
    def place(self):
        """Metres within the piece, its longest side along z: patterns move with it, and grain runs along it."""
        return self.attribute("place", "Vector")

    def noise(self, scale, detail=2, stretch=None, roughness=0.62, distortion=0.0, of=None):
        where = of or self.place
        if stretch:
            where = self.vector("MULTIPLY", where, stretch)
        return self.output("TexNoise", {0: where, "Scale": scale, "Detail": detail, "Roughness": roughness,
                                        "Distortion": distortion})


class Shader(Graph):
    """One material in the making: work out its values, then end with `surface` or `finish`."""

    def __init__(self, name):
        self.material = bpy.data.materials.new(name)
        self.material.use_nodes = True
        # Only lamps light a set. Sampling every glowing or misty face as one would bury them in noise.
        self.material.cycles.sample_as_light = False
        super().__init__(self.material.node_tree)
        self.tree.nodes.remove(self.tree.nodes["Principled BSDF"])

    def crevices(self, reach):
        """1 in corners where dirt gathers, 0 in the open."""
        return self.output("AmbientOcclusion", {"Distance": reach}, "AO", samples=1).between(1, 0)

    def edges(self, reach):
        """1 on sharp edges, where hands and weather rub a finish off."""
        rounded = self.output("Bevel", {"Radius": reach}, samples=2)
        return self.vector("DOT_PRODUCT", rounded, self.geometry("Normal")).between(0.995, 0.9)

    def image(self, path, output="Color"):
        """A picture file stretched over the piece's two longest sides, upright as seen from the front or from above."""
        picture = bpy.data.images.load(str(path), check_existing=True)
        return self.output("TexImage", {0: self.attribute("face", "Vector")}, output, image=picture, extension="EXTEND")

    def surface(self, colour, plain, roughness=0.7, metal=0.0, height=None, depth=0.01, snow=0.0, specular=0.4):
        """Ends an opaque material. Bounced light sees only the colour `plain`, which halves the cost of a render."""
        normal = height and self.output("Bump", {"Height": height, "Distance": depth})
        if snow:
            upward = self.geometry("Normal").axis("z") + self.noise(14, 3, roughness=0.75) * 0.9
            cover = upward.between(1.62 - snow * 0.75, 1.76 - snow * 0.75)
            colour = self.mix(cover, colour, (0.78, 0.82, 0.88))
            roughness, metal = cover.between(0, 1, roughness, 0.8), cover.between(0, 1, metal, 0)
        detailed = self.output("BsdfPrincipled", {"Base Color": colour, "Roughness": roughness, "Metallic": metal,
                                                  "Specular": specular, "Normal": normal}, name="Surface")
        seen = self.output("LightPath", output="Is Camera Ray")
        return self.finish(self.output("MixShader", {0: seen, 1: self.output("BsdfDiffuse", {0: plain}), 2: detailed}))

    def finish(self, shader, misty=True):
        """Ends any material: puts it in the set's air and lets layers find its outline."""
        if misty:
            shader = self.output("Group", {0: shader}, node_tree=air_tree())
        self.feed(self.tree.nodes["Material Output"].inputs[0], shader)
        self.node("OutputAOV", {"Value": self.output("ObjectInfo", output="Object Index")}, name=SUBJECT)
        return self.material


def air_tree():
    """The node group that every material passes through; `lights.mist` fills it."""
    if AIR not in bpy.data.node_groups:
        tree = bpy.data.node_groups.new(AIR, "ShaderNodeTree")
        tree.inputs.new("NodeSocketShader", "Surface")
        tree.outputs.new("NodeSocketShader", "Surface")
        graph = Graph(tree)
        graph.node("NodeGroupOutput", {0: graph.output("NodeGroupInput")})
    return bpy.data.node_groups[AIR]
