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

    def bake(self, job):
        importlib.import_module(self.baker).bake(job)


FONTS = ("fonts-ebgaramond", "fonts-blankenburg", "fonts-dancingscript")

KINDS = (
    Kind("fonts", "pipeline.plain", (*FONTS, "python3-fonttools")),
    Kind("notices", "pipeline.plain", (*FONTS, "musescore-general-soundfont", "festvox-us-slt-hts")),
    Kind("interface", "pipeline.vector", (*FONTS, "librsvg2-bin")),
)
