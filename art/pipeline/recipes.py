"""Finds the recipes, and works out what each is made from."""

import ast
import hashlib
from dataclasses import dataclass
from pathlib import Path

from pipeline import ART
from pipeline.kinds import KINDS, Kind


@dataclass(frozen=True)
class Recipe:
    kind: Kind
    script: Path

    @property
    def name(self):
        return self.script.stem

    def __str__(self):
        return f"{self.kind.folder}/{self.name}"

    def answers_to(self, name):
        return name in (self.kind.folder, self.name, str(self))

    def sources(self):
        """The script, its baker, its kind's further sources, and every module under art/ that those import."""
        waiting = [self.script, *_module_files(self.kind.baker)]
        for pattern in self.kind.sources:
            waiting += (path.resolve() for path in ART.glob(pattern.format(name=self.name)) if path.is_file())
        found = set()
        while waiting:
            path = waiting.pop()
            if path not in found:
                found.add(path)
                if path.suffix == ".py":
                    used = (module for module in _imports(path) if module not in self.kind.unused)
                    waiting += (file for module in used for file in _module_files(module))
        return sorted(found)

    def fingerprint(self):
        digest = hashlib.sha256()
        for path in self.sources():
            digest.update(_meaning(path))
        return digest.hexdigest()[:20]


def find_all():
    """Every script in a kind's folder is a recipe, except helpers, whose names start with an underscore."""
    return [Recipe(kind, script) for kind in KINDS for script in sorted((ART / kind.folder).glob("[!_]*.py"))]


def _imports(path):
    package = path.relative_to(ART).parent.parts
    for node in ast.walk(ast.parse(path.read_bytes())):
        if isinstance(node, ast.Import):
            yield from (alias.name for alias in node.names)
        elif isinstance(node, ast.ImportFrom):
            above = package[:len(package) - node.level + 1] if node.level else ()
            module = ".".join(filter(None, (*above, node.module)))
            yield from (f"{module}.{alias.name}" for alias in node.names)
        elif _places_item(node):
            # A set builds each item that it places from the item's own script.
            yield f"items.{node.args[0].value}"


def _places_item(node):
    return (isinstance(node, ast.Call) and isinstance(node.func, ast.Name) and node.func.id == "item" and node.args
            and isinstance(node.args[0], ast.Constant) and isinstance(node.args[0].value, str))


def _module_files(module):
    """The files under art/ that importing a dotted name runs."""
    place = ART
    for part in module.split("."):
        place /= part
        yield from (file for file in (place / "__init__.py", place.with_name(part + ".py")) if file.is_file())


def _meaning(path):
    """A file's contents without Python's comments and layout: rewording a comment must not cost hours of rendering."""
    if path.suffix != ".py":
        return path.read_bytes()
    tree = ast.parse(path.read_bytes())
    for node in ast.walk(tree):
        if isinstance(node, (ast.Module, ast.ClassDef, ast.FunctionDef)):
            node.body = [line for line in node.body if not (isinstance(line, ast.Expr) and isinstance(line.value, ast.Constant))]
    return ast.unparse(tree).encode()
