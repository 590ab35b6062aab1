/*
 * Puts the warnings that are due between the Start button and the action that plays the first
 * scene. The action is handed along as a continuation: a check with nothing to show passes it to
 * the next check, and the last one calls it. A check with something to show gives its screen the
 * continuation instead.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Lessons;
using Pravu.Menus;

namespace Pravu.Play;

// Each check either goes straight on or shows a screen that goes on when it is done.
public sealed partial class ActivityStartPopup
{
    public void PreactivityChecks(Action afterChecksAction) => StartAfterHabituationHandsFreeCheck(afterChecksAction);

    public void StartAfterHabituationHandsFreeCheck(Action afterHabituationPopupAction)
    {
        // For a routine, GetRoutineReadyToPlay has set AutoPlay from the toggle by now, as
        // StartActivities chooses the set before it runs the checks.
        if (TotalExercises_Habituation == 0 || !ExplanationBase.AutoPlay)
        {
            StartAfterMMSTCheck(afterHabituationPopupAction);
            return;
        }

        // One warning must not take the place of the other.
        Hud.Get<Habituation_HandsFree_StartScreenWarning>("HabituationExercise_HandsFree_StartScreenWarning")
            .StartOptInSequence(
                TestsToWarnOf().Count > 0
                    ? () => StartAfterMMSTCheck(afterHabituationPopupAction)
                    : afterHabituationPopupAction
            );
    }

    public void StartAfterMMSTCheck(Action afterPloxTestPopupAction)
    {
        var tests = TestsToWarnOf();
        if (tests.Count == 0)
        {
            StartAfterPrivacyCheck(afterPloxTestPopupAction);
            return;
        }

        // Compared with everything checked, not only tests: 2 warned tests among 2 activities are
        // all, among 3 they are not. The list is not empty here, so its last entry exists.
        var areAll = tests.Count == Tracker.SelectedCheckedActivitiesInfo.Count;
        Hud.Get<Plox_StartScreenWarning>()
            .StartOptInSequence(afterPloxTestPopupAction, areAll, tests.Count > 1, tests[^1].ActivityVisibleName);
    }

    public void StartAfterPrivacyCheck(Action afterPrivacyPopupAction)
    {
        if (
            Server.Has_AnyLessonTextPrivacyOptions
            && LessonPage.LessonSetContainsTextEntryPopups(Tracker.CheckedLessons)
            && LessonTextSharingPreferences.HasMissingPreferences
        )
            Hud.Get<LessonTextSharing_OptInPopup_Controller>("LessonTextSharing_PopupController")
                .StartOptInSequence(afterPrivacyPopupAction);
        else
            afterPrivacyPopupAction();
    }

    /// <summary>
    /// An empty list means no warning, whether she has turned it off or no test calls for one.
    /// </summary>
    private static List<ActivityInfo> TestsToWarnOf() =>
        Plox_WarningPreference.DontShowMeAgain ? [] : Plox_StartScreenWarning.WarnedTests();
}
