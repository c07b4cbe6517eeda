"""A suit of field plate on its stand: blackened, dented steel in overlapping lames, mail at the joints, a poleaxe
in the right hand. Its origin is between the feet; it faces the front. The visor is a group of its own, hinged at
the helmet's side rivets, for the game to lift."""

from math import cos, radians, sin

import numpy as np

from kit.everything import *

HEAD = (0, -0.005, 1.69)


def plate():
    return metal("#74777d", "#2b1d14", roughness=0.3, age=0.6, dents=0.8, grain=1.2)


def mail():
    return iron(age=0.8, grain=9)


def strap():
    return leather("#2d1b10", wear=0.8)


def band(start, end, radius, material, flare=1.12):
    """A short plate ring round a limb, where one piece laps over the next."""
    start, end = np.asarray(start, float), np.asarray(end, float)
    return tube([start, start + (end - start) * 0.5, end], [radius, radius * flare, radius * flare * 0.98], material, sides=20)


def limb(path, radii, material):
    return tube(path, radii, material, curved=True, sides=22)


def cop(at, radius, material, facing=(90, 0, 0), wing=True):
    """A domed knee or elbow cop with a fan-shaped wing on its outer side."""
    with group(at=at, turn=facing) as thing:
        lathe([(radius, -0.01), (radius * 0.96, radius * 0.3), (radius * 0.75, radius * 0.62), (radius * 0.4, radius * 0.82),
               (0, radius * 0.88)], material, 28, thickness=0.004)
        if wing:
            ball(1, material, 24, scale=(radius * 0.95, radius * 0.9, radius * 0.18), at=(0, 0, -radius * 0.05))
        rivets([(0, 0, radius * 0.88)], material, radius * 0.09)
    return thing


def shell(radii, azimuth, elevation, material, snout=0.0, detail=(28, 10), **placing):
    """A piece of an egg-shaped helmet surface, `azimuth` and `elevation` in degrees from straight ahead."""
    def point(u, v):
        a = radians(azimuth[0] + (azimuth[1] - azimuth[0]) * u)
        e = radians(elevation[0] + (elevation[1] - elevation[0]) * v)
        forward = 1 + snout * max(cos(a), 0) ** 6 * max(cos(e * 1.6), 0) ** 2
        return (radii[0] * sin(a) * cos(e), -radii[1] * cos(a) * cos(e) * forward, radii[2] * sin(e))
    return sheet(point, material, detail, thickness=0.003, **placing)


def helmet(steel):
    """The skull, the bevor and the visor; returns the visor's group and the slip of paper behind it."""
    radii = (0.118, 0.13, 0.14)
    with group("helmet", at=HEAD, scale=1.06):
        ball(1, steel, 40, scale=radii)
        tube([(0, -radii[1] * cos(radians(a)) * 0.99, radii[2] * sin(radians(a)) * 1.02) for a in range(20, 181, 8)],
             0.008, steel, curved=True)
        lathe([(0.095, -0.2), (0.11, -0.14), (0.12, -0.09)], steel, 32, thickness=0.004, scale=(1, 1.05, 1))
        shell((0.126, 0.14, 0.148), (-105, 105), (-62, -18), steel, snout=0.18)
        rivets([(0.126 * sin(radians(a)), -0.14 * cos(radians(a)) * 0.96, -0.035) for a in (-70, -35, 35, 70)], steel, 0.0045)
        unlit(ball(1, paint("#060505", 0.1, wear=0), 24, scale=(0.095, 0.11, 0.1), at=(0, -0.032, -0.01)))
        slip = box((0.075, 0.003, 0.034), paper("#d8c9a2", 0.7), at=(0.006, -0.145, 0.004), turn=(8, 0, -4))
        with group("visor") as visor:
            shell((0.133, 0.148, 0.152), (-98, 98), (-20, 6), steel, snout=0.45)
            shell((0.133, 0.148, 0.152), (-98, 98), (11, 34), steel, snout=0.3)
            for side in (-1, 1):
                box((0.014, 0.06, 0.05), steel, at=(side * 0.13, -0.02, 0), turn=(0, 0, side * 8))
                rivets([(side * 0.138, 0, 0)], steel, 0.008)
                scatter([(side * 0.105 * sin(radians(a)) / 0.9, -0.11 - 0.02 * cos(radians(a)), -0.05 + row * 0.018)
                         for a in (35, 50, 65) for row in range(2)], 0.004, paint("#050404", 0.1, wear=0))
            tube([(0.12 * sin(radians(a)), -0.152 * cos(radians(a)) * (1 + 0.3 * cos(radians(a)) ** 6), 0.11)
                  for a in range(-80, 81, 10)], 0.004, steel, curved=True)
    return visor, slip


