"""The library's flat artwork as SVG: the ten signs of the table's lock, its rings, the sea chart with its ports, the
ships' pennants, the clock's dial and the scrawls that only the stone shows. No word is drawn; the game sets every text."""

from math import cos, radians, sin

from kit.everything import dice, drawing

GILT = "#dcb75e"
INK = "#1a140f"
GHOST = "#e9f4f2"

# The ten signs round each ring of the table's lock, 36 degrees apart clockwise from the top.
SIGNS = ("plus", "b", "turned_e", "i", "wave", "triangle", "ct", "mirrored_n", "turned_f", "o")

# The sea chart's ports: (column, row) on its grid of studs, counted from the bottom left, and each one's mark.
COLUMNS, ROWS = 8, 6
PORTS = (((6, 4), "lighthouse"), ((4, 3), "well"), ((4, 0), "bell"), ((0, 2), "tower"), ((3, 5), "whale"),
         ((7, 1), "anchor"), ((1, 0), "crown"), ((2, 3), "fish"), ((5, 5), "gull"), ((1, 5), "key"), ((7, 3), "star"))
# Where the three ships lie at anchor by the compass rose before anyone moves them.
ANCHORAGE = ((5, 1), (6, 1), (5, 2))


def stroke_sign(name, cx, cy, r, colour=INK, width=0.16):
    """One of the lock's signs within a circle of radius `r`, drawn in strokes like a letter cut in brass."""
    def pts(*points):
        return " ".join(f"{cx + x * r:.1f},{cy + y * r:.1f}" for x, y in points)

    style = f'fill="none" stroke="{colour}" stroke-width="{width * r:.1f}" stroke-linecap="round" stroke-linejoin="round"'
    scaled = f'fill="none" stroke="{colour}" stroke-width="{width:.3f}" stroke-linecap="round" stroke-linejoin="round"'

    def line(*points):
        return f'<polyline points="{pts(*points)}" {style}/>'

    def path(d):
        return f'<path d="{d}" {scaled} transform="translate({cx:.1f} {cy:.1f}) scale({r:.2f})"/>'

    shapes = {
        "plus": line((0, -0.7), (0, 0.7)) + line((-0.7, 0), (0.7, 0)),
        "b": path("M-0.35,-0.7 L-0.35,0.7 L0.15,0.7 C0.65,0.7 0.65,0 0.1,0 L-0.35,0 M0.1,0 C0.55,0 0.55,-0.7 0.05,-0.7 L-0.35,-0.7"),
        "turned_e": line((-0.6, -0.4), (0.6, -0.4)) + line((-0.6, -0.4), (-0.6, 0.6)) + line((0, -0.4), (0, 0.45))
        + line((0.6, -0.4), (0.6, 0.6)),
        "i": line((0, -0.7), (0, 0.7)) + line((-0.3, -0.7), (0.3, -0.7)) + line((-0.3, 0.7), (0.3, 0.7)),
        "wave": path("M-0.75,0 C-0.5,-0.55 -0.25,-0.55 0,0 C0.25,0.55 0.5,0.55 0.75,0"),
        "triangle": line((0, -0.65), (0.7, 0.55), (-0.7, 0.55), (0, -0.65)),
        "ct": path("M-0.1,-0.45 C-0.4,-0.65 -0.8,-0.4 -0.8,0.05 C-0.8,0.5 -0.4,0.7 -0.1,0.5 M-0.1,-0.1 C0.1,-0.6 0.3,-0.75 0.4,-0.75 "
                   "L0.4,0.6 M0.05,-0.25 L0.75,-0.25"),
        "mirrored_n": line((-0.5, 0.7), (-0.5, -0.7)) + line((0.5, -0.7), (-0.5, 0.7)) + line((0.5, -0.7), (0.5, 0.7)),
        "turned_f": line((-0.35, -0.7), (-0.35, 0.7), (0.45, 0.7)) + line((-0.35, 0.05), (0.25, 0.05)),
        "o": f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{0.62 * r:.1f}" {style}/>',
    }
    return shapes[name]


