"""The hint cards' marks: a brass diamond, hollow while its hint waits and filled with ember once it has been read."""

from interface._look import BRASS_DARK, EMBER, document

DIAMOND = "M 24 4 L 44 24 L 24 44 L 4 24 Z"
INNER = "M 24 11 L 37 24 L 24 37 L 11 24 Z"


def pictures():
    yield "hints/diamond_empty", document(48, 48, (
        f'<path d="{DIAMOND}" fill="#07080c" fill-opacity="0.8" stroke="url(#brass)" stroke-width="3" stroke-linejoin="round"/>'
        f'<path d="{INNER}" fill="none" stroke="{BRASS_DARK}" stroke-width="1.2"/>'))
    yield "hints/diamond_filled", document(48, 48, (
        f'<path d="{DIAMOND}" fill="url(#ember)" stroke="url(#brass-lit)" stroke-width="3" stroke-linejoin="round"/>'
        f'<path d="{INNER}" fill="{EMBER}" fill-opacity="0.85" stroke="#fff0c4" stroke-width="1"/>'))
    # The glow that fills a held card from both sides; soft at its top and bottom so it lies inside the rim.
    yield "hints/fill", document(16, 96, (
        '<defs><linearGradient id="fade" x1="0" y1="0" x2="0" y2="1">'
        f'<stop offset="0" stop-color="{EMBER}" stop-opacity="0.04"/><stop offset="0.5" stop-color="{EMBER}" stop-opacity="0.24"/>'
        f'<stop offset="1" stop-color="{EMBER}" stop-opacity="0.04"/>'
        '</linearGradient></defs><rect width="16" height="96" fill="url(#fade)"/>'))
