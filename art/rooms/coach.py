"""Inside the coach at night: buttoned claret leather, mahogany and brass, a carriage clock on the wall opposite,
the invitation pinned shut by its brooch and the notebook on the cushion. A candle lamp is the warm light; the
moon comes in through the door's window, beyond which snowy firs go by (a layer of its own, so that snow can fall
between it and the glass)."""

from kit.everything import *

HALF_WIDTH, HALF_LENGTH, ROOF = 0.72, 0.82, 1.48
WINDOW = (-0.28, 0.34, 0.86, 1.3)  # along y from and to, then height from and to, in the left door

claret = leather("#5a1219", wear=0.7)
mahogany = wood("#4a2217", polish=0.75, wear=0.6, grain=2.0)
fittings = brass(0.22, grain=3)
lining = cloth("#3a1416", sheen=0.3)


def side(facing):
    """A side of the body at x = `facing` * HALF_WIDTH, its face inwards; the left one has the door and its window."""
    turn = 90 if facing < 0 else -90
    with group(at=(facing * HALF_WIDTH, 0, 0), turn=turn) as body:
        # In this group x runs along the coach (towards the front when facing < 0) and -y is inwards.
        along = 1 if facing < 0 else -1
        box((2 * HALF_LENGTH, 0.04, 0.84), mahogany, at=(0, 0.02, 0.42))
        for y0, y1 in ((-HALF_LENGTH, -0.42), (-0.42, 0.42), (0.42, HALF_LENGTH)):
            panel(y1 - y0 - 0.02, 0.5, mahogany, at=(along * (y0 + y1) / 2, -0.005, 0.52))
        low, high, bottom, top = WINDOW
        upholstery(2 * HALF_LENGTH, ROOF - top - 0.02, claret, puff=0.035, spacing=0.12, at=(0, 0.0, (top + ROOF) / 2))
        upholstery(2 * HALF_LENGTH, bottom - 0.84, claret, puff=0.02, spacing=0.12, at=(0, 0.0, (0.84 + bottom) / 2))
        for y0, y1 in ((-HALF_LENGTH, low), (high, HALF_LENGTH)):
            upholstery(y1 - y0, top - bottom, claret, puff=0.03, spacing=0.12, at=(along * (y0 + y1) / 2, 0, (top + bottom) / 2))
        middle = along * (low + high) / 2
        frame(high - low, top - bottom, mahogany, 0.05, at=(middle, -0.01, (top + bottom) / 2))
        box((high - low + 0.1, 0.06, 0.03), mahogany, at=(middle, -0.02, bottom - 0.01))
        if facing < 0:
            box((0.05, 0.006, 0.5), leather("#2a1610", 0.9), at=(middle, -0.035, bottom - 0.24))
            tube([(middle - 0.1, -0.03, 0.82), (middle - 0.1, -0.06, 0.8), (middle + 0.1, -0.06, 0.8),
                           (middle + 0.1, -0.03, 0.82)], 0.008, brass(0.15, grain=4), curved=True)
        else:
            # A leather blind drawn down over the other window.
            box((high - low, 0.01, top - bottom), leather("#3a1712", 0.6), at=(middle, -0.005, (top + bottom) / 2))
            tube([(middle - (high - low) / 2, -0.02, top - 0.04), (middle + (high - low) / 2, -0.02, top - 0.04)], 0.015,
                 leather("#3a1712", 0.6))
    return body


def seat(y, facing, height=0.44, depth=0.46):
    """A bench across the coach; `facing` -1 faces the back (the camera), 1 faces the front."""
    with group(at=(0, y, 0), turn=0 if facing < 0 else 180) as bench:
        box((2 * HALF_WIDTH - 0.02, depth, height - 0.08), mahogany, at=(0, 0, (height - 0.08) / 2))
        panel(2 * HALF_WIDTH - 0.1, height - 0.16, mahogany, at=(0, -depth / 2 - 0.005, (height - 0.08) / 2))
        upholstery(2 * HALF_WIDTH - 0.06, depth - 0.04, claret, puff=0.07, spacing=0.16, at=(0, 0, height - 0.06),
                   turn=(-90, 0, 0))
        upholstery(2 * HALF_WIDTH - 0.06, 0.5, claret, puff=0.06, spacing=0.13, at=(0, depth / 2 - 0.02, height + 0.28),
                   turn=(-8, 0, 0))
    return bench


