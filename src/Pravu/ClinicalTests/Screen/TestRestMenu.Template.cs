namespace Pravu.ClinicalTests;

public sealed partial class TestRestMenu
{
    // Rest stands where Back would, clear of +1 in the middle; the card beside the clock says what resting means. It
    // hangs from the top, where the line's words were, so that however long its words run the laps below stay seen.
    [Template(nameof(TestRestMenu))]
    private static Node Build() =>
        new Node(
            "",
            Kit.SheetCard(
                    "BannerImage",
                    Kit.IconHeading("BannerTitle", "PauseCircleOutline").Reads("test_rest_menu_banner_text"),
                    Kit.Body("TextField")
                )
                .Spaced(16)
                .Size(700, 0)
                .Pivot(new(0.5f, 1))
                .At(300, 365)
                .Element(),
            Kit.QuietButton("RestButton", "PauseCircleOutline")
                .Hugs(300)
                .Pin(Anchor.Bottom)
                .Pivot(new(0, 0.5f))
                .At(-650, 105)
                .Hidden()
        )
            .Fill()
            .Element<TestRestMenu>();
}
