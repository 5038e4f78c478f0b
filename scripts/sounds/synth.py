"""Small synthesis kit for the game's sounds: oscillators, envelopes, filters and a mono WAV writer.

Everything works on plain Python lists of floats at one sample rate, so the renderer needs nothing
beyond the standard library and gives the same bytes on every machine (the noise is seeded).
"""

import math
import random
import struct
import wave

RATE = 22050
TAU = 2.0 * math.pi
NYQUIST_SAFE = 0.45 * RATE


def seconds(n):
    """Number of samples in n seconds."""
    return int(round(n * RATE))


def silence(duration):
    return [0.0] * seconds(duration)


def mix_into(target, source, start_s=0.0, gain=1.0, wrap=False):
    """Adds source into target from start_s seconds on; with wrap, what runs past the end comes round to the start."""
    start = seconds(start_s)
    n = len(target)
    for i, v in enumerate(source):
        j = start + i
        if j >= n:
            if not wrap:
                break
            j %= n
        target[j] += v * gain
    return target


def midi_hz(note):
    return 440.0 * 2.0 ** ((note - 69) / 12.0)


def tone(freq, duration, partials=((1.0, 1.0),), phase=0.0):
    """Sum of sine partials (multiple, amplitude) at a fixed pitch."""
    out = []
    n = seconds(duration)
    for i in range(n):
        t = i / RATE
        v = 0.0
        for mult, amp in partials:
            # Partials above the Nyquist limit would fold back as stray low tones.
            if freq * mult < NYQUIST_SAFE:
                v += amp * math.sin(TAU * freq * mult * t + phase)
        out.append(v)
    return out


def sweep(f0, f1, duration, shape="sine", curve=1.0):
    """An oscillator gliding from f0 to f1 (curve > 1 lingers low, < 1 rises early)."""
    out = []
    n = seconds(duration)
    ph = 0.0
    for i in range(n):
        x = i / max(1, n - 1)
        f = f0 + (f1 - f0) * (x ** curve)
        dt = f / RATE
        ph += dt
        ph -= math.floor(ph)
        out.append(wave_shape(shape, ph, dt))
    return out


def poly_blep(ph, dt):
    """Smooths the jump of a saw or square over one sample on each side, which keeps the edge from aliasing."""
    if dt <= 0.0:
        return 0.0
    if ph < dt:
        x = ph / dt
        return x + x - x * x - 1.0
    if ph > 1.0 - dt:
        x = (ph - 1.0) / dt
        return x * x + x + x + 1.0
    return 0.0


def wave_shape(shape, ph, dt=0.0):
    if shape == "sine":
        return math.sin(TAU * ph)
    if shape == "tri":
        return 4.0 * abs(ph - 0.5) - 1.0
    if shape == "saw":
        return 2.0 * ph - 1.0 - poly_blep(ph, dt)
    if shape == "square":
        v = 1.0 if ph < 0.5 else -1.0
        return v + poly_blep(ph, dt) - poly_blep((ph + 0.5) % 1.0, dt)
    raise ValueError(shape)


def noise(duration, seed):
    rnd = random.Random(seed)
    return [rnd.uniform(-1.0, 1.0) for _ in range(seconds(duration))]


def env_adsr(samples, attack, decay, sustain, release):
    """Attack to 1, decay to the sustain level, hold, then release to 0 at the end."""
    n = len(samples)
    a, d, r = seconds(attack), seconds(decay), seconds(release)
    out = []
    for i, v in enumerate(samples):
        if i < a:
            g = i / max(1, a)
        elif i < a + d:
            g = 1.0 - (1.0 - sustain) * (i - a) / max(1, d)
        else:
            g = sustain
        left = n - i
        if left < r:
            g *= left / max(1, r)
        out.append(v * g)
    return out


def env_exp(samples, decay_time, attack=0.002):
    """A quick attack and an exponential fall (decay_time: seconds to fall to 1/e)."""
    a = max(1, seconds(attack))
    k = 1.0 / max(1e-6, decay_time * RATE)
    out = []
    for i, v in enumerate(samples):
        g = (i / a) if i < a else math.exp(-(i - a) * k)
        out.append(v * g)
    return out


def fade_edges(samples, fade_in=0.003, fade_out=0.01):
    """Short fades so no sound starts or ends with a click."""
    n = len(samples)
    fi, fo = seconds(fade_in), seconds(fade_out)
    for i in range(min(fi, n)):
        samples[i] *= i / fi
    for i in range(min(fo, n)):
        samples[n - 1 - i] *= i / fo
    return samples


def lowpass(samples, cutoff):
    """One-pole low-pass; cutoff may be a number or a function of the position 0..1."""
    out = []
    y = 0.0
    n = len(samples)
    for i, v in enumerate(samples):
        c = cutoff(i / max(1, n - 1)) if callable(cutoff) else cutoff
        a = 1.0 - math.exp(-TAU * c / RATE)
        y += a * (v - y)
        out.append(y)
    return out


def highpass(samples, cutoff):
    low = lowpass(samples, cutoff)
    return [v - l for v, l in zip(samples, low)]


def bandpass(samples, center, q=2.0):
    """State-variable band-pass; center may be a function of the position 0..1 (for sweeps)."""
    out = []
    low = band = 0.0
    n = len(samples)
    damp = 1.0 / q
    for i, v in enumerate(samples):
        c = center(i / max(1, n - 1)) if callable(center) else center
        f = 2.0 * math.sin(math.pi * min(c, RATE / 6.0) / RATE)
        high = v - low - damp * band
        band += f * high
        low += f * band
        out.append(band)
    return out


def scale(samples, gain):
    return [v * gain for v in samples]


def normalize(samples, peak_db):
    """Scales so the loudest sample sits at peak_db dBFS (never clips)."""
    peak = max(abs(v) for v in samples) or 1.0
    target = 10.0 ** (peak_db / 20.0)
    return scale(samples, target / peak)


def soft_clip(samples, drive=1.0):
    return [math.tanh(v * drive) / math.tanh(drive) for v in samples]


def write_wav(path, samples):
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        frames = bytearray()
        for v in samples:
            s = max(-1.0, min(1.0, v))
            frames += struct.pack("<h", int(round(s * 32767)))
        w.writeframes(bytes(frames))
