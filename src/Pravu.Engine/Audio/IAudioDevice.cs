namespace Pravu.Engine;

/// <summary>Writes the next stretch of mono sound. May be called from any thread.</summary>
public delegate void AudioFill(Span<float> samples);

/// <summary>The loudspeaker: one mono stream that asks for its samples as it needs them.</summary>
public interface IAudioDevice
{
    void Start(int sampleRate, AudioFill fill);
}
