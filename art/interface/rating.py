"""The end rating's stars: a dark socket for each, the brass star that pops into it, and the ember shine behind."""

from interface._look import BRASS_DARK, EMBER, document


def _star(middle, outer, inner):
    from math import cos, pi, sin
    points = []
    for corner in range(10):
        radius = outer if corner % 2 == 0 else inner
        angle = -pi / 2 + corner * pi / 5
        points.append(f"{middle + radius * cos(angle):.2f},{middle + radius * sin(angle):.2f}")
    return "M " + " L ".join(points) + " Z"


def pictures():
    star = _star(64, 58, 24)
    yield "rating/socket", document(128, 128, (
        f'<path d="{star}" fill="#07080c" fill-opacity="0.85" stroke="url(#brass)" stroke-width="3" stroke-linejoin="round"/>'
        f'<path d="{_star(64, 46, 19)}" fill="none" stroke="{BRASS_DARK}" stroke-width="1.2" stroke-linejoin="round"/>'))
    yield "rating/star", document(128, 128, (
        f'<path d="{star}" fill="url(#brass-lit)" stroke="#fff0c4" stroke-width="2" stroke-linejoin="round"/>'
        f'<path d="{_star(64, 40, 16)}" fill="{EMBER}" fill-opacity="0.45"/>'))
    yield "rating/shine", document(128, 128, '<circle cx="64" cy="64" r="64" fill="url(#ember)"/>')
