"""The library's mechanisms: the brass rings of the lock plate and the signs waking above them, the sea chart's leather
cover and its brass ships, the grilled cabinet and the oak box that shakes in it, the chains on the stair gate, the
marble hand, the bookcase that turns into the wall, and Aurel in his five hideouts and between them.

A room of books swallows its echo: everything here rings shorter and softer than in the stone hall."""

import numpy as np

from pipeline.hall import hall
from sounds._ghostly import shimmer
from sounds._hideouts import box_hideout, candles_hideout, chandelier_hideout, clock_hideout, door_hideout, ghost_pass
from sounds._synth import (bandpass, crackle, decay, friction, highpass, lowpass, noise, place, resonate, ring, samples,
                           silence, swell, tap, thud, to_peak, unit, vary)
from sounds._things import brass, chain_link, iron_bar, room, seeds, walnut


def sounds():
    for number, chance in enumerate(vary(100, 4), start=1):
        yield f"rings/detent_{number}", to_peak(detent(chance), -12)
    for number, chance in enumerate(vary(101, 3), start=1):
        yield f"rings/settle_{number}", to_peak(settle(chance), -9)
    for number, chance in enumerate(vary(102, 3), start=1):
        yield f"symbol/glow_{number}", to_peak(glow(chance), -17)
    yield "map/cover_1", to_peak(cover(vary(103, 1)[0]), -8)
    for number, chance in enumerate(vary(104, 3), start=1):
        yield f"map/handle_{number}", to_peak(handle(chance), -16)
    for number, chance in enumerate(vary(105, 3), start=1):
        yield f"map/node_{number}", to_peak(node(chance), -12)
    yield "cabinet/open_1", to_peak(cabinet_open(vary(106, 1)[0]), -7)
    for number, chance in enumerate(vary(107, 4), start=1):
        yield f"box/shake_{number}", to_peak(shake(chance), -11)
    yield "box/shut_1", to_peak(shut(vary(108, 1)[0]), -5)
    for number, chance in enumerate(vary(109, 3), start=1):
        yield f"chains/rattle_{number}", to_peak(rattle(chance), -8)
    yield "chains/fall_1", to_peak(fall(vary(110, 1)[0]), -7)
    for number, chance in enumerate(vary(111, 2), start=1):
        yield f"hideout/chandelier_{number}", to_peak(chandelier_hideout(chance), -11)
    for number, chance in enumerate(vary(112, 2), start=1):
        yield f"hideout/clock_{number}", to_peak(clock_hideout(chance), -9)
    for number, chance in enumerate(vary(113, 2), start=1):
        yield f"hideout/candles_{number}", to_peak(candles_hideout(chance), -10)
    for number, chance in enumerate(vary(114, 2), start=1):
        yield f"hideout/box_{number}", to_peak(box_hideout(chance), -8)
    for number, chance in enumerate(vary(115, 2), start=1):
        yield f"hideout/door_{number}", to_peak(door_hideout(chance), -7)
    for number, chance in enumerate(vary(116, 3), start=1):
        yield f"ghost/pass_{number}", to_peak(ghost_pass(chance), -12)
    for number, chance in enumerate(vary(117, 2), start=1):
        yield f"hand/turn_{number}", to_peak(hand_turn(chance), -11)
    yield "hidden_door/open_1", to_peak(hidden_door(vary(118, 1)[0]), -5)


def detent(chance):
    """A brass ring of the lock plate turned on past one sign: its spring catch drops into the next notch, and the
    walnut of the table's head answers, dull and short, under the click."""
    seconds = 0.3
    seed = seeds(chance)
    pitch = chance.uniform(0.97, 1.03)
    catch = ring(seconds, [(2380 * pitch, 0.005, 1.0), (3710 * pitch, 0.0035, 0.55), (5600 * pitch, 0.0025, 0.3)], next(seed))
    sound = unit(catch) + 0.6 * unit(walnut(seconds, 240 * pitch, next(seed))) + 0.35 * tap(seconds, 7000, next(seed), half_life=0.0012)
    return room(sound)


def settle(chance):
    """The ring let go: it rocks back into its notch with a firm double click, and the brass hoop itself sings faintly
    for a moment after, as a ring does and a wheel does not."""
    sound = silence(1.0)
    seed = seeds(chance)
    pitch = chance.uniform(0.97, 1.03)
    for at, level in ((0.0, 1.0), (chance.uniform(0.03, 0.045), 0.5)):
        place(sound, unit(detent(np.random.default_rng(next(seed)))), at, level)
        place(sound, unit(walnut(0.25, 150 * pitch, next(seed), half_life=0.02)), at, 0.5 * level)
    place(sound, unit(brass(0.8, 1130 * pitch, next(seed), half=0.09)), 0.005, 0.16)
    return sound


