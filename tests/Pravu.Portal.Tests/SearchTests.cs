/*
 * Uploads records and checks what the app reads back from them: the rows of data_get, the activity
 * totals of summary_get and whether the survey of nps_get is due. Record moves the clock on a
 * minute with each call, so the order in which records are made, not sent, decides which is
 * newest, and tests that need another day move Now themselves. The small helpers at the end sign
 * in as the current User, upload or ask, and hand back parsed XML or a number.
 */
using System.Xml.Linq;

namespace Pravu.Portal.Tests;

public class SearchTests : PortalTest
{
    /// <summary>
    /// The values name the records: 1 and 2 are walk tests, 3 is an exercise, and 2 is incomplete.
    /// The rows show that case and a space after the comma do not matter, that a name matched by
    /// two patterns comes once, that '_' stands for itself and not for any character, and that a
    /// limit of 0 does not mean no rows.
    /// </summary>
    [Theory]
    [InlineData("3 2 1", "datatype=%score")]
    [InlineData("3 2 1 a<b & c> \"Íñigo\" 😀", "datatype=H_WALK_%, %score")]
    [InlineData("", "datatype=h_walk_scor_")]
    [InlineData("2 1", "datatype=%score", "type=test")]
    [InlineData("3", "datatype=%score", "type=exercise")]
    [InlineData("1", "datatype=%score", "sub_game=exp_test_walk", "incomplete=0")]
    [InlineData("3 2", "datatype=%score", "limit=2")]
    [InlineData("2", "datatype=%score", "data=2", "limit=0")]
    public void A_search_finds_values_newest_first(string values, params string[] fields)
    {
        // A value is stored as it came: markup, quotes, accents and a character beyond the first plane.
        var first = Record("exp_test_walk", "Tests", "h_walk_score=1", "h_walk_note=a<b & c> \"Íñigo\" 😀");
        Upload(With(Record("exp_test_walk", "Tests", "h_walk_score=2"), "complete", "False"));
        Upload(Record("exp_exercise_bridging", "Tests", "h_bridge_score=3"));
        // The oldest record is sent last, yet its value is expected last: rows are ordered by the
        // time in the record and not by arrival.
        Upload(first);

        Assert.Equal(values, string.Join(' ', Search(fields).Descendants("data").Select(data => data.Value)));
    }

    [Fact]
    public void A_record_sent_twice_gives_one_row_dated_by_the_patients_clock()
    {
        var record = Record("exp_test_walk", "Tests", "h_walk_score=412");
        Assert.Equal("success", Upload(record));
        Assert.Equal("success", Upload(record));

        var row = Assert.Single(Search("datatype=h_walk_score", "secret_key=").Elements("row"));

        // The clock starts at 10:00 five hours behind UTC and Record adds a minute; a time
        // converted to UTC would read 15:01.
        Assert.Equal("03/02/2026 10:01:00", (string?)row.Element("datetime"));
        Assert.Equal("exp_test_walk", (string?)row.Element("sub_game"));
        Assert.True((int)row.Element("playthrough_id")! > 0);
    }

    [Fact]
    public void A_name_is_matched_without_case_and_given_back_as_it_was_stored()
    {
        Upload(Record("exp_test_6mwt", "Tests", "h_6mwt_course_length=30"));

        // The second pattern matches nothing that is stored, and neither spoils the search nor
        // adds a row.
        var row = Assert.Single(Search("datatype=h_6MWT_course_length,h_6MWT_%_notes").Elements("row"));

        Assert.Equal("h_6mwt_course_length", (string?)row.Element("datatype"));
        Assert.Equal("30", (string?)row.Element("data"));
    }

