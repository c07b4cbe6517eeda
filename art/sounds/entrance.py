"""The hall's mechanisms: the strongbox's digit wheels and its iron door, the chandelier's candles lit and snuffed and
its descent on the chain, the heraldry's dials and the covers over them, the bell on the reception desk, and the far
doors rattling on their bolts."""

import numpy as np

from pipeline.hall import hall
from sounds._synth import (bandpass, crackle, decay, friction, highpass, lowpass, noise, place, resonate, ring, samples,
                           silence, swell, tap, thud, to_loudness, to_peak, unit, vary)


def sounds():
    for number, chance in enumerate(vary(80, 4), start=1):
        yield f"strongbox/detent_{number}", to_peak(detent(chance), -12)
    for number, chance in enumerate(vary(81, 3), start=1):
        yield f"strongbox/settle_{number}", to_peak(settle(chance), -9)
    yield "strongbox/door_1", to_peak(strongbox_door(np.random.default_rng(82)), -6)
    for number, chance in enumerate(vary(83, 3), start=1):
        yield f"candle/light_{number}", to_peak(light(chance), -15)
        yield f"candle/snuff_{number}", to_peak(snuff(chance), -18)
    yield "chandelier/descent_1", to_peak(descent(np.random.default_rng(84)), -6)
    for number, chance in enumerate(vary(85, 3), start=1):
        yield f"heraldry/dial_{number}", to_peak(dial(chance), -9)
    for number, chance in enumerate(vary(86, 2), start=1):
        yield f"heraldry/covers_{number}", to_peak(covers(chance), -9)
    for number, chance in enumerate(vary(87, 3), start=1):
        yield f"bell_{number}", to_loudness(bell(chance), -24, ceiling=-6)
    for number, chance in enumerate(vary(88, 3), start=1):
        yield f"door/rattle_{number}", to_peak(rattle(chance), -5)


def detent(chance):
    """A brass digit wheel of the strongbox passing a number: a sprung steel ball drops into the next notch. Lower and
    heavier than a clock hand's step, with the iron box booming faintly behind it."""
    seconds = 0.25
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.97, 1.03)
    ball = ring(seconds, [(1850 * pitch, 0.006, 1.0), (2960 * pitch, 0.004, 0.6), (4420 * pitch, 0.003, 0.3)], seed)
    box = ring(seconds, [(340 * pitch, 0.02, 1.0), (610 * pitch, 0.014, 0.6), (980 * pitch, 0.01, 0.3)], seed + 1)
    sound = unit(ball) + 0.7 * unit(box) + 0.4 * tap(seconds, 6000, seed + 2, half_life=0.0015)
    return hall(sound, seconds=0.6, wet=0.08)


def settle(chance):
    """The wheel let go: it rocks back into its notch with a firm double click, the second softer."""
    sound = silence(1.2)
    for at, level in ((0.0, 1.0), (chance.uniform(0.035, 0.05), 0.45)):
        seed = int(chance.integers(1 << 30))
        place(sound, unit(detent(np.random.default_rng(seed))), at, level)
        place(sound, unit(lowpass(thud(0.3, 160, 0.015, seed), 900)), at, 0.5 * level)
    return sound


def strongbox_door(chance):
    """The bolts withdrawn with a heavy clack, then the thick iron door swung open on a dry hinge, stopping with a
    knock against its stay."""
    sound = silence(2.6)
    seed = int(chance.integers(1 << 30))
    for at in (0.0, 0.05):
        clack = ring(0.4, [(720, 0.03, 1.0), (1340, 0.02, 0.7), (2250, 0.012, 0.4)], seed) + 0.6 * tap(0.4, 5000, seed + 1)
        place(sound, unit(clack) + unit(lowpass(thud(0.4, 120, 0.03, seed + 2), 500)), at, 1.0 if at == 0 else 0.6)
        seed += 3
    seconds = 1.1
    rate = np.interp(np.linspace(0, 1, samples(seconds)), (0, 0.3, 1), (35, 90, 60))
    hinge = resonate(friction(seconds, rate, seed, jitter=0.25), [(610, 1.0), (1180, 0.7), (1890, 0.5), (3020, 0.25)], width=0.03)
    place(sound, unit(hinge) * swell(seconds, 0.4, 1.2), 0.25, 0.45)
    stop = ring(0.8, [(260, 0.06, 1.0), (470, 0.04, 0.6), (890, 0.03, 0.3)], seed + 1) + 0.5 * tap(0.8, 3000, seed + 2)
    place(sound, unit(stop), 0.25 + seconds - 0.05, 0.7)
    return hall(sound, seconds=1.6, wet=0.15)


