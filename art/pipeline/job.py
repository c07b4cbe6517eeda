"""One run of one recipe."""

import importlib
import tempfile
from contextlib import contextmanager
from dataclasses import dataclass
from pathlib import Path

from pipeline import CACHE
from pipeline.recipes import Recipe


@dataclass(frozen=True)
class Job:
    recipe: Recipe
    out: Path
    """Laid out like assets/. Whatever a baker leaves here is the recipe's output."""
    scratch: Path
    """An empty folder for files in between, removed afterwards."""
    preview: bool
    only: list

    @staticmethod
    @contextmanager
    def open(recipe, preview, only):
        CACHE.mkdir(exist_ok=True)
        with tempfile.TemporaryDirectory(dir=CACHE, prefix="job-") as folder:
            out = CACHE / "preview" if preview else Path(folder, "out")
            scratch = Path(folder, "scratch")
            out.mkdir(exist_ok=True)
            scratch.mkdir()
            yield Job(recipe, out, scratch, preview, only)

    def load(self):
        """Imports the recipe's script."""
        return importlib.import_module(f"{self.recipe.kind.folder}.{self.recipe.name}")

    def wants(self, part):
        return not self.only or part in self.only

    def output(self, path):
        """Where to write what will become assets/<path>."""
        file = self.out / path
        file.parent.mkdir(parents=True, exist_ok=True)
        return file
