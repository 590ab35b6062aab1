namespace Pravu.Explanation;

/// <summary>Points from an <see cref="ImageFrame"/> at the same place to a spot on the trainer. Unturned, it points up.</summary>
public sealed class CalloutArrow : StagedElement
{
    public const float Breadth = 64;

    /// <summary>How far short of its target the tip stops, so that it hides nothing.</summary>
    private const float Clearance = 26;

    /// <summary>A point on the stage that the tip follows, wherever she and the camera move.</summary>
    public Func<Vector3>? Target { get; set; }

    /// <param name="rotation">Degrees about x, y and z.</param>
    public void Setup(Vector2 dimensions, Vector2 position, Vector3 rotation)
    {
        Stage(dimensions, position, flipHorizontal: false);
        Object.LocalEulerAngles = rotation;
    }

    protected override void OnUpdate()
    {
        if (!Showing || Target is null || Camera.Main is not { } camera)
            return;
        var canvas = Screen.CanvasRect;
        var seen = camera.Viewpoint.ToViewport(Target(), canvas.Width / canvas.Height);
        var way = new Vector2(
            (seen.X - 0.5f) * canvas.Width - Object.LocalPosition.X,
            (seen.Y - 0.5f) * canvas.Height - Object.LocalPosition.Y
        );
        Object.Angle = float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
        Frame.Height = 2 * Math.Max(way.Length() - Clearance, 0);
    }

    // The head keeps its shape at any size; only the shaft stretches.
    [Template(nameof(CalloutArrow))]
    private static Node Build() =>
        new Node(
            "",
            new Node(
                "Frame",
                new Node("Shaft").Span(0.5f, 0.5f, 0.5f, 1, new(-7, 36, -7, 0)).Painted(Theme.Primary).PassesPointer(),
                Kit.Icon("Head", "Navigation", size: Breadth).Pin(Anchor.Top)
            )
        ).Element<CalloutArrow>();
}
