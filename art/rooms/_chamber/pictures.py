"""The chamber's flat artwork as SVG: the painted ceiling, the chest's painted sky, the theatre's linen, the
sampler's stitched border and the rug. Nothing here holds a word; the game sets the rhyme and the plate's words."""

from math import cos, radians, sin

from kit.everything import dice, drawing

NIGHT_BLUE = "#14224a"
DEEP_BLUE = "#0b1433"
OCHRE = "#c9a052"
ROSE = "#a02c3c"
THREAD_GREEN = "#2e5a36"


def star_outline(radius, points=5, inner=0.45, turn=0.0):
    """A star's outline about the origin, its first point upwards, as (x, y) pairs with y up."""
    return [(radius * (1 - (1 - inner) * (i % 2)) * sin(radians(turn + i * 180 / points)),
             radius * (1 - (1 - inner) * (i % 2)) * cos(radians(turn + i * 180 / points))) for i in range(points * 2)]


def _svg_star(cx, cy, r, points=5, fill=OCHRE, opacity=1.0):
    corners = " ".join(f"{cx + x:.1f},{cy - y:.1f}" for x, y in star_outline(r, points))
    return f'<polygon points="{corners}" fill="{fill}" fill-opacity="{opacity:.2f}"/>'


def _wash(width, height, light, dark, blotches=40):
    """A hand-laid wash: a gradient under soft blotches, as distemper dries on plaster or board."""
    body = (f'<defs><radialGradient id="w" cx="50%" cy="45%" r="70%"><stop offset="0" stop-color="{light}"/>'
            f'<stop offset="1" stop-color="{dark}"/></radialGradient><filter id="soft"><feGaussianBlur stdDeviation="{width / 60:.0f}"/>'
            f'</filter></defs><rect width="{width}" height="{height}" fill="url(#w)"/><g filter="url(#soft)">')
    for _ in range(blotches):
        body += (f'<ellipse cx="{dice.uniform(0, width):.0f}" cy="{dice.uniform(0, height):.0f}" rx="{dice.uniform(0.04, 0.12) * width:.0f}" '
                 f'ry="{dice.uniform(0.03, 0.09) * height:.0f}" fill="{dice.choice((light, dark, "#22346a"))}" fill-opacity="0.35"/>')
    return body + "</g>"


def ceiling(width=2048, height=2048):
    """The painted sky over the bed: deep blue in a wash, a band of ochre at its rim and a scatter of tiny painted
    stars between the gilt ones, which are real and raised."""
    body = _wash(width, height, "#3a5aa8", "#1a2c66", 70)
    for _ in range(260):
        body += _svg_star(dice.uniform(0, width), dice.uniform(0, height), dice.uniform(3, 8), 4, "#d8c08a", dice.uniform(0.35, 0.8))
    band = width * 0.02
    body += (f'<rect x="{band / 2}" y="{band / 2}" width="{width - band}" height="{height - band}" fill="none" stroke="{OCHRE}" '
             f'stroke-width="{band:.0f}" stroke-opacity="0.8"/>')
    return drawing(width, height, body)


def lid_sky(width=2048, height=1024):
    """The chest's painted lid: a night of blue wash, a few painted wisps of cloud, and a fine silver rule round it."""
    body = _wash(width, height, "#22376f", "#0d1738", 30)
    for _ in range(7):
        x, y = dice.uniform(0, width), dice.uniform(0, height)
        body += (f'<path d="M{x:.0f},{y:.0f} q{width * 0.08:.0f},-{height * 0.04:.0f} {width * 0.18:.0f},0" fill="none" '
                 f'stroke="#4a5e96" stroke-width="{height * 0.012:.0f}" stroke-opacity="0.4" stroke-linecap="round"/>')
    for _ in range(120):
        body += _svg_star(dice.uniform(0, width), dice.uniform(0, height), dice.uniform(2, 5), 4, "#c8cbd8", dice.uniform(0.3, 0.7))
    rule = height * 0.02
    body += (f'<rect x="{rule * 1.5:.0f}" y="{rule * 1.5:.0f}" width="{width - rule * 3:.0f}" height="{height - rule * 3:.0f}" '
             f'fill="none" stroke="#c8cbd8" stroke-width="{rule / 2:.0f}"/>')
    return drawing(width, height, body)


def linen(width=1400, height=900, moon=(0.86, 0.18)):
    """The theatre's screen with the candle behind it: warm at the heart, cooler towards the frame, the weave
    showing, and a crescent moon painted in its top right corner."""
    mx, my = moon[0] * width, moon[1] * height
    r = height * 0.08
    weave = "".join(f'<line x1="0" y1="{y}" x2="{width}" y2="{y}" stroke="#6a3a14" stroke-opacity="0.06" stroke-width="2"/>'
                    for y in range(0, height, 7))
    weave += "".join(f'<line x1="{x}" y1="0" x2="{x}" y2="{height}" stroke="#6a3a14" stroke-opacity="0.05" stroke-width="2"/>'
                     for x in range(0, width, 7))
    body = (f'<defs><radialGradient id="g" cx="50%" cy="62%" r="65%"><stop offset="0" stop-color="#ffe2a8"/>'
            f'<stop offset="0.55" stop-color="#e9a85c"/><stop offset="1" stop-color="#7a3e16"/></radialGradient></defs>'
            f'<rect width="{width}" height="{height}" fill="url(#g)"/>{weave}'
            f'<path d="M{mx + r * 0.55:.0f},{my - r * 0.84:.0f} A{r:.0f},{r:.0f} 0 1 0 {mx + r * 0.55:.0f},{my + r * 0.84:.0f} '
            f'A{r * 0.8:.0f},{r * 0.8:.0f} 0 1 1 {mx + r * 0.55:.0f},{my - r * 0.84:.0f} Z" fill="#3a2010" fill-opacity="0.78"/>')
    return drawing(width, height, body)


