"""Castle Qorn on its crag above a misted valley of firs, by moonlight: curtain walls, drum towers under snowy cones,
the keep, and the clock tower whose dial has stood at eight minutes to midnight for sixty years. A few windows are
lit, the only warm light. The castle stands to the right, leaving the sky for the title; a second view climbs to
the stopped dial."""

from kit.everything import *

CRAG = (70.0, 260.0, 62.0)
RAMPART = stone("#8a857a", dirt=1.0, moss=0.3, snow=0.7, damp=0.4)
DRESSED = stone("#7d7a70", dirt=0.8, moss=0.2, snow=0.6)
SLATE = stone("#2a2d35", dirt=0.4, snow=0.9, rough=0.6)
ROCK = stone("#5a5850", dirt=1.0, moss=0.5, snow=0.8, damp=0.6)
LIT = glow("#ffa04a", 2.4, uneven=0.7)
DARK = plaster("#0c0b0a")
STOPPED = (11, 52)


def crag_height(p):
    x, y = p[..., 0] - CRAG[0], p[..., 1] - CRAG[1]
    r = np.hypot(x, y * 1.2) * (1 + 0.25 * lumps(p, 30))
    cliff = CRAG[2] / (1 + np.exp((r - 40) / 4.0))
    # Ledges: the cliff falls in steps of broken rock.
    ledges = 5 * np.round(cliff / 9) - 5 * cliff / 9
    spur = 30 * np.exp(-((y + 0.3 * x) / 40) ** 2) * np.clip(x / 120, 0, 1) * np.exp(-np.maximum(r - 40, 0) / 120)
    broken = 22 * ridges(p, 24) * np.clip((r - 22) / 16, 0, 1) * np.exp(-np.maximum(r - 55, 0) / 30)
    return cliff + ledges * np.clip((r - 25) / 10, 0, 1) + spur + broken - 4 + 3 * lumps(p, 40)


def valley_height(p):
    return np.minimum(crag_height(p), 14 + 2 * lumps(p, 25))


def windows(face_width, rows, lit, **placing):
    """Narrow windows across a wall's front, dark but for those whose (row, column) are in `lit`."""
    with group(**placing) as thing:
        columns = max(1, int(face_width / 3.2))
        for row, z in enumerate(rows):
            for column in range(columns):
                x = (column - (columns - 1) / 2) * 3.2
                pane = LIT if (row, column) in lit else DARK
                (unlit if pane is LIT else lambda t: t)(box((0.8, 0.2, 1.6), pane, 0.0, at=(x, -0.02, z)))
    return thing


def drum_tower(radius, height, roof, lit=(), **placing):
    with group("drum", **placing) as thing:
        lathe([(radius + 0.6, -6), (radius, 2), (radius, height)], RAMPART, 28)
        lathe([(radius * 1.12, height), (radius * 1.12, height + 0.8), (radius * 0.15, height + roof), (0, height + roof + 0.4)],
              SLATE, 28)
        for index, z in enumerate((height * 0.45, height * 0.75)):
            pane = LIT if index in lit else DARK
            box((0.7, 0.2, 1.4), pane, 0.0, at=(0, -radius - 0.05, z))
    return thing


def battlements(length, **placing):
    with group(**placing) as thing:
        for x in np.arange(-length / 2 + 0.6, length / 2, 1.8):
            box((1.0, 1.2, 1.3), RAMPART, 0.05, at=(x, 0, 0.65))
    return thing


def dial_art():
    marks = [f'<line x1="256" y1="{26 if i % 5 else 20}" x2="256" y2="{44 if i % 5 else 60}" stroke="#1c1a18" '
             f'stroke-width="{9 if i % 5 == 0 else 3}" transform="rotate({i * 6} 256 256)"/>' for i in range(60)]
    figures = [f'<text x="{256 + 150 * sin(radians(h * 30)):.1f}" y="{256 - 150 * cos(radians(h * 30)) + 20:.1f}" '
               f'font-family="EB Garamond" font-size="56" text-anchor="middle" fill="#1c1a18">{numeral}</text>'
               for h, numeral in enumerate(("XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"))]
    return drawing(512, 512, '<circle cx="256" cy="256" r="252" fill="#d8d2c0"/>'
                   '<circle cx="256" cy="256" r="236" fill="none" stroke="#1c1a18" stroke-width="5"/>'
                   '<circle cx="256" cy="256" r="196" fill="none" stroke="#1c1a18" stroke-width="2"/>' + "".join(marks + figures))


