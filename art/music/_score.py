"""Scores written as note lists, and the Standard MIDI Files that the music baker renders from them.

Time is counted in beats from the start of the piece; a bar has `Score.beats_per_bar` beats. Pitches are names
such as "C#4" or "Bb2" (middle C is C4). Instruments are General MIDI programs.
"""

import random
import struct
from dataclasses import dataclass, field

TICKS = 480
STEPS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}

PIANO, CELESTA, GLOCKENSPIEL, TUBULAR_BELLS = 0, 8, 9, 14
VIOLIN, VIOLA, CELLO, CONTRABASS, TREMOLO, PIZZICATO, HARP, STRINGS, SLOW_STRINGS = 40, 41, 42, 43, 44, 45, 46, 48, 49
OBOE, BASSOON, CLARINET, FLUTE, HORN = 68, 70, 71, 73, 60


def pitch(name):
    letter, rest = name[0], name[1:]
    accidental = {"#": 1, "b": -1}.get(rest[:1], 0)
    octave = int(rest[1:] if accidental else rest)
    return 12 * (octave + 1) + STEPS[letter] + accidental


@dataclass
class Part:
    name: str
    program: int
    channel: int
    volume: int = 100
    pan: int = 64
    notes: list = field(default_factory=list)
    """(start beat, MIDI pitch, length in beats, velocity)"""

    def note(self, start, name, length, velocity=64):
        self.notes.append((start, pitch(name), length, velocity))

    def chord(self, start, names, length, velocity=56):
        for name in names:
            self.note(start, name, length, velocity)

    def line(self, start, notes, velocity=64, legato=1.0):
        """Plays (name, beats) pairs one after another; a name of None rests. Returns the beat after the last."""
        for name, length in notes:
            if name:
                self.note(start, name, length * legato, velocity)
            start += length
        return start


@dataclass
class Score:
    tempo: float
    """Beats a minute."""
    beats_per_bar: int
    bars: int
    parts: list = field(default_factory=list)

    @property
    def beats(self):
        return self.bars * self.beats_per_bar

    @property
    def seconds(self):
        return self.beats * 60 / self.tempo

    def bar(self, number):
        """The first beat of a bar, counting bars from 1."""
        return (number - 1) * self.beats_per_bar

    def part(self, name, program, volume=100, pan=64):
        channel = len(self.parts) + (len(self.parts) >= 9)  # channel 10 is for drums
        part = Part(name, program, channel, volume, pan)
        self.parts.append(part)
        return part

    def humanise(self, seed, timing=0.012, loudness=5):
        """Nudges each note a little in time and force, the same way on every bake."""
        chance = random.Random(seed)
        for part in self.parts:
            part.notes = [(max(0.0, start + chance.uniform(-timing, timing)), key, length,
                           max(1, min(127, velocity + chance.randint(-loudness, loudness))))
                          for start, key, length, velocity in part.notes]

    def midi(self, tail_beats=0):
        """The score as a Standard MIDI File, with silence after it so that the synthesiser lets its notes ring out."""
        microseconds = round(60_000_000 / self.tempo)
        conductor = [(0, b"\xff\x51\x03" + microseconds.to_bytes(3, "big")),
                     (0, bytes([0xFF, 0x58, 4, self.beats_per_bar, 2, 24, 8])),
                     (round((self.beats + tail_beats) * TICKS), b"\xff\x01\x04tail")]
        tracks = [conductor]
        for part in self.parts:
            events = [(0, bytes([0xC0 | part.channel, part.program])),
                      (0, bytes([0xB0 | part.channel, 7, part.volume])),
                      (0, bytes([0xB0 | part.channel, 10, part.pan])),
                      (0, bytes([0xB0 | part.channel, 91, 0])),
                      (0, bytes([0xB0 | part.channel, 93, 0]))]
            for on, off, key, velocity in _ticks(part.notes):
                events.append((on, bytes([0x90 | part.channel, key, velocity])))
                events.append((off, bytes([0x80 | part.channel, key, 0])))
            tracks.append(events)
        return b"MThd" + struct.pack(">IHHH", 6, 1, len(tracks), TICKS) + b"".join(map(_track, tracks))


def _ticks(notes):
    """Each note's start and end in ticks. A note ends before the next of the same pitch starts: a synthesiser
    releases every sounding note of a pitch at a note-off, so an overlap would silence the later note at once."""
    timed = sorted((round(start * TICKS), round((start + length) * TICKS), key, velocity)
                   for start, key, length, velocity in notes)
    following = {}
    for index in reversed(range(len(timed))):
        on, off, key, velocity = timed[index]
        timed[index] = (on, max(on + 1, min(off, following.get(key, off)) - 1), key, velocity)
        following[key] = on
    return timed


def _track(events):
    # Note-offs sort before note-ons at the same tick, so that a repeated note is struck again.
    events = sorted(events, key=lambda event: (event[0], event[1][0] & 0xF0 != 0x80))
    data, now = bytearray(), 0
    for tick, message in events:
        data += _length(tick - now) + message
        now = tick
    data += b"\x00\xff\x2f\x00"
    return b"MTrk" + struct.pack(">I", len(data)) + data


def _length(value):
    encoded = [value & 0x7F]
    while value := value >> 7:
        encoded.append(0x80 | value & 0x7F)
    return bytes(reversed(encoded))