# The body.
with group("body") as body:
    left, right = side(-1), side(1)
    box((2 * HALF_WIDTH, 2 * HALF_LENGTH, 0.04), mahogany, at=(0, 0, ROOF + 0.02))
    upholstery(2 * HALF_WIDTH, 2 * HALF_LENGTH, lining, puff=0.03, spacing=0.2, at=(0, 0, ROOF), turn=(90, 0, 0))
    for y in (-0.55, 0, 0.55):
        box((2 * HALF_WIDTH, 0.05, 0.035), mahogany, at=(0, y, ROOF - 0.02))
    floorboards(2 * HALF_WIDTH, 2 * HALF_LENGTH, wood("#2a1a12", 0.2, 0.9))
    rug(1.2, 0.6, cloth("#2a2f3a", pattern="#5a4a2a", repeat=9), at=(0, 0, 0.005))
    with group(at=(0, HALF_LENGTH, 0)):
        box((2 * HALF_WIDTH, 0.04, ROOF), mahogany, at=(0, 0.02, ROOF / 2))
        for x in (-0.48, 0, 0.48):
            panel(0.47, 0.38, mahogany, at=(x, -0.01, 1.27))
        box((2 * HALF_WIDTH, 0.05, 0.04), mahogany, at=(0, -0.02, 1.07))
    front = seat(HALF_LENGTH - 0.25, facing=-1)
    seat(-HALF_LENGTH + 0.25, facing=1)

    # The carriage clock, on its bracket in the middle of the front wall, its hands apart for the game to turn.
    CLOCK = (0.0, HALF_LENGTH - 0.085, 1.23)
    dial_art = drawing(512, 512, "".join(
        [f'<circle cx="256" cy="256" r="250" fill="#f2e6c6"/><circle cx="256" cy="256" r="228" fill="none" stroke="#1c1a18" stroke-width="3"/>'
         '<circle cx="256" cy="256" r="206" fill="none" stroke="#1c1a18" stroke-width="1.5"/>']
        # A mark at each hour only, since each hand settles on an hour.
        + [f'<line x1="256" y1="24" x2="256" y2="44" stroke="#1c1a18" stroke-width="7" transform="rotate({h * 30} 256 256)"/>'
           for h in range(12)]
        # Upright numerals, each baseline level, so none on the lower half reads upside down (IX never turns into XI),
        # out beyond the short hand's tip, so that it never hides the numeral it points at.
        + [f'<text x="{256 + 158 * sin(radians(h * 30)):.1f}" y="{256 - 158 * cos(radians(h * 30)) + 15:.1f}" '
           f'font-family="EB Garamond" font-size="44" text-anchor="middle" fill="#1c1a18">{numeral}</text>'
           for h, numeral in enumerate(("XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"))]))
    case = brass(0.1, grain=3)
    with group("clock", at=CLOCK) as clock:
        box((0.2, 0.1, 0.25), case, 0.004, at=(0, 0, 0))
        for z, width in ((-0.13, 0.23), (-0.118, 0.215), (0.118, 0.215), (0.13, 0.23), (0.142, 0.2)):
            box((width, 0.1, 0.014), case, 0.003, at=(0, 0, z))
        for x in (-0.1, 0.1):
            lathe([(0.009, 0), (0.007, 0.02), (0.006, 0.2), (0.008, 0.22), (0.009, 0.236)], case, 16, at=(x, -0.056, -0.118))
        box((0.175, 0.004, 0.225), brass(0.12, grain=1.5), 0, at=(0, -0.051, 0))
        dial = cylinder(0.074, 0.003, paper("#f2e6c6", 0.15, picture=dial_art), turn=(90, 0, 0), at=(0, -0.053, 0.0))
        ring(0.077, 0.0045, case, at=(0, -0.056, 0))
        tube([(-0.07, 0, 0.15), (-0.07, 0, 0.2), (0.07, 0, 0.2), (0.07, 0, 0.15)], 0.006, case, curved=True)
        box((0.26, 0.14, 0.02), mahogany, at=(0, 0.01, -0.145))
        panel(0.36, 0.36, wood("#2c120c", polish=0.8, grain=2.5), at=(0, 0.055, 0.03))
        tube([(-0.13, -0.075, -0.128), (0.13, -0.075, -0.128)], 0.004, fittings)
        for x in (-0.11, 0.11):
            prism([(0, 0), (0.02, 0), (0.02, -0.1)], 0.12, mahogany, at=(x - 0.01, -0.05, -0.155), turn=(0, 0, 0))
    HAND_Y = CLOCK[1] - 0.058
    REACH = 0.074 / 0.06
    with group("hour", at=(CLOCK[0], HAND_Y - 0.001, CLOCK[2])) as hour:
        prism(np.multiply(mirrored([(0.0035, -0.01), (0.004, 0.014), (0.008, 0.021), (0.0015, 0.029), (0, 0.0305)]), REACH), 0.0012, paint("#101014", 0.7, wear=0))
    with group("minute", at=(CLOCK[0], HAND_Y - 0.003, CLOCK[2])) as minute:
        prism(np.multiply(mirrored([(0.003, -0.015), (0.0025, 0.04), (0.005, 0.046), (0, 0.058)]), REACH), 0.0012, paint("#101014", 0.7, wear=0))
        cylinder(0.004, 0.003, fittings, turn=(90, 0, 0))

    # The invitation, folded and pinned by its brooch, on the cushion beside the notebook.
    brooch = item("Item_InvitationBrooch", at=(-0.3, HALF_LENGTH - 0.27, 0.46), turn=(-84, 0, -14))
    notebook = item("Item_Book_01", at=(-0.02, HALF_LENGTH - 0.24, 0.445), turn=(0, 0, 23))

    # The lamp: a candle under glass in a brass housing, high in the front corner.
    with group("lamp", at=(0.56, HALF_LENGTH - 0.09, 1.12)) as coach_lamp:
        lathe([(0, 0), (0.05, 0), (0.055, 0.02), (0.04, 0.04), (0.035, 0.04)], fittings, 24)
        unlit(lathe([(0.04, 0.04), (0.05, 0.12), (0.045, 0.2), (0.03, 0.23)], glass("#f4e8d0", 0.04, 0.05), 24))
        lathe([(0.032, 0.22), (0.05, 0.23), (0.05, 0.25), (0.02, 0.3), (0, 0.31)], fittings, 24)
        box((0.03, 0.1, 0.02), fittings, at=(0, 0.05, 0.02))
        candle(0.08, 0.012, at=(0, 0, 0.04))
    candle_light = lamp((0.56, HALF_LENGTH - 0.13, 1.25), 6, radius=0.03)
