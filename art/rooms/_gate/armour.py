"""A harness of field plate on its stand: worn steel, rusting in its joints, in lames that lap one over the next,
rivets and leather straps, mail where the plates part, a halberd in the right hand. Its origin is between the feet;
it faces the front. The visor is a group of its own, hinged at the helmet's side rivets, for the game to lift."""

from math import cos, radians, sin

import numpy as np

from kit.everything import *
from kit.harness import girdle, lames, rolled_edge, strap

HEAD = (0, -0.005, 1.69)


def plate():
    return metal("#7d8086", "#3b2415", roughness=0.27, age=0.62, dents=0.7, grain=1.4)


def blackened():
    """The lower limbs and hands: duller, wetter, rust in every joint."""
    return metal("#5f6167", "#43210f", roughness=0.38, age=0.85, dents=0.9, grain=1.7)


def rivet_heads():
    return brass(0.7, grain=3)


def mail():
    return iron(age=0.8, grain=9)


def strap_leather():
    return leather("#2d1b10", wear=0.8)


def limb(path, radii, material):
    return tube(path, radii, material, curved=True, sides=24)


def cop(at, radius, material, facing=(90, 0, 0), wing=True):
    """A domed knee or elbow cop, its rim turned over, with a fan-shaped wing on its outer side."""
    with group(at=at, turn=facing) as thing:
        profile = [(radius, -0.01), (radius * 0.96, radius * 0.3), (radius * 0.75, radius * 0.62), (radius * 0.4, radius * 0.82),
                   (radius * 0.12, radius * 0.9), (0, radius * 0.95)]
        lathe(profile, material, 28, thickness=0.004)
        tube([(radius * np.cos(a), radius * np.sin(a), -0.01) for a in np.linspace(0, 2 * np.pi, 29)[:-1]], 0.004, material,
             closed=True, sides=6)
        if wing:
            ball(1, material, 24, scale=(radius * 0.95, radius * 0.9, radius * 0.16), at=(0, 0, -radius * 0.1))
            tube([(radius * 0.95 * np.cos(a), radius * 0.9 * np.sin(a), -radius * 0.1) for a in np.linspace(0, 2 * np.pi, 29)[:-1]],
                 0.003, material, closed=True, sides=6)
        rivets([(0, 0, radius * 0.95)], rivet_heads(), radius * 0.08)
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
        lames((0, -0.01, -0.085), (0, 0.0, -0.2), (0.118, 0.078), 2, steel, squash=(1, 1.1), flare=1.03, rivet=rivet_heads())
        shell((0.126, 0.14, 0.148), (-105, 105), (-62, -18), steel, snout=0.18)
        rivets([(0.126 * sin(radians(a)), -0.14 * cos(radians(a)) * 0.96, -0.035) for a in (-70, -35, 35, 70)], rivet_heads(), 0.0045)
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
            # The ridge down the middle of the visor, where its two halves were raised to a point.
            tube([(0, -0.148 * cos(radians(e)) * (1 + (0.45 if e < 8 else 0.3) * cos(radians(e) * 1.6) ** 2) - 0.002,
                   0.152 * sin(radians(e))) for e in range(-18, 33, 5)], 0.0035, steel, curved=True)
            tube([(0.111 * sin(radians(a)), -0.126 * cos(radians(a)) * (1 + 0.3 * cos(radians(a)) ** 6), 0.086)
                  for a in range(-80, 81, 10)], 0.004, steel, curved=True)
    return visor, slip


def pauldron(side, steel):
    """A domed shoulder plate over three lames that run down the arm, with its haute-piece standing at the neck."""
    shoulder = np.array((side * 0.27, 0.0, 1.39))
    with group(at=shoulder, turn=(0, side * 26, 0)):
        lathe([(0.128, -0.05), (0.126, 0.0), (0.11, 0.04), (0.078, 0.07), (0.036, 0.086), (0, 0.09)], steel, 40, thickness=0.004,
              scale=(1, 0.9, 1))
        rolled_edge([(0.128 * np.cos(a), 0.9 * 0.128 * np.sin(a), -0.05) for a in np.linspace(0, 2 * np.pi, 41)[:-1]], steel,
                    0.005, closed=True)
        rivets([(0.118 * np.cos(a), 0.9 * 0.118 * np.sin(a), -0.035) for a in np.radians(range(0, 360, 40))], rivet_heads(), 0.0055)
    lames(shoulder + (side * 0.03, 0, -0.05), shoulder + (side * 0.07, 0, -0.18), (0.1, 0.07), 3, steel, squash=(1, 0.9),
          rivet=rivet_heads())
    prism([(-0.06, 0), (0.06, 0), (0.05, 0.04), (0.025, 0.06), (-0.025, 0.06), (-0.05, 0.04)], 0.005, steel,
          at=(side * 0.175, 0.0, 1.48), turn=(0, side * -12, 90))
    strap((side * 0.16, -0.12, 1.43), 0.07, strap_leather(), rivet_heads(), turn=(0, 0, side * -20))


