"""The look of the whole game: its size, its two kinds of light, the path tracer's effort and the final grade."""

from dataclasses import dataclass

WIDTH, HEIGHT = 1920, 1080
ICON_SIZE = 384
SMALLEST_HOTSPOT = 48

FLAME = (1.0, 0.55, 0.21)
FIRE = (1.0, 0.35, 0.09)
MOON = (0.40, 0.63, 1.0)
NIGHT = (0.20, 0.42, 0.85)

EXPOSURE = 1.2
VIGNETTE = 0.30
SHADOW_LIFT = (0.0022, 0.0034, 0.0062)
BLOOM_THRESHOLD = 0.7
BLOOMS = ((1 / 300, 0.16), (1 / 70, 0.22), (1 / 18, 0.30))  # radius as a share of the width, strength
WEBP_QUALITY = 92
THREADS = 4  # the machine is shared: a render takes no more than this


@dataclass(frozen=True)
class Quality:
    scale: float
    samples: int
    texture_scale: float


FINAL = Quality(scale=1.0, samples=32, texture_scale=1.0)
PREVIEW = Quality(scale=0.5, samples=12, texture_scale=0.5)
