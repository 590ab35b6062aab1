/*
 * Drives the daily task list of the main menu through a simulated patient and compares what she
 * sees with what the simulated server holds. The tests play, skip, add, remove, search and reload,
 * many of them with a network fault on a named request. Such a fault has to be set before the
 * action that sends the request; the network is then healed and the list asked for again, by a
 * reload, a retry or a new sign-in, to show what was really kept. Arms, Legs, Listed, Folder and
 * the other shared helpers come from TaskPrograms through the static using.
 */
using System.Globalization;
using Pravu.Core;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.TaskPrograms;

namespace Pravu.Tests;

public class DailyTaskJourneys
{
    private const string Start = "ActivitiesMenuPage/StartButton";

    /// <summary>
    /// Reads the tracker again at each use, so the same name gives the ticks as they stand at each
    /// assertion.
    /// </summary>
    private static IEnumerable<string> Ticked =>
        ActivityTaskTracker.Instance.CheckedRoutines.Select(routine => routine.ActivityVisibleName);

    [Fact]
    public void A_finished_routine_leaves_the_list_and_raises_the_totals()
    {
        using var patient = SignIn().Sees("activity_detail_no_completed_only_action");
        // Nothing is ticked after signing in, so there is nothing to start.
        Assert.False(patient.CanPress(Start));

        patient.OpenStartPopup(Arms).Start(handsFree: true).PlayToTheEnd();

        Assert.Equal([Legs], Listed);
        Assert.Contains(Arms, patient.TextOf("LastRoutinePanel/Text"));
        // Arms holds two exercises, Curls and Neck, so one playthrough brings the exercise total
        // to 2.
        Assert.EndsWith(": 2", patient.TextOf("TotalExercisesText"));

        // One routine is one activity, however many exercises it held.
        Assert.EndsWith(": 1", patient.TextOf("TotalActivitiesText"));
    }

    [Fact]
    public void A_routine_whose_results_wait_on_the_device_is_not_called_done_until_they_arrive()
    {
        Sandbox.Allow("request failed");
        using var patient = SignIn().OpenStartPopup(Arms).Start(handsFree: true);
        // The fault is set once play has begun, so the sign-in and the list have already succeeded
        // and it is the results that cannot be delivered.
        patient.Network.Break(Fault.Refuse, "data/data");

        patient.PlayToTheEnd();
        // The message about the connection is closed only when it is showing, so the test does not
        // depend on whether it has come up.
        if (patient.CanSee("connection_popup_message"))
            patient.Press("VUQ_ConnectionPopUp/OkButton");
        patient.Sees("activity_detail_results_waiting").DoesNotSee("LastRoutinePanel").Screenshot("results_waiting");
        // Arms has been played but its record has not arrived, so it must stay in the list beside
        // Legs.
        Assert.Equal([Arms, Legs], Listed);

        patient.Network.Heal();
        // Signing in again gives the waiting results another chance to be sent. The single record
        // below shows that they arrived, and arrived once.
        patient.SignOut().SignInAgain().WaitForTasks().DoesNotSee("activity_detail_results_waiting");
        Assert.Equal([Legs], Listed);
        Assert.Contains(Arms, patient.TextOf("LastRoutinePanel/Text"));
        Assert.Single(patient.Portal.Records("exercise_routine"));
    }

    [Fact]
    public void A_record_still_on_its_way_is_not_called_kept_on_the_device()
    {
        using var patient = SignIn().OpenStartPopup(Arms).Start(handsFree: true);
        // A hanging request has neither succeeded nor failed, so unlike the refusal in the test
        // above it must not bring up the message about waiting results.
        patient.Network.Break(Fault.Hang, "data/data");

        patient.PlayToTheEnd().WaitForTasks().DoesNotSee("activity_detail_results_waiting");

        patient.Network.Heal();
        // The record is awaited before she signs out, because the hung request finishes in its own
        // time after the network heals. The count after the next sign-in then shows that it was
        // not sent twice.
        patient.WaitUntil(() => patient.Portal.Records("exercise_routine").Count == 1, Patient.Patience, "the record");
        patient.SignOut().SignInAgain().WaitForTasks().DoesNotSee("activity_detail_results_waiting");
        Assert.Single(patient.Portal.Records("exercise_routine"));
    }