def glow(chance):
    """A sign waking on its roundel: a breath, and a few pale high notes that come up out of nothing and fade, like
    light gathering in gilt."""
    seconds = chance.uniform(1.6, 1.9)
    seed = seeds(chance)
    pitch = chance.uniform(0.97, 1.03)
    notes = ring(seconds, [(1175 * pitch, 0.5, 1.0), (1177 * pitch, 0.5, 0.6), (1760 * pitch, 0.35, 0.6),
                           (2794 * pitch, 0.25, 0.35)], next(seed))
    light = unit(notes) * swell(seconds, 0.35, 1.4)
    glint = shimmer(seconds, next(seed), 3000, 6500, voices=5) * swell(seconds, 0.45, 2.0)
    breath = unit(bandpass(noise(seconds, next(seed), "pink"), 600, 4000)) * swell(seconds, 0.25, 2.0)
    return room(light + 0.2 * glint + 0.12 * breath, wet=0.14)


def cover(chance):
    """The sea chart's leather cover let go: its catch clicks, the stiff old hide rolls itself up onto the iron rod,
    crackling and flapping, the rod's rings squeal once, and the roll knocks home against its brackets."""
    seed = seeds(chance)
    seconds = 1.3
    sound = silence(seconds + 1.2)
    place(sound, unit(iron_bar(0.3, 1650, next(seed), half=0.02)) + 0.5 * tap(0.3, 7000, next(seed)), 0, 0.5)
    # The hide rubbing over itself as it rolls, faster as the roll grows heavier and pulls.
    roll = unit(lowpass(bandpass(noise(seconds, next(seed), "pink"), 180, 2200), 1600)) * swell(seconds, 0.7, 1.2)
    creases = unit(bandpass(crackle(seconds, 70, next(seed)), 700, 4500)) * swell(seconds, 0.6, 1.0)
    place(sound, roll + 0.5 * creases, 0.06, 0.8)
    rate = np.interp(np.linspace(0, 1, samples(0.5)), (0, 0.4, 1), (90, 240, 160))
    squeal = resonate(friction(0.5, rate, next(seed), jitter=0.2), [(1420, 1.0), (2610, 0.6), (3900, 0.3)], width=0.03)
    place(sound, unit(squeal) * swell(0.5, 0.5, 1.5), 0.5, 0.2)
    place(sound, unit(lowpass(thud(0.5, 120, 0.04, next(seed)), 700)), seconds, 1.0)
    slap = unit(bandpass(noise(0.12, next(seed), "pink"), 400, 3500)) * decay(0.12, 0.012)
    place(sound, slap, seconds - 0.01, 0.6)
    place(sound, unit(iron_bar(0.8, 540, next(seed), half=0.08)), seconds + 0.005, 0.3)
    return room(sound, wet=0.12)


def handle(chance):
    """A brass ship lifted off its stud and drawn over the chart: a small tick of brass, and its keel whispering on
    the paper."""
    seed = seeds(chance)
    pitch = chance.uniform(0.97, 1.03)
    sound = silence(0.6)
    place(sound, unit(brass(0.3, 3350 * pitch, next(seed), half=0.012)) + 0.4 * tap(0.3, 9000, next(seed), half_life=0.001), 0, 0.8)
    slide = chance.uniform(0.14, 0.2)
    keel = unit(bandpass(noise(slide, next(seed), "pink"), 1800, 7000)) * swell(slide, 0.3, 1.5)
    place(sound, keel, 0.02, 0.5)
    return room(sound, wet=0.06)


def node(chance):
    """A ship set down on a stud: brass seated on brass, a clear little click with a ring to it, and the board behind
    the chart knocking softly."""
    seed = seeds(chance)
    pitch = chance.uniform(0.97, 1.03)
    click = brass(0.45, 2870 * pitch, next(seed), half=0.03)
    board = walnut(0.45, 310 * pitch, next(seed), half_life=0.015)
    return room(unit(click) + 0.55 * unit(board) + 0.4 * tap(0.45, 8000, next(seed), half_life=0.001))


