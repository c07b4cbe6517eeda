"""The garden's flat artwork as SVG: the reliefs struck on the fountain's eight coins, the beasts carved on the court's
four plates, and the lantern's scatter of piercings. Each is white where it stands proud; nothing here holds a word."""

from math import cos, pi, radians, sin

from kit.everything import dice, drawing

COINS = ("apple", "sword", "feather", "harp", "crystal", "heart", "castle", "crown")
BEASTS = ("hare", "owl", "stag", "fox")
RAISED = "#ffffff"


def _coin_body(name):
    """The device of a coin, drawn in a box of 200 round (100, 100)."""
    f = f'fill="{RAISED}"'
    s = f'fill="none" stroke="{RAISED}" stroke-linecap="round" stroke-linejoin="round"'
    cut = 'fill="none" stroke="#000" stroke-linecap="round" stroke-linejoin="round"'
    return {
        "apple": f'<path d="M100,62 C80,44 40,50 42,96 C44,140 76,158 100,146 C124,158 156,140 158,96 C160,50 120,44 100,62 Z" {f}/>'
                 f'<path d="M100,64 C98,48 102,36 110,28" {s} stroke-width="8"/>'
                 f'<path d="M108,40 C124,24 146,28 150,34 C140,48 120,50 108,40 Z" {f}/>',
        "sword": f'<path d="M100,18 L110,40 L108,128 L92,128 L90,40 Z" {f}/>'
                 f'<rect x="62" y="126" width="76" height="12" rx="5" {f}/>'
                 f'<rect x="94" y="136" width="12" height="32" {f}/><circle cx="100" cy="176" r="11" {f}/>',
        "feather": f'<path d="M58,170 C70,110 100,52 150,24 C150,80 126,140 58,170 Z" {f}/>'
                   f'<path d="M48,182 C80,130 110,80 146,30" {cut} stroke-width="5"/>'
                   + "".join(f'<path d="M{76 + i * 12},{150 - i * 18} l{-14 + i},{-6}" {cut} stroke-width="3"/>'
                             for i in range(6)),
        "harp": f'<path d="M60,176 L60,40 C90,30 110,60 150,64 L150,80 C118,80 98,60 74,56 L74,176 Z" {f}/>'
                f'<path d="M60,170 L150,170 L150,64" {s} stroke-width="10"/>'
                + "".join(f'<line x1="{84 + i * 14}" y1="{60 + i * 3}" x2="{84 + i * 14}" y2="166" {s} stroke-width="3"/>'
                          for i in range(5)),
        "crystal": f'<path d="M100,24 L146,70 L128,170 L72,170 L54,70 Z" {f}/>'
                   f'<path d="M54,70 L100,88 L146,70 M100,88 L100,170 M100,24 L100,88" {cut} stroke-width="4"/>',
        "heart": f'<path d="M100,168 C60,132 34,108 36,78 C38,50 72,40 100,70 C128,40 162,50 164,78 C166,108 140,132 100,168 Z" {f}/>',
        "castle": f'<path d="M40,168 L40,70 L52,70 L52,58 L64,58 L64,70 L76,70 L76,58 L88,58 L88,96 L112,96 L112,58 L124,58 '
                  f'L124,70 L136,70 L136,58 L148,58 L148,70 L160,70 L160,168 L118,168 L118,130 C118,114 82,114 82,130 L82,168 Z" {f}/>',
        "crown": f'<path d="M40,150 L36,66 L70,104 L100,48 L130,104 L164,66 L160,150 Z" {f}/>'
                 f'<rect x="40" y="150" width="120" height="18" rx="4" {f}/>'
                 + "".join(f'<circle cx="{x}" cy="{y}" r="9" {f}/>' for x, y in ((36, 62), (100, 42), (164, 62))),
    }[name]


def coin(name):
    """A coin's face: its device inside a beaded rim."""
    beads = "".join(f'<circle cx="{256 + 226 * cos(a):.1f}" cy="{256 + 226 * sin(a):.1f}" r="9" fill="{RAISED}"/>'
                    for a in (i * 2 * pi / 40 for i in range(40)))
    body = (f'<circle cx="256" cy="256" r="250" fill="none" stroke="{RAISED}" stroke-width="10"/>{beads}'
            f'<g transform="translate(256 256) scale(1.9) translate(-100 -100)">{_coin_body(name)}</g>')
    return drawing(512, 512, body)


