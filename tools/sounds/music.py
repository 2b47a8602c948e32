"""The tunes: every .abc score becomes a seamless loop of the same name beside it."""

import re
from fractions import Fraction
from functools import partial

from studio import RATE, SOUNDS, Clip, Fault, level, play_midi, run, sox

# Raise this when the way of making a tune changes, so that all of them are remade.
METHOD = 1

# As loud as the voices in the file; the game's music group plays it ten decibels or more under them.
LOUDNESS_DB = -20
RING_SECONDS = 4


def scores():
    return sorted(SOUNDS.rglob("*.abc"))


def clips():
    for score in scores():
        yield Clip(score.with_suffix(".ogg"), (METHOD, score.read_text(encoding="utf-8")), partial(make_tune, score))


def make_tune(score, scratch):
    text = score.read_text(encoding="utf-8")
    padded, midi = scratch / "tune.abc", scratch / "tune.mid"
    # Rendering ends with the last event, so a faint note well after the end keeps it going while the tune dies away.
    padded.write_text(text.rstrip() + "\nV:1\nZ6 |\n%%MIDI control 7 0\nC z7 |]\n", encoding="utf-8")
    # The check leaves a list of bars in the folder that it runs in.
    report = run("abc2midi", score.resolve(), "-c", folder=scratch)
    complaints = [line for line in report.splitlines() if re.match("Error|Warning", line)]
    if complaints:
        raise Fault("; ".join(complaints[:3]))
    run("abc2midi", padded, "-o", midi)

    played, whole, ring, loop = (scratch / f"{name}.wav" for name in ("played", "whole", "ring", "loop"))
    play_midi(midi, played, room=0.7)
    sox(played, whole, "highpass", 45, "treble", -2, 6000)
    # What still rings after the last bar is laid over the first, so the end runs into the beginning sample by sample.
    length = f"{round(seconds_of(text) * RATE)}s"
    sox(whole, ring, "trim", length, RING_SECONDS, "fade", 0, -0, 1)
    sox("-m", whole, ring, loop, "trim", 0, length)
    return level(loop, LOUDNESS_DB)


def seconds_of(text):
    """The length of a score that is written out in whole bars, without repeat signs, at one tempo."""
    metre = Fraction(re.search(r"^M:\s*(\S+)", text, re.MULTILINE)[1])
    beat, beats_a_minute = re.search(r"^Q:\s*(\S+)=(\d+)", text, re.MULTILINE).groups()
    first_voice = re.split(r"^V:.*", text, flags=re.MULTILINE)[1]
    bars = sum(line.count("|") for line in first_voice.splitlines() if not line.startswith("%"))
    return float(bars * metre / Fraction(beat) * 60 / int(beats_a_minute))