def symbol_ring():
    """A ring's face: the ten signs round a brass band, clockwise from the top, with a tick between each two."""
    body = ['<circle cx="256" cy="256" r="252" fill="#2a2116"/>', '<circle cx="256" cy="256" r="242" fill="#c7a159"/>',
            '<circle cx="256" cy="256" r="128" fill="#7d5f31"/>', '<circle cx="256" cy="256" r="118" fill="#a7823f"/>']
    for index, name in enumerate(SIGNS):
        angle = radians(index * 36)
        x, y = 256 + 186 * sin(angle), 256 - 186 * cos(angle)
        body.append(f'<g transform="rotate({index * 36} {x:.1f} {y:.1f})">{stroke_sign(name, x, y, 40)}</g>')
        body.append(f'<line x1="256" y1="16" x2="256" y2="40" stroke="{INK}" stroke-width="5" transform="rotate({index * 36 + 18} 256 256)"/>')
    return drawing(512, 512, "".join(body))


def lit_sign(name):
    """A sign as it wakes on the table: pale gold strokes on nothing."""
    return drawing(256, 256, stroke_sign(name, 128, 128, 100, "#f2d98e", 0.14))


def port_mark(name, cx, cy, r, colour=INK):
    """A harbour's mark on the chart, drawn as a woodcut silhouette."""
    def poly(*points):
        return f'<polygon points="{" ".join(f"{cx + x * r:.1f},{cy + y * r:.1f}" for x, y in points)}" fill="{colour}"/>'

    def path(d, width=0.0):
        paint = f'fill="none" stroke="{colour}" stroke-width="{width}" stroke-linecap="round"' if width else f'fill="{colour}"'
        return f'<path d="{d}" {paint} transform="translate({cx:.1f} {cy:.1f}) scale({r:.2f})"/>'

    marks = {
        "lighthouse": poly((-0.25, 0.8), (-0.15, -0.4), (0.15, -0.4), (0.25, 0.8)) + poly((-0.22, -0.45), (0, -0.8), (0.22, -0.45))
        + path("M-0.8,-0.55 L-0.3,-0.6 M0.3,-0.6 L0.8,-0.55", 0.12),
        "well": path("M-0.55,0.8 L-0.55,0 L0.55,0 L0.55,0.8 Z") + path("M-0.6,-0.75 L0,-0.95 L0.6,-0.75 M-0.45,-0.8 L-0.45,0 M0.45,-0.8 "
                                                                      "L0.45,0", 0.12),
        "bell": path("M-0.55,0.5 C-0.55,-0.1 -0.45,-0.7 0,-0.72 C0.45,-0.7 0.55,-0.1 0.55,0.5 L0.7,0.62 L-0.7,0.62 Z"),
        "tower": poly((-0.45, 0.8), (-0.38, -0.4), (-0.5, -0.4), (-0.5, -0.8), (-0.25, -0.8), (-0.25, -0.6), (0, -0.6), (0, -0.8),
                      (0.25, -0.8), (0.25, -0.6), (0.5, -0.6), (0.5, -0.4), (0.38, -0.4), (0.45, 0.8)),
        "whale": path("M-0.85,0.1 C-0.7,-0.45 0.2,-0.5 0.5,0 L0.85,-0.35 L0.75,0.15 C0.4,0.5 -0.6,0.55 -0.85,0.1 Z"),
        "anchor": path("M0,-0.55 L0,0.75 M-0.6,0.25 C-0.5,0.7 0.5,0.7 0.6,0.25 M-0.35,-0.3 L0.35,-0.3", 0.16),
        "crown": poly((-0.7, 0.5), (-0.75, -0.45), (-0.38, -0.05), (0, -0.65), (0.38, -0.05), (0.75, -0.45), (0.7, 0.5)),
        "fish": path("M-0.75,0 C-0.4,-0.5 0.25,-0.45 0.45,0 C0.25,0.45 -0.4,0.5 -0.75,0 Z") + poly((0.35, 0), (0.8, -0.4), (0.7, 0),
                                                                                                 (0.8, 0.4)),
        "gull": path("M-0.85,0 C-0.5,-0.45 -0.2,-0.35 0,0.05 C0.2,-0.35 0.5,-0.45 0.85,0", 0.16),
        "key": path("M-0.14,0 L0.75,0 M0.45,0 L0.45,0.32 M0.65,0 L0.65,0.25", 0.14)
        + f'<circle cx="{cx - 0.42 * r:.1f}" cy="{cy:.1f}" r="{0.28 * r:.1f}" fill="none" stroke="{colour}" stroke-width="{0.14 * r:.1f}"/>',
        "star": poly(*[(0.8 * (1 - 0.55 * (i % 2)) * sin(radians(i * 36)), -0.8 * (1 - 0.55 * (i % 2)) * cos(radians(i * 36)))
                       for i in range(10)]),
    }
    return marks[name]


