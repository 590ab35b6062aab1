namespace Pravu.Games;

public sealed partial class is_Tutorial
{
    // Where the message card goes for each step, clear of the control that the step asks for. The bag's three steps
    // are placed beside their controls when they come, and take only their sizes from here.
    private static readonly (string Name, float X, float Y, float Width, float Height)[] s_places =
    [
        ("TargetCenterLarge", 0, 40, 960, 340),
        ("TargetCenterSmall", 0, 80, 760, 210),
        ("TargetCenterUpperRight", 300, 230, 700, 210),
        ("TargetRightSmall", -340, -390, 700, 210),
        ("TargetSmallCenterLeft", -260, 160, 700, 210),
        ("TargetSmallLowerRight", 360, -360, 700, 210),
        ("TargetRightMedium", 0, 0, 1000, 150),
        ("TargetBottomWide", 0, 0, 1000, 150),
    ];

    public static Node Build() => new Node(
            "Tutorial",
            [
                .. s_places.Select(place => new Node(place.Name).Size(place.Width, place.Height).At(place.X, place.Y)),
                // Under the card that she reads, the bar fades with the house, as under any dialog: bright, its rooms and
                // Leave looked ready to press.
                new Node(VeilName)
                    .Fill()
                    .Painted(Theme.Scrim)
                    .Element()
                    .With<CoversBehind>(shade => shade.IsShade = true),
                is_TutorialDialog.Build(),
                is_TutorialArrow.Build(),
            ]
        ).Fill().With<is_Tutorial>(tour => tour.Showing = true);
}
