namespace Pravu.Engine;

/// <summary>One playing of a clip in the mixer. The frame loop steers it; the device reads it.</summary>
internal sealed class Voice(Task<Waveform> sound, double startSeconds, float volume, bool loop)
{
    // Volume changes and stops take about 5 ms, so that they do not click.
    private const float GainStep = 1f / (Mixer.SampleRate / 200);

    private double _seconds = startSeconds;
    private float _gain = startSeconds > 0 ? 0 : volume;

    public volatile float Volume = volume;
    public volatile bool Loop = loop;
    public volatile bool Stopped;

    /// <summary>Adds the next samples to the mix; false once there will be no more.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (!sound.IsCompletedSuccessfully)
            return !Stopped && !sound.IsCompleted;

        var waveform = sound.Result;
        var (rate, length) = (waveform.SampleRate, (double)waveform.Seconds);
        var target = Stopped ? 0 : Volume;
        foreach (ref var output in mix)
        {
            if (_seconds >= length)
            {
                if (!Loop || length == 0)
                    return false;
                _seconds %= length;
            }
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            output += _gain * LevelAt(waveform, _seconds * rate);
            _seconds += 1.0 / Mixer.SampleRate;
        }
        return !Stopped || _gain > 0;
    }

    private static float LevelAt(Waveform waveform, double position)
    {
        var last = waveform.Samples.Length - 1;
        var index = Math.Min((int)position, last);
        return float.Lerp(waveform[index], waveform[Math.Min(index + 1, last)], (float)(position - index));
    }
}