def node_place(column, row, size=(2400, 1600)):
    """Where a stud of the chart's grid lies in its picture's pixels (a millimetre each), from the top left."""
    width, height = size
    return 190 + column * (width - 380) / (COLUMNS - 1), height - 170 - row * (height - 340) / (ROWS - 1)


def sea_chart():
    """The old chart of the known seas: parchment, coasts in sepia with islands, rhumb lines, a compass rose with a
    lily at its north, and each port's mark beside its stud. The grid's lines run through the studs."""
    width, height = 2400, 1600
    dice.seed(7)
    body = [f'<rect width="{width}" height="{height}" fill="#cdb688"/>',
            f'<rect x="30" y="30" width="{width - 60}" height="{height - 60}" fill="none" stroke="#5a3f22" stroke-width="10"/>',
            f'<rect x="52" y="52" width="{width - 104}" height="{height - 104}" fill="none" stroke="#5a3f22" stroke-width="3"/>']
    # Lands: a coast along the top left, a great island at the right, smaller ones about, all hatched along the shore.
    lands = ["M52,52 L900,52 C860,160 700,200 640,300 C560,420 380,380 300,520 C240,620 120,640 52,700 Z",
             f"M{width - 52},700 C{width - 200},720 {width - 330},860 {width - 300},1000 C{width - 280},1120 {width - 160},1200 "
             f"{width - 52},1180 Z",
             "M1180,980 C1240,930 1330,950 1340,1010 C1350,1080 1250,1110 1190,1080 C1150,1060 1150,1010 1180,980 Z",
             "M760,1320 C820,1290 900,1300 910,1350 C915,1400 830,1420 780,1400 C740,1380 740,1340 760,1320 Z",
             "M1600,300 C1680,260 1780,300 1770,370 C1760,430 1650,440 1610,400 C1580,370 1570,330 1600,300 Z"]
    for land in lands:
        body.append(f'<path d="{land}" fill="#a88a5a" stroke="#4a3018" stroke-width="5"/>')
        body.append(f'<path d="{land}" fill="none" stroke="#4a3018" stroke-width="26" stroke-dasharray="3 9" opacity="0.5"/>')
    # The grid of the studs, faint; and rhumb lines from the rose.
    for column in range(COLUMNS):
        x, _ = node_place(column, 0)
        body.append(f'<line x1="{x:.0f}" y1="60" x2="{x:.0f}" y2="{height - 60}" stroke="#6a5030" stroke-width="3" opacity="0.55"/>')
    for row in range(ROWS):
        _, y = node_place(0, row)
        body.append(f'<line x1="60" y1="{y:.0f}" x2="{width - 60}" y2="{y:.0f}" stroke="#6a5030" stroke-width="3" opacity="0.55"/>')
    rose_x, rose_y = 1650, 1250
    for index in range(16):
        angle = radians(index * 22.5)
        body.append(f'<line x1="{rose_x}" y1="{rose_y}" x2="{rose_x + 2600 * sin(angle):.0f}" y2="{rose_y - 2600 * cos(angle):.0f}" '
                    f'stroke="#7a5a34" stroke-width="2" opacity="0.35"/>')
    quarter = radians(90)
    for index in range(8):
        angle, long = radians(index * 45), 150 if index % 2 == 0 else 90
        tip = (rose_x + long * sin(angle), rose_y - long * cos(angle))
        left = (rose_x + 26 * sin(angle - quarter), rose_y - 26 * cos(angle - quarter))
        right = (rose_x + 26 * sin(angle + quarter), rose_y - 26 * cos(angle + quarter))
        for side, shade in ((left, "#3a2614"), (right, "#d8c496")):
            body.append(f'<polygon points="{rose_x},{rose_y} {side[0]:.0f},{side[1]:.0f} {tip[0]:.0f},{tip[1]:.0f}" fill="{shade}" '
                        f'stroke="#3a2614" stroke-width="2"/>')
    body.append(f'<circle cx="{rose_x}" cy="{rose_y}" r="170" fill="none" stroke="#3a2614" stroke-width="4"/>')
    # The lily that marks the north, above the rose.
    body.append(f'<path d="M{rose_x},{rose_y - 250} C{rose_x - 40},{rose_y - 210} {rose_x - 30},{rose_y - 190} {rose_x},{rose_y - 175} '
                f'C{rose_x + 30},{rose_y - 190} {rose_x + 40},{rose_y - 210} {rose_x},{rose_y - 250} Z M{rose_x - 60},{rose_y - 215} '
                f'C{rose_x - 40},{rose_y - 180} {rose_x - 20},{rose_y - 180} {rose_x},{rose_y - 175} C{rose_x + 20},{rose_y - 180} '
                f'{rose_x + 40},{rose_y - 180} {rose_x + 60},{rose_y - 215}" fill="#3a2614" stroke="#3a2614" stroke-width="6"/>')
    # Waves here and there in the open sea, and a sea beast.
    for _ in range(40):
        x, y = dice.uniform(300, width - 300), dice.uniform(600, height - 120)
        body.append(f'<path d="M{x:.0f},{y:.0f} q15,-14 30,0 q15,-14 30,0" fill="none" stroke="#6a5030" stroke-width="3" opacity="0.6"/>')
    body.append('<path d="M900,1000 c40,-60 90,-60 120,0 c30,-60 80,-60 110,0 c20,-40 60,-50 80,-20" fill="none" stroke="#4a3018" '
                'stroke-width="8"/>')
    # Each port: a ring round its stud, and its mark above and to the right of it.
    for (column, row), mark in PORTS:
        x, y = node_place(column, row)
        body.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="44" fill="none" stroke="{INK}" stroke-width="6"/>')
        body.append(f'<circle cx="{x + 78:.0f}" cy="{y - 78:.0f}" r="46" fill="#dcc89a" stroke="{INK}" stroke-width="4"/>')
        body.append(port_mark(mark, x + 78, y - 78, 34))
    # Where the chart was rolled and handled: a brown stain, and foxing.
    for _ in range(70):
        x, y, r = dice.uniform(60, width - 60), dice.uniform(60, height - 60), dice.uniform(4, 22)
        body.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.0f}" fill="#7a5424" opacity="{dice.uniform(0.08, 0.25):.2f}"/>')
    body.append(f'<ellipse cx="620" cy="1180" rx="260" ry="150" fill="#6a4418" opacity="0.16"/>')
    return drawing(width, height, "".join(body))


