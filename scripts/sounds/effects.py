"""The fourteen short effects of the game, each a function returning mono samples."""

import math
import random

from synth import (RATE, TAU, bandpass, env_adsr, env_exp, fade_edges, highpass, lowpass, midi_hz, mix_into,
                   noise, normalize, seconds, silence, soft_clip, sweep, tone)


def button_click():
    """A soft, short tick: a high blip with a tiny noise edge."""
    body = env_exp(tone(1750.0, 0.05, ((1.0, 1.0), (2.01, 0.25))), 0.008)
    edge = env_exp(highpass(noise(0.05, 11), 3000.0), 0.002)
    out = mix_into(body, edge, gain=0.35)
    return normalize(fade_edges(out, 0.001, 0.005), -4.0)


def car_change():
    """A whoosh: band-passed noise whose centre sweeps up and back down."""
    n = noise(0.55, 21)
    swept = bandpass(n, lambda x: 300.0 + 2600.0 * math.sin(math.pi * x) ** 1.5, q=1.6)
    out = env_adsr(swept, 0.18, 0.12, 0.6, 0.22)
    return normalize(fade_edges(out), -3.0)


def ratchet_click(seed, pitch):
    n = highpass(noise(0.03, seed), 1500.0)
    click = env_exp(n, 0.004)
    ping = env_exp(tone(pitch, 0.03, ((1.0, 1.0), (2.7, 0.4))), 0.006)
    return mix_into(click, ping, gain=0.5)


def car_part():
    """A ratchet: eight clicks, quickening, each a metal tick."""
    out = silence(0.4)
    t = 0.0
    gap = 0.055
    for k in range(8):
        mix_into(out, ratchet_click(31 + k, 2900.0 + 80.0 * k), t, gain=0.9 if k < 7 else 1.0)
        t += gap
        gap *= 0.9
    return normalize(fade_edges(out), -3.0)


def spark_plug():
    """A zap: a buzzing saw falling in pitch with crackle."""
    buzz = sweep(1400.0, 180.0, 0.32, "saw", curve=0.6)
    buzz = lowpass(buzz, lambda x: 5000.0 - 4000.0 * x)
    rnd = random.Random(41)
    crackle = [v if rnd.random() < 0.25 else 0.0 for v in noise(0.32, 42)]
    crackle = highpass(crackle, 2500.0)
    out = mix_into(buzz, crackle, gain=0.5)
    out = env_exp(out, 0.09, attack=0.001)
    return normalize(soft_clip(fade_edges(out), 1.5), -3.0)


def bell(freq, duration, decay):
    partials = ((1.0, 1.0), (2.0, 0.35), (3.0, 0.12), (4.2, 0.05))
    return env_exp(tone(freq, duration, partials), decay)


def upgrade():
    """A bright rising arpeggio, C-E-G-C."""
    out = silence(0.7)
    for i, note in enumerate((72, 76, 79, 84)):
        mix_into(out, bell(midi_hz(note), 0.4, 0.12), 0.075 * i, gain=0.8 + 0.05 * i)
    return normalize(fade_edges(out), -3.0)


def popup_close():
    """Two soft falling notes."""
    out = silence(0.25)
    mix_into(out, env_exp(tone(midi_hz(79), 0.15, ((1.0, 1.0), (2.0, 0.2))), 0.04), 0.0)
    mix_into(out, env_exp(tone(midi_hz(72), 0.18, ((1.0, 1.0), (2.0, 0.2))), 0.05), 0.07)
    return normalize(fade_edges(out), -4.0)


def engine(duration, f0, f1, whine_gain, seed):
    """A rising engine: a pulse train of firing cylinders through a closing low-pass, with turbo whine."""
    n = seconds(duration)
    out = []
    ph = 0.0
    rnd = random.Random(seed)
    for i in range(n):
        x = i / (n - 1)
        f = f0 + (f1 - f0) * (x ** 0.7)
        ph += f / RATE
        ph -= math.floor(ph)
        # The firing pulses as a band-limited sum of harmonics (a raw pulse would alias into hiss).
        v = 0.0
        k = 1
        while k * f < 4500.0 and k <= 40:
            v += math.sin(TAU * k * ph) / (k ** 1.1)
            k += 1
        rumble = 0.5 * math.sin(TAU * ph * 0.5 + 0.3)
        out.append(v + rumble + rnd.uniform(-0.12, 0.12))
    out = lowpass(out, lambda x: 700.0 + 1800.0 * x)
    # The pulse train carries a DC offset: take it out before anything else is added.
    out = highpass(out, 35.0)
    whine = sweep(f0 * 9.0, f1 * 9.0, duration, "sine", curve=0.7)
    whine = [w * (0.2 + 0.8 * i / n) for i, w in enumerate(whine)]
    out = mix_into(out, whine, gain=whine_gain)
    out = env_adsr(out, 0.08, 0.1, 0.9, 0.25)
    return normalize(soft_clip(fade_edges(out), 1.3), -5.0)


