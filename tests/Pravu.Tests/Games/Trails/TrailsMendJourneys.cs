using Pravu.ClinicalTests;
using Pravu.Games;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.TrailsRoad;

namespace Pravu.Tests;

public class TrailsMendJourneys
{
    [Fact]
    public void Without_the_layout_number_she_plays_the_first_layouts_and_a_skip_ends_the_test_at_once_and_once()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20).TurnScreenSize(1, 3).Press(Done);
        patient.Sees(Line(2), within: 20).Press("TrailsInputSelectorUI/MouseButton");
        patient.Network.Break(Fault.ServerError, RequestNames.GET_USER_KEYSTORE, times: 1);
        patient.Sees(Line(3), within: 20).Press(Next, within: 10);

        var tutorial = Level("TrailsLevelTutorialA");
        patient.JoinAll(tutorial).Press(Continue, within: 10);
        var trailA = Level("TrailsLevelPathA");
        patient.Press(Continue, within: 10).Tap(trailA.Buttons[0]).Wait(0.5f).SkipTheTest();

        patient.Sees(nameof(TestResultsScreen), within: 30).Wait(3);
        Assert.False(Hud.Get<SandTrails>().Showing);
        Assert.False(Level("TrailsLevelTutorialB").IsRunning);
        Assert.All(TestResultsScreen.Instance.TestResults, row => Assert.True(row.Skipped));
        Assert.Equal(2, TestResultsScreen.Instance.TestResults.Count);

        var value = patient.TrailsRecord();
        Assert.Equal(
            ["Yes", "mouse", "13.00", "COMPLETED", "SKIPPED", "N/A", "A", "B", "SKIPPED"],
            (
                (string[])
                    [
                        "skipped_test",
                        "user_input_type",
                        "screen_size_diagonal_manual_entry_inches",
                        "tutorial_a_status",
                        "trail_a_status",
                        "trail_a_score",
                        "trail_a_layout_ID",
                        "trail_b_layout_ID",
                        "tutorial_b_status",
                    ]
            ).Select(value)
        );
        Assert.NotEqual("N/A", value("trail_a_node_A1_response_time"));
        Assert.False(patient.Portal.Keys("tess").ContainsKey("trails_layout_id"));
    }

    [Fact]
    public void A_skip_while_the_layouts_are_still_loading_stops_the_game_for_good()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails().AnswerTheIntro();
        patient.Network.Break(Fault.Hang, RequestNames.GET_USER_KEYSTORE, times: 1);
        patient.Sees(Line(3), within: 20).Press(Next, within: 10);
        patient.SkipTheTest().Sees(nameof(TestResultsScreen), within: 30);

        patient.Network.Heal();
        patient.Wait(5);
        Assert.False(Hud.Get<SandTrails>().Showing);
        Assert.All(Hud.Get<SandTrails>().TrailsLevels, level => Assert.False(level.IsRunning));
        Assert.Equal(2, TestResultsScreen.Instance.TestResults.Count);
        Assert.Equal("Yes", patient.TrailsRecord()("skipped_test"));
    }

    [Fact]
    public void Done_waits_for_a_screen_of_at_least_four_point_seven_inches()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20);
        // No error shows before she has tried: Done takes her press and then says why it waits.
        patient.DoesNotSee(Texts.Get("setup_value_not_given_reason")).Press(Done);
        patient.Sees(Texts.Get("setup_value_not_given_reason")).Sees(Line(1));
        patient.TurnScreenSize(0, 4);
        Assert.False(patient.CanPress(Done));
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Press("SpinnerColumn2/ButtonUp");
        patient.Press("SpinnerColumn2/ButtonUp").Press("SpinnerColumn2/ButtonUp").Press("SpinnerColumn2/ButtonUp");
        patient.Press("SpinnerColumn2/ButtonUp").Press("SpinnerColumn2/ButtonUp").Press("SpinnerColumn2/ButtonUp");
        patient.Press("OKButton").Screenshot("trails-screen-size-smallest").Press(Done);
        patient.Sees(Line(2), within: 20);

        // Brought in again, it takes a new Done, and says what she gave now.
        float? given = null;
        Hud.Get<ScreenSizeSelectorUI>().BringIn(inches => given = inches);
        patient.Press(Done);
        Assert.Equal(4.7f, given!.Value, 0.01f);
    }

    /// <summary>
    /// Exit tests stays in the corner while a trail plays. Leaving there ends the game where it is: she is on the main
    /// menu, nothing of the game runs on, and, as when she leaves any test, nothing of it is recorded.
    /// </summary>
    [Fact]
    public void Exit_tests_is_there_while_a_trail_plays_and_leaving_ends_the_game_and_records_nothing()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails().AnswerTheIntro();
        patient.Sees(Line(3), within: 20).Press(Next, within: 10);
        var trailA = Level("TrailsLevelPathA");
        patient.JoinAll(Level("TrailsLevelTutorialA")).Press(Continue, within: 10);
        patient.Press(Continue, within: 10).Tap(trailA.Buttons[0]).Wait(0.5f).Tap(trailA.Buttons[1]);
        Assert.True(CognitiveGameBase.IsPlaying);

        patient.Press("QuitTestsButton").Sees("quit_prompt_warning_text").Screenshot("trails-exit-tests");
        patient.Press("quit_prompt_main_menu_button_text").ArrivesIn("MainMenu", within: 30).Wait(10);

        Assert.False(CognitiveGameBase.IsPlaying);
        Assert.Empty(ActivityTaskTracker.Instance.CheckedTests);
        Assert.Empty(patient.Portal.Records("test_trail_making_test"));
        patient.DoesNotSee("QuitTestsButton");
    }

    /// <summary>
    /// While the options or the question to skip lie over a trail she cannot go on, so her time stands still: half a
    /// minute in them leaves a trail of a few seconds a few seconds long.
    /// </summary>
    [Fact]
    public void The_options_and_the_skip_question_over_a_trail_do_not_count_in_her_time()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails().AnswerTheIntro();
        patient.Sees(Line(3), within: 20).Press(Next, within: 10);
        patient.JoinAll(Level("TrailsLevelTutorialA")).Press(Continue, within: 10);
        var trailA = Level("TrailsLevelPathA");
        patient.Press(Continue, within: 10).Tap(trailA.Buttons[0]);

        patient.Press("OptionsButton").Sees("settings_title").Wait(15).Press("SettingsMenu/BackButton");
        patient.Press("SkipTestButton").Wait(15).Press("skip_test_confirmation_no");
        patient.JoinAll(trailA, 0.3f);

        var seconds = trailA.LevelData.ActiveTimeTaken!.Value;
        Assert.InRange(seconds, 7, 12);
        Assert.InRange(trailA.LevelData.HeldSeconds, 29, 32);
    }

    /// <summary>
    /// The numbers stay hidden under the card until Start, and her time begins in the frame in which they show and
    /// the card goes: looking the board over before that is not timed, because there is nothing to find.
    /// </summary>
    [Fact]
    public void Her_time_begins_in_the_frame_in_which_the_numbers_show()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails().AnswerTheIntro();
        patient.Sees(Line(3), within: 20).Press(Next, within: 10);
        patient.JoinAll(Level("TrailsLevelTutorialA")).Press(Continue, within: 10);
        var trailA = Level("TrailsLevelPathA");
        var first = trailA.Buttons[0].NodeData.Label;
        patient.Sees(Continue, within: 10).DoesNotSee(first).Screenshot("trails-before-start");

        var shownAt = -1.0;
        var run = patient.RunFrame;
        patient.RunFrame = () =>
        {
            run();
            if (shownAt < 0 && patient.CanSee(first))
                shownAt = Time.Now;
        };
        patient.Press(Continue).Sees(first).DoesNotSee("InstructionsBanner/LabelInstructions");

        Assert.Equal(shownAt, trailA.PhaseStartTime, 3);
    }
}