    [Fact]
    public void The_totals_count_what_was_finished()
    {
        Upload(Exercise("exp_exercise_rowing", "COMPLETED"));
        Upload(Exercise("exp_exercise_bridging", "COMPLETED"));
        // The skipped exercise is newer than the two completed ones and carries the same times and
        // repetitions, so it would show in every exercise figure below if it were counted.
        Upload(Exercise("exp_exercise_chin_tuck", "SKIPPED"));
        Upload(Record("exercise_routine", "Knees, hips"));
        // Its name starts like an exercise's, but it is counted as a test, among the activities.
        Upload(Record("exp_exercise_test_sit_to_stand_lite", "Tests"));

        var totals = Json("summary_get", "summary_name=activity_totals");

        // The routine and the test; the exercises count on their own line.
        Assert.Equal(2, (int)totals["total_activities_completed"]!);
        Assert.Equal(2, (int)totals["total_exercises_completed"]!);
        // Each completed exercise gives 4 repetitions on the left and 5 on the right, so 9 twice.
        Assert.Equal(18, (int)totals["total_reps_completed"]!);
        // Twice 30.50 seconds; with the skipped one it would be 91.5.
        Assert.Equal(61, (int)totals["total_exercises_time"]!);
        Assert.Equal("exp_exercise_bridging", (string?)totals["last_exercise_completed"]);
        Assert.Equal("Knees, hips", (string?)totals["last_routine_completed"]);
        Assert.Null(totals["last_lesson_completed"]);
    }

    /// <summary>
    /// The care team's exercise time is the time that she gave: a walk reported by hand counted nothing, and one where
    /// she gave four minutes counted the 85 seconds that its clock ran from the instructions to the last form.
    /// </summary>
    [Theory]
    [InlineData(360, "h_w_set_1_time_taken=N/A", "h_w_set_1_manual_entry_time_convert_sec=360")]
    [InlineData(240, "h_w_set_1_time_taken=84.88", "h_w_set_1_manual_entry_time_convert_sec=240")]
    [InlineData(
        45,
        "h_h_set_1_time_taken=50",
        "h_h_left_set_1_manual_entry_time_convert_sec=20",
        "h_h_right_set_1_manual_entry_time_convert_sec=25"
    )]
    [InlineData(720, "h_s_set_1_time_taken=40.2", "h_s_set_1_text_entry_mins=12")]
    [InlineData(
        90,
        "h_h_set_1_time_taken=70",
        "h_h_set_1_manual_entry_time_convert_sec=30",
        "h_h_set_2_time_taken=60",
        "h_h_set_2_manual_entry_time_convert_sec=60"
    )]
    [InlineData(60, "h_r_set_1_time_taken=30.5", "h_r_set_2_time_taken=29.5", "h_r_set_1_subset_1_time_taken=9")]
    public void The_exercise_time_is_the_time_that_she_gave_else_the_sets_clock(int seconds, params string[] times)
    {
        // A time she entered replaces the set's clock, and sets and sides are added up: 20 left
        // and 25 right give 45, not the clock's 50, and 30 and 60 in two sets give 90. Minutes
        // typed as text are multiplied, 12 to 720 seconds. With no entry the clocks count, 30.5
        // and 29.5 making 60, and the 9 seconds of a subset are left out because they lie within
        // its set.
        Upload(Record("exp_exercise_walking_cardio", "A short walk", [.. times, "h_w_set_1_outcome=COMPLETED"]));

        Assert.Equal(seconds, (int)Json("summary_get", "summary_name=activity_totals")["total_exercises_time"]!);
    }

