/*
 * Lays out the rest menu: a scrim, the card of choices, the page that teaches pursed-lip breathing
 * and the confirmation popup. The rest of RestMenu_V4 finds these nodes by name, so a name such as
 * "Choices", "LearnPursedPage" or "SkipExerciseButton" must be changed in both places. Presses get
 * their actions in BindButtons, and EnableButtons decides which of the optional choices show.
 */
using Pravu.Exercise;

namespace Pravu.Play;

public sealed partial class RestMenu_V4
{
    /// <summary>
    /// Registered under the class's own name, so renaming the class renames the template too. The
    /// popup's own scrim is switched off, as the menu already has one as its first child.
    /// </summary>
    [Template(nameof(RestMenu_V4))]
    private static Node Build() =>
        new Node(
            "",
            Kit.Scrim(),
            ChoicesCard(),
            Kit.SheetCard(
                    "LearnPursedPage",
                    PursedLipDemo.Build(),
                    Kit.ButtonRow(
                        Kit.QuietButton("CancelPageButton", "ArrowLeft").Reads("restmenu_learn_cancel_button")
                    )
                )
                .Size(1200, 0)
                .At(0, -40)
                .Element(),
            Kit.Confirmation<PopupConfirmationMessage>(Kit.Badge("Question", "HelpCircleOutline", size: 96))
                .Preset(popup => popup.Child<RichText>("MessageText").Alignment = TextAlignment.Center)
                .Preset(popup => popup.Child("Scrim").Active = false)
        )
            .Fill()
            .Element<RestMenu_V4>();

    /// <summary>
    /// Optional choices are buttons that EnableButtons can hide one by one. In a rating step,
    /// restart, skip and rate are hidden, which leaves continue, settings and exit, and the
    /// breathing lesson if she has access to it. The counter gets its numbers from ShowProgress
    /// each time the menu comes in.
    /// </summary>
    private static Node ChoicesCard() =>
        Kit.SheetCard(
                "Choices",
                Kit.Row(
                    "Header",
                    Kit.Column(
                            "Words",
                            Kit.Title("Title").Reads("restmenu_title"),
                            Kit.Body("Advice").Reads("restmenu_advice").Muted()
                        )
                        .Spaced(6)
                        .Grows(),
                    Kit.Counter<ExerciseRoutineProgressCounter>("RoutineProgressCounter", 270, showsTarget: true)
                        .Showing()
                ),
                // However Rest was opened, by Escape or by its button, Return goes on with what she was doing.
                Kit.GoButton("ContinueButton", "Play")
                    .Reads("restmenu_continue_button")
                    .HelpTarget("RestMenuContinue")
                    .With<FocusOnArrival>(first => first.InFront = true),
                Kit.ButtonRow(
                        Kit.QuietButton("RestartButton", "Restart").Reads("restmenu_restart_button"),
                        Kit.QuietButton("SkipExerciseButton", "SkipNext").Reads("restmenu_skip_button")
                    )
                    .HelpTarget("RestMenuRestartOrSkip"),
                Kit.SoftButton("RateMyExertionButton", "ClipboardPulseOutline").Reads("restmenu_rate_button"),
                Kit.SoftButton("LearnPursedLipsButton", "Lungs").Reads("restmenu_learn_button"),
                Kit.ButtonRow(
                    Kit.QuietButton("SettingsButton", "CogOutline").Reads("settings_button_text"),
                    Kit.QuietButton("ExitRoutineButton", "ExitToApp")
                        .Reads("restmenu_exit_button")
                        .HelpTarget("RestMenuExit")
                )
            )
            .Spaced(20)
            .Size(900, 0)
            .At(0, -45)
            .Element();
}
