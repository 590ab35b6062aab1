/*
 * Checks the popup that stands between choosing activities and starting them: the order in which
 * tests, routine and lessons are played, the switches it offers and saves to the server, its help,
 * and the warnings that must be answered first. Some tests reach it through the menu; others hand
 * it activities through Open, which fills the tracker's ticked lists and has scene names noted in
 * _loaded instead of loaded. In those tests an empty _loaded means that nothing was started.
 */
using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class StartPopupTests
{
    private const string SitDown = "exp_mini_prompt_sit_down";
    private const string StartButton = "ActivityStartPopup/ConfirmButton";
    private const string Warning = "Plox_StartScreenWarning";

    /// <summary>
    /// Takes scene names from both the popup's callback and the tracker's event. The test framework
    /// makes a new instance for each case, so it starts empty, but openings within one test add to
    /// the same list.
    /// </summary>
    private readonly List<string> _loaded = [];

    private static ActivityTaskTracker Tracker => ActivityTaskTracker.Instance;
    private static ActivityStartPopup Popup => ActivityStartPopup.Instance;

    [Fact]
    public void Tests_ticked_in_any_order_are_shown_in_the_order_that_the_series_plays_them()
    {
        using var patient = Patient.SignIn("tomas");
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var name in (string[])["6mwt", "10mwt", "4sbt"])
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Sees(StartButton);

        // They were ticked as 6mwt, 10mwt, 4sbt, the very reverse, so a popup that kept the order
        // of ticking would fail.
        Assert.Equal(
            ["ExplanationTest_4SBT", "ExplanationTest_10MWT", "ExplanationTest_6MWT"],
            Popup.ActivityInfoList.Select(test => test.ActivityClassName)
        );
    }

    // The question above the switches is read whole while the ring stands on the first of them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_on_the_first_switch_leaves_the_question_above_it_whole(bool spanish)
    {
        using var patient = Patient.SignIn(prepare: patient =>
        {
            if (spanish)
                patient.PreferSpanish();
        });
        patient.AssignRoutine(SitDown).OpenStartPopup().TabTo("InstructionsToggle").Wait(0.5f);
        patient.Screenshot(spanish ? "start-popup-ring-es" : "start-popup-ring");

        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("Outline");
        var question = Popup.Child("RoutineSettingTitle").WorldRect;
        Assert.True(ring.IsActiveInHierarchy, "The ring is not on the first switch");
        // World heights grow upwards, so the ring is clear when its top is no higher than the
        // question's bottom edge. A top of 105 against a bottom of 100 would reach 5 units into
        // the text.
        Assert.True(
            ring.WorldRect.Top <= question.Bottom,
            $"The ring reaches {ring.WorldRect.Top - question.Bottom} units into the question"
        );
    }

    [Fact]
    public void Ratings_and_hands_free_exclude_each_other_and_the_server_remembers()
    {
        using var patient = Patient.SignIn().AssignRoutine(SitDown).OpenStartPopup();
        (string, string) Stored() =>
            (
                patient.Portal.Keys("demo")["server_routine_toggle_info_ROPS_toggled"],
                patient.Portal.Keys("demo")["server_routine_toggle_info_autoplay_toggled"]
            );

        // Ratings are pressed first, to give hands-free something to switch off; the second press
        // of ratings then tests the other direction. Both stored values are compared each time, as
        // the server must learn of the switch that went off as well as the one she pressed.
        patient.Press("DifficultyToggle").Press("AutoplayToggle");
        Assert.Equal((false, ("False", "True")), (Popup.DifficultyToggle.IsSelected, Stored()));

        patient.Press("DifficultyToggle");
        Assert.Equal((false, ("True", "False")), (Popup.AutoplayToggle.IsSelected, Stored()));
    }

    /// <summary>
    /// Asked how she feels until she chooses otherwise, where her care team rates her dizziness; a choice that she
    /// saved holds, and so does the usual off where her scales leave dizziness out.
    /// </summary>
    [Theory]
    [InlineData("vera", "Steady eyes", null, true)]
    [InlineData("vera", "Steady eyes", "False", false)]
    [InlineData("demo", Patient.TrialRoutine, null, false)]
    public void A_dizzy_patient_is_asked_how_she_feels_until_she_chooses_otherwise(
        string username,
        string routine,
        string? saved,
        bool asked
    )
    {
        using var patient = Patient.SignIn(
            username,
            prepare: p =>
            {
                if (username == "demo")
                    p.Portal.EditProfile("demo", profile => profile.Flags["rops"] = "e");
                // Written only for a row that has a saved value: null leaves the key unset, which
                // is how a patient who has not chosen yet differs from one who chose "False".
                if (saved is not null)
                    p.Portal.SetKey(username, "server_routine_toggle_info_ROPS_toggled", saved);
            }
        );
        if (username == "demo")
            patient.AssignRoutine(SitDown);
        patient.OpenStartPopup(routine).Sees("DifficultyToggle");
        patient.Screenshot($"start-popup-ratings-{username}-{saved ?? "unchosen"}");

        Assert.Equal(asked, Popup.DifficultyToggle.IsSelected);
        // The switch could look right while the routine followed another setting, so the value
        // behind it is checked too.
        Assert.Equal(asked, ServerRoutine.Instance.IsROPSEnabled);
    }

    [Fact]
    public void Its_help_plays_once_and_the_help_of_the_page_comes_back_afterwards()
    {
        using var patient = Patient.SignIn().AssignRoutine(SitDown);
        var help = PopoverTriggerManager.Instance;
        // Emptied so that the one trigger found at the end can only be the sequence passed to
        // BringIn, put back after the popup's own help.
        help.ClearActiveTriggers();
        Popup.PopupSetup([Routine()], _loaded.Add, false);

        Popup.BringIn(InstructionsQuickAdvanceButton.HelpSequence);
        patient.Sees("activity_start_popup_message_0").Press("Popovers/NextButton");
        patient.Sees("activity_start_popup_message_1").Press("Popovers/DoneButton");

        // The popup brings the help button above itself, to replay its own help.
        patient.Press("HelpButton").Sees("activity_start_popup_message_0").Press("Popovers/CloseButton");
        patient.Press("ActivityStartPopup/CancelButton");

        // Exactly one is allowed: the popup's own help must be gone from the active triggers as
        // well as the page's being back.
        Assert.Equal(InstructionsQuickAdvanceButton.HelpSequence, Assert.Single(help.ActiveTriggers).SequenceName);
        Assert.Empty(_loaded);
    }

    // She reads each tip with the routine that she is about to start still in view.
    [Fact]
    public void Its_help_leaves_the_heading_and_the_routine_in_view()
    {
        using var patient = Patient.SignIn().AssignRoutine(SitDown);
        PopoverTriggerManager.Instance.ClearActiveTriggers();
        Popup.PopupSetup([Routine()], _loaded.Add, false);

        Popup.BringIn(InstructionsQuickAdvanceButton.HelpSequence);
        patient.Sees("activity_start_popup_message_0");
        // Checked for each of the two tips, because the box may stand elsewhere for the second.
        Assert.Empty(CoveredByTheTip("ActivityStartPopup/MessageText", "CheckActivityHolder"));
        patient.Press("Popovers/NextButton").Sees("activity_start_popup_message_1");
        Assert.Empty(CoveredByTheTip("ActivityStartPopup/MessageText", "CheckActivityHolder"));
    }

    /// <summary>
    /// Gives back the names whose objects overlap the tip's box. Exactly one tip must be on screen,
    /// or Single throws; a name that is not in sight counts as uncovered.
    /// </summary>
    private static IEnumerable<string> CoveredByTheTip(params string[] names)
    {
        var sight = Sight.Now();
        var tip = sight.Find("Popovers/PopoverDialogBox").Single().Object.WorldRect;
        return names.Where(name => sight.Find(name).Any(item => item.Object.WorldRect.Overlaps(tip)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tests_come_first_then_the_routine_as_it_was_set_up_then_the_lessons(bool selectAll)
    {
        using var patient = Patient.SignIn().AssignRoutine(SitDown);
        // Handed over with the lesson first and the tests last, so the order found below is the
        // popup's own work. The text must count 2 tests, then 1 routine, then 1 lesson.
        Open(patient, selectAll, Activity(ActivityTypes.Lessons, "sleep"), Routine(), Test("tug"), Test("abc"));
        Assert.Matches(@"2 \w+s, 1 \w+, 1 \w+", patient.TextOf("ActivityStartPopup/MessageText"));

        patient.Press("AutoplayToggle").Press("InstructionsToggle").Press(StartButton);
        Assert.Equal(["tug", "abc"], ActivityLoader.SpecifiedActivityNames);
        // Both switches were pressed, but the tests come first and must not be played with the
        // routine's settings.
        Assert.Equal((false, false), (ExplanationBase.AutoPlay, ExplanationBase.SkipToLines));

        // Stands in for playing the tests through: with none left, QueueNextScene moves on to the
        // routine, and only then do its settings take hold.
        Tracker.CheckedTests.Clear();
        Tracker.QueueNextScene();
        Assert.Equal((true, true), (ExplanationBase.AutoPlay, ExplanationBase.SkipToLines));
        // The tests' scene was only noted, so the load that would follow it is run by hand; from
        // here the routine is really played, until the lesson is handed to its loader.
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        patient.PlayUntil(() => LessonRoutineLoader.SpecifiedLessonNames is { Count: > 0 });

        Assert.Equal([ActivityTaskTracker.TestsScene], _loaded);
        Assert.Equal(["sleep"], LessonRoutineLoader.SpecifiedLessonNames);
        Assert.Equal(
            SitDown,
            Assert.Single(patient.Step(3).Portal.Records("exercise_routine")).Ending("exercise_1_attempt_1_perm_name")
        );
    }

    [Fact]
    public void Habituation_is_warned_of_behind_a_lesson_and_the_tests_keep_their_own_warning()
    {
        using var patient = Patient.SignIn().AssignRoutine("exp_exercise_habituation_head_turns_horizontal");
        Open(patient, false, Activity(ActivityTypes.Lessons, "sleep"), Routine(), Test("exp_fga"));

        // With hands-free on, Start first meets the question about turning it off. The safety
        // warning comes after that answer, and nothing may be loaded until it is confirmed.
        patient.Press("AutoplayToggle").Press(StartButton).Press("Button_DisableHandsFreeMode");
        Assert.Empty(_loaded);
        patient.Press(Warning + "/ConfirmButton");

        Assert.Equal([ActivityTaskTracker.TestsScene], _loaded);
    }

    [Fact]
    public void A_vestibular_routine_offers_only_ratings_and_leaves_the_other_settings_alone()
    {
        using var patient = Patient.SignIn();
        Open(patient, false, Activity(ActivityTypes.VestibularRoutine, "Steady gaze"));

        patient
            .Sees("DifficultyToggle")
            .DoesNotSee("InstructionsToggle")
            .DoesNotSee("AutoplayToggle")
            .DoesNotSee("DeviceToggle")
            .Press(StartButton);

        Assert.Equal([ActivityTaskTracker.VestibularScene], _loaded);
        // The instructions switch is not shown for this kind of routine, so starting it must leave
        // that setting on, as it was.
        Assert.Equal(
            ("Steady gaze", true),
            (VestibularRoutineLoader.CustomRoutineToLoad, ServerRoutine.Instance.AreInstructionsEnabled)
        );
    }

    [Theory]
    [InlineData(0, "none")]
    [InlineData(1, "some")]
    [InlineData(2, "all")]
    public void The_sensor_message_says_how_much_is_followed_and_Back_returns_to_the_settings(
        int followed,
        string share
    )
    {
        using var patient = Patient.SignIn().AssignRoutine(SitDown, SitDown).OpenStartPopup();
        // Set directly, with no sensor involved. The routine has two exercises, so 0 of 2 reads as
        // none, 1 as some and 2 as all.
        Popup.TotalExercises_WithFLEXSensor = followed;

        Popup.ShowFlexMessage(Popup.StartActivities);

        patient.Sees($"activity_start_menu_flex_message_{share}_compatible").DoesNotSee("AutoplayToggle");
        // The same button does two things: from the message it goes back to the settings, and from
        // the settings it closes the popup.
        patient.Press("ActivityStartPopup/CancelButton").Sees("AutoplayToggle");
        patient.Press("ActivityStartPopup/CancelButton").DoesNotSee("AutoplayToggle");
    }

    [Fact]
    public void Skipping_warned_tests_plays_the_others_or_else_nothing()
    {
        using var patient = Patient.SignIn();

        Open(patient, false, Test("exp_mmst"), Test("exp_fga")).Press(StartButton);
        patient.Sees("plox_start_warning_screen_warning_text_multiple_tests").Press(Warning + "/CancelButton");
        // Both tests carry the warning, so declining leaves nothing to play. It is checked before
        // the second opening, which adds to the same list.
        Assert.Empty(_loaded);

        // Only the first of these is warned of; declining drops it and starts the other, exp_tug,
        // without a further press.
        Open(patient, false, Test("exp_10mwt"), Test("exp_tug")).Press(StartButton).Press(Warning + "/CancelButton");
        Assert.Equal([ActivityTaskTracker.TestsScene], _loaded);
        Assert.Equal(["exp_tug"], ActivityLoader.SpecifiedActivityNames);
    }

    [Fact]
    public void The_safety_warning_is_hidden_only_from_the_patient_who_asked()
    {
        using var patient = Patient.SignIn();
        Open(patient, false, Test("exp_fga")).Press(StartButton);
        Assert.Contains("Walking balance test", patient.TextOf("WarningText"));
        patient.Screenshot("start_warning_one_test").Press("DontShowAgainToggle").Press(Warning + "/ConfirmButton");

        // Signing out and in again shows that the choice was kept for her, beyond the popup's own
        // memory of it.
        Open(patient.SignOut().SignInAgain(), false, Test("exp_fga")).Press(StartButton).DoesNotSee("WarningText");
        // One load came from the confirmed warning and one straight from Start, so the hidden
        // warning did not hold the test back.
        Assert.Equal(2, _loaded.Count);

        Open(patient.SignOut().SignInAgain("willow"), false, Test("exp_fga")).Press(StartButton).Sees("WarningText");
        Assert.Equal("False", patient.Portal.Keys("willow")[Plox_WarningPreference.PREFERENCE_KEY]);
    }

    /// <summary>
    /// The visible name is the same whatever the test, and differs from the internal name, so a
    /// warning can be checked for the words that she reads.
    /// </summary>
    private static ActivityInfo Test(string name)
    {
        var test = Activity(ActivityTypes.Tests, name);
        test.ActivityVisibleName = "Walking balance test";
        return test;
    }

    /// <summary>
    /// One name serves for all the name fields, so a test can look for it whichever of them the
    /// code reads. Without a task there is no JSON data and no group.
    /// </summary>
    private static ActivityInfo Activity(ActivityTypes type, string name, ActivityDataJson? task = null) =>
        new()
        {
            ActivityType = type,
            ActivityName = name,
            ActivityVisibleName = name,
            ActivityClassName = name,
            ActivityExplanationName = name,
            JsonData = task,
            GroupID = task?.GroupID,
        };

    /// <summary>
    /// Takes the first daily task, so a routine must have been assigned before this is called; on
    /// an empty list the index throws.
    /// </summary>
    private static ActivityInfo Routine() =>
        Activity(
            ActivityTypes.RoutineExercises,
            Patient.TrialRoutine,
            DailyTaskReceiver.Instance.ActivityDataJsonList[0]
        );

    /// <summary>The first scene is only noted, so the patient stays at the menu.</summary>
    private Patient Open(Patient patient, bool selectAll, params ActivityInfo[] activities)
    {
        // With selectAll the tracker is left with nothing ticked, so the popup has only the
        // activities passed to it to work from.
        var ticked = selectAll ? [] : activities.ToList();
        Tracker.CheckedTests = ticked.FindAll(activity => activity.ActivityType == ActivityTypes.Tests);
        Tracker.CheckedLessons = ticked.FindAll(activity => activity.ActivityType == ActivityTypes.Lessons);
        // Whatever is neither a test nor a lesson lands here, so a vestibular routine is ticked as
        // a routine too.
        Tracker.CheckedRoutines = [.. ticked.Except(Tracker.CheckedTests).Except(Tracker.CheckedLessons)];
        Tracker.NextActivityEvent = _loaded.Add;

        // The scenes of tests and lessons, and the tests and lessons themselves, are noted as if they were built.
        Tracker.IsBuilt = Tracker.IsTestBuilt = Tracker.IsLessonBuilt = _ => true;
        // The ticked lists and the event must be in place by now, and the setup must come before
        // BringIn, which shows what was set up.
        Popup.PopupSetup(activities, _loaded.Add, selectAll);
        Popup.BringIn();
        return patient.Settle().CloseHelp();
    }
}
