/*
 * Tests which tasks of a home program are listed on a given day. A test assigns task groups to
 * demo, or lets the patient add tasks, then uploads records of finished work and compares Names,
 * the sub_game names still listed. A record is matched to its task by the task's id or, without
 * one, by exercise and routine title. Moving Now on shows what lasts for a day and what lasts
 * longer.
 */
using System.Text.Json.Nodes;

namespace Pravu.Portal.Tests;

public class DailyTaskTests : PortalTest
{
    private const string Id = "home_program_user_item_id";

    [Fact]
    public void Only_finishing_an_exercise_takes_it_off_the_list_and_only_for_the_day()
    {
        // The exercise a comes twice, so its name and title cannot tell the two apart; their ids
        // must.
        Portal.Assign("demo", Routine("Knees", "a", "b", "a"));
        var ids = Tasks().Select(task => $"{task[Id]}").ToList();

        // The record of the routine as a whole finishes none of its exercises, even when it
        // carries the id of one.
        Upload(With(Record("exercise_routine", "Knees"), Id, ids[0]));
        // An exercise that was left early stays on the list, so the third record is the one that
        // takes a task off: the second a.
        Upload(With(Record("b", "Knees", "h_b_set_1_outcome=EXITED"), Id, ids[1]));
        Upload(With(Record("a", "Knees", "h_a_set_1_outcome=COMPLETED"), Id, ids[2]));

        Assert.Equal("a b", Names());
        Assert.Equal("a b a", Names("show_all=1"));
        Now = Now.AddDays(1);
        Assert.Equal("a b a", Names());
    }

    [Fact]
    public void A_task_comes_on_its_days_until_it_is_done_often_enough()
    {
        // The clock starts on Monday 2 March 2026, so nothing is due until it moves on to Tuesday.
        Portal.Assign("demo", Routine("Knees", "a") with { Schedule = "tue,thu", TimesPerDay = 2 });
        Assert.Equal("", Names());

        Now = Now.AddDays(1);
        Upload(Record("a", "Knees"));
        // The same exercise under another routine's title does not count. Otherwise the two runs
        // would be complete here and the list below empty.
        Upload(Record("a", "Another routine"));
        Assert.Equal("2 veces al día", $"{Assert.Single(Tasks("lang=es-us"))["x_times_per_day"]}");

        Upload(Record("a", "Knees"));
        Assert.Equal("", Names());
    }

    [Fact]
    public void A_routine_is_titled_in_the_language_that_the_app_asks_in_and_done_under_either_title()
    {
        Portal.Assign("demo", Routine("Knees", "a", "b") with { SpanishTitle = "Rodillas" });

        // The distinct titles of the tasks as listed in one language; a single entry means that
        // they agree.
        string[] Titles(string lang) => [.. Tasks($"lang={lang}").Select(task => $"{task["group_title"]}").Distinct()];
        Assert.Equal(["Knees"], Titles("en-us"));
        Assert.Equal(["Rodillas"], Titles("es-us"));
        // The Spanish title is read on the server to choose group_title and is not itself sent to
        // the app.
        Assert.All(Tasks("lang=es-us"), task => Assert.Null(task[DailyTask.SpanishTitleField]));

        // A routine of the same exercises that the patient played without the tasks' ids.
        Upload(Record("a", "Rodillas"));
        // One exercise is filed under the Spanish title and one under the English, and both come
        // off.
        Upload(Record("b", "Knees"));
        Assert.Equal("", Names());
    }

    [Fact]
    public void The_action_plan_is_done_by_its_own_survey_once_a_run_and_not_by_the_days_steps()
    {
        Portal.Assign(
            "demo",
            new TaskGroup
            {
                Type = "action_plan",
                TimesPerDay = 2,
                Items = [new() { ["sub_game"] = "copd_action_plan" }],
            }
        );
        var id = $"{Assert.Single(Tasks())[Id]}";

        // A patient with both plans answers both in one run, then ticks the day's steps, all under the task's id.
        Upload(With(Record("copd_action_plan", "COPD"), Id, id));
        Upload(With(Record("asthma_action_plan", "Asthma"), Id, id));
        Upload(With(Record("copd_action_plan_color_day_actions", "Steps"), Id, id));
        // Of the three records, just the COPD survey counts, which makes one run of two. If the
        // asthma survey counted as well, the task would be gone by now.
        Assert.Equal("copd_action_plan", Names());

        Upload(With(Record("copd_action_plan", "COPD"), Id, id));
        Assert.Equal("", Names());
    }

