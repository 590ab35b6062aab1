namespace Pravu.Games;

public sealed partial class TrailsInputSelectorUI
{
    /// <summary>Below the script's line: three large choices, each with a picture of itself.</summary>
    [Template(nameof(TrailsInputSelectorUI))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Row(
                        "Choices",
                        Kit.SoftButton(nameof(MouseButton), "Mouse").Grows(),
                        Kit.SoftButton(nameof(StylusButton), "Draw").Grows(),
                        Kit.SoftButton(nameof(FingerTouchButton), "GestureTapHold").Grows()
                    )
                    .Spaced(24)
            )
            .Size(1240, 0)
            .At(0, -150)
            .Element<TrailsInputSelectorUI>();
}
