"""The baker of sets and items: runs kit/run.py in Blender, at low priority."""

import os
import subprocess
from collections import deque

from pipeline import ART


def bake(job):
    command = ["nice", "blender", "--background", "--factory-startup", "--python-exit-code", "1", "--python", ART / "kit/run.py",
               "--", job.recipe.kind.folder, job.recipe.name, job.out, *["--preview"] * job.preview, "--only", *job.only]
    # Blender takes its Python library from the first python3 on the path, and needs Debian's.
    environment = {**os.environ, "PATH": "/usr/bin:/bin", "OPENBLAS_NUM_THREADS": "1"}
    with subprocess.Popen(command, env=environment, stdout=subprocess.PIPE, stderr=subprocess.STDOUT, text=True) as blender:
        last_lines = deque(maxlen=30)
        for line in blender.stdout:
            last_lines.append(line)
            if line.startswith("kit:"):
                print(" ", line.removeprefix("kit:").strip(), flush=True)
    if blender.returncode:
        raise SystemExit(f"{''.join(last_lines)}error: Blender could not bake {job.recipe}")
