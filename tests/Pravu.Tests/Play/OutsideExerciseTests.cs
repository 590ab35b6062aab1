/*
 * Drives the form on which a patient logs outside exercise, from the task that leads to it to the
 * records that reach the portal. The constructor signs her in and presses the task's row, so a
 * test begins where the form can be opened; Open brings it up, Name fills a row, and Sent reads an
 * answer back. Presses and typing go through one shared patient, so the order of the chained calls
 * matters.
 */
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

public class OutsideExerciseTests
{
    private const string Row = "redirect_row_and_header_text_log_additional_exercise";

    private static readonly Portal.TaskGroup s_logTask = new()
    {
        Type = "redirect",
        Items = [new() { ["sub_game"] = "log_additional_exercise", ["redirect_type"] = "additional_exercise" }],
    };

    /// <summary>
    /// Set by an initializer, which runs before the constructor body that uses it; xUnit builds a
    /// new instance for each test, so no patient is shared.
    /// </summary>
    private readonly Patient _patient = Patient.SignIn(prepare: p => p.Portal.Assign("demo", s_logTask));

    private static ReportExternalExercisePopup Popup => Hud.Get<ReportExternalExercisePopup>();

    // The care team's task to log outside exercise is the way in.
    public OutsideExerciseTests() => _patient.WaitForTasks().CloseHelp().Press(Row);

    private Patient Open() => _patient.Press("ReportCompletedButton").Sees("ReportExternalExercisePopup/ReportButton");

    /// <summary>
    /// Day and row are positions in the lists, not a weekday or a date. Typing adds to what the
    /// field already holds, as "Dance" and then " class" give "Dance class".
    /// </summary>
    private Patient Name(int day, int row, string name) =>
        _patient.Press(Popup.DaysList[day].ExerciseRowList[row].Child<InputField>()).Type(name);

    /// <summary>
    /// Fails unless exactly one log was sent, so reading an answer also checks that the report did
    /// not go twice.
    /// </summary>
    private string? Sent(string name) =>
        Assert.Single(_patient.Portal.Records("additional_exercises_log"))["h_additional_exercises_log_" + name];

    [Fact]
    public void Two_days_are_logged_in_date_order_with_the_answers_copied_from_one_to_the_other()
    {
        _patient.Screenshot("outside_task");
        Open();
        // DayOfWeek is 0 on a Sunday and 6 on a Saturday, so the calendar has from 8 to 14
        // toggles.
        Assert.Equal(8 + (int)Clock.Today.DayOfWeek, Popup.Child("Calendar").FindAll<Toggle>().Count);
        // The later day is ticked first, while the log below must still give Monday as day 1.
        _patient.Press("Thursday_1").Press("Monday_1").Screenshot("outside_days");
        Name(0, 0, "Swim [b]").Type("ExerciseDurationEntry", "25").Press("REEToggle_response_2");
        _patient.Press("EnjoyableSurvey_Slider").Type("DetailsEntry", "Cold water").Screenshot("outside_questions");
        // One of the two ticked days has no exercise yet, and the report button stays shut until
        // ApplyButton has copied the answers over.
        Assert.False(_patient.CanPress("ReportExternalExercisePopup/ReportButton"));

        var header = _patient.Find<SceneObject>("ExerciseSurvey/FloatingHeaderRow");
        Assert.Equal(Popup.Child<ScrollView>().Viewport.WorldRect.Top, header.WorldRect.Top, 1f);
        _patient.Press("ExerciseSurvey/ApplyButton").Press("ReportExternalExercisePopup/ReportButton");

        Assert.Equal(
            ("2", "Monday", "Thursday"),
            (Sent("days_logged"), Sent("day_1_day_of_week"), Sent("day_2_day_of_week"))
        );
        string[] answers =
        [
            "name",
            "time_minutes_response",
            "intensity_response",
            "enjoyment_response",
            "additional_details_response",
        ];
        // Both days must carry the same answers. The 3 comes from the press on the slider, and the
        // brackets in the name arrive as typed.
        foreach (var day in new[] { 1, 2 })
            Assert.Equal(
                ["Swim [b]", "25", "A little tired", "3", "Cold water"],
                answers.Select(name => Sent($"day_{day}_exercise_1_{name}"))
            );

        var task = Assert.Single(_patient.Portal.Records("redirect_task"));
        Assert.Equal("COMPLETED", task.Ending("_outcome"));
        // The word that it went stands long enough for a slow reader.
        _patient.Sees("activity_detail_additional_exercise_reported").Wait(4);
        _patient.Sees("activity_detail_additional_exercise_reported", within: 0);
        // Her list comes back without the task once the word has been read.
        _patient.Wait(2).WaitForTasks().DoesNotSee(Row);
    }

    [Theory]
    [InlineData("ExerciseSurvey")]
    [InlineData("DayHeader")]
    public void Copying_with_one_day_ticked_says_to_choose_the_other_days_first(string block)
    {
        const string hint = "report_external_exercise_popup_copy_hint";
        Open().Press("Monday_1");
        Name(0, 0, "Walk").Type("ExerciseDurationEntry", "20").Press(block + "/ApplyButton");
        _patient.Sees("ReportExternalExercisePopup/CopyHint").Screenshot("outside_copy_hint_" + block);

        // A second ticked day takes the hint away, and the same button now copies: Wednesday
        // becomes day 2 with Walk and 20.
        _patient.Press("Wednesday_1").DoesNotSee(hint).Press(block + "/ApplyButton");
        _patient.Press("ReportExternalExercisePopup/ReportButton");
        Assert.Equal(("Walk", "20"), (Sent("day_2_exercise_1_name"), Sent("day_2_exercise_1_time_minutes_response")));
    }

