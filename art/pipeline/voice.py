"""The baker of the countess's voice. A recipe's `CLIPS` maps each clip's name to its cues, in order; a cue maps each
of the five languages to the words shown, and in English and German spoken, at once.

English is spoken by Festival's slt voice, German by Pico, whose voice files are taken from the folder that the
environment variable PICO_LANG names (by default Debian's). Each cue is spoken alone and the cues are joined with
pauses, so that every cue's times are known to the millisecond; French, Italian and Spanish are timed by the English.
Then a light echo and shimmer, and the level. A clip becomes assets/voice/en/VO_<clip>.ogg and voice/de/VO_<clip>.ogg,
and its subtitles voice/<language>/SUB_<clip>.json for each language.
"""

import json
import os
import shutil
import subprocess
from pathlib import Path

import numpy as np
from scipy.signal import butter, sosfilt

from pipeline import ART, audio, proofs, tools
from pipeline.audio import RATE
from pipeline.hall import hall

SPOKEN = ("en", "de")
LANGUAGES = ("en", "de", "fr", "it", "es")
TIMED_BY = {"en": "en", "de": "de", "fr": "en", "it": "en", "es": "en"}
LEAD, PAUSE, HOLD = 0.3, 0.55, 0.4
"""Seconds: silence before the first cue, between cues, and how long a subtitle stays after its words end."""
LINE = 48
"""The longest subtitle line, in characters; a cue takes two lines at most."""
LOUDNESS = -18.0
"""LUFS: clear of the music, which is at -23, without ducking it."""

# The names that Festival's dictionary lacks, as it is to say them: Festival guessed "Morlesk" without its vowel.
NAMES = {
    "ilvane": "((ih l) 1) ((v aa n) 0)",
    "morlesk": "((m ao r) 1) ((l eh s k) 0)",
    "aurel": "((aw) 1) ((r eh l) 0)",
}
# The countess is older and more deliberate than either voice is by default.
FESTIVAL_VOICE = ["(voice_cmu_us_slt_arctic_hts)",
                  """(set! hts_engine_params (append hts_engine_params '(("-r" 0.88) ("-fm" -1.5))))""",
                  *(f"""(lex.add.entry '("{name}" n ({syllables})))""" for name, syllables in NAMES.items())]
PICO_MANNER = '<speed level="88"><pitch level="90">{}</pitch></speed>'
PICO_RATE = 16000


