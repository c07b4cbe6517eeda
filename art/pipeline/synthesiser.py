"""Plays a score through fluidsynth with the General MIDI soundfont, dry: echoes are added afterwards, by pipeline.hall."""

import subprocess
import tempfile

from pipeline import CACHE, audio

SOUNDFONT = "/usr/share/sounds/sf3/MuseScore_General.sf3"


def render(piece, tail_beats=0):
    """The score as stereo sound, with `tail_beats` of silence after it for the last notes to ring out in."""
    CACHE.mkdir(exist_ok=True)
    with tempfile.TemporaryDirectory(dir=CACHE, prefix="render-") as folder:
        midi, rendered = f"{folder}/score.mid", f"{folder}/rendered.wav"
        with open(midi, "wb") as file:
            file.write(piece.midi(tail_beats))
        subprocess.run(["fluidsynth", "-n", "-i", "-q", "-R", "0", "-C", "0", "-g", "0.5", "-r", str(audio.RATE),
                        "-F", rendered, SOUNDFONT, midi], check=True, stdout=subprocess.DEVNULL)
        return audio.read_wav(rendered)
