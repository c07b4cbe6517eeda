"""Pictures for the artist to judge, under art/.cache/proofs."""

from PIL import Image, ImageDraw

from . import look
from .paths import PROOFS, prepared


def of_view(set_name, view, images, measures):
    """The view with the first layer of each thing; the same with hotspots and points marked; each layer by itself."""
    folder, backdrop = PROOFS / set_name, images[view.name].convert("RGBA")
    scale = backdrop.width / look.WIDTH
    whole, shown, alone = backdrop.copy(), set(), {None: backdrop}
    for layer in view.layers.values():
        placed = Image.new("RGBA", whole.size)
        left, top = measures["layers"][layer.name]["rect"][:2]
        placed.paste(images[f"{view.name}.{layer.name}"], (round(left * scale), round(top * scale)))
        alone[layer.name] = Image.alpha_composite(alone[layer.over and layer.over.name], placed)
        alone[layer.name].convert("RGB").save(prepared(folder / "layers" / f"{view.name}.{layer.name}.jpg"), quality=92)
        if layer.things and not layer.hide and not shown & set(layer.things):
            whole.alpha_composite(placed)
        shown.update(layer.things)
    whole.convert("RGB").save(prepared(folder / f"{view.name}.png"), compress_level=1)

    pen = ImageDraw.Draw(whole)
    boxes = {**measures["hotspots"], **{name: (x - 4, y - 4, 8, 8) for name, (x, y) in measures["points"].items()}}
    for name, (x, y, width, height) in boxes.items():
        pen.rectangle([n * scale for n in (x, y, x + width, y + height)], outline="lime")
        pen.text((x * scale + 3, y * scale - 11), name, fill="lime")
    whole.convert("RGB").save(folder / f"{view.name}.marked.jpg", quality=90)


def of_item(name, picture):
    ground = Image.new("RGBA", picture.size, "#23262e")
    Image.alpha_composite(ground, picture).convert("RGB").save(prepared(PROOFS / "items" / f"{name}.png"))
