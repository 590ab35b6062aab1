namespace Pravu.VestibularGames;

/// <summary>Two arrows beside the target that can swing out to urge a faster turn. The game keeps them tucked in.</summary>
public sealed class VorGazeTargetFasterIcons : Component
{
    public SceneObject FasterIconLeft => field ??= Child(nameof(FasterIconLeft));
    public SceneObject FasterIconRight => field ??= Child(nameof(FasterIconRight));

    /// <summary>Tucked in at 0, the arrows are out of sight: they would cross the mark.</summary>
    public void SetIconPositions(float distance)
    {
        FasterIconLeft.AnchoredPosition = new(-distance, 0);
        FasterIconRight.AnchoredPosition = new(distance, 0);
        FasterIconLeft.Active = FasterIconRight.Active = distance > 0;
    }

    public void Pulse(float pulseTimeNormalized) =>
        SetIconPositions(float.Lerp(60, 120, MathF.Sin(pulseTimeNormalized)));

    public void Hide() => SetIconPositions(0);
}
