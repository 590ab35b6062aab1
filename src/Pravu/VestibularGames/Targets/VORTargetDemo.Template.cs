namespace Pravu.VestibularGames;

public sealed partial class VORTargetDemo
{
    private const float PictureSize = 200;

    // The plant and the target side by side are centred on the card together: the plant at the left, a gap of 80,
    // then the target, which moves off the middle only while the plant is beside it.
    private const float PlantX = -140;
    internal const float TargetBesidePlantX = 100;

    [Template(nameof(VORTargetDemo))]
    private static Node Build() =>
        Kit.Card(
                "Card",
                Stage(
                    nameof(SoloTarget),
                    Picture("Target", Theme.Primary, slow: false).Named("Pulses").At(0, 75),
                    // Without a tracker she holds a button to grow her plant: the plant that grows stands beside
                    // the target while she is told so.
                    new Node(
                        "GrowHint",
                        Kit.Picture("Plant", "vor_demo_sprout").Size(120, 160).At(PlantX, 75),
                        Kit.Label("HintText").Reads("vor_demo_grow_hint").Centered().Size(820, 140).At(0, -130)
                    ).Fill()
                ),
                Stage(
                    nameof(BothTargetsA),
                    Pair(
                        Picture("OnTarget", Theme.Primary, slow: false),
                        nameof(LabelEyesOnTarget),
                        Picture("Pulses", Theme.Danger, slow: false),
                        nameof(LabelEyesOffTarget)
                    )
                ),
                Stage(
                    nameof(BothTargetsB),
                    Pair(
                        Picture("FastEnough", Theme.Primary, slow: false),
                        nameof(LabelHeadSpeedGood),
                        Picture("TooSlow", Theme.Primary, slow: true),
                        nameof(LabelHeadSpeedSlow)
                    )
                )
            )
            .Size(900, 420)
            .At(0, 20)
            .With<VORTargetDemo>();

    private static Node Stage(string name, params Node[] pieces) =>
        new Node(name, pieces).Fill().With<CanvasGroup>().With<VORTargetDemoTarget>();

    private static Node Pair(Node left, string leftLabel, Node right, string rightLabel) =>
        new Node(
            "Pair",
            left.At(-210, 40),
            Kit.Label(leftLabel).Centered().Size(400, 90).At(-210, -130),
            right.At(210, 40),
            Kit.Label(rightLabel).Centered().Size(400, 90).At(210, -130)
        ).Fill();

    /// <summary>The game's target as it looks in one state: the mark's colour says where the eyes are, red ground a slow head.</summary>
    private static Node Picture(string name, Color mark, bool slow) =>
        new Node(
            name,
            Kit.Picture("Ground", "VOR Target 0").Fill(),
            slow ? Kit.Picture("Slow", "vor_target_slow").Fill(PictureSize / 30) : null,
            Kit.Picture("Mark", "vor_target_crosshair").Size(60, 60).Colored(mark)
        ).Size(PictureSize, PictureSize);
}