def light(chance):
    """A taper to a wick: the flame catches with a soft rush of air and a spit of wax, then burns quietly."""
    seconds = 0.7
    seed = int(chance.integers(1 << 30))
    envelope = swell(seconds, chance.uniform(0.15, 0.25), 1.5)
    rush = unit(bandpass(noise(seconds, seed, "pink"), 250, 2200)) * envelope
    spit = unit(highpass(crackle(seconds, 25, seed + 1), 1500)) * decay(seconds, 0.15)
    return hall(rush + 0.35 * spit, seconds=0.8, wet=0.1)


def snuff(chance):
    """The brass cup of the snuffer set over the flame: a tiny clink, and a short puff as the flame dies under it."""
    seconds = 0.4
    seed = int(chance.integers(1 << 30))
    sound = silence(seconds + 0.2)
    pitch = chance.uniform(0.97, 1.03)
    clink = ring(0.3, [(3900 * pitch, 0.02, 1.0), (6100 * pitch, 0.012, 0.5)], seed) + 0.3 * tap(0.3, 9000, seed + 1)
    place(sound, unit(clink), 0, 0.5)
    puff = unit(bandpass(noise(seconds, seed + 2, "pink"), 150, 1200)) * decay(seconds, 0.05, attack=0.01)
    place(sound, puff, 0.01, 1.0)
    return hall(sound, seconds=0.8, wet=0.1)


def descent(chance):
    """The chandelier let down from the vault: its chain paying out link by link over a pulley, quick at first and
    slowing as the weight is taken, the pulley groaning, and a last heavy jolt as it stops at arm's height."""
    seconds = 4.0
    sound = silence(seconds + 3.0)
    at, gap = 0.0, 0.07
    while at < seconds:
        seed = int(chance.integers(1 << 30))
        pitch = chance.uniform(0.92, 1.08)
        link = ring(0.35, [(1480 * pitch, 0.035, 1.0), (2510 * pitch, 0.025, 0.6), (3930 * pitch, 0.015, 0.35),
                           (560 * pitch, 0.03, 0.3)], seed)
        place(sound, unit(link) + 0.4 * tap(0.35, 6000, seed + 1), at, chance.uniform(0.35, 0.6))
        at += gap * chance.uniform(0.8, 1.2)
        gap *= 1.025
    seed = int(chance.integers(1 << 30))
    rate = np.interp(np.linspace(0, 1, samples(seconds)), (0, 0.5, 1), (45, 30, 16))
    groan = resonate(friction(seconds, rate, seed, jitter=0.3), [(230, 1.0), (470, 0.7), (820, 0.4)], width=0.05)
    place(sound, unit(groan) * swell(seconds, 0.3, 1.0), 0, 0.35)
    jolt = unit(lowpass(thud(1.2, 70, 0.12, seed + 1), 500)) + 0.6 * unit(
        ring(1.2, [(610, 0.15, 1.0), (1150, 0.1, 0.7), (1870, 0.07, 0.5), (2960, 0.05, 0.3)], seed + 2))
    place(sound, jolt, seconds, 1.0)
    return hall(sound, seconds=2.6, wet=0.3)


