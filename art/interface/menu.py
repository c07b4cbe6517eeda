"""The main menu's two nights, painted: the coach on the snowy road through the firs before the journey, and the
castle on its crag once the journey has begun. One cold source, the moon, and one warm, the coach's lamp or the
castle's windows; the interface sits over the dark lower third."""

import random

from interface._look import EMBER

WIDTH, HEIGHT = 1920, 1080
MOON = (1440, 230)


def sky():
    return (f'<defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#05070d"/>'
            f'<stop offset="0.55" stop-color="#141b2b"/><stop offset="1" stop-color="#27324a"/></linearGradient>'
            f'<radialGradient id="moonglow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#dfe8ff" stop-opacity="0.45"/>'
            f'<stop offset="1" stop-color="#dfe8ff" stop-opacity="0"/></radialGradient>'
            f'<radialGradient id="warm" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{EMBER}" stop-opacity="0.75"/>'
            f'<stop offset="1" stop-color="{EMBER}" stop-opacity="0"/></radialGradient>'
            f'<linearGradient id="snow" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7d8aa6"/>'
            f'<stop offset="1" stop-color="#1a2030"/></linearGradient>'
            f'<linearGradient id="shade" x1="0" y1="0" x2="0" y2="1"><stop offset="0.55" stop-color="#000" stop-opacity="0"/>'
            f'<stop offset="1" stop-color="#000" stop-opacity="0.7"/></linearGradient></defs>'
            f'<rect width="{WIDTH}" height="{HEIGHT}" fill="url(#sky)"/>'
            f'<circle cx="{MOON[0]}" cy="{MOON[1]}" r="260" fill="url(#moonglow)"/>'
            f'<circle cx="{MOON[0]}" cy="{MOON[1]}" r="46" fill="#eef2ff"/>'
            f'<circle cx="{MOON[0] - 12}" cy="{MOON[1] - 8}" r="9" fill="#cfd6ea"/>'
            f'<circle cx="{MOON[0] + 14}" cy="{MOON[1] + 12}" r="6" fill="#d6dcee"/>')


def stars(seed):
    chance = random.Random(seed)
    return "".join(f'<circle cx="{chance.uniform(0, WIDTH):.0f}" cy="{chance.uniform(0, HEIGHT * 0.5):.0f}" '
                   f'r="{chance.uniform(0.6, 1.6):.1f}" fill="#e8ecff" fill-opacity="{chance.uniform(0.3, 0.9):.2f}"/>'
                   for _ in range(160))


