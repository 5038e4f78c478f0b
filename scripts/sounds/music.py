"""The background tune: 24 bars at 90 beats a minute (64 s) in F major, soft pads, a walking bass,
a quiet arpeggio and an electric-piano melody. Every note that rings past the end comes round to
the start, so the file loops without a seam."""

import math
from functools import lru_cache

from synth import (RATE, TAU, env_adsr, env_exp, lowpass, midi_hz, mix_into, normalize, seconds, silence)

BPM = 90.0
BEAT = 60.0 / BPM
BAR = 4.0 * BEAT
BARS = 24

# One chord per bar, eight bars, three times round.
CHORDS = [
    ("Fmaj7", (53, 57, 60, 64), 41),
    ("Dm7", (50, 53, 57, 60), 38),
    ("Bbmaj7", (46, 50, 53, 57), 34),
    ("C6/9", (48, 52, 55, 62), 36),
    ("Fmaj7", (53, 57, 60, 64), 41),
    ("Am7", (52, 55, 57, 60), 45),
    ("Bbmaj7", (46, 50, 53, 57), 34),
    ("Csus", (48, 53, 55, 60), 36),
]

# (beat in bar, note, length in beats), one list per bar.
PHRASE_A = [
    [(0, 72, 1.5), (1.5, 69, 0.5), (2, 67, 1), (3, 69, 1)],
    [(0, 65, 2), (2, 69, 1), (3, 72, 1)],
    [(0, 74, 1.5), (1.5, 72, 0.5), (2, 69, 2)],
    [(0, 67, 3), (3, 65, 0.5), (3.5, 67, 0.5)],
    [(0, 69, 1.5), (1.5, 72, 0.5), (2, 77, 1), (3, 76, 1)],
    [(0, 72, 2), (2, 69, 1), (3, 67, 1)],
    [(0, 65, 1), (1, 67, 1), (2, 69, 1), (3, 74, 1)],
    [(0, 72, 3.5)],
]

PHRASE_B = [
    [(0, 77, 2), (2, 76, 1), (3, 72, 1)],
    [(0, 74, 1.5), (1.5, 72, 0.5), (2, 69, 2)],
    [(0, 70, 1), (1, 72, 1), (2, 74, 2)],
    [(0, 76, 2), (2, 79, 2)],
    [(0, 81, 1.5), (1.5, 79, 0.5), (2, 77, 2)],
    [(0, 76, 1), (1, 72, 1), (2, 69, 2)],
    [(0, 70, 1.5), (1.5, 69, 0.5), (2, 67, 1), (3, 65, 1)],
    [(0, 67, 2), (2, 64, 2)],
]

# The last time round ends on the home note, which leads back into the first bar.
PHRASE_A_END = PHRASE_A[:7] + [[(0, 69, 1), (1, 67, 1), (2, 65, 2)]]


@lru_cache(maxsize=None)
def pad_note(note, duration):
    f = midi_hz(note)
    n = seconds(duration)
    out = []
    for i in range(n):
        t = i / RATE
        a = 4.0 * abs((f * t) % 1.0 - 0.5) - 1.0
        b = 4.0 * abs((f * 1.004 * t + 0.3) % 1.0 - 0.5) - 1.0
        out.append(0.5 * (a + b) + 0.3 * math.sin(TAU * f * 0.5 * t))
    out = lowpass(lowpass(out, 900.0), 1400.0)
    return tuple(env_adsr(out, 0.45, 0.5, 0.75, 0.7))


@lru_cache(maxsize=None)
def bass_note(note, duration):
    f = midi_hz(note)
    n = seconds(duration)
    out = []
    for i in range(n):
        t = i / RATE
        out.append(math.sin(TAU * f * t) + 0.35 * math.sin(TAU * 2.0 * f * t) + 0.12 * math.sin(TAU * 3.0 * f * t))
    return tuple(env_adsr(out, 0.02, 0.3, 0.6, 0.25))


@lru_cache(maxsize=None)
def pluck_note(note):
    f = midi_hz(note)
    n = seconds(0.6)
    out = []
    for i in range(n):
        t = i / RATE
        out.append(math.sin(TAU * f * t) + 0.25 * (4.0 * abs((f * t) % 1.0 - 0.5) - 1.0))
    return tuple(env_exp(lowpass(out, 2500.0), 0.16, attack=0.004))


@lru_cache(maxsize=None)
def piano_note(note, duration):
    f = midi_hz(note)
    n = seconds(duration + 0.9)
    out = []
    for i in range(n):
        t = i / RATE
        vib = 1.0 + 0.003 * math.sin(TAU * 5.0 * t) * min(1.0, t * 2.0)
        bright = math.exp(-t * 6.0)
        out.append(math.sin(TAU * f * vib * t) + 0.45 * bright * math.sin(TAU * 2.0 * f * t)
                   + 0.12 * bright * math.sin(TAU * 3.0 * f * t))
    held = seconds(duration)
    shaped = env_exp(out, 0.9, attack=0.008)
    # Let go after the written length: a quicker fall through the tail.
    for i in range(held, n):
        shaped[i] *= math.exp(-(i - held) / (0.18 * RATE))
    return tuple(shaped)


def render():
    total = seconds(BARS * BAR)
    pads = [0.0] * total
    bass = [0.0] * total
    arps = [0.0] * total
    melody = [0.0] * total
    phrases = [PHRASE_A, PHRASE_B, PHRASE_A_END]
    for bar in range(BARS):
        start = bar * BAR
        _, notes, root = CHORDS[bar % 8]
        for note in notes:
            mix_into(pads, pad_note(note, BAR + 0.2), start, wrap=True)
        mix_into(bass, bass_note(root, BEAT * 1.8), start, wrap=True)
        mix_into(bass, bass_note(root + (7 if bar % 2 == 0 else 12), BEAT * 1.8), start + 2 * BEAT, wrap=True)
        # A quiet eighth-note arpeggio up and down the chord, an octave higher.
        order = [0, 1, 2, 3, 2, 1, 2, 3]
        for k, idx in enumerate(order):
            mix_into(arps, pluck_note(notes[idx] + 12), start + k * BEAT / 2.0, gain=0.55 if k % 2 == 0 else 0.4,
                     wrap=True)
        for beat, note, length in phrases[bar // 8][bar % 8]:
            mix_into(melody, piano_note(note, length * BEAT), start + beat * BEAT, wrap=True)
    # A soft echo on the melody, an eighth and a quarter behind, wrapped like everything else.
    echo = [0.0] * total
    mix_into(echo, melody, BEAT / 2.0, gain=0.22, wrap=True)
    mix_into(echo, melody, BEAT, gain=0.1, wrap=True)
    out = [0.0] * total
    for i in range(total):
        out[i] = 0.5 * pads[i] + 0.55 * bass[i] + 0.16 * arps[i] + 0.42 * (melody[i] + echo[i])
    return normalize(lowpass_wrapped(out, 5500.0), -3.0)


def lowpass_wrapped(samples, cutoff):
    """A one-pole low-pass run twice round the loop, so the filter's state at the start matches the end."""
    a = 1.0 - math.exp(-TAU * cutoff / RATE)
    y = 0.0
    for v in samples:
        y += a * (v - y)
    out = []
    for v in samples:
        y += a * (v - y)
        out.append(y)
    return out


__all__ = ["render", "silence"]
