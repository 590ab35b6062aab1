namespace Pravu.Games;

public sealed partial class is_TutorialArrow
{
    private const float ArrowSize = 150;

    /// <summary>How far the picture reaches from its tip, with its bounce.</summary>
    public const float Reach = ArrowSize + 10 + 40;

    /// <summary>The arrow's tip is the object's own point; the picture lies up and to the right of it, or mirrored.</summary>
    public static Node Build() =>
        new Node(
            "TutorialArrow",
            new Node(
                MoverName,
                Kit.Picture("ArrowPicture", "is_tutorial_arrow")
                    .Size(ArrowSize, ArrowSize)
                    .At(ArrowSize / 2 + 10, ArrowSize / 2 + 10)
            )
        )
            .Size(0, 0)
            .Element<is_TutorialArrow>();
}
