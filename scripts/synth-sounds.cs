#!/usr/bin/env -S dotnet run
// Writes every sound of the game into content/sounds as 16-bit mono WAV, from code alone: the same
// bytes on every run and machine (integer noise, no clock, no system random).
// Run from the repository root: dotnet run scripts/synth-sounds.cs
using System.Text;

const int Rate = 22050;
// An optional first argument names the root folder to write under; without it the current
// directory is used.
var outDir = Path.Combine(args.Length > 0 ? args[0] : ".", "content", "sounds");
Directory.CreateDirectory(outDir);

// Each key becomes a file name, so renaming one renames its WAV. Gains in here only set the
// balance between the parts of one sound, since the write loop scales the finished sound to a
// fixed peak.
var sounds = new Dictionary<string, float[]>
{
    // the round
    ["Capture"] = Mix(Arp([523.25, 659.25, 783.99, 1046.5], 0.07, 0.28, Wave.Triangle), Scale(Noise(0.05, 9), 0.08)),
    ["Capturing"] = Env(Tone(1320, 0.05, Wave.Sine), 0.002, 0.045),
    ["Died"] = Mix(Env(Sweep(440, 70, 0.7, Wave.Square), 0.005, 0.65, 0.35), Scale(Env(Noise(0.5, 3), 0.002, 0.45), 0.25)),
    ["Kill"] = Mix(Env(Sweep(1400, 260, 0.22, Wave.Square), 0.002, 0.2, 0.4), Scale(Env(Noise(0.12, 5), 0.001, 0.1), 0.3)),
    ["SpeedUp"] = Env(Sweep(300, 1200, 0.35, Wave.Triangle), 0.01, 0.3),
    ["SpeedDown"] = Env(Sweep(900, 180, 0.4, Wave.Triangle), 0.01, 0.35),
    ["Bigger"] = Env(Mix(Sweep(160, 320, 0.45, Wave.Square), Scale(Sweep(320, 640, 0.45, Wave.Sine), 0.5)), 0.02, 0.4, 0.35),
    ["revive"] = Heartbeat(2.0),
    ["warning"] = Concat(Env(Tone(880, 0.16, Wave.Square), 0.005, 0.14, 0.4), Silence(0.08), Env(Tone(880, 0.16, Wave.Square), 0.005, 0.14, 0.4)),
    // menus
    ["Egg"] = Concat(Scale(Env(Noise(0.06, 11), 0.001, 0.05), 0.6), Arp([1046.5, 1318.5, 1568.0, 2093.0], 0.06, 0.3, Wave.Sine)),
    ["GetCoin"] = Concat(Env(Tone(987.77, 0.07, Wave.Square), 0.002, 0.06, 0.35), Env(Tone(1318.5, 0.3, Wave.Square), 0.002, 0.28, 0.35)),
    ["tap"] = Env(Tone(660, 0.04, Wave.Triangle), 0.001, 0.035),
    ["music"] = Music(),
};
// The kill-streak calls climb a step with every kill of the streak.
for (var n = 1; n <= 8; n++)
{
    // Two semitones up per kill: n = 1 gives 392 Hz, and n = 7 gives 2^(12/12), an octave higher
    // at 784 Hz.
    var root = 392.0 * Math.Pow(2, (n - 1) * 2 / 12.0);
    // The integer division adds a note at every even n: 2 notes for n = 1, 3 for n = 2 and 3, 6
    // for n = 8. The cap matches the six offsets, so k stays inside the table.
    var notes = Enumerable.Range(0, Math.Min(2 + n / 2, 6)).Select(k => root * Math.Pow(2, new[] { 0, 4, 7, 12, 16, 19 }[k] / 12.0)).ToArray();
    sounds["liansha" + n] = Mix(Arp(notes, 0.055, 0.3, Wave.Square), Scale(Env(Noise(0.04, (uint)(20 + n)), 0.001, 0.03), 0.2));
}

