namespace Pravu.Games;

public sealed partial class is_Tutorial
{
    // Where the message card goes for each step, clear of the control that the step asks for.
    private static readonly (string Name, float X, float Y, float Width, float Height)[] s_places =
    [
        ("TargetCenterLarge", 0, 0, 900, 400),
        ("TargetCenterSmall", 0, 40, 720, 280),
        ("TargetCenterUpperRight", 300, 190, 680, 280),
        ("TargetRightSmall", -340, -380, 680, 220),
        ("TargetSmallCenterLeft", -260, 120, 680, 280),
        ("TargetSmallLowerRight", 360, -300, 680, 280),
        ("TargetRightMedium", -360, 120, 640, 300),
        ("TargetBottomWide", 0, 60, 1000, 240),
    ];

    public static Node Build() =>
        new Node(
            "Tutorial",
            [
                .. s_places.Select(place => new Node(place.Name).Size(place.Width, place.Height).At(place.X, place.Y)),
                is_TutorialDialog.Build(),
                is_TutorialArrow.Build(),
            ]
        )
            .Fill()
            .With<is_Tutorial>(tour => tour.Showing = true);
}
