"""The ghost board in the hand: the adderstone gliding over its lacquered wood, and a letter taken, whether the player
spells it or the ghost does."""

from sounds._ghostly import shimmer
from sounds._synth import bandpass, crackle, decay, noise, place, ring, silence, swell, tap, to_peak, unit, vary


def sounds():
    for number, chance in enumerate(vary(126, 3), start=1):
        yield f"slide_{number}", to_peak(slide(chance), -20)
    for number, chance in enumerate(vary(127, 3), start=1):
        yield f"letter_{number}", to_peak(letter(chance), -18)


def slide(chance):
    """Stone on lacquer: a dry whisper that swells and thins with the stroke, and the grain's small catches."""
    seconds = chance.uniform(0.35, 0.5)
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.97, 1.03)
    sound = silence(seconds + 0.05)
    whisper = unit(bandpass(noise(seconds, seed, "pink"), 1100 * pitch, 6000 * pitch)) * swell(seconds, chance.uniform(0.3, 0.5), 1.3)
    catches = unit(bandpass(crackle(seconds, 90, seed + 1), 1500, 7000)) * swell(seconds, 0.5, 1.0)
    place(sound, whisper + 0.3 * catches, 0)
    return sound


def letter(chance):
    """A letter taken: the stone set down on it with a small knock of wood, and a cold, clear note that hangs a moment
    and beats slowly against itself, with a glint over it."""
    seed = int(chance.integers(1 << 30))
    pitch = chance.uniform(0.97, 1.03)
    sound = silence(2.5)
    knock = ring(0.2, [(620 * pitch, 0.008, 1.0), (1450 * pitch, 0.005, 0.5)], seed) + 0.4 * tap(0.2, 5000, seed + 1)
    place(sound, unit(knock), 0, 0.6)
    note = ring(2.4, [(1760 * pitch, 0.28, 1.0), (1763 * pitch, 0.28, 0.7), (3520 * pitch, 0.12, 0.25),
                      (5280 * pitch, 0.06, 0.1)], seed + 2)
    place(sound, unit(note) * decay(2.4, 10, attack=0.012), 0.008, 0.55)
    glint = shimmer(0.8, seed + 3, 3500, 6500, voices=4) * swell(0.8, 0.15, 1.5)
    place(sound, glint, 0.01, 0.15)
    return sound
