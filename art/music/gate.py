"""The gate: cold and bare. A high piano picks out the tune over trembling strings and a deep bass."""

from music._score import CONTRABASS, PIANO, TREMOLO
from music import _theme as theme
from music._theme import HARMONY, melody, transpose

LOOP = True


def score():
    piece = theme.score()
    piano = piece.part("piano", PIANO, volume=124, pan=60)
    tremolo = piece.part("tremolo", TREMOLO, volume=58, pan=70)
    bass = piece.part("bass", CONTRABASS, volume=64, pan=64)

    for bar, beat, name, length in melody(octaves=1):
        # Only the notes that fall on a beat, so that the tune is remembered rather than sung.
        if beat == int(beat):
            piano.note(piece.bar(bar) + beat, name, length, 70 if bar <= 8 else 78)

    for number, (root, chord) in enumerate(HARMONY, start=1):
        start = piece.bar(number)
        tremolo.chord(start, [transpose(name, 1) for name in chord[1:]], 4, 38)
        bass.note(start, root, 4, 56)

    piece.humanise(seed=3)
    return piece
