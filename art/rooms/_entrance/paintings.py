"""The hall's oil paintings as SVG: three portraits of marble busts, and the last ball. Each portrait's sitter looks
plainly one way, for the eye lock: the veiled young woman to the viewer's right, the bearded count up, the boy with
his hound to the viewer's left."""

from math import cos, radians, sin

from kit.everything import drawing
from rooms._entrance import oils
from rooms._entrance.pictures import sign

WIDTH, HEIGHT = 600, 800

# A woman's head and shoulders in profile, looking to the right, cut off as a bust.
WOMAN = ("M300,150 C350,148 392,180 398,235 C400,255 398,270 402,282 C412,300 428,335 436,352 C438,360 430,366 418,366 "
         "C414,370 416,378 412,384 C420,388 418,396 410,398 C414,404 414,410 406,414 C398,420 400,428 404,440 "
         "C406,458 392,468 372,470 C352,472 340,480 338,500 C336,530 342,560 360,590 C400,610 440,640 450,690 "
         "C455,720 440,745 420,755 C360,775 250,775 190,755 C160,745 150,720 158,690 C170,640 215,600 235,560 "
         "C245,530 240,505 232,480 C205,450 190,400 192,340 C195,240 240,152 300,150 Z")
# A boy's, rounder and smaller, also looking to the right (the picture turns him).
BOY = ("M300,250 C352,246 388,280 392,330 C393,348 392,358 396,368 C404,382 414,400 418,410 C420,418 412,422 402,421 "
       "C400,426 402,432 399,436 C405,440 404,447 397,449 C400,454 398,460 392,462 C388,468 392,476 392,484 "
       "C392,498 378,506 362,506 C348,506 338,512 336,528 C334,550 340,570 356,590 C392,606 420,630 428,670 "
       "C432,700 420,720 402,728 C350,744 262,744 214,728 C190,720 182,700 188,672 C196,636 226,610 246,590 "
       "C254,568 252,548 248,530 C222,510 208,470 210,420 C212,320 250,252 300,250 Z")
# A hound's head and neck in profile, looking the same way, lying along the boy's chest.
HOUND = ("M440,520 C455,500 490,498 510,512 C525,522 540,532 560,540 C580,546 590,552 588,562 C586,572 572,576 556,574 "
         "C540,574 525,580 510,584 C498,600 490,630 486,660 C480,700 478,730 474,760 L372,760 C378,720 392,680 408,640 "
         "C420,600 428,550 440,520 Z")


def portrait(kind):
    """A marble bust painted on a dark ground, by the light of one candle: the `lady` veiled and in profile to the
    viewer's right, the `count` bearded and gazing up at a light above him, the `boy` in profile to the viewer's left
    with his hound beside him, looking the same way."""
    return drawing(WIDTH, HEIGHT, {"lady": _lady, "count": _count, "boy": _boy}[kind]())


def _canvas(grounds, azimuth, subject, light=(0.7, 0.25)):
    """A portrait's layers: the ground, the shadow cast on it, the carved subject, the fall of the light, the painted
    details, the brushwork and the varnish."""
    carved, shadow, details = subject
    return (oils.ground(WIDTH, HEIGHT, *grounds, light=light)
            + oils.relief("carved", azimuth=azimuth) + oils.soften("shadow", 16, 0) + oils.soften("fold", 3, 6)
            + f'<g filter="url(#shadow)" opacity="0.6">{shadow}</g>'
            + f'<g filter="url(#carved)"><rect width="{WIDTH}" height="{HEIGHT}"/>{carved}</g>'
            + f'<defs><radialGradient id="falloff" cx="{light[0]}" cy="{light[1]}" r="0.9"><stop offset="0.2" '
            f'stop-color="#fff"/><stop offset="1" stop-color="#7a6a5a"/></radialGradient></defs>'
            + f'<rect width="{WIDTH}" height="{HEIGHT}" fill="url(#falloff)" style="mix-blend-mode:multiply"/>'
            + details
            + oils.strokes(WIDTH, HEIGHT, 0.02, 0.004, 0.16, "impasto", seed=8)
            + oils.varnish(WIDTH, HEIGHT))


def _grey(level):
    """A height for `oils.relief`, from 0 (far) to 1 (near)."""
    value = round(40 + level * 215)
    return f"#{value:02x}{value:02x}{value:02x}"


def _carve(d, level, soft=False):
    """A shape at a height; a `soft` one is a fold or lock of hair whose edges melt into what lies under it."""
    style = ' filter="url(#fold)"' if soft else ""
    return f'<path d="{d}" fill="{_grey(level)}"{style}/>'


