using Pravu.Vestibular;

namespace Pravu.Games;

public sealed partial class ScreenSizeSelectorUI
{
    public const float InputWidth = 1200;

    /// <summary>Below the script's line: a picture of the diagonal, the number, and Done.</summary>
    [Template(nameof(ScreenSizeSelectorUI))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Picture("DiagonalImage", "dva_screen_diagonal").Fixed(380, 180),
                Kit.Body("Hint").Reads("flexible_param_info_screen_size_hint").Muted().Centered(),
                Kit.Column(nameof(LayoutGroup)),
                SetupRows.DoneWithReason(Kit.MainButton(nameof(DoneButton), "Check"))
            )
            // A little wider than the script's card's divider behind it, which would show at its rounded corners.
            .Size(InputWidth + 2 * Theme.CardPadding + 12, 0)
            .At(0, -150)
            .Element<ScreenSizeSelectorUI>();
}
