"""Buttons in their three looks: the wide text button, the round icon buttons and the back arrow."""

from interface._look import EMBER, INK, LOOKS, document, framed_glass, roundel

ARROW = "M 34 48 L 52 30 L 52 41 L 66 41 L 66 55 L 52 55 L 52 66 Z"
MENU = "".join(f'<rect x="30" y="{y}" width="36" height="4.5" rx="2.2"/>' for y in (34, 46, 58))
# A candle: the hints' icon, since a hint sheds light.
HINT = ('<path d="M 48 24 C 54 32 55 38 48 44 C 41 38 42 32 48 24 Z"/>'
        '<rect x="42" y="47" width="12" height="24" rx="2"/><rect x="35" y="71" width="26" height="4" rx="2"/>')
# A satchel with its flap and buckle: the inventory's icon.
SATCHEL = ('<path d="M 28 42 L 68 42 L 66 70 Q 48 74 30 70 Z"/><path d="M 38 42 Q 38 28 48 28 Q 58 28 58 42 L 54 42 Q 54 32 48 32 '
           'Q 42 32 42 42 Z"/><path d="M 27 40 L 69 40 L 69 50 Q 48 57 27 50 Z" fill-opacity="0.55"/>'
           '<rect x="44" y="49" width="8" height="9" rx="1.5"/>')
# The chevrons of the inventory's pages, drawn alone, to lie on a plain roundel.
CHEVRON = {"up": "M 32 56 L 48 40 L 64 56 L 58 62 L 48 52 L 38 62 Z", "down": "M 32 40 L 48 56 L 64 40 L 58 34 L 48 44 L 38 34 Z"}


def pictures():
    for look, colours in LOOKS.items():
        yield f"buttons/wide_{look}", document(96, 96, framed_glass(96, 96, corner=22, **colours))
        ink = f'fill="{INK}" fill-opacity="{0.75 if look == "normal" else 1}"'
        for name, shape in (("back", f'<path d="{ARROW}"/>'), ("menu", MENU), ("hints", HINT), ("inventory", SATCHEL)):
            yield f"buttons/{name}_{look}", document(96, 96, roundel(96, **colours) + f"<g {ink}>{shape}</g>")
        yield f"buttons/round_{look}", document(96, 96, roundel(96, **colours))
    for way, shape in CHEVRON.items():
        yield f"buttons/chevron_{way}", document(96, 96, f'<path d="{shape}" fill="{INK}"/>')
        yield f"buttons/chevron_{way}_lit", document(96, 96, f'<path d="{shape}" fill="{EMBER}"/>')
