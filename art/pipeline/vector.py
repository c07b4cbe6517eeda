"""The baker of interface pictures.

A recipe's `pictures()` yields pairs of a name and an SVG document. Each becomes assets/interface/<name>.png,
as large as the document's width and height say. A name may start with a folder.
"""

import subprocess


def bake(job):
    for name, document in job.load().pictures():
        if job.wants(name):
            file = job.output(f"interface/{name}.png")
            subprocess.run(["rsvg-convert", "--output", file], input=document.encode(), check=True)
