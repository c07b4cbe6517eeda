"""The coach: the clarinet takes the tune over plucked strings that roll like wheels, with a viola holding the harmony."""

from music._score import CLARINET, CONTRABASS, PIZZICATO, VIOLA
from music import _theme as theme
from music._theme import HARMONY, melody, transpose

LOOP = True


def score():
    piece = theme.score()
    clarinet = piece.part("clarinet", CLARINET, volume=96, pan=56)
    pizzicato = piece.part("pizzicato", PIZZICATO, volume=124, pan=76)
    viola = piece.part("viola", VIOLA, volume=70, pan=44)
    bass = piece.part("bass", CONTRABASS, volume=80, pan=64)

    for bar, beat, name, length in melody(octaves=-1):
        clarinet.note(piece.bar(bar) + beat, name, length * 0.94, 68 if bar <= 8 else 76)

    for number, (root, chord) in enumerate(HARMONY, start=1):
        start = piece.bar(number)
        # Bass and chord on every beat, bass on the first and third, chord on the second and fourth.
        for beat in range(4):
            if beat % 2 == 0:
                pizzicato.note(start + beat, transpose(root, 1), 0.5, 70 if beat == 0 else 62)
            else:
                pizzicato.chord(start + beat, chord, 0.5, 50)
        viola.note(start, chord[1], 4, 46)
        bass.note(start, transpose(root, 1), 2, 50)

    piece.humanise(seed=2)
    return piece
