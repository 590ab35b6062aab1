/*
 * Describes the menu's node tree, registered as two templates that differ only in width. The
 * menu's other code finds these nodes by name, to bind their buttons in OnCreate and to show or
 * hide them at each opening, so a name changed here must change there too. The survey, warning and
 * breathing cards are siblings, and the menu swaps them with Display.
 */
namespace Pravu.Play;

public sealed partial class ROPS_Menu
{
    [Template(TemplateName)]
    private static Node Build() => Describe(1360);

    [Template(PainTemplateName)]
    private static Node BuildForPain() => Describe(760);

    /// <summary>
    /// The blocker comes last to lie over the cards, and stays inactive except while a page turns.
    /// SetUpSurvey replaces the survey's padding at each opening.
    /// </summary>
    private static Node Describe(float width) =>
        new Node(
            "",
            Kit.Scrim("Background"),
            Kit.SheetCard("SurveyView", Header(), Kit.Row("Scales").Spaced(40).Align(Anchor.Top), Footer())
                .Padded(s_padding)
                .Spaced(12)
                .Size(width, 0)
                .Element(),
            ROPS_WarningScreen.Build(),
            Kit.SheetCard(
                    "BreathingTab",
                    PursedLipDemo.Build(),
                    Kit.ButtonRow(Kit.QuietButton("BackToRatingButton", "ArrowLeft").Reads("global_button_text_back"))
                )
                .Size(1200, 0)
                .Element(),
            new Node("Blocker").Fill().Painted(Color.Clear).Inactive()
        )
            .Fill()
            .Element<ROPS_Menu>();

    /// <summary>
    /// PageText has no words here; ShowPage fills it, and leaves it blank when there is one page.
    /// </summary>
    private static Node Header() =>
        Kit.Row(
            "Header",
            Kit.Heading("Title").Reads("rops_menu_title").Grows(),
            Kit.Label("PageText").Muted().Hugs(),
            Kit.SoftButton("BreathingTabButton", "Lungs").Reads("rops_breathing_tab").Hugs().Tall(Theme.SmallestControl)
        );

    /// <summary>
    /// Holds the buttons of all the menu's modes at once; SetUpSurvey and ShowPage pick from them.
    /// PrevButton and BackButton read the same but never show together: one needs a page after the
    /// first, the other page 1.
    /// </summary>
    private static Node Footer() =>
        Kit.Row(
            "Footer",
            Kit.QuietButton("CancelButton", "Close").Reads("global_button_text_cancel").Hugs(260),
            Kit.QuietButton("BackButton", "ArrowLeft").Reads("global_button_text_back").Hugs(240),
            // Asked before a test, with no step behind it to go back to, her way out is the test's; nothing of it is
            // done yet, so Escape takes it too.
            Kit.QuietButton("ExitButton", "ExitToApp").Reads("restmenu_exit_button").Hugs(260).Escapes(),
            Kit.CheckBox("AutoROPS_TogglePanel").Reads("rops_auto_toggle").Wide(660),
            Kit.Spring(),
            Kit.QuietButton("PrevButton", "ArrowLeft").Reads("global_button_text_back").Hugs(240),
            Kit.MainButton("NextButton", "ArrowRight").Reads("global_button_text_next").Hugs(280),
            Kit.MainButton("OkayButton", "Check").Reads("rops_okay_button").Hugs(280)
        );
}
