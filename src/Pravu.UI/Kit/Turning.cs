namespace Pravu.UI;

/// <summary>Turns its object clockwise, also while the game is frozen.</summary>
public sealed class Turning : Component
{
    private const float DegreesPerSecond = 300;

    protected override void OnUpdate() => Object.Angle = -(float)(Time.RealNow * DegreesPerSecond % 360);
}
