namespace Pravu.Explanation;

/// <summary>The clock of an animated mark on the floor.</summary>
public sealed class FloorMarker : Component
{
    public bool IsPlaying { get; private set; }
    public float Elapsed { get; private set; }

    public void Play() => (IsPlaying, Elapsed) = (true, 0);

    public void Stop() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (IsPlaying)
            Elapsed += Time.Delta;
    }
}
