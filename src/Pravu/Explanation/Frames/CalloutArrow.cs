namespace Pravu.Explanation;

/// <summary>Points from an <see cref="ImageFrame"/> at the same place to a spot on the trainer. Unturned, it points up.</summary>
public sealed class CalloutArrow : StagedElement
{
    /// <param name="rotation">Degrees about x, y and z.</param>
    public void Setup(Vector2 dimensions, Vector2 position, Vector3 rotation)
    {
        Stage(dimensions, position, flipHorizontal: false);
        Object.LocalEulerAngles = rotation;
    }

    // The head keeps its shape at any size; only the shaft stretches.
    [Template(nameof(CalloutArrow))]
    private static Node Build() =>
        new Node(
            "",
            new Node(
                "Frame",
                new Node("Shaft").Span(0.5f, 0.5f, 0.5f, 1, new(-7, 36, -7, 0)).Painted(Theme.Primary).PassesPointer(),
                Kit.Icon("Head", "Navigation", size: 64).Pin(Anchor.Top)
            )
        ).Element<CalloutArrow>();
}
