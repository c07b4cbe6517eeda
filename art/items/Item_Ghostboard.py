"""The ghost board: a board of dark walnut, polished by hands, inlaid with lines of gilt brass. Two arcs of brass run
over its face, along which the game sets the letters A to M and N to Z; a straight line below them carries the figures
1 to 9 and 0; at the foot a brass roundel with a star is the field that clears the board. A sun is inlaid in the upper
left corner and a crescent moon in the upper right. No letter is cut in it: the game sets them.

Parts for the game: `Board` (all of it), `Reset`, an empty part at the middle of the roundel. The places of the letters
are named here and again beside the game's board."""

from kit.everything import *

ICON_FROM = (0.1, -1, 0.3)
TEXTURE_SIZE = 1024

WIDTH, HEIGHT, THICKNESS = 0.46, 0.32, 0.014
# The two arcs of letters about one centre, their radii and the angles they span, from the left.
ARC_CENTRE = (0, -0.035)
ARC_RADII = (0.175, 0.128)
ARC_FROM, ARC_TO = 152, 28
# The line of figures, its height and its reach either side of the middle.
FIGURES_AT, FIGURES_REACH = -0.085, 0.135
RESET = (0, -0.127)
RESET_RADIUS = 0.02
# Brass lies this far proud of the walnut.
INLAY = 0.0004


def inlaid_line(points, gilt, width=0.0011):
    """A thin line of brass let into the face, from point to point of it."""
    tube([(x, -INLAY, z) for x, z in points], width, gilt, sides=6, scale=(1, 0.4, 1))


def sun(gilt, at):
    """A disc with twelve straight rays."""
    x, z = at
    cylinder(0.014, 0.001, gilt, at=(x, 0.0004, z), turn=(90, 0, 0))
    for ray in range(12):
        angle = radians(ray * 30)
        inlaid_line([(x + 0.018 * cos(angle), z + 0.018 * sin(angle)), (x + 0.027 * cos(angle), z + 0.027 * sin(angle))],
                    gilt, 0.0009)


def moon(gilt, at):
    """A crescent opening to the right, as the new moon shows in the evening."""
    x, z = at
    outer = arc(0.02, 60, 300, (x, z), 24)
    inner = arc(0.016, 300, 60, (x + 0.009, z), 24)[1:-1]
    prism(outer + inner, 0.001, gilt, 0.0002, at=(0, -INLAY, 0))


def roundel(gilt, walnut):
    """The field that clears the board: a ring of brass round an eight-pointed star."""
    x, z = RESET
    ring(RESET_RADIUS, 0.0014, gilt, at=(x, -INLAY, z), scale=(1, 0.4, 1))
    points = []
    for tip in range(16):
        reach = 0.013 if tip % 2 == 0 else 0.005
        angle = radians(90 + tip * 22.5)
        points.append((x + reach * cos(angle), z + reach * sin(angle)))
    prism(points, 0.001, gilt, 0.0002, at=(0, -INLAY, 0))


def build():
    walnut = wood("#3a2416", polish=0.8, wear=0.7, grain=3)
    gilt = brass(0.5, grain=10)
    with part("Board"):
        box((WIDTH, THICKNESS, HEIGHT), walnut, 0.004, at=(0, THICKNESS / 2, 0))
        # A double fillet of brass a finger's breadth in from the edge.
        for inset in (0.014, 0.019):
            w, h = WIDTH / 2 - inset, HEIGHT / 2 - inset
            inlaid_line([(-w, -h), (w, -h), (w, h), (-w, h), (-w, -h)], gilt, 0.0009)
        cx, cz = ARC_CENTRE
        # A line of brass just below each arc of letters, and one under the figures.
        for radius in ARC_RADII:
            inlaid_line(arc(radius - 0.016, ARC_FROM + 4, ARC_TO - 4, (cx, cz), 32), gilt)
        inlaid_line([(-FIGURES_REACH - 0.01, FIGURES_AT - 0.014), (FIGURES_REACH + 0.01, FIGURES_AT - 0.014)], gilt)
        sun(gilt, (-0.175, 0.105))
        moon(gilt, (0.178, 0.105))
        roundel(gilt, walnut)
    with part("Reset", at=(RESET[0], -INLAY, RESET[1])):
        pass
