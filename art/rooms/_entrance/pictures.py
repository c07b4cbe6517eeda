"""The hall's flat artwork as SVG: the guests' signs, the digit wheels, the eye drums and the heraldic charges. Nothing
here holds a word; the game sets every text. The paintings are in `paintings`."""

from itertools import count
from math import cos, radians, sin

from kit.everything import drawing

GILT = "#d9b45a"
INK = "#17120e"

# The key board's hooks, 0 to 9, and the sign painted over each.
SIGNS = ("bell", "tower", "fish", "anchor", "rose", "crown", "star", "crescent", "swan", "key")
# The four charges round each heraldic dial, a quarter apart clockwise from the top.
CHARGES = ("star", "rose", "tower", "crescent")
# The eye drums' motifs from top to bottom, the first repeated so that the strip wraps: ahead, up, left, right.
GAZES = ("ahead", "up", "left", "right", "ahead")
_clips = count()


def sign(name, cx, cy, r, fill=GILT):
    """A sign drawn within a circle of radius `r`: plain silhouettes that read at a glance."""
    def p(x, y):
        return f"{cx + x * r:.1f},{cy + y * r:.1f}"

    def poly(*points):
        return f'<polygon points="{" ".join(p(x, y) for x, y in points)}" fill="{fill}"/>'

    def circ(x, y, radius, colour=fill):
        return f'<circle cx="{cx + x * r:.1f}" cy="{cy + y * r:.1f}" r="{radius * r:.1f}" fill="{colour}"/>'

    def path(d, width=0.0):
        stroke = f'fill="none" stroke="{fill}" stroke-width="{width}" stroke-linecap="round"' if width else f'fill="{fill}"'
        return f'<path d="{d}" {stroke} transform="translate({cx:.1f} {cy:.1f}) scale({r:.2f})"/>'

    if name == "bell":
        return path("M-0.55,0.5 C-0.55,-0.1 -0.45,-0.7 0,-0.72 C0.45,-0.7 0.55,-0.1 0.55,0.5 L0.7,0.62 L-0.7,0.62 Z") + circ(0, 0.75, 0.14)
    if name == "tower":
        return poly((-0.5, 0.8), (-0.4, -0.35), (-0.55, -0.35), (-0.55, -0.8), (-0.32, -0.8), (-0.32, -0.6), (-0.1, -0.6),
                    (-0.1, -0.8), (0.1, -0.8), (0.1, -0.6), (0.32, -0.6), (0.32, -0.8), (0.55, -0.8), (0.55, -0.35),
                    (0.4, -0.35), (0.5, 0.8)) + path("M-0.16,0.8 L-0.16,0.35 A0.16,0.16 0 0 1 0.16,0.35 L0.16,0.8 Z").replace(fill, INK)
    if name == "fish":
        return path("M-0.75,0 C-0.4,-0.5 0.25,-0.45 0.45,0 C0.25,0.45 -0.4,0.5 -0.75,0 Z") + poly((0.35, 0), (0.8, -0.4), (0.7, 0), (0.8, 0.4))
    if name == "anchor":
        return (path("M0,-0.55 L0,0.75 M-0.6,0.25 C-0.5,0.7 0.5,0.7 0.6,0.25 M-0.35,-0.3 L0.35,-0.3", 0.16)
                + f'<circle cx="{cx:.1f}" cy="{cy - 0.68 * r:.1f}" r="{0.15 * r:.1f}" fill="none" stroke="{fill}" stroke-width="{0.12 * r:.1f}"/>')
    if name == "rose":
        petals = "".join(circ(0.42 * cos(radians(a)), 0.42 * sin(radians(a)), 0.36) for a in range(-90, 270, 72))
        return petals + circ(0, 0, 0.24, INK) + circ(0, 0, 0.15)
    if name == "crown":
        return poly((-0.7, 0.5), (-0.75, -0.45), (-0.38, -0.05), (0, -0.65), (0.38, -0.05), (0.75, -0.45), (0.7, 0.5))
    if name == "star":
        return poly(*[(0.8 * (1 - 0.55 * (i % 2)) * sin(radians(i * 36)), -0.8 * (1 - 0.55 * (i % 2)) * cos(radians(i * 36)))
                      for i in range(10)])
    if name == "crescent":
        return path("M0.4875,-0.57 A0.75,0.75 0 1 0 0.4875,0.57 A0.6,0.6 0 1 1 0.4875,-0.57 Z")
    if name == "swan":
        return (path("M-0.7,0.2 C-0.6,0.65 0.5,0.65 0.65,0.1 C0.3,0.25 0.1,0.05 -0.05,0.1 C-0.3,0.15 -0.55,0.05 -0.7,0.2 Z")
                + path("M0.05,0.12 C0.15,-0.25 -0.15,-0.55 0.1,-0.7 C0.25,-0.78 0.35,-0.65 0.45,-0.6", 0.13))
    if name == "key":
        return (f'<circle cx="{cx - 0.42 * r:.1f}" cy="{cy:.1f}" r="{0.28 * r:.1f}" fill="none" stroke="{fill}" stroke-width="{0.14 * r:.1f}"/>'
                + path("M-0.14,0 L0.75,0 M0.45,0 L0.45,0.32 M0.65,0 L0.65,0.25", 0.14))
    if name == "owl":
        return (path("M-0.5,0.75 C-0.65,0.1 -0.55,-0.5 -0.45,-0.78 L-0.2,-0.5 C-0.07,-0.55 0.07,-0.55 0.2,-0.5 L0.45,-0.78 "
                     "C0.55,-0.5 0.65,0.1 0.5,0.75 Z") + circ(-0.2, -0.22, 0.17, INK) + circ(0.2, -0.22, 0.17, INK)
                + circ(-0.2, -0.22, 0.07) + circ(0.2, -0.22, 0.07) + poly((-0.07, -0.08), (0.07, -0.08), (0, 0.08)))
    raise ValueError(name)


