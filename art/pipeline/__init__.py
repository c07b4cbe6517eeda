"""The workings of art/bake: which recipes exist, which are out of date, and where their outputs go."""

from pathlib import Path

ART = Path(__file__).resolve().parent.parent
ASSETS = ART.parent / "assets"
CACHE = ART / ".cache"