def pennant(bands):
    """A ship's swallow-tailed pennant with `bands` gilt bands across it, so that the three ships tell apart by shape."""
    body = ['<path d="M0,0 L300,0 L240,60 L300,120 L0,120 Z" fill="#2a1a10"/>']
    for index in range(bands):
        x = 50 + index * 60
        body.append(f'<rect x="{x}" y="0" width="26" height="120" fill="{GILT}"/>')
    return drawing(300, 120, "".join(body))


def clock_dial():
    """A painted dial: twelve hour marks of bold strokes (the fourth hour doubled), a minute ring, flowers in the corners."""
    body = ['<rect width="512" height="512" fill="#e3d5b2"/>', '<circle cx="256" cy="256" r="230" fill="none" stroke="#2a2018" '
            'stroke-width="4"/>', '<circle cx="256" cy="256" r="200" fill="none" stroke="#2a2018" stroke-width="2"/>']
    for minute in range(60):
        length, width = (28, 9) if minute % 5 == 0 else (10, 2)
        body.append(f'<line x1="256" y1="{26}" x2="256" y2="{26 + length}" stroke="#2a2018" stroke-width="{width}" '
                    f'transform="rotate({minute * 6} 256 256)"/>')
    for corner in ((40, 40), (472, 40), (40, 472), (472, 472)):
        body.append(f'<circle cx="{corner[0]}" cy="{corner[1]}" r="22" fill="#7a2a22" opacity="0.8"/>')
        body.append(f'<circle cx="{corner[0]}" cy="{corner[1]}" r="8" fill="{GILT}"/>')
    return drawing(512, 512, "".join(body))


