namespace Tarot.Art.Audio;

/// <summary>The loudness of an instrument at a time since its note began, for a pitch in hertz.</summary>
public delegate double Voice(double hertz, double time);

/// <summary>A sound under construction. In a loop, whatever rings past the end is heard at the start.</summary>
public sealed class Track(double seconds, bool loops = false)
{
    public const int SampleRate = 22050;
    public const int HeaderSize = 44;

    private const double Attack = 0.004;
    private const double Release = 0.04;

    private readonly double[] _samples = new double[(int)Math.Round(seconds * SampleRate)];
    private readonly Random _random = new(78);

    /// <summary>Plays a note by its number (60 is middle C), sliding by some semitones over its length.</summary>
    public Track Note(Voice voice, double pitch, double start, double length, double gain = 1, double slide = 0)
    {
        var hertz = 440 * Math.Pow(2, (pitch - 69) / 12);
        var warped = 0.0;
        return Mix(
            start,
            length,
            time => gain * voice(hertz, warped += Math.Pow(2, slide * time / length / 12) / SampleRate)
        );
    }

    /// <summary>Plays notes one after another, a step apart.</summary>
    public Track Run(Voice voice, int[] pitches, double step, double length, double start = 0, double gain = 1)
    {
        foreach (var (index, pitch) in pitches.Index())
            Note(voice, pitch, start + index * step, length, gain);
        return this;
    }

    /// <summary>A puff of noise below a frequency: paper, cloth, a clap. It swells for a share of its length.</summary>
    public Track Noise(double start, double length, double cutoff, double gain = 1, double swell = 0.05)
    {
        var follow = 1 - Math.Exp(-Math.Tau * cutoff / SampleRate);
        var (first, second, rumble) = (0.0, 0.0, 0.0);
        return Mix(
            start,
            length,
            time =>
            {
                first += follow * (_random.NextDouble() * 2 - 1 - first);
                second += follow * (first - second);
                rumble += follow / 6 * (second - rumble);
                var progress = time / length;
                return gain
                    * (second - rumble)
                    * (progress < swell ? progress / swell : Math.Pow((1 - progress) / (1 - swell), 2));
            }
        );
    }

    public Track Repeat(int times, Action<Track, int> play)
    {
        for (var index = 0; index < times; index++)
            play(this, index);
        return this;
    }

    /// <summary>Adds a few quiet reflections, as in a small room.</summary>
    public Track Room()
    {
        double[] dry = [.. _samples];
        foreach (var (delay, gain) in new[] { (0.071, 0.16), (0.127, 0.12), (0.193, 0.09), (0.283, 0.06) })
            Mix(delay, seconds, time => gain * dry[Math.Min((int)Math.Round(time * SampleRate), dry.Length - 1)]);
        return this;
    }

    /// <summary>Finishes the sound as 16-bit mono WAV whose loudest sample is the peak, from 0 to 1.</summary>
    public Asset SaveAs(string path, double peak)
    {
        var scale = peak * short.MaxValue / _samples.Max(Math.Abs);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        WriteHeader(writer, _samples.Length * sizeof(short));
        foreach (var (index, sample) in _samples.Index())
        {
            var fade = loops ? 1 : Math.Min(1, (_samples.Length - 1 - index) / (Release * SampleRate));
            writer.Write((short)Math.Round(sample * scale * fade));
        }

        return new Asset($"{path}.wav", stream.ToArray());
    }

    private static void WriteHeader(BinaryWriter writer, int dataSize)
    {
        const int FormatSize = 16;
        const short Uncompressed = 1;
        const short Channels = 1;
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
    }

    // Everything fades in and out, so that nothing clicks.
    private Track Mix(double start, double length, Func<double, double> signal)
    {
        var first = (int)(start * SampleRate);
        for (var offset = 0; offset < length * SampleRate && (loops || first + offset < _samples.Length); offset++)
        {
            var time = (double)offset / SampleRate;
            _samples[(first + offset) % _samples.Length] +=
                signal(time) * Math.Min(1, Math.Min(time / Attack, (length - time) / Release));
        }

        return this;
    }
}
