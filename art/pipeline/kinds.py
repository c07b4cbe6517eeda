"""The kinds of recipe. Each has a folder under art/, and a baker that turns one recipe into files."""

import importlib
from dataclasses import dataclass


@dataclass(frozen=True)
class Kind:
    folder: str
    baker: str
    """The module whose `bake(job)` writes a recipe's files under `job.out`."""
    packages: tuple = ()
    """The Debian packages that the baker needs."""
    sources: tuple = ()
    """What the outputs depend on besides imported modules: patterns under art/, with {name} for the recipe's."""
    unused: tuple = ()
    """Modules that those sources import but that never touch this kind's outputs, such as the other kind's baker."""

    def bake(self, job):
        importlib.import_module(self.baker).bake(job)


FONTS = ("fonts-ebgaramond", "fonts-blankenburg", "fonts-dancingscript")
BLENDER = ("blender", "gcc", "python3-numpy", "python3-scipy", "python3-pil", "python3-openimageio", "librsvg2-bin", *FONTS)
KIT = ("kit/run.py", "kit/denoise.c")
SOUND = ("python3-numpy", "python3-scipy", "sox", "vorbis-tools", "ffmpeg")
SYNTH = ("fluidsynth", "musescore-general-soundfont")

KINDS = (
    Kind("fonts", "pipeline.plain", (*FONTS, "python3-fonttools")),
    Kind("notices", "pipeline.plain", (*FONTS, "musescore-general-soundfont", "festvox-us-slt-hts")),
    Kind("interface", "pipeline.vector", (*FONTS, "librsvg2-bin")),
    Kind("items", "pipeline.blender", BLENDER, KIT, unused=("kit.view_baker",)),
    Kind("rooms", "pipeline.blender", BLENDER, KIT, unused=("kit.item_baker",)),
    Kind("music", "pipeline.music", (*SOUND, *SYNTH)),
    Kind("sounds", "pipeline.sounds", (*SOUND, *SYNTH)),
    Kind("voice", "pipeline.voice", (*SOUND, "festival", "festvox-us-slt-hts"),
         ("voice/speak.mjs", "voice/package.json", "voice/package-lock.json")),
)
