/*
 * Builds and switches one example of a ring that opens a fixed way. Build derives the ring's
 * angle, the word's text key and the arrow's icon from a single direction, so the three agree, and
 * Show then switches the example and its arrow key.
 */
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>One example ring turned a fixed way, with the word for the way below it and the arrow key that answers it.</summary>
public sealed class OptotypeDirection : Component
{
    public const float RingSize = 100;

    /// <summary>
    /// Set by Build as a record of the direction; a later change does not turn the ring.
    /// </summary>
    public DVA_Optotype_Direction Direction { get; set; }
    public Image KeyboardArrow => field ??= Child<Image>("KeyboardArrow");

    public void Show(bool show, bool showeyboardArrow)
    {
        Object.Active = show;
        // The arrow lies inside the example, so it is seen only while the example is shown too.
        KeyboardArrow.Object.Active = showeyboardArrow;
    }

    public static Node Build(DVA_Optotype_Direction direction, float x) =>
        new Node(
            "OptotypeDirection_" + direction,
            new Node("Disc").Size(RingSize * 1.5f, RingSize * 1.5f).At(0, 40).Painted(Theme.Paper, Sprite.Circle),
            new Node("Ring")
                .Size(RingSize, RingSize)
                .At(0, 40)
                .With<LandauRing>(ring => ring.Angle = OptotypeDisplay.DVADirectionToAngle(direction)),
            Kit.Label("Way")
                .Reads("dva_gap_" + direction.ToString().ToLowerInvariant())
                .Centered()
                .Size(RingSize * 2, 44)
                .At(0, -62),
            new Node("KeyboardArrow", Kit.Icon("Icon", "Arrow" + Capitalised(direction) + "Bold", Theme.Ink, 52))
                .Size(84, 84)
                .At(0, -130)
                .Painted(Theme.Paper, Sprite.Rounded(14).Bordered(3, Theme.Outline))
        )
            .Size(RingSize * 2, 350)
            .At(x, 0)
            .With<OptotypeDirection>(example => example.Direction = direction)
            .Inactive();

    /// <summary>
    /// LEFT becomes Left, for the icon ArrowLeftBold. The enum's names thus reach into icon names
    /// and, in lower case, text keys such as dva_gap_left, so renaming a member breaks both.
    /// </summary>
    private static string Capitalised(DVA_Optotype_Direction direction) =>
        direction.ToString()[..1] + direction.ToString()[1..].ToLowerInvariant();
}
