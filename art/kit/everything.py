"""All that a set, a prop or an item builds with: `from kit.everything import *`."""

from math import cos, degrees, pi, radians, sin

import numpy as np

from . import look
from .cameras import camera
from .chance import dice, lumps, spread
from .cloth import banner, curtain, drape, rug, tassel, upholstery
from .drawings import drawing, numerals
from .flames import candle, candlestick, fire, flame, lantern
from .groups import copy, find, find_all, group, marker, members, unlit
from .items import item, part
from .lights import fill, lamp, mist, moonlight, night_sky, shaft, spot
from .masonry import (archway, between, block, blocks, column, hood_mould, leading, paving, rib_vault, round_wall, stairs, wall,
                      window)
from .materials import (brass, bronze, cloth, copper, glass, glow, gold, iron, leather, marble, metal, paint, paper, plaster,
                        silver, snow, steel, stone, wax, wood)
from .metalwork import chain, gear, hanging, railing, rivets, scroll, strap_hinge, twisted_bar, wall_bracket
from .outdoors import bare_tree, fir, ground, icicles, ridges, rock, snow_on
from .outlines import arc, arch, circle, evenly, foil, level, mirrored, rectangle, smooth, spiral, steps, upright
from .shader import Shader
from .shapes import (ball, box, cut, cylinder, lathe, loft, merged, mesh, moulding, prism, ring, roughen, scatter, sculpt, sheet,
                     tube, tube_rings)
from .views import Pose, View
from .woodwork import baluster, book, floorboards, frame, panel, planks, row_of_books, table, wainscot
