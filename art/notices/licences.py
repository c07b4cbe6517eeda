"""The notices that must travel with the fonts, the instruments and the voices."""

from pathlib import Path

PACKAGES = {
    "EBGaramond": "fonts-ebgaramond",
    "Blankenburg": "fonts-blankenburg",
    "DancingScript": "fonts-dancingscript",
    "MuseScoreGeneralSoundFont": "musescore-general-soundfont",
    "EnglishVoice": "festvox-us-slt-hts",
}
GERMAN_VOICE = "The German voice was made with SVOX Pico.\nCopyright (c) 2009, The Android Open Source Project.\n"


def bake(job):
    for name, package in PACKAGES.items():
        job.output(f"notices/{name}.txt").write_bytes(Path("/usr/share/doc", package, "copyright").read_bytes())
    apache = Path("/usr/share/common-licenses/Apache-2.0").read_text()
    job.output("notices/GermanVoice.txt").write_text(GERMAN_VOICE + apache)
