"""What the main menu and the intro lay over their path-traced nights (art/rooms/road.py, crag.py, bench.py): the
title's glow, a snowflake for the falling snow, and a band of mist that repeats from side to side, so that it can
drift across the screen without a seam."""

import random

from interface._look import EMBER

MIST_WIDTH, MIST_HEIGHT = 2048, 512


def flake():
    """A soft round flake, brightest at its heart."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32" viewBox="0 0 32 32">'
            '<defs><radialGradient id="f" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#f4f7ff" stop-opacity="1"/>'
            '<stop offset="0.45" stop-color="#e6edff" stop-opacity="0.55"/><stop offset="1" stop-color="#dfe8ff" stop-opacity="0"/>'
            '</radialGradient></defs><circle cx="16" cy="16" r="16" fill="url(#f)"/></svg>')


def mist(seed):
    """Soft banks of moonlit mist, thickest along the middle of the band, each a glow that fades to nothing at its rim;
    each bank is drawn again one width to either side, so that the left edge continues the right."""
    chance = random.Random(seed)
    banks = []
    for _ in range(40):
        x, y = chance.uniform(0, MIST_WIDTH), MIST_HEIGHT / 2 + chance.gauss(0, MIST_HEIGHT * 0.09)
        rx, ry, opacity = chance.uniform(160, 400), chance.uniform(50, 110), chance.uniform(0.08, 0.24)
        banks += [f'<ellipse cx="{x + shift:.0f}" cy="{y:.0f}" rx="{rx:.0f}" ry="{ry:.0f}" fill="url(#bank)" fill-opacity="{opacity:.2f}"/>'
                  for shift in (-MIST_WIDTH, 0, MIST_WIDTH)]
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{MIST_WIDTH}" height="{MIST_HEIGHT}" viewBox="0 0 {MIST_WIDTH} {MIST_HEIGHT}">'
            '<defs><radialGradient id="bank" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#b9c8e6" stop-opacity="1"/>'
            '<stop offset="0.5" stop-color="#b9c8e6" stop-opacity="0.45"/><stop offset="1" stop-color="#b9c8e6" stop-opacity="0"/>'
            f'</radialGradient></defs>{"".join(banks)}</svg>')


def pictures():
    yield "menu/title_glow", (f'<svg xmlns="http://www.w3.org/2000/svg" width="800" height="240" viewBox="0 0 800 240">'
                              f'<defs><radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{EMBER}" stop-opacity="0.55"/>'
                              f'<stop offset="0.6" stop-color="{EMBER}" stop-opacity="0.18"/><stop offset="1" stop-color="{EMBER}" stop-opacity="0"/>'
                              f'</radialGradient></defs><ellipse cx="400" cy="120" rx="400" ry="120" fill="url(#glow)"/></svg>')
    yield "menu/flake", flake()
    yield "menu/mist", mist(3)
