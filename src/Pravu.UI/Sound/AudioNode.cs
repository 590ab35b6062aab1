namespace Pravu.UI;

/// <summary>An effect's source, with what it was doing when everything was paused or muted.</summary>
internal sealed class AudioNode(AudioSource source)
{
    public AudioSource Source => source;
    public bool WasPlaying { get; set; }
    public bool WasMuted { get; set; }
    public bool IsSpent => source.IsDestroyed || !(WasPlaying || WasMuted || source.IsPlaying);
}
