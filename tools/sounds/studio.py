"""What every kind of clip shares: the outside tools, the tables, levelling and encoding."""

import hashlib
import os
import re
import subprocess
import sys
from dataclasses import dataclass
from pathlib import Path
from typing import Callable

HERE = Path(__file__).resolve().parent
SOUNDS = HERE.parents[1] / "assets" / "Sounds"
SOUND_BANK = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
RATE = 44100

# Encoding overshoots a little, so peaks stay this far below full scale.
CEILING_DB = -2.5


class Fault(Exception):
    """Something in a source that its author has to mend."""


@dataclass
class Clip:
    """One file to make: where it goes, everything it depends on, and how to make it in a scratch folder."""

    path: Path
    recipe: tuple
    make: Callable[[Path], Path]
    quality: int = 2

    @property
    def fingerprint(self):
        return hashlib.sha256(repr((self.recipe, self.quality)).encode()).hexdigest()[:16]

    def is_current(self):
        return self.path.exists() and fingerprint_of(self.path) == self.fingerprint

    def record(self, scratch):
        # Each clip carries its own fingerprint, so there is no list of them for two branches to disagree on.
        encoded = scratch / "clip.ogg"
        run("oggenc", "-Q", "-q", self.quality, "--serial", 1, "-c", f"RECIPE={self.fingerprint}",
            "-o", encoded, self.make(scratch))
        self.path.parent.mkdir(parents=True, exist_ok=True)
        self.path.write_bytes(encoded.read_bytes())


def fingerprint_of(path):
    """The fingerprint of the source that a clip was made from; None for a clip that was not made here."""
    with open(path, "rb") as file:
        found = re.search(rb"RECIPE=([0-9a-f]{16})", file.read(512))
    return found and found[1].decode()


def require(*packages):
    """Installs those of the Debian packages that are missing."""
    def installed(package):
        query = subprocess.run(["dpkg-query", "-W", "-f=${Status}", package], capture_output=True, text=True)
        return query.stdout.endswith("ok installed")

    missing = [package for package in packages if not installed(package)]
    if missing:
        print("Installing", *missing, file=sys.stderr)
        apt = ([] if os.geteuid() == 0 else ["sudo"]) + ["apt-get", "-qq"]
        subprocess.run([*apt, "update"], check=True)
        subprocess.run([*apt, "install", "-y", "--no-install-recommends", *missing], check=True)


def run(*command, folder=None):
    """Runs a tool and returns all that it printed."""
    done = subprocess.run([str(word) for word in command], stdout=subprocess.PIPE, stderr=subprocess.STDOUT,
                          text=True, errors="replace", cwd=folder)
    if done.returncode != 0:
        raise Fault(f"{command[0]} failed: {done.stdout.strip()[-400:]}")
    return done.stdout


def sox(*arguments):
    # -R makes noise and dither the same on every run.
    return run("sox", "-R", "-V1", *arguments)


def seconds(sound):
    return float(run("soxi", "-D", sound))


def statistic(sound, name, *effects):
    report = sox(sound, "-n", *effects, "pad", 0, 0.1, "stats", "-w", 0.05)
    return float(re.search(rf"^{name}\s+(\S+)", report, re.MULTILINE)[1])


def level(sound, target_db, measure="RMS lev dB"):
    """A copy of the sound at a loudness (weighted as the ear hears it), or as near as its peaks allow."""
    peak = statistic(sound, "Pk lev dB")
    if peak < -70:
        raise Fault("it is silent")
    loudness = statistic(sound, measure, "gain", -6, "highpass", 60, "treble", 4, 1500) + 6
    levelled = sound.with_name(f"levelled-{sound.name}")
    sox(sound, "-b", 16, levelled, "gain", min(target_db - loudness, CEILING_DB - peak))
    return levelled


def play_midi(midi, sound, room=0.5):
    run("fluidsynth", "-niq", "-r", RATE, "-g", 0.4, "-O", "float", "-C", 0, "-o", "synth.dynamic-sample-loading=1",
        "-o", f"synth.reverb.room-size={room}", "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.level=0.7",
        "-F", sound, SOUND_BANK, midi)


def read_table(name, required, optional=0):
    """The rows of a table, without its comments. The first column is a file name and is unique, whatever its case."""
    rows = {}
    for number, line in enumerate((SOUNDS / name).read_text(encoding="utf-8").splitlines(), 1):
        if not line.strip() or line.startswith("#"):
            continue
        cells = [cell.strip() for cell in line.rstrip().split("\t")]
        if not required <= len(cells) <= required + optional or not all(cells):
            raise Fault(f"{name}:{number}: expected {required} filled columns with tabs between them")
        if re.search(r'[/\\:*?"<>|]', cells[0]):
            raise Fault(f"{name}:{number}: {cells[0]} cannot be a file's name")
        cells += [""] * (required + optional - len(cells))
        if rows.setdefault(cells[0].lower(), cells) != cells:
            raise Fault(f"{name}:{number}: {cells[0]} is there twice; keep one")
    return list(rows.values())