def _profile_eye(x, y, size):
    """A carved eye seen from the side, its drilled pupil at the front: it looks the way the face does."""
    return (f'<path d="M{x - size},{y - size * 0.15} Q{x},{y - size * 0.55} {x + size * 0.9},{y} '
            f'Q{x},{y + size * 0.35} {x - size * 0.9},{y + size * 0.2} Z" fill="#3a2e26" opacity="0.55"/>'
            f'<ellipse cx="{x + size * 0.45}" cy="{y - size * 0.02}" rx="{size * 0.22}" ry="{size * 0.3}" fill="#120c08" opacity="0.85"/>')


def _lady():
    veil = ("M372,182 C352,150 300,128 250,138 C196,150 168,206 166,290 C164,380 176,452 166,530 C158,600 140,680 138,770 "
            "L232,772 C236,700 250,640 270,590 C282,540 278,480 282,430 C288,360 300,300 318,250 C332,214 352,192 372,182 Z")
    folds = "".join(_carve(f"M{190 + i * 22},{170 + i * 6} C{182 + i * 24},{330} {178 + i * 22},{520} {156 + i * 24},{770}",
                           0.9 if i % 2 else 0.55, soft=True) for i in range(5))
    carved = (_carve(WOMAN, 0.55)
              + _carve("M398,236 C402,262 400,280 404,286 C414,304 428,336 434,350 C424,340 404,318 394,300 Z", 0.72)  # nose
              + _carve("M346,330 C372,326 392,350 390,380 C380,398 354,402 340,390 Z", 0.64, soft=True)  # cheek
              + _carve("M350,290 C366,284 388,288 398,298 C388,306 366,308 352,304 Z", 0.4)  # eye socket
              + _carve("M300,560 C340,600 400,640 440,700 C400,690 350,660 300,640 Z", 0.62, soft=True)  # breast
              + _carve(veil, 0.82) + f'<g>{folds}</g>')
    shadow = f'<path d="{WOMAN}" transform="translate(-34 26)"/><path d="{veil}" transform="translate(-34 26)"/>'
    details = (f'<path d="{veil}" fill="none" stroke="#2a2018" stroke-width="3" opacity="0.35"/>' + _profile_eye(380, 300, 18)
               + '<path d="M398,395 C404,398 408,402 408,404" stroke="#2a201a" stroke-width="2.5" fill="none" opacity="0.7"/>'
               + '<path d="M410,357 C414,362 418,364 420,365" stroke="#2a201a" stroke-width="3" fill="none" opacity="0.6"/>')
    return _canvas(("#7a624a", "#1a1410"), 315, (carved, shadow, details), light=(0.75, 0.25))


