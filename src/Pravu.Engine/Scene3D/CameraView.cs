namespace Pravu.Engine;

/// <summary>Fills its rectangle with what a camera sees: the whole window behind the HUD, or one panel.</summary>
public sealed class CameraView : ShotView
{
    public string CameraName { get; set; } = Camera.MainName;

    private Camera? Source => field = field.Alive() ?? Scenes.Find<Camera>(CameraName);

    protected override Shot? TakeShot(float aspect) =>
        Source is { IsActiveAndEnabled: true } camera ? camera.TakeShot() : null;
}
