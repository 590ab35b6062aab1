/*
 * Builds and runs the section of one ticked day: a header with a row for each exercise, followed
 * by the surveys of those exercises. The popup builds the node, puts it in date order and calls
 * Init, which must come before anything else because it stores the popup and adds the first row.
 * Adding and removing a row both end in Refresh, which renumbers the surveys and updates the
 * buttons here and in the popup. When the log is sent, GetDayData gathers the surveys' answers.
 */
using Pravu.Records;
using static Pravu.Play.OutsideExerciseTexts;

namespace Pravu.Play;

/// <summary>One ticked day: the names of its exercises. Their questions follow it in its section.</summary>
public sealed class ReportExternalExercise_DayHeader : Component
{
    public DateTime Date { get; private set; }
    public int DayOrderNumber { get; private set; }
    public ReportExternalExercisePopup ReportPopup { get; private set; } = null!;
    public List<ReportExternalExercise_ExerciseRow> ExerciseRowList { get; } = [];
    /// <summary>
    /// The parent holds both this header and the surveys, so the popup destroys this object to
    /// remove the whole day.
    /// </summary>
    public SceneObject Section => Object.Parent!;
    /// <summary>
    /// True of an empty list too, but Init adds a row that is made not to be removable.
    /// </summary>
    public bool IsComplete => !ExerciseRowList.Exists(row => row.NameIsEmptyString);

    private ReportExternalExercise_FloatingHeader FloatingHeader =>
        field ??= Child<ReportExternalExercise_FloatingHeader>();

    /// <summary>
    /// Follows the order of the rows and leaves out those without a survey, so it can be shorter
    /// than ExerciseRowList.
    /// </summary>
    private List<ReportExternalExercise_Exercise> ExerciseSurveyList =>
        [.. ExerciseRowList.Select(row => row.Survey).OfType<ReportExternalExercise_Exercise>()];

    public static Node Build(int order) =>
        Kit.Column(
                $"Section_Day_{order}",
                ReportExternalExercise_FloatingHeader
                    .Over(
                        "DayHeader",
                        isDayHeader: true,
                        Kit.Label("ExercisePromptText").Reads(Key("day_exercise_prompt")),
                        Kit.Column("ExerciseRows").Spaced(12),
                        Kit.Row(
                            "AddExerciseButtonSection",
                            Kit.QuietButton("AddExerciseButton", "Plus").Reads(Key("day_add_another_exercise")).Hugs()
                        )
                    )
                    .With<ReportExternalExercise_DayHeader>()
            )
            .Spaced(12);

    public void Init(DateTime date, int dayOrderNumber, ReportExternalExercisePopup popup)
    {
        (Date, DayOrderNumber, ReportPopup) = (date, dayOrderNumber, popup);
        // The surveys are gathered at the press, not here, so exercises added later are copied
        // too.
        FloatingHeader.Init(() => popup.ApplyToAllDays(ExerciseSurveyList, Object));
        FloatingHeader.HeaderText.Text = Dated("day_header", date);
        Child<ButtonPanel>("AddExerciseButton").SetPressActions(() => AddExercise(canRemove: true));
        // Comes last because AddExercise ends in Refresh, which already uses ReportPopup.
        AddExercise(canRemove: false);
    }

    /// <summary>Copies the answers to the exercises of exactly that name, or to a new one.</summary>
    public void Take(ExternalExerciseData_ExerciseSurvey source)
    {
        // A blank last row is used up before a new one is added. With rows "Walk" and blank,
        // taking "Swim" names the blank row; with "Walk" and "Run" it adds a third.
        if (!ExerciseRowList.Exists(HasTheName))
            (ExerciseRowList[^1].NameIsEmptyString ? ExerciseRowList[^1] : AddExercise(canRemove: true)).UpdateName(
                source.ExerciseName
            );
        // Rows that share the name all get the answers. The source's own row may be among them,
        // and its survey ignores the copy.
        foreach (var row in ExerciseRowList.Where(HasTheName))
            row.Survey!.CopyThisExerciseInfoAndUpdateUI(source);

        bool HasTheName(ReportExternalExercise_ExerciseRow row) => row.ExerciseName == source.ExerciseName;
    }

    public void RemoveExercise(ReportExternalExercise_ExerciseRow row)
    {
        // The row leaves the list before Refresh, so the surveys after it move up by one number.
        ExerciseRowList.Remove(row);
        row.Survey?.Object.DestroyNow();
        row.Object.DestroyNow();
        Refresh();
    }

    /// <summary>Puts the questions in the order of their rows, and offers what can be done next.</summary>
    public void Refresh()
    {
        // Order numbers start at 0, while sibling 0 in the section is the header, hence the 1
        // added. If the middle one of three rows has no survey, the other two get order 0 and 1,
        // and places 1 and 2.
        foreach (var (index, survey) in ExerciseSurveyList.Index())
            (survey.SurveyData.OrderNumber, survey.Object.SiblingIndex) = (index, index + 1);
        Child("AddExerciseButtonSection").Active = IsComplete;
        FloatingHeader.EnableApplyButton(ExerciseSurveyList.Count > 0);
        ReportPopup.CheckIfReportButtonShouldBeEnabled();
    }

    public ExternalExerciseData_Day GetDayData()
    {
        var day = new ExternalExerciseData_Day(DayOrderNumber, Date);
        ExerciseSurveyList.ForEach(survey => day.AddExerciseData(survey.SurveyData));
        return day;
    }

    private ReportExternalExercise_ExerciseRow AddExercise(bool canRemove)
    {
        var row = ReportExternalExercise_ExerciseRow
            .Build()
            .Instantiate<ReportExternalExercise_ExerciseRow>(Child("ExerciseRows"));
        row.Init(this, canRemove);
        ExerciseRowList.Add(row);
        // Must follow the Add, so that IsComplete and the report button take the new row into
        // account.
        Refresh();
        return row;
    }
}
