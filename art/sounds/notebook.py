"""The notebook: its pages turned, forwards or back, each flap of the leaf a little different."""

from sounds._synth import bandpass, crackle, highpass, lowpass, noise, place, silence, swell, thud, to_peak, unit, vary


def sounds():
    for number, chance in enumerate(vary(40, 4), start=1):
        yield f"page_{number}", to_peak(page(chance), -10)


def page(chance):
    """The leaf lifted, swept through the air, and laid down with a soft slap."""
    seconds = chance.uniform(0.38, 0.52)
    seed = int(chance.integers(1 << 30))
    sound = silence(seconds + 0.25)
    envelope = swell(seconds, chance.uniform(0.55, 0.75), 1.6)
    sweep = unit(bandpass(noise(seconds, seed, "pink"), 600, 5000)) * envelope
    fibres = unit(highpass(crackle(seconds, 250, seed + 1), 1500)) * envelope
    place(sound, 0.6 * sweep + 0.5 * fibres, 0)
    slap = unit(lowpass(noise(0.2, seed + 2), 3000)) * swell(0.2, 0.03, 1.0)
    place(sound, 0.6 * slap + 0.4 * unit(thud(0.2, 140, 0.015, seed + 3)), seconds - 0.03, 0.7)
    return sound
