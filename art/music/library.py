"""The library: hushed, and not quite alone. A flute sings the tune over a celesta that glints up and down the chords
like moonlight on gilt spines, with strings holding the harmony low. A bassoon tiptoes under it, and in the answer it
takes the first notes of each bar after the flute, a beat late, as a brother mimics a sister."""

from music._score import BASSOON, CELESTA, CONTRABASS, FLUTE, SLOW_STRINGS
from music import _theme as theme
from music._theme import HARMONY, melody, transpose

LOOP = True

# The celesta's four notes a bar, one to a beat: up the chord and back, three octaves above where it is written.
GLINT = (0, 1, 2, 1)


def score():
    piece = theme.score()
    flute = piece.part("flute", FLUTE, volume=84, pan=58)
    celesta = piece.part("celesta", CELESTA, volume=96, pan=80)
    bassoon = piece.part("bassoon", BASSOON, volume=78, pan=44)
    strings = piece.part("strings", SLOW_STRINGS, volume=46, pan=64)
    bass = piece.part("bass", CONTRABASS, volume=60, pan=64)

    for bar, beat, name, length in melody():
        flute.note(piece.bar(bar) + beat, name, length * 0.94, 62 if bar <= 8 else 70)
    for bar, beat, name, length in melody(octaves=-2, bars=range(9, theme.BARS + 1)):
        # Only what starts in the first half of the bar, echoed a beat late and ended with the bar, so that the mimicry
        # never spills over into the next chord.
        if beat < 2:
            bassoon.note(piece.bar(bar) + beat + 1, name, min(length, 3 - beat) * 0.8, 58)

    for number, (root, chord) in enumerate(HARMONY, start=1):
        start = piece.bar(number)
        for beat, which in enumerate(GLINT):
            celesta.note(start + beat, transpose(chord[which], 3), 1.0, 38 if beat else 44)
        if number <= 8:
            # The tiptoe: the root and the chord's middle, short, on the first and third beats.
            bassoon.note(start, transpose(root, 1), 0.45, 50)
            bassoon.note(start + 2, chord[1], 0.45, 44)
        strings.chord(start, chord, 4, 36)
        bass.note(start, root, 4, 44)

    piece.humanise(seed=5)
    return piece