def _count():
    # His head is thrown back: seen from below, the features crowd towards its crown, the nostrils show, and the long
    # throat stands bare between the beard and the collar.
    head = ("M300,180 C356,180 396,214 400,262 C404,310 396,352 380,384 C362,420 238,420 220,384 C204,352 196,310 200,262 "
            "C204,214 244,180 300,180 Z")
    beard = ("M204,268 C198,340 214,404 248,436 C272,456 328,456 352,436 C386,404 402,340 396,268 C372,300 350,314 300,316 "
             "C250,314 228,300 204,268 Z")
    throat = "M246,420 C240,450 232,476 222,506 L378,506 C368,476 360,450 354,420 Z"
    shoulders = ("M226,494 C190,506 136,520 110,570 C92,610 90,700 104,760 L496,760 C510,700 508,610 490,570 C464,520 410,506 "
                 "374,494 Z")
    # Curls over the crown and all through the beard, but for the mouth.
    beard_curls = [(x + 12 * (row % 2), y) for row, y in enumerate(range(306, 440, 20)) for x in range(214, 390, 24)
                   if ((x - 300) / 92) ** 2 + ((y - 318) / 112) ** 2 < 1 and not (abs(x - 300) < 44 and y < 316)]
    crown = [(300 + 96 * cos(radians(a)), 262 + 78 * sin(radians(a))) for a in range(200, 341, 20)]
    curls = "".join(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{14 + 2 * (i % 2)}" fill="{_grey(0.6 + 0.08 * (i % 3))}"/>'
                    for i, (x, y) in enumerate(beard_curls + crown))
    carved = (_carve(shoulders, 0.4)
              + _carve("M170,570 C230,610 370,610 430,570 C420,600 380,630 300,636 C220,630 180,600 170,570 Z", 0.55)  # collar
              + _carve(throat, 0.5) + _carve("M288,468 C292,454 308,454 312,468 C310,484 290,484 288,468 Z", 0.62)
              + _carve(head, 0.56) + _carve(beard, 0.66) + curls
              + _carve("M232,222 C252,204 282,204 294,216 L292,226 C276,218 252,220 236,230 Z", 0.72)  # brows, raised
              + _carve("M306,216 C318,204 348,204 368,222 L364,230 C348,220 324,218 308,226 Z", 0.72)
              + _carve("M238,238 C256,226 284,226 292,240 C280,254 256,256 238,246 Z", 0.42)  # eye sockets
              + _carve("M308,240 C316,226 344,226 362,238 C344,256 320,254 308,240 Z", 0.42)
              + _carve("M288,236 C292,248 290,256 284,264 C292,272 308,272 316,264 C310,256 308,248 312,236 Z", 0.8)  # nose
              + _carve("M266,296 C282,290 318,290 334,296 C318,306 282,306 266,296 Z", 0.46))  # lips
    carved += "".join(f'<circle cx="{300 + 150 * cos(radians(a)):.0f}" cy="{572 + 66 * sin(radians(a)):.0f}" r="9" '
                      f'fill="{_grey(0.85)}"/>' for a in range(10, 171, 10))  # his chain of office
    shadow = f'<path d="{head}" transform="translate(0 40)"/><path d="{shoulders}" transform="translate(0 30)"/>'
    eye = "M{0},240 Q{1},212 {2},240 Q{1},262 {0},240 Z"
    details = ('<defs>' + oils.glow("above", "#ffe4a8", 0.6) + '</defs>'
               '<ellipse cx="300" cy="10" rx="280" ry="160" fill="url(#above)"/>'
               # The irises rolled up under the lids, the whites bare below them: he looks up at the light.
               + "".join(f'<clipPath id="lid{x}"><path d="{eye.format(x - 26, x, x + 26)}"/></clipPath>'
                         f'<path d="{eye.format(x - 26, x, x + 26)}" fill="#f4ecdc" opacity="0.65"/>'
                         f'<g clip-path="url(#lid{x})"><circle cx="{x}" cy="228" r="12" fill="#3a2e24" opacity="0.9"/>'
                         f'<circle cx="{x}" cy="227" r="6" fill="#0c0806"/></g>'
                         f'<path d="M{x - 27},241 Q{x},211 {x + 27},241" stroke="#2a2018" stroke-width="3.5" fill="none"/>'
                         for x in (265, 335))
               + "".join(f'<ellipse cx="{x}" cy="268" rx="8" ry="5" fill="#1a120c" opacity="0.85"/>' for x in (289, 311)))
    return _canvas(("#3c4038", "#0a0b0a"), 270, (carved, shadow, details), light=(0.5, 0.05))


def _boy():
    curls = "".join(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="15" fill="{_grey(0.64 + 0.12 * (k % 2))}"/>'
                    for k, (x, y) in enumerate((300 + 86 * reach * cos(radians(a)), 372 + 110 * reach * sin(radians(a)))
                                               for reach in (1.0, 0.78, 0.56) for a in range(130, 300, 15)))
    carved = (_carve(BOY, 0.52)
              + _carve("M340,410 C364,404 386,424 384,450 C374,466 350,468 338,456 Z", 0.62, soft=True)  # cheek
              + _carve("M350,368 C364,362 382,366 390,374 C380,382 364,384 352,380 Z", 0.38)  # eye socket
              + _carve("M392,330 C394,350 394,362 398,370 C406,386 414,402 416,408 C406,398 394,384 388,372 Z", 0.72)
              + curls + _carve("M262,420 C250,410 256,380 272,384 C286,390 284,420 270,428 Z", 0.62)  # ear
              + _carve(HOUND, 0.7)
              + _carve("M470,520 C450,530 440,570 452,600 C468,590 480,560 486,530 Z", 0.84)  # the hound's ear
              + _carve("M398,660 C430,672 462,674 492,664 L490,684 C460,694 428,692 394,680 Z", 0.8))  # and collar
    shadow = f'<path d="{BOY}" transform="translate(34 26)"/><path d="{HOUND}" transform="translate(34 26)"/>'
    details = (_profile_eye(374, 376, 14) + _profile_eye(516, 528, 10)
               + '<circle cx="584" cy="556" r="7" fill="#120c08" opacity="0.8"/>')
    painted = _canvas(("#4a3a2a", "#0c0907"), 315, (carved, shadow, details), light=(0.7, 0.3))
    # Drawn looking to the right, then turned so that he and his hound look to the viewer's left.
    return f'<g transform="translate({WIDTH} 0) scale(-1 1)">{painted}</g>'


