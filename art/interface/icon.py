"""The window's icon: a brass keyhole on dark glass."""

from interface._look import document, roundel

KEYHOLE = "M 48 22 A 13 13 0 0 1 56 45 L 61 74 L 35 74 L 40 45 A 13 13 0 0 1 48 22 Z"


def pictures():
    yield "icon", document(96, 96, roundel(96) + f'<path d="{KEYHOLE}" fill="url(#brass-lit)"/>')