def cabinet_open(chance):
    """The cabinet's grilled doors swinging wide: the lock's bolt clicking back, both doors creaking out on brass
    hinges, each one's pitch, the brass wire of their grilles shivering, and the doors touching the panel behind."""
    seed = seeds(chance)
    sound = silence(3.6)
    place(sound, unit(brass(0.3, 1980, next(seed), half=0.015)) + 0.6 * tap(0.3, 6000, next(seed)), 0, 0.8)
    place(sound, unit(walnut(0.3, 260, next(seed))), 0, 0.5)
    for door, (start, pitch) in enumerate(((0.12, 1.0), (0.3, 0.86))):
        seconds = chance.uniform(1.3, 1.6)
        rate = np.interp(np.linspace(0, 1, samples(seconds)), (0, 0.25, 1), (30, 75, 40))
        creak = resonate(friction(seconds, rate, next(seed), jitter=0.25),
                         [(880 * pitch, 1.0), (1690 * pitch, 0.7), (2580 * pitch, 0.45), (3900 * pitch, 0.2)], width=0.03)
        place(sound, unit(creak) * swell(seconds, 0.35, 1.2), start, 0.6)
        wire = unit(highpass(crackle(seconds, 40, next(seed), sharpness=0.0002), 4500)) * swell(seconds, 0.3, 1.0)
        place(sound, wire, start, 0.18)
        knock = unit(walnut(0.4, 190 * pitch, next(seed), half_life=0.025)) + 0.3 * unit(brass(0.4, 4600 * pitch, next(seed)))
        place(sound, knock, start + seconds, 0.55 if door == 0 else 0.45)
    return room(sound, wet=0.12)


def shake(chance):
    """The oak box jumping on its shelf with Aurel shut inside: a burst of knocks of oak on oak, the iron bands and
    hasps clinking, and under it a muffled knocking from within."""
    seed = seeds(chance)
    seconds = chance.uniform(0.8, 1.2)
    sound = silence(seconds + 1.0)
    at, gap = 0.0, chance.uniform(0.05, 0.07)
    while at < seconds:
        strength = 1.0 - 0.6 * at / seconds
        knock = unit(lowpass(thud(0.3, chance.uniform(110, 150), 0.03, next(seed)), 800))
        knock += 0.7 * unit(walnut(0.3, chance.uniform(330, 400), next(seed), half_life=0.012))
        place(sound, knock, at, strength * chance.uniform(0.6, 1.0))
        if chance.uniform() < 0.6:
            clink = iron_bar(0.3, chance.uniform(1900, 2400), next(seed), half=0.03)
            place(sound, unit(clink), at + chance.uniform(0.003, 0.012), strength * chance.uniform(0.15, 0.35))
        at += gap * chance.uniform(0.7, 1.5)
    for beat in range(int(chance.integers(2, 4))):
        inside = unit(lowpass(thud(0.35, 90, 0.05, next(seed)), 450))
        place(sound, inside, 0.1 + beat * chance.uniform(0.22, 0.28), 0.5)
    return room(sound)


def shut(chance):
    """The box's lid let fall: a heavy clap of oak onto oak, the hollow box booming under it, and the hasps jumping
    against their staples."""
    seed = seeds(chance)
    sound = silence(1.4)
    clap = unit(walnut(0.5, 410, next(seed), half_life=0.02)) + 0.8 * unit(lowpass(thud(0.5, 140, 0.04, next(seed)), 900))
    place(sound, clap + 0.5 * tap(0.5, 4500, next(seed)), 0, 1.0)
    boom = ring(0.6, [(175, 0.05, 1.0), (265, 0.035, 0.5)], next(seed))
    place(sound, unit(lowpass(boom, 600)), 0.004, 0.45)
    for hasp in range(2):
        place(sound, unit(iron_bar(0.4, chance.uniform(1750, 2200), next(seed), half=0.03)), 0.03 + 0.025 * hasp, 0.25)
    return room(sound, wet=0.12)


def rattle(chance):
    """The stair gate's chains tried by hand: heavy links knocking on each other and on the iron bars, and the
    padlock swinging against the gate and going nowhere."""
    seed = seeds(chance)
    seconds = chance.uniform(0.55, 0.75)
    sound = silence(seconds + 1.2)
    at = 0.0
    while at < seconds:
        place(sound, chain_link(chance.uniform(0.85, 1.15), next(seed)), at, chance.uniform(0.3, 1.0) * (1 - 0.5 * at / seconds))
        at += chance.exponential(0.05)
    for swing in range(2):
        lock = unit(iron_bar(0.6, 780 * chance.uniform(0.97, 1.03), next(seed), half=0.05)) + unit(
            lowpass(thud(0.6, 170, 0.03, next(seed)), 900))
        place(sound, lock, 0.12 + swing * chance.uniform(0.25, 0.32), 0.8 if swing == 0 else 0.45)
    return room(sound, wet=0.14)


