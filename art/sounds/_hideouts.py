"""Aurel in the library's hideouts, each with its own commotion, so that an ear can tell where he is without the stone
and the stone where he is without an ear; and Aurel going from one to the next."""

import numpy as np

from sounds._ghostly import rush, shimmer
from sounds._synth import (bandpass, crackle, decay, friction, highpass, lowpass, noise, place, resonate, ring, samples,
                           silence, swell, tap, thud, unit, wander)
from sounds._things import brass, chain_link, iron_bar, room, seeds, walnut


def chandelier_hideout(chance):
    """The hoop chandelier set swinging over the table: its chain creaking on the hook at every turn of the swing, and
    the glass drops chiming against each other as they catch up. Four turns of a swing that does not die down, so that
    one take can follow another for as long as he stays."""
    seed = seeds(chance)
    half_swing = chance.uniform(1.05, 1.2)
    sound = silence(4 * half_swing + 2.0)
    for turn in range(4):
        size = chance.uniform(0.85, 1.0)
        at = turn * half_swing
        seconds = half_swing * 0.55
        rate = np.interp(np.linspace(0, 1, samples(seconds)), (0, 0.5, 1), (18, 42 * size, 20))
        creak = resonate(friction(seconds, rate, next(seed), jitter=0.3), [(760, 1.0), (1380, 0.7), (2240, 0.45), (3500, 0.2)],
                         width=0.03)
        place(sound, unit(creak) * swell(seconds, 0.5, 1.2), at, 0.45 * size)
        for _ in range(int(chance.integers(4, 8))):
            drop = brass(0.9, chance.uniform(3600, 5600), next(seed), half=0.12)
            place(sound, unit(drop), at + seconds * 0.4 + chance.uniform(0, 0.35), chance.uniform(0.15, 0.5) * size)
    return room(sound, seconds=1.3, wet=0.16)


def clock_hideout(chance):
    """The longcase clock possessed: its ticking racing faster and faster, the hands ratcheting round, the trunk door
    banging, and the gong struck out of turn, one stroke stopped short by the next."""
    seed = seeds(chance)
    seconds = chance.uniform(2.8, 3.2)
    sound = silence(seconds + 6.5)
    at, beat = 0.0, 0
    while at < seconds:
        pitch = (1.0 if beat % 2 == 0 else 0.88) * chance.uniform(0.98, 1.02)
        tick = ring(0.15, [(1480 * pitch, 0.008, 1.0), (2560 * pitch, 0.005, 0.5), (410 * pitch, 0.02, 0.5)], next(seed))
        place(sound, unit(tick) + 0.3 * tap(0.15, 5000, next(seed)), at, 0.8)
        at += 0.14 * (1 - 0.6 * at / seconds) * chance.uniform(0.9, 1.1)
        beat += 1
    rate = np.interp(np.linspace(0, 1, samples(seconds)), (0, 0.3, 1), (40, 160, 220))
    hands = resonate(friction(seconds, rate, next(seed), jitter=0.2), [(3100, 1.0), (4700, 0.6)], width=0.05)
    place(sound, unit(hands) * swell(seconds, 0.6, 0.8), 0, 0.1)
    for at in sorted(chance.uniform(0.3, seconds, 2)):
        bang = walnut(0.5, chance.uniform(200, 240), next(seed), half_life=0.02) + 0.4 * tap(0.5, 3000, next(seed))
        place(sound, unit(bang), at, 0.8)
    strokes = [chance.uniform(0.5, 0.8), chance.uniform(1.6, 1.9), chance.uniform(2.05, 2.2)]
    for index, at in enumerate(strokes):
        # A coiled gong: a deep, slow, inharmonic ring. The middle stroke is cut short by the next, as it should never be.
        length = strokes[index + 1] - at if index + 1 < len(strokes) else 6.0
        modes = [(196 * ratio, half, level) for ratio, half, level in
                 ((1.0, 0.7, 1.0), (2.08, 0.5, 0.7), (3.31, 0.35, 0.5), (4.87, 0.22, 0.3), (6.9, 0.14, 0.2))]
        gong = unit(ring(length, modes, next(seed))) + 0.3 * tap(length, 2500, next(seed))
        if index + 1 < len(strokes):
            gong *= np.minimum(1, np.linspace(8, 0, len(gong)))
        place(sound, gong, at, 0.7)
    return room(sound, seconds=1.4, wet=0.14)


