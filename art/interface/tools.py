"""The tools' toggles beside the inventory: the marker's nib drawing a line and its steel blade parting a cord, each in
ink while the tool rests and in ember, in a lit ring, while it is in use; and the wells of the marker's inks. They lie
on a plain roundel."""

from interface._look import EMBER, INK, document

# The marker seen from its nib, drawn along a diagonal: barrel, ferrule, collet and nib, with the line it has drawn.
NIB = ('<g transform="rotate(-45 48 48)"><rect x="44" y="40" width="34" height="16" rx="3"/>'
       '<rect x="36" y="38" width="8" height="20" rx="2"/><path d="M 36 40 L 24 45.5 L 24 50.5 L 36 56 Z"/>'
       '<path d="M 24 46 L 15 48 L 24 50 Z"/></g>'
       '<path d="M 14 80 C 22 72 28 84 36 76 S 50 72 56 78" fill="none" stroke-width="3.5" stroke-linecap="round"/>')
# The blade end: a spear of steel in its ferrule, and under its point a cord that it has cut in two.
BLADE = ('<g transform="rotate(-45 48 48)"><rect x="52" y="40" width="28" height="16" rx="3"/>'
         '<path d="M 52 39 L 44 42 L 44 54 L 52 57 Z"/>'
         '<path d="M 44 43 L 27 40.5 L 11 48 L 27 55.5 L 44 53 Z"/><path d="M 44 48 L 15 48" stroke="#0c0e15" stroke-opacity="0.5" stroke-width="1.2"/></g>'
         '<path d="M 8 78 L 24 74" fill="none" stroke-width="4" stroke-linecap="round"/>'
         '<path d="M 34 71 L 52 66" fill="none" stroke-width="4" stroke-linecap="round"/>')
SHAPES = {"marker": NIB, "eraser": BLADE}
# A drop of ink, drawn white for the game to tint with each ink.
DROP = "M 32 8 C 40 22 48 30 48 40 A 16 16 0 0 1 16 40 C 16 30 24 22 32 8 Z"


def pictures():
    yield "tools/drop", document(64, 64, f'<path d="{DROP}" fill="#ffffff"/>')
    # The scrap of paper each ink is shown on, so that the black reads on the dark glass as well as the colours do.
    yield "tools/paper", document(64, 64, '<circle cx="32" cy="32" r="23" fill="#e6d8b8" fill-opacity="0.92"/>')
    # The ring round the ink that is chosen.
    yield "tools/chosen", document(64, 64, (f'<circle cx="32" cy="32" r="29" fill="none" stroke="{EMBER}" stroke-width="3"/>'
                                            f'<circle cx="32" cy="32" r="31" fill="none" stroke="url(#ember)" stroke-width="2"/>'))
    for name, shape in SHAPES.items():
        yield f"tools/{name}", document(96, 96, f'<g fill="{INK}" stroke="{INK}" fill-opacity="0.85" stroke-opacity="0.85">{shape}</g>')
        # In use: the same tool in ember inside a ring that glows.
        yield f"tools/{name}_on", document(96, 96, (
            f'<circle cx="48" cy="48" r="44" fill="url(#ember)" fill-opacity="0.35"/>'
            f'<circle cx="48" cy="48" r="41" fill="none" stroke="{EMBER}" stroke-width="3"/>'
            f'<g fill="{EMBER}" stroke="{EMBER}">{shape}</g>'))
