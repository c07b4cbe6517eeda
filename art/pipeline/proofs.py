"""Pictures of sounds, for judging them by eye: spectrograms under art/.cache/proofs/."""

import subprocess

from pipeline import CACHE, audio


def spectrogram(sound, name, scratch, top=22050):
    """Draws the sound's spectrum over time, up to `top` Hz."""
    picture = CACHE / "proofs" / f"{name}.png"
    picture.parent.mkdir(parents=True, exist_ok=True)
    source = scratch / "proof.wav"
    audio.write_wav(source, sound)
    subprocess.run(["sox", str(source), "-n", "rate", str(2 * top), "spectrogram", "-x", "1200", "-y", "257", "-z", "90",
                    "-t", name, "-o", str(picture)], check=True)
    return picture