def pauldron(side, steel):
    with group(at=(side * 0.245, 0.0, 1.42), turn=(0, side * 30, 0)):
        lathe([(0.15, -0.02), (0.15, 0.035), (0.135, 0.085), (0.095, 0.125), (0.045, 0.143), (0, 0.147)], steel, 40, thickness=0.005,
              scale=(1, 0.95, 1))
        for index in range(1, 5):
            top, reach = -index * 0.038 + 0.01, 0.146 + index * 0.006
            lathe([(reach + 0.01, top - 0.05), (reach, top)], steel, 32, thickness=0.004, scale=(1, 0.95, 1))
        rivets([(0.148 * cos(radians(a)), 0.148 * sin(radians(a)), -0.005) for a in range(0, 360, 45)], steel, 0.006)
    # The upstanding flange that turns a blow aimed at the neck.
    prism([(-0.07, 0), (0.07, 0), (0.06, 0.05), (0.03, 0.075), (-0.03, 0.075), (-0.06, 0.05)], 0.005, steel,
          at=(side * 0.17, 0.0, 1.5), turn=(0, side * -12, 90))


def arm(side, steel, elbow, wrist, hand_turn):
    shoulder = np.array((side * 0.29, 0.0, 1.36))
    elbow, wrist = np.array(elbow, float), np.array(wrist, float)
    limb([shoulder, (shoulder + elbow) / 2, elbow], [0.056, 0.05, 0.047], steel)
    band(elbow + (shoulder - elbow) * 0.35, elbow + (shoulder - elbow) * 0.2, 0.05, steel)
    tube([shoulder + (0, 0, -0.02), shoulder + (side * 0.02, 0, -0.1)], 0.064, mail(), sides=16)
    cop(elbow + (side * 0.012, 0.03, 0), 0.062, steel, facing=(-90, 0, side * -30))
    limb([elbow, (elbow + wrist) / 2, wrist], [0.045, 0.042, 0.036], steel)
    band(wrist + (elbow - wrist) * 0.12, wrist, 0.04, steel, flare=1.3)
    with group(at=wrist, turn=hand_turn):
        ball(1, steel, 20, scale=(0.038, 0.05, 0.07), at=(0, 0, -0.06))
        for index in range(4):
            tube([(side * -0.02 + index * side * 0.013, -0.03, -0.05), (side * -0.02 + index * side * 0.013, -0.05, -0.1),
                  (side * -0.018 + index * side * 0.012, -0.02, -0.13)], 0.0105, steel, curved=True, sides=8)
        scatter([(0, -0.045, -0.05 - row * 0.018) for row in range(3)], 0.004, steel)


def leg(side, steel):
    x = side * 0.115
    limb([(x, 0, 0.86), (x, -0.005, 0.7), (x, 0, 0.56)], [0.098, 0.09, 0.076], steel)
    for index in range(3):
        z = 0.83 - index * 0.06
        band((x, 0, z), (x, 0, z - 0.05), 0.095 + index * 0.002, steel, flare=1.06)
    cop((x, -0.05, 0.52), 0.064, steel)
    limb([(x, 0.005, 0.49), (x, 0.01, 0.32), (x, 0, 0.1)], [0.07, 0.08, 0.056], steel)
    tube([(x - side * 0.06, -0.02, 0.43), (x - side * 0.065, 0.0, 0.12)], 0.004, steel)
    with group(at=(x, -0.03, 0.0), turn=side * -8):
        ball(1, steel, 24, scale=(0.058, 0.15, 0.06), at=(0, -0.05, 0.05))
        for index in range(5):
            y = -0.02 - index * 0.03
            tube([(-0.058, y, 0.03), (0, y - 0.004, 0.1 - index * 0.008), (0.058, y, 0.03)], 0.006, steel, curved=True, sides=6)
        ball(1, mail(), 16, scale=(0.06, 0.07, 0.05), at=(0, 0.03, 0.08))


