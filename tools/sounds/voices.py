"""The spoken lines of voices.tsv, in both languages."""

import re
from collections import namedtuple
from functools import partial

from studio import HERE, SOUNDS, Clip, Fault, level, read_table, run, seconds, sox

# Raise this when the way of making a line changes, so that all of them are remade.
METHOD = 1
LOUDNESS_DB = -19

# Silence after a line keeps queued lines apart, and lets the device finish before the game stops the source.
LEAD_IN, TAIL = 0.03, 0.15
FASTEST_STRETCH = 0.8

# The size of the throat (1 is the recorded speaker's), pitch in Hz, how far the pitch moves, and slowness.
Voice = namedtuple("Voice", "formants pitch liveliness stretch")

CAST = {
    "English": {
        "mirel": Voice(1.0, 222, 1.5, 1.0),
        "tavo": Voice(1.01, 272, 1.4, 1.0),
        "mama": Voice(0.95, 182, 1.5, 1.06),
        "papa": Voice(0.85, 108, 1.6, 1.05),
        "elf": Voice(1.06, 330, 1.5, 0.98),
    },
    "Russian": {
        "mirel": Voice(1.19, 228, 0.85, 1.0),
        "tavo": Voice(1.25, 275, 0.85, 0.98),
        "mama": Voice(1.13, 190, 0.8, 1.04),
        "papa": Voice(1.0, 112, 1.0, 1.02),
        "elf": Voice(1.34, 340, 0.9, 0.95),
    },
}

SYNTHESISERS = {
    "English": """(begin (voice_cmu_us_slt_arctic_hts)
        (lex.add.entry '("mirel" nil (((m ih) 0) ((r eh l) 1))))
        (lex.add.entry '("tavo" nil (((t aa) 1) ((v ow) 0)))))""",
    "Russian": "(voice_msu_ru_nsh_clunits)",
}

FOREIGN_LETTERS = {"English": r"[^ -~]", "Russian": r"[^а-яёА-ЯЁ ,.!?:+-]"}
PLAIN_PUNCTUATION = str.maketrans({"’": "'", "…": ".", "—": ",", "–": ",", "«": "", "»": "", '"': ""})
RUSSIAN_NAMES = {"Мирель": "мир+ель", "Таво": "т+аво"}
TRIM_SILENCE = ["silence", 1, 0.005, "0.4%", "reverse"] * 2

Line = namedtuple("Line", "key speaker English Russian slot")


def lines():
    return [Line(*row) for row in read_table("voices.tsv", required=4, optional=1)]


def path_of(line, language):
    return SOUNDS / "MultiLanguage" / language / f"{line.key}.ogg"


def clips():
    for line in lines():
        for language in CAST:
            text, voice = getattr(line, language), voice_of(line.speaker, language)
            slot = float(line.slot or "inf")
            recipe = (METHOD, text, tuple(voice), slot)
            yield Clip(path_of(line, language), recipe, partial(make_line, text, language, voice, slot))


def voice_of(speaker, language):
    if speaker.lower() not in CAST[language]:
        raise Fault(f"nobody is called {speaker}; the speakers are {', '.join(CAST[language])}")
    return CAST[language][speaker.lower()]


def make_line(text, language, voice, slot, scratch):
    plain = synthesise(text, language, scratch)
    stretch = min(voice.stretch, (slot - LEAD_IN - TAIL - 0.01) / seconds(plain))
    if stretch < FASTEST_STRETCH:
        raise Fault(f"it takes {seconds(plain) + LEAD_IN + TAIL:.1f} s and its slot is {slot} s; shorten the words")
    spoken, finished = act(plain, voice._replace(stretch=stretch)), scratch / "line.wav"
    sox(spoken, finished, "highpass", 70, "compand", "0.005,0.12", "6:-60,-60,-28,-24,0,-12", 0, -20, 0.005,
        "fade", 0.005, -0, 0.02, "pad", LEAD_IN, TAIL)
    return level(finished, LOUDNESS_DB)


def synthesise(text, language, scratch):
    """The words in the language's recorded voice, without silence around them."""
    text = text.translate(PLAIN_PUNCTUATION).replace(" ,", ",")
    for name, stressed in RUSSIAN_NAMES.items():
        text = text.replace(name, stressed)
    if foreign := re.search(FOREIGN_LETTERS[language], text):
        raise Fault(f"the {language} voice cannot say '{foreign[0]}'; spell it out")
    words, raw, plain = scratch / "words.txt", scratch / "raw.wav", scratch / "plain.wav"
    words.write_text(text + "\n", encoding="utf-8")
    complaints = run("text2wave", "-eval", SYNTHESISERS[language], words, "-o", raw)
    if "ERROR" in complaints or not raw.exists() or raw.stat().st_size < 1000:
        raise Fault(f"the synthesiser refused it: {complaints.strip()}")
    sox(raw, plain, "norm", -3, *TRIM_SILENCE)
    return plain


def act(plain, voice, contour="-"):
    spoken = plain.with_name("spoken.wav")
    run("praat_nogui", "--no-pref-files", "--run", HERE / "speaker.praat", plain, spoken, *voice, contour)
    return spoken