def fall(chance):
    """Aurel caught at the stair: the chains shudder once more and go slack, the padlock springs, and the chains
    slither off the bars and heap on the stone step, and as they fade from sight a cold shimmer fades with them."""
    seed = seeds(chance)
    sound = silence(5.0)
    at = 0.0
    while at < 0.45:
        place(sound, chain_link(chance.uniform(0.9, 1.1), next(seed)), at, chance.uniform(0.2, 0.5))
        at += chance.exponential(0.025)
    place(sound, unit(iron_bar(0.5, 1240, next(seed), half=0.03)) + 0.5 * tap(0.5, 6000, next(seed)), 0.5, 0.8)
    # Slithering off the bars: links running faster and lower as more of the chain's weight drops.
    at, gap = 0.6, 0.06
    while at < 1.9:
        low = 1 - 0.25 * (at - 0.6) / 1.3
        place(sound, chain_link(low * chance.uniform(0.85, 1.15), next(seed)), at, chance.uniform(0.3, 0.8))
        at += gap * chance.uniform(0.6, 1.4)
        gap = max(0.018, gap * 0.93)
    for heap in range(4):
        at = 1.9 + heap * chance.uniform(0.07, 0.12)
        place(sound, unit(lowpass(thud(0.6, chance.uniform(90, 120), 0.05, next(seed)), 700)), at, 0.9 - 0.15 * heap)
        place(sound, chain_link(chance.uniform(0.7, 0.85), next(seed)), at + 0.005, 0.6 - 0.1 * heap)
    gone = shimmer(2.2, next(seed), 2200, 5500) * swell(2.2, 0.3, 1.6)
    place(sound, gone, 1.7, 0.12)
    return room(sound, seconds=1.4, wet=0.16)


def hand_turn(chance):
    """The marble hand turned on its marble cuff: a hard, gritty grind of stone on stone, and a dense little knock as
    it comes to point."""
    seed = seeds(chance)
    seconds = chance.uniform(0.45, 0.6)
    sound = silence(seconds + 0.6)
    rate = np.interp(np.linspace(0, 1, samples(seconds)), (0, 0.5, 1), (160, 260, 190))
    grind = resonate(friction(seconds, rate, next(seed), jitter=0.6), [(1950, 1.0), (3350, 0.8), (5200, 0.5)], width=0.15)
    grit = unit(bandpass(crackle(seconds, 500, next(seed), sharpness=0.0002), 1500, 8000))
    place(sound, (unit(grind) + 0.6 * grit) * swell(seconds, 0.4, 1.2), 0, 0.5)
    pitch = chance.uniform(0.97, 1.03)
    knock = ring(0.3, [(2460 * pitch, 0.006, 1.0), (4130 * pitch, 0.004, 0.6), (6350 * pitch, 0.003, 0.35),
                       (720 * pitch, 0.01, 0.4)], next(seed))
    place(sound, unit(knock) + 0.4 * tap(0.3, 9000, next(seed), half_life=0.0008), seconds - 0.02, 1.0)
    return room(sound, wet=0.07)


def hidden_door(chance):
    """The bookcase between the sconces giving way: a catch dropping deep in the wall, a counterweight's chain running
    out, the whole case turning on its pivot with a long groan of timber, books shifting on the shelves, and a
    heavy knock as it comes to rest in the wall."""
    seed = seeds(chance)
    sound = silence(8.0)
    catch = unit(iron_bar(0.6, 620, next(seed), half=0.04)) + unit(lowpass(thud(0.6, 80, 0.06, next(seed)), 500))
    place(sound, lowpass(catch, 2500), 0, 0.6)
    at = 0.25
    while at < 1.0:
        place(sound, lowpass(chain_link(chance.uniform(0.8, 1.0), next(seed)), 3000), at, chance.uniform(0.15, 0.35))
        at += chance.exponential(0.035)
    seconds = 4.0
    rate = np.interp(np.linspace(0, 1, samples(seconds)), (0, 0.2, 0.8, 1), (14, 34, 26, 12))
    groan = resonate(friction(seconds, rate, next(seed), jitter=0.3), [(180, 1.0), (350, 0.8), (620, 0.5), (1040, 0.25)],
                     width=0.05)
    place(sound, unit(groan) * swell(seconds, 0.3, 0.9), 0.8, 0.8)
    pivot = unit(lowpass(noise(seconds, next(seed), "brown"), 350)) * swell(seconds, 0.4, 1.0)
    place(sound, pivot, 0.8, 0.35)
    for _ in range(5):
        at = 0.8 + chance.uniform(0.3, 3.3)
        book = unit(lowpass(thud(0.3, chance.uniform(150, 220), 0.02, next(seed)), 1200))
        book += 0.4 * unit(bandpass(noise(0.3, next(seed), "pink"), 800, 4000)) * decay(0.3, 0.03)
        place(sound, book, at, chance.uniform(0.15, 0.3))
    stop = unit(lowpass(thud(1.0, 62, 0.1, next(seed)), 450)) + 0.5 * unit(walnut(1.0, 170, next(seed), half_life=0.04))
    place(sound, stop, 0.8 + seconds - 0.1, 1.0)
    return room(sound, seconds=1.6, wet=0.18)
