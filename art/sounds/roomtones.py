"""The rooms' own air, as loops: inside the coach rolling through snow, out at the gate in the wind, the hall by its
fire at night, and the library hushed among its books."""

import numpy as np

from pipeline.hall import hall
from sounds._synth import (bandpass, crackle, friction, highpass, lowpass, noise, place, resonate, ring, samples, seamless,
                           spread, stereo, swell, tap, thud, to_loudness, unit, wander)

SECONDS = 24.0
OVERLAP = 1.5
LOUDNESS = -30.0
"""LUFS: a bed under the music, which is at -23."""


def loops():
    yield "coach", to_loudness(coach(), LOUDNESS, ceiling=-3)
    yield "gate", to_loudness(gate(), LOUDNESS, ceiling=-3)
    yield "entrance", to_loudness(entrance(), LOUDNESS, ceiling=-3)
    yield "library", to_loudness(library(), LOUDNESS, ceiling=-3)


def coach():
    length = SECONDS + OVERLAP
    sides = []
    for side in (0, 1):
        # Body of the coach: a low rumble that swells and sinks as the road does.
        rumble = unit(lowpass(noise(length, 1 + side, "brown"), 160)) * wander(length, 0.7, 10 + side, 0.55, 1.0)
        # Wheels pressing snow, muffled by the coach's walls, swelling and easing with the ground.
        snow = unit(lowpass(bandpass(noise(length, 3 + side, "pink"), 500, 2400), 1800)) * wander(length, 1.3, 12 + side, 0.6, 1.0)
        sides.append(0.8 * rumble + 0.18 * snow)
    tone = seamless(stereo(*sides), SECONDS, OVERLAP)

    chance = np.random.default_rng(5)
    # Two horses at a walk, out in front and through the snow: soft, dull and steady, one step every 0.375 s.
    for step in range(int(SECONDS / 0.375)):
        at = step * 0.375 + chance.normal(0, 0.012)
        hoof = unit(lowpass(thud(0.25, chance.uniform(85, 120), 0.035, seed=100 + step), 320))
        place(tone, spread(hoof, chance.uniform(-0.2, 0.2)), at, 0.16 + 0.05 * (step % 2), wrap=True)
    # The frame creaks as it sways, now here, now there.
    at = 0.7
    while at < SECONDS:
        seconds = chance.uniform(0.35, 0.9)
        rate = np.linspace(chance.uniform(40, 70), chance.uniform(90, 180), samples(seconds))
        creak = resonate(friction(seconds, rate, seed=int(at * 100)), [(340, 1.0), (710, 0.8), (1150, 0.5), (1900, 0.25)])
        creak = unit(creak * swell(seconds, chance.uniform(0.3, 0.7)))
        place(tone, spread(creak, chance.uniform(-0.8, 0.8)), at, chance.uniform(0.12, 0.3), wrap=True)
        at += chance.uniform(1.4, 3.2)
    # Now and then a wheel finds a rut.
    for at in chance.uniform(0, SECONDS, 6):
        place(tone, spread(unit(lowpass(thud(0.4, 55, 0.08, seed=int(at * 10)), 200)), 0), at, 0.5, wrap=True)
    return tone


def gate():
    length = SECONDS + OVERLAP
    # A low moan where the wind crosses the gate's arch, heard alike in both ears.
    moan = unit(lowpass(noise(length, 60, "brown"), 120)) * wander(length, 0.12, 61, 0.2, 1.0)
    sides = []
    for side in (0, 1):
        air = noise(length, 20 + side, "pink")
        # Wind is a handful of moving resonances of the stone and the trees, each rising and falling in its own time.
        wind = sum(unit(bandpass(air, centre * 0.8, centre * 1.25)) * wander(length, 0.25, 30 + 7 * side + index) ** 2
                   for index, centre in enumerate((180, 320, 560, 900, 1500)))
        gusts = wander(length, 0.09, 40 + side, 0.35, 1.0)
        # Snow ticking on the stone and on the traveller's collar, faint and close.
        flakes = unit(highpass(crackle(length, 180, 50 + side), 2500))
        sides.append(unit(wind) * gusts + 0.04 * flakes + 0.3 * moan)
    return seamless(stereo(*sides), SECONDS, OVERLAP)