    [Fact]
    public void A_vestibular_routine_counts_on_the_day_that_each_of_its_exercises_was_done_not_when_left_by_exit()
    {
        Portal.Assign(
            "demo",
            new TaskGroup
            {
                Title = "Steady eyes",
                SpanishTitle = "Mirada firme",
                Type = "vestibular_routine",
                Items =
                [
                    new() { ["sub_game"] = "exp_vor_exercise_vor_x1" },
                    new() { ["sub_game"] = "exp_vor_exercise_gaze_shifting" },
                ],
            }
        );
        // Maps each exercise of the assigned group to the id of its task, which Play writes into
        // the record to tie it to the routine.
        var tasks = Json("home_program_get")[0]!
            .AsArray()
            .ToDictionary(task => $"{task!["sub_game"]}", task => $"{task!["home_program_user_item_id"]}");
        int Finished() => (int)Json("summary_get", "summary_name=activity_totals")["total_routines_completed"]!;
        // The app sends a skipped game as an incomplete record.
        void Play(string exercise, string outcome) =>
            Upload(
                With(
                    With(
                        Record(exercise, "Steady eyes", $"h_x_outcome={outcome}"),
                        "home_program_user_item_id",
                        tasks[exercise]
                    ),
                    "complete",
                    outcome == "SKIPPED" ? "False" : "True"
                )
            );

        // The first exercise done, the second left by Exit: the routine is not done.
        Play("exp_vor_exercise_vor_x1", "COMPLETED");
        Play("exp_vor_exercise_gaze_shifting", "EXITED");
        // An exercise left by Exit is sent as complete, so only its outcome tells the portal that
        // the routine is still open.
        Assert.Equal(0, Finished());

        // Later that day she comes back for the second one: now it is, once.
        Play("exp_vor_exercise_gaze_shifting", "COMPLETED");
        Assert.Equal(1, Finished());
        // Named in the language that she reads now, whichever she played it in.
        string? Last(string lang) =>
            (string?)Json("summary_get", "summary_name=activity_totals", $"lang={lang}")["last_routine_completed"];
        Assert.Equal(("Steady eyes", "Mirada firme"), (Last("en-us"), Last("es-us")));

        // Another routine after it, then a second sitting of this one left by Exit: the other was finished last.
        Upload(Record("exercise_routine", "Knees, hips"));
        Play("exp_vor_exercise_vor_x1", "COMPLETED");
        Play("exp_vor_exercise_gaze_shifting", "EXITED");
        // The two finished are this routine and the other one. The second sitting adds nothing on
        // the same day, nor does it make this routine the latest again.
        Assert.Equal(("Knees, hips", 2), (Last("en-us"), Finished()));

        // The next day, one exercise skipped and one left: still one of it, beside the other routine.
        Now = Now.AddDays(1);
        Play("exp_vor_exercise_vor_x1", "SKIPPED");
        Play("exp_vor_exercise_gaze_shifting", "EXITED");
        // The exit leaves the set open on this day, and the exercises done the day before do not
        // fill it.
        Assert.Equal(2, Finished());

        // The day after, the first played and the last skipped: the set is whole.
        Now = Now.AddDays(1);
        Play("exp_vor_exercise_vor_x1", "COMPLETED");
        Play("exp_vor_exercise_gaze_shifting", "SKIPPED");
        // A skipped exercise does not keep the set open as an exit does, so one played and one
        // skipped bring the count from 2 to 3.
        Assert.Equal(3, Finished());
    }

    [Fact]
    public void The_last_lesson_is_the_key_of_the_newest_part_finished_so_that_the_app_can_name_it()
    {
        Upload(
            Record(
                "conversation_tkr_anatomy_of_a_knee",
                "Lessons",
                "h_lesson_tkr03a_component_name_native_language=Inside your knee",
                "h_lesson_tkr03a_lesson_ID=tkr03"
            )
        );
        Upload(
            Record(
                "lessonquiz_knee_anatomy",
                "Lessons",
                "h_lesson_tkr03bquiz_outcome_score=4",
                "h_lesson_tkr03bquiz_lesson_ID=tkr03"
            )
        );

        var totals = Json("summary_get", "summary_name=activity_totals");

        Assert.Equal("lessonquiz_knee_anatomy", (string?)totals["last_lesson_completed"]);
        // Both records carry the lesson ID tkr03, so two finished parts make one lesson, while the
        // name above is that of the later part.
        Assert.Equal(1, (int)totals["total_lessons_completed"]!);
    }