foreach (var (name, samples) in sounds.OrderBy(p => p.Key, StringComparer.Ordinal))
{
    var path = Path.Combine(outDir, name + ".wav");
    File.WriteAllBytes(path, Wav(Normalise(samples, name == "music" ? 0.5f : 0.8f)));
    Console.WriteLine($"{path}: {samples.Length / (double)Rate:0.00} s");
}
return 0;

static float[] Tone(double hz, double seconds, Wave wave) => Sweep(hz, hz, seconds, wave);

static float[] Sweep(double fromHz, double toHz, double seconds, Wave wave)
{
    var n = (int)(seconds * Rate);
    var s = new float[n];
    var phase = 0.0;
    for (var i = 0; i < n; i++)
    {
        // A geometric path, so both frequencies must be above zero: 440 to 70 Hz passes about 175
        // Hz halfway, not 255.
        var hz = fromHz * Math.Pow(toHz / fromHz, i / (double)n); // an even sweep to the ear
        // Phase counts cycles and is summed sample by sample, which keeps the wave continuous
        // while the pitch moves.
        phase += hz / Rate;
        s[i] = Osc(phase, wave);
    }
    return s;
}

static float Osc(double phase, Wave wave)
{
    var p = phase - Math.Floor(phase);
    // The square stays at 0.6, below the others' peak of 1. The last arm is the triangle, running
    // -1, 0, 1, 0 at p = 0, 0.25, 0.5, 0.75.
    return wave switch
    {
        Wave.Sine => (float)Math.Sin(2 * Math.PI * p),
        Wave.Square => p < 0.5 ? 0.6f : -0.6f,
        _ => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
    };
}

// Integer noise from a seed: the same on every machine.
static float[] Noise(double seconds, uint seed)
{
    var s = new float[(int)(seconds * Rate)];
    // The multiplication wraps and spreads neighbouring seeds apart. The shifts below would keep a
    // zero state at zero for good, so the 1 added lets seed 0 work.
    var x = seed * 2654435761u + 1;
    for (var i = 0; i < s.Length; i++)
    {
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        s[i] = x / (float)uint.MaxValue * 2 - 1;
    }
    return s;
}

static float[] Silence(double seconds) => new float[(int)(seconds * Rate)];

// Attack, then an exponential-like fall to silence over the decay.
static float[] Env(float[] s, double attack, double decay, double sustain = 0)
{
    // At least one sample each, so the divisions in the gain never meet a zero.
    var a = Math.Max(1, (int)(attack * Rate));
    var d = Math.Max(1, (int)(decay * Rate));
    var o = new float[s.Length];
    for (var i = 0; i < s.Length; i++)
    {
        // Sustain is no held level: it blends the squared fall with a straight one, so the sound
        // lingers. Halfway through the decay the gain is 0.25 with sustain 0 and 0.3375 with 0.35.
        // Past attack plus decay it is 0, though the length is kept.
        double g = i < a ? i / (double)a : i < a + d ? Math.Pow(1 - (i - a) / (double)d, 2) * (1 - sustain) + sustain * (1 - (i - a) / (double)d) : 0;
        o[i] = (float)(s[i] * g);
    }
    return o;
}

static float[] Arp(double[] notes, double step, double tail, Wave wave)
{
    var parts = new List<float[]>();
    for (var k = 0; k < notes.Length; k++)
    {
        // Earlier notes ring longer so that they end together: with 4 notes, step 0.07 and tail
        // 0.28, the first lasts 0.49 s and the last starts at 0.21 s.
        var length = step * (notes.Length - k - 1) + tail;
        parts.Add(Delay(Env(Tone(notes[k], length, wave), 0.003, length - 0.003, 0.2), step * k));
    }
    return Mix([.. parts]);
}

static float[] Heartbeat(double seconds)
{
    var beat = Mix(Env(Sweep(90, 50, 0.14, Wave.Sine), 0.004, 0.13), Delay(Scale(Env(Sweep(80, 45, 0.12, Wave.Sine), 0.004, 0.11), 0.7), 0.2));
    var shimmer = Scale(Env(Tone(1760, seconds, Wave.Sine), 0.3, seconds - 0.3, 0.1), 0.12);
    // For 2 seconds the thumps fall at 0, 0.2, 1.0 and 1.2 s; the full-length shimmer sets the
    // length of the mix.
    return Mix(beat, Delay(beat, seconds / 2), shimmer);
}

