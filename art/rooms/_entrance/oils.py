"""The means of the hall's oil paintings as SVG: a dark ground laid on in strokes, marble lit from its own relief,
brushwork that breaks every edge, and an old varnish with its cracks. Each returns SVG elements; filters and gradients
carry their own ids, so that one picture can use several."""

from kit.everything import dice


def ground(width, height, lit, dark, light=(0.3, 0.25), name="ground"):
    """A canvas primed dark and laid on in broad strokes, paler where the painted light falls (`light`, a share of the
    size from the top left)."""
    return (f'<defs><radialGradient id="{name}" cx="{light[0]}" cy="{light[1]}" r="0.85">'
            f'<stop offset="0" stop-color="{lit}"/><stop offset="1" stop-color="{dark}"/></radialGradient></defs>'
            f'<rect width="{width}" height="{height}" fill="url(#{name})"/>'
            + strokes(width, height, 0.012, 0.0025, 0.22, f"{name}-strokes"))


def strokes(width, height, along, across, strength, name, seed=3):
    """Brush marks over everything below: streaks of paint, lighter and darker, `along` and `across` their own length."""
    return (f'<filter id="{name}" x="0" y="0" width="1" height="1"><feTurbulence type="fractalNoise" '
            f'baseFrequency="{across} {along}" numOctaves="4" seed="{seed}"/><feColorMatrix type="matrix" '
            f'values="0 0 0 0 0.5  0 0 0 0 0.45  0 0 0 0 0.38  {strength * 2.4:.2f} 0 0 0 -{strength * 1.1:.2f}"/></filter>'
            f'<rect width="{width}" height="{height}" filter="url(#{name})" style="mix-blend-mode:overlay"/>')


def dabs(left, top, right, bottom, palette, count, length=40, width=9, slant=0.3, opacity=0.35):
    """Strokes of a loaded brush laid across a region, each a colour from `palette`: the painter's hand in a wall or a
    floor. `slant` is how far from upright they lean, as a share of their length."""
    marks = []
    for _ in range(count):
        x, y = dice.uniform(left, right), dice.uniform(top, bottom)
        dx, dy = length * dice.uniform(-slant, slant), length * dice.uniform(0.6, 1.0)
        marks.append(f'<path d="M{x:.0f},{y:.0f} q{dx * 0.6 + dice.uniform(-4, 4):.0f},{dy * 0.5:.0f} {dx:.0f},{dy:.0f}" '
                     f'stroke="{dice.choice(palette)}" stroke-width="{width * dice.uniform(0.6, 1.3):.1f}" '
                     f'stroke-linecap="round" fill="none" opacity="{opacity * dice.uniform(0.5, 1):.2f}"/>')
    return "".join(marks)


def relief(name, light="#ffdcaa", azimuth=215, elevation=30, depth=34, marble="#e8e0d0", shade="#161210"):
    """A filter that carves whatever is painted in grey inside it: paler is nearer. Lit from `azimuth` (degrees, 180
    is from the left, 270 from above) it becomes `marble`, and black stays out. Soft form from a broad blur, crisp
    edges of features from a fine one."""
    light_source = f'<feDistantLight azimuth="{azimuth}" elevation="{elevation}"/>'
    return (f'<filter id="{name}" x="0" y="0" width="1" height="1" color-interpolation-filters="sRGB">'
            '<feColorMatrix in="SourceGraphic" type="luminanceToAlpha" result="height"/>'
            '<feComponentTransfer in="height" result="mask"><feFuncA type="discrete" tableValues="0 1 1 1 1 1 1 1 1 1"/>'
            '</feComponentTransfer>'
            '<feGaussianBlur in="height" stdDeviation="40" result="broad"/>'
            '<feGaussianBlur in="height" stdDeviation="2.5" result="fine"/>'
            '<feComposite in="broad" in2="fine" operator="arithmetic" k2="0.65" k3="0.35" result="form"/>'
            f'<feDiffuseLighting in="form" surfaceScale="{depth}" diffuseConstant="1.05" lighting-color="{light}" '
            f'result="lit">{light_source}</feDiffuseLighting>'
            f'<feSpecularLighting in="form" surfaceScale="{depth}" specularConstant="0.35" specularExponent="22" '
            f'lighting-color="{light}" result="shine">{light_source}</feSpecularLighting>'
            f'<feFlood flood-color="{marble}"/><feBlend in2="lit" mode="multiply" result="stone"/>'
            f'<feFlood flood-color="{shade}"/><feBlend in2="stone" mode="screen" result="stone"/>'
            '<feComposite in="shine" in2="stone" operator="arithmetic" k2="0.6" k3="1" result="stone"/>'
            '<feTurbulence type="fractalNoise" baseFrequency="0.35" numOctaves="2" seed="11" result="grit"/>'
            '<feDisplacementMap in="stone" in2="grit" scale="5" xChannelSelector="R" yChannelSelector="G" result="stone"/>'
            '<feComposite in="stone" in2="mask" operator="in"/></filter>')