def entrance():
    """A tall stone hall at night: the fire breathing and crackling in its hearth to the right, the wind thin at the
    lancet window to the left, and somewhere beyond the vault a slow clock, one beat a second."""
    length = SECONDS + OVERLAP
    # The fire's breath, a soft roar that swells and settles as the draught takes it, wider than the hearth in the echo.
    breath = [unit(lowpass(noise(length, 80 + side, "brown"), 260)) * wander(length, 0.4, 82 + side, 0.55, 1.0)
              for side in (0, 1)]
    # Gas singing faintly out of the wood.
    hiss = [unit(bandpass(noise(length, 84 + side, "pink"), 2500, 6000)) * wander(length, 0.8, 86 + side, 0.0, 1.0) ** 2
            for side in (0, 1)]
    # The window: wind drawn through a narrow opening, a whistle that wanders in pitch and strength.
    air = noise(length, 90, "pink")
    whistle = sum(unit(bandpass(air, centre * 0.97, centre * 1.03, order=3)) * wander(length, 0.35, 91 + index) ** 4
                  for index, centre in enumerate((610, 760, 1130)))
    gusts = wander(length, 0.12, 96, 0.15, 1.0)
    draught = unit(bandpass(noise(length, 95, "pink"), 200, 900))
    window = (0.3 * unit(whistle) + draught) * gusts
    sides = [0.7 * breath[side] + 0.05 * hiss[side] for side in (0, 1)]
    tone = seamless(stereo(*sides), SECONDS, OVERLAP) + seamless(spread(0.16 * window, -0.7), SECONDS, OVERLAP)

    # The logs' crackle: small snaps all the time, now and then a pop, with the hall's long echo folded round the seam.
    chance = np.random.default_rng(97)
    snaps = unit(bandpass(crackle(SECONDS, 14, 98), 900, 7000))
    for at in chance.uniform(0, SECONDS, 9):
        seed = int(at * 1000)
        pop = unit(bandpass(tap(0.08, 6000, seed, half_life=0.004) + 0.4 * thud(0.08, 180, 0.01, seed + 1), 300, 8000))
        place(snaps, pop, at, chance.uniform(0.6, 1.4), wrap=True)
    place(tone, spread(echoed(snaps, 1.2, 0.25), 0.55), 0, 0.32, wrap=True)

    # The far clock, a long pendulum's tick and tock, dulled by the stone between.
    beats = np.zeros(samples(SECONDS))
    for beat in range(int(SECONDS)):
        seed = 300 + beat
        pitch = 1.0 if beat % 2 == 0 else 0.9
        strike = ring(0.3, [(1320 * pitch, 0.01, 1.0), (2350 * pitch, 0.006, 0.5), (470 * pitch, 0.02, 0.5)], seed)
        place(beats, unit(strike) + 0.3 * tap(0.3, 4000, seed + 1), beat + chance.normal(0, 0.002), wrap=True)
    place(tone, spread(echoed(lowpass(beats, 2400), 2.6, 0.6), 0.35), 0, 0.035, wrap=True)
    return tone


def library():
    """A tall room of books at night, close and hushed, the shelves drinking every echo: the two oil lamps breathing on
    the table ahead, the wind thin and high at the window over the far gallery, the longcase clock on the right wall
    beating the seconds, near enough to hear its case, and now and then old timber ticking as the night cools it."""
    length = SECONDS + OVERLAP
    hush = [unit(lowpass(noise(length, 400 + side, "brown"), 180)) * wander(length, 0.15, 402 + side, 0.6, 1.0)
            for side in (0, 1)]
    # The lamps: a soft purr of flame in each glass chimney, steadier than a fire.
    lamps = [unit(bandpass(noise(length, 404 + side, "pink"), 140, 650)) * wander(length, 0.9, 406 + side, 0.7, 1.0)
             for side in (0, 1)]
    # The window is far off and high: only the whistle and the draught's upper edge come down to the floor.
    air = [noise(length, 410 + side, "pink") for side in (0, 1)]
    whistle = [sum(unit(bandpass(air[side], centre * 0.98, centre * 1.02, order=3)) * wander(length, 0.3, 412 + 3 * side + index) ** 4
                   for index, centre in enumerate((920, 1310, 1720))) for side in (0, 1)]
    draught = [unit(bandpass(air[side], 350, 1200)) for side in (0, 1)]
    gusts = wander(length, 0.08, 420, 0.1, 1.0)
    sides = [0.4 * hush[side] + 0.22 * lamps[side] + (0.1 * unit(whistle[side]) + 0.12 * draught[side]) * gusts
             for side in (0, 1)]
    tone = seamless(stereo(*sides), SECONDS, OVERLAP)

    chance = np.random.default_rng(421)
    # The longcase clock: a slow pendulum's tick and tock with the hollow of the trunk under each, one a second.
    beats = np.zeros(samples(SECONDS))
    for beat in range(int(SECONDS)):
        seed = 430 + beat
        pitch = 1.0 if beat % 2 == 0 else 0.92
        strike = ring(0.3, [(1480 * pitch, 0.008, 1.0), (2560 * pitch, 0.005, 0.5), (410 * pitch, 0.025, 0.6)], seed)
        place(beats, unit(strike) + 0.25 * tap(0.3, 5000, seed + 1), beat + chance.normal(0, 0.002), wrap=True)
    place(tone, spread(echoed(lowpass(beats, 4000), 0.9, 0.12), 0.6), 0, 0.12, wrap=True)
    # Timber settling: shelves, the gallery's boards, the beams.
    creaks = np.zeros(samples(SECONDS))
    for at in chance.uniform(0, SECONDS, 5):
        seed = int(at * 1000) + 500
        tick = ring(0.2, [(chance.uniform(500, 900), 0.01, 1.0), (chance.uniform(1400, 2200), 0.006, 0.5)], seed)
        place(creaks, unit(tick) + 0.3 * tap(0.2, 4000, seed + 1), at, chance.uniform(0.5, 1.0), wrap=True)
    place(tone, spread(echoed(creaks, 1.0, 0.2), chance.uniform(-0.6, 0.6)), 0, 0.05, wrap=True)
    return tone


def echoed(sound, seconds, wet):
    """The hall's echo of a loop, what rings past its end laid over its start."""
    loop = hall(sound, seconds=seconds, wet=wet)
    folded = loop[:len(sound)].copy()
    tail = loop[len(sound):]
    folded[:len(tail)] += tail
    return folded
