"""The baker of music. A recipe's `score()` returns a music._score.Score, and its `LOOP` says whether the track repeats.

The score is rendered dry with the General MIDI soundfont, given one shared hall, and levelled to LOUDNESS. A loop
is cut to exactly the score's length, and what rings on past its end is laid over its start, as it would sound
when the loop comes round again, so the seam cannot be heard. Anything else ends where its sound has died away.
It becomes assets/music/<name>.ogg, with a spectrogram in art/.cache/proofs/music/.
"""

from pipeline import audio, proofs
from pipeline.audio import RATE
from pipeline.hall import hall
from pipeline.synthesiser import render

LOUDNESS = -23.0
"""LUFS, for every track, so that tracks of one group cross at an even level."""
TAIL_BEATS = 8


def bake(job):
    recipe = job.load()
    piece = recipe.score()
    sound = hall(render(piece, TAIL_BEATS), seconds=2.4, wet=0.22)

    if recipe.LOOP:
        length = round(piece.seconds * RATE)
        sound = wrap(sound, length)
    else:
        sound = audio.fade(audio.until_silent(sound, floor=-50), fade_out=0.6)
    sound = audio.to_loudness(sound, LOUDNESS)

    name = job.recipe.name
    audio.encode(sound, job.output(f"music/{name}.ogg"), job.scratch, quality=3)
    figures = f"{audio.seconds(sound):.2f} s, {audio.loudness(sound):.1f} LUFS, peak {audio.peak_db(sound):.1f} dBFS"
    if recipe.LOOP:
        step, usual = audio.seam(sound)
        figures += f", seam step {step:.4f} (99.9% of steps within {usual:.4f})"
    print(f"  {name}: {figures}", flush=True)
    proofs.spectrogram(sound, f"music/{name}", job.scratch)


def wrap(sound, length):
    if len(sound) - length > length:
        raise ValueError("the tail is longer than the loop")
    loop = sound[:length].copy()
    tail = sound[length:]
    loop[:len(tail)] += tail
    return loop

