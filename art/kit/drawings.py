"""Flat artwork for sets: SVG pictures, and numerals and symbols in relief. Words are never baked: the game sets them."""

import hashlib
import subprocess

import bpy

from .groups import place
from .paths import CACHE, prepared
from .shapes import mark

NUMERAL_FACE = "/usr/share/fonts/opentype/ebgaramond/EBGaramond12-Regular.otf"


def drawing(width, height, body):
    """A picture file from SVG elements, for `paper(picture=...)`, `glow(picture=...)` or `Shader.image`."""
    document = f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{body}</svg>'.encode()
    file = prepared(CACHE / "drawings" / f"{hashlib.sha1(document).hexdigest()[:16]}.png")
    if not file.exists():
        subprocess.run(["rsvg-convert", "--output", file], input=document, check=True)
    return file


def numerals(text, size, material, relief=0.001, weight=0.012, **placing):
    """Figures standing upright, centred on their origin and facing the front."""
    curve = bpy.data.curves.new("numerals", "FONT")
    curve.body, curve.font = text, bpy.data.fonts.load(NUMERAL_FACE, check_existing=True)
    curve.size, curve.extrude, curve.offset, curve.resolution_u = size, relief, size * weight, 4
    curve.align_x = "CENTER"
    lettering = bpy.data.objects.new("numerals", curve)
    data = bpy.data.meshes.new_from_object(lettering)
    bpy.data.objects.remove(lettering)
    heights = [point.co.y for point in data.vertices]
    middle = (min(heights) + max(heights)) / 2
    for point in data.vertices:
        point.co = (point.co.x, -point.co.z, point.co.y - middle)
    thing = place(bpy.data.objects.new("numerals", data), **placing)
    mark(thing, material)
    return thing
