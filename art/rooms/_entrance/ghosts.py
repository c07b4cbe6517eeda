"""The hall's last night as only the adderstone shows it: a couple still dancing on the compass star, and a guest
warming her hands at the fire. Each figure is made facing the front (-y), standing on its origin."""

from kit.everything import *


def pale(strength=1.0):
    """Cold light, brighter at the edges of a shape than across it, and the hall seen through it."""
    s = Shader("hall_ghost")
    rim = s.output("LayerWeight", {0: 0.4}, "Facing")
    haze = s.noise(5, 3, distortion=0.5, of=s.geometry("Position")).between(0.3, 0.7, 0.6, 1.0)
    light = s.output("Emission", {0: (0.74, 0.9, 1.0), 1: (rim * rim * 1.5 + 0.05) * haze * strength})
    return s.finish(s.output("AddShader", {0: light, 1: s.output("BsdfTransparent")}), misty=False)


def lady_in_gown(material, **placing):
    """A woman in a ball gown with a wide bell of a skirt, her left hand raised to a partner's shoulder and her right
    held out to his."""
    return unlit(sculpt([
        [(0, 0, 0.06, 0.46), (0, 0, 0.35, 0.38), (0, 0, 0.7, 0.24), (0, 0, 0.92, 0.14)],
        [(0, 0, 1.0, 0.12), (0, 0, 1.18, 0.125), (0, -0.01, 1.3, 0.14)],
        [(0, 0, 1.38, 0.045), (0, 0, 1.45, 0.04)],
        [(0, -0.01, 1.53, 0.07, 0.078, 0.09)],
        [(0, 0.07, 1.6, 0.045)],
        [(-0.15, 0, 1.32, 0.045), (-0.2, -0.18, 1.36, 0.035), (-0.12, -0.34, 1.42, 0.03)],
        [(0.15, 0, 1.32, 0.045), (0.3, -0.14, 1.3, 0.035), (0.3, -0.36, 1.33, 0.03)],
    ], material, detail=0.014, soften=6, **placing))


def gentleman_in_coat(material, **placing):
    """A man in a tailcoat, his right arm about a partner's waist and his left hand held out to hers."""
    return unlit(sculpt([
        [(-0.1, 0, 0.05, 0.07), (-0.1, 0, 0.45, 0.075), (-0.1, 0, 0.88, 0.09)],
        [(0.1, 0, 0.05, 0.07), (0.1, 0, 0.45, 0.075), (0.1, 0, 0.88, 0.09)],
        [(0, 0, 0.95, 0.17), (0, 0, 1.2, 0.18), (0, 0, 1.4, 0.17)],
        [(0, 0.08, 0.95, 0.13), (0, 0.11, 0.6, 0.09)],
        [(0, 0, 1.5, 0.05), (0, 0, 1.55, 0.045)],
        [(0, -0.01, 1.64, 0.08, 0.085, 0.1)],
        [(0.2, 0, 1.38, 0.055), (0.25, -0.2, 1.22, 0.045), (0.1, -0.36, 1.14, 0.04)],
        [(-0.2, 0, 1.38, 0.055), (-0.33, -0.15, 1.32, 0.045), (-0.32, -0.36, 1.33, 0.04)],
    ], material, detail=0.014, soften=6, **placing))


def guest_at_the_fire(material, **placing):
    """A woman in a shawl and a long skirt, leaning a little towards the fire with both hands held out to it."""
    return unlit(sculpt([
        [(0, 0, 0.06, 0.3), (0, 0, 0.5, 0.24), (0, -0.02, 0.92, 0.15)],
        [(0, -0.03, 1.02, 0.13), (0, -0.06, 1.22, 0.16), (0, -0.08, 1.33, 0.15)],
        [(0, -0.1, 1.42, 0.045)],
        [(0, -0.13, 1.52, 0.075, 0.08, 0.095)],
        [(-0.16, -0.08, 1.3, 0.05), (-0.14, -0.3, 1.16, 0.04), (-0.06, -0.46, 1.14, 0.032)],
        [(0.16, -0.08, 1.3, 0.05), (0.14, -0.3, 1.16, 0.04), (0.06, -0.46, 1.14, 0.032)],
    ], material, detail=0.014, soften=6, **placing))
