"""A clockmaker's marker, the length of a hand: a faceted ebony barrel between two knurled brass ferrules, a brass
collet that holds the inking nib at one end, and at the other a spear-shaped steel blade for scraping away what was
marked. It lies along x, the nib to the right."""

from kit.everything import *

ICON_FROM = (0.9, -0.5, 1.0)
TEXTURE_SIZE = 512
LENGTH = 0.15


def ferrule(bottom, top, radius, fittings):
    """A brass band with a bead at each end and fine knurling between them."""
    lathe([(radius * 0.96, bottom), (radius * 1.08, bottom + 0.001), (radius * 1.02, bottom + 0.002),
           (radius * 1.02, top - 0.002), (radius * 1.08, top - 0.001), (radius * 0.96, top)],
          fittings, 40, flutes=40, flute_depth=0.03)


def blade(steel_):
    """The eraser: a thin spear of steel with a ground edge, set in a slot of its ferrule."""
    half = [(0.0032, -0.046), (0.0042, -0.056), (0.0038, -0.066), (0.0022, -0.073), (0.0, -0.0765)]
    outline = half + [(-x, z) for x, z in reversed(half[:-1])]
    prism(outline, 0.0007, steel_, 0.00012, at=(0, -0.00035, 0))
    # The ground bevel along both edges catches the light apart from the flat.
    for side in (-1, 1):
        tube([(side * x * 0.93, 0, z) for x, z in half], 0.00022, steel_, sides=5)


def build():
    ebony = wood("#22160e", polish=0.75, wear=0.5, grain=6)
    fittings = brass(0.35, grain=12)
    steel_ = steel(0.2, grain=12)
    nib = paint("#0d0b0c", gloss=0.35, under="#2a2220", wear=0.2)
    # One part, whose surface is baked as the parts of other items are.
    with part("Marker", turn=(0, 90, 0)):
        # The blade lies flat, as the marker lies on a bench, so that its face shows.
        with group(turn=(0, 0, 90)):
            blade(steel_)
        # The blade's ferrule narrows to a slot where the steel goes in.
        lathe([(0.0012, -0.0475), (0.0026, -0.047), (0.0042, -0.044), (0.0054, -0.038), (0.0058, -0.031), (0.0055, -0.03)],
              fittings, 32)
        ferrule(-0.031, -0.022, 0.0058, fittings)
        # The barrel swells a little at the grip, eight facets like a good pencil.
        lathe([(0.0054, -0.0225), (0.0057, -0.01), (0.0059, 0.01), (0.0057, 0.03), (0.0054, 0.0405)], ebony, 8)
        ferrule(0.04, 0.049, 0.0058, fittings)
        lathe([(0.0059, 0.049), (0.0056, 0.052), (0.0042, 0.06), (0.0026, 0.066), (0.0019, 0.0675)], fittings, 32)
        lathe([(0.0017, 0.066), (0.0016, 0.07), (0.0011, 0.0735), (0.0004, 0.0752), (0, 0.0754)], nib, 16)
