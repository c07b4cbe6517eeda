"""The brooch that pins the invitation: an oval of gilt with a garnet, a ring of seed pearls and a long pin."""

from kit.everything import *

ICON_FROM = (0.2, -1, 0.45)
TEXTURE_SIZE = 512


def build():
    gilt = gold(0.3, grain=8)
    lathe([(0, -0.004), (0.02, -0.004), (0.021, -0.001), (0.019, 0.002), (0.012, 0.003), (0, 0.003)], gilt, 40,
          scale=(1, 1.3, 1), turn=(90, 0, 0))
    ring(0.0185, 0.0016, gilt, scale=(1, 1, 1.3), at=(0, -0.003, 0))
    scatter([(0.0152 * cos(a), -0.0045, 0.0152 * 1.3 * sin(a)) for a in np.linspace(0, 2 * pi, 18, endpoint=False)], 0.0017,
            wax("#efe6d4"))
    ball(1, glass("#8a0c1c", 0.85, 0.03), 24, scale=(0.009, 0.006, 0.012), at=(0, -0.004, 0))
    tube([(-0.03, 0.003, 0.006), (0.03, 0.003, 0.004), (0.034, 0.003, 0.0045)], [0.0009, 0.0009, 0.0002], steel(0.3, grain=8),
         sides=6)
