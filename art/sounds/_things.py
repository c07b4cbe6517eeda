"""The library's materials, struck: walnut and oak, brass, iron bars and chain, and the room's own short echo."""

from pipeline.hall import hall
from sounds._synth import lowpass, noise, decay, ring, tap, unit


def seeds(chance):
    """An endless supply of seeds from a variation's generator, one for each part of the sound."""
    while True:
        yield int(chance.integers(1 << 30))


def room(sound, seconds=1.0, wet=0.1):
    """The library's echo: short, since the books drink it, and darker than the hall's."""
    return hall(lowpass(sound, 9000), seconds=seconds, wet=wet)


def walnut(seconds, pitch, seed, half_life=0.01):
    """Dense old wood knocked: a few low, quickly damped modes and the dull thump of the blow."""
    body = ring(seconds, [(pitch, half_life, 1.0), (pitch * 2.31, half_life * 0.7, 0.6), (pitch * 3.87, half_life * 0.5, 0.35),
                          (pitch * 5.9, half_life * 0.35, 0.2)], seed)
    blow = lowpass(noise(seconds, seed + 1), pitch * 6) * decay(seconds, half_life * 0.4, attack=0.0003)
    return unit(body) + 0.4 * unit(blow)


def brass(seconds, pitch, seed, half=0.04):
    """A small piece of brass struck: bright, and ringing longer the larger `half` is."""
    return ring(seconds, [(pitch * ratio, half * fade, level) for ratio, fade, level in
                          ((1.0, 1.0, 1.0), (2.76, 0.7, 0.6), (5.4, 0.4, 0.35), (8.9, 0.25, 0.2))], seed)


def iron_bar(seconds, pitch, seed, half=0.1):
    """Wrought iron struck: inharmonic and duller than brass, as a free bar rings."""
    return ring(seconds, [(pitch * ratio, half * fade, level) for ratio, fade, level in
                          ((1.0, 1.0, 1.0), (2.76, 0.6, 0.6), (5.4, 0.35, 0.3), (8.93, 0.2, 0.15))], seed)


def chain_link(pitch, seed):
    """One heavy link knocking another, a sound of 0.4 s at unit peak; `pitch` near 1 is a hand-forged stair chain."""
    link = ring(0.4, [(1520 * pitch, 0.04, 1.0), (2630 * pitch, 0.03, 0.65), (4210 * pitch, 0.018, 0.35),
                      (590 * pitch, 0.03, 0.35)], seed)
    return unit(unit(link) + 0.45 * tap(0.4, 6000, seed + 1))
