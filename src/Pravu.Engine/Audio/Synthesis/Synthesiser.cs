/*
 * Adds the notes of a score into one buffer of floats, then treats that buffer as a whole. Each
 * note is noise or a sum of sine partials, shaped over time by Pitch and Loudness, whose times
 * count from the start of the note. Reverb, the folding of a loop and the limiting of the peak
 * follow in that order, since each works on the result of the one before.
 */
using System.Runtime.CompilerServices;

namespace Pravu.Engine;

/// <summary>Turns a score into samples. Shares no state, so it may run on any thread.</summary>
internal static class Synthesiser
{
    private const int Rate = Mixer.SampleRate;
    private const float Ceiling = 0.95f;
    private const float LongestRing = 6;

    // Lengths without common factors, so that the echoes blur and do not ring at one pitch.
    private static readonly int[] s_echoDelays = [1307, 1637, 1811, 1931, 2203, 2591];

    public static Waveform Render(Score score)
    {
        var length = (int)(score.Seconds * Rate);
        var samples = new float[length + (score.Loops ? (int)(LongestRing * Rate) : 0)];
        // The fixed seed makes a score render with the same noise each time; the notes draw from
        // it in turn, so their order matters.
        var noise = new Random(1);
        foreach (var note in score.Notes)
        {
            var end = Math.Min((int)(note.End * Rate), samples.Length);
            var span = samples.AsSpan((int)(note.Start * Rate)..end);
            if (note.Instrument.Partials.Length == 0)
                AddNoise(span, note, noise);
            foreach (var partial in note.Instrument.Partials)
                AddPartial(span, note, partial);
        }
        // Comes before the folding, so that the echoes past the end of a loop are carried to its
        // start as well.
        if (score.Reverb > 0)
            AddReverb(samples, score.Reverb);

        // In a loop of 2 seconds, what rings at 5 seconds lands at 1 second. Without a loop the
        // buffer has no tail and nothing happens here.
        for (var i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];
        Array.Resize(ref samples, length);
        KeepBelowCeiling(samples);
        return Waveform.FromLevels(samples, Rate);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddPartial(Span<float> samples, Note note, Instrument.Partial partial)
    {
        // A sine above half the sample rate would be heard as a false lower pitch, so the partial
        // is left out even if only one end of the glide is too high.
        if (Math.Max(note.FromHertz, note.ToHertz) * partial.Ratio > Rate / 2)
            return;

        var (phase, level, fade) = (0f, partial.Level, MathF.Exp(-partial.Damping / Rate));
        // Stops once the partial has faded out: from level 1 with a damping of 55, after about
        // 0.15 seconds. A damping of 0 keeps the level constant.
        for (var i = 0; i < samples.Length && level > 0.0002f; i++, level *= fade)
        {
            var time = (float)i / Rate;
            samples[i] += level * Loudness(note, time) * MathF.Sin(phase * MathF.Tau);
            // The phase counts turns and is summed step by step, so a glide bends without jumps.
            // Dropping whole turns keeps the float precise in long notes.
            phase += Pitch(note, time) * partial.Ratio / Rate;
            phase -= (int)phase;
        }
    }

    // White noise through a state-variable band-pass filter.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddNoise(Span<float> samples, Note note, Random noise)
    {
        var (low, band, level) = (0f, 0f, 1f);
        var fade = MathF.Exp(-note.Instrument.NoiseDamping / Rate);
        for (var i = 0; i < samples.Length && level > 0.0002f; i++, level *= fade)
        {
            var time = (float)i / Rate;
            // The cap keeps the filter from running away at high pitches.
            var tuning = Math.Min(MathF.Tau * Pitch(note, time) / Rate, 0.9f);
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - band);

            // A narrower band lets less through; this evens the loudness out.
            samples[i] += level * Loudness(note, time) * band * 0.6f / MathF.Sqrt(tuning);
        }
    }

    /// <summary>
    /// Moves evenly in hertz and holds the final pitch during the release: from 200 to 400 Hz,
    /// halfway is 300.
    /// </summary>
    private static float Pitch(in Note note, float time) =>
        float.Lerp(note.FromHertz, note.ToHertz, Math.Min(time / note.Length, 1));

    /// <summary>
    /// Rises along a smooth S-curve and falls as a square: halfway through the release a quarter of
    /// the volume is left. The rise goes on past the note's length, so a note shorter than its
    /// attack never reaches full volume.
    /// </summary>
    private static float Loudness(in Note note, float time)
    {
        var rise = Math.Min(time / note.Instrument.Attack, 1);
        var fall = Math.Clamp(1 - (time - note.Length) / note.Instrument.Release, 0, 1);
        return note.Volume * rise * rise * (3 - 2 * rise) * fall * fall;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddReverb(float[] samples, float amount)
    {
        // Each delay line is fed from this copy, so the lines work side by side and do not echo
        // one another.
        var dry = (float[])samples.Clone();
        foreach (var delay in s_echoDelays)
        {
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                // The slot still holds what was stored one delay ago; it must be read before the
                // last line overwrites it. Each pass is softened and scaled by 0.75, so the echoes
                // die away.
                ref var echo = ref line[i % delay];
                dulled += (echo - dulled) * 0.5f;
                samples[i] += dulled * amount / s_echoDelays.Length;
                echo = dry[i] + dulled * 0.75f;
            }
        }
    }

    /// <summary>
    /// One factor for the whole sound keeps its balance: a peak of 1.9 halves every sample. Quieter
    /// sound, silence included, is left alone.
    /// </summary>
    private static void KeepBelowCeiling(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        if (peak > Ceiling)
            foreach (ref var sample in samples.AsSpan())
                sample *= Ceiling / peak;
    }
}
