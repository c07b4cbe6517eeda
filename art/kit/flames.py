"""Flames and what burns. Each flame is a group named "flame": `find_all(thing, "flame")` gives them to a view's points."""

from functools import cache
from math import cos, pi, sin

import numpy as np

from . import look, materials
from .chance import dice, spread
from .groups import group, unlit
from .lights import lamp
from .outlines import circle, level, smooth, steps
from .shader import Shader
from .shapes import cylinder, lathe, loft, ring, roughen, scatter, tube


@cache
def _burning(strength, root, heart, tip, ragged=0.0):
    s = Shader("flame")
    height = s.output("TexCoord", output="Generated").axis("z")
    colour = s.ramp(height, (0, root), (0.28, heart), (1, tip))
    solid = s.output("LayerWeight", {0: 0.5}, "Facing").between(0.8, 0)
    brightness = solid * solid * strength
    if ragged:
        licks = s.noise(13, 2, stretch=(1, 1, 0.35), distortion=0.8, of=s.geometry("Position"))
        brightness = brightness * (licks - height * ragged).between(0.15, 0.5)
    light = s.output("Emission", {0: colour, 1: brightness})
    return s.finish(s.output("AddShader", {0: light, 1: s.output("BsdfTransparent")}), misty=False)


def _tongue(height, width, material, sway, at=(0, 0, 0)):
    phase = dice.uniform(0, 6)
    rings = [level(circle(width * sin(pi * t ** 0.62) + 1e-5, (sway * height * t * sin(t * 5 + phase), 0), 12), height * t)
             for t in steps(14)]
    return unlit(loft(rings, material, crease=180, at=at))


def flame(at, height=0.045, watts=0.0):
    """A candle's or a lamp's flame standing on `at`. With `watts` it lights the set."""
    with group("flame", at=(at[0], at[1], at[2] + height * 0.4)) as thing:
        fire = _burning(9, (0.12, 0.07, 0.12), (1, 0.6, 0.2), (1, 0.3, 0.04))
        _tongue(height, height * 0.17, fire, 0.06, at=(0, 0, -height * 0.4))
        if watts:
            lamp((0, 0, height * 0.2), watts, radius=height * 0.4)
    return thing


def candle(height=0.16, radius=0.013, lit=True, watts=0.0, **placing):
    """A candle with its drips. Light a cluster with one `lamp` rather than giving each candle `watts`."""
    tallow = materials.wax(glow=0.9 if lit else 0.0)
    with group("candle", **placing) as thing:
        body = lathe([(radius * 1.1, 0), (radius, height * 0.1), (radius, height * 0.96), (radius * 0.85, height),
                      (radius * 0.6, height - radius * 0.3), (0, height - radius * 0.4)], tallow, 16, crease=180)
        roughen(body, radius * 0.12, radius * 1.5)
        for _ in range(5):
            angle, run = dice.uniform(0, 2 * pi), dice.uniform(0.2, 0.9)
            tube([(radius * cos(angle + t * 0.2), radius * sin(angle + t * 0.2), height * (0.98 - t * run)) for t in steps(7)],
                 np.array([0.2, 0.14, 0.2, 0.16, 0.24, 0.3, 0.08]) * radius, materials.wax(), sides=6)
        tube([(0, 0, height - 0.006), (0, 0, height + 0.005), (0.002, 0, height + 0.01)], 0.0009, materials.plaster("#0a0806"))
        if lit:
            flame((0, 0, height + 0.002), 0.026 + radius * 1.5, watts)
    return thing


def candlestick(height=0.22, metal=None, candle_height=0.15, lit=True, watts=0.0, **placing):
    profile = [(0, 0), (0.27, 0), (0.27, 0.03), (0.22, 0.05), (0.2, 0.09), (0.07, 0.14), (0.045, 0.22), (0.09, 0.26),
               (0.045, 0.3), (0.06, 0.38), (0.1, 0.52), (0.085, 0.6), (0.04, 0.68), (0.075, 0.72), (0.04, 0.76), (0.06, 0.8),
               (0.19, 0.83), (0.19, 0.845), (0.07, 0.85), (0.08, 0.98), (0.1, 1), (0, 1)]
    with group("candlestick", **placing) as thing:
        lathe(smooth(profile, 2) * height, metal or materials.brass())
        candle(candle_height, lit=lit, watts=watts, at=(0, 0, height))
    return thing


