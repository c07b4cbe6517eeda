"""The coat of arms and the heraldry wall. In the hand: an iron bar grating out through its brass knuckles, the small
hinges snapping off and tinkling away, the iron grille clattering off the crest, the little door on its back
squeaking round and clicking open. In the hall: the crest seating itself in its stone hollow, and at the last the
library's iron bar dropping out of its brackets and the doors groaning open beyond the panel."""

import numpy as np

from pipeline.hall import hall
from sounds._synth import (decay, friction, lowpass, noise, place, resonate, ring, samples, silence, swell, tap, thud,
                           to_peak, unit, vary)


def sounds():
    for number, chance in enumerate(vary(61, 3), start=1):
        yield f"bar_slide_{number}", to_peak(bar_slide(chance), -12)
        yield f"hinge_snap_{number}", to_peak(hinge_snap(chance), -8)
    for number, chance in enumerate(vary(62, 2), start=1):
        yield f"grille_fall_{number}", to_peak(grille_fall(chance), -7)
        yield f"door_hinge_{number}", to_peak(door_hinge(chance), -17)
        yield f"door_open_{number}", to_peak(door_open(chance), -13)
        yield f"crest_set_{number}", to_peak(crest_set(chance), -6)
    for number, chance in enumerate(vary(63, 1), start=1):
        yield f"library_opens_{number}", to_peak(library_opens(chance), -5)


def seeds(chance):
    while True:
        yield int(chance.integers(1 << 30))


def brass_tink(seconds, pitch, seed, half=0.04):
    """A small piece of brass struck: bright and short-lived."""
    return ring(seconds, [(pitch * ratio, half * fade, level) for ratio, fade, level in
                          ((1.0, 1.0, 1.0), (2.76, 0.7, 0.6), (5.4, 0.4, 0.35), (8.9, 0.25, 0.2))], seed)


def iron_rod(seconds, pitch, seed, half=0.12):
    """A thin iron bar struck: inharmonic, as a free bar rings."""
    return ring(seconds, [(pitch * ratio, half * fade, level) for ratio, fade, level in
                          ((1.0, 1.0, 1.0), (2.76, 0.6, 0.7), (5.4, 0.4, 0.45), (8.93, 0.25, 0.3))], seed)


def bar_slide(chance):
    """Iron drawn through brass: a dry, stuttering scrape that speeds up as the bar comes free."""
    seconds = chance.uniform(0.55, 0.75)
    seed = seeds(chance)
    rate = 60 + 220 * np.linspace(0, 1, samples(seconds)) ** 0.8 * chance.uniform(0.85, 1.15)
    grate = resonate(friction(seconds, rate, next(seed), jitter=0.35),
                     [(1250, 1.0), (2310, 0.8), (3620, 0.6), (5200, 0.35)], width=0.04)
    hiss = resonate(noise(seconds, next(seed)), [(3000, 1.0), (6500, 0.5)], width=0.3)
    sound = unit(grate) + 0.25 * unit(hiss)
    return hall(sound * swell(seconds, 0.3, 1.2), seconds=1.0, wet=0.1)


def hinge_snap(chance):
    """Two little brass hinges cracking off, one a moment after the other, and tinkling as they tumble."""
    seconds = 1.2
    sound = silence(seconds)
    seed = seeds(chance)
    for at, level in ((0.0, 1.0), (chance.uniform(0.05, 0.09), 0.8)):
        crack = tap(0.3, 11000, next(seed), half_life=0.0012)
        pitch = chance.uniform(2300, 2700)
        place(sound, unit(crack) + 0.5 * unit(brass_tink(0.3, pitch, next(seed), 0.03)), at, level)
    for bounce in range(3):
        at = 0.25 + bounce * chance.uniform(0.12, 0.2) + chance.uniform(0, 0.05)
        place(sound, unit(brass_tink(0.4, chance.uniform(3100, 4200), next(seed))), at, 0.3 / (bounce + 1))
    return hall(lowpass(sound, 12000), seconds=1.2, wet=0.15)


