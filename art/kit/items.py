"""Inventory items: the same script makes the model, the icon and the thing that lies in a room."""

import importlib
import zlib

from .chance import dice
from .groups import group


def item(name, **placing):
    """Builds art/items/<name>.py here."""
    state = dice.getstate()
    dice.seed(zlib.crc32(name.encode()))
    with group(name, **placing) as thing:
        importlib.import_module(f"items.{name}").build()
    dice.setstate(state)
    return thing


def part(name, **placing):
    """A group that stays a node of its own in the model, with its origin as its pivot, for the game to move or find."""
    return group(name, node=True, **placing)