def ridge(seed, base, rise, colour, steps=24):
    """A far line of hills or mountains, closed along the bottom of the picture."""
    chance = random.Random(seed)
    points = [(x, base - chance.uniform(0, rise)) for x in range(0, WIDTH + 1, WIDTH // steps)]
    path = " ".join(f"{x},{y:.0f}" for x, y in points)
    return f'<polygon points="0,{HEIGHT} {path} {WIDTH},{HEIGHT}" fill="{colour}"/>'


def fir(x, ground, height, colour, snow=0.3):
    """A fir as tiers of drooping triangles, snow on each tier's upper edge."""
    tiers = []
    for tier in range(5):
        top = ground - height + tier * height * 0.17
        half = height * (0.12 + tier * 0.06)
        bottom = top + height * 0.32
        tiers.append(f'<path d="M {x} {top:.0f} L {x - half:.0f} {bottom:.0f} Q {x} {bottom - 8:.0f} {x + half:.0f} {bottom:.0f} Z" fill="{colour}"/>')
        if snow > 0:
            tiers.append(f'<path d="M {x} {top:.0f} L {x - half * 0.6:.0f} {top + height * 0.2:.0f} L {x + half * 0.3:.0f} {top + height * 0.16:.0f} Z" '
                         f'fill="#9fb0cf" fill-opacity="{snow}"/>')
    trunk = f'<rect x="{x - height * 0.02:.0f}" y="{ground - height * 0.1:.0f}" width="{height * 0.04:.0f}" height="{height * 0.1:.0f}" fill="{colour}"/>'
    return trunk + "".join(tiers)


def forest(seed, ground, count, heights, colour, spread=(0, WIDTH), snow=0.3):
    chance = random.Random(seed)
    return "".join(fir(chance.uniform(*spread), ground + chance.uniform(-10, 10), chance.uniform(*heights), colour, snow)
                   for _ in range(count))


def snowfall(seed, count=260):
    chance = random.Random(seed)
    return "".join(f'<circle cx="{chance.uniform(0, WIDTH):.0f}" cy="{chance.uniform(0, HEIGHT):.0f}" '
                   f'r="{chance.uniform(1, 3.4):.1f}" fill="#f2f5ff" fill-opacity="{chance.uniform(0.25, 0.8):.2f}"/>'
                   for _ in range(count))


def coach(x, y):
    """The coach seen from the side, black against the snow, its lamp and its window lit, two horses ahead of it."""
    dark = "#07080b"
    wheels = "".join(f'<circle cx="{x + dx}" cy="{y - 48}" r="{r}" fill="none" stroke="{dark}" stroke-width="7"/>'
                     + "".join(f'<line x1="{x + dx}" y1="{y - 48}" x2="{x + dx + r * c:.0f}" y2="{y - 48 + r * s:.0f}" stroke="{dark}" stroke-width="3"/>'
                               for c, s in ((1, 0), (0, 1), (0.7, 0.7), (-0.7, 0.7)))
                     for dx, r in ((-110, 50), (95, 42)))
    body = (f'<path d="M {x - 170} {y - 110} Q {x - 180} {y - 230} {x - 120} {y - 250} L {x + 120} {y - 250} '
            f'Q {x + 175} {y - 230} {x + 160} {y - 110} Z" fill="{dark}"/>'
            f'<rect x="{x - 150}" y="{y - 268}" width="300" height="22" rx="6" fill="{dark}"/>'
            f'<rect x="{x - 60}" y="{y - 222}" width="78" height="64" rx="6" fill="{EMBER}" fill-opacity="0.85"/>'
            f'<circle cx="{x - 21}" cy="{y - 190}" r="110" fill="url(#warm)"/>'
            f'<line x1="{x + 160}" y1="{y - 150}" x2="{x + 240}" y2="{y - 120}" stroke="{dark}" stroke-width="7"/>'
            f'<circle cx="{x + 176}" cy="{y - 236}" r="9" fill="#ffd58a"/><circle cx="{x + 176}" cy="{y - 236}" r="70" fill="url(#warm)"/>'
            f'<rect x="{x + 168}" y="{y - 228}" width="16" height="26" fill="{dark}"/>'
            f'<path d="M {x + 150} {y - 250} l 30 -40 l 16 0 l -16 40 Z" fill="{dark}"/>')
    horses = "".join(
        f'<path d="M {hx} {y - 120} q 20 -60 80 -60 q 30 0 50 -30 q 12 -10 24 0 l 10 26 q -10 8 -24 6 q -10 30 -30 56 '
        f'l 0 80 l -10 0 l -4 -66 q -40 8 -72 0 l -8 66 l -10 0 l 0 -78 q -10 -10 -6 0 Z" fill="{dark}"/>'
        for hx in (x + 250, x + 330))
    return wheels + body + horses


def castle(x, y):
    """The castle on its crag, far off: a keep, two towers and a curtain wall, a few windows lit."""
    dark = "#06070a"
    crag = f'<path d="M {x - 420} {y + 200} Q {x - 300} {y + 20} {x - 180} {y} L {x + 200} {y - 10} Q {x + 320} {y + 40} {x + 460} {y + 200} Z" fill="{dark}"/>'
    parts = [crag,
             f'<rect x="{x - 200}" y="{y - 110}" width="400" height="120" fill="{dark}"/>',
             f'<rect x="{x - 70}" y="{y - 300}" width="140" height="300" fill="{dark}"/>',
             f'<rect x="{x - 250}" y="{y - 230}" width="80" height="240" fill="{dark}"/>',
             f'<rect x="{x + 170}" y="{y - 200}" width="76" height="210" fill="{dark}"/>',
             f'<path d="M {x - 262} {y - 230} L {x - 210} {y - 320} L {x - 158} {y - 230} Z" fill="{dark}"/>',
             f'<path d="M {x + 158} {y - 200} L {x + 208} {y - 290} L {x + 258} {y - 200} Z" fill="{dark}"/>',
             f'<path d="M {x - 84} {y - 300} L {x} {y - 400} L {x + 84} {y - 300} Z" fill="{dark}"/>']
    parts += [f'<rect x="{x + dx}" y="{y + dy - 110}" width="10" height="16" fill="{EMBER}" fill-opacity="0.95"/>'
              f'<circle cx="{x + dx + 5}" cy="{y + dy - 102}" r="26" fill="url(#warm)"/>'
              for dx, dy in ((-30, -120), (14, -120), (-220, -40), (200, -30), (-110, 40), (90, 50))]
    parts += [f'<rect x="{x + dx}" y="{y - 124}" width="22" height="18" fill="{dark}"/>' for dx in range(-200, 200, 40)]
    return "".join(parts)


def road():
    return (f'<path d="M 0 830 Q 700 760 1920 800 L 1920 {HEIGHT} L 0 {HEIGHT} Z" fill="url(#snow)"/>'
            f'<path d="M 0 900 Q 800 820 1920 870 L 1920 905 Q 800 858 0 940 Z" fill="#0d111b" fill-opacity="0.45"/>')


def painting(*parts):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{WIDTH}" height="{HEIGHT}" viewBox="0 0 {WIDTH} {HEIGHT}">'
            + "".join(parts) + f'<rect width="{WIDTH}" height="{HEIGHT}" fill="url(#shade)"/></svg>')


def pictures():
    yield "menu/title_glow", (f'<svg xmlns="http://www.w3.org/2000/svg" width="800" height="240" viewBox="0 0 800 240">'
                              f'<defs><radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{EMBER}" stop-opacity="0.55"/>'
                              f'<stop offset="0.6" stop-color="{EMBER}" stop-opacity="0.18"/><stop offset="1" stop-color="{EMBER}" stop-opacity="0"/>'
                              f'</radialGradient></defs><ellipse cx="400" cy="120" rx="400" ry="120" fill="url(#glow)"/></svg>')
    yield "menu/coach", painting(
        sky(), stars(1), ridge(2, 640, 160, "#1a2233"), ridge(3, 720, 60, "#243049"),
        forest(4, 760, 40, (120, 220), "#0c111b"), road(), coach(1400, 880),
        forest(5, 1090, 6, (420, 560), "#030407", spread=(-80, 420), snow=0.12), forest(6, 1100, 5, (380, 520), "#030407", spread=(1500, 2000), snow=0.12),
        snowfall(7))
    yield "menu/castle", painting(
        sky(), stars(8), ridge(9, 700, 180, "#161d2c"), castle(640, 560),
        ridge(10, 820, 70, "#2a3650"), forest(11, 860, 36, (140, 240), "#0a0e17"),
        f'<path d="M 0 900 Q 900 840 1920 920 L 1920 {HEIGHT} L 0 {HEIGHT} Z" fill="url(#snow)"/>',
        forest(12, 1100, 6, (420, 560), "#030407", spread=(1450, 2000), snow=0.12), snowfall(13))