low, high, bottom, top = WINDOW
pane = unlit(box((0.004, high - low, top - bottom), glass("#cfdbe6", 0.03, 0.04),
                 at=(-HALF_WIDTH - 0.02, (low + high) / 2, (top + bottom) / 2)))

# Outside: a snowy road through firs under the moon, seen only through the left window.
sky_art = drawing(1024, 512, '<defs><linearGradient id="s" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#02040b"/>'
                  '<stop offset="0.75" stop-color="#0b1a36"/><stop offset="1" stop-color="#1f3558"/></linearGradient></defs>'
                  '<rect width="1024" height="512" fill="url(#s)"/>'
                  + "".join(f'<circle cx="{dice.uniform(0, 1024):.0f}" cy="{dice.uniform(0, 330):.0f}" r="{dice.uniform(0.6, 1.6):.1f}" '
                            f'fill="#dfe8ff" opacity="{dice.uniform(0.3, 1):.2f}"/>' for _ in range(160)))
with group("outside") as outside:
    ground(np.linspace(-14, -0.9, 60), np.linspace(-10, 10, 80), lambda p: -0.9 + 0.25 * lumps(p, 2.5) + 0.04 * (p[..., 0] + 0.9),
           snow())
    for _ in range(26):
        fir(dice.uniform(3, 7), at=(dice.uniform(-13, -2.2), dice.uniform(-9, 9), -1.0), turn=dice.uniform(0, 360))
    unlit(box((0.05, 40, 14), glow("#ffffff", 0.55, picture=sky_art), at=(-16, 0, 4)))

moonlight((-0.75, 0.3, 0.55), 1.3)
fill((-1.3, 0.05, 1.1), (0, 0.1, 0.9), 10, size=0.5)
fill((0, -0.7, 1.3), (0, 0.6, 0.9), 9, colour="#ffb46a", size=0.8)
night_sky((-0.75, 0.3, 0.55), clouds=0.4, ambient=0.6)

# Something dark close by: the near curtain, gathered at the camera's right.
curtain(0.3, 0.95, cloth("#1c0a0c", sheen=0.4), folds=5, tied=0.6, at=(0.33, -0.12, 1.45), turn=-70)

flame = find(coach_lamp, "flame")
view = View("coach", camera((0.0, -0.6, 1.08), (0.0, HALF_LENGTH, 0.9), lens=17, upright=True), exposure=1.35)
view.cutout("outside", outside, behind=[body])
view.turning("hour", hour)
view.turning("minute", minute)
view.layer("brooch", brooch, reach=30)
view.layer("book", notebook, reach=50)
for name, thing in (("clock", clock), ("brooch", brooch), ("book", notebook), ("window", pane),
                    ("lamp", coach_lamp)):
    view.hotspot(name, thing, margin=4)
view.point("flame", flame)

close = View("clock", camera((0.0, 0.3, 1.22), CLOCK, lens=40))
close.turning("hour", hour)
close.turning("minute", minute)
close.hotspot("dial", dial)
close.hotspot("hour", hour, margin=6)
close.hotspot("minute", minute, margin=6)

bench = View("seat", camera((-0.1, -0.3, 1.1), (-0.08, HALF_LENGTH - 0.2, 0.64), lens=26), exposure=1.7)
bench.layer("brooch", brooch, reach=30)
bench.layer("book", notebook, reach=50)
for name, thing in (("brooch", brooch), ("book", notebook)):
    bench.hotspot(name, thing, margin=4)
