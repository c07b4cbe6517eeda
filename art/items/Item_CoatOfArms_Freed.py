"""The coat of arms freed from its cage: the enamelled brass shield alone, with the small door on its back."""

from items.Item_CoatOfArms import crest

ICON_FROM = (0.2, -1, 0.25)
TEXTURE_SIZE = 2048


def build():
    crest()
