"""Joinery and furniture. Everything faces the front (-y) and stands on z = 0."""

import numpy as np

from . import materials
from .chance import dice, spread
from .groups import group
from .outlines import arc, rectangle, smooth, steps
from .shapes import box, lathe, moulding, prism

OGEE = ((0, 0), (0, 0.3), (0.12, 0.42), (0.22, 0.34), (0.4, 0.42), (0.6, 0.8), (0.78, 1), (0.92, 0.95), (1, 0.75), (1, 0))
BALUSTER = ((0.55, 0), (0.75, 0.03), (0.5, 0.07), (0.8, 0.1), (0.5, 0.13), (0.6, 0.3), (0.85, 0.55), (1, 0.68), (0.8, 0.76),
            (0.5, 0.8), (0.95, 0.85), (0.55, 0.9), (0.9, 0.95), (0.9, 1))


def planks(width, top, material, plank=0.19, thickness=0.05, **placing):
    """Upright boards from x = 0 to `width`. `top` is their height, or a function of x for a shaped door."""
    height_at = top if callable(top) else lambda x: top
    stops = steps(max(1, round(width / plank)) + 1, 0, width)
    with group("planks", **placing) as thing:
        for left, right in zip(stops, stops[1:]):
            outline = [(left + 0.002, 0), (right - 0.002, 0)] + [(x, height_at(x)) for x in steps(4, right - 0.002, left + 0.002)]
            prism(outline, thickness, material, 0.005, at=(0, spread(0.003), 0))
    return thing


def floorboards(width, depth, material, board=0.17, **placing):
    """A floor around its origin, the boards running away from the front."""
    with group("floorboards", **placing) as thing:
        for x in np.arange(-width / 2 + board / 2, width / 2, board):
            joint = spread(depth * 0.35)
            for near, far in ((-depth / 2, joint), (joint, depth / 2)):
                box((board - 0.004, far - near - 0.003, 0.04), material, 0.003, at=(x, (near + far) / 2, spread(0.001) - 0.02))
    return thing


def frame(width, height, material, size=0.07, **placing):
    """A moulded frame around an opening centred on its origin."""
    return moulding(rectangle(width, height), np.array(OGEE) * (size, size * 0.6), material, closed=True, **placing)


def panel(width, height, material, stile=0.07, **placing):
    """A raised and fielded panel in its frame, centred on its origin: a cupboard door, a drawer front, wainscot."""
    inner_width, inner_height = width - 2 * stile, height - 2 * stile
    with group("panel", **placing) as thing:
        box((width - 0.004, 0.01, height - 0.004), material, 0, at=(0, 0.02, 0))
        for side in (-1, 1):
            box((stile, 0.025, height), material, 0.002, at=(side * (width - stile) / 2, 0.0125, 0))
            box((inner_width, 0.025, stile), material, 0.002, at=(0, 0.0125, side * (height - stile) / 2))
        frame(inner_width - stile * 0.5, inner_height - stile * 0.5, material, stile * 0.3, at=(0, 0.009, 0))
        box((inner_width - stile * 1.1, 0.024, inner_height - stile * 1.1), material, 0.008, at=(0, 0.016, 0))
    return thing


def wainscot(width, height, material, bay=0.55, **placing):
    """Panelling centred on x = 0, between a skirting and a dado rail."""
    count = max(1, round(width / bay))
    with group("wainscot", **placing) as thing:
        for index in range(count):
            panel(width / count, height - 0.14, material, at=((index + 0.5) * width / count - width / 2, -0.03, height / 2 + 0.07))
        box((width, 0.05, 0.15), material, at=(0, -0.025, 0.075))
        moulding([(width / 2, height), (-width / 2, height)], np.array(OGEE) * (0.07, 0.08), material)
    return thing


def baluster(height, radius, material, **placing):
    """A turned leg or baluster."""
    return lathe([(0, 0), *(smooth(BALUSTER, 3) * (radius, height)), (0, height)], material, 20, **placing)


def table(width, depth, height, material, **placing):
    with group("table", **placing) as thing:
        boards = max(1, round(depth / 0.26))
        for index in range(boards):
            box((width, depth / boards - 0.002, 0.04), material, 0.004, at=(0, (index + 0.5) * depth / boards - depth / 2, height - 0.02))
        box((width - 0.14, depth - 0.14, 0.11), material, at=(0, 0, height - 0.095))
        for x, y in rectangle(width - 0.18, depth - 0.18):
            baluster(height - 0.15, 0.045, material, at=(x, y, 0))
    return thing


def book(height=0.24, thickness=0.045, cover=None, **placing):
    """A closed book standing with its spine to the front, on y = 0."""
    cover, depth = cover or materials.leather(), height * 0.68
    back = [(x, y * 0.4 + thickness * 0.2) for x, y in arc(thickness / 2, 180, 360, count=7)]
    with group("book", **placing) as thing:
        for side in (-1, 1):
            box((0.004, depth, height), cover, at=(side * (thickness / 2 - 0.002), depth / 2 + thickness * 0.2, height / 2))
        box((thickness - 0.008, depth - 0.006, height - 0.01), materials.paper("#b9a67c"), 0, at=(0, depth / 2 + 0.006, height / 2))
        prism(back, height, cover, 0, at=(0, 0, height), turn=(-90, 0, 0))
        for share in (0.12, 0.32, 0.68, 0.88):
            prism(back, 0.004, materials.gold(0.6), 0, at=(0, -0.0015, height * share), turn=(-90, 0, 0))
    return thing


def row_of_books(width, height=0.26, **placing):
    """Books of many sizes and bindings from x = 0 to `width`."""
    bindings = ("#4b2a1a", "#3a1414", "#1f2b20", "#5d4426", "#1c2230", "#2a1c14", "#7a6846")
    with group("books", **placing) as thing:
        x = 0
        while x < width - 0.07:
            thickness, tall, cover = dice.uniform(0.03, 0.065), height * dice.uniform(0.72, 1), dice.choice(bindings)
            for _ in range(min(dice.choice((1, 1, 2, 4)), int((width - x) / (thickness + 0.002)))):
                book(tall, thickness, materials.leather(cover), at=(x + thickness / 2, dice.uniform(0, 0.02), 0))
                x += thickness + 0.002
    return thing