def veins(name, colour="#6a6258", seed=5):
    """The faint grey veins of marble, for a group drawn over a carved shape with the shape as its clip."""
    return (f'<filter id="{name}" x="0" y="0" width="1" height="1"><feTurbulence type="turbulence" baseFrequency="0.006 0.012" '
            f'numOctaves="3" seed="{seed}"/><feColorMatrix type="matrix" values="0 0 0 0 0.4  0 0 0 0 0.37  0 0 0 0 0.33  '
            '-3 0 0 0 0.55"/></filter>')


def soften(name, amount=1.2, jitter=4):
    """Brushwork for a painted shape: its edges worked soft and a little ragged, as a brush leaves them."""
    return (f'<filter id="{name}" x="-0.1" y="-0.1" width="1.2" height="1.2"><feTurbulence type="fractalNoise" '
            f'baseFrequency="0.05" numOctaves="2" seed="{dice.randint(1, 99)}" result="grit"/>'
            f'<feDisplacementMap in="SourceGraphic" in2="grit" scale="{jitter}" xChannelSelector="R" yChannelSelector="G"/>'
            f'<feGaussianBlur stdDeviation="{amount}"/></filter>')


def glow(name, colour, opacity=0.6):
    """A radial fall of candlelight, for `fill="url(#name)"`."""
    return (f'<radialGradient id="{name}"><stop offset="0" stop-color="{colour}" stop-opacity="{opacity}"/>'
            f'<stop offset="0.35" stop-color="{colour}" stop-opacity="{opacity * 0.35:.2f}"/>'
            f'<stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient>')


def varnish(width, height, tint="#c89a48", cracks=120):
    """The yellowed varnish over the whole, darker at the edges, and the fine crazing of old paint."""
    crazing = "".join(f'<path d="M{dice.uniform(0, width):.0f},{dice.uniform(0, height):.0f} l{dice.uniform(-14, 14):.0f},'
                      f'{dice.uniform(-14, 14):.0f} l{dice.uniform(-10, 10):.0f},{dice.uniform(-10, 10):.0f} '
                      f'l{dice.uniform(-8, 8):.0f},{dice.uniform(-8, 8):.0f}" stroke="#000" stroke-width="1" '
                      f'opacity="0.12" fill="none"/>' for _ in range(cracks))
    return (f'<defs><radialGradient id="varnish" cx="0.5" cy="0.45" r="0.75"><stop offset="0.55" stop-color="#000" '
            f'stop-opacity="0"/><stop offset="1" stop-color="#000" stop-opacity="0.55"/></radialGradient></defs>'
            f'<rect width="{width}" height="{height}" fill="{tint}" opacity="0.1" style="mix-blend-mode:multiply"/>'
            f'<rect width="{width}" height="{height}" fill="url(#varnish)"/>' + crazing)
