"""Groups: things built together, placed together and named together."""

from contextlib import contextmanager
from math import radians

import bpy

_open_groups = []


def place(thing, at=(0, 0, 0), turn=(0, 0, 0), scale=1):
    """Puts a new object into the open group. `turn` is degrees about x, y and z, or one number for z alone."""
    bpy.context.scene.collection.objects.link(thing)
    thing.parent = _open_groups[-1] if _open_groups else None
    thing.location = at
    thing.rotation_euler = angles(turn)
    thing.scale = (scale,) * 3 if isinstance(scale, (int, float)) else scale
    return thing


def angles(turn):
    return [radians(angle) for angle in ((0, 0, turn) if isinstance(turn, (int, float)) else turn)]


@contextmanager
def group(name=None, node=False, **placing):
    """Everything built inside the `with` belongs to the group, in its coordinates. Its origin is its pivot.
    A `node` survives in an item's model (see `items.part`)."""
    empty = place(bpy.data.objects.new(name or "group", None), **placing)
    empty["name"], empty["node"] = name or "", node
    _open_groups.append(empty)
    try:
        yield empty
    finally:
        _open_groups.pop()


def marker(at, name=None):
    """An invisible point that moves with its group."""
    with group(name, at=at) as empty:
        return empty


def members(things):
    """Every object in a thing or in a list of things, the groups themselves included."""
    children = {}
    for child in bpy.context.scene.objects:
        children.setdefault(child.parent, []).append(child)
    found, waiting = [], [things]
    while waiting:
        thing = waiting.pop()
        if isinstance(thing, (list, tuple)):
            waiting.extend(thing)
        else:
            found.append(thing)
            waiting.extend(children.get(thing, ()))
    return found


def find(things, name):
    """The group of that name inside a thing."""
    found = find_all(things, name)
    if len(found) != 1:
        raise LookupError(f"{len(found)} groups are named {name!r}")
    return found[0]


def find_all(things, name):
    """All groups of that name inside a thing, in the order they were built."""
    return [thing for thing in reversed(members(things)) if thing.get("name") == name]


def copy(original, **placing):
    """Another of a thing, sharing its meshes: nearly free, however many there are."""
    twin = place(original.copy(), **placing)
    _copy_children(original, twin)
    return twin


def _copy_children(original, twin):
    if original.type != "EMPTY":
        return
    for child in original.children:
        child_twin = child.copy()
        bpy.context.scene.collection.objects.link(child_twin)
        child_twin.parent = twin
        _copy_children(child, child_twin)


def unlit(thing):
    """Makes a thing cast no shadow and bounce no light: for flames, panes and distant scenery."""
    for member in members(thing) if thing.type == "EMPTY" else [thing]:
        member.visible_shadow = member.visible_diffuse = False
    return thing