    [Fact]
    public void Totals_that_could_not_be_brought_up_to_date_say_so()
    {
        using var patient = SignIn().OpenStartPopup(Arms).Start(handsFree: true);
        // The fault is on the summary alone. The record still arrives, so Arms leaves the list
        // while the totals have to admit that they are behind.
        patient.Network.Break(Fault.ServerError, RequestNames.SUMMARY_STAT_REPORT);

        patient.PlayToTheEnd();
        if (patient.CanSee("connection_popup_message"))
            patient.Press("VUQ_ConnectionPopUp/OkButton");
        patient.Sees("activity_detail_totals_behind").DoesNotSee("LastRoutinePanel");
        Assert.Equal([Legs], Listed);

        patient.Network.Heal();
        patient.SignOut().SignInAgain().WaitForTasks().DoesNotSee("activity_detail_totals_behind");
        Assert.Contains(Arms, patient.TextOf("LastRoutinePanel/Text"));
    }

    [Fact]
    public void One_routine_is_ticked_at_a_time_and_selecting_one_ticks_it()
    {
        using var patient = SignIn().Tick(Legs).Sees("activity_detail_press_start");

        // Choosing a routine ticks it and takes the tick from the other, so Ticked goes from Legs
        // to Arms.
        patient.Choose(Arms);
        Assert.Equal([Arms], Ticked);
        Assert.False(Folder(Legs).IsChecked);

        // Choosing an exercise inside a routine leaves the ticks alone: Arms stays ticked, and is
        // open to show the chosen row.
        patient.Choose(NameOf(Neck)).DoesNotSee("RemoveButton");
        Assert.True(Folder(Arms).IsExpanded);
        Assert.Equal([Arms], Ticked);

        // Ticking a routine that is already ticked takes the tick off, which leaves nothing to
        // start.
        patient.Tick(Arms);
        Assert.Empty(Ticked);
        Assert.False(patient.CanPress(Start));
    }

    [Fact]
    public void A_search_opens_the_routine_that_holds_the_exercise()
    {
        // Six letters in capitals make the search match part of a name and ignore case. The name
        // must have at least six characters, or the range throws.
        using var patient = SignIn().Type("SearchInput", NameOf(Neck)[..6].ToUpperInvariant());
        // Neck lies inside Arms, so seeing it means that the search opened the routine, while its
        // neighbour Curls and the Legs row are filtered out.
        patient.Sees(NameOf(Neck)).DoesNotSee(NameOf(Curls)).DoesNotSee(Legs + " Button");

        patient.Type("SearchInput", "zzz").Sees("no_task_search_found");
        // Clearing the search brings back every row and folds Arms again, so Neck is out of sight
        // once more.
        patient
            .Press("ClearTextButton")
            .Sees(Legs + " Button")
            .DoesNotSee("no_task_search_found")
            .DoesNotSee(NameOf(Neck));
    }

    [Fact]
    public void A_skipped_exercise_is_not_played_and_a_skip_can_be_undone()
    {
        using var patient = SignIn().Choose(Arms);
        SkipForLater(patient);
        Assert.Empty(Ticked);
        // Skipping a routine sends one request for each of its exercises, which makes two for
        // Arms.
        Assert.Equal(2, patient.Network.Requests.Count(path => path.EndsWith(RequestNames.SKIP_DAILY_TASK_DATA)));

        // Only Curls is taken back, so starting Arms plays Curls alone and Neck leaves no record.
        // The routine still counts as finished and leaves the list.
        patient
            .Choose(NameOf(Curls))
            .Press("activity_detail_unskip_button")
            .OpenStartPopup(Arms)
            .Start(handsFree: true)
            .PlayToTheEnd();

        Assert.Single(patient.Portal.Records(Curls));
        Assert.Empty(patient.Portal.Records(Neck));
        Assert.Equal([Legs], Listed);
    }

    [Theory]
    [InlineData(Fault.Refuse)]
    [InlineData(Fault.Nonsense)]
    public void Only_what_the_server_took_shows_as_skipped(Fault fault)
    {
        using var patient = SignIn().Choose(Arms);
        // With times set to 1, the first of the two skip requests for Arms fails and the second is
        // accepted.
        patient.Network.Break(fault, RequestNames.SKIP_DAILY_TASK_DATA, times: 1);

        SkipForLater(patient).Sees("daily_task_skip_failed").Press("TaskChangeFailedPopup/OkButton");
        // The rows are the routine and then its two exercises. The server took the second exercise
        // alone, so that row is skipped, and the routine is not, because one exercise is still to
        // be done.
        Assert.Equal([false, false, true], Folder(Arms).SubButtons.Prepend(Folder(Arms)).Select(row => row.IsSkipped));

        patient.Network.Break(fault, RequestNames.SKIP_DAILY_TASK_DATA);
        patient.Choose(NameOf(Neck)).Press("activity_detail_unskip_button").Sees("daily_task_unskip_failed");
        // The server refused to take the skip back, so Neck, the second exercise, must still show
        // as skipped.
        Assert.True(Folder(Arms).SubButtons[1].IsSkipped);
    }

