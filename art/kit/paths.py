"""Where the kit reads and writes."""

from pathlib import Path

ART = Path(__file__).resolve().parent.parent
ASSETS = ART.parent / "assets"
CACHE = ART / ".cache"
PREVIEWS = CACHE / "preview"


def prepared(path):
    """The path, with its folder made."""
    path.parent.mkdir(parents=True, exist_ok=True)
    return path
