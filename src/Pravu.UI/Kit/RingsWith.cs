namespace Pravu.UI;

/// <summary>
/// What the focus ring goes around with its control, as the 0 and 100 at the ends of a scale: drawn along the control's
/// edge, the ring went over them.
/// </summary>
public sealed class RingsWith : Component
{
    public List<SceneObject> Parts { get; } = [];
}
