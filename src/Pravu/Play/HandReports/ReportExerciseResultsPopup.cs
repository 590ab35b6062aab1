/*
 * Builds a form from the exercises of one routine, lets the patient tick, skip or fill in each of
 * them, and sends what was ticked. Init starts Open, which replaces the sections of the last
 * showing and may spread the work over several frames. A change in a section comes back through
 * OnToggle, which settles whether Send can be pressed. Send runs ReportingRoutine, which hands the
 * sections to ReportCheckedExercises, shows the thank-you page, resets the activities menu and
 * closes the popup.
 */
using Pravu.Menus;

namespace Pravu.Play;

/// <summary>Lets the patient report the exercises of a routine that they did without the app.</summary>
public sealed partial class ReportExerciseResultsPopup : PopupConfirmationMessage
{
    private const string KeyPrefix = "report_exercise_results_popup_";

    private ActivityInfo? _routineInfo;
    private UIElement? _summaryPopup;

    /// <summary>
    /// The order counts: a section's index here becomes the exercise's index in the records, and
    /// unticked sections keep their place. With the first and third ticked, the indexes sent are 0
    /// and 2, and the attempts are numbered 1 and 3.
    /// </summary>
    public List<ExerciseReportSection> ReportSections { get; } = [];
    /// <summary>
    /// True from the press of Send until the popup has been dismissed, so that a second press in
    /// those two seconds does not send the records again.
    /// </summary>
    public bool ReportingExerciseResults { get; private set; }

    private RichText RoutineTitleText => field ??= Child<RichText>("RoutineTitleText");
    private ScrollView ScrollRect => field ??= Child<ScrollView>("Sections");
    private UIElement ReportCompletedPage => field ??= Child<UIElement>("ReportCompletedPage");
    private UIElement LoadingPage => field ??= Child<UIElement>("LoadingPage");

    /// <param name="button">The routine or the exercise to tick; none leaves the choice to the patient.</param>
    /// <param name="routineSummaryPopup">Closed once the report has been made.</param>
    public void Init(ActivityTaskFolderButton folder, ActivityBaseButton? button, UIElement? routineSummaryPopup = null)
    {
        _summaryPopup = routineSummaryPopup;
        // An Open that is still adding sections frame by frame must end here, or it would go on
        // adding its exercises to the list that the new one has just cleared.
        StopAllRoutines();
        Run(Open(folder, button));
    }

    public void ReportExerciseResults()
    {
        if (!ReportingExerciseResults && Showing)
            Run(ReportingRoutine());
    }

    private Routine Open(ActivityTaskFolderButton folder, ActivityBaseButton? button)
    {
        var isRoutine = button is ActivityTaskFolderButton;
        // Cleared before ShowRoutine, whose call of OnToggle then finds no sections: Send starts
        // disabled and the line about missing values starts hidden.
        ClearSections();
        ShowRoutine(folder.ActivityInfo);
        ReportCompletedPage.Display(false);
        LoadingPage.Display(isRoutine);
        Display(true);

        ExerciseReportSection? chosen = null;
        foreach (var exercise in folder.SubButtons)
        {
            if (AddSection(exercise) is not { } section)
                continue;
            chosen = exercise == button ? section : chosen;
            // A whole routine comes with every section ticked, a single exercise with just its
            // own, and with no button none is ticked. The section is already in the list with its
            // handlers set, so OnToggle can count it.
            section.ToggleExercise(isRoutine || exercise == button);
            if (isRoutine)
                yield return Wait.Frame;
        }

        // The header follows what was found, not only what was asked for: an exercise without task
        // data gets no section, so chosen stays null and the header is the routine's.
        var header =
            button is null ? "routine_from_summary"
            : chosen is null ? "routine"
            : "exercise";
        SetupText(
            Texts.Get($"{KeyPrefix}header_{header}"),
            Texts.Get("global_button_text_cancel"),
            Texts.Get(KeyPrefix + "report_completed")
        );
        // The new sections need their places in the layout before the list can be scrolled to one
        // of them.
        Layout.Flush();
        ScrollRect.VerticalPosition = 1;
        if (chosen is not null)
            ScrollRect.Reveal(chosen.Object);
        LoadingPage.Dismiss();
    }