def fire(width=0.6, height=0.6, watts=90.0, logs=True, **placing):
    """A wood fire on its bed of embers."""
    blaze = _burning(1.5, (1, 0.42, 0.07), (1, 0.33, 0.04), (0.7, 0.08, 0.005), ragged=0.42)
    with group("fire", **placing) as thing:
        for _ in range(22):
            x = spread(width * 0.42)
            _tongue(height * dice.uniform(0.5, 1.15) * (1 - abs(x) / width), width * 0.11, blaze, 0.12,
                    at=(x, spread(width * 0.14), width * 0.06))
        for material in (materials.glow((1, 0.16, 0.015), 2.2, uneven=0.9), materials.plaster("#14110f")):
            coals = [(spread(width * 0.45), spread(width * 0.22), dice.uniform(0, width * 0.06)) for _ in range(70)]
            roughen(scatter(coals, width * 0.035, material), width * 0.015, width * 0.04)
        for index in range(5 if logs else 0):
            ends = [(side * width * 0.55, spread(width * 0.22), width * (0.08 + index * 0.03 + spread(0.05))) for side in (-1, 1)]
            roughen(tube(np.linspace(*ends, 16), width * 0.07, materials.wood("#17110d", 0.0)), width * 0.012, 0.05)
        with group("flame", at=(0, 0, height * 0.45)):
            if watts:
                lamp((0, -width * 0.15, 0), watts, look.FIRE, radius=width * 0.22)
    return thing


def lantern(height=0.5, watts=30.0, metal=None, sides=6, **placing):
    """A glazed lantern that hangs by its ring from its origin."""
    metal = metal or materials.iron()
    with group("lantern", **placing) as thing:
        with group(at=(0, 0, -height), scale=height):
            lathe([(0, -0.07), (0.025, -0.04), (0.012, -0.02), (0.06, 0.02), (0.15, 0.06), (0.165, 0.06), (0.165, 0.09), (0, 0.09)],
                  metal, sides)
            lathe([(0.23, 0.6), (0.25, 0.6), (0.25, 0.625), (0.15, 0.68), (0.085, 0.76), (0.07, 0.82), (0.11, 0.825), (0.03, 0.88),
                   (0, 0.89)], metal, sides)
            ring(0.055, 0.011, metal, at=(0, 0, 0.935))
            unlit(lathe([(0.15, 0.09), (0.222, 0.6)], _horn_panes(), sides))
            for index in range(sides):
                x, y = cos((index + 0.5) * 2 * pi / sides), sin((index + 0.5) * 2 * pi / sides)
                tube([(x * 0.153, y * 0.153, 0.08), (x * 0.227, y * 0.227, 0.61)], 0.011, metal, sides=6)
                lathe([(0.012, 0), (0.018, 0.02), (0, 0.07)], metal, 6, at=(x * 0.24, y * 0.24, 0.62))
            unlit(cylinder(0.035, 0.17, materials.wax(glow=1.5), at=(0, 0, 0.09)))
        flame((0, 0, -height * 0.735), height * 0.18, watts)
    return thing


@cache
def _horn_panes():
    s = Shader("panes")
    grime = s.noise(9, 3).between(0.3, 0.7, 0.5, 1)
    height = s.output("TexCoord", output="Generated").axis("z")
    shine = s.output("Emission", {0: (1, 0.42, 0.1), 1: s.math("ABSOLUTE", height - 0.48).between(0.55, 0, 0.12, 0.8) * grime})
    return s.finish(s.output("AddShader", {0: shine, 1: s.output("BsdfTransparent", {0: (0.8, 0.7, 0.5)})}), misty=False)
