"""The great folio from the library's lectern: a tall book bound in oxblood calf over heavy boards, lying open at the
middle so that both pages face the reader, each rising from the gutter in a soft curve. Its pages are blank here; the
game lays its own leaves over them, with the printed words of the player's language.

Parts for the game: `Folio` (the boards, the spine and the block of pages) and `Page_Left`, `Page_Right`, empty parts
at the spine edge of each page, where the game's leaves hang. Every measure that the game needs is named here and
again beside the game's folio."""

from math import pi, sin

from kit.everything import *

ICON_FROM = (0.3, -1, 0.6)
TEXTURE_SIZE = 1024

# One page, and the boards that stand out beyond the pages on every side.
PAGE_WIDTH, PAGE_HEIGHT = 0.26, 0.37
SQUARES = 0.012
BOARD = 0.007
# How far a page rises towards the reader at its highest, a little out from the gutter.
RISE = 0.024


def rise(across):
    """The page's rise towards the reader at a share of its width from the gutter."""
    return RISE * sin(pi * (0.1 + 0.9 * across)) ** 0.5 * (1 - 0.45 * across)


def boards(calf):
    """The two boards laid open side by side and the rounded spine between them, seen from inside the book."""
    width = PAGE_WIDTH + SQUARES
    for side in (-1, 1):
        box((width, BOARD, PAGE_HEIGHT + 2 * SQUARES), calf, 0.002, at=(side * (width / 2 + 0.004), BOARD / 2, 0))
    tube([(0, 0.006, PAGE_HEIGHT / 2 + SQUARES), (0, 0.006, -PAGE_HEIGHT / 2 - SQUARES)], 0.009, calf)
    # Raised bands across the spine, and a fillet of gilt pressed round each board's edge.
    gilt = gold(0.5, grain=8)
    for side in (-1, 1):
        x = side * (width / 2 + 0.004)
        for up in (-1, 1):
            box((width - 0.014, 0.0008, 0.0012), gilt, 0.0002, at=(x, -0.0002, up * (PAGE_HEIGHT / 2 + SQUARES - 0.006)))
        box((0.0012, 0.0008, PAGE_HEIGHT + 2 * SQUARES - 0.012), gilt, 0.0002,
            at=(x + side * (width / 2 - 0.007), -0.0002, 0))


def pages(leaves):
    """The block of leaves on each board, its top leaf curving from the gutter; the edges show the stack below."""
    for side in (-1, 1):
        sheet(lambda u, v, side=side: (side * (0.002 + u * PAGE_WIDTH), -rise(u) + 0.0015, (0.5 - v) * PAGE_HEIGHT),
              leaves, (24, 6), thickness=0.004)


def build():
    calf = leather("#4a1c12", wear=0.9)
    with part("Folio"):
        boards(calf)
        pages(paper("#e2d3b0", 0.3))
    for side, name in ((-1, "Page_Left"), (1, "Page_Right")):
        with part(name, at=(side * 0.002, 0, 0)):
            pass