def ball(candles_lit):
    """The last ball, painted from the library end: the gate door behind the dancers, the chandelier above them seen
    from the far side. `candles_lit` is the set of candle numbers that burn, counted from the owl's arm."""
    width, height = 1200, 860
    # Laid on past the edges, so that the brush leaves none of the canvas bare.
    hall = ('<path d="M-30,-30 H1230 V890 H-30 Z" fill="#3a2616"/>'
            '<path d="M150,0 L250,560 L950,560 L1050,0 Z" fill="#7a5432"/>'  # the far end's walls, lit by the candles
            '<path d="M-30,560 H1230 V890 H-30 Z" fill="#8a6438"/>'
            # The pointed gate door and two tall windows of moonlight.
            '<path d="M530,560 L530,400 Q600,300 670,400 L670,560 Z" fill="#1c120a" stroke="#8a6a40" stroke-width="10"/>'
            + "".join(f'<path d="M{x},500 L{x},330 Q{x + 40},260 {x + 80},330 L{x + 80},500 Z" fill="#6a8cb0"/>'
                      f'<path d="M{x + 40},285 L{x + 40},500 M{x},400 L{x + 80},400" stroke="#2a3a4a" stroke-width="5"/>'
                      for x in (300, 820)))
    body = [f'<defs>{oils.glow("candle", "#ffe0a0", 0.85)}{oils.glow("hallglow", "#ffd088", 0.5)}</defs>',
            oils.soften("brush", 1.6, 10), oils.soften("fine", 0.7, 5), oils.soften("smoke", 1.0, 6), oils.soften("figure", 1.2, 8),
            f'<g filter="url(#brush)">{hall}</g>',
            # The painter's hand in the walls and the floor, warm under the candles and cold by the windows.
            '<g filter="url(#brush)">'
            + oils.dabs(150, 0, 1050, 540, ("#9a6a3a", "#5a3a20", "#b08048", "#3a2616"), 360, length=26, width=16, opacity=0.2)
            + oils.dabs(-20, 560, 1220, 860, ("#a07a48", "#6a4a28", "#c09a60", "#4a3420"), 220, length=40, width=16, slant=1.5,
                        opacity=0.2)
            + "".join(oils.dabs(x, 300, x + 80, 500, ("#9ab8d8", "#4a6a8a"), 24, length=16, width=8) for x in (300, 820))
            + '</g>',
            '<ellipse cx="600" cy="260" rx="620" ry="380" fill="url(#hallglow)"/>',
            # The floor's shine under the dancers.
            '<ellipse cx="600" cy="640" rx="520" ry="70" fill="#ffcc80" opacity="0.18" filter="url(#brush)"/>']
    # The far couples paler in the haze of the candles, the near ones black against it, each caught at the top by
    # the light from above and dimly mirrored in the floor.
    for fill, couples in (("#4a301c", _DANCERS[4:]), ("#140b06", _DANCERS[:4])):
        figures = "".join(_couple(*place) for place in couples)
        mirrored = "".join(f'<g transform="translate(0 {2 * place[1]}) scale(1 -1)">{_couple(*place)}</g>' for place in couples)
        body.append(f'<g filter="url(#figure)" opacity="0.22" fill="{fill}" stroke="{fill}">{mirrored}</g>')
        body.append(f'<g filter="url(#figure)" fill="#d8a868" stroke="#d8a868" transform="translate(0 -3)">{figures}</g>')
        body.append(f'<g filter="url(#figure)" fill="{fill}" stroke="{fill}">{figures}</g>')
    body.append(_chandelier(candles_lit))
    body.append(oils.strokes(width, height, 0.008, 0.03, 0.3, "impasto", seed=4))
    body.append(oils.strokes(width, height, 0.05, 0.004, 0.1, "hatching", seed=9))
    body.append(oils.varnish(width, height, cracks=260))
    return drawing(width, height, "".join(body))


# Where each couple turns, how large, and which way they lean.
_DANCERS = ((170, 800, 1.05, 1), (400, 790, 1.15, -1), (800, 790, 1.1, 1), (1040, 800, 1.0, -1), (600, 700, 0.75, 1),
            (300, 690, 0.7, -1), (900, 690, 0.7, 1))