    [Fact]
    public void A_lesson_counts_once_all_its_parts_are_done_on_one_day_or_over_several_and_its_quiz_on_its_own_line()
    {
        // The parts share the lesson ID copd02 and differ in the id within their parameter names,
        // which is what tells one part from another.
        void Part(string activity, string id) =>
            Upload(
                Record(activity, "Lessons", $"h_lesson_{id}_lesson_ID=copd02", $"h_lesson_{id}_outcome_end=Completed")
            );
        int Lessons() => (int)Json("summary_get", "summary_name=activity_totals")["total_lessons_completed"]!;

        // One part of three is no lesson finished, though it was the card's "Lessons completed: 1".
        Part("conversation_copd_flare_ups", "copd02a");
        Assert.Equal(0, Lessons());
        Part("conversation_copd_understanding_the_copd_action_plan", "copd02b");
        Part("lessonquiz_copd_preventing_flare_ups", "copd02cquiz");

        var totals = Json("summary_get", "summary_name=activity_totals");
        // The quiz closes the lesson and also counts as a quiz. The one activity is the lesson as
        // a whole, not its three parts.
        Assert.Equal(
            (1, 1, 1),
            (
                (int)totals["total_lessons_completed"]!,
                (int)totals["total_quizzes_completed"]!,
                (int)totals["total_activities_completed"]!
            )
        );

        // Again, over two days: the lesson is finished again once its last part is.
        Now = Now.AddDays(1);
        Part("conversation_copd_flare_ups", "copd02a");
        Part("conversation_copd_flare_ups", "copd02a");
        // The same part done twice does not stand in for the two still missing, so the second
        // round is open.
        Assert.Equal(1, Lessons());
        Now = Now.AddDays(1);
        Part("conversation_copd_understanding_the_copd_action_plan", "copd02b");
        Part("lessonquiz_copd_preventing_flare_ups", "copd02cquiz");
        // Part a from the day before joins the other two, so a round need not fit in one day.
        Assert.Equal(2, Lessons());
    }

    [Fact]
    public void A_lesson_part_that_she_left_counts_as_no_lesson_finished()
    {
        Upload(Record("checklist_copd_questions_to_ask_your_doctor", "Lessons", "h_lesson_copd13a_outcome_end=Exited"));
        Upload(Record("conversation_copd_flare_ups", "Lessons", "h_lesson_copd02a_outcome_end=Exited"));
        Upload(Record("pursed_lip_breathing", "Lessons", "h_lesson_plb_outcome_end=Completed"));

        var totals = Json("summary_get", "summary_name=activity_totals");

        // The two parts that ended Exited add nothing, although their records are marked complete
        // like any other; the one that ended Completed counts.
        Assert.Equal(1, (int)totals["total_lessons_completed"]!);
        Assert.Equal("pursed_lip_breathing", (string?)totals["last_lesson_completed"]);
    }

    [Theory]
    [InlineData("False", 1)]
    [InlineData("True", 0)]
    public void The_survey_comes_after_a_week_of_use_and_again_unless_declined(string declined, int dueAgain)
    {
        // The survey is asked for before that day's upload, so the loop sees zero to six days of
        // use and finds it not due. The clock moves on after the seventh upload, and the next
        // check finds it due.
        for (var day = 0; day < 7; day++, Now = Now.AddDays(1))
        {
            Assert.Equal(0, SurveyDue());
            Upload(Record("exercise_routine", "Knees"));
        }
        Assert.Equal(1, SurveyDue());

        Upload(Record("net_promoter_score_survey", "Survey", $"h_nps_survey_do_not_ask_again_checked={declined}"));
        // Answering ends it for now under either choice; only the check 90 days later tells them
        // apart.
        Assert.Equal(0, SurveyDue());

        Now = Now.AddDays(90);
        Assert.Equal(dueAgain, SurveyDue());
    }

    private int SurveyDue() => (int)Json("nps_get")["show_nps"]!;

    private XElement Search(params string[] fields) => XElement.Parse(Post("data_get", fields));

    /// <summary>
    /// A set worth 9 repetitions and 30.50 seconds, with two values that must not mislead the
    /// totals: the percentage, which would add 100 if taken for repetitions, and the subset's
    /// RESTARTED, which is not the outcome of the set.
    /// </summary>
    private XElement Exercise(string name, string outcome) =>
        Record(
            name,
            "Knees, hips",
            "h_x_set_1_time_taken=30.50",
            "h_x_left_set_1_manual_entry_reps=4",
            "h_x_right_set_1_manual_entry_reps=5",
            "h_x_right_set_1_manual_entry_reps_completed_percent=100",
            "h_x_right_set_1_subset_1_outcome=RESTARTED",
            $"h_x_right_set_1_outcome={outcome}"
        );
}
