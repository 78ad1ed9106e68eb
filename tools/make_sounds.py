#!/usr/bin/env python3
"""Synthesises the game's short sound effects as 16-bit mono WAV files.

Run from the repository root: python3 tools/make_sounds.py
Everything is made from sines and filtered noise, with a fixed seed, so the files come out the same each run.
"""
import math
import os
import random
import struct
import wave

RATE = 22050
OUT = os.path.join("assets", "Music", "effect", "action")
# The older sound manager's folder, with its own numbered names.
OLD_OUT = os.path.join("assets", "MUSIC", "effects")


def silence(seconds):
    return [0.0] * int(seconds * RATE)


def mix(buf, start, samples, gain=1.0):
    i0 = int(start * RATE)
    need = i0 + len(samples)
    if need > len(buf):
        buf.extend([0.0] * (need - len(buf)))
    for i, s in enumerate(samples):
        buf[i0 + i] += s * gain


def tone(freq, seconds, decay=6.0, attack=0.005, partials=((1, 1.0), (2, 0.3), (3, 0.1)), glide=0.0):
    """A struck tone: a few harmonics under an exponential decay; glide bends the pitch (octaves over the note)."""
    n = int(seconds * RATE)
    out = []
    phase = [0.0] * len(partials)
    for i in range(n):
        t = i / RATE
        f = freq * (2 ** (glide * t / seconds))
        env = min(1.0, t / attack) * math.exp(-decay * t)
        s = 0.0
        for k, (mult, amp) in enumerate(partials):
            phase[k] += 2 * math.pi * f * mult / RATE
            s += amp * math.sin(phase[k])
        out.append(s * env)
    return out


def bell(freq, seconds, decay=4.0):
    # Inharmonic partials give the metallic ring of a coin or a small bell.
    return tone(freq, seconds, decay, 0.002, ((1, 1.0), (2.76, 0.35), (5.4, 0.15), (8.93, 0.06)))


def noise(seconds, cutoff_from, cutoff_to, decay=8.0, seed=1):
    """Noise through a one-pole low-pass whose cutoff sweeps: a whoosh."""
    rnd = random.Random(seed)
    n = int(seconds * RATE)
    out, y = [], 0.0
    for i in range(n):
        t = i / RATE
        cutoff = cutoff_from + (cutoff_to - cutoff_from) * (i / n)
        a = 1 - math.exp(-2 * math.pi * cutoff / RATE)
        y += a * (rnd.uniform(-1, 1) - y)
        env = math.sin(math.pi * min(1.0, i / n)) * math.exp(-decay * t * 0.2)
        out.append(y * env)
    return out


def note(name):
    names = {"C": -9, "D": -7, "E": -5, "F": -4, "G": -2, "A": 0, "B": 2}
    semis = names[name[0]] + (1 if "#" in name else 0) + 12 * (int(name[-1]) - 4)
    return 440.0 * 2 ** (semis / 12)