def candles_hideout(chance):
    """The iron candle stand jolting from side to side: its feet knocking the boards, the iron ringing dully, the
    flames tearing and guttering, and the hot wax spitting."""
    seed = seeds(chance)
    jolts = int(chance.integers(4, 6))
    sound = silence(jolts * 0.4 + 1.5)
    at = 0.0
    for jolt in range(jolts):
        foot = unit(lowpass(thud(0.7, chance.uniform(95, 130), 0.035, next(seed)), 900))
        stand = iron_bar(0.7, chance.uniform(560, 640), next(seed), half=0.07)
        place(sound, foot + 0.5 * unit(stand), at, chance.uniform(0.7, 1.0))
        flame = unit(bandpass(noise(0.35, next(seed), "pink"), 200, 1800)) * swell(0.35, 0.25, 1.4)
        place(sound, flame, at + 0.02, 0.5)
        at += chance.uniform(0.28, 0.42)
    seconds = at + 0.3
    wax = unit(highpass(crackle(seconds, 35, next(seed), sharpness=0.0002), 2500)) * wander(seconds, 3, next(seed), 0.3, 1.0)
    hiss = unit(bandpass(noise(seconds, next(seed)), 3500, 8000)) * wander(seconds, 4, next(seed), 0.0, 1.0) ** 3
    place(sound, (0.35 * wax + 0.12 * hiss) * swell(seconds, 0.3, 0.6), 0, 1.0)
    return room(sound, wet=0.12)


def box_hideout(chance):
    """Aurel back in the open box: the raised lid flapping on its hinges, clapping against the box's back, its hinges
    squeaking between, and three muffled knocks from within, as at a door."""
    seed = seeds(chance)
    sound = silence(3.0)
    at = 0.0
    for flap in range(int(chance.integers(3, 5))):
        clap = unit(walnut(0.4, chance.uniform(360, 420), next(seed), half_life=0.015)) + 0.5 * tap(0.4, 5000, next(seed))
        place(sound, clap, at, chance.uniform(0.6, 1.0))
        squeak = resonate(friction(0.14, chance.uniform(140, 200), next(seed), jitter=0.2), [(1900, 1.0), (3300, 0.5)],
                          width=0.03)
        place(sound, unit(squeak) * swell(0.14, 0.5, 1.0), at + 0.05, 0.15)
        at += chance.uniform(0.16, 0.26)
    for knock in range(3):
        inside = unit(lowpass(thud(0.4, chance.uniform(85, 100), 0.05, next(seed)), 420))
        place(sound, inside, at + 0.15 + knock * 0.26, 0.8 if knock < 2 else 0.6)
    return room(sound)


def door_hideout(chance):
    """Aurel at the stair door: the chains shuddering against the gate, thick and fast, and then a long clank of the
    whole iron gate, ringing on."""
    seed = seeds(chance)
    seconds = chance.uniform(1.1, 1.4)
    sound = silence(seconds + 6.0)
    shudder = swell(seconds, 0.6, 1.0)
    at = 0.0
    while at < seconds:
        level = shudder[min(len(shudder) - 1, samples(at))]
        place(sound, chain_link(chance.uniform(0.8, 1.2), next(seed)), at, chance.uniform(0.3, 0.8) * (0.3 + 0.7 * level))
        at += chance.exponential(0.03)
    gate = unit(iron_bar(5.0, chance.uniform(300, 330), next(seed), half=0.6)) + 0.6 * unit(
        iron_bar(5.0, chance.uniform(445, 470), next(seed), half=0.45))
    gate = unit(gate) + unit(lowpass(thud(5.0, 70, 0.08, next(seed)), 500))
    place(sound, gate, seconds, 0.9)
    return room(sound, seconds=1.6, wet=0.18)


def ghost_pass(chance):
    """Aurel passing from one hideout to the next: a rush of air that sweeps by, pages stirring in its wake, and a
    cold shimmer going with it. No voice: he has not spoken in sixty years."""
    seed = seeds(chance)
    seconds = chance.uniform(1.4, 1.9)
    sound = silence(seconds + 0.8)
    rising = chance.uniform() < 0.5
    place(sound, rush(seconds, next(seed), 220, 3000, rising=rising), 0, 0.8)
    cold = shimmer(seconds, next(seed), 2400, 5600) * swell(seconds, chance.uniform(0.35, 0.55), 1.8)
    place(sound, cold, 0, 0.22)
    wake = unit(bandpass(crackle(seconds * 0.5, 60, next(seed)), 1200, 6000)) * decay(seconds * 0.5, 0.15, attack=0.05)
    place(sound, wake, seconds * 0.55, 0.12)
    return room(sound, seconds=1.2, wet=0.2)
