"""Panes of dark glass in brass, nine-sliced by the game: their corners keep a margin of 24 pixels at 1080p."""

from interface._look import document, framed_glass


def pictures():
    yield "panels/pane", document(96, 96, framed_glass(96, 96, corner=14))
    yield "panels/bar", document(96, 96, framed_glass(96, 96, corner=8, opacity=0.72))
    yield "panels/backdrop", document(8, 8, '<rect width="8" height="8" fill="#000" fill-opacity="0.55"/>')