def body(steel):
    torso = [(0.165, 1.0), (0.19, 1.08), (0.212, 1.2), (0.218, 1.28), (0.205, 1.36), (0.17, 1.43), (0.11, 1.48), (0.075, 1.5)]
    lathe(torso, steel, 48, scale=(1, 0.72, 1))
    tube([(0, -radius * 0.72 - 0.003, z) for radius, z in torso[1:-1]], 0.006, steel, curved=True)
    lathe([(0.175, 1.02), (0.2, 1.1), (0.214, 1.16)], steel, 48, thickness=0.004, scale=(1.01, 0.74, 1))
    for index in range(4):
        top, reach = 1.02 - index * 0.052, 0.19 + index * 0.011
        lathe([(reach + 0.012, top - 0.065), (reach, top)], steel, 48, thickness=0.004, scale=(1, 0.74, 1))
        rivets([(side * reach * 0.97, 0, top - 0.03) for side in (-1, 1)], steel, 0.006)
    lathe([(0.215, 0.72), (0.2, 0.8)], mail(), 48, thickness=0.003, scale=(1, 0.76, 1))
    for side in (-1, 1):
        for index in range(3):
            def lame(u, v, index=index):
                a = radians(-60 + 120 * u)
                reach = 0.118 + index * 0.006
                return (side * 0.11 + reach * sin(a), -reach * cos(a) - 0.01, 0.8 - index * 0.055 - v * 0.075)
            sheet(lame, steel, (16, 4), thickness=0.004)
    for z in (1.26, 1.12):
        for side in (-1, 1):
            box((0.03, 0.012, 0.02), strap(), at=(side * 0.19, -0.115, z), turn=side * -35)
    for index in range(3):
        foot = 1.46 + index * 0.037
        lathe([(0.13 - index * 0.014, foot), (0.118 - index * 0.014, foot + 0.02), (0.104 - index * 0.014, foot + 0.045)], steel,
              36, thickness=0.004, scale=(1, 0.92, 1))


def sword(steel):
    """A sword belt over the fauld, the scabbard slung from the left hip."""
    lathe([(0.205, 0.955), (0.205, 0.99)], strap(), 48, thickness=0.006, scale=(1.02, 0.76, 1))
    box((0.045, 0.012, 0.05), brass(0.5), at=(0, -0.158, 0.972))
    hip, tip = np.array((-0.215, -0.06, 0.93)), np.array((-0.33, 0.2, 0.12))
    tube([hip, tip], [0.024, 0.016], leather("#1e120b", wear=0.7), sides=10)
    tube([tip + (hip - tip) * 0.08, tip], [0.019, 0.01], steel, sides=10)
    with group(at=hip + (0.015, -0.03, 0.01), turn=(-18, -8, 0)):
        box((0.2, 0.02, 0.018), steel, at=(0, 0, 0.01))
        tube([(0, 0, 0.02), (0, 0, 0.15)], 0.014, strap(), sides=10)
        ball(0.026, steel, 16, at=(0, 0, 0.17))


def poleaxe(steel, at):
    with group("poleaxe", at=at):
        tube([(0, 0, 0), (0, 0, 2.05)], [0.017, 0.016], wood("#3b2a1c", polish=0.4, grain=4), sides=12)
        for z in (1.0, 1.12):
            tube([(0, 0, z), (0, 0, z + 0.05)], 0.02, strap(), sides=12)
        with group(at=(0, 0, 1.86)):
            # A bearded blade with a curved edge, and a beak behind; both thick enough to have bevels that catch light.
            edge = [(0.02, -0.05), (0.09, -0.09), (0.15, -0.14), (0.19, -0.07), (0.205, 0.0), (0.19, 0.07), (0.16, 0.11),
                    (0.09, 0.06), (0.02, 0.05)]
            prism(edge, 0.014, steel, 0.005, at=(0, -0.007, 0))
            prism([(-0.02, -0.03), (-0.1, -0.015), (-0.15, -0.03), (-0.1, 0.02), (-0.02, 0.03)], 0.016, steel, 0.005,
                  at=(0, -0.008, 0))
            tube([(0, 0, 0.04), (0, 0, 0.26)], [0.016, 0.001], steel, sides=8)
            for side in (-1, 1):
                box((0.006, 0.02, 0.3), steel, at=(side * 0.018, 0, -0.1))


def armour(**placing):
    """Returns the whole suit, its visor and the slip of paper tucked behind the visor."""
    steel = plate()
    with group("armour", **placing) as suit:
        with group("body") as frame:
            body(steel)
            for side in (-1, 1):
                leg(side, steel)
                pauldron(side, steel)
            arm(-1, steel, (-0.33, 0.0, 1.08), (-0.32, -0.05, 0.83), (8, 0, 0))
            arm(1, steel, (0.36, 0.05, 1.1), (0.36, -0.12, 0.97), (-70, 0, 10))
            poleaxe(steel, (0.37, -0.22, 0.0))
            sword(steel)
            visor, slip = helmet(steel)
    return suit, frame, visor, slip
