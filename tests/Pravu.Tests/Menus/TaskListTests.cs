/*
 * Checks how the daily-task page turns task records into rows, how a declined redirect is
 * recorded, and how the activity strip slides. The first two tests skip the portal's own programs:
 * List puts hand-made records straight into the receiver, and the page rebuilds its rows from
 * them. The strip test needs no sign-in and shows the holder alone on an empty screen.
 */
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.TaskPrograms;

namespace Pravu.Tests;

public class TaskListTests
{
    [Fact]
    public void Every_task_gets_one_row_however_the_records_are_mixed()
    {
        using var patient = Patient.SignIn(prepare: patient =>
            patient.Portal.EditProfile(
                "demo",
                profile => profile.Flags["copd_action_plan"] = profile.Flags["asthma_action_plan"] = "1"
            )
        );

        patient.List(
            Task(ActivityTypes.RoutineExercises, Arms, Curls),
            Task(ActivityTypes.MedicationMissed, "Morning") with
            {
                MedicationName = "Aspirin",
            },
            Task(ActivityTypes.Medication, "Morning") with
            {
                MedicationName = "Aspirin",
                MedicationText = "Take Aspirin with food",
            },
            Task(ActivityTypes.RoutineExercises, Legs, Hips),
            Task(
                ActivityTypes.ColorAction,
                "Yellow day",
                "Rest, and use your quick-relief inhaler every four hours"
            ) with
            {
                ActionIDList = "y1",
            },
            Task(ActivityTypes.RoutineExercises, Arms, Curls) with
            {
                SubGameVisibleOrder = 2,
            },
            Task(ActivityTypes.Medication, "Morning") with
            {
                MedicationName = "Albuterol",
                MedicationForm = "Inhaler",
            },
            Task(ActivityTypes.ActionPlan, "", "asthma_action_plan"),
            Task(ActivityTypes.RoutineExercises, Legs, "exp_exercise_without_token")
        );

        var rows = Page.ActivityButtonHolder.ButtonList;
        // Rows come in the order in which their group first appears: Arms 2, missed Aspirin 1,
        // Morning medication 2, Legs 1, Yellow day 1, and the action plan with no contents. Legs
        // has two tasks but counts one, because exp_exercise_without_token adds no row.
        Assert.Equal([2, 1, 2, 1, 1, null], rows.Select(row => row.Contents?.Rows.Count()));
        // Both Arms tasks are the same exercise, and the one with SubGameVisibleOrder 2 gets the
        // suffix.
        Assert.EndsWith(" (2)", Folder(Arms).SubButtons[1].ActivityVisibleName);
        Assert.Equal("Take <b>Aspirin</b> with food", rows[2].Contents!.Rows.First().ActivityVisibleName);
        // Choose wants the name without its " Button" ending. Opening the rows first means that
        // the log check below covers that too.
        foreach (var row in rows)
            patient.Choose(row.Object.Name[..^" Button".Length]);
        Assert.DoesNotContain(Sandbox.Current.Log, line => line.Contains("Aspirin") || line.Contains("Albuterol"));
    }

    [Fact]
    public void Declining_a_redirect_reports_it_and_every_kind_has_its_texts()
    {
        using var patient = Patient.SignIn();
        // Taking the values from the enum covers a newly added redirect kind without a change
        // here. The program ID 7 returns in the record's key, as action_7.
        patient.List([
            .. Enum.GetValues<RedirectType>()
                .Select(type => Task(ActivityTypes.Redirect, "") with { RedirectType = type, HomeProgramID = 7 }),
        ]);
        // List.ForEach throws if the list changes while it runs, so a click must not add or remove
        // rows.
        Page.ActivityButtonHolder.ButtonList.ForEach(Page.ActivityButtonHolder.OnClick);

        patient.Press("redirect_row_and_header_text_update_smoking_status").Press("TakeActionRedirect").WaitForTasks();

        var record = Assert.Single(patient.Portal.Records("redirect_task"));
        Assert.Equal("NOT_APPLICABLE", record["h_redirect_task_health_profile_smoking_action_7_outcome"]);
    }

    [Fact]
    public void The_strip_slides_between_its_activities()
    {
        using var patient = Patient.OnEmptyScreen();
        var strip = patient.Show<CheckActivityHolder>(CheckActivityHolder.Build().Size(800, 0));
        strip.Setup(
            [.. new[] { "One", "Two", "Three" }.Select(name => new ActivityInfo { ActivityVisibleName = name })],
            showTitle: true
        );

        // Three activities with no kind of their own count as the parts of one lesson.
        string Position(int shown) => string.Format(Texts.Get("activity_detail_check_part_position"), shown, 3);
        // Part 1 has no left arrow, and two presses reach part 3, which has no right arrow. The
        // wait gives the slide time to finish before its position is read.
        patient
            .DoesNotSee("LeftArrow")
            .Sees(Position(1))
            .Press("RightArrow")
            .Press("RightArrow")
            .Wait(0.6f)
            .DoesNotSee("RightArrow")
            .Sees("Three")
            .Sees(Position(3));

        // Position 1 is the far right end, compared to three decimals.
        Assert.Equal(1, strip.CheckedActivityView.HorizontalPosition, 3);
    }

    private static ActivityDataJson Task(ActivityTypes type, string group, string subGame = "") =>
        new()
        {
            ActivityType = type,
            GroupTitle = group,
            SubGame = subGame,
        };
}
