namespace Pravu.Engine;

/// <summary>
/// Adds up what the audio sources play for the device. Nothing is read back from here: the
/// sources keep their own time, so the app has the same pace with and without a device.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private static List<Voice>? s_voices;

    /// <summary>Sends sounds to a device from now on; null returns to silence.</summary>
    public static void Connect(IAudioDevice? device)
    {
        List<Voice> voices = [];
        s_voices = device is null ? null : voices;
        device?.Start(SampleRate, samples => Fill(voices, samples));
    }

    internal static Voice? Play(AudioClip clip, float fromSeconds, float volume, bool loop)
    {
        if (s_voices is not { } voices || clip.Sound is not { } sound)
            return null;

        var voice = new Voice(sound, fromSeconds, volume, loop);
        lock (voices)
            voices.Add(voice);
        return voice;
    }

    private static void Fill(List<Voice> voices, Span<float> samples)
    {
        samples.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(samples))
                    voices.RemoveAt(i);
        }
        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }
}