def gauntlet(side, steel):
    """At the wrist's origin, the hand hanging along -z: a flared cuff, the plate over the back of the hand, the
    knuckle lame and the fingers in small scales."""
    lames((0, 0, 0.03), (0, 0, -0.05), (0.042, 0.056), 1, steel, flare=1.12, rivet=rivet_heads())
    ball(1, steel, 20, scale=(0.036, 0.05, 0.055), at=(0, 0, -0.085))
    for row in range(3):
        tube([(side * -0.038, -0.02, -0.07 - row * 0.016), (0, -0.052, -0.072 - row * 0.016), (side * 0.038, -0.02, -0.07 - row * 0.016)],
             0.0045, steel, curved=True, sides=6)
    for index in range(4):
        x = side * (-0.022 + index * 0.014)
        joints = [(x, -0.04, -0.115), (x, -0.055, -0.14), (x, -0.045, -0.165), (x * 0.9, -0.02, -0.18)]
        tube(joints, 0.0105, steel, curved=True, sides=8)
        scatter(joints[:3], 0.011, steel, squash=(1, 0.7, 0.55))
    tube([(side * -0.035, -0.03, -0.1), (side * -0.045, -0.055, -0.13), (side * -0.03, -0.06, -0.15)], 0.011, steel, curved=True, sides=8)


def arm(side, steel, dark, elbow, wrist, hand_turn):
    shoulder = np.array((side * 0.29, 0.0, 1.36))
    elbow, wrist = np.array(elbow, float), np.array(wrist, float)
    limb([shoulder + (0, 0, -0.1), (shoulder + elbow) / 2, elbow], [0.05, 0.047, 0.045], steel)
    tube([shoulder + (0, 0, -0.02), shoulder + (side * 0.02, 0, -0.1)], 0.06, mail(), sides=16)
    lames(elbow + (shoulder - elbow) * 0.3, elbow + (shoulder - elbow) * 0.08, (0.048, 0.05), 2, steel)
    cop(elbow + (side * 0.012, 0.03, 0), 0.058, steel, facing=(-90, 0, side * -30))
    limb([elbow, (elbow + wrist) / 2, wrist], [0.043, 0.041, 0.035], steel)
    rolled_edge([elbow + (wrist - elbow) * t + (0, -0.041, 0) for t in (0.15, 0.5, 0.95)], steel, 0.003)
    with group(at=wrist, turn=hand_turn):
        gauntlet(side, dark)