    [Fact]
    public void Close_asks_before_it_throws_away_the_days_she_chose_and_leaves_her_task_undone()
    {
        const string close = "ReportExternalExercisePopup/CloseButton";
        Open().Press("Monday_1");
        Name(0, 0, "Walk").Press(close).Sees("hp_leave_without_saving_prompt").Screenshot("outside_leave");
        // No returns to the form, so its close button is there to press again; Yes then closes it.
        _patient.Press("hp_leave_without_saving_no").Sees(close).Press(close).Press("hp_leave_without_saving_yes");
        _patient.DoesNotSee(close).WaitForTasks();
        Assert.Empty(_patient.Portal.Records("additional_exercises_log"));
        // She logged nothing, so the care team is not told that she did.
        Assert.Empty(_patient.Portal.Records("redirect_task"));
        _patient.Sees(Row);
    }

    [Fact]
    public void The_first_name_she_types_leaves_the_form_where_it_was()
    {
        Open().Press("Thursday_1");
        var words = _patient.Find<SceneObject>("Label_SubHeader");
        var field = Popup.DaysList[0].ExerciseRowList[0].Child<InputField>().Object;
        var before = (words.WorldRect, field.WorldRect);
        Name(0, 0, "Natación").Settle();
        Assert.Equal(before, (words.WorldRect, field.WorldRect));
    }

    /// <summary>
    /// Wheeled down the list and up again a notch at a time, it stops with each box and button whole below the pinned
    /// header or wholly under it, never cut by its edge.
    /// </summary>
    [Fact]
    public void The_pinned_header_never_rests_half_over_a_box_or_a_button()
    {
        Open().Press("Monday_1");
        Name(0, 0, "Walk").Type("ExerciseDurationEntry", "30").Press("REEToggle_response_2");
        var list = Popup.Child<ScrollView>();
        // 1 is the top of the list, where 14 notches down and 14 up must bring it back.
        list.VerticalPosition = 1;
        var (cuts, stops) = (new List<string>(), new HashSet<float>());
        foreach (var notch in Enumerable.Repeat(-1, 14).Concat(Enumerable.Repeat(1, 14)))
        {
            _patient.Wheel("ContentScroll/Viewport", notch);
            stops.Add(list.VerticalPosition);
            cuts.AddRange(CutByThePinnedHeader(list).Select(name => $"{name} at {list.VerticalPosition:0.00}"));
        }

        Assert.Empty(cuts);
        // A list that stood still could report no cuts either, so more than 6 distinct positions
        // are required.
        Assert.True(stops.Count > 6, "The list hardly moved.");
        Assert.Equal(1, list.VerticalPosition);
        _patient.Screenshot("outside_header_pinned");
    }

    /// <summary>
    /// Names the controls that the lower edge of a pinned header runs through. Heights grow
    /// upwards, so a rectangle's Top is the larger number.
    /// </summary>
    private static IEnumerable<string> CutByThePinnedHeader(ScrollView list)
    {
        var top = list.Viewport.WorldRect.Top;
        // A header counts as pinned when it covers the viewport's top edge: with that edge at 100,
        // one from 100 to 80 counts, while one from 60 to 40 does not.
        var edges = list
            .Content.FindAll<ReportExternalExercise_FloatingHeader>()
            .Select(header => header.Object.WorldRect)
            .Where(r => r.Top >= top - 2 && r.Bottom < top)
            .Select(r => r.Bottom);
        // With the header's edge at 80, a control from 90 to 70 is cut, and one from 81 to 60
        // passes within the slack of 2. Controls that belong to a header are left out.
        return from edge in edges
            from control in list.Content.FindAll<Selectable>()
            let r = control.Object.WorldRect
            where r.Top > edge + 2 && r.Bottom < edge - 2
            where control.Object.FindInParents<ReportExternalExercise_FloatingHeader>() is null
            select control.Object.Name;
    }

    [Fact]
    public void Minutes_that_are_typed_and_deleted_again_are_not_reported()
    {
        Open().Press("Monday_1");
        // Two backspaces take away both digits of 30, and the answer is then sent as Not reported.
        Name(0, 0, "Swim").Type("ExerciseDurationEntry", "30").PressKeys(Key.Backspace).PressKeys(Key.Backspace);
        _patient.Press("ReportExternalExercisePopup/ReportButton");

        Assert.Equal("Not reported", Sent("day_1_exercise_1_time_minutes_response"));
    }

    [Fact]
    public void After_a_name_is_cleared_and_a_row_removed_edits_still_reach_their_own_exercise()
    {
        // Tuesday is ticked and unticked, which leaves one day to log.
        Open().Press("Monday_1").Press("Tuesday_1").Press("Tuesday_1");
        Name(0, 0, "A").Press("AddExerciseButton");
        Name(0, 1, "Bike").Press("AddExerciseButton");
        Name(0, 2, "Dance").Screenshot("outside_rows");
        var rows = Popup.DaysList[0].ExerciseRowList;
        _patient.Press(rows[0].Child<InputField>()).PressKeys(Key.Backspace).DoesNotSee("AddExerciseButton");
        // Removing Bike moves Dance up from position 2 to 1, so the next edits must follow the
        // rows and not their old numbers.
        _patient.Press(rows[1].Child("RemoveExerciseButton"));
        Name(0, 0, "Walk");
        Name(0, 1, " class").Press("ReportExternalExercisePopup/ReportButton");

        Assert.Equal(("1", "2"), (Sent("days_logged"), Sent("day_1_exercises_logged_num")));
        Assert.Equal(("Walk", "Dance class"), (Sent("day_1_exercise_1_name"), Sent("day_1_exercise_2_name")));
        Assert.Equal("Not reported", Sent("day_1_exercise_2_enjoyment_response"));
    }
}
