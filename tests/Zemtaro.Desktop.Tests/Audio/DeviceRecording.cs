using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zemtaro.Desktop.Tests.Audio;

/// <summary>
/// Everything the game mixes for the sound device, taken through ALSA's file plugin into a named pipe (the
/// plugin's null slave runs unthrottled, far too fast for a file). raylib mixes in 32-bit floats.
/// </summary>
internal sealed class DeviceRecording : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zemtaro-sound-").FullName;
    private readonly Task<Summary> _reading;

    /// <param name="Peak">The largest sample magnitude heard, 1 being full scale.</param>
    /// <param name="SecondsWithSound">How many distinct wall-clock seconds brought a non-zero sample.</param>
    public sealed record Summary(long Bytes, float Peak, int SecondsWithSound);

    public DeviceRecording()
    {
        Pipe = Path.Combine(_folder, "out.raw");
        if (mkfifo(Pipe, 0x180) != 0) throw new InvalidOperationException($"mkfifo {Pipe} failed");
        Config = Path.Combine(_folder, "asound.conf");
        File.WriteAllText(Config, $"pcm.!default {{ type file slave.pcm \"nul\" file \"{Pipe}\" format \"raw\" }}\npcm.nul {{ type null }}\n");
        _reading = Task.Run(Read);
    }

    private string Pipe { get; }

    /// <summary>The ALSA configuration that sends the default device here: the child's ALSA_CONFIG_PATH.</summary>
    public string Config { get; }

    public Dictionary<string, string> Environment => new() { ["ALSA_CONFIG_PATH"] = Config };

    /// <summary>What was heard, once the program that played has ended.</summary>
    public Summary Result()
    {
        // A program that never opened the device leaves the reader waiting for a writer: be that writer.
        if (!_reading.Wait(TimeSpan.FromSeconds(2))) new FileStream(Pipe, FileMode.Open, FileAccess.Write).Dispose();
        if (!_reading.Wait(TimeSpan.FromSeconds(20))) throw new TimeoutException("the recording did not end");
        return _reading.Result;
    }

    private Summary Read()
    {
        using var pipe = new FileStream(Pipe, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, useAsync: false);
        var buffer = new byte[1 << 20];
        var clock = Stopwatch.StartNew();
        var seconds = new HashSet<long>();
        long bytes = 0;
        var kept = 0; // bytes of a sample split between two reads
        var peak = 0f;
        int read;
        while ((read = pipe.Read(buffer, kept, buffer.Length - kept)) > 0)
        {
            bytes += read;
            var filled = kept + read;
            var whole = filled / sizeof(float) * sizeof(float);
            if (buffer.AsSpan(0, whole).IndexOfAnyExcept((byte)0) >= 0)
            {
                seconds.Add(clock.ElapsedMilliseconds / 1000);
                foreach (var s in MemoryMarshal.Cast<byte, float>(buffer.AsSpan(0, whole)))
                    if (float.IsFinite(s)) peak = Math.Max(peak, Math.Abs(s));
            }
            kept = filled - whole;
            buffer.AsSpan(whole, kept).CopyTo(buffer);
        }
        return new Summary(bytes, peak, seconds.Count);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
