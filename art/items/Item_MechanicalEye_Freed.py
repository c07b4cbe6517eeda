"""The mechanical eye once its cords are cut: the same eye, its lids free to open."""

from items.Item_MechanicalEye import ICON_FROM, TEXTURE_SIZE, eye

__all__ = ["ICON_FROM", "TEXTURE_SIZE", "build"]


def build():
    eye(bound=False)
