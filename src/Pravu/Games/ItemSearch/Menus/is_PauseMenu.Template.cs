namespace Pravu.Games;

public sealed partial class is_PauseMenu
{
    private const float CardWidth = 900;
    private const float CardHeight = 620;

    // The question and its two buttons need less room than the three choices; the card fits what it shows.
    private const float QuestionCardHeight = 480;

    // The three choices and the question that follows one of them share the card's lower part, one at a time.
    [Template(nameof(is_PauseMenu))]
    private static Node Build() =>
        new Node(
            nameof(is_PauseMenu),
            Kit.Scrim(),
            Kit.Card(
                    "Card",
                    Kit.IconHeading("PauseTitle", "PauseCircleOutline").DockTop(100, new(48, 48, 48, 0)),
                    Kit.Body("PauseText").Muted().DockTop(90, new(48, 150, 48, 0)),
                    Kit.Column(
                            "PauseButtons",
                            Kit.GoButton("ContinueButton", "Play").Reads("is_pause_menu_continue"),
                            Kit.QuietButton("RestartButton", "Restart").Reads("is_pause_menu_restart"),
                            Kit.QuietButton("QuitButton", "ExitToApp").Reads("is_pause_menu_quit")
                        )
                        .Spaced(Theme.Gap)
                        .Fill(new(120, 250, 120, 48)),
                    Kit.Column(
                            "ExitGameDialog",
                            Kit.Body("ExitGameLabel"),
                            Kit.ButtonRow(Kit.QuietButton("Button_Left", "ArrowLeft"), Kit.DangerButton("Button_Right"))
                        )
                        .Spaced(48)
                        .Align(Anchor.Top)
                        .DockTop(240, new(48, 150, 48, 0))
                        .Element<AdaptiveUIPanel>()
                )
                .Size(CardWidth, CardHeight)
        )
            .Fill()
            .Pops("Card")
            .Element<is_PauseMenu>();
}
