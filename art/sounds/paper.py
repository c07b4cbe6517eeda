"""The invitation: stiff old paper unfolded and rustled, and the brooch's pin drawn out of it."""

from sounds._synth import bandpass, crackle, highpass, noise, place, ring, silence, swell, tap, to_peak, unit, vary


def sounds():
    for number, chance in enumerate(vary(30, 3), start=1):
        yield f"unfold_{number}", to_peak(unfold(chance), -4)
    for number, chance in enumerate(vary(31, 4), start=1):
        yield f"rustle_{number}", to_peak(rustle(chance), -9)
    for number, chance in enumerate(vary(32, 2), start=1):
        yield f"brooch_pull_{number}", to_peak(brooch(chance), -6)


def handled(seconds, chance, density, peak_at):
    """Paper moving in the hand: a soft swish of air with many small crackles of the fibres riding on it."""
    seed = int(chance.integers(1 << 30))
    envelope = swell(seconds, peak_at, 1.5)
    swish = unit(bandpass(noise(seconds, seed, "pink"), 900, 6000)) * envelope
    snaps = unit(highpass(crackle(seconds, density, seed + 1), 1200)) * envelope ** 0.7
    return 0.35 * swish + snaps


def unfold(chance):
    """Two folds opened one after the other, each ending with the crisp snap of the crease giving."""
    sound = silence(1.3)
    at = 0.0
    for fold in range(2):
        seconds = chance.uniform(0.35, 0.5)
        place(sound, handled(seconds, chance, 600, chance.uniform(0.55, 0.8)), at)
        seed = int(chance.integers(1 << 30))
        place(sound, unit(highpass(crackle(0.05, 3000, seed), 1500)), at + seconds * 0.8, 0.9)
        at += seconds + chance.uniform(0.05, 0.15)
    return sound[:int((at + 0.1) * 44100)]


def rustle(chance):
    return handled(chance.uniform(0.35, 0.6), chance, 350, chance.uniform(0.3, 0.6))


def brooch(chance):
    """The pin scrapes out through the paper, the letter flicks back, and the brooch rings faintly as it comes free."""
    seconds = chance.uniform(0.4, 0.55)
    seed = int(chance.integers(1 << 30))
    sound = silence(seconds + 1.0)
    scrape = unit(bandpass(noise(seconds, seed), 2500, 7000)) * swell(seconds, 0.8, 1.5)
    fibres = unit(highpass(crackle(seconds, 900, seed + 1), 2000)) * swell(seconds, 0.7)
    place(sound, 0.5 * scrape + 0.6 * fibres, 0)
    flick = unit(highpass(crackle(0.06, 2500, seed + 2), 1000))
    place(sound, flick, seconds - 0.02, 0.8)
    pitch = chance.uniform(0.97, 1.03)
    free = ring(1.0, [(3150 * pitch, 0.12, 1.0), (5080 * pitch, 0.08, 0.6), (7900 * pitch, 0.05, 0.3)], seed + 3)
    place(sound, unit(free) + 0.3 * tap(1.0, 9000, seed + 4), seconds, 0.45)
    return sound
