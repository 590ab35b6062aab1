namespace Pravu.ClinicalTests;

/// <summary>The motion sensitivity test's instructions, to read again during a movement.</summary>
public sealed class MMST_ReviewInstructionsScreen : AdaptiveUIPanel
{
    public const string ScreenName = "MMST_ReviewInstructionsScreen";

    /// <summary>For others to tell whether it is up; the screen itself keeps no count of it.</summary>
    public static bool IsShowing { get; set; }

    public ButtonPanel CloseButton => field ??= GetChild<ButtonPanel>(nameof(CloseButton))!;

    /// <summary>Held by the template; the screen does not use it.</summary>
    public mMST_OnePageTrackingForm? Form { get; set; }

    public void BringIn()
    {
        // Done, as the other tests' instructions popups say.
        CloseButton.SetText(Texts.Get("acp_button_done"));
        CloseButton.SetReleaseDelegates(true, ClosePopup);
        Display(true);
    }

    public void ClosePopup(PointerEvent? data)
    {
        Log.Info("ClosePopup");
        Display(false);
    }

    [Template(ScreenName)]
    private static Node Build() =>
        Kit.TallDialog<MMST_ReviewInstructionsScreen>(
            Kit.IconHeading("Title", "BookOpenVariant").Reads("mmst_review_title"),
            Kit.ScrollList(
                    "InstructionsScroll",
                    Step("Baseline", "AccountQuestionOutline"),
                    Step("Movement", "HumanHandsup"),
                    Step("Timer", "TimerOutline"),
                    Step("Rating", "GaugeLow"),
                    Step("Check", "CheckCircleOutline"),
                    Kit.Note("Safety", "AlertCircleOutline", Theme.Warning, Theme.WarningWash)
                        .Reads("mmst_review_safety")
                )
                .Grows(),
            Kit.ButtonRow(Kit.MainButton("CloseButton", "Check"))
        );

    private static Node Step(string name, string icon) =>
        Kit.Row(
                name,
                Kit.Badge("Icon", icon),
                Kit.Body("Text").Grows().Reads("mmst_review_step_" + name.ToLowerInvariant())
            )
            .Spaced(24)
            .Align(Anchor.Left);
}
