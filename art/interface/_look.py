"""The interface's look in one place: its colours and the shapes that every family draws with.

Pictures are drawn at twice the size of a 1920 by 1080 screen, so that they stay sharp on a 4K one; the game shows
them at half their pixels there.
"""

SCALE = 2

BRASS_LIGHT = "#e8c987"
BRASS = "#b48a4a"
BRASS_DARK = "#5e4322"
GLASS_TOP = "#1d2230"
GLASS_BOTTOM = "#0c0e15"
GLASS_OPACITY = 0.93
INK = "#f1e6cc"
EMBER = "#f0b560"
SHADOW = "#000000"


def document(width, height, body, scale=SCALE):
    """An SVG document of the given size in pixels of a 1080p screen, drawn at `scale`."""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width * scale}" height="{height * scale}" '
            f'viewBox="0 0 {width} {height}">{DEFINITIONS}{body}</svg>')


DEFINITIONS = f"""<defs>
<linearGradient id="brass" x1="0" y1="0" x2="0" y2="1">
  <stop offset="0" stop-color="{BRASS_LIGHT}"/><stop offset="0.45" stop-color="{BRASS}"/>
  <stop offset="1" stop-color="{BRASS_DARK}"/></linearGradient>
<linearGradient id="brass-lit" x1="0" y1="0" x2="0" y2="1">
  <stop offset="0" stop-color="#fff0c4"/><stop offset="0.45" stop-color="{BRASS_LIGHT}"/>
  <stop offset="1" stop-color="{BRASS}"/></linearGradient>
<linearGradient id="glass" x1="0" y1="0" x2="0" y2="1">
  <stop offset="0" stop-color="{GLASS_TOP}"/><stop offset="1" stop-color="{GLASS_BOTTOM}"/></linearGradient>
<linearGradient id="glass-lit" x1="0" y1="0" x2="0" y2="1">
  <stop offset="0" stop-color="#3a3428"/><stop offset="1" stop-color="#17140f"/></linearGradient>
<linearGradient id="glass-pressed" x1="0" y1="0" x2="0" y2="1">
  <stop offset="0" stop-color="#08090d"/><stop offset="1" stop-color="#1a1d27"/></linearGradient>
<radialGradient id="ember" cx="0.5" cy="0.5" r="0.5">
  <stop offset="0" stop-color="{EMBER}" stop-opacity="0.9"/><stop offset="1" stop-color="{EMBER}" stop-opacity="0"/></radialGradient>
</defs>"""


def framed_glass(width, height, corner=10, rim=2.0, glass="glass", brass="brass", opacity=GLASS_OPACITY):
    """A rounded pane of dark glass in a thin brass rim with a fine inner line and small studs at the corners."""
    inset = rim / 2 + 1
    inner = inset + rim + 2.5
    studs = "".join(
        f'<circle cx="{x}" cy="{y}" r="{rim * 1.1}" fill="url(#{brass})"/>'
        for x in (inner + 2, width - inner - 2) for y in (inner + 2, height - inner - 2))
    return (f'<rect x="{inset}" y="{inset}" width="{width - 2 * inset}" height="{height - 2 * inset}" rx="{corner}" '
            f'fill="url(#{glass})" fill-opacity="{opacity}" stroke="url(#{brass})" stroke-width="{rim}"/>'
            f'<rect x="{inner}" y="{inner}" width="{width - 2 * inner}" height="{height - 2 * inner}" rx="{corner * 0.6}" '
            f'fill="none" stroke="{BRASS}" stroke-opacity="0.35" stroke-width="0.8"/>{studs}')


def roundel(size, glass="glass", brass="brass", opacity=GLASS_OPACITY):
    """A round pane of dark glass in a brass ring, the ground of the icon buttons."""
    middle = size / 2
    return (f'<circle cx="{middle}" cy="{middle}" r="{middle - 2}" fill="url(#{glass})" fill-opacity="{opacity}" '
            f'stroke="url(#{brass})" stroke-width="2.2"/>'
            f'<circle cx="{middle}" cy="{middle}" r="{middle - 6}" fill="none" stroke="{BRASS}" stroke-opacity="0.4" stroke-width="0.8"/>')


LOOKS = {
    "normal": {"glass": "glass", "brass": "brass"},
    "hover": {"glass": "glass-lit", "brass": "brass-lit"},
    "pressed": {"glass": "glass-pressed", "brass": "brass"},
}
"""The three looks of everything that can be clicked: at rest, under the pointer, held down."""
