"""The mechanical eye: a waxed cord parted by the eraser's blade, a brass lid sliding on its axle into the cup, and the
eyeball's detent clicking past an iris and seating on the one it is left at."""

from sounds._synth import bandpass, decay, highpass, lowpass, noise, place, ring, silence, swell, tap, thud, to_peak, unit, vary


def sounds():
    for number, chance in enumerate(vary(80, 3), start=1):
        yield f"cut_{number}", to_peak(cut(chance), -8)
    for number, chance in enumerate(vary(81, 2), start=1):
        yield f"lid_{number}", to_peak(lid(chance), -11)
    for number, chance in enumerate(vary(82, 3), start=1):
        yield f"turn_{number}", to_peak(turn(chance), -17)
    for number, chance in enumerate(vary(83, 2), start=1):
        yield f"seat_{number}", to_peak(seat(chance), -12)


def cut(chance):
    """The blade's edge snicks through the fibres, and the taut cord lets go with a short dull twang."""
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.97, 1.03)
    sound = silence(0.45)
    snick = unit(bandpass(noise(0.03, seed), 3000 * pitch, 9000)) * decay(0.03, 0.006)
    place(sound, snick, 0)
    twang = ring(0.35, [(190 * pitch, 0.05, 1.0), (380 * pitch, 0.03, 0.35), (610 * pitch, 0.02, 0.15)], seed + 1)
    place(sound, unit(lowpass(twang, 1400)), 0.012, 0.55)
    place(sound, 0.3 * tap(0.05, 5000, seed + 2), 0.01)
    return sound


def lid(chance):
    """A thin shell of brass sliding over the ball, and the soft click of its stop."""
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.97, 1.03)
    seconds = chance.uniform(0.16, 0.22)
    sound = silence(seconds + 0.25)
    slide = unit(bandpass(noise(seconds, seed, "pink"), 1500 * pitch, 5500)) * swell(seconds, 0.6, 1.5)
    place(sound, slide, 0, 0.45)
    stop = ring(0.2, [(2310 * pitch, 0.02, 1.0), (3720 * pitch, 0.012, 0.5), (860 * pitch, 0.03, 0.35)], seed + 1)
    place(sound, unit(stop) + 0.4 * tap(0.2, 7000, seed + 2), seconds)
    return sound


def turn(chance):
    """The ball's detent spring dropping into the next notch: a tiny, bright click."""
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.97, 1.03)
    click = ring(0.06, [(4200 * pitch, 0.003, 1.0), (6100 * pitch, 0.002, 0.5)], seed)
    return unit(click) + 0.5 * tap(0.06, 10000, seed + 1, half_life=0.0008)


def seat(chance):
    """The ball settling on an iris: the detent's click with the body of the cup under it."""
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.97, 1.03)
    click = ring(0.25, [(3300 * pitch, 0.006, 1.0), (1720 * pitch, 0.015, 0.6), (5150 * pitch, 0.004, 0.3)], seed)
    body = thud(0.25, 420 * pitch, 0.03, seed + 1)
    return unit(click) + 0.5 * unit(body) + 0.3 * unit(highpass(tap(0.25, 9000, seed + 2), 3000))