def _couple(x, foot, scale, lean):
    """A lady in a wide gown and her partner in a tailcoat, hand in hand, turning: one silhouette."""
    def at(u, v):
        return f"{x + lean * u * scale:.0f},{foot - v * scale:.0f}"
    lady = (f'M{at(-95, 0)} C{at(-80, 60)} {at(-40, 120)} {at(-22, 150)} L{at(-16, 205)} C{at(-18, 222)} {at(-6, 232)} '
            f'{at(0, 232)} C{at(10, 232)} {at(18, 222)} {at(14, 205)} L{at(20, 150)} C{at(40, 120)} {at(70, 60)} {at(80, 0)} Z')
    partner = (f'M{at(40, 0)} L{at(52, 120)} C{at(46, 150)} {at(50, 210)} {at(64, 236)} C{at(74, 250)} {at(96, 250)} '
               f'{at(104, 236)} C{at(114, 210)} {at(112, 150)} {at(108, 120)} L{at(126, 60)} L{at(112, 56)} L{at(96, 110)} '
               f'L{at(92, 0)} L{at(78, 0)} L{at(76, 100)} L{at(60, 0)} Z')
    # Her head with its knot of hair, then his.
    heads = "".join(f'<ellipse cx="{x + lean * u * scale:.0f}" cy="{foot - v * scale:.0f}" rx="{r * 0.8 * scale:.0f}" '
                    f'ry="{r * scale:.0f}"/>' for u, v, r in ((2, 242, 17), (-6, 258, 9), (86, 262, 18)))
    arms = f'M{at(14, 200)} Q{at(40, 230)} {at(70, 210)}'
    return (f'<path d="{lady}"/><path d="{partner}"/>{heads}'
            f'<path d="{arms}" stroke-width="{9 * scale:.0f}" fill="none" stroke-linecap="round"/>')


def _chandelier(candles_lit):
    """Eight arms round an ellipse, seen from the opposite side of the hall to the close-up: each candle burns, or
    stands dark with a thread of smoke, and the owl sits over the first arm."""
    cx, cy, rx, ry = 600, 250, 330, 80
    places = []
    for index in range(8):
        world = radians(-90 + 45 * index)
        across, depth = -cos(world), -sin(world)
        places.append((depth, index, cx + rx * across, cy - ry * depth))
    brass, parts = "#8a6a2e", [f'<path d="M600,0 L600,{cy - 60}" stroke="#2a1e10" stroke-width="10"/>']
    parts += [f'<circle cx="{x:.0f}" cy="{y - 44:.0f}" r="150" fill="url(#candle)"/>' for _, i, x, y in places if i in candles_lit]
    parts.append(f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="none" stroke="{brass}" stroke-width="12"/>'
                 f'<path d="M{cx - 60},{cy + 30} Q{cx},{cy + 150} {cx + 60},{cy + 30} Z" fill="{brass}"/>')
    for _, index, x, y in sorted(places):
        parts.append(f'<path d="M{cx},{cy + 40} Q{(x + cx) / 2:.0f},{cy + 70} {x:.0f},{y:.0f}" stroke="{brass}" stroke-width="8" fill="none"/>'
                     f'<rect x="{x - 9:.0f}" y="{y - 52:.0f}" width="18" height="50" fill="#e8dcbc"/>'
                     f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="20" ry="7" fill="{brass}"/>')
        if index in candles_lit:
            parts.append(f'<path d="M{x:.0f},{y - 110:.0f} C{x + 18:.0f},{y - 82:.0f} {x + 15:.0f},{y - 62:.0f} {x:.0f},{y - 55:.0f} '
                         f'C{x - 15:.0f},{y - 62:.0f} {x - 18:.0f},{y - 82:.0f} {x:.0f},{y - 110:.0f} Z" fill="#fff6d8"/>')
        else:
            parts.append(f'<path d="M{x:.0f},{y - 54:.0f} c-10,-14 10,-22 0,-36 c-10,-14 10,-22 0,-34 c-8,-12 8,-18 0,-28" '
                         f'stroke="#b8b2a6" stroke-width="6" fill="none" opacity="0.9" filter="url(#smoke)"/>')
        if index == 0:
            # On the inner hoop over its arm, as on the chandelier itself, below the candle that it marks.
            owl = (cx + 0.55 * (x - cx), cy + 0.55 * (y - cy) + 10)
            parts.append(sign("owl", *owl, 34, "#4a3010").replace('fill="#17120e"', 'fill="#f0d890"'))
    return f'<g filter="url(#fine)">{"".join(parts)}</g>'
