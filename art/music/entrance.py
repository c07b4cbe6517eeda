"""The entrance hall: warm after the cold outside. A cello sings the tune by the fire over a harp's slow broken chords,
a viola holds the harmony, and in the answer a violin joins the cello an octave above."""

from music._score import CELLO, CONTRABASS, HARP, VIOLA, VIOLIN
from music import _theme as theme
from music._theme import HARMONY, melody, transpose

LOOP = True

# The harp's eight eighths in a bar, as (octaves up, which note): the bass, then up the chord and down again.
BROKEN = ((1, "root"), (1, 0), (1, 1), (1, 2), (2, 0), (1, 2), (1, 1), (1, 0))


def score():
    piece = theme.score()
    cello = piece.part("cello", CELLO, volume=80, pan=50)
    violin = piece.part("violin", VIOLIN, volume=90, pan=40)
    harp = piece.part("harp", HARP, volume=127, pan=82)
    viola = piece.part("viola", VIOLA, volume=72, pan=70)
    bass = piece.part("bass", CONTRABASS, volume=72, pan=64)

    for bar, beat, name, length in melody(octaves=-1):
        cello.note(piece.bar(bar) + beat, name, length * 0.95, 66 if bar <= 8 else 74)
    for bar, beat, name, length in melody(bars=range(9, theme.BARS + 1)):
        violin.note(piece.bar(bar) + beat, name, length * 0.95, 54)

    for number, (root, chord) in enumerate(HARMONY, start=1):
        start = piece.bar(number)
        for step, (octaves, which) in enumerate(BROKEN):
            name = transpose(root if which == "root" else chord[which], octaves)
            harp.note(start + step / 2, name, 1.5, 56 if step == 0 else 44)
        viola.note(start, chord[1], 4, 40)
        bass.note(start, root, 4, 48)

    piece.humanise(seed=4)
    return piece
