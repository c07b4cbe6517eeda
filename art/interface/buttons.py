"""Buttons in their three looks: the wide text button, the round icon buttons and the back arrow."""

from interface._look import INK, LOOKS, document, framed_glass, roundel

ARROW = "M 34 48 L 52 30 L 52 41 L 66 41 L 66 55 L 52 55 L 52 66 Z"
MENU = "".join(f'<rect x="30" y="{y}" width="36" height="4.5" rx="2.2"/>' for y in (34, 46, 58))
# A candle: the hints' icon, since a hint sheds light.
HINT = ('<path d="M 48 24 C 54 32 55 38 48 44 C 41 38 42 32 48 24 Z"/>'
        '<rect x="42" y="47" width="12" height="24" rx="2"/><rect x="35" y="71" width="26" height="4" rx="2"/>')


def pictures():
    for look, colours in LOOKS.items():
        yield f"buttons/wide_{look}", document(96, 96, framed_glass(96, 96, corner=22, **colours))
        ink = f'fill="{INK}" fill-opacity="{0.75 if look == "normal" else 1}"'
        for name, shape in (("back", f'<path d="{ARROW}"/>'), ("menu", MENU), ("hints", HINT)):
            yield f"buttons/{name}_{look}", document(96, 96, roundel(96, **colours) + f"<g {ink}>{shape}</g>")
