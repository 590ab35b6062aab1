namespace Pravu.VestibularGames;

/// <summary>
/// Shows where the head points: a circle on the screen, or, when the head points past the edge, an arrow at the edge
/// that points back to the middle. The head tracker places it with every sample.
/// </summary>
public sealed class GazeShiftingHeadTrackingCircle : Component
{
    public const float Diameter = 300;
    public const float Radius = Diameter / 2;

    public CanvasGroup HeadCircleFader => field ??= Child("Circle").GetOrAdd<CanvasGroup>();
    public CanvasGroup HeadArrowFader => field ??= Child("Arrow").GetOrAdd<CanvasGroup>();
    public SceneObject HeadArrowTransform => field ??= Child("Arrow");

    /// <summary>Keeps circle and arrow hidden, as in play without a tracker.</summary>
    public bool LockCircle { get; set; }

    public SceneObject RectTransform => Object;

    public void ToggleCircle(bool show) => HeadCircleFader.Alpha = show && !LockCircle ? 1 : 0;

    public void ToggleArrow(bool show) => HeadArrowFader.Alpha = show && !LockCircle ? 1 : 0;

    public static void ToggleFader(CanvasGroup fader, bool show) => fader.Alpha = show ? 1 : 0;

    public void SetPosition(Vector2 headAngleCanvasPos, Vector2 outOfBoundsCanvasPos, bool outOfRange)
    {
        var at = outOfRange ? outOfBoundsCanvasPos : headAngleCanvasPos;
        Utilities.SetRectTransform(Object, at.X, at.Y, Diameter, Diameter);
        ToggleArrow(outOfRange);
        ToggleCircle(!outOfRange);
    }

    protected override void OnCreate() => (HeadCircleFader.Alpha, HeadArrowFader.Alpha) = (0, 0);

    // The arrow keeps pointing back to the middle of the screen, wherever the head has gone.
    protected override void OnUpdate()
    {
        var toMiddle = -Object.AnchoredPosition;
        if (toMiddle.LengthSquared() > 1)
            HeadArrowTransform.Angle = float.RadiansToDegrees(MathF.Atan2(toMiddle.Y, toMiddle.X)) - 90;
    }

    [Template(nameof(GazeShiftingHeadTrackingCircle))]
    private static Node Build() =>
        new Node(
            nameof(GazeShiftingHeadTrackingCircle),
            new Node(
                "Circle",
                new Node("Fill").Fill(14).Painted(Theme.Accent.WithAlpha(0.22f), Sprite.Circle).PassesPointer(),
                new Node("Ring").Fill().Painted(Theme.Primary, Sprite.Ring(14)).PassesPointer(),
                Kit.Icon("Head", "AccountOutline", Theme.Primary, 84).PassesPointer()
            ).Fill(),
            new Node(
                "Arrow",
                new Node("Disc").Fill(60).Painted(Theme.Primary, Sprite.Circle).PassesPointer(),
                Kit.Icon("Head", "ArrowUpBold", Color.White, 110).PassesPointer()
            ).Fill()
        )
            .Size(Diameter, Diameter)
            .With<GazeShiftingHeadTrackingCircle>();
}
