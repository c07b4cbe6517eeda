"""What breaks up a plain stretch of wall: a battered plinth, a string course, a buttress, an arrow slit, and the
runs of dirt that rain leaves below a parapet. Walls face the front (-y) with their face at y = 0."""

import numpy as np

from . import materials
from .cameras import world_points
from .chance import dice, spread
from .groups import group, members, unlit
from .masonry import _pieces, between, blocks, hood_mould
from .shapes import box


def plinth(runs, height, batter, material, course=0.32, length=0.9, worn=1.0, detail=0.06, **placing):
    """A footing that leans out `batter` at its foot, under a steep chamfer; `runs` are the (left, right) stretches it
    covers, its foot at z = 0."""
    stops = [0.0, *np.linspace(height * 0.45, height * 0.8, max(1, round(height * 0.35 / course)))[:-1], height * 0.8, height]
    stones = []
    for foot, head in zip(stops, stops[1:]):
        chamfer = head == height
        for left, right in runs:
            for start, end in _pieces(left, right, length * (0.7 if chamfer else 1)):
                lean = [-(batter * (1 - z / height) if not chamfer or z == foot else 0.012) + spread(0.006) for z in (foot, head)]
                stones.append([[[(x, y, z) for y, z in ((lean[0], foot), (lean[1], head))] if face else
                                [(x, 0.18, foot), (x, 0.18, head)] for face in (True, False)] for x in (start + 0.006, end - 0.006)])
    return blocks(stones, material, worn, detail, **placing)


def string_course(left, right, height, material, size=0.1, **placing):
    """A projecting moulded band along the wall at `height`."""
    return hood_mould([(right, height), (left, height)], material, size, **placing)


def buttress(width, depth, height, material, stages=2, course=0.3, worn=1.0, detail=0.06, **placing):
    """A pier standing out of the wall along -y, its foot at the origin, stepping back at each stage under a sloped
    weathering that sheds the rain."""
    stones, foot = [], 0.0
    for stage in range(stages):
        reach, head = depth * (1 - stage / stages), height * (stage + 1) / (stages + 0.4)
        for index, (low, high) in enumerate(_pieces(foot, head, course)):
            middle = width * (0.15 if index % 2 else -0.15) + spread(0.05)
            for left, right in ((-width / 2, middle), (middle, width / 2)):
                stones.append(between((left + 0.006, -reach, low + 0.006), (right - 0.006, 0.05, high - 0.006)))
        after = depth * (1 - (stage + 1) / stages) if stage < stages - 1 else 0.0
        slope = height * 0.4 / (stages + 0.4) if stage == stages - 1 else 0.24
        weathering = np.array(between((-width / 2 - 0.02, -reach - 0.04, head), (width / 2 + 0.02, 0.05, head + slope)))
        weathering[:, 0, 1, 1] = -after
        weathering[:, 0, 0, 2] = head - 0.06
        stones.append(weathering)
        foot = head + slope
    return blocks(stones, material, worn, detail, **placing)


def arrow_slit(height, material, width=0.07, cross=0.34, dressing=0.62, **placing):
    """A cross-shaped loop through dressed stones, its foot at the origin, centred on x = 0. Give the wall the
    opening `rectangle(dressing, height + 0.3, (x, foot + height / 2))`."""
    stops = np.array([-0.15, 0.0, height * 0.25, height * 0.5 - width / 2, height * 0.5 + width / 2, height * 0.75, height,
                      height + 0.15])
    stones = []
    for index, (low, high) in enumerate(zip(stops, stops[1:])):
        gap = 0 if index in (0, len(stops) - 2) else cross / 2 if index == 3 else width / 2
        spans = [(-dressing / 2, dressing / 2)] if not gap else [(-dressing / 2, -gap), (gap, dressing / 2)]
        for left, right in spans:
            stones.append(between((left + 0.006, spread(0.004), low + 0.006), (right - 0.006, 0.3, high - 0.006)))
    with group("arrow_slit", **placing) as thing:
        blocks(stones, material, 0.6, 0.03)
        unlit(box((dressing, 0.02, height + 0.3), materials.paint("#040405", 0.1, wear=0), 0, at=(0, 0.28, height / 2)))
    return thing


def rain_runs(things, tops, length=(1.5, 3.5), width=(0.06, 0.16), strength=1.0):
    """Darkens masonry in runs that fall from each (x, z) in `tops`, where water spills from a parapet or a ledge,
    narrowing and fading as they go down."""
    runs = [(x + spread(0.04), z, dice.uniform(*length), dice.uniform(*width), dice.uniform(0.6, 1)) for x, z in tops]
    for thing in members(things):
        tone = thing.type == "MESH" and thing.data.attributes.get("tone")
        if not tone:
            continue
        points = world_points(thing)
        values = np.empty(len(points), np.float32)
        tone.data.foreach_get("value", values)
        dirt = np.zeros(len(points))
        for x, z, fall, spread_at_top, depth in runs:
            below = np.clip((z - points[:, 2]) / fall, 0, 1)
            wide = spread_at_top * (1 - 0.6 * below) * (1 + 0.25 * np.sin(points[:, 2] * 7 + x))
            dirt = np.maximum(dirt, depth * np.exp(-((points[:, 0] - x) / wide) ** 2) * (points[:, 2] <= z) * (1 - below) ** 0.7)
        tone.data.foreach_set("value", (values * (1 - strength * dirt)).astype(np.float32))
