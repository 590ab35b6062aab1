/*
 * Shows a routine's exercises and leads on to starting or reporting it. Init must run first: it
 * resolves the row to its routine folder, fills the texts and the list, and sets the button
 * actions. Those actions read FolderButton when pressed, so they follow the latest Init. Starting
 * hands the routine and the other ticked activities to ActivityStartPopup and closes this popup.
 */
using Pravu.Accounts;
using Pravu.Exercise;
using Pravu.Play;

namespace Pravu.Menus;

/// <summary>The exercises of one routine with what is prescribed for each. The routine can be started or reported from here.</summary>
public sealed class RoutineSummaryPopup : PopupConfirmationMessage
{
    public ActivityTaskFolderButton FolderButton { get; private set; } = null!;

    /// <summary>Takes the routine of the list's selected row, or else the one that is ticked.</summary>
    public void Init(ActivityButtonHolder buttonHolder, List<ActivityInfo> selectedActivities, bool display)
    {
        // One of the two must be set, because the next line reads from the row.
        var row = buttonHolder.CurrentActiveButton ?? buttonHolder.CurrentSelectedRoutineButton!;
        // A row inside a folder stands for that folder's routine. A row without a parent must be a
        // folder itself, or the cast throws.
        FolderButton = (ActivityTaskFolderButton)(row.ParentFolder ?? row);

        // One flag decides both the header and the button, so the text does not speak of reporting
        // when the button is hidden.
        var canReport =
            ServerRoutine.Instance.Has_SelfReport_Access
            && !ActivityTypeHelper.IsVestibularType(row.CurrentActivityType);
        SetupText(
            Texts.Get(canReport ? "routine_summary_popup_header" : "routine_summary_popup_header_reporting_disabled")
        );
        Child("ReportButton").Active = canReport;
        Child<ButtonPanel>("ReportButton")
            .SetPressActions(() => Hud.Get<ReportExerciseResultsPopup>().Init(FolderButton, null, this));
        // The list is captured, not copied, and is filtered when Start is pressed, so ticks that
        // change in it until then count.
        SetConfirmButtonEvent(() => StartRoutine(selectedActivities));
        Child<RichText>("RoutineTitleText").Text = FolderButton.ActivityInfo.ActivityVisibleName;
        Child<Image>("RoutineIcon").Sprite = FolderButton.ActivityIcon.Sprite;
        ListExercises();
        if (display)
            Display(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Child<ButtonPanel>("ReportButton")
            .SetPressActions(() => Hud.Get<ReportExerciseResultsPopup>().Init(FolderButton, null, this));
    }

    private void ListExercises()
    {
        var list = Child<ScrollView>();
        // Init can run many times on one popup, and without this the rows of the last routine
        // would stay above the new ones.
        list.Content.DestroyChildren();
        foreach (var exercise in FolderButton.SubButtons)
            SpawnAndParent<ExerciseSummary>(list.Content)!.Init(exercise.ActivityInfo);
        list.VerticalPosition = 1;
    }

    private void StartRoutine(List<ActivityInfo> selectedActivities)
    {
        var (popup, routine) = (ActivityStartPopup.Instance, FolderButton.ActivityInfo);
        popup.CalledFromExercisesSubMenu = true;
        // A FromVUQ routine goes without its name. The group ID is set for either kind, and is
        // null when there is no JsonData.
        popup.RoutineSelectedFromSubMenu = FolderButton.FromVUQ ? null : routine.ActivityVisibleName;
        popup.SelectedRoutineGroupID = routine.JsonData?.GroupID;

        // The routine that is shown is the one to play, even when another is ticked.
        var others = selectedActivities.Where(activity => !ActivityTypeHelper.IsRoutineType(activity.ActivityType));
        // With routine A shown, and routine B and a walk ticked, the setup gets A and the walk.
        popup.PopupSetup([routine, .. others], ActivitiesMenuPage.Instance?.OnExitAndLoadLevel, selectAll: false);
        Dismiss();
        popup.BringIn([.. PopoverTriggerManager.Instance.ActiveTriggers.Select(trigger => trigger.SequenceName)]);
    }

    [Template(nameof(RoutineSummaryPopup))]
    private static Node Build() =>
        Kit.TallDialog<RoutineSummaryPopup>(
            Kit.Row(
                "Heading",
                Kit.Picture("RoutineIcon").Fixed(80, 80),
                Kit.Heading("RoutineTitleText").With<RichText>(text => text.ReadsTags = false).Grows()
            ),
            Kit.Body("MessageText"),
            Kit.ScrollList("Summaries").Grows(),
            Kit.ButtonRow(
                Kit.QuietButton("CancelButton", "Close").Reads("global_button_text_cancel"),
                Kit.QuietButton("ReportButton", "ClipboardEditOutline").Reads("activity_detail_report_button"),
                Kit.GoButton("ConfirmButton", "Play").Reads("global_button_text_start")
            )
        );
}