def write(name, buf, length, out=OUT):
    buf = buf[: int(length * RATE)] + [0.0] * max(0, int(length * RATE) - len(buf))
    fade = int(0.012 * RATE)
    for i in range(fade):
        buf[-1 - i] *= i / fade
    peak = max(1e-9, max(abs(s) for s in buf))
    scale = 0.8 / peak
    os.makedirs(out, exist_ok=True)
    with wave.open(os.path.join(out, name + ".wav"), "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(b"".join(struct.pack("<h", int(max(-1, min(1, s * scale)) * 32767)) for s in buf))


def arpeggio(names, step, length, voice=bell, gain=1.0, buf=None):
    buf = buf if buf is not None else silence(length)
    for i, n in enumerate(names):
        mix(buf, i * step, voice(note(n), length - i * step), gain)
    return buf


def soft(freq, seconds):
    return tone(freq, seconds, 3.0, 0.02, ((1, 1.0), (2, 0.5), (3, 0.25), (4, 0.12)))


def main():
    # A rising bubble pop for a popup opening.
    write("action_popup", tone(note("G4"), 0.16, 18, 0.002, ((1, 1.0), (2, 0.2)), glide=1.2), 0.16)

    # Two soft chime notes for a tip.
    b = silence(0.35)
    mix(b, 0.0, bell(note("E6"), 0.35, 7))
    mix(b, 0.09, bell(note("B6"), 0.26, 8), 0.8)
    write("action_tip", b, 0.35)

    # Coin clinks rising into a small chord: money going in.
    b = arpeggio(["C6", "E6", "G6"], 0.07, 0.45, gain=0.7)
    mix(b, 0.0, bell(note("C7"), 0.12, 30), 0.5)
    write("action_touzi", b, 0.45)

    write("answer_right1", arpeggio(["G5", "C6"], 0.1, 0.35, soft), 0.35)
    write("answer_right2", arpeggio(["C6", "E6", "G6"], 0.08, 0.5, soft), 0.5)

    # A gentle falling pair, low and round, so a wrong answer does not sting.
    b = silence(0.45)
    mix(b, 0.0, tone(note("E4"), 0.2, 6, 0.01, ((1, 1.0), (3, 0.3), (5, 0.1))))
    mix(b, 0.16, tone(note("C4"), 0.29, 6, 0.01, ((1, 1.0), (3, 0.3), (5, 0.1))))
    write("answer_wrong", b, 0.45)

    # A short falling whoosh as a page slides away.
    write("close_page", noise(0.25, 3000, 300, seed=7), 0.25)

    # A woody tick for a tab switch.
    b = silence(0.1)
    mix(b, 0.0, tone(1400, 0.1, 60, 0.001, ((1, 1.0), (2.3, 0.4))))
    mix(b, 0.0, noise(0.02, 6000, 2000, seed=3), 0.4)
    write("close_tab", b, 0.1)

    write("coin_add", bell(note("E7") * 0.75, 0.25, 12), 0.25)

    b = silence(0.4)
    mix(b, 0.0, bell(note("B6"), 0.2, 14))
    mix(b, 0.1, bell(note("E7"), 0.3, 10))
    write("coin_get", b, 0.4)

    write("get_reward1", arpeggio(["C6", "E6", "G6", "C7"], 0.06, 0.5), 0.5)

    # A swelling bell chord.
    b = silence(0.6)
    for n in ["C5", "E5", "G5", "C6"]:
        mix(b, 0.0, tone(note(n), 0.6, 3, 0.08, ((1, 1.0), (2.76, 0.2), (5.4, 0.08))))
    write("get_reward2", b, 0.6)

    # An arpeggio under a rain of sparkles.
    b = arpeggio(["G5", "C6", "E6", "G6", "C7"], 0.08, 0.8)
    rnd = random.Random(11)
    for i in range(10):
        mix(b, 0.3 + i * 0.04, bell(note("C7") * (1 + rnd.random()), 0.15, 25), 0.25)
    write("get_reward3", b, 0.8)

    # A rising sweep that lands on a major triad.
    b = silence(0.8)
    mix(b, 0.0, tone(note("C5"), 0.3, 2, 0.01, ((1, 1.0), (2, 0.3)), glide=1.0), 0.6)
    for n in ["C6", "E6", "G6"]:
        mix(b, 0.28, soft(note(n), 0.52), 0.7)
    write("level_up", b, 0.8)

    # A little fanfare: two pick-up notes and a held chord.
    b = silence(0.7)
    mix(b, 0.0, soft(note("G5"), 0.12))
    mix(b, 0.12, soft(note("G5"), 0.12))
    for n in ["C6", "E6", "G6"]:
        mix(b, 0.24, soft(note(n), 0.46), 0.8)
    write("triumph1", b, 0.7)

    b = arpeggio(["C6", "E6", "G6", "C7"], 0.1, 0.8, soft)
    for n in ["C5", "G5"]:
        mix(b, 0.3, soft(note(n), 0.5), 0.5)
    write("triumph2", b, 0.8)

    old_manager_sounds()


def old_manager_sounds():
    # A bright rising jingle for a win.
    b = arpeggio(["E5", "G5", "C6", "E6"], 0.09, 0.9, soft)
    mix(b, 0.36, bell(note("C7"), 0.5, 5), 0.4)
    write("10-successBgm", b, 0.9, OLD_OUT)

    # A slow sliding-down pair for a loss: a little sad, never harsh.
    b = silence(0.9)
    mix(b, 0.0, tone(note("G4"), 0.35, 4, 0.01, ((1, 1.0), (2, 0.4), (3, 0.15)), glide=-0.15))
    mix(b, 0.3, tone(note("D4"), 0.6, 3, 0.01, ((1, 1.0), (2, 0.4), (3, 0.15)), glide=-0.3))
    write("11-failBgm", b, 0.9, OLD_OUT)

    # Two quick bell strikes.
    b = silence(0.5)
    mix(b, 0.0, bell(note("A6"), 0.3, 9))
    mix(b, 0.15, bell(note("A6"), 0.35, 8))
    write("16-dingding", b, 0.5, OLD_OUT)

    # A guard trips: a scuffle of noise, a falling tone and a soft thump on the ground.
    b = silence(0.7)
    mix(b, 0.0, noise(0.15, 4000, 1500, seed=21), 0.5)
    mix(b, 0.05, tone(note("A4"), 0.35, 5, 0.005, ((1, 1.0), (2, 0.3)), glide=-1.5), 0.7)
    mix(b, 0.42, tone(90, 0.25, 18, 0.002, ((1, 1.0), (1.5, 0.5))))
    mix(b, 0.42, noise(0.1, 1200, 200, seed=22), 0.6)
    write("18-BaoanPudao", b, 0.7, OLD_OUT)

    # A guard bounces off: a springy boing that rises and wobbles away.
    b = silence(0.7)
    n = int(0.6 * RATE)
    phase, spring = 0.0, []
    for i in range(n):
        t = i / RATE
        f = 180 * (2 ** (1.8 * t / 0.6)) * (1 + 0.08 * math.sin(2 * math.pi * 14 * t))
        phase += 2 * math.pi * f / RATE
        spring.append(math.sin(phase) * min(1.0, t / 0.004) * math.exp(-4 * t))
    mix(b, 0.0, spring)
    mix(b, 0.0, noise(0.3, 500, 5000, seed=23), 0.3)
    write("19-BaoanTanfei", b, 0.7, OLD_OUT)


if __name__ == "__main__":
    main()