def _cross(x, y, size, colour):
    """One cross stitch."""
    return (f'<path d="M{x:.1f},{y:.1f} l{size:.1f},{size:.1f} M{x + size:.1f},{y:.1f} l-{size:.1f},{size:.1f}" '
            f'stroke="{colour}" stroke-width="{size * 0.45:.1f}" stroke-linecap="round"/>')


def sampler(width=1200, height=1500, cell=16):
    """The nurse's sampler, stitched in cross stitch on linen: a border of roses and leaves, a crowned queen's
    silhouette and a crescent moon at the top, two small birds at the foot. The middle is left bare for the rhyme,
    which the game sets; the foot has a bare line for the dedication."""
    body = f'<rect width="{width}" height="{height}" fill="#e6dcc6"/>'
    body += "".join(f'<line x1="0" y1="{y}" x2="{width}" y2="{y}" stroke="#9c8a68" stroke-opacity="0.18"/>' for y in range(0, height, 4))
    columns, rows = width // cell, height // cell

    def stitch(col, row, colour):
        return _cross(col * cell + 1, row * cell + 1, cell - 2, colour)

    # The border: a running vine with a rose every few stitches.
    for col in range(2, columns - 2):
        for row in (2, rows - 3):
            body += stitch(col, row + (col % 4 == 0) * (1 if row == 2 else -1), THREAD_GREEN)
            if col % 12 == 6:
                for dc, dr in ((0, 0), (1, 0), (0, 1), (1, 1), (-1, 0), (2, 1)):
                    body += stitch(col + dc, row + dr - (row != 2) * 1, ROSE)
    for row in range(2, rows - 2):
        for col in (2, columns - 3):
            body += stitch(col + (row % 4 == 0) * (1 if col == 2 else -1), row, THREAD_GREEN)
            if row % 12 == 6:
                for dc, dr in ((0, 0), (0, 1), (1, 0), (1, 1)):
                    body += stitch(col + dc - (col != 2) * 1, row + dr, ROSE)
    # The queen at the top: crown, head, gown; the moon to her right.
    mid = columns // 2
    queen = ["..X.X.X..", "..XXXXX..", "...XXX...", "...XXX...", "....X....", "..XXXXX..", ".XXXXXXX.", ".XXXXXXX.",
             "XXXXXXXXX", "XXXXXXXXX"]
    for dr, line in enumerate(queen):
        for dc, mark in enumerate(line):
            if mark == "X":
                body += stitch(mid - 4 + dc, 6 + dr, "#2a1e3a")
    for dr in range(6):
        for dc in range(4):
            if (dc - 3) ** 2 + (dr - 2.5) ** 2 < 9 and (dc - 4.3) ** 2 + (dr - 2.5) ** 2 > 4:
                body += stitch(mid + 10 + dc, 6 + dr, "#4a4a78")
    # Two birds at the foot, facing one another.
    for side in (-1, 1):
        for dc, dr in ((0, 0), (1, 0), (2, 0), (1, -1), (3, -1), (0, 1), (1, 1)):
            body += stitch(mid + side * (6 + dc) - (side < 0), rows - 10 + dr, "#8a5a1a")
    return drawing(width, height, body)


def rug(width=1600, height=1100):
    """A faded rose carpet with a pale border and a ring of small stars in its field."""
    body = (f'<rect width="{width}" height="{height}" fill="#7a3a44"/>'
            f'<rect x="40" y="40" width="{width - 80}" height="{height - 80}" fill="none" stroke="#d6c0a0" stroke-width="36"/>'
            f'<rect x="96" y="96" width="{width - 192}" height="{height - 192}" fill="none" stroke="#3a2a48" stroke-width="14"/>')
    for index in range(12):
        a = radians(index * 30)
        body += _svg_star(width / 2 + cos(a) * width * 0.26, height / 2 + sin(a) * height * 0.26, 26, 8, "#d6c0a0", 0.8)
    body += _svg_star(width / 2, height / 2, 120, 8, "#3a2a48")
    body += _svg_star(width / 2, height / 2, 70, 8, "#d6c0a0")
    for _ in range(60):
        body += (f'<ellipse cx="{dice.uniform(0, width):.0f}" cy="{dice.uniform(0, height):.0f}" rx="{dice.uniform(40, 160):.0f}" '
                 f'ry="{dice.uniform(30, 90):.0f}" fill="#e8d8c0" fill-opacity="0.06"/>')
    return drawing(width, height, body)
