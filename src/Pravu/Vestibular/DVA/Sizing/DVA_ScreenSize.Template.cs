namespace Pravu.Vestibular;

public sealed partial class DVA_ScreenSize
{
    public const float InputWidth = 1200;

    /// <summary>Low enough to leave the script's line three rows above the card, as a longer Spanish line takes.</summary>
    public const float CardY = -150;

    [Template(nameof(DVA_ScreenSize))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Picture(nameof(DistanceImage), "dva_screen_diagonal").Fixed(380, 180).Element(),
                Kit.Body("Hint").Reads("flexible_param_info_screen_size_hint").Muted().Centered(),
                Kit.Column(nameof(LayoutGroup)),
                SetupRows.DoneWithReason(Kit.MainButton(nameof(DoneButton), "Check").Reads("dva_sizing_done_button"))
            )
            .Size(InputWidth + 2 * Theme.CardPadding, 0)
            .At(0, CardY)
            .Element<DVA_ScreenSize>();
}
