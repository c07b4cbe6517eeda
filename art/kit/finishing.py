"""From light to picture: bloom, grade, and the alpha of layers."""

import numpy as np
from PIL import Image
from scipy.ndimage import gaussian_filter, maximum_filter

from . import look
from .paths import prepared


def _wide_blur(picture, radius):
    """A large blur, done on a shrunken copy."""
    height, width = picture.shape[:2]
    shrink = max(1, int(radius / 2.5))
    planes = []
    for plane in picture.transpose(2, 0, 1):
        small = np.asarray(Image.fromarray(plane.astype(np.float32)).reduce(shrink))
        planes.append(Image.fromarray(gaussian_filter(small, radius / shrink)).resize((width, height), Image.BILINEAR))
    return np.dstack(planes)


def bloom(light):
    peak = light.max(axis=2, keepdims=True)
    excess = light * np.clip(peak - look.BLOOM_THRESHOLD, 0, 8) / (peak + 1e-5)
    return light + sum(_wide_blur(excess, light.shape[1] * radius) * strength for radius, strength in look.BLOOMS)


def vignette(height, width):
    y, x = np.mgrid[-1:1:height * 1j, -1:1:width * 1j].astype(np.float32)
    return (1 - look.VIGNETTE * (x * x + y * y * 0.7))[..., None]


def grade(light):
    """Film's response: soft shoulders, bright colours paling towards white, shadows that never quite go black."""
    light = light * look.EXPOSURE
    light = light * 0.95 + light.mean(axis=2, keepdims=True) * 0.05 + np.float32(look.SHADOW_LIFT)
    return np.clip(light * (2.51 * light + 0.06) / (light * (2.43 * light + 0.62) + 0.14), 0, 1) ** (1 / 2.2)


def develop(light):
    return grade(bloom(light) * vignette(*light.shape[:2]))


def border_fade(box, height, width, reach):
    """1 inside a box, falling to 0 at those of its sides that are not the picture's own."""
    left, top, right, bottom = box
    y, x = np.mgrid[top:bottom, left:right]
    distance = np.full(x.shape, float(reach))
    for inside, gap in ((left > 0, x - left), (top > 0, y - top), (right < width, right - x), (bottom < height, bottom - y)):
        if inside:
            distance = np.minimum(distance, gap)
    return (distance / reach)[..., None].astype(np.float32)


def difference(before, after, outline):
    """The layer that turns `before` into `after`: opaque within `outline`, and around it as sheer as the change allows."""
    change = after - before
    needed = np.where(change < 0, -change / np.maximum(before, 1e-3), change / np.maximum(1 - before, 1e-3)).max(axis=2)
    # What the denoiser leaves differs a little between two renders, and must not count as change.
    changed = np.abs(gaussian_filter(change, (2, 2, 0))).max(axis=2)
    counts = np.clip((gaussian_filter(maximum_filter(changed, 5), 2) - 0.007) / 0.012, 0, 1)
    sheer = np.minimum(1, gaussian_filter(maximum_filter(needed, 5), 1) * 1.15)
    alpha = np.maximum(np.maximum(sheer, outline), 1e-3)
    return np.dstack([np.clip(before + change / alpha[..., None], 0, 1), np.maximum(alpha * counts, outline)])


def straight(light, alpha):
    """A graded picture with straight alpha from a render on clear film. Flames, which only add light, gain alpha."""
    alpha = np.maximum(alpha, light.max(axis=2, keepdims=True)).clip(0, 1)
    # Clear pixels take their neighbours' colour, so that no dark fringe shows when the game scales or turns the layer.
    spread = gaussian_filter(light, (2, 2, 0)) / np.maximum(gaussian_filter(alpha, (2, 2, 0)), 1e-4)
    return np.dstack([grade(np.where(alpha > 0.05, light / np.maximum(alpha, 0.05), spread)), alpha])


def trim(layer):
    """The layer without its empty border, and where what is left began."""
    rows, columns = np.nonzero(layer[..., 3] > 2 / 255)
    if not len(rows):
        raise ValueError("the layer shows nothing")
    left, top = max(0, columns.min() - 1), max(0, rows.min() - 1)
    return layer[top:rows.max() + 2, left:columns.max() + 2], (int(left), int(top))


def to_image(picture):
    dither = np.random.default_rng(0).random((*picture.shape[:2], 1), np.float32)
    levels = picture * 255
    levels[..., :3] += dither
    levels[..., 3:] += 0.5
    return Image.fromarray(levels.clip(0, 255).astype(np.uint8))


def save(image, path):
    image.save(prepared(path), quality=look.WEBP_QUALITY, method=5)
