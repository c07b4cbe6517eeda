"""Now and then, over a room's tone: the harness jingling ahead of the coach; at the gate a gust, the chain of the
gate stirring, and the castle's bell tolling far off; in the hall a log settling in the fire, the chandelier's chain
creaking under the vault, and a door shut somewhere deep in the castle; in the library the longcase clock striking,
the folio's leaves lifting in a draught, and the wind at the tall window."""

import numpy as np

from music._score import TUBULAR_BELLS, Score
from music._theme import TEMPO
from pipeline.hall import hall
from pipeline.synthesiser import render
from sounds._synth import (bandpass, crackle, decay, friction, highpass, lowpass, noise, place, resonate, ring, samples,
                           silence, swell, tap, thud, to_loudness, to_peak, unit, vary, wander)
from sounds._things import room


def sounds():
    for number, chance in enumerate(vary(70, 2), start=1):
        yield f"coach/harness_{number}", to_peak(harness(chance), -14)
    for number, chance in enumerate(vary(71, 2), start=1):
        yield f"gate/gust_{number}", to_loudness(gust(chance), -30, ceiling=-6)
        yield f"gate/chain_{number}", to_peak(chain(chance), -12)
    yield "gate/bell_1", to_loudness(bell(), -32, ceiling=-10)
    for number, chance in enumerate(vary(72, 2), start=1):
        yield f"entrance/log_{number}", to_peak(log(chance), -14)
        yield f"entrance/chain_{number}", to_peak(creaking_chain(chance), -18)
        yield f"entrance/door_{number}", to_loudness(far_door(chance), -34, ceiling=-12)
    for number, chance in enumerate(vary(73, 2), start=1):
        yield f"library/clock_{number}", to_loudness(strike(chance, number), -31, ceiling=-10)
        yield f"library/pages_{number}", to_peak(pages(chance), -20)
        yield f"library/wind_{number}", to_loudness(window_wind(chance), -32, ceiling=-10)


def harness(chance):
    """The little bells and rings of the harness, shaken by the horses' steps, heard through the coach's front."""
    seconds = chance.uniform(1.8, 2.4)
    sound = silence(seconds + 0.6)
    for step in range(int(seconds / 0.375)):
        for _ in range(int(chance.integers(2, 5))):
            seed = int(chance.integers(1 << 30))
            pitch = chance.uniform(0.9, 1.1)
            jingle = ring(0.6, [(2480 * pitch, 0.09, 1.0), (3930 * pitch, 0.06, 0.6), (5610 * pitch, 0.04, 0.4)], seed)
            place(sound, unit(jingle) + 0.3 * tap(0.6, 7000, seed + 1), step * 0.375 + chance.uniform(0, 0.12),
                  chance.uniform(0.2, 0.6))
    return hall(lowpass(sound * swell(len(sound) / 44100, 0.4, 0.7), 3500), seconds=0.8, wet=0.1)


def gust(chance):
    """The wind rising hard for a few seconds, with a whistle where it finds the arrow slits."""
    seconds = chance.uniform(4.0, 5.5)
    seed = int(chance.integers(1 << 30))
    air = noise(seconds, seed, "pink")
    body = sum(unit(bandpass(air, centre * 0.8, centre * 1.25)) * wander(seconds, 0.6, seed + index)
               for index, centre in enumerate((250, 450, 800, 1400)))
    whistle = unit(bandpass(noise(seconds, seed + 9), 830, 860, order=3)) * wander(seconds, 1.5, seed + 10) ** 2
    return (unit(body) + 0.25 * whistle) * swell(seconds, chance.uniform(0.4, 0.6), 1.8)


def chain(chance):
    """The gate's iron chain, stirred by the wind: a few heavy links knocking and settling."""
    seconds = chance.uniform(0.9, 1.3)
    sound = silence(seconds + 0.8)
    at = 0.0
    while at < seconds:
        seed = int(chance.integers(1 << 30))
        pitch = chance.uniform(0.85, 1.15)
        link = ring(0.4, [(1730 * pitch, 0.05, 1.0), (2890 * pitch, 0.04, 0.7), (4650 * pitch, 0.02, 0.4),
                          (610 * pitch, 0.03, 0.3)], seed)
        place(sound, unit(link) + 0.5 * tap(0.4, 6000, seed + 1), at, chance.uniform(0.3, 1.0))
        at += chance.exponential(0.09)
    return hall(sound, seconds=1.2, wet=0.2)


def bell():
    """Three strokes of a deep bell, a long way off across the snow: dull, and mostly echo."""
    piece = Score(TEMPO, 4, 2)
    bells = piece.part("bell", TUBULAR_BELLS, volume=110)
    for stroke in range(3):
        bells.note(stroke * 2.5, "D3", 2.4, 90)
    far = lowpass(render(piece, tail_beats=4), 1800)
    return hall(0.4 * far, seconds=3.5, wet=0.6)


def log(chance):
    """A burnt log giving way in the hearth: the char crunching, a soft knock as it drops onto the embers, and a
    flurry of sparks that dies down."""
    seed = int(chance.integers(1 << 30))
    sound = silence(3.0)
    crunch = unit(bandpass(crackle(0.35, 260, seed), 500, 5000)) * swell(0.35, 0.7, 1.5)
    place(sound, crunch, 0, 0.5)
    drop = chance.uniform(0.3, 0.4)
    place(sound, unit(lowpass(thud(0.5, chance.uniform(80, 110), 0.06, seed + 1), 600)), drop, 1.0)
    sparks = unit(bandpass(crackle(2.0, 50, seed + 2, sharpness=0.0002), 1500, 8000)) * decay(2.0, 0.4)
    place(sound, sparks, drop + 0.02, 0.6)
    roar = unit(lowpass(noise(1.5, seed + 3, "brown"), 300)) * swell(1.5, 0.2, 1.5)
    place(sound, roar, drop, 0.4)
    return hall(sound, seconds=1.8, wet=0.2)


