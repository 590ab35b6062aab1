using Pravu.Diary;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>What a keyboard walk through the real window found: where the ring stands, and where it goes back to.</summary>
public class WalkMendsKeyboardJourneys
{
    /// <summary>
    /// The saved message is no stop, and no ring covers its words: while it shows her keys only take it away, so no
    /// ring stands on the page it holds, and once it has gone the ring is back where she was.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_saved_message_after_a_check_in_is_never_covered_by_the_ring(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{HealthCheckInInfo.HEART_RATE_PARAM_ID}/ParamToggle").Wait(0.6f);
        patient.Type("7").Type("2").PressKey(Key.Enter).Wait(0.6f);
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved").Wait(0.5f);
        var card = MainMenuHeaderBanner.Current!.Child<ActionCompleteMessage>().Child("Card");
        Assert.DoesNotContain(KeyFocus.Order(), control => control.IsWithin(card));
        patient.Screenshot(spanish ? "focus-saved-message-es" : "focus-saved-message");
        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("Outline");
        Assert.False(ring.IsActiveInHierarchy, "A ring stands on the page that the saved message holds");

        // Once it has gone, the ring is back where she was.
        patient.WaitUntil(() => CanvasGroup.AlphaAt(card) == 0, 15, "the message going").Wait(0.5f);
        Assert.True(ring.IsActiveInHierarchy, "The ring did not come back once the message had gone");
        Assert.True(patient.HasFocus("ButtonNewDiary"), $"The focus went to {KeyFocus.Shown?.Path}");
        patient.Screenshot(spanish ? "focus-after-saved-message-es" : "focus-after-saved-message");
    }

    /// <summary>
    /// Done on the review reports it, and the task's button that opened it goes with the task, and the panel with it:
    /// the ring goes on from where the task was, down her tasks' column to Routines, never back to the top of the page.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_medication_review_the_ring_goes_on_from_where_she_opened_it(bool spanish)
    {
        using var patient = MedicationRoad.SignIn(spanish: spanish);
        patient.KeysOnly = true;
        patient.Choose(Texts.Get("take_medication_button_text"));
        patient.TabTo("TakeActionSurvey");
        patient.PressKey(Key.Enter).Sees("ReviewMedicationPage/DoneButton");
        foreach (var number in (int[])[1, 2, 3])
            patient.Press($"Medication_{number}/NotCompletedButton");
        patient.Press("ReviewMedicationPage/DoneButton").WaitForTasks();
        patient.Screenshot(spanish ? "focus-after-medication-review-es" : "focus-after-medication-review");
        var shown = KeyFocus.Shown;
        Assert.True(
            shown is not null && KeyFocus.IsReached(shown),
            $"The ring went to {shown?.Path}, which cannot be pressed"
        );
        Assert.True(patient.HasFocus("RoutineSelectButton"), $"The ring went to {shown?.Path}");
    }

    /// <summary>Back from a page, the ring stands on the button that opened it, though the menu is made afresh.</summary>
    [Theory]
    [InlineData(false, "TestButton", "BackButton")]
    [InlineData(true, "TestButton", "Escape")]
    [InlineData(false, "RoutineSelectButton", "Escape")]
    public void Back_from_a_page_the_ring_stands_on_what_opened_it(bool spanish, string opener, string back)
    {
        using var patient = Patient.SignInByKeys("tomas", spanish);
        patient.WaitForTasks().CloseHelp().Press(opener).CloseHelp();
        var row = TaskStops.First()!;
        patient.TabTo(row.Path).PressKey(Key.Space).Wait(0.5f).CloseHelp();
        if (back == "Escape")
            patient.PressKey(Key.Escape);
        else
            patient.Press(back);
        patient.WaitForTasks().Wait(1);
        patient.Screenshot($"focus-back-from-{opener}{(spanish ? "-es" : "")}");
        Assert.True(patient.HasFocus(opener), $"The ring went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>The arrows move among the answers to one symptom of the action plan, as they do among any answers.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_arrows_move_among_the_answers_of_the_action_plan(bool spanish, bool copd)
    {
        using var patient = ActionPlanRoad.SignIn(copd: copd, asthma: !copd, spanish: spanish);
        patient.KeysOnly = true;
        patient.OpenSurvey().Wait(1);
        static bool IsAnswer(SceneObject control) => control.Get<SurveyAnswer>() is not null;
        var first = KeyFocus.Order().Find(IsAnswer)!;
        patient.TabTo(first.Path);
        foreach (var arrow in (Key[])[Key.Right, Key.Down])
        {
            var from = KeyFocus.Shown!;
            patient.PressKey(arrow);
            Assert.True(
                KeyFocus.Shown is { } to && to != from && IsAnswer(to),
                $"{arrow} from {from.Path} went to {KeyFocus.Shown?.Path}"
            );
        }
        patient.Screenshot($"focus-action-plan-answer{(copd ? "" : "-asthma")}{(spanish ? "-es" : "")}");
        patient.PressKey(Key.Enter);
        Assert.True(
            KeyFocus.Shown!.Get<SurveyAnswer>()!.IsRadioButtonOn,
            "Enter did not choose the answer with the ring"
        );
    }

    /// <summary>A test that she started by the keyboard opens with the ring on its Next: Enter goes on at once.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tests_first_screen_opens_with_the_ring_on_Next(bool spanish)
    {
        using var patient = Patient.SignInByKeys("tomas", spanish);
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_4sbt") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.WaitUntil(() => Scenes.ActiveName != Core.MainMenu.SceneName, 30, "the test");
        patient.Sees("RoutineNextButton", within: 20).Wait(1);
        patient.Screenshot(spanish ? "focus-test-first-screen-es" : "focus-test-first-screen");
        Assert.True(patient.HasFocus("RoutineNextButton"), $"The ring is on {KeyFocus.Shown?.Path}");
    }

    /// <summary>Escape on the warning to rest goes back to the rating, as its Rate again does, never on.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_the_warning_to_rest_never_goes_on_into_the_routine(bool spanish)
    {
        using var patient = Patient.SignIn(
            "vera",
            prepare: p =>
            {
                if (spanish)
                    p.PreferSpanish();
                p.Portal.EditProfile("vera", profile => profile.Flags["rops"] = "d");
            }
        );
        patient
            .StartVestibularRoutine("Steady eyes", ratings: true)
            .PlayUntil(() => ROPS_Menu.IsShowing && patient.CanSee("SurveyView"));
        patient.Rate(RopsType.Dizziness, 9).Press("SurveyView/OkayButton").Sees("ROPSText");
        patient.KeysOnly = true;
        patient.Screenshot(spanish ? "escape-rest-warning-es" : "escape-rest-warning");
        patient.PressKey(Key.Escape).Wait(2);
        patient.Screenshot(spanish ? "escape-rest-warning-after-es" : "escape-rest-warning-after");
        patient.Sees("SurveyView").DoesNotSee("ROPSText");
        Assert.False(VestibularRestMenu.IsShowing, "Escape opened Rest over the warning");
    }

    /// <summary>
    /// A task with exercises is one stop, its row, which opens and closes the list of exercises as its arrow does. Down
    /// goes to the next task.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_task_is_one_stop_its_row_and_Down_goes_to_the_next_task(bool spanish)
    {
        using var patient = MedicationRoad.SignIn(spanish: spanish);
        patient.KeysOnly = true;
        patient.WaitForTasks().CloseHelp();
        var stops = KeyFocus.Order().Where(control => control.FindInParents<ScrollView>() is not null).ToList();
        var first = stops.Find(control => control.Name == "Head")!;
        var ofFirst = stops.FindAll(control => control.IsWithin(first));
        Assert.Equal(["Head"], ofFirst.Select(control => control.Name));

        patient.TabTo(first.Path).PressKey(Key.Down);
        var next = stops.Find(control => control.Name == "Head" && control != first)!;
        Assert.True(
            KeyFocus.Shown == next,
            $"Down from the first task went to {KeyFocus.Shown?.Path}, not {next.Path}"
        );
        patient.Screenshot(spanish ? "focus-task-down-es" : "focus-task-down");

        // Enter on the row opens its exercises, as its arrow does, and again closes them.
        var folder = first.Parent!.Get<RowFolder>()!;
        patient.TabTo(first.Path).PressKey(Key.Enter).CloseHelp();
        Assert.True(folder.IsOpen, "Enter on the row did not open it");
        patient.TabTo(first.Path).Screenshot(spanish ? "focus-task-open-es" : "focus-task-open");
        patient.CloseHelp().TabTo(first.Path).PressKey(Key.Enter);
        Assert.False(folder.IsOpen, "Enter on the row again did not close it");
    }

    /// <summary>
    /// A test that she started from the tests page brings her back to it; back from the page, the ring stands on Tests,
    /// as it does when she opened the page herself.
    /// </summary>
    [Fact]
    public void Back_from_the_tests_page_that_a_test_returned_her_to_the_ring_stands_on_Tests()
    {
        using var patient = Patient.SignIn("tomas", p => p.KeysOnly = true);
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_tug") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.PassTheSafetyPromptAndPractice().Press("SkipTestButton", within: 30).Press("SkipTestYesButton");
        for (var page = 0; page < 8 && Scenes.ActiveName != Core.MainMenu.SceneName; page++)
        {
            patient.Wait(2);
            if (patient.CanPress("RoutineNextButton"))
                patient.Press("RoutineNextButton");
        }
        patient.WaitUntil(() => Scenes.ActiveName == Core.MainMenu.SceneName, 60, "the menu").Wait(3).CloseHelp();
        patient.Sees("TestActivityPage/BackButton").Press("TestActivityPage/BackButton").WaitForTasks().Wait(1);
        patient.Screenshot("focus-back-from-tests-after-a-test");
        Assert.True(patient.HasFocus("TestButton"), $"The ring went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// Back by keys from "Before you begin", the menu she comes back to shows the ring where Return starts her routine
    /// again, which is still ticked.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_from_Before_you_begin_the_ring_stands_on_Start(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=3").OpenStartPopup();
        patient.Press("ActivityStartPopup/ConfirmButton");
        patient.WaitUntil(() => patient.CanPress("LoadingScreen_ExerciseRoutine/BackButton"), 60, "Before you begin");
        patient.Press("LoadingScreen_ExerciseRoutine/BackButton");
        patient.ArrivesIn(Core.MainMenu.SceneName, within: 60).WaitForTasks().Wait(1);
        patient.Screenshot(spanish ? "focus-back-from-before-you-begin-es" : "focus-back-from-before-you-begin");
        Assert.True(
            patient.HasFocus("ActivitiesMenuPage/StartButton"),
            $"The ring stands on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }
}
