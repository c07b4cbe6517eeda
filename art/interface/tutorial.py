"""The tutorial's arrows over the item on the workbench: a curved arrow that turns round it, fingertips that spread and
pinch, one that drags a page, one that pulls a part along its arrow, and the glint that sparkles over them and scatters
as they dissolve. Thin brass on a soft dark halo, so that they read over dark items and light paper alike."""

from interface._look import BRASS_LIGHT, GLASS_BOTTOM, document


def stroked(body, width=3.0):
    """Brass lines over a wider dark halo; `body` is drawn twice and must take its stroke from the group."""
    return (f'<g fill="none" stroke="{GLASS_BOTTOM}" stroke-opacity="0.55" stroke-width="{width + 5}" '
            f'stroke-linecap="round" stroke-linejoin="round">{body}</g>'
            f'<g fill="none" stroke="{BRASS_LIGHT}" stroke-width="{width}" stroke-linecap="round" '
            f'stroke-linejoin="round">{body}</g>')


def head(x, y, towards_x, towards_y, size=11):
    """An open arrowhead at (x, y), pointing from (towards_x, towards_y) to it."""
    dx, dy = x - towards_x, y - towards_y
    length = (dx * dx + dy * dy) ** 0.5
    ux, uy = dx / length * size, dy / length * size
    # The two barbs, a little under forty degrees either side of the shaft.
    left = (x - ux * 0.95 + uy * 0.62, y - uy * 0.95 - ux * 0.62)
    right = (x - ux * 0.95 - uy * 0.62, y - uy * 0.95 + ux * 0.62)
    return f'<path d="M {left[0]:.1f} {left[1]:.1f} L {x} {y} L {right[0]:.1f} {right[1]:.1f}"/>'


def fingertip(x, y, radius=13):
    """Where a finger rests: a brass ring round a faint warm middle, on its halo."""
    return (f'<circle cx="{x}" cy="{y}" r="{radius}" fill="{BRASS_LIGHT}" fill-opacity="0.25"/>'
            + stroked(f'<circle cx="{x}" cy="{y}" r="{radius}"/>', width=2.4))


def fingers(outwards):
    """Two fingertips on a diagonal, with arrows that part them or bring them together."""
    tips = fingertip(56, 104) + fingertip(104, 56)
    if outwards:
        lines = ('<path d="M 44 116 L 18 142"/>' + head(18, 142, 44, 116)
                 + '<path d="M 116 44 L 142 18"/>' + head(142, 18, 116, 44))
    else:
        lines = ('<path d="M 20 140 L 46 114"/>' + head(46, 114, 20, 140)
                 + '<path d="M 140 20 L 114 46"/>' + head(114, 46, 140, 20))
    return tips + stroked(lines)


def shifted(x, y, body):
    """Moves a drawing into the middle of a square picture: the game shows each arrow as one square particle."""
    return f'<g transform="translate({x} {y})">{body}</g>'


def pictures():
    # Half of a ring round the item, seen from a little above, with its arrow at the right: turn it this way.
    arc = '<path d="M 28 34 C 20 78 110 108 180 108 C 250 108 340 78 332 34"/>'
    yield "tutorial/turn", document(360, 360, shifted(0, 116, stroked(arc + head(332, 34, 336, 58, 14) + head(28, 34, 24, 58, 14))))
    yield "tutorial/spread", document(160, 160, fingers(outwards=True))
    yield "tutorial/pinch", document(160, 160, fingers(outwards=False))
    # One fingertip in the middle and the page's way up and down.
    drag = '<path d="M 60 58 L 60 18"/>' + head(60, 18, 60, 58) + '<path d="M 60 142 L 60 182"/>' + head(60, 182, 60, 142)
    yield "tutorial/drag", document(200, 200, shifted(40, 0, fingertip(60, 100) + stroked(drag)))
    # The fingertip on the part at the left, and the way it is pulled, to the right; the game turns it along the part's track.
    pull = '<path d="M 44 40 L 150 40"/>' + head(150, 40, 44, 40, 13)
    yield "tutorial/pull", document(176, 176, shifted(0, 48, fingertip(24, 40) + stroked(pull)))
    # A soft four-pointed glint, white for the game to tint.
    yield "tutorial/glint", document(32, 32, (
        '<defs><radialGradient id="soft" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffffff"/>'
        '<stop offset="1" stop-color="#ffffff" stop-opacity="0"/></radialGradient></defs>'
        '<circle cx="16" cy="16" r="9" fill="url(#soft)"/>'
        '<path d="M 16 1 L 17.4 14.6 L 31 16 L 17.4 17.4 L 16 31 L 14.6 17.4 L 1 16 L 14.6 14.6 Z" fill="#ffffff" fill-opacity="0.9"/>'))
