"""The settings' and profile screens' controls: slider, toggle, drop-down, input field and profile slot."""

from interface._look import BRASS, BRASS_DARK, EMBER, INK, LOOKS, document, framed_glass


def pictures():
    yield "controls/slider_track", document(48, 16, f'<rect x="1" y="4" width="46" height="8" rx="4" fill="#07080c" '
                                                    f'stroke="{BRASS_DARK}" stroke-width="1.2"/>')
    yield "controls/slider_fill", document(48, 16, f'<rect x="2" y="5" width="44" height="6" rx="3" fill="{EMBER}" fill-opacity="0.8"/>')
    for look, colours in LOOKS.items():
        yield f"controls/knob_{look}", document(48, 48, (
            f'<circle cx="24" cy="24" r="17" fill="url(#{colours["glass"]})" stroke="url(#{colours["brass"]})" stroke-width="3"/>'
            f'<circle cx="24" cy="24" r="5" fill="url(#{colours["brass"]})"/>'))
        yield f"controls/field_{look}", document(96, 96, framed_glass(96, 96, corner=8, **colours))
        yield f"controls/slot_{look}", document(96, 96, framed_glass(96, 96, corner=18, **colours))
    yield "controls/toggle_off", document(48, 48, f'<rect x="6" y="6" width="36" height="36" rx="6" fill="#07080c" stroke="{BRASS}" stroke-width="2.5"/>')
    yield "controls/toggle_on", document(48, 48, (
        f'<rect x="6" y="6" width="36" height="36" rx="6" fill="#07080c" stroke="{BRASS}" stroke-width="2.5"/>'
        f'<path d="M 14 25 L 21 32 L 35 16" fill="none" stroke="{EMBER}" stroke-width="4.5" stroke-linecap="round" stroke-linejoin="round"/>'))
    yield "controls/dropdown_arrow", document(32, 32, f'<path d="M 8 12 L 24 12 L 16 22 Z" fill="{INK}"/>')
