namespace Pravu.Vestibular;

public sealed partial class DVA_DistanceFromScreen
{
    // Its hint runs to two lines, so the card is taller than the size's: a smaller picture and a place a little lower
    // keep it clear of the rule under a three-line Spanish question, and inside the words' card.
    private const float CardY = DVA_ScreenSize.CardY - 16;

    [Template(nameof(DVA_DistanceFromScreen))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Picture("DistanceImage", "dva_viewing_distance_far").Fixed(316, 150),
                Kit.Body("Hint").Reads("dva_distance_hint").Muted().Centered(),
                Kit.Column(nameof(LayoutGroup)),
                SetupRows.DoneWithReason(Kit.MainButton(nameof(DoneButton), "Check").Reads("dva_sizing_done_button"))
            )
            .Size(DVA_ScreenSize.InputWidth + 2 * Theme.CardPadding, 0)
            .At(0, CardY)
            .Element<DVA_DistanceFromScreen>();
}
