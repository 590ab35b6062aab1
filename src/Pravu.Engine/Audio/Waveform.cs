using System.Buffers.Binary;

namespace Pravu.Engine;

/// <summary>Mono sound, with samples from -1 to 1.</summary>
public sealed record Waveform(float[] Samples, int SampleRate)
{
    public float Seconds => (float)Samples.Length / SampleRate;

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
        var samples = new float[data.Length / 2 / channels];
        for (var i = 0; i < samples.Length * channels; i++)
            samples[i / channels] += Int16(data, i * 2) / (32768f * channels);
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