def clock_tower(**placing):
    """A square tower, its dial towards the valley; returns the tower and a camera that looks up at the dial."""
    with group("clock_tower", **placing) as thing:
        box((6.5, 6.5, 44), RAMPART, 0.1, at=(0, 0, 16))
        # Close to, its upper storeys show their courses.
        for turn, at in ((0, (0, -3.28, 18)), (-90, (-3.28, 0, 18))):
            wall(6.6, 20, RAMPART, course=0.45, length=0.9, worn=1.2, detail=0.08, at=at, turn=turn)
        box((7.4, 7.4, 1.0), DRESSED, 0.1, at=(0, 0, 33))
        box((7.4, 7.4, 1.0), DRESSED, 0.1, at=(0, 0, 38.5))
        lathe([(5.6, 38), (5.6, 39), (0.4, 50), (0, 50.5)], SLATE, 4, turn=45)
        for side in (-1, 1):
            box((0.5, 7.0, 4.2), DRESSED, 0.05, at=(side * 3.5, 0, 35.9))
        windows(6.5, (10, 16), {(1, 0)}, at=(0, -3.26, 0))
        # The dial, sunk in a stone ring, with its two iron hands.
        block((5.4, 0.6, 5.4), DRESSED, worn=1.0, detail=0.2, at=(0, -3.2, 27.5))
        cylinder(2.35, 0.15, paper("#d8d2c0", 0.8, picture=dial_art()), turn=(90, 0, 0), at=(0, -3.4, 27.5))
        ring(2.45, 0.1, iron(0.8), at=(0, -3.55, 27.5))
        hours, minutes = STOPPED
        for length, width, angle in ((1.3, 0.11, (hours % 12 + minutes / 60) * 30), (2.0, 0.07, minutes * 6)):
            prism(mirrored([(width, -0.35), (width * 0.8, length * 0.8), (width * 1.6, length * 0.86), (0, length)]), 0.05,
                  iron(0.7), at=(0, -3.6, 27.5), turn=(0, angle, 0))
        cylinder(0.16, 0.15, iron(0.6), turn=(90, 0, 0), at=(0, -3.62, 27.5))
        lens = camera((-9, -30, 21), (-2.5, -3.4, 28.5), lens=45, upright=True)
    return thing, lens


# The crag is bare rock with snow on its ledges; the valley floor, snow over the same ground where it runs low.
crag = ground(np.linspace(-40, 200, 300), np.linspace(180, 360, 240), crag_height, ROCK)
land = ground(np.linspace(-260, 320, 200), np.linspace(120, 460, 160), valley_height, snow())

with group("castle", at=CRAG, turn=-14, scale=1.35) as castle:
    # Curtain walls around a court, drum towers at the corners.
    for (x, y), (width, turn) in (((0, -14), (34, 0)), ((0, 14), (34, 0)), ((-17, 0), (28, 90)), ((17, 0), (28, 90))):
        box((width, 2.6, 16), RAMPART, 0.1, at=(x, y, 2))
        battlements(width - 2, at=(x, y, 10), turn=turn)
    windows(30, (6.5,), {(0, 2), (0, 5), (0, 6)}, at=(0, -15.32, 0))
    drum_tower(4.2, 19, 10, lit=(1,), at=(17, -14, 0))
    drum_tower(3.8, 17, 9, at=(-17, 14, 0))
    drum_tower(4.0, 18, 9.5, at=(17, 14, 0))
    # The keep behind, its hall's windows lit.
    box((14, 12, 40), RAMPART, 0.15, at=(4, 5, 8))
    battlements(13, at=(4, -1.4, 28))
    lathe([(10.5, 28), (10.5, 29), (0.5, 40), (0, 40.5)], SLATE, 4, turn=45, at=(4, 5, 0))
    windows(14, (14, 20, 25), {(0, 1), (1, 3), (2, 0)}, at=(4, -1.06, 0))
    gatehouse = box((8, 6, 14), RAMPART, 0.1, at=(5, -16, 3))
    unlit(box((2.6, 0.3, 4.2), glow("#ff9a48", 0.8, uneven=0.5), at=(5, -19.05, 2.5)))
    tower, up_at_the_dial = clock_tower(at=(-14, -13, 0))

# The valley: firs far below, and mist lying in it.
trees = [fir(h) for h in (14, 18, 22)]
for f in trees:
    f.location = (0, -900, 0)
for _ in range(420):
    x, y = dice.uniform(-200, 300), dice.uniform(130, 330)
    z = crag_height(np.array([x, y, 0.0]))[()]
    if z < 20:
        copy(dice.choice(trees), at=(x, y, z - 0.5), turn=dice.uniform(0, 360), scale=dice.uniform(0.8, 1.4))
ground(np.linspace(-700, 900, 120), np.linspace(600, 900, 40),
       lambda p: -20 + 260 * ridges(p, 300) * np.clip((p[..., 1] - 600) / 150, 0, 1), snow())
# Something dark close by: a fir on the near slope at the left.
fir(24, at=(-28, 55, -2), turn=30)

MOON = (-0.329, 0.880, 0.342)
night_sky(MOON, clouds=0.6, ambient=1.1)
moonlight(MOON, 1.7)
# The moon is behind the castle: a wide cold glow from the valley keeps its face readable.
fill((CRAG[0] - 40, CRAG[1] - 80, CRAG[2] + 30), (0.45, 1, 0.1), 400000, size=30)
# Lamplight at the gate, spilling on the snow of the crag's top.
lamp((CRAG[0] + 0.3, CRAG[1] - 28.5, CRAG[2] + 2.5), 900, radius=0.8)
mist((0.014, 0.022, 0.042), 420, floor=12, height=14)

castle_view = View("castle", camera((0, 0, 15), (3, 260, 62), lens=35, upright=True))
tower_view = View("tower", up_at_the_dial)