def sign_place(index):
    """Where the sign over hook `index` sits on the key board's face, in its picture's pixels (a millimetre each)."""
    return 130 + (index % 5) * 210, 110 + (index // 5) * 360


def key_board():
    """The board's painted face: a dark green ground, a gilt roundel with a sign over each of ten hooks in two rows."""
    width, height = 1100, 780
    body = [f'<rect width="{width}" height="{height}" fill="#1f2a22"/>',
            f'<rect x="14" y="14" width="{width - 28}" height="{height - 28}" fill="none" stroke="{GILT}" stroke-width="5"/>']
    for index, name in enumerate(SIGNS):
        cx, cy = sign_place(index)
        body.append(f'<circle cx="{cx}" cy="{cy}" r="62" fill="#2b1a12" stroke="{GILT}" stroke-width="5"/>')
        body.append(sign(name, cx, cy, 46))
    return drawing(width, height, "".join(body))


def ruled_page():
    """A register's page: faint rules, and a column at the right for the hour of leaving."""
    rules = "".join(f'<line x1="20" y1="{y}" x2="580" y2="{y}" stroke="#8a7a62" stroke-width="2" opacity="0.5"/>'
                    for y in range(90, 800, 48))
    return drawing(600, 800, '<rect width="600" height="800" fill="#e8dcc0"/>' + rules
                   + '<line x1="450" y1="60" x2="450" y2="780" stroke="#8a3a2a" stroke-width="2" opacity="0.45"/>')


def digit_wheel():
    """Digits 0 to 9 round the rim, 36 degrees apart, clockwise from the top."""
    body = ['<circle cx="256" cy="256" r="252" fill="#2a2114"/>',
            '<circle cx="256" cy="256" r="240" fill="#c9a35a"/>',
            '<circle cx="256" cy="256" r="150" fill="#8a6a34"/>',
            '<circle cx="256" cy="256" r="140" fill="#b88f48"/>']
    for digit in range(10):
        angle = radians(digit * 36)
        x, y = 256 + 196 * sin(angle), 256 - 196 * cos(angle)
        body.append(f'<text x="{x:.1f}" y="{y + 24:.1f}" font-family="EB Garamond" font-size="70" font-weight="bold" '
                    f'text-anchor="middle" fill="{INK}" transform="rotate({digit * 36} {x:.1f} {y:.1f})">{digit}</text>')
        body.append(f'<line x1="256" y1="18" x2="256" y2="40" stroke="{INK}" stroke-width="6" transform="rotate({digit * 36 + 18} 256 256)"/>')
    return drawing(512, 512, "".join(body))


def eye(cx, cy, width, gaze, white="#e8dcc0", iris="#2a3a4a"):
    """An almond eye with its iris looking `ahead`, `up`, `left` or `right` as the viewer sees it."""
    h = width * 0.42
    dx, dy = {"ahead": (0, 0), "up": (0, -0.2), "left": (-0.27, 0), "right": (0.27, 0)}[gaze]
    outline = (f"M{cx - width / 2:.1f},{cy:.1f} Q{cx:.1f},{cy - h:.1f} {cx + width / 2:.1f},{cy:.1f} "
               f"Q{cx:.1f},{cy + h:.1f} {cx - width / 2:.1f},{cy:.1f} Z")
    ix, iy, radius = cx + dx * width, cy + dy * width, width * 0.17
    clip = f"eye{next(_clips)}"
    return (f'<clipPath id="{clip}"><path d="{outline}"/></clipPath><path d="{outline}" fill="{white}"/>'
            f'<g clip-path="url(#{clip})"><circle cx="{ix:.1f}" cy="{iy:.1f}" r="{radius:.1f}" fill="{iris}"/>'
            f'<circle cx="{ix:.1f}" cy="{iy:.1f}" r="{radius * 0.5:.1f}" fill="{INK}"/>'
            f'<circle cx="{ix - radius * 0.3:.1f}" cy="{iy - radius * 0.35:.1f}" r="{radius * 0.18:.1f}" fill="#fff8e8"/></g>'
            f'<path d="{outline}" fill="none" stroke="{INK}" stroke-width="{width * 0.05:.1f}"/>')


def eye_strip():
    """The face of an eye drum unrolled: one engraved eye to a cell, `GAZES` from top to bottom."""
    cell = 200
    body = [f'<rect width="200" height="{cell * len(GAZES)}" fill="#b8944c"/>']
    for index, gaze in enumerate(GAZES):
        top = index * cell
        body.append(f'<rect x="6" y="{top + 6}" width="188" height="{cell - 12}" fill="#cfae62" stroke="#6a4e22" stroke-width="4"/>')
        body.append(eye(100, top + cell / 2, 150, gaze, white="#efe4c8", iris="#3b2c1a"))
    return drawing(200, cell * len(GAZES), "".join(body))


def heraldic_dial():
    """A bronze roundel with `CHARGES` a quarter apart, clockwise from the top."""
    body = ['<circle cx="256" cy="256" r="254" fill="#3a2a1a"/><circle cx="256" cy="256" r="236" fill="#8a6236"/>',
            '<circle cx="256" cy="256" r="60" fill="#5a3e22"/>']
    for index, name in enumerate(CHARGES):
        angle = radians(index * 90)
        x, y = 256 + 150 * sin(angle), 256 - 150 * cos(angle)
        body.append(f'<g transform="rotate({index * 90} {x:.1f} {y:.1f})"><circle cx="{x:.1f}" cy="{y:.1f}" r="76" fill="#5a3e22"/>'
                    f'{sign(name, x, y, 62, "#e2c27a")}</g>')
    return drawing(512, 512, "".join(body))


def banner_charge(name, tail):
    """A charge in gilt on a transparent ground, for a banner's cloth, inside a gilt border that follows the banner's
    cut: a point for a positive `tail`, a swallowtail for a negative one, square for none."""
    width, height, edge = 350, 1000, 24
    foot, middle = height - edge, height - edge
    if tail > 0:
        foot = height * (1 - tail) - edge
    elif tail < 0:
        middle = height * (1 + tail) - edge
    border = f"{edge},{edge} {width - edge},{edge} {width - edge},{foot:.0f} {width / 2:.0f},{middle:.0f} {edge},{foot:.0f}"
    return drawing(width, height, f'<polygon points="{border}" fill="none" stroke="{GILT}" stroke-width="16"/>'
                   + sign(name, width / 2, 330, 135))


def crest():
    """The house's arms: a gilt owl on a field divided by a chevron."""
    return drawing(500, 600, '<rect width="500" height="600" fill="#5a1420"/>'
                   '<path d="M0,420 L250,250 L500,420 L500,520 L250,350 L0,520 Z" fill="#c9a35a"/>'
                   + sign("owl", 250, 190, 120, "#e2c27a"))