    [Theory]
    [InlineData(RequestNames.GET_DAILY_TASK_DATA, Fault.Refuse)]
    [InlineData(RequestNames.GET_DAILY_TASK_DATA, Fault.Nonsense)]
    [InlineData(RequestNames.TOKEN_LIST, Fault.ServerError)]
    public void A_list_that_did_not_arrive_is_not_called_empty_and_can_be_asked_for_again(string path, Fault fault)
    {
        // The fault is set in the prepare step, so that it is in place when the sign-in first asks
        // for the list.
        using var patient = Patient.SignIn(prepare: patient =>
        {
            Assign(patient);
            patient.Network.Break(fault, path);
        });
        if (patient.CanSee("connection_popup_message"))
            patient.Press("VUQ_ConnectionPopUp/OkButton");
        // A failed load and a day without tasks have separate messages, and only the one for the
        // failure may show here.
        patient.Sees("daily_task_load_failed").DoesNotSee("activity_detail_no_daily_task").Network.Heal();

        patient.Press("RetryButton").WaitForTasks();

        Assert.Equal([Arms, Legs], Listed);
    }

    /// <summary>
    /// Each request may take its full limit, one after another: the list waits no longer than the menu does, and what
    /// the server says late is not taken.
    /// </summary>
    [Fact]
    public void On_a_hanging_server_the_list_gives_way_as_the_menu_does_and_can_be_asked_for_again()
    {
        using var patient = Patient.SignIn();
        patient.StartRoutine("exp_exercise_biceps_curls, right_reps=2, left_reps=2");
        patient.Network.Break(Fault.Hang, RequestNames.TOKEN_LIST);
        patient.Network.Break(Fault.Hang, RequestNames.GET_DAILY_TASK_DATA);
        patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);
        patient.WaitUntil(() => !DefaultLoadingScreen.Instance.Showing).Press("VUQ_ConnectionPopUp/OkButton");

        // The first reading covers the load after play and the second the load after Retry. Both
        // are held to one range at the end: at least a second, so that the spinner really waited,
        // and at most a second more than the menu's own longest wait.
        var spinner = new List<double> { SpinnerSeconds(patient) };
        // The list's own message lies under the message about the connection until that is closed.
        patient.Sees("VUQ_ConnectionPopUp/OkButton").Wait(1).Screenshot("list-gives-up-on-a-hanging-server");
        patient.Press("VUQ_ConnectionPopUp/OkButton").Sees("daily_task_load_failed");
        patient.Screenshot("list-that-a-hanging-server-did-not-send").Press("RetryButton");
        spinner.Add(SpinnerSeconds(patient));
        patient.Press("VUQ_ConnectionPopUp/OkButton").Sees("daily_task_load_failed");

        patient.Network.Heal();
        // Two seconds after the network heals the message still stands and the download still
        // counts as failed, so an answer that comes after the list gave up has not been taken.
        patient.Wait(2).Sees("daily_task_load_failed");
        Assert.True(DailyTaskReceiver.Instance.DownloadFailed);
        patient.Press("RetryButton").WaitForTasks().Sees(Patient.TrialRoutine);

