"""A puzzle solved: the tune's opening turned to D major and rung on celesta over harp and strings, two bars long."""

from music._score import CELESTA, HARP, STRINGS, Score
from music._theme import BEATS_PER_BAR, TEMPO

LOOP = False


def score():
    piece = Score(TEMPO, BEATS_PER_BAR, 2)
    celesta = piece.part("celesta", CELESTA, volume=100, pan=56)
    harp = piece.part("harp", HARP, volume=90, pan=76)
    strings = piece.part("strings", STRINGS, volume=70, pan=64)

    celesta.line(0, [("A5", 0.5), ("D6", 0.5), ("E6", 0.5), ("F#6", 0.5), ("A6", 1), ("F#6", 0.5), ("E6", 0.5), ("D6", 4)],
                 velocity=74)
    for step, name in enumerate(("D3", "A3", "D4", "F#4", "A4", "D5", "F#5", "A5")):
        harp.note(step * 0.25, name, 3, 60)
    for step, name in enumerate(("A2", "E3", "A3", "C#4", "E4", "G4")):
        harp.note(2 + step * 0.15, name, 2, 52)
    for step, name in enumerate(("D3", "A3", "D4", "F#4", "A4", "D5")):
        harp.note(4 + step * 0.12, name, 4, 58)
    strings.chord(0, ("D3", "A3", "F#4"), 2, 44)
    strings.chord(2, ("A2", "C#4", "E4", "G4"), 2, 48)
    strings.chord(4, ("D3", "A3", "D4", "F#4"), 4, 50)

    piece.humanise(seed=4, timing=0.006)
    return piece