def leg(side, steel, dark):
    x = side * 0.115
    # The cuisse, ridged down its front, and the lames that join it to the poleyn.
    limb([(x, 0, 0.86), (x, -0.005, 0.7), (x, 0, 0.58)], [0.094, 0.088, 0.074], steel)
    rolled_edge([(x, -0.094, 0.855), (x, -0.095, 0.72), (x, -0.09, 0.6)], steel, 0.004)
    rolled_edge([(x + 0.094 * np.cos(a), 0.094 * np.sin(a), 0.86) for a in np.linspace(0, 2 * np.pi, 33)[:-1]], steel, 0.005,
                closed=True)
    lames((x, -0.003, 0.6), (x, -0.01, 0.55), (0.075, 0.07), 1, steel)
    girdle((x, 0.0, 0.76), 0.092, strap_leather(), rivet_heads(), squash=(1.02, 1.02), span=200)
    cop((x, -0.05, 0.52), 0.06, steel)
    lames((x, -0.01, 0.49), (x, -0.005, 0.45), (0.066, 0.068), 1, dark)
    # The greave, in two halves hinged on the outside, with a ridge down the shin.
    limb([(x, 0.005, 0.47), (x, 0.012, 0.32), (x, 0, 0.1)], [0.066, 0.077, 0.054], dark)
    rolled_edge([(x, -0.062, 0.46), (x, -0.07, 0.32), (x, -0.055, 0.12)], dark, 0.004)
    tube([(x + side * 0.068, 0.0, 0.43), (x + side * 0.072, 0.01, 0.12)], 0.004, dark)
    rivets([(x + side * 0.07, 0.004, z) for z in (0.4, 0.33, 0.2)], rivet_heads(), 0.005)
    rolled_edge([(x + 0.055 * np.cos(a), 0.055 * np.sin(a), 0.1) for a in np.linspace(0, 2 * np.pi, 25)[:-1]], dark, 0.005,
                closed=True)
    # Sabatons of lames over the foot.
    with group(at=(x, -0.03, 0.0), turn=side * -8):
        ball(1, dark, 24, scale=(0.058, 0.15, 0.06), at=(0, -0.05, 0.05))
        for index in range(5):
            y = -0.02 - index * 0.03
            tube([(-0.058, y, 0.03), (0, y - 0.004, 0.1 - index * 0.008), (0.058, y, 0.03)], 0.006, dark, curved=True, sides=6)
        ball(1, mail(), 16, scale=(0.06, 0.07, 0.05), at=(0, 0.03, 0.08))


def breastplate(steel):
    """Breast and back in one, swelling to a ridge down the middle, under a plackart with a cusped top."""
    torso = [(0.165, 1.0), (0.19, 1.08), (0.212, 1.2), (0.218, 1.28), (0.205, 1.36), (0.17, 1.43), (0.11, 1.48), (0.075, 1.5)]
    turns = np.linspace(0, 2 * np.pi, 65)[:-1]
    ahead = np.abs(np.angle(np.exp(1j * turns)))
    ridge = 1 + 0.09 * np.clip(1 - ahead / 0.7, 0, 1) ** 1.5
    rings = [np.stack([r * np.sin(turns), -0.72 * r * np.cos(turns) * np.where(np.cos(turns) > 0, ridge, 1), np.full(64, z)], 1)
             for r, z in torso]
    loft(rings, steel, crease=35)
    tube([(0, -0.72 * r * 1.09 - 0.001, z) for r, z in torso[1:-2]], 0.0035, steel, curved=True)

    def plackart(u, v):
        a = np.radians(-75 + 150 * u)
        top = 1.2 - 0.1 * abs(a) / np.radians(75)
        z = 0.995 + (top - 0.995) * v
        r = np.interp(z, [p[1] for p in torso], [p[0] for p in torso]) + 0.006
        return (r * np.sin(a), -0.72 * r * np.cos(a) * (1 + 0.09 * max(0, 1 - abs(a) / 0.7) ** 1.5) - 0.004, z)
    sheet(plackart, steel, (33, 6), thickness=0.003)
    rolled_edge([plackart(u, 1) for u in np.linspace(0, 1, 17)], steel, 0.0045)
    rivets([plackart(u, 0.85) for u in (0.08, 0.5, 0.92)], rivet_heads(), 0.006)
    # The fauld: lames lapping downwards over the hips, and two tassets strapped to it over the thighs.
    lames((0, 0, 1.0), (0, 0, 0.8), (0.17, 0.215), 4, steel, squash=(1, 0.74), sides=48, rivet=rivet_heads())
    for side in (-1, 1):
        with group(at=(side * 0.12, -0.02, 0), turn=side * 12):
            lames((0, 0, 0.82), (0, 0, 0.64), (0.105, 0.112), 3, steel, span=110, flare=1.04, rivet=rivet_heads())
            strap((0, -0.11, 0.86), 0.06, strap_leather(), rivet_heads())
    lathe([(0.215, 0.72), (0.2, 0.8)], mail(), 48, thickness=0.003, scale=(1, 0.76, 1))
    for z in (1.26, 1.12):
        for side in (-1, 1):
            box((0.03, 0.012, 0.02), strap_leather(), at=(side * 0.19, -0.115, z), turn=side * -35)
    # The gorget, lapping upwards to the helmet.
    for index in range(3):
        foot = 1.46 + index * 0.037
        reach = 0.13 - index * 0.014
        lathe([(reach, foot), (reach - 0.012, foot + 0.02), (reach - 0.026, foot + 0.045)], steel, 36, thickness=0.004,
              scale=(1, 0.92, 1))
        rolled_edge([(reach * np.cos(a), 0.92 * reach * np.sin(a), foot) for a in np.linspace(0, 2 * np.pi, 37)[:-1]], steel,
                    0.004, closed=True)


