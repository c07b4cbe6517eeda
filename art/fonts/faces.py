"""The game's typefaces, copied unchanged once they have shown every letter of the five languages."""

import shutil
from pathlib import Path
from string import ascii_letters, digits

from fontTools.ttLib import TTFont

SYSTEM = Path("/usr/share/fonts")
FACES = {
    "Text.otf": "opentype/ebgaramond/EBGaramond12-Regular.otf",
    "TextItalic.otf": "opentype/ebgaramond/EBGaramond12-Italic.otf",
    "Title.ttf": "truetype/blankenburg/Blankenburg_UNZ1A.ttf",
    "Handwriting.otf": "opentype/dancingscript/DancingScript-Regular.otf",
}
ACCENTED = "àáâäæçèéêëìíîïñòóôöœùúûüÿ"
NEEDED = ascii_letters + digits + ACCENTED + ACCENTED.upper() + "ß .,:;!?¡¿'\"()-–—…‘’“”„«»/%&+"


def bake(job):
    for name, source in FACES.items():
        glyphs = TTFont(SYSTEM / source).getBestCmap()
        missing = [letter for letter in NEEDED if ord(letter) not in glyphs]
        if missing:
            raise SystemExit(f"error: {source} lacks {' '.join(missing)}")
        shutil.copyfile(SYSTEM / source, job.output(f"fonts/{name}"))
