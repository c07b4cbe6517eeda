"""Rewards: an item gathered into the bag, and the bells that ring when a puzzle is solved, in the theme's D major."""

from music._score import CELESTA, GLOCKENSPIEL, TUBULAR_BELLS, Score
from music._theme import TEMPO
from pipeline.hall import hall
from pipeline.synthesiser import render
from sounds._synth import bandpass, noise, place, ring, silence, swell, to_loudness, to_peak, unit, vary


def sounds():
    for number, chance in enumerate(vary(60, 2), start=1):
        yield f"collect_{number}", to_peak(collect(chance), -8)
    yield "solved", to_loudness(solved(), -20, ceiling=-3)


def collect(chance):
    """A swish of cloth as the item goes into the bag, and a glint of D, A and D rising over it."""
    seconds = 0.3
    seed = int(chance.integers(1 << 30))
    sound = silence(1.8)
    place(sound, unit(bandpass(noise(seconds, seed, "pink"), 300, 3000)) * swell(seconds, 0.35, 1.5), 0, 0.6)
    for step, frequency in enumerate((1174.7, 1760.0, 2349.3)):
        glint = ring(1.5, [(frequency, 0.16, 1.0), (frequency * 2.76, 0.05, 0.25)], seed + step)
        place(sound, unit(glint), 0.08 + step * chance.uniform(0.06, 0.08), 0.5)
    return hall(sound, seconds=1.2, wet=0.2)


def solved():
    """Two bells on D and A, and a glockenspiel running up the D major chord to ring over them."""
    piece = Score(TEMPO, 4, 1)
    bells = piece.part("bells", TUBULAR_BELLS, volume=110)
    glockenspiel = piece.part("glockenspiel", GLOCKENSPIEL, volume=90, pan=52)
    celesta = piece.part("celesta", CELESTA, volume=90, pan=76)
    bells.note(0, "D5", 3, 80)
    bells.note(0.5, "A4", 3, 64)
    for step, name in enumerate(("D6", "F#6", "A6", "D7")):
        glockenspiel.note(0.25 + step * 0.2, name, 2, 70)
    celesta.chord(1.1, ("D5", "F#5", "A5"), 2, 54)
    return hall(render(piece, tail_beats=3), seconds=2.2, wet=0.25)