def creaking_chain(chance):
    """The chandelier's chain, high under the vault, turning a little on its hook: iron rubbing on iron, slow, and
    a link knocking once. Far enough off to be mostly echo."""
    seconds = chance.uniform(1.4, 2.0)
    seed = int(chance.integers(1 << 30))
    rate = np.interp(np.linspace(0, 1, samples(seconds)), (0, 0.5, 1), chance.uniform(14, 40, 3))
    grind = resonate(friction(seconds, rate, seed, jitter=0.35), [(820, 1.0), (1510, 0.7), (2430, 0.45), (3700, 0.25)],
                     width=0.03)
    sound = silence(seconds + 1.0)
    place(sound, unit(grind) * swell(seconds, chance.uniform(0.3, 0.6), 1.3), 0)
    link = ring(0.5, [(1960, 0.04, 1.0), (3240, 0.03, 0.6), (5100, 0.02, 0.3)], seed + 1)
    place(sound, unit(link) + 0.3 * tap(0.5, 6000, seed + 2), seconds * chance.uniform(0.5, 0.8), 0.35)
    return hall(lowpass(sound, 5000), seconds=3.0, wet=0.55)


def far_door(chance):
    """A heavy door shutting somewhere deep in the castle: the boom of oak in its frame and the latch after it, through
    walls and stairs, so that little but the low end and the echo arrives."""
    seed = int(chance.integers(1 << 30))
    sound = silence(2.0)
    place(sound, unit(thud(1.2, chance.uniform(45, 55), 0.18, seed)), 0)
    latch = ring(0.4, [(1150, 0.03, 1.0), (2300, 0.02, 0.5)], seed + 1) + 0.5 * tap(0.4, 4000, seed + 2)
    place(sound, unit(latch), chance.uniform(0.08, 0.14), 0.3)
    return hall(lowpass(sound, 700), seconds=3.5, wet=0.7)


def strike(chance, strokes):
    """The library's longcase clock at the quarter or the half: the warning click, the strike train whirring as its fly
    spins up, and one or two strokes on its coiled gong, round and slow. The same gong that Aurel sets clanging."""
    seed = int(chance.integers(1 << 30))
    sound = silence(2.0 + 2.2 * strokes + 6.0)
    warning = ring(0.2, [(1900, 0.008, 1.0), (3100, 0.005, 0.5), (520, 0.02, 0.4)], seed) + 0.3 * tap(0.2, 5000, seed + 1)
    place(sound, unit(warning), 0, 0.25)
    whirr = resonate(friction(1.2, np.linspace(60, 140, samples(1.2)), seed + 2, jitter=0.1), [(2400, 1.0), (3600, 0.5)],
                     width=0.06)
    place(sound, unit(whirr) * swell(1.2, 0.7, 1.0), 0.6, 0.05)
    for stroke in range(strokes):
        modes = [(196 * ratio, half, level) for ratio, half, level in
                 ((1.0, 0.7, 1.0), (2.08, 0.5, 0.7), (3.31, 0.35, 0.5), (4.87, 0.22, 0.3), (6.9, 0.14, 0.2))]
        gong = unit(ring(6.0, modes, seed + 3 + stroke)) + 0.3 * tap(6.0, 2500, seed + 10 + stroke)
        place(sound, gong, 1.8 + 2.2 * stroke, 1.0)
    return room(sound, seconds=1.4, wet=0.15)


def pages(chance):
    """A draught lifting the great folio's leaves on the lectern: two or three turn over by themselves, each with a
    papery rush and a soft fall onto the ones before. Aurel, or the window; the player may decide."""
    sound = silence(2.5)
    at = 0.0
    for leaf in range(int(chance.integers(2, 4))):
        seed = int(chance.integers(1 << 30))
        seconds = chance.uniform(0.22, 0.32)
        rush = unit(bandpass(noise(seconds, seed, "pink"), 700, 6500)) * swell(seconds, chance.uniform(0.4, 0.6), 1.4)
        rustle = unit(bandpass(crackle(seconds, 120, seed + 1), 1500, 8000)) * swell(seconds, 0.5, 1.0)
        place(sound, rush + 0.4 * rustle, at, chance.uniform(0.6, 1.0))
        fall = unit(bandpass(noise(0.08, seed + 2, "pink"), 250, 2500)) * decay(0.08, 0.012, attack=0.002)
        place(sound, fall, at + seconds, 0.5)
        at += seconds + chance.uniform(0.15, 0.45)
    return room(sound, wet=0.12)


def window_wind(chance):
    """The wind leaning on the tall window over the gallery: a moan that rises through the tracery and falls away, and
    the leaded panes ticking in their frame at its height."""
    seconds = chance.uniform(4.5, 6.0)
    seed = int(chance.integers(1 << 30))
    air = noise(seconds, seed, "pink")
    moan = sum(unit(bandpass(air, centre * 0.85, centre * 1.18)) * wander(seconds, 0.5, seed + index)
               for index, centre in enumerate((300, 520, 900)))
    whistle = unit(bandpass(noise(seconds, seed + 5), 1240, 1290, order=3)) * wander(seconds, 1.2, seed + 6) ** 2
    shape = swell(seconds, chance.uniform(0.4, 0.6), 1.6)
    panes = unit(bandpass(crackle(seconds, 25, seed + 7, sharpness=0.0003), 2500, 6000)) * shape ** 3
    return room((unit(moan) + 0.2 * whistle) * shape + 0.25 * panes, seconds=1.2, wet=0.2)