def _beast_body(name):
    """A beast in profile (the owl face on), drawn in a box of 400 round (200, 200)."""
    f = f'fill="{RAISED}"'
    return {
        # Sitting up, its long ears laid back, its hind leg drawn under it.
        "hare": f'<ellipse cx="215" cy="260" rx="95" ry="70" {f}/><ellipse cx="270" cy="300" rx="55" ry="30" {f}/>'
                f'<circle cx="150" cy="180" r="45" {f}/><ellipse cx="112" cy="200" rx="26" ry="20" {f}/>'
                f'<path d="M150,150 C160,80 200,50 240,40 C220,80 190,120 175,160 Z" {f}/>'
                f'<path d="M140,148 C130,90 150,50 180,30 C175,70 165,110 160,150 Z" {f}/>'
                f'<circle cx="315" cy="235" r="18" {f}/><rect x="120" y="300" width="70" height="22" rx="10" {f}/>'
                f'<circle cx="140" cy="172" r="7" fill="#000"/>',
        # Face on, its ear tufts up, wings folded, on a bough.
        "owl": f'<path d="M140,110 L120,50 L175,95 Q200,88 225,95 L280,50 L260,110 C300,160 300,300 200,330 C100,300 100,160 140,110 Z" {f}/>'
               f'<circle cx="165" cy="150" r="30" fill="#000"/><circle cx="235" cy="150" r="30" fill="#000"/>'
               f'<circle cx="165" cy="150" r="12" {f}/><circle cx="235" cy="150" r="12" {f}/>'
               f'<path d="M190,175 L210,175 L200,200 Z" fill="#000"/>'
               f'<path d="M150,220 C170,260 180,290 200,310 C220,290 230,260 250,220" fill="none" stroke="#000" stroke-width="6"/>'
               f'<rect x="70" y="328" width="260" height="20" rx="10" {f}/>',
        # Standing, head high, a great head of antlers.
        "stag": f'<ellipse cx="210" cy="230" rx="100" ry="45" {f}/>'
                f'<path d="M120,215 L100,130 L130,120 L160,210 Z" {f}/><ellipse cx="100" cy="118" rx="34" ry="20" {f}/>'
                + "".join(f'<rect x="{x}" y="255" width="16" height="95" rx="6" {f}/>' for x in (128, 155, 262, 288))
                + f'<path d="M100,100 C80,60 90,30 70,10 M88,66 L50,54 M84,40 L60,22 M108,100 C130,60 150,44 140,14 M128,64 L162,48 '
                  f'M138,40 L168,22" fill="none" stroke="{RAISED}" stroke-width="9" stroke-linecap="round"/>'
                  f'<path d="M305,215 L325,205 L318,235 Z" {f}/>',
        # Trotting, its brush out behind it, ears pricked.
        "fox": f'<ellipse cx="200" cy="230" rx="90" ry="40" {f}/>'
               f'<path d="M125,215 L80,180 L40,196 L84,220 L110,240 Z" {f}/>'
               f'<path d="M88,185 L94,145 L110,178 Z M104,182 L116,146 L124,186 Z" {f}/>'
               f'<path d="M285,215 C330,200 370,230 380,280 C350,260 320,260 280,248 Z" {f}/>'
               + "".join(f'<rect x="{x}" y="255" width="14" height="75" rx="6" {f}/>' for x in (140, 165, 240, 262)),
    }[name]


def beast(name):
    """A plate's face: its beast in a plain raised border."""
    body = (f'<rect x="14" y="14" width="484" height="484" fill="none" stroke="{RAISED}" stroke-width="14"/>'
            f'<g transform="translate(256 256) scale(1.05) translate(-200 -200)">{_beast_body(name)}</g>')
    return drawing(512, 512, body)


def carved_rose():
    """A wild rose in a ring, the headstone's carving: five broad petals round a boss of stamens. It is the heraldic
    flower, not the grave's winter rose, and counts nothing."""
    petals = []
    for count, reach, size in ((5, 118, 108),):
        for index in range(count):
            a = index * 2 * pi / count - pi / 2
            x, y = 256 + reach * cos(a), 256 + reach * sin(a)
            petals.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{size}" ry="{size * 0.72:.0f}" fill="{RAISED}" stroke="#000" '
                          f'stroke-width="9" transform="rotate({a * 180 / pi + 90:.0f} {x:.0f} {y:.0f})"/>')
    body = (f'<circle cx="256" cy="256" r="246" fill="none" stroke="{RAISED}" stroke-width="14"/>{"".join(petals)}'
            f'<circle cx="256" cy="256" r="46" fill="{RAISED}" stroke="#000" stroke-width="8"/>'
            + "".join(f'<circle cx="{256 + 30 * cos(i * pi / 4):.0f}" cy="{256 + 30 * sin(i * pi / 4):.0f}" r="7" fill="#000"/>'
                      for i in range(8)))
    return drawing(512, 512, body)


def piercings():
    """The lantern's tin hull, opened out: a scatter of punched holes, white where the tin is whole."""
    holes = "".join(f'<circle cx="{dice.uniform(8, 1016):.0f}" cy="{dice.uniform(30, 482):.0f}" r="{dice.uniform(4, 9):.1f}" fill="#000"/>'
                    for _ in range(260))
    return drawing(1024, 512, f'<rect width="1024" height="512" fill="{RAISED}"/>{holes}')


def frost(seed=0):
    """Fern frost on a window pane: white where the ice has grown, clear in the middle where the last warmth was."""
    chance = dice.__class__(seed)
    strokes = []
    for _ in range(90):
        edge = chance.choice(("top", "bottom", "left", "right"))
        along = chance.uniform(0, 512)
        x, y = {"top": (along, 0), "bottom": (along, 512), "left": (0, along), "right": (512, along)}[edge]
        heading = {"top": 90, "bottom": -90, "left": 0, "right": 180}[edge] + chance.uniform(-50, 50)
        for _ in range(chance.randint(3, 7)):
            step = chance.uniform(18, 40)
            nx, ny = x + step * cos(radians(heading)), y + step * sin(radians(heading))
            strokes.append(f'<line x1="{x:.0f}" y1="{y:.0f}" x2="{nx:.0f}" y2="{ny:.0f}" stroke="{RAISED}" stroke-width="3"/>')
            for side in (-1, 1):
                twig = heading + side * 55
                strokes.append(f'<line x1="{nx:.0f}" y1="{ny:.0f}" x2="{nx + 12 * cos(radians(twig)):.0f}" '
                               f'y2="{ny + 12 * sin(radians(twig)):.0f}" stroke="{RAISED}" stroke-width="2"/>')
            x, y, heading = nx, ny, heading + chance.uniform(-25, 25)
    return drawing(512, 512, f'<g opacity="0.85">{"".join(strokes)}</g>')