    private void ShowRoutine(ActivityInfo routine)
    {
        _routineInfo = routine;
        RoutineTitleText.Text = routine.ActivityVisibleName;
        var icon = Child<Image>("RoutineIcon");
        icon.Sprite = routine.ActivityIcon;
        icon.Object.Active = icon.Sprite is not null;
        SetConfirmButtonEvent(ReportExerciseResults);
        OnToggle();
    }

    private ExerciseReportSection? AddSection(ActivityTaskButton exercise)
    {
        // An exercise without task data has no prescription to report against, so it is left out
        // of the form.
        if (exercise.ActivityInfo.JsonData is not { } task)
            return null;
        var section = ExerciseReportSection.Build().Instantiate<ExerciseReportSection>(ScrollRect.Content);
        section.Init(new(exercise.ActivityInfo, task), exercise.ActivityVisibleName);
        section.ExerciseToggle.SetOnValueChangedMethod(_ => OnToggle());
        section.SkipToggle.SetOnValueChangedMethod(_ => OnToggle());
        section.Changed = OnToggle;
        ReportSections.Add(section);
        return section;
    }

    private void ClearSections()
    {
        // The elements are destroyed while the list still holds them; after Clear there would be
        // no reference left to reach them by.
        ReportSections.ForEach(section => section.Object.DestroyNow());
        ReportSections.Clear();
    }

    // Send waits for each value that a ticked exercise needs, and the line over it says which.
    private void OnToggle()
    {
        // One unanswered section holds back the whole report: with three ticked and one of them
        // lacking a value, Send stays disabled until that value is given or the section no longer
        // lacks it.
        var lacking = ReportSections.Exists(section => section.LacksAnAnswer);
        ConfirmActionButton.EnableButton(ReportSections.Exists(section => section.IsReported) && !lacking);
        Child("TimeNotGivenText").Active = lacking;
    }

    /// <summary>
    /// The records go out before the first wait, so the thank-you page appears only after they were
    /// handed over. The menu's delay grows by a quarter of a second for each ticked section,
    /// skipped ones included: four give 1 second.
    /// </summary>
    private Routine ReportingRoutine()
    {
        ReportingExerciseResults = true;
        ReportCheckedExercises();
        ReportCompletedPage.Display(true);
        yield return Wait.Seconds(2);

        // The server needs a moment for each record before the day's tasks show them as done.
        ActivitiesMenuPage.Instance?.ResetMenu(true, true, 0.25f * ReportSections.Count(section => section.IsReported));
        _summaryPopup.Alive()?.Dismiss();
        Dismiss();
        ReportingExerciseResults = false;
    }

    [Template(nameof(ReportExerciseResultsPopup))]
    private static Node Build()
    {
        var dialog = Kit.TallDialog<ReportExerciseResultsPopup>(
            Kit.Row(
                "Header",
                Kit.Picture("RoutineIcon").Fixed(80, 80),
                Kit.Heading("RoutineTitleText").Preset<RichText>(title => title.ReadsTags = false).Grows()
            ),
            Kit.Body("MessageText"),
            Kit.ScrollList("Sections").Grows(),
            Kit.Body("TimeNotGivenText").Reads(KeyPrefix + "time_not_given").Centered().Inactive(),
            Kit.ButtonRow(Kit.QuietButton("CancelButton", "Close"), Kit.MainButton("ConfirmButton", "Send"))
        );
        // The two pages are added to the card beside its contents and float over them, so Open and
        // ReportingRoutine can cover the form without taking it down.
        dialog
            .Part("Card")
            .Add(
                Page("LoadingPage", Kit.Busy("Busy"), "er_loading_label"),
                Page(
                    "ReportCompletedPage",
                    Kit.Badge("Done", "CheckBold", Theme.Success, 180),
                    KeyPrefix + "report_complete"
                )
            );
        return dialog;
    }

    private static Node Page(string name, Node picture, string key) =>
        Kit.Card(name, Kit.Column("Message", picture, Kit.Heading("Label").Reads(key).Centered()).Size(1000, 0))
            .Fill()
            .Floats()
            .Element();
}