        Assert.All(spinner, seconds => Assert.InRange(seconds, 1, MainMenuContextPhase.LongestWaitForServer + 1));
        Assert.Single(patient.Portal.Records("exercise_routine"));
    }

    [Fact]
    public void Asking_for_the_list_again_sends_first_what_waited_on_the_device()
    {
        Sandbox.Allow("request failed");
        using var patient = Patient.SignIn();
        patient.StartRoutine("exp_exercise_biceps_curls, right_reps=2, left_reps=2");
        // The fault names no path, so both the results and the request for the list are refused.
        patient.Network.Break(Fault.Refuse);
        patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);
        patient.WaitUntil(() => !DefaultLoadingScreen.Instance.Showing).Press("VUQ_ConnectionPopUp/OkButton");
        patient.Sees("daily_task_load_failed").Network.Heal();
        // Nothing has reached the server yet, so the records found after Retry must have been sent
        // by it.
        Assert.Empty(patient.Portal.Records("exp_exercise_biceps_curls"));

        patient.Press("RetryButton").WaitForTasks();

        Assert.Single(patient.Portal.Records("exp_exercise_biceps_curls"));
        Assert.Single(patient.Portal.Records("exercise_routine"));
    }

    /// <summary>
    /// Measures in real seconds how long the page goes on updating. A page that does not exist also
    /// ends the wait, because null does not match the pattern, and the wait is limited to 60
    /// seconds.
    /// </summary>
    private static double SpinnerSeconds(Patient patient)
    {
        var began = Time.RealNow;
        patient.WaitUntil(() => ActivitiesMenuPage.Instance is not { IsUpdating: true }, seconds: 60);
        return Time.RealNow - began;
    }

    [Fact]
    public void An_empty_list_says_why()
    {
        using var patient = Patient
            .SignIn(prepare: patient => patient.Portal.Assign("demo"))
            .Sees("activity_detail_no_daily_task");

        // The program now holds one exercise that the app cannot offer, so something is assigned
        // and yet there is nothing to list. That calls for another message than a program with
        // nothing in it.
        patient.Portal.Assign("demo", Group(Arms, "exp_exercise_of_a_later_version"));

        patient.Reload().Sees("daily_task_none_available").DoesNotSee("activity_detail_no_daily_task");
    }

    [Fact]
    public void A_removal_is_confirmed_only_when_every_exercise_has_gone()
    {
        using var patient = SignIn();
        // The routine is added and the page reloaded first, so that Own has a row to choose.
        patient.Finish(new DailyTaskChange().Add([SaveOwnRoutine(patient)])).Reload();
        // Only the first delete request fails. The first attempt must report that and leave the
        // row in place, so that the second attempt can start from it and be confirmed.
        patient.Network.Break(Fault.ServerError, RequestNames.DELETE_DAILY_TASK_DATA, times: 1);

        patient.Choose(Own).Press("RemoveButton").Press("RemoveActivityPopup/ConfirmButton");
        patient
            .Sees("daily_task_remove_failed")
            .DoesNotSee("ActionCompleteMessage/MessageText")
            .Press("TaskChangeFailedPopup/OkButton");

        patient.Choose(Own).Press("RemoveButton").Press("RemoveActivityPopup/ConfirmButton");
        patient.Sees("activity_detail_activity_removed_from_daily_tasks").WaitForTasks();
        Assert.Equal([Arms, Legs], Listed);
    }

    [Theory]
    [InlineData(RequestNames.SET_DAILY_TASK_DATA, Fault.DropAnswer)]
    [InlineData(RequestNames.GET_DAILY_TASK_DATA, Fault.Refuse)]
    [InlineData(RequestNames.DELETE_DAILY_TASK_DATA, Fault.Refuse)]
    [InlineData(RequestNames.DELETE_DAILY_TASK_DATA, Fault.DropAnswer)]
    public void A_failed_add_leaves_the_earlier_copy_as_it_was(string path, Fault fault)
    {
        using var patient = SignIn();
        var (routine, change) = (SaveOwnRoutine(patient), new DailyTaskChange());
        patient.Finish(new DailyTaskChange().Add([routine])).Reload();
        var earlier = DailyTaskChange.CopyOfRoutine(Own);
        // The fault strikes one request for DropAnswer and two for Refuse, and requests to the
        // same path after that go through.
        patient.Network.Break(fault, path, times: fault == Fault.DropAnswer ? 1 : 2);

        patient.Finish(change.Add([routine])).Network.Heal();

        patient.Reload();
        // The add must report failure. The count of three shows that the comparison below is not
        // between two empty lists.
        Assert.Equal((false, 3), (change.Succeeded, earlier.Count));
        Assert.Equal(earlier.Select(Prescribed), DailyTaskChange.CopyOfRoutine(Own).Select(Prescribed));

        // Sets both ids to zero on either side of the comparison, so that only the rest of each
        // task is compared; a routine that was deleted and put back may carry other ids.
        static ActivityDataJson Prescribed(ActivityDataJson task) => task with { HomeProgramID = 0, GroupID = 0 };
    }

    [Fact]
    public void The_stepping_popup_adds_once_the_patient_has_agreed_to_every_day()
    {
        using var patient = SignIn();
        var (routine, popup) = (SaveOwnRoutine(patient), Hud.Get<AddToDailyTaskPopup>());
        popup.Configure([routine], [routine, Folder(Arms).ActivityInfo]);
        popup.Display(true);
        // Next takes her press before she has agreed, stays on the step, and says to tick Every day first.
        var reason = Utilities.StripFormatting(
            string.Format(
                CultureInfo.CurrentCulture,
                Texts.Get("add_daily_task_waits_for_daily"),
                Texts.Get("rops_scale_next_button")
            )
        )!;
        patient.Settle().DoesNotSee(reason).Press("AddToDailyTaskPopup/ConfirmButton").Sees(reason);
        patient.DoesNotSee("PrevButton").Screenshot("daily-task-unticked-next-pressed");

        // Ticking Every day clears the reason and lets Next through. PrevButton is there on the
        // second step only, so its disappearance shows that she is back on the first.
        patient
            .Press("DailyToggle")
            .DoesNotSee(reason)
            .Press("rops_scale_next_button")
            .Press("PrevButton")
            .DoesNotSee("PrevButton");
        // The tick has outlived the step back, so Next works again without a new one.
        patient.Press("rops_scale_next_button").Press("add_daily_task_done_button").Sees(Own + " Button");

        Assert.Equal(3, Folder(Own).ChildCount);
    }

    [Fact]
    public void The_help_meets_a_new_patient_and_every_page_of_it_has_its_target()
    {
        using var patient = Patient.StartApp();
        // The program is assigned before she signs in, so Arms is in the list when the help for a
        // new patient appears over it.
        Assign(patient);
        patient
            .SignInAgain()
            .Press(Arms + " Button/ActivityNameText")
            .Sees("main_menu_details_window_exercise_routine_message_0")
            .CloseHelp();

        patient.Press("HelpButton").Sees("header_bar_message_0");
        // Next is pressed until Done can be, so the walk does not depend on how many pages the
        // help has.
        while (!patient.CanPress("Popovers/DoneButton"))
            patient.Press("Popovers/NextButton");

        patient
            .CloseHelp()
            .Press("SettingsButton")
            .DoesNotSee("TodayText")
            .Press("SettingsMenu/BackButton")
            .WaitForTasks()
            .Sees("TodayText");
        Assert.False(PopoversUI.IsRunningSequence);
    }

    [Fact]
    public void A_reload_that_ends_after_the_patient_has_changed_tabs_does_not_bring_the_page_back()
    {
        using var patient = SignIn().Tick(Arms);
        var (header, other) = (MainMenuHeaderBanner.Instance, patient.Show<UIElement>(new Node("Other").Element()));
        // The reload is given a wait of one second, so that it is still running when the tab
        // changes below and ends with the other page showing.
        Page.ResetMenu(displayOnReset: true, onlyMainMenu: true, waitTime: 1);

        header.ChangePage(header.Child<SubMenuHeader>("RecordsSubMenuButton"), other);
        patient.WaitForTasks().DoesNotSee("TodayText");

        patient.Press("main_menu_submenu_activities").WaitForTasks().Sees(Arms + " Button");
        // The reload did its work in the background, as the lost tick on Arms shows, and the other
        // page was hidden when she came back to her tasks.
        Assert.Equal((false, false), (other.Showing, Folder(Arms).IsChecked));
    }

    [Fact]
    public void Skipping_everything_for_pain_tells_the_server_and_the_patient()
    {
        using var patient = Patient
            .SignIn(prepare: patient => patient.Portal.Assign("demo", Group(Legs, Hips)))
            .Choose(Legs);

        patient
            .Press("activity_detail_skip_button_alt")
            .Press("ActivitySkipPopup/Answer1")
            .Press("ActivitySkipPopup/Answer2");
        // Hips is the only exercise of the only routine. The row stays and says that all is
        // skipped until the reload, after which the list is empty because the server knows of the
        // skip.
        patient.Choose(Legs).Sees("AllSkippedText").Sees("activity_detail_all_skipped").Reload();

        Assert.Empty(Listed);
    }

    /// <summary>
    /// Skips whatever row is selected, so the caller must choose one first. A message about the
    /// outcome is left open for the caller to check.
    /// </summary>
    private static Patient SkipForLater(Patient patient) =>
        patient
            .Press("activity_detail_skip_button_alt")
            .Press("ActivitySkipPopup/Answer3")
            .Press("ActivitySkipPopup/Answer1");
}
