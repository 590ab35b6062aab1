/*
 * Follows one questionnaire from the tests page into hana's daily tasks, and checks when it is
 * listed and whether it can be added again. AddHealth adds it through the screen, and Answered
 * builds a record of it for the portal. The task id in that record decides the outcome: with 0 the
 * new task stays on the list, and with the task's own id it leaves the list for the day.
 */
using System.Globalization;
using System.Xml.Linq;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A questionnaire that she adds to her daily tasks from the tests page.</summary>
public class QuestionnaireTaskJourneys
{
    private const string Token = "exp_test_eq5d5l";
    /// <summary>
    /// Looked up at each use, so it follows the texts in force at that moment.
    /// </summary>
    private static string Health => Texts.Get("test_select_name_eq5d5l");

    /// <summary>
    /// Counts in the receiver's full list and not on the screen, so a task already done today is
    /// counted as well.
    /// </summary>
    private static int AddedTasks =>
        DailyTaskReceiver.Instance.AllActivityDataJsonList.Count(task => task.SubGame == Token && task.IsUserAdded);

    [Fact]
    public void A_questionnaire_she_adds_is_listed_under_todays_tasks_and_is_not_offered_again()
    {
        using var patient = Patient.SignIn("hana");
        patient.WaitForTasks().CloseHelp().DoesNotSee(Health + " Button");
        AddHealth(patient).Sees("activity_detail_is_daily_task");
        Assert.False(patient.CanPress("TestActivityPage/DailyTaskButton"));

        patient.Press("TestActivityPage/BackButton").WaitForTasks().Sees(Health + " Button");
    }

    /// <summary>She answered it from the tests page this morning, and then chose to answer it every day.</summary>
    [Fact]
    public void A_questionnaire_answered_earlier_today_is_listed_once_she_adds_it()
    {
        using var patient = Patient.SignIn("hana");
        // Task id 0 ties this answer to no task, so the one she adds next is still to be done.
        patient.Portal.AddRecords("hana", [Answered(Clock.Now.AddHours(-1), taskId: 0)]);
        AddHealth(patient.WaitForTasks().CloseHelp());

        patient.Press("TestActivityPage/BackButton").WaitForTasks().Sees(Health + " Button");
        patient.Screenshot("questionnaire-added-listed");
    }

    /// <summary>Done for today, it has left today's list; it is one of her daily tasks all the same.</summary>
    [Fact]
    public void A_questionnaire_of_her_tasks_done_today_is_not_added_a_second_time()
    {
        using var patient = Patient.SignIn("hana");
        AddHealth(patient.WaitForTasks().CloseHelp()).Press("TestActivityPage/BackButton").WaitForTasks();
        // The task has no id to read until it has been added and the tasks have loaded, so this
        // cannot come earlier.
        var id = DailyTaskReceiver.Instance.AllActivityDataJsonList.Single(task => task.SubGame == Token).HomeProgramID;
        patient.Portal.AddRecords("hana", [Answered(Clock.Now, id!.Value)]);
        // The answer was put straight on the portal, so she signs in again to have the app load
        // it.
        patient.SignOut().SignInAgain("hana").WaitForTasks().CloseHelp().DoesNotSee(Health + " Button");

        patient.Press("TestButton").CloseHelp().Press($"TestActivityPage/{Health} Button/ActivityToggle");
        patient.Sees("activity_detail_is_daily_task").Screenshot("questionnaire-done-today-ticked");
        Assert.False(patient.CanPress("TestActivityPage/DailyTaskButton"));
        // Pressing the name is a second way to the details beside the tick box, and it must not
        // offer the questionnaire either.
        patient.Press($"TestActivityPage/{Health} Button/ActivityNameText").Sees("activity_detail_is_daily_task");
        Assert.False(patient.CanPress("TestActivityPage/DailyTaskButton"));
        Assert.Equal(1, AddedTasks);
    }

    /// <summary>
    /// Needs the menu with its help closed. It ticks the questionnaire, adds it and waits for the
    /// confirmation before the tasks. The tests page stays open, so a caller that wants today's
    /// list goes back first.
    /// </summary>
    private static Patient AddHealth(Patient patient)
    {
        patient.Press("TestButton").CloseHelp().Press($"TestActivityPage/{Health} Button/ActivityToggle");
        patient.Press("TestActivityPage/DailyTaskButton").Sees("activity_detail_activity_added_to_daily_tasks");
        return patient.WaitForTasks().Settle();
    }

    // As the app stamps its records: the patient's own clock, with its offset.
    private static string Answered(DateTime when, int taskId) =>
        new XElement(
            "Pravu_" + Token,
            new XAttribute("datetime", when.ToString("yyyy-MM-dd HH-mm-ss-fff zzz", CultureInfo.InvariantCulture)),
            new XAttribute("complete", "True"),
            new XAttribute("routine", "Tests"),
            new XAttribute("home_program_user_item_id", taskId.ToString(CultureInfo.InvariantCulture)),
            new XElement("parameter", new XAttribute("type", "h_eq5d5l_outcome_score"), "80")
        ).ToString();
}
