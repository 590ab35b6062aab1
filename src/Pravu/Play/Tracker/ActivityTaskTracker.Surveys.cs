/*
 * Opens the diary pages for daily tasks and listens for their DoneAction. Each handler detaches
 * itself, then has the menu reset if the task was completed. Only the action plan survey can lead
 * on to the rest of the selection, through PlayNextSetOfActivities.
 */
using Pravu.Diary;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Play;

// The daily tasks that are answered on a page of the health diary, without leaving the main menu.
public sealed partial class ActivityTaskTracker
{
    public void Play_ActionPlanSurvey(bool useSkipButton, bool showMainMenu, ActivityDataJson? json)
    {
        var survey = ActionPlanSurvey.Instance;
        // A survey that is already showing keeps the options it was opened with; only the handler
        // is attached again.
        if (!survey.Showing)
            survey.Display(true, useSkipButton, showMainMenu, json);
        // Removing before adding keeps a single subscription however often this is called, so one
        // finish is handled once.
        survey.DoneAction -= ActionSurveyDone;
        survey.DoneAction += ActionSurveyDone;
    }

    public void ActionSurveyDone(bool wasCompleted, bool skipButtonShown, bool showMainMenu)
    {
        ActionPlanSurvey.Instance.DoneAction -= ActionSurveyDone;
        RefreshTasksIf(wasCompleted, showMainMenu);
        // With the skip button shown, play goes on whether or not the survey was completed.
        if (skipButtonShown)
            PlayNextSetOfActivities();
    }

    public void PlayColorAction()
    {
        var page = ColorActionPage.Instance;
        // The page receives the tracker's own list, which ClearList empties in place.
        page.Display(true, ColoredActionsInfo);
        page.DoneAction -= ColorActionSurveyDone;
        page.DoneAction += ColorActionSurveyDone;
    }

    public void ColorActionSurveyDone(bool wasCompleted)
    {
        Log.Info("ColorActionSurveyDone " + wasCompleted);
        ColorActionPage.Instance.DoneAction -= ColorActionSurveyDone;
        RefreshTasksIf(wasCompleted, showMainMenu: false);
    }

    public void PlayMedicationAction()
    {
        var page = MedicationReviewPage.Instance;
        page.Display(true, MedicationActionsInfo);
        page.DoneAction -= MedicationActionSurveyDone;
        page.DoneAction += MedicationActionSurveyDone;
    }

    public void MedicationActionSurveyDone(bool wasCompleted)
    {
        Log.Info("MedicationActionSurveyDone " + wasCompleted);
        MedicationReviewPage.Instance.DoneAction -= MedicationActionSurveyDone;
        RefreshTasksIf(wasCompleted, showMainMenu: false);
    }

    private static void RefreshTasksIf(bool wasCompleted, bool showMainMenu)
    {
        // An unfinished page leaves the menu untouched, and so does a missing menu page.
        if (wasCompleted)
            ActivitiesMenuPage.Instance?.ResetMenu(showMainMenu, false, ActivitiesMenuPage.DailyTaskUpdateBufferTime);
    }
}
