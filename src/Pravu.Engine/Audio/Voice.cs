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

        var (samples, rate) = sound.Result;
        var length = (double)samples.Length / rate;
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
            output += _gain * SampleAt(samples, _seconds * rate);
            _seconds += 1.0 / Mixer.SampleRate;
        }
        return !Stopped || _gain > 0;
    }

    private static float SampleAt(float[] samples, double position)
    {
        var index = Math.Min((int)position, samples.Length - 1);
        var next = Math.Min(index + 1, samples.Length - 1);
        return float.Lerp(samples[index], samples[next], (float)(position - index));
    }
}