// A loop of eight bars: bass on the beat, a lead over it, a soft hat; it ends where it starts.
static float[] Music()
{
    const double beat = 60.0 / 112;
    int[] chords = [0, -3, -7, -5, 0, -3, -5, -7]; // semitones from A
    int[] lead = [12, 16, 19, 16, 12, 14, 16, 19, 9, 12, 16, 12, 5, 9, 12, 14, 12, 16, 19, 21, 9, 12, 16, 14, 7, 11, 14, 12, 5, 9, 12, 9];
    var bars = chords.Length;
    var total = new float[(int)(bars * 4 * beat * Rate)];
    for (var bar = 0; bar < bars; bar++)
    for (var b = 0; b < 4; b++)
    {
        var at = (bar * 4 + b) * beat;
        var root = 110 * Math.Pow(2, chords[bar] / 12.0);
        Add(total, Scale(Env(Tone(root, beat * 0.9, Wave.Triangle), 0.005, beat * 0.85, 0.3), 0.55), at);
        // The lead counts from a fixed 220 Hz, not from the bar's chord, so changing a chord
        // leaves the melody alone.
        var note = 220 * Math.Pow(2, lead[(bar * 4 + b) % lead.Length] / 12.0);
        Add(total, Scale(Env(Tone(note, beat * 0.5, Wave.Square), 0.005, beat * 0.45, 0.2), 0.18), at);
        Add(total, Scale(Env(Tone(note * 2, beat * 0.25, Wave.Sine), 0.003, beat * 0.2), 0.12), at + beat * 0.5);
        Add(total, Scale(Env(Noise(0.03, (uint)(bar * 4 + b + 100)), 0.001, 0.025), 0.08), at + beat * 0.5);
    }
    return total;
}

// Sums in place and drops whatever runs past the end of the target; the start must not be
// negative.
static void Add(float[] into, float[] s, double at)
{
    var start = (int)(at * Rate);
    for (var i = 0; i < s.Length && start + i < into.Length; i++) into[start + i] += s[i];
}

static float[] Delay(float[] s, double seconds)
{
    var o = new float[s.Length + (int)(seconds * Rate)];
    Add(o, s, seconds);
    return o;
}

// As long as its longest part, and a plain sum: it may go beyond 1 until Normalise scales it. It
// needs at least one part.
static float[] Mix(params float[][] parts)
{
    var o = new float[parts.Max(p => p.Length)];
    foreach (var p in parts) Add(o, p, 0);
    return o;
}

static float[] Concat(params float[][] parts) => parts.SelectMany(p => p).ToArray();

static float[] Scale(float[] s, double gain) => s.Select(v => (float)(v * gain)).ToArray();

static float[] Normalise(float[] s, float peak)
{
    var max = s.Max(v => Math.Abs(v));
    // Silence is returned as it is, since dividing by its zero peak would give NaN.
    return max == 0 ? s : s.Select(v => v / max * peak).ToArray();
}

static byte[] Wav(float[] samples)
{
    var data = new MemoryStream();
    var w = new BinaryWriter(data, Encoding.ASCII);
    // The RIFF size leaves out its own first 8 bytes: 36 header bytes plus 2 per sample, so 44136
    // for one second.
    w.Write("RIFF"u8); w.Write(36 + samples.Length * 2); w.Write("WAVE"u8);
    // The casts choose the field widths: PCM and mono as shorts, then rate and bytes per second as
    // ints, then block size and bits as shorts.
    w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(Rate); w.Write(Rate * 2); w.Write((short)2); w.Write((short)16);
    w.Write("data"u8); w.Write(samples.Length * 2);
    foreach (var v in samples) w.Write((short)Math.Round(Math.Clamp(v, -1f, 1f) * 32767));
    w.Flush();
    return data.ToArray();
}

enum Wave { Sine, Square, Triangle }
