"""The notebook: its leaves turned round the brass rings, forwards or back, and its calf board lifted off the leaves and
laid back on them. Every turn rattles the rings that the leaf rides on; each take is a little different."""

from sounds._synth import (bandpass, crackle, friction, highpass, lowpass, noise, place, ring, silence, swell, thud,
                           to_peak, unit, vary)


def sounds():
    for number, chance in enumerate(vary(40, 4), start=1):
        yield f"page_{number}", to_peak(page(chance), -10)
    for number, chance in enumerate(vary(41, 3), start=1):
        yield f"open_{number}", to_peak(board(chance, opening=True), -9)
    for number, chance in enumerate(vary(42, 3), start=1):
        yield f"close_{number}", to_peak(board(chance, opening=False), -8)


def rattle(chance, seconds, clinks):
    """Brass rings knocked against each other and turned in their holes: a few bright clinks and a dry scrape."""
    sound = silence(seconds)
    for _ in range(clinks):
        pitch = chance.uniform(0.94, 1.06)
        clink = ring(0.25, [(3150 * pitch, 0.03, 1.0), (5270 * pitch, 0.02, 0.55), (7810 * pitch, 0.012, 0.3)],
                     int(chance.integers(1 << 30)))
        place(sound, clink, chance.uniform(0, seconds - 0.25), chance.uniform(0.25, 0.6))
    scrape = unit(bandpass(friction(seconds * 0.6, 90, int(chance.integers(1 << 30))), 2500, 8000))
    place(sound, scrape * swell(seconds * 0.6, 0.4, 2.0) * 0.2, 0)
    return sound


def page(chance):
    """The leaf lifted on its rings, swept through the air, and laid down with a soft slap."""
    seconds = chance.uniform(0.38, 0.52)
    seed = int(chance.integers(1 << 30))
    sound = silence(seconds + 0.3)
    place(sound, rattle(chance, 0.3, 2), 0, 0.35)
    envelope = swell(seconds, chance.uniform(0.55, 0.75), 1.6)
    sweep = unit(bandpass(noise(seconds, seed, "pink"), 600, 5000)) * envelope
    fibres = unit(highpass(crackle(seconds, 250, seed + 1), 1500)) * envelope
    place(sound, 0.6 * sweep + 0.5 * fibres, 0.04)
    slap = unit(lowpass(noise(0.2, seed + 2), 3000)) * swell(0.2, 0.03, 1.0)
    place(sound, 0.6 * slap + 0.4 * unit(thud(0.2, 140, 0.015, seed + 3)), seconds + 0.01, 0.7)
    return sound


def board(chance, opening):
    """The calf board: lifted, it creaks at the rings and the rings clink as it swings; closed, it claps onto the leaves
    with a dull leathery thump."""
    seed = int(chance.integers(1 << 30))
    seconds = chance.uniform(0.6, 0.75)
    sound = silence(seconds + 0.35)
    creak = unit(bandpass(friction(0.3, chance.uniform(35, 55), seed), 300, 2500)) * swell(0.3, 0.5, 1.5)
    place(sound, creak, 0 if opening else 0.05, 0.35)
    place(sound, rattle(chance, 0.4, 3), 0.05, 0.5)
    air = unit(bandpass(noise(seconds * 0.6, seed + 1, "pink"), 250, 2000)) * swell(seconds * 0.6, 0.6, 1.5)
    place(sound, air, 0.1, 0.3)
    clap = 0.5 * unit(thud(0.3, 95 if opening else 80, 0.03, seed + 2))
    clap += 0.5 * unit(lowpass(noise(0.3, seed + 3), 1800)) * swell(0.3, 0.02, 1.0)
    place(sound, clap, seconds - 0.05, 0.45 if opening else 1.0)
    return sound
