using System.Buffers.Binary;

namespace Pravu.Engine;

/// <summary>
/// Mono sound in 16-bit samples, as it is recorded and heard: the spoken lines that a routine keeps take half the
/// memory that levels in floating point would.
/// </summary>
public sealed record Waveform(short[] Samples, int SampleRate)
{
    private const float Full = 32768;

    public float Seconds => (float)Samples.Length / SampleRate;

    /// <summary>The level of a sample, from -1 to 1.</summary>
    public float this[int index] => Samples[index] / Full;

    /// <summary>From levels between -1 and 1; louder ones are cut off there.</summary>
    public static Waveform FromLevels(ReadOnlySpan<float> levels, int sampleRate)
    {
        var samples = new short[levels.Length];
        for (var i = 0; i < levels.Length; i++)
            samples[i] = (short)Math.Clamp(MathF.Round(levels[i] * Full), short.MinValue, short.MaxValue);
        return new(samples, sampleRate);
    }

    /// <summary>Reads a 16-bit PCM WAV file of any rate and mixes its channels down.</summary>
    /// <exception cref="FormatException">It is something else.</exception>
    public static Waveform FromWav(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new FormatException("not a WAV file");

        var format = Chunk(file, "fmt "u8);
        if (format.Length < 16 || Int16(format, 0) != 1 || Int16(format, 14) != 16)
            throw new FormatException("not 16-bit PCM");
        int channels = Int16(format, 2);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        if (channels < 1 || sampleRate < 1)
            throw new FormatException("no channels or no sample rate");

        var data = Chunk(file, "data"u8);
        var samples = new short[data.Length / 2 / channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var sum = 0;
            for (var channel = 0; channel < channels; channel++)
                sum += Int16(data, (i * channels + channel) * 2);
            samples[i] = (short)(sum / channels);
        }
        return new(samples, sampleRate);
    }

    private static short Int16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt16LittleEndian(bytes[at..]);

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[12..]; rest.Length >= 8; )
        {
            // A file written to a pipe cannot know its size and claims a huge one.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(id))
                return rest.Slice(8, size);
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }
        throw new FormatException("incomplete WAV file");
    }
}