def scrawl(width, height, lines=9, seed=1, heart=False, tally=0):
    """What the stone shows written on a surface: lines of hurried hand that no one can read, a heart drawn like a
    clock's movement, and tally marks of nights. Pale strokes on nothing."""
    dice.seed(seed)
    body = []
    for row in range(lines):
        y = 60 + row * (height - 120) / max(lines - 1, 1)
        x = dice.uniform(40, 120)
        points = []
        while x < width - dice.uniform(60, 200):
            points.append(f"{x:.0f},{y + dice.uniform(-14, 14):.0f}")
            x += dice.uniform(8, 22)
        body.append(f'<polyline points="{" ".join(points)}" fill="none" stroke="{GHOST}" stroke-width="5" stroke-linejoin="round" '
                    f'opacity="{dice.uniform(0.6, 0.95):.2f}"/>')
    if heart:
        cx, cy, r = width * 0.72, height * 0.42, min(width, height) * 0.22
        body.append(f'<path d="M{cx},{cy + r} C{cx - r * 1.6},{cy} {cx - r * 0.9},{cy - r * 1.1} {cx},{cy - r * 0.4} '
                    f'C{cx + r * 0.9},{cy - r * 1.1} {cx + r * 1.6},{cy} {cx},{cy + r} Z" fill="none" stroke="{GHOST}" stroke-width="8"/>')
        for index in range(12):
            angle = radians(index * 30)
            body.append(f'<line x1="{cx + r * 0.32 * sin(angle):.0f}" y1="{cy - r * 0.1 - r * 0.32 * cos(angle):.0f}" '
                        f'x2="{cx + r * 0.42 * sin(angle):.0f}" y2="{cy - r * 0.1 - r * 0.42 * cos(angle):.0f}" stroke="{GHOST}" stroke-width="6"/>')
        body.append(f'<circle cx="{cx}" cy="{cy - r * 0.1}" r="{r * 0.32:.0f}" fill="none" stroke="{GHOST}" stroke-width="5"/>')
    for index in range(tally):
        x, y = 80 + (index % 25) * 34 + (index % 25) // 5 * 20, height - 140 + (index // 25) * 80
        if index % 5 == 4:
            body.append(f'<line x1="{x - 140}" y1="{y + 50}" x2="{x + 4}" y2="{y - 5}" stroke="{GHOST}" stroke-width="6"/>')
        else:
            body.append(f'<line x1="{x}" y1="{y}" x2="{x - 6}" y2="{y + 60}" stroke="{GHOST}" stroke-width="6"/>')
    return drawing(width, height, "".join(body))


def ledger_page(rules=16):
    """A log's page: ruled lines and a narrow column at the left for the day, and nothing written."""
    lines = "".join(f'<line x1="20" y1="{y}" x2="580" y2="{y}" stroke="#7a6a52" stroke-width="2" opacity="0.45"/>'
                    for y in range(70, 800, 800 // rules))
    return drawing(600, 800, '<rect width="600" height="800" fill="#e2d3b0"/>' + lines
                   + '<line x1="110" y1="40" x2="110" y2="780" stroke="#6a3a2a" stroke-width="2" opacity="0.4"/>')


def carpet():
    """A worn carpet: a field of deep green with a madder border, a medallion, and bare threads down its middle."""
    dice.seed(4)
    body = ['<rect width="600" height="1000" fill="#4a1a16"/>', '<rect x="40" y="40" width="520" height="920" fill="#1d3224"/>',
            '<rect x="56" y="56" width="488" height="888" fill="none" stroke="#b08a48" stroke-width="6"/>',
            '<ellipse cx="300" cy="500" rx="170" ry="260" fill="#5a2018" stroke="#b08a48" stroke-width="8"/>',
            '<ellipse cx="300" cy="500" rx="90" ry="140" fill="#1d3224" stroke="#b08a48" stroke-width="5"/>']
    for y in range(70, 960, 60):
        for x in (20, 580):
            body.append(f'<rect x="{x - 10}" y="{y}" width="20" height="30" fill="#b08a48" opacity="0.8"/>')
    for _ in range(160):
        x, y = 300 + dice.gauss(0, 60), dice.uniform(60, 940)
        body.append(f'<rect x="{x:.0f}" y="{y:.0f}" width="{dice.uniform(10, 40):.0f}" height="3" fill="#8a7a60" opacity="0.35"/>')
    return drawing(600, 1000, "".join(body))
