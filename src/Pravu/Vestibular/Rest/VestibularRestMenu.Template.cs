/*
 * Lays out the rest menu as one tree of nodes: a scrim, a card that holds the words, buttons and
 * volume controls, and a confirmation popup. Nothing here says what a button does. BringIn sets
 * the press actions each time the menu opens, after finding the buttons by the names given here.
 */
using Pravu.Accounts;

namespace Pravu.Vestibular;

public sealed partial class VestibularRestMenu
{
    /// <summary>
    /// The names must match the strings that the class's properties look up, such as "SkipButton"
    /// and "VolumeControlsPanel"; rename both together. The text of Skip is only its ordinary one:
    /// BringIn sets it again at each opening, for example to vor_restmenu_skip_last_button on the
    /// last exercise. In the acuity test Exit is reworded too.
    /// </summary>
    [Template(nameof(VestibularRestMenu))]
    private static Node Build() => new Node(
            "",
            Kit.Scrim(),
            Kit.SheetCard(
                    "Choices",
                    Kit.Column(
                            "Words",
                            Kit.Title("Title").Reads("vor_restmenu_title"),
                            Kit.Body("Advice").Reads("vor_restmenu_advice").Muted()
                        )
                        .Spaced(6),
                    // Every time Rest opens, Return goes on with what she was doing, never with the Skip that she
                    // left the ring on last time.
                    Kit.GoButton("ContinueButton", "Play")
                        .Reads("vor_restmenu_continue_button")
                        .With<FocusOnArrival>(first => first.InFront = true),
                    // Skip keeps its place whether Restart is offered or not.
                    Kit.ButtonRow(
                        Kit.QuietButton("SkipButton", "SkipNext").Reads("vor_restmenu_skip_button"),
                        Kit.QuietButton("RestartButton", "Restart").Reads("vor_restmenu_restart_button")
                    ),
                    Kit.Divider("DividingLine"),
                    VolumeControls.Build().Named("VolumeControlsPanel").Spaced(2).Element(showing: true),
                    Kit.ButtonRow(
                        Kit.SoftButton("EyeTrackerHelpButton", "HelpCircleOutline").Reads("vor_restmenu_help_button"),
                        Kit.QuietButton("ExitButton", "ExitToApp").Reads("vor_restmenu_exit_button")
                    )
                )
                .Spaced(14)
                .Size(1160, 0)
                .At(0, -58)
                .Element(showing: true),
            Kit.Confirmation<PopupConfirmationMessage>(Kit.Badge("Question", "HelpCircleOutline", size: 96))
                .Preset(popup => popup.Child<RichText>("MessageText").Alignment = TextAlignment.Center)
                .Preset(popup => popup.Child("Scrim").Active = false)
        ).Fill().Element<VestibularRestMenu>();
}
