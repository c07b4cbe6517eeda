"""What Blender runs: `blender -b -P run.py -- KIND NAME OUT [--preview] [--only VIEW...]`. art/bake calls it."""

import argparse
import importlib
import sys
from pathlib import Path

import bpy

sys.path.insert(0, str(Path(__file__).resolve().parent.parent))

from kit import item_baker, look, tracer
from kit.view_baker import ViewBaker
from kit.views import declared_views


def bake_set(name, quality, out, only):
    importlib.import_module(f"rooms.{name}")
    unknown = set(only) - {view.name for view in declared_views}
    if unknown:
        raise LookupError(f"the set {name} has no view called {', '.join(unknown)}")
    for view in declared_views:
        if not only or view.name in only:
            ViewBaker(name, view, quality).bake(out)


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("kind", choices=("rooms", "items"))
    parser.add_argument("name")
    parser.add_argument("out", type=Path)
    parser.add_argument("--preview", action="store_true")
    parser.add_argument("--only", nargs="*", default=[])
    options = parser.parse_args(sys.argv[sys.argv.index("--") + 1:])
    quality = look.PREVIEW if options.preview else look.FINAL

    bpy.ops.wm.read_factory_settings(use_empty=True)
    tracer.set_up()
    if options.kind == "rooms":
        bake_set(options.name, quality, options.out, options.only)
    else:
        item_baker.bake(options.name, quality, options.out)


main()
