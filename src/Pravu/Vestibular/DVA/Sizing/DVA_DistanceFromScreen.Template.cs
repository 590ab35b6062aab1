namespace Pravu.Vestibular;

public sealed partial class DVA_DistanceFromScreen
{
    [Template(nameof(DVA_DistanceFromScreen))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Picture("DistanceImage", "dva_viewing_distance_far").Fixed(380, 180),
                Kit.Body("Hint").Reads("dva_distance_hint").Muted().Centered(),
                Kit.Column(nameof(LayoutGroup)),
                Kit.ButtonRow(Kit.MainButton(nameof(DoneButton), "Check").Reads("dva_sizing_done_button"))
            )
            .Size(DVA_ScreenSize.InputWidth + 2 * Theme.CardPadding, 0)
            .At(0, DVA_ScreenSize.CardY)
            .Element<DVA_DistanceFromScreen>();
}
