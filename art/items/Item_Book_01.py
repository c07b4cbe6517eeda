"""The first of Aurel's notebooks: a small octavo in worn calf, its boards held shut by a strap and a brass clasp."""

from kit.everything import *

ICON_FROM = (0.3, -0.6, 1)
WIDTH, HEIGHT, THICKNESS = 0.13, 0.19, 0.032
TEXTURE_SIZE = 512


def build():
    calf = leather("#4a2616", wear=0.9)
    for side in (-1, 1):
        box((WIDTH, HEIGHT, 0.004), calf, 0.0015, at=(0.003, 0, side * (THICKNESS / 2 - 0.002)))
    box((WIDTH - 0.006, HEIGHT - 0.01, THICKNESS - 0.008), paper("#cdbb92", 0.8), 0.001, at=(0.004, 0, 0))
    tube([(-WIDTH / 2 + 0.006, HEIGHT / 2, z) for z in (-THICKNESS / 2, 0, THICKNESS / 2)], 0.006, calf, curved=True)
    box((0.01, HEIGHT, THICKNESS), calf, 0.003, at=(-WIDTH / 2 + 0.003, 0, 0))
    box((0.018, 0.06, 0.0016), leather("#2e170c", 0.6), 0.0005, at=(WIDTH / 2 - 0.004, 0, THICKNESS / 2 + 0.0008))
    box((0.004, 0.06, THICKNESS + 0.004), leather("#2e170c", 0.6), 0.001, at=(WIDTH / 2 + 0.004, 0, 0))
    box((0.016, 0.022, 0.004), brass(0.35, grain=6), 0.001, at=(WIDTH / 2 - 0.012, 0, THICKNESS / 2 + 0.002))
    for way in (1, -1):
        prism([(0, 0), (-0.022, 0), (0, -0.022 * way)], 0.0012, brass(0.5, grain=6), 0.0003,
              at=(WIDTH / 2 + 0.003, way * HEIGHT / 2, THICKNESS / 2 + 0.0012), turn=(-90, 0, 0))
