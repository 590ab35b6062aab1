namespace Pravu.VestibularGames;

public sealed partial class RememberedTarget_DemoSequence
{
    // The knight and his pointer stand in front of the fog, which hides only the castle and its target.
    public static Node Build() =>
        new Node(
            "RememberedTarget_Demo",
            KnightNode(),
            Kit.Picture("DemoMouse", "rt_demo_pointer").Size(90, 90).Pivot(new(0.2f, 0.9f)).At(1920, 0)
        )
            .Fill()
            .Element<RememberedTarget_DemoSequence>();

    /// <summary>The target that he looks at, and where his miss lands: on the castle, under the fog.</summary>
    public static Node Targets() =>
        new Node(
            "RememberedTarget_DemoTargets",
            new Node(
                "PracticeTarget",
                new Node("PracticeTargetBounds")
                    .Size(400, 400)
                    .Painted(Color.White, Sprite.Load("rt_target_bounds"))
                    .PassesPointer(),
                new Node("PracticeTargetImage").Fill().Painted(Color.White, Sprite.Load("rt_target")).PassesPointer()
            )
                .Size(135, 135)
                .At(140, 20)
                .Element<RememberedTarget_PracticeTarget>(),
            new Node("MissedShot").Size(20, 20).At(420, 300)
        )
            .Fill()
            .PassesPointer();

    // He stands at the left, just off the screen until he walks in; his head turns about his neck, on his shoulders.
    private static Node KnightNode() =>
        new Node(
            "Knight",
            Kit.Picture("Body", "rt_knight_body").Size(300, 440).At(0, -150),
            new Node("Head", Kit.Picture("HeadPicture", "rt_knight_head_open").Size(230, 230).At(0, 70), new Node(
                    "EyeRotate",
                    new Node(
                        "Eye",
                        // It starts clear of his helmet, so that it reads as where he looks.
                        new Node("GazeLine")
                            .Size(456, 14)
                            .Pivot(new(0, 0.5f))
                            .At(30, 0)
                            .Painted(Color.White, Sprite.Load("rt_gaze_line"))
                            .PassesPointer()
                    ).Size(1, 1)
                ).Size(1, 1).At(69, 61)).Size(230, 40).Pivot(new(0.5f, 0)).At(0, 3)
        )
            .Span(0, 0.5f, 0, 0.5f)
            .Size(320, 560)
            .Pivot(new(1, 0.5f))
            .At(0, -60)
            .With<RememberedTarget_Knight>();
}
