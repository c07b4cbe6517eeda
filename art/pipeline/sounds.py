"""The baker of sound effects. A recipe is one family of them, and holds either or both of:

- `sounds()`, yielding (name, sound) for one-shots: each is cut where it has died away to 60 dB under its peak,
  and given edges of half a millisecond and four, so that it starts and ends without a click but keeps its attack;
- `loops()`, yielding (name, sound) for room tones and other loops, which must already run on into their own start.

A name such as "left/knock_2" becomes assets/sounds/<family>/left/knock_2.ogg; numbered names are the variations
of one effect, and `--only left/knock` bakes them all. Levels are the recipe's to set; a sound that peaks above
CEILING is refused.
"""

import re

import numpy as np

from pipeline import audio, proofs

CEILING = -0.5
"""dBFS."""


def bake(job):
    recipe = job.load()
    family = job.recipe.name
    made = [(name, one_shot(f"sounds/{family}/{name}", sound), False) for name, sound in getattr(recipe, "sounds", list)()]
    made += [(name, sound, True) for name, sound in getattr(recipe, "loops", list)()]
    sheet = []
    for name, sound, looping in made:
        if not (job.wants(name) or job.wants(re.sub(r"_\d+$", "", name))):
            continue
        if audio.peak_db(sound) > CEILING:
            raise SystemExit(f"error: sounds/{family}/{name} peaks at {audio.peak_db(sound):+.1f} dBFS")
        audio.encode(sound, job.output(f"sounds/{family}/{name}.ogg"), job.scratch, quality=3 if looping else 4)
        figures = f"{audio.seconds(sound):5.2f} s, peak {audio.peak_db(sound):5.1f} dBFS, RMS {audio.rms_db(sound):5.1f} dBFS"
        if audio.seconds(sound) >= 0.4:
            figures += f", {audio.loudness(sound):5.1f} LUFS"
        if looping:
            step, usual = audio.seam(sound)
            figures += f", seam step {step:.4f} (99.9% within {usual:.4f})"
        print(f"  {name}: {figures}", flush=True)
        sheet.append(sound if sound.ndim == 1 else sound.mean(axis=1))
        sheet.append(np.zeros(audio.RATE // 5))
    if sheet:
        proofs.spectrogram(np.concatenate(sheet), f"sounds/{family}", job.scratch, top=8000)


def one_shot(name, sound):
    sound = audio.until_silent(sound)
    if audio.peak_db(sound[-audio.RATE // 1000:]) > audio.peak_db(sound) - 40:
        raise SystemExit(f"error: {name} is cut off while it still sounds")
    return audio.fade(sound, fade_in=0.0005)
