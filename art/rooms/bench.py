"""The clockmender's bench at night: a watch opened for cleaning, its wheels laid out on a cloth, the loupe and the
tweezers, and among them the letter that has come sixty years late, yellowed, its seal still whole and its stamps
long out of use. A candle is the warm light; the moon comes in through the frosted window behind."""

from kit.everything import *

TOP = 0.9
walnut = wood("#3e2a1c", polish=0.4, wear=0.9, grain=2.5)
steel_bright = steel(0.2, grain=4)
fittings = brass(0.3, grain=4)

def stamp(colour):
    """A stamp of sixty years ago: a perforated edge, a frame, and a crowned profile; no word on it."""
    teeth = "".join(f'<circle cx="{x}" cy="{y}" r="5" fill="#1a1612"/>' for x in range(0, 257, 16) for y in (0, 256))
    teeth += "".join(f'<circle cx="{x}" cy="{y}" r="5" fill="#1a1612"/>' for y in range(0, 257, 16) for x in (0, 256))
    return drawing(256, 256, f'<rect width="256" height="256" fill="#e6dcc2"/><rect x="22" y="22" width="212" height="212" fill="{colour}"/>'
                   '<rect x="34" y="34" width="188" height="188" fill="none" stroke="#e6dcc2" stroke-width="4"/>'
                   '<ellipse cx="128" cy="132" rx="46" ry="60" fill="#e6dcc2" fill-opacity="0.85"/>'
                   f'<path d="M 112 92 Q 150 80 160 118 Q 170 150 148 178 L 118 184 Q 104 150 112 92 Z" fill="{colour}"/>'
                   f'<path d="M 100 70 L 108 52 L 120 66 L 128 48 L 136 66 L 148 52 L 156 70 Z" fill="#e6dcc2"/>' + teeth)


# The bench and the wall behind it, with its window on the night.
with group("bench") as bench:
    table(1.8, 0.8, TOP, walnut)
    box((1.8, 0.04, 0.12), walnut, at=(0, 0.38, TOP + 0.06))
wall(4, 2.6, plaster("#4a4036", dirt=1.0), at=(0, 0.55, 0), openings=[rectangle(0.9, 0.8, (0.35, 1.65))])
frame(0.9, 0.8, wood("#2a1c12", polish=0.2, wear=0.8), 0.06, at=(0.35, 0.5, 1.65))
box((0.02, 0.03, 0.8), wood("#2a1c12"), at=(0.35, 0.52, 1.65))
box((0.9, 0.03, 0.02), wood("#2a1c12"), at=(0.35, 0.52, 1.65))
unlit(box((0.88, 0.01, 0.78), glass("#cfdcea", 0.1, 0.35), at=(0.35, 0.53, 1.65)))
ground(np.linspace(-6, 6, 40), np.linspace(0.7, 12, 40), lambda p: 0.4 + 0.3 * lumps(p, 2), snow())
for index in range(5):
    fir(dice.uniform(3, 5), at=(dice.uniform(-3, 4), dice.uniform(4, 11), 0.3), turn=dice.uniform(0, 360))

# A cloth on the bench, and the work on it.
box((0.5, 0.36, 0.004), cloth("#2a3a2e", sheen=0.2), at=(-0.35, 0.05, TOP + 0.002))
with group("watch", at=(-0.38, 0.08, TOP + 0.004)):
    lathe([(0, 0), (0.024, 0), (0.025, 0.004), (0.022, 0.008), (0, 0.008)], fittings, 32)
    gear(0.017, 40, fittings, thickness=0.0008, at=(0.004, 0, 0.0095), turn=(90, 0, 0))
    gear(0.009, 24, brass(0.2), thickness=0.0008, at=(-0.01, 0.008, 0.0105), turn=(90, 0, 0))
    lathe([(0, 0), (0.024, 0), (0.0245, 0.003), (0, 0.004)], fittings, 32, at=(0.055, -0.02, 0), turn=(0, 0, 0))
