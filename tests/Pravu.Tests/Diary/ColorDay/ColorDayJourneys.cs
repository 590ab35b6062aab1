/*
 * Follows the steps of a colour day from today's list to the record the portal receives. Two tests
 * put steps into the list by hand with Step and List, which lets them choose the codes and zone;
 * the third gets them by answering the day's survey. Each then ticks steps on the page or reports
 * them all from the list, waits for the tasks to finish, and reads the parameters of the single
 * record sent.
 */
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ColorDayJourneys
{
    private static readonly string[] s_steps =
    [
        "Use your quick-relief inhaler as your plan says",
        "Rest, and pace what you do today",
        "Call your care team if you are not better in two days",
    ];

    /// <summary>
    /// The first step's code settles the plan for the whole report. In the second case a_pf_1 is
    /// followed by r2 and r3, yet all of it goes to the asthma activity under asthma parameter
    /// names.
    /// </summary>
    [Theory]
    [InlineData("y", "y1", "copd_action_plan_color_day_actions", "copd")]
    [InlineData("r", "a_pf_1", "asthma_action_plan_color_day_actions", "asthma")]
    public void The_steps_ticked_on_the_page_are_reported_for_the_plan_of_the_first(
        string zone,
        string firstCode,
        string activity,
        string plan
    )
    {
        using var patient = DiaryRoad.SignIn().CloseHelp();
        // For zone y this gives y1, y2, y3; the codes line up by index with the texts in s_steps.
        var codes = new[] { firstCode, zone + "2", zone + "3" };
        patient.List([.. codes.Select((code, index) => Step(code, s_steps[index], zone))]);
        patient.Choose(FolderOf(zone)).Screenshot($"color_day_folder_{zone}").Press("TakeActionSurvey");
        // Rows are numbered from one, so this ticks codes[0] and codes[2] and leaves codes[1]
        // alone.
        patient.Press("Action_1/CompletedButton").Press("Action_3/CompletedButton");
        patient.Screenshot($"color_day_page_{zone}").Press("ColorActionsPage/DoneButton").WaitForTasks();

        var record = Assert.Single(patient.Portal.Records(activity));
        var values = record.Parameters.Select(parameter => parameter.Name).ToList();
        // The third step keeps its place in the list as its number, 3, even though the second is
        // not reported. The pressed_2 entry counts presses instead: the second tick was on the
        // third step, so it holds codes[2].
        Assert.Equal(
            [plan, "1", "3", "True", codes[2]],
            [
                (record[$"h_ap_actions_{plan}_module"] ?? ""),
                (record[$"h_ap_actions_{plan}_action_{firstCode}_num"] ?? ""),
                (record[$"h_ap_actions_{plan}_action_{codes[2]}_num"] ?? ""),
                (record[$"h_ap_actions_{plan}_action_{codes[2]}_completed"] ?? ""),
                (record[$"h_ap_actions_{plan}_completed_pressed_2_action_ID"] ?? ""),
            ]
        );
        // These are parameter names, not values: a step left unticked must leave no parameter at
        // all.
        Assert.DoesNotContain(values, name => name.Contains(codes[1]));
        // Both plans share the COPD wording for the routine's name; only the colour put into it
        // changes with the zone.
        Assert.Equal(
            string.Format(
                Texts.Get("copd_action_plan_color_day_data_name"),
                Texts.Get(
                    zone == "y"
                        ? "copd_action_plan_daily_task_details_yellow"
                        : "copd_action_plan_daily_task_details_red"
                )
            ),
            record.RoutineName
        );
    }

    [Fact]
    public void Doing_them_all_from_the_list_reports_every_step_done_and_cancelling_the_page_reports_nothing()
    {
        using var patient = DiaryRoad.SignIn().CloseHelp();
        patient.List([.. s_steps.Select((text, index) => Step($"g{index + 1}", text, "g"))]);
        // One step is ticked first so that there is something to lose, which is what brings up the
        // prompt on cancelling.
        patient.Choose(FolderOf("g")).Press("TakeActionSurvey").Press("Action_2/CompletedButton");
        patient.Press("ColorActionsPage/CancelButton").Sees("hp_leave_without_saving_prompt");
        // Waits for outstanding replies before looking, so a report wrongly sent would have
        // reached the portal by then.
        patient.Press("hp_leave_without_saving_yes").Wait(3).Network.WaitForReplies();
        Assert.Empty(patient.Portal.Records("copd_action_plan_color_day_actions"));

        // Opened again, the page has only the day's lines, none of them ticked.
        patient.Press("TakeActionSurvey");
        // Rows left over from the first opening would push the count above three, and a tick that
        // outlived the cancel would show in ResponseList.
        Assert.Equal(3, Pravu.Diary.ColorActionPage.Instance.ScrollRect.Content.Children.Count);
        Assert.DoesNotContain(Pravu.Diary.ColorActionPage.Instance.ResponseList, row => row.IsCompleted);
        patient.Press("ColorActionsPage/CancelButton");

        patient.Press("ReportCompletedButton").DoesNotSee("daily_task_action_reported", within: 15).WaitForTasks();
        // Single also confirms that neither cancelled visit to the page added a record of its own.
        var record = Assert.Single(patient.Portal.Records("copd_action_plan_color_day_actions"));
        Assert.Equal(
            ["GREEN", "GREEN", "GREEN"],
            Enumerable.Range(1, 3).Select(number => (record[$"h_ap_actions_copd_action_g{number}_color"] ?? ""))
        );
    }

    /// <summary>
    /// Unlike the tests above, nothing is placed in the list by hand: the survey's answer has to
    /// bring the yellow steps there, top row first.
    /// </summary>
    [Fact]
    public void After_the_days_survey_its_steps_are_in_todays_list_and_ticked_on_the_page()
    {
        using var patient = ActionPlanRoad.SignIn().OpenSurvey();
        patient.AnswerCopd(new() { ["c_r_1a"] = 2 }).AwaitTheDay().Press("NextButton").WaitForTasks();

        // The day's steps head the list, above the plan's own task and the rest.
        var first = Pravu.Menus.ActivitiesMenuPage.Instance!.DailyTaskButtonHolder.TopRows.First();
        Assert.Equal(ActivityTypes.ColorDay, first.CurrentActivityType);
        var folder = Texts.Get("copd_action_plan_daily_task_details_group_yellow");

        // A step's card says what to do with it, rather than its one sentence a second time.
        var step = ActionPlanRoad.Plan.Yellow[0];
        // The plan's text is picked in the gallery's language, because the step's row is found by
        // the words she sees.
        patient.Choose(folder).Choose(Gallery.IsSpanish ? step.Spanish : step.English);
        patient.Sees("activity_detail_action_step_hint").Screenshot("color_day_step_card");
        // Choosing the folder again leaves the single step's card for the group, where the button
        // to the page is pressed.
        patient.Choose(folder).Press("TakeActionSurvey");
        patient.Sees("ColorActionsPage/Action_2").Press("Action_2/CompletedButton");
        patient.Press("ColorActionsPage/DoneButton").WaitForTasks();

        // The step is reported as she read it.
        var call = ActionPlanRoad.Plan.Yellow[1];
        // Yellow counts from zero and the page from one, so Yellow[1] is the step behind Action_2
        // and is reported under code y2.
        var record = Assert.Single(patient.Portal.Records("copd_action_plan_color_day_actions"));
        Assert.Equal(
            ["True", Gallery.IsSpanish ? call.Spanish : call.English, "YELLOW"],
            [
                record["h_ap_actions_copd_action_y2_completed"] ?? "",
                record["h_ap_actions_copd_action_y2_text"] ?? "",
                record["h_ap_actions_copd_action_y2_color"] ?? "",
            ]
        );
        // The first step was opened but not ticked; viewing its card must not count as doing it.
        Assert.Null(record["h_ap_actions_copd_action_y1_completed"]);
    }

    /// <summary>The heading of the zone's steps in today's list.</summary>
    public static string FolderOf(string zone) => Pravu.Diary.ActionPlanUtilities.GetColorGroupName(zone);

    /// <summary>A step of the day's zone, as today's list makes it from the colour reply.</summary>
    public static ActivityDataJson Step(string code, string text, string zone) =>
        new()
        {
            ActivityType = ActivityTypes.ColorAction,
            GroupTitle = FolderOf(zone),
            SubGame = text,
            ActionID = code,
            ActionIDList = zone,
        };
}
