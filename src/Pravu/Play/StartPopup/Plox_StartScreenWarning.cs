/*
 * Holds up the start of play until the patient accepts the warning, skips the warned tests or goes
 * back. StartOptInSequence fills in the texts, ties the caller's continuation to both buttons and
 * shows the panel. Confirm leads through GoOn to the start popup's privacy check, while Skip first
 * takes the warned tests out of the tracker's CheckedTests and goes on only if something else was
 * selected. Both buttons save the tick through ClosePopup; Escape does not.
 */
using Pravu.Menus;

namespace Pravu.Play;

/// <summary>Warns before the tests in which a patient could fall, and lets them skip those.</summary>
public sealed class Plox_StartScreenWarning : AdaptiveUIPanel
{
    /// <summary>
    /// Parts of activity names, matched by a case-sensitive Contains. Their order here is the order
    /// of the list that WarnedTests returns, and a name with no checked test adds nothing.
    /// </summary>
    private static readonly string[] s_warnedNames = ["mmst", "fga", "mctsib", "10mwt"];

    private TogglePanel DontShowAgainToggle => field ??= Child<TogglePanel>(nameof(DontShowAgainToggle));

    /// <summary>The first checked test of each kind that has a warning.</summary>
    public static List<ActivityInfo> WarnedTests() =>
        [
            .. s_warnedNames
                .Select(name =>
                    ActivityTaskTracker.Instance.CheckedTests.Find(test => test.ActivityName.Contains(name))
                )
                .OfType<ActivityInfo>(),
        ];

    public void StartOptInSequence(
        Action onSequenceComplete,
        bool areTheOnlyActivity,
        bool multipleTests,
        string testName
    )
    {
        InitText(multipleTests, testName);
        // The tick starts empty at each showing, and ClosePopup stores whatever it finds, so
        // closing without a tick stores false.
        DontShowAgainToggle.SetSelected(false);
        SetButtonDelegate("ConfirmButton", () => GoOn(onSequenceComplete));
        SetButtonDelegate("CancelButton", () => Skip(onSequenceComplete, areTheOnlyActivity));
        Object.BringToFront();
        Display(true);
    }

    public void InitText(bool multipleTests, string testName)
    {
        // The placeholder is filled only in the wording for one test; with several, testName is
        // not used.
        var warning = multipleTests
            ? Texts.Get("plox_start_warning_screen_warning_text_multiple_tests")
            : Texts.Get("plox_start_warning_screen_warning_text_one_test").Replace("{test_name}", testName);
        var skip = multipleTests
            ? Texts.Get("plox_start_warning_screen_cancel_button_text_multiple_tests")
            : Texts.Get("plox_start_warning_screen_cancel_button_text");
        SetText("WarningText", warning);
        SetButtonText("CancelButton", skip);
    }

    private void GoOn(Action play)
    {
        ClosePopup();
        ActivityStartPopup.Instance.StartAfterPrivacyCheck(play);
    }

    private void Skip(Action play, bool areTheOnlyActivity)
    {
        // WarnedTests() is evaluated once, before anything is removed, so the removals cannot
        // change the list they are checked against.
        ActivityTaskTracker.Instance.CheckedTests.RemoveAll(WarnedTests().Contains);
        if (!areTheOnlyActivity)
        {
            GoOn(play);
            return;
        }

        // Nothing is left to play, so the continuation is dropped and the menu is made usable
        // again.
        ClosePopup();
        ActivitiesMenuPage.Instance?.EnableButtons(true);
        ActivitiesMenuPage.Instance?.ResetMenu(true, false, 0);
    }

    /// <summary>Escape goes back to the menu: Skip may go on into the tests that are left, and she may be alone.</summary>
    private void GoBack()
    {
        // Display is called rather than ClosePopup, so a tick made before Escape is not saved.
        Display(false);
        ActivitiesMenuPage.Instance?.EnableButtons(true);
        ActivitiesMenuPage.Instance?.ResetMenu(true, false, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The button's own Escape handling is turned off because OnUpdate sends that key to
        // GoBack; with both active, one press could also skip the tests.
        Child("CancelButton").Get<EscapeKey>()!.Enabled = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Showing && Keyboard.WasPressed(Key.Escape))
            GoBack();
    }

    private void ClosePopup()
    {
        Plox_WarningPreference.DontShowMeAgain = DontShowAgainToggle.IsSelected;
        Plox_WarningPreference.SaveWarningPreference();
        Display(false);
    }

    /// <summary>
    /// The names given here must match those used by SetText, SetButtonText, SetButtonDelegate and
    /// Child above. WarningText and CancelButton get no text here, since InitText chooses it for
    /// one test or several.
    /// </summary>
    [Template(nameof(Plox_StartScreenWarning))]
    private static Node Build() =>
        Kit.Dialog<Plox_StartScreenWarning>(
            Kit.IconHeading("TitleText", "AlertOutline", Theme.Warning).Reads("plox_start_warning_screen_title"),
            Kit.Body("WarningText"),
            // Ticked, it silences the warning for every test after: a stray pair of Returns ticked it.
            Kit.CheckBox(nameof(DontShowAgainToggle))
                .Reads("plox_start_warning_screen_dont_show_again_toggle_text")
                .With<NeverByItself>(),
            Kit.ButtonRow(
                Kit.QuietButton("CancelButton", "SkipNext"),
                Kit.MainButton("ConfirmButton", "ArrowRight").Reads("plox_start_warning_screen_confirm_button_text")
            )
        );
}