for index, (x, y, r) in enumerate(((-0.28, -0.05, 0.011), (-0.25, 0.0, 0.007), (-0.22, -0.08, 0.013), (-0.3, 0.11, 0.006))):
    gear(r, 18 + index * 8, brass(0.25), thickness=0.0006, at=(x, y, TOP + 0.0045), turn=(90, 0, dice.uniform(0, 360)))
tube([(-0.47, -0.04, TOP + 0.006), (-0.6, -0.1, TOP + 0.004)], [0.003, 0.001], steel_bright)
tube([(-0.47, -0.045, TOP + 0.006), (-0.6, -0.09, TOP + 0.004)], [0.003, 0.001], steel_bright)
with group("loupe", at=(-0.15, 0.14, TOP)):
    # Lying on its side: a horn barrel and a brass rim round the lens.
    with group(at=(0, 0, 0.014), turn=(90, 0, 30)):
        lathe([(0.012, 0), (0.015, 0.004), (0.014, 0.018), (0.012, 0.02)], leather("#2a1c12", 0.5), 24)
        ring(0.0125, 0.0018, fittings, at=(0, 0, 0.021), turn=(90, 0, 0))
        unlit(cylinder(0.0115, 0.002, glass("#f0f4f4", 0.06, 0.02), at=(0, 0, 0.02)))
with group("screwdrivers", at=(0.5, 0.22, TOP + 0.008), turn=(0, 0, 12)):
    for index in range(3):
        tube([(0, index * 0.025, 0), (0.09, index * 0.025, 0)], 0.004, wood("#1e1410", polish=0.6))
        tube([(0.09, index * 0.025, 0), (0.13, index * 0.025, 0)], [0.0015, 0.001], steel_bright)

# The letter: a folded sheet in its opened envelope, the seal broken only where the knife went.
with group("letter", at=(0.08, -0.06, TOP + 0.002), turn=(0, 0, -9)) as letter:
    sheet(lambda u, v: ((u - 0.5) * 0.23, (v - 0.5) * 0.15, 0.002 + 0.004 * u * (1 - u) + 0.003 * v ** 2),
          paper("#d6c296", 0.55), (14, 10))
    prism([(-0.115, 0.075), (0.115, 0.075), (0, 0.015)], 0.0006, paper("#cdb786", 0.95), turn=(-90, 0, 0), at=(0, 0, 0.005))
    sculpt([[(0.0, 0.018, 0.0065, 0.011, 0.011, 0.003)], [(0.004, 0.021, 0.0075, 0.006, 0.006, 0.002)]], wax("#7c0a0c"),
           detail=0.001, soften=3)
    for index, colour in enumerate(("#7a3a2a", "#3c5a4a")):
        box((0.022, 0.026, 0.0004), paper("#e8dcc0", 0.6, picture=stamp(colour)), at=(0.085 - index * 0.027, 0.045, 0.0062))
sheet(lambda u, v: ((u - 0.5) * 0.2, (v - 0.5) * 0.26, 0.0035 + 0.006 * np.sin(v * pi * 3) ** 2 * 0.3),
      paper("#e3d4ad", 0.45), (10, 18), at=(0.22, -0.02, TOP + 0.003), turn=(0, 0, 14))

# The candle, and the moon behind.
holder = candlestick(0.12, fittings, candle_height=0.1, at=(-0.16, 0.24, TOP))
candle_light = lamp((-0.16, 0.23, TOP + 0.26), 5, radius=0.02)
night_sky((0.2, 1, 0.5), clouds=0.4, ambient=0.5)
moonlight((0.15, 1, 0.8), 1.2)
fill((0.4, -1.5, 1.8), (0, 1, -0.6), 3, size=1.5)
# Something dark close by: the stool's back at the lower left.
box((0.05, 0.05, 0.7), walnut, at=(-0.5, -0.55, 0.55))

bench_view = View("bench", camera((-0.02, -0.7, 1.3), (0.05, 0.04, TOP + 0.1), lens=36, blur=4), exposure=1.2)