def speed_start():
    return engine(1.2, 45.0, 150.0, 0.05, 51)


def speed_activated():
    return engine(2.0, 70.0, 230.0, 0.09, 52)


def spin_wheel():
    """Wheel ticks slowing down, about two and a half seconds."""
    out = silence(2.7)
    t = 0.0
    gap = 0.045
    k = 0
    while t < 2.5:
        tick = env_exp(tone(2300.0, 0.025, ((1.0, 1.0), (1.5, 0.3))), 0.004)
        tick = mix_into(tick, env_exp(highpass(noise(0.025, 60 + k), 2000.0), 0.002), gain=0.5)
        mix_into(out, tick, t, gain=0.9)
        t += gap
        gap *= 1.075
        k += 1
    return normalize(fade_edges(out), -4.0)


def spin_win():
    """A win jingle: a quick major run and a held chord."""
    out = silence(1.5)
    run = (72, 76, 79, 84, 88)
    for i, note in enumerate(run):
        mix_into(out, bell(midi_hz(note), 0.35, 0.1), 0.085 * i, gain=0.7)
    start = 0.085 * len(run) + 0.02
    for note in (72, 76, 79, 84):
        chord = env_adsr(tone(midi_hz(note), 1.0, ((1.0, 1.0), (2.0, 0.3), (3.0, 0.1))), 0.01, 0.3, 0.4, 0.5)
        mix_into(out, chord, start, gain=0.35)
    return normalize(fade_edges(out), -3.0)


def time_travel():
    """A shimmering rise: three detuned glides with a wobble and a noise wash."""
    dur = 1.6
    out = silence(dur)
    for detune in (1.0, 1.007, 0.993):
        n = seconds(dur)
        ph = 0.0
        voice = []
        for i in range(n):
            x = i / (n - 1)
            f = (220.0 + 1300.0 * x * x) * detune * (1.0 + 0.02 * math.sin(TAU * 7.0 * x * dur))
            ph += f / RATE
            voice.append(math.sin(TAU * ph) + 0.3 * math.sin(TAU * 2.0 * ph))
        mix_into(out, voice, gain=0.33)
    wash = bandpass(noise(dur, 71), lambda x: 800.0 + 5000.0 * x, q=3.0)
    out = mix_into(out, wash, gain=0.5)
    out = env_adsr(out, 0.25, 0.2, 0.85, 0.45)
    return normalize(fade_edges(out), -3.0)


def door(thump_hz, latch_pitch, latches, seed, body_decay):
    out = silence(0.45)
    body = env_exp(sweep(thump_hz * 1.6, thump_hz, 0.3, "sine", curve=0.3), body_decay)
    thud = env_exp(lowpass(noise(0.3, seed), 400.0), 0.04)
    mix_into(out, body, 0.0)
    mix_into(out, thud, 0.0, gain=1.8)
    for k in range(latches):
        latch = env_exp(bandpass(noise(0.04, seed + 1 + k), latch_pitch, q=4.0), 0.006)
        mix_into(out, latch, 0.035 + 0.05 * k, gain=1.2)
    return normalize(soft_clip(fade_edges(highpass(out, 25.0)), 1.2), -3.0)


def door_close_01():
    """A solid car door: a low thump and one latch."""
    return door(75.0, 2400.0, 1, 81, 0.07)


def door_close_02():
    """A lighter door: a higher thump and a double latch."""
    return door(110.0, 3200.0, 2, 91, 0.05)


def offline_collection():
    """A cash register: a rattle of the drawer and the bell."""
    out = silence(1.2)
    rattle = silence(0.18)
    for k in range(5):
        mix_into(rattle, ratchet_click(101 + k, 1800.0 + 150.0 * k), 0.032 * k, gain=0.7)
    mix_into(out, rattle, 0.0)
    drawer = env_exp(lowpass(noise(0.25, 111), 900.0), 0.05)
    mix_into(out, drawer, 0.16, gain=0.9)
    ring = ((1.0, 1.0), (2.76, 0.45), (5.4, 0.2), (8.9, 0.08))
    mix_into(out, env_exp(tone(2093.0, 1.0, ring), 0.22), 0.2, gain=0.7)
    mix_into(out, env_exp(tone(2637.0, 1.0, ring), 0.25), 0.2, gain=0.55)
    return normalize(fade_edges(out), -3.0)


EFFECTS = {
    "ButtonClick": button_click,
    "CarChangeButton": car_change,
    "CarPartButton": car_part,
    "SparkPlugButton": spark_plug,
    "UpgradeButton": upgrade,
    "PopupCloseButton": popup_close,
    "Speed_Start": speed_start,
    "Speed_Activated": speed_activated,
    "SpinWheel": spin_wheel,
    "SpinWin": spin_win,
    "TimeTravel": time_travel,
    "DoorClose_01": door_close_01,
    "DoorClose_02": door_close_02,
    "OfflineCollection": offline_collection,
}

__all__ = ["EFFECTS", "RATE"]