def grille_fall(chance):
    """The iron grille tipping away and clattering: its bars ring against each other as it drops."""
    seconds = 1.8
    sound = silence(seconds)
    seed = seeds(chance)
    place(sound, unit(friction(0.25, 140, next(seed), 0.4) * swell(0.25, 0.8)), 0.0, 0.2)
    hits = [(0.22, 1.0), (0.3, 0.6)] + [(0.36 + n * chance.uniform(0.05, 0.09), 0.5 / (n + 1)) for n in range(5)]
    for at, level in hits:
        rods = sum(unit(iron_rod(1.2, chance.uniform(900, 1500), next(seed), 0.09)) for _ in range(2))
        place(sound, unit(rods) + 0.6 * unit(tap(1.2, 7000, next(seed))), at, level)
    return hall(lowpass(sound, 10000), seconds=1.4, wet=0.18)


def door_hinge(chance):
    """The little door's pin turning in its knuckle: a thin, short squeak."""
    seconds = chance.uniform(0.25, 0.35)
    rate = np.linspace(380, 520, samples(seconds)) * chance.uniform(0.95, 1.05)
    squeak = resonate(friction(seconds, rate, int(chance.integers(1 << 30)), jitter=0.08),
                      [(3400, 1.0), (6100, 0.5), (8700, 0.25)], width=0.03)
    return hall(unit(squeak) * swell(seconds, 0.35), seconds=0.7, wet=0.08)


def door_open(chance):
    """The door meeting its stop, wide open: a small brass click."""
    seconds = 0.45
    seed = seeds(chance)
    click = unit(tap(seconds, 9000, next(seed), half_life=0.001)) + 0.7 * unit(brass_tink(seconds, chance.uniform(2900, 3300), next(seed), 0.025))
    return hall(click, seconds=0.6, wet=0.08)


def crest_set(chance):
    """The brass crest pressed home into stone: a scrape, then a firm seated knock with a short ring of the brass."""
    seconds = 1.6
    sound = silence(seconds)
    seed = seeds(chance)
    scrape = resonate(noise(0.18, next(seed)), [(900, 1.0), (1800, 0.6)], width=0.25) * swell(0.18, 0.7)
    place(sound, unit(scrape), 0.0, 0.25)
    knock = unit(thud(1.2, 95, 0.07, next(seed))) + 0.5 * unit(tap(1.2, 4000, next(seed)))
    plate = ring(1.2, [(f * 640 * chance.uniform(0.98, 1.02), half, amp) for f, half, amp in
                       ((1.0, 0.18, 1.0), (2.41, 0.12, 0.6), (3.9, 0.07, 0.4), (5.8, 0.04, 0.2))], next(seed))
    place(sound, knock + 0.35 * unit(plate), 0.16)
    return hall(lowpass(sound, 9000), seconds=1.6, wet=0.3)


def library_opens(chance):
    """Beyond the panel, the bar slides in its brackets and drops to the flags with a heavy clang; then the two oak
    leaves groan slowly open."""
    seconds = 4.2
    sound = silence(seconds)
    seed = seeds(chance)
    slide = resonate(friction(0.5, np.linspace(40, 110, samples(0.5)), next(seed), 0.3), [(420, 1.0), (760, 0.6)], width=0.08)
    place(sound, unit(slide) * swell(0.5, 0.6), 0.0, 0.4)
    clang = unit(iron_rod(2.5, 210, next(seed), 0.35)) + unit(thud(2.5, 60, 0.12, next(seed)))
    place(sound, clang, 0.5, 1.0)
    place(sound, unit(iron_rod(1.5, 230, next(seed), 0.2)), 0.74, 0.3)
    groan_seconds = 2.6
    rate = 14 + 30 * np.sin(np.linspace(0, np.pi, samples(groan_seconds))) * chance.uniform(0.8, 1.1)
    groan = resonate(friction(groan_seconds, rate, next(seed), jitter=0.3), [(180, 1.0), (330, 0.8), (610, 0.4)], width=0.06)
    place(sound, unit(groan) * swell(groan_seconds, 0.4), 1.3, 0.6)
    return hall(lowpass(sound, 7000), seconds=2.2, wet=0.4)