def dial(chance):
    """An iron dial turned a quarter in the stone: a short grinding rub, and the click of its pawl at the end."""
    seconds = 0.35
    seed = int(chance.integers(1 << 30))
    rub = resonate(friction(seconds, chance.uniform(110, 150), seed, jitter=0.4), [(420, 1.0), (890, 0.6), (1600, 0.4)],
                   width=0.12) + 0.3 * bandpass(noise(seconds, seed + 1, "pink"), 300, 3000)
    sound = silence(seconds + 0.4)
    place(sound, unit(rub) * swell(seconds, 0.35, 1.0), 0, 0.6)
    click = ring(0.3, [(2100, 0.006, 1.0), (3350, 0.004, 0.5), (780, 0.012, 0.5)], seed + 2) + 0.4 * tap(0.3, 7000, seed + 3)
    place(sound, unit(click), seconds - 0.03, 1.0)
    return hall(sound, seconds=1.0, wet=0.12)


def covers(chance):
    """The riveted covers over the dials sprung open together: a latch released, iron plates sliding back, and each
    knocking against its stop, a little apart."""
    sound = silence(2.2)
    seed = int(chance.integers(1 << 30))
    latch = ring(0.3, [(1650, 0.02, 1.0), (2780, 0.015, 0.5)], seed) + 0.5 * tap(0.3, 7000, seed + 1)
    place(sound, unit(latch), 0, 0.7)
    scrape = unit(bandpass(noise(0.45, seed + 2, "pink"), 900, 5000)) * swell(0.45, 0.3, 1.2)
    place(sound, resonate(scrape, [(1250, 1.0), (2300, 0.8), (3600, 0.5)], width=0.1), 0.05, 2.0)
    for cover in range(3):
        seed = int(chance.integers(1 << 30))
        pitch = chance.uniform(0.9, 1.1)
        stop = ring(0.9, [(390 * pitch, 0.08, 1.0), (910 * pitch, 0.05, 0.7), (1520 * pitch, 0.035, 0.5),
                          (2480 * pitch, 0.02, 0.3)], seed) + 0.5 * tap(0.9, 5000, seed + 1)
        place(sound, unit(stop), 0.45 + cover * chance.uniform(0.05, 0.09), chance.uniform(0.7, 1.0))
    return hall(sound, seconds=1.4, wet=0.15)


def bell(chance):
    """The reception bell: a brass dome struck by its hammer, its partials beating slowly against their twins."""
    seconds = 5.0
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.98, 1.02)
    modes = []
    for ratio, half_life, level in ((1.0, 0.55, 1.0), (2.71, 0.3, 0.55), (5.13, 0.16, 0.35), (8.3, 0.08, 0.2)):
        modes += [(2150 * pitch * ratio, half_life, level), (2150 * pitch * ratio * 1.0016, half_life, level * 0.6)]
    strike = unit(ring(seconds, modes, seed)) + 0.5 * tap(seconds, 9000, seed + 1, half_life=0.0008)
    return hall(strike, seconds=2.2, wet=0.2)


def rattle(chance):
    """A locked door tried: the ring handle turned, the latch lifting and knocking against the bolt two or three
    times, the heavy leaf shifting in its frame and going no further."""
    sound = silence(1.6)
    at = 0.0
    for knock in range(int(chance.integers(2, 4))):
        seed = int(chance.integers(1 << 30))
        iron = ring(0.5, [(890, 0.03, 1.0), (1620, 0.02, 0.6), (2750, 0.012, 0.3)], seed) + 0.5 * tap(0.5, 5000, seed + 1)
        oak = unit(lowpass(thud(0.5, chance.uniform(75, 95), 0.05, seed + 2), 400))
        place(sound, 0.6 * unit(iron) + oak, at, 1.0 if knock == 0 else chance.uniform(0.5, 0.8))
        at += chance.uniform(0.09, 0.14)
    return hall(lowpass(sound, 6000), seconds=1.2, wet=0.18)
