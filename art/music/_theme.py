"""The countess's theme: sixteen bars in D minor, four beats to the bar at 60 beats a minute.

Every track of the castle's sync group plays these bars over this harmony at this tempo, so any of them can take
over from another at the same moment of the bar. A loop is exactly BARS bars long: 64 seconds.
"""

from music._score import Score

TEMPO = 60
BEATS_PER_BAR = 4
BARS = 16

# One chord a bar: its bass, then the notes above it in close position around middle C.
HARMONY = [
    ("D2", ("D3", "F3", "A3")),
    ("Bb1", ("D3", "F3", "Bb3")),
    ("G1", ("D3", "G3", "Bb3")),
    ("A1", ("C#3", "E3", "A3")),
    ("D2", ("D3", "F3", "A3")),
    ("F1", ("C3", "F3", "A3")),
    ("G1", ("D3", "G3", "Bb3")),
    ("A1", ("C#3", "G3", "A3")),
    ("Bb1", ("D3", "F3", "Bb3")),
    ("F1", ("C3", "F3", "A3")),
    ("G1", ("D3", "G3", "Bb3")),
    ("D2", ("D3", "F3", "A3")),
    ("G1", ("D3", "G3", "Bb3")),
    ("A1", ("C#3", "E3", "G3")),
    ("D2", ("D3", "F3", "A3")),
    ("A1", ("C#3", "E3", "A3")),
]

# The tune, bar by bar: (pitch, beats). It climbs twice towards the high B flat and settles, unresolved, on the
# dominant, so that the loop leans back into its first bar.
MELODY = [
    [("A4", 2), ("D5", 1), ("E5", 1)],
    [("F5", 3), ("D5", 1)],
    [("G5", 1.5), ("F5", 0.5), ("E5", 1), ("D5", 1)],
    [("E5", 3), ("A4", 1)],
    [("A4", 2), ("D5", 1), ("E5", 1)],
    [("F5", 2), ("A5", 2)],
    [("G5", 1.5), ("F5", 0.5), ("E5", 1), ("F5", 1)],
    [("E5", 2), ("C#5", 1), ("A4", 1)],
    [("D5", 1), ("F5", 1), ("Bb5", 2)],
    [("A5", 2), ("F5", 2)],
    [("G5", 1), ("Bb5", 1), ("A5", 1), ("G5", 1)],
    [("F5", 3), ("D5", 1)],
    [("Bb4", 1), ("D5", 1), ("G5", 2)],
    [("F5", 1), ("E5", 1), ("C#5", 2)],
    [("D5", 4)],
    [("C#5", 2), ("E5", 1), ("C#5", 1)],
]


def transpose(name, octaves):
    """The same pitch name a number of octaves higher (or lower, when negative)."""
    letters = name.rstrip("-0123456789")
    return letters + str(int(name[len(letters):]) + octaves)


def melody(octaves=0, bars=range(1, BARS + 1)):
    """The tune's notes for some bars, as (bar, beat within the bar, pitch, beats)."""
    for bar in bars:
        beat = 0
        for name, length in MELODY[bar - 1]:
            yield bar, beat, transpose(name, octaves), length
            beat += length


def score():
    """An empty score of the theme's length, metre and tempo, for a track of the group to fill."""
    return Score(TEMPO, BEATS_PER_BAR, BARS)
