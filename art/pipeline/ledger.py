"""What each recipe was last baked from and what it made: one committed file per recipe under art/baked/."""

import json

from pipeline import ART, ASSETS

FOLDER = ART / "baked"


def is_current(recipe):
    entry = _read(_entry_file(recipe))
    return entry["fingerprint"] == recipe.fingerprint() and all((ASSETS / path).is_file() for path in entry["outputs"])


def publish(job, fingerprint):
    """Moves a finished job's files into assets/, removes those the recipe no longer makes, and returns how many it made."""
    made = {file.relative_to(job.out).as_posix() for file in job.out.rglob("*") if file.is_file()}
    if not made:
        raise SystemExit(f"error: {job.recipe} made nothing")
    for path in made:
        (ASSETS / path).parent.mkdir(parents=True, exist_ok=True)
        (job.out / path).replace(ASSETS / path)

    file = _entry_file(job.recipe)
    earlier = set(_read(file)["outputs"])
    outputs = made | {path for path in earlier if job.only and (ASSETS / path).is_file()}
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text(json.dumps({"fingerprint": fingerprint, "outputs": sorted(outputs)}, indent=2) + "\n")
    _remove_unclaimed(earlier - outputs)
    return len(made)


def drop_all_but(recipes):
    """Removes the entries and outputs of recipes that have been deleted."""
    for file in set(FOLDER.glob("*/*.json")) - set(map(_entry_file, recipes)):
        outputs = set(_read(file)["outputs"])
        file.unlink()
        _remove_unclaimed(outputs)


def _remove_unclaimed(paths):
    # A file may have moved from one recipe to another.
    claimed = {path for file in FOLDER.glob("*/*.json") for path in _read(file)["outputs"]}
    for path in sorted(paths - claimed):
        print(f"  removed assets/{path}")
        (ASSETS / path).unlink(missing_ok=True)


def _entry_file(recipe):
    return FOLDER / f"{recipe}.json"


def _read(file):
    return json.loads(file.read_text()) if file.exists() else {"fingerprint": None, "outputs": []}
