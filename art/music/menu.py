"""The main menu: the theme in full, violin over broken piano chords and a cello bass."""

from music._score import CELLO, PIANO, SLOW_STRINGS, VIOLIN
from music import _theme as theme
from music._theme import HARMONY, melody, transpose

LOOP = True


def score():
    piece = theme.score()
    violin = piece.part("violin", VIOLIN, volume=92, pan=52)
    piano = piece.part("piano", PIANO, volume=124, pan=72)
    cello = piece.part("cello", CELLO, volume=72, pan=84)
    pad = piece.part("strings", SLOW_STRINGS, volume=52, pan=64)

    for bar, beat, name, length in melody():
        # The first eight bars are sung quietly; the answer, which climbs higher, a little more.
        violin.note(piece.bar(bar) + beat, name, length * 0.96, 70 if bar <= 8 else 80)

    for number, (bass, chord) in enumerate(HARMONY, start=1):
        start = piece.bar(number)
        low, middle, high = (transpose(name, 1) for name in chord)
        # Rising and falling eighths: low, middle, high, top, high, middle, high, middle.
        top = transpose(chord[0], 2)
        for step, name in enumerate((low, middle, high, top, high, middle, high, middle)):
            piano.note(start + step / 2, name, 0.9, 48 if step % 2 else 56)
        cello.note(start, transpose(bass, 1), 3.9, 62)
        pad.chord(start, chord, 4, 40)

    piece.humanise(seed=1)
    return piece
