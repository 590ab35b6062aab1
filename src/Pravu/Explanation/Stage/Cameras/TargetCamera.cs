namespace Pravu.Explanation;

/// <summary>Marks a place for a camera. Its object is named after its <see cref="CameraPosition"/>.</summary>
public sealed class TargetCamera : Component
{
    public float FieldOfView { get; set; } = 60;

    /// <summary>How far ahead its subject is. A move swings round that point, and so never passes through the trainer.</summary>
    public float FocusDistance { get; set; }

    /// <summary>The scene's target for a position, or failing that the one for <see cref="CameraPosition.TRAINER"/>.</summary>
    public static TargetCamera? For(CameraPosition position)
    {
        var name = position.ToString();
        if (Scenes.Find<TargetCamera>(name) is { } target)
            return target;
        Diagnostics.Miss(MissKind.Camera, name, "There is no target camera that matches the input value: " + name);
        return Scenes.Find<TargetCamera>(nameof(CameraPosition.TRAINER));
    }
}
