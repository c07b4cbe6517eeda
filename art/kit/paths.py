"""Where the kit keeps what is not an asset."""

from pathlib import Path

ART = Path(__file__).resolve().parent.parent
CACHE = ART / ".cache"
PROOFS = CACHE / "proofs"


def prepared(path):
    """The path, with its folder made."""
    path.parent.mkdir(parents=True, exist_ok=True)
    return path
