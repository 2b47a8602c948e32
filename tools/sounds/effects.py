"""The effects of effects.tsv, each mixed from layers of notes, synthesised sound and voice."""

import re
import shlex
import struct
from functools import partial

import voices
from studio import RATE, SOUNDS, Clip, Fault, level, play_midi, read_table, sox

# Raise this when the way of making an effect changes, so that all of them are remade.
METHOD = 1
LOUDNESS_DB = -19

# General MIDI programs, counted from 0.
INSTRUMENTS = {
    "piano": 0, "celesta": 8, "glockenspiel": 9, "musicbox": 10, "vibraphone": 11, "marimba": 12, "xylophone": 13,
    "bells": 14, "guitar": 24, "pizzicato": 45, "harp": 46, "timpani": 47, "strings": 48, "trumpet": 56, "horn": 60,
    "bassoon": 70, "clarinet": 71, "flute": 73, "recorder": 74, "ocarina": 79, "kalimba": 108, "tinkle": 112,
    "woodblock": 115, "applause": 126, "drums": None,
}
PERCUSSION_CHANNEL = 9
TICKS_A_SECOND = 1000


def clips():
    for name, gain, recipe in read_table("effects.tsv", required=3):
        layers = [shlex.split(layer) for layer in recipe.split(" + ")]
        speakers = [voices.voice_of(layer[layer.index("voice") + 1], "English") for layer in layers if "voice" in layer]
        yield Clip(SOUNDS / "NonLanguage" / f"{name}.ogg", (METHOD, gain, recipe, *map(tuple, speakers)),
                   partial(make_effect, layers, float(gain)), quality=3)


def make_effect(layers, gain, scratch):
    parts = [make_layer(words, scratch / str(number)) for number, words in enumerate(layers)]
    mixed, finished = scratch / "mixed.wav", scratch / "effect.wav"
    sox(*(["-m"] if len(parts) > 1 else []), *parts, mixed, "highpass", 40, "norm", -3)
    sox(mixed, finished, "reverse", "silence", 1, 0.002, "0.3%", "fade", 0.015, "reverse", "fade", 0.002, "pad", 0, 0.06)
    # A short sound is as loud as its loudest moment.
    return level(finished, LOUDNESS_DB + gain, measure="RMS Pk dB")


def make_layer(words, scratch):
    """One layer: [@seconds] [gain, as -6dB] kind arguments [| sox effects]."""
    scratch.mkdir()
    start = float(words.pop(0)[1:]) if words[0].startswith("@") else 0
    gain = float(words.pop(0)[:-2]) if words[0].endswith("dB") else 0
    end = words.index("|") if "|" in words else len(words)
    kinds = {"notes": play_notes, "synth": synthesise, "voice": exclaim}
    if words[0] not in kinds:
        raise Fault(f"a layer is one of {', '.join(kinds)}, not {words[0]}")
    layer = scratch / "layer.wav"
    sox(kinds[words[0]](scratch, *words[1:end]), "-b", 32, layer, "remix", "-", "norm", -12, "rate", RATE,
        *words[end + 1:], "norm", gain - 6, "pad", start)
    return layer


def synthesise(scratch, *arguments):
    sound = scratch / "synth.wav"
    sox("-r", RATE, "-n", sound, "synth", *arguments)
    return sound


def exclaim(scratch, speaker, text, stretch="1", *contour):
    voice = voices.voice_of(speaker, "English")._replace(stretch=float(stretch))
    return voices.act(voices.synthesise(text, "English", scratch), voice, " ".join(contour) or "-")


def play_notes(scratch, instrument, step, *chords):
    """Plays a chord (C5/E5), a note or a rest (-) every `step` seconds; C5:0.8 is held for 0.8 s."""
    if instrument not in INSTRUMENTS:
        raise Fault(f"there is no {instrument}; the instruments are {', '.join(INSTRUMENTS)}")
    program = INSTRUMENTS[instrument]
    channel = PERCUSSION_CHANNEL if program is None else 0
    events = [(0, [0xC0 | channel, program or 0]), (0, [0xB0 | channel, 91, 40])]
    for number, chord in enumerate(chords):
        notes, _, held = chord.partition(":")
        start = number * float(step)
        for key in [key_of(note) for note in notes.split("/") if note != "-"]:
            events += [(start, [0x90 | channel, key, 88]), (start + float(held or step) - 0.002, [0x80 | channel, key, 0])]
    events.sort(key=lambda event: event[0])
    events.append((events[-1][0] + 2, [0xFF, 0x2F, 0]))

    midi, sound = scratch / "notes.mid", scratch / "notes.wav"
    midi.write_bytes(midi_file(events))
    play_midi(midi, sound)
    return sound


def key_of(note):
    if note.isdigit():
        return int(note)
    if not (parts := re.fullmatch(r"([A-G])([#b]?)(\d)", note)):
        raise Fault(f"{note} is not a note like C5, F#4 or Bb3")
    return "C D EF G A B".index(parts[1]) + {"#": 1, "b": -1, "": 0}[parts[2]] + 12 * (int(parts[3]) + 1)


def midi_file(events):
    track, now = bytearray(), 0
    for time, message in events:
        wait = round(time * TICKS_A_SECOND) - now
        track += bytes([0x80 | wait >> 14, 0x80 | wait >> 7 & 0x7F, wait & 0x7F, *message])
        now += wait
    # Without a tempo, a beat is half a second.
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_A_SECOND // 2, b"MTrk", len(track)) + track