def sword(steel):
    """A sword belt over the fauld, the scabbard slung from the left hip."""
    lathe([(0.205, 0.955), (0.205, 0.99)], strap_leather(), 48, thickness=0.006, scale=(1.02, 0.76, 1))
    box((0.045, 0.012, 0.05), brass(0.5), at=(0, -0.158, 0.972))
    hip, tip = np.array((-0.215, -0.06, 0.93)), np.array((-0.33, 0.2, 0.12))
    tube([hip, tip], [0.024, 0.016], leather("#1e120b", wear=0.7), sides=10)
    tube([tip + (hip - tip) * 0.08, tip], [0.019, 0.01], steel, sides=10)
    with group(at=hip + (0.015, -0.03, 0.01), turn=(-18, -8, 0)):
        box((0.2, 0.02, 0.018), steel, at=(0, 0, 0.01))
        tube([(0, 0, 0.02), (0, 0, 0.15)], 0.014, strap_leather(), sides=10)
        ball(0.026, steel, 16, at=(0, 0, 0.17))


def halberd(steel, at):
    """A halberd: an axe blade with a hollowed back and a bearded foot, a hook behind, and a long square spike."""
    with group("halberd", at=at):
        tube([(0, 0, 0), (0, 0, 2.05)], [0.017, 0.016], wood("#3b2a1c", polish=0.4, grain=4), sides=12)
        for z in (1.0, 1.12):
            tube([(0, 0, z), (0, 0, z + 0.05)], 0.02, strap_leather(), sides=12)
        with group(at=(0, 0, 1.86)):
            edge = [(0.018, -0.06), (0.06, -0.085), (0.12, -0.13), (0.17, -0.16), (0.185, -0.08), (0.19, 0.0), (0.182, 0.08),
                    (0.165, 0.12), (0.11, 0.075), (0.06, 0.055), (0.018, 0.05)]
            prism(edge, 0.012, steel, 0.004, at=(0, -0.006, 0))
            prism([(0.06, -0.05), (0.17, -0.1), (0.177, 0.07), (0.11, 0.05), (0.06, 0.04)], 0.003, steel, 0.001, at=(0, -0.0075, 0))
            prism([(-0.018, -0.02), (-0.07, -0.02), (-0.13, -0.07), (-0.11, -0.005), (-0.06, 0.025), (-0.018, 0.03)], 0.014, steel,
                  0.004, at=(0, -0.007, 0))
            tube([(0, 0, 0.05), (0, 0, 0.16), (0, 0, 0.34)], [0.013, 0.009, 0.001], steel, sides=4)
            ring(0.02, 0.006, steel, at=(0, 0, 0.05), turn=(90, 0, 0))
            for side in (-1, 1):
                box((0.006, 0.02, 0.34), steel, at=(side * 0.018, 0, -0.12))
                rivets([(side * 0.021, 0, z) for z in (-0.05, -0.15, -0.25)], rivet_heads(), 0.004, turn=(0, 0, 0))


def armour(**placing):
    """Returns the whole suit, its visor and the slip of paper tucked behind the visor."""
    steel, dark = plate(), blackened()
    with group("armour", **placing) as suit:
        with group("body") as frame:
            breastplate(steel)
            for side in (-1, 1):
                leg(side, steel, dark)
                pauldron(side, steel)
            arm(-1, steel, dark, (-0.33, 0.0, 1.08), (-0.32, -0.05, 0.83), (8, 0, 0))
            arm(1, steel, dark, (0.36, 0.05, 1.1), (0.36, -0.12, 0.97), (-70, 0, 10))
            halberd(steel, (0.37, -0.22, 0.0))
            sword(steel)
            visor, slip = helmet(steel)
    return suit, frame, visor, slip