def bake(job):
    clips = job.load().CLIPS
    for name, cues in clips.items():
        for cue in cues:
            missing = set(LANGUAGES) - set(cue)
            if missing:
                raise SystemExit(f"error: a cue of {name} has no {', '.join(sorted(missing))}")
    sheet = []
    for language in SPOKEN:
        spoken = speak(language, [cue[language] for cues in clips.values() for cue in cues], job.scratch)
        for name, cues in clips.items():
            parts, spoken = spoken[:len(cues)], spoken[len(cues):]
            sound, times = join(parts)
            sound = audio.to_loudness(ghostly(sound, job.scratch), LOUDNESS, ceiling=-1.5)
            audio.encode(sound, job.output(f"voice/{language}/VO_{name}.ogg"), job.scratch, quality=3)
            for shown in (shown for shown, timer in TIMED_BY.items() if timer == language):
                audio.write_json(job.output(f"voice/{shown}/SUB_{name}.json"), subtitles(cues, shown, times, len(sound)))
            print(f"  {language}/VO_{name}: {audio.seconds(sound):.2f} s, {audio.loudness(sound):.1f} LUFS, "
                  f"peak {audio.peak_db(sound):.1f} dBFS, cues at {', '.join(f'{start}-{end}' for start, end in times)} ms",
                  flush=True)
            sheet += [sound, np.zeros(RATE // 2)]
    proofs.spectrogram(np.concatenate(sheet), f"voice/{job.recipe.name}", job.scratch, top=8000)


def speak(language, texts, scratch):
    """Each text spoken alone, with the silence around it trimmed."""
    return [trim(sound) for sound in (festival(texts, scratch) if language == "en" else pico(texts, scratch))]


def festival(texts, scratch):
    sounds = []
    for number, text in enumerate(texts):
        out = scratch / f"en_{number}.wav"
        command = ["text2wave", *[part for line in FESTIVAL_VOICE for part in ("-eval", line)], "-o", str(out)]
        subprocess.run(command, input=text.encode(), check=True, capture_output=True)
        sounds.append(audio.read_wav(out))
    return sounds


def pico(texts, scratch):
    folder = Path(os.environ.get("PICO_LANG", "/usr/share/pico/lang"))
    if not any(folder.glob("de-DE_*.bin")):
        raise SystemExit(f"error: no German voice in {folder}: set PICO_LANG to the folder of Pico's de-DE_*.bin files")
    if not shutil.which("npm"):
        # Any recent Node will do; Debian's only when there is none, since it conflicts with others.
        tools.install(("nodejs", "npm"))
    speaker = ART / "voice"
    if not (speaker / "node_modules/@echogarden/svoxpico-wasm").is_dir():
        subprocess.run(["npm", "ci", "--silent", "--no-audit", "--no-fund"], cwd=speaker, check=True)
    jobs = [{"text": PICO_MANNER.format(text), "out": str(scratch / f"de_{number}.raw")} for number, text in enumerate(texts)]
    (scratch / "jobs.json").write_text(json.dumps(jobs, ensure_ascii=False), encoding="utf-8")
    subprocess.run(["node", "speak.mjs", str(folder), "de-DE", str(scratch / "jobs.json")], cwd=speaker, check=True)
    return [audio.resample(np.fromfile(job["out"], dtype="<i2") / 32768, PICO_RATE) for job in jobs]


def trim(sound, floor=-45.0, margin=0.03):
    """Cuts the silence before and after the words, keeping a breath of it."""
    window = RATE // 100
    levels = [audio.peak_db(sound[start:start + window]) for start in range(0, len(sound) - window, window)]
    loud = [index for index, level in enumerate(levels) if level > audio.peak_db(sound) + floor]
    start = max(0, loud[0] * window - int(margin * RATE))
    end = min(len(sound), (loud[-1] + 1) * window + int(margin * RATE))
    return audio.fade(sound[start:end], 0.01, 0.02)


def join(parts):
    """The cues one after another, and where each one's words begin and end, in milliseconds."""
    pieces, times, at = [np.zeros(int(LEAD * RATE))], [], int(LEAD * RATE)
    for part in parts:
        times.append((round(at / RATE * 1000), round((at + len(part)) / RATE * 1000)))
        pieces += [part, np.zeros(int(PAUSE * RATE))]
        at += len(part) + int(PAUSE * RATE)
    return np.concatenate(pieces), times


def ghostly(sound, scratch):
    """Just enough to set her apart from the living: a faint second voice a shade sharp, and an echo of her breath.

    The echo is of what lies above 1.8 kHz only. An echo of the vowels too sounded more haunted, but blurred the words:
    a recogniser caught 78% of the English words dry, 58% with a full echo, and about 70% with this.
    """
    source, evened, shifted = scratch / "dry.wav", scratch / "evened.wav", scratch / "shifted.wav"
    audio.write_wav(source, audio.gain(sound, -audio.peak_db(sound) - 6))
    # Evened a little first: the synthesised voices leap on some syllables and sink on others. No dither (-D), which
    # would differ on every bake.
    subprocess.run(["sox", "-D", str(source), str(evened), "compand", "0.005,0.15", "6:-70,-70,-24,-18,0,-9", "-3"], check=True)
    subprocess.run(["sox", "-D", str(evened), str(shifted), "pitch", "14", "delay", "0.022"], check=True)
    sound, shimmer = audio.read_wav(evened), audio.read_wav(shifted)[:len(sound)]
    voice = sound + 0.12 * np.pad(shimmer, (0, len(sound) - len(shimmer)))
    # Below 110 Hz there is no voice, only a synthesiser's rumble.
    voice = sosfilt(butter(2, 110, "high", fs=RATE, output="sos"), voice)
    breath = hall(sosfilt(butter(2, 1800, "high", fs=RATE, output="sos"), voice), seconds=1.4, wet=0.12, dry=0)
    breath[:len(voice)] += voice
    return audio.until_silent(breath, floor=-55)


def subtitles(cues, language, times, samples):
    """The cues as the game shows them: each from its words' start until a moment after their end, in milliseconds."""
    ends = [start for start, _ in times[1:]] + [round(samples / RATE * 1000)]
    items = []
    for cue, (start, end), following in zip(cues, times, ends):
        lines = lines_of(cue[language])
        items.append({"start": start, "end": min(end + round(HOLD * 1000), following - 100), "lines": lines})
    return {"subtitles": items}


def lines_of(text):
    """One line, or two of about equal length when the cue is longer than a line."""
    if len(text) <= LINE:
        return [text]
    spaces = [index for index, letter in enumerate(text) if letter == " "]
    # Where a sentence or a clause ends, if both lines fit; else as near the middle as the words allow.
    pauses = [index for index in spaces if text[index - 1] in ".,;:!?" and max(index, len(text) - index - 1) <= LINE]
    middle = min(pauses or spaces, key=lambda index: max(index, len(text) - index - 1))
    lines = [text[:middle], text[middle + 1:]]
    if max(map(len, lines)) > LINE:
        raise SystemExit(f"error: the cue \"{text}\" is too long for two lines: split it")
    return lines
