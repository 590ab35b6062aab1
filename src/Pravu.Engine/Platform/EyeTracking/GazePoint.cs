namespace Pravu.Engine;

/// <summary>
/// Where the eyes look: across the view from 0 to 1 (y up), in pixels of the screen, and when, in microseconds on the
/// tracker's clock.
/// </summary>
public readonly record struct GazePoint(Vector2 Viewport, Vector2 Screen, long Timestamp)
{
    /// <summary>Eyes that have sent no gaze for this long are taken to be closed.</summary>
    public const float ClosedAfterSeconds = 0.25f;

    public static GazePoint None => new(new Vector2(0.5f), Vector2.Zero, long.MinValue);

    public bool IsNewerThan(long now, float seconds) =>
        Timestamp != long.MinValue && now - Timestamp < seconds * 1_000_000;
}