    [Fact]
    public void A_skip_lasts_until_it_is_undone_or_the_day_ends()
    {
        Portal.Assign("demo", Routine("Knees", "a", "b"));
        var ids = Tasks().Select(task => $"{Id}={task[Id]}").ToList();

        ids.ForEach(id => Post("home_program_skip", id, "rpp=6", "unskip=0"));
        // The undo names one task, so a stays skipped and b returns.
        Post("home_program_skip", ids[1], "unskip=1");

        Assert.Equal("b", Names());
        Now = Now.AddDays(1);
        Assert.Equal("a b", Names());
    }

    [Fact]
    public void Patients_add_and_remove_their_own_tasks_but_not_the_care_teams()
    {
        Portal.Assign("demo", Routine("Knees", "a"));
        Post("home_program_set", "group_title=Mine", "type=routine", "sub_game=b", "sets=3");
        Post("home_program_set", "type=test", "sub_game=t");
        // The title "Mine" is used again, so c joins b in group 2 although t was added in between.
        // The test without a title gets group 3.
        Post("home_program_set", "group_title=Mine", "type=routine", "sub_game=c");

        var tasks = Tasks();
        Assert.Equal("a b c t", Names());
        Assert.Equal(["1", "2", "2", "3"], tasks.Select(task => $"{task["group_id"]}"));
        Assert.Equal("3 1", $"{tasks[1]["sets"]} {tasks[1]["user_defined"]}");

        // The first task came from Assign, not from the patient, and so may not be deleted by her.
        Assert.Equal("failure,forbidden", Post("home_program_delete", $"{Id}={tasks[0][Id]}"));
        Assert.Equal("success", Post("home_program_delete", $"{Id}={tasks[1][Id]}"));
        Assert.Equal("a c t", Names());
    }

    /// <summary>She answered it from the tests page this morning, and then chose to answer it every day.</summary>
    [Fact]
    public void What_was_done_before_a_task_was_added_does_not_count_for_it()
    {
        // Assigning no groups empties the program, so that t will be the one task listed.
        Portal.Assign("demo");
        Upload(Record("t", "Tests"));
        // The clock moves so that the record is clearly older than the task.
        Now = Now.AddMinutes(1);
        Post("home_program_set", "type=test", "sub_game=t");
        Assert.Equal("t", Names());
        // The time of adding decides which records count, but it stays out of the reply.
        Assert.All(Tasks("show_all=1"), task => Assert.Null(task[DailyTask.AddedField]));

        Upload(Record("t", "Tests"));
        Assert.Equal("", Names());
    }

    [Theory]
    [InlineData("demo")]
    [InlineData("new")]
    [InlineData("lucia")]
    [InlineData("willow")]
    [InlineData("ruth")]
    [InlineData("omar")]
    [InlineData("vera")]
    public void Each_demo_patient_holds_the_tokens_of_their_tasks(string user)
    {
        User = user;
        var tokens = Json("token_list");

        Assert.NotEmpty(Tasks());
        // A task that sends the patient to one of the app's screens, such as the log of other exercise, needs none.
        var activities = Tasks("show_all=1").Where(task => $"{task["type"]}" != "redirect");
        Assert.All(activities, task => Assert.NotNull(tokens[$"{task["sub_game"]}"]));
    }

    /// <summary>
    /// Each name becomes an item that holds just its sub_game. A repeated name gives a separate
    /// task.
    /// </summary>
    private static TaskGroup Routine(string title, params string[] exercises) =>
        new()
        {
            Title = title,
            Items = [.. exercises.Select(name => new Dictionary<string, string> { ["sub_game"] = name })],
        };

    /// <summary>
    /// The reply is an array of groups, each an array of tasks. Flattening it keeps their order,
    /// which the tests rely on when they pick a task by index.
    /// </summary>
    private List<JsonNode> Tasks(params string[] fields) =>
        [.. Json("home_program_get", fields).AsArray().SelectMany(group => group!.AsArray()).OfType<JsonNode>()];

    /// <summary>
    /// An empty string means that nothing is left to do.
    /// </summary>
    private string Names(params string[] fields) =>
        string.Join(' ', Tasks(fields).Select(task => $"{task["sub_game"]}"));
}
