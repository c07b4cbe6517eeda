"""The pointer: a brass quill tip at rest, and the same lit with a glow over anything that can be clicked."""

from interface._look import BRASS_DARK, document

TIP = "M 2 2 L 2 26 L 8.5 20 L 13 30 L 17 28.5 L 12.5 18.5 L 21 18.5 Z"


def pictures():
    # The system draws cursors at their own size, so they are drawn at the size they are seen. The hot spot is the
    # tip's point, two pixels in from the top left corner.
    yield "cursors/normal", document(32, 32, f'<path d="{TIP}" fill="url(#brass)" stroke="{BRASS_DARK}" stroke-width="1.4" stroke-linejoin="round"/>', scale=1)
    yield "cursors/hover", document(32, 32, (
        '<circle cx="9" cy="12" r="11" fill="url(#ember)"/>'
        f'<path d="{TIP}" fill="url(#brass-lit)" stroke="{BRASS_DARK}" stroke-width="1.4" stroke-linejoin="round"/>'), scale=1)
