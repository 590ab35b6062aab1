namespace Pravu.Games;

public sealed partial class is_BackgroundController
{
    private const float WipeBarWidth = 36;

    /// <summary>The old room lies above the new one, in a layer that clips it as its edge moves.</summary>
    public static Node Build() =>
        new Node(
            "Rooms",
            new Node(MainLayerName).Fill(),
            new Node(PreviousLayerName).Fill().With<Mask>(),
            new Node("WipeBar", new Node("Shade").Fill().Painted(Color.White.WithAlpha(0.85f)))
                .Size(WipeBarWidth, 0)
                .With<CanvasGroup>()
                .With<is_BackgroundWipeBar>()
        )
            .Fill()
            .Ground()
            .With<is_BackgroundController>();
}
