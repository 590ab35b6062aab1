using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

public class LegStandJourneys
{
    private const string Script = ExplanationTest_LegStand.ScriptName;

    private const string Token = "exp_exercise_test_standing_on_one_leg_lite";

    /// <summary>The room of the leg question: the trainer standing by her chair and table, seen as in the trials.</summary>
    private static readonly (StageConfiguration, bool, string, bool) TheStand = (
        StageConfiguration.OLST,
        false,
        "FOUR_STAGE_BALANCE_TEST",
        true
    );

    private static (StageConfiguration, bool, string, bool) Room()
    {
        var camera = CameraController.MainCameraAspect!;
        var rig = ExerciseRig.Instance!;
        return (
            rig.CurrentConfiguration,
            camera.Camera.Orthographic,
            camera.GetCurrentCameraName(),
            rig.IsTrainerShown
        );
    }

    /// <summary>At 4:3 and at 16:9, the three choices cover neither the trainer nor her words.</summary>
    /// <param name="shots">
    /// The pictures' name: two journeys that saved theirs under one name at once could not both write it.
    /// </param>
    private static void ChoicesStandClearOfHer(Patient patient, string shots)
    {
        foreach (var wide in (bool[])[false, true])
        {
            patient.Resize(wide).Wait(1).Screenshot($"{shots}_{(wide ? "16x9" : "4x3")}");
            foreach (var toggle in (string[])["LeftToggle", "BothToggle", "RightToggle"])
            {
                var choice = patient.Find<SceneObject>(toggle).WorldRect;
                Assert.All(
                    PopoversUI.ActivityAreas!(),
                    area => Assert.False(choice.Overlaps(area), $"{toggle} at {choice} covers {area}")
                );
            }
        }
        patient.Resize(Gallery.IsWide);
    }

    // The stand she watched went on by itself to the words about her helper.
    [Fact]
    public void The_stand_she_watched_waits_for_her_Next()
    {
        AllowMissingClips("OLST_");
        using var patient = SignIn(Token);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 1), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 2), within: 30).Wait(40).Sees(LineStart(Script, 2));
        patient.Screenshot("olst_demonstration_watched").Press(Next).Sees(LineStart(Script, 3), within: 30);
    }

    [Fact]
    public void Both_legs_are_tested_left_first_and_a_full_hold_ends_a_side()
    {
        AllowMissingClips("OLST_");
        using var patient = SignIn(Token);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 1), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 2), within: 30).Screenshot("olst_demonstration").Press(Next, within: 40);
        patient.Sees(LineStart(Script, 3), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 4), within: 30).Press("BothToggle").Screenshot("olst_sides");
        Assert.Equal(TheStand, Room());
        ChoicesStandClearOfHer(patient, "olst_sides");
        patient.Press(Next);

        // The left leg holds the full 30 seconds at its first try, which ends the side.
        patient.Sees(LineStart(Script, 5), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 6), within: 30).Screenshot("olst_go").Press("StartStopButton");
        patient.Sees(LineStart(Script, 8), within: 40).Press(Next);
        patient.WaitUntil(() => PlayingLine.Contains(LineNumbers.Of(30, "0.00")), 30).Sees(LineStart(Script, 9));
        patient.Press("TextEntryPanel/ConfirmButton");

        // The right leg comes down after a few seconds, and holds at the second try.
        patient.Sees(LineStart(Script, 11), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 12), within: 30).Press("StartStopButton").Wait(5).Press("StartStopButton");
        patient.Sees("TextEntryPanel", within: 30).Screenshot("olst_time");
        patient.Press("TextEntryPanel/ConfirmButton");
        patient.Sees(LineStart(Script, 10), within: 30).Press("DynamicButton_0");
        patient.Sees(LineStart(Script, 12), within: 30).Press("StartStopButton");
        patient.Sees(LineStart(Script, 8), within: 40).Press(Next);
        patient.Press("TextEntryPanel/ConfirmButton", within: 30);

        patient.Sees("TestResultsScreen", within: 60).Screenshot("olst_results");
        Assert.Equal(
            [("LegStand_Left_Result", false, 30f), ("LegStand_Right_Result", false, 30f)],
            TestResultsScreen.Instance.TestResults.Select(result =>
                (result.GetType().Name, result.Skipped, result.Score)
            )
        );
        patient.LeaveTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        Assert.Equal("30.00,30.00", record.Param("h_olst_outcome_score"));
        Assert.Equal("both", record.Param("h_olst_sides_selected"));
        Assert.Equal("1", record.Param("h_olst_left_attempts_completed"));
        Assert.Equal("2", record.Param("h_olst_right_attempts_completed"));
        var stopped = float.Parse(
            record.Param("h_olst_right_attempt_1_secs_held_text_entry"),
            CultureInfo.InvariantCulture
        );
        Assert.InRange(stopped, 5, 10);
        Assert.Equal("COMPLETED", record.Param("h_olst_right_attempt_2_status"));
        Assert.Equal("OPTED_OUT", record.Param("h_olst_left_attempt_2_status"));
    }

    /// <summary>In both languages the first leg reads the right one, and that leg is the one tested and recorded.</summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "Right leg")]
    [InlineData(true, "Pierna derecha")]
    public void The_right_leg_alone_is_tested_when_its_label_is_pressed_and_the_left_is_neither_shown_nor_scored(
        bool spanish,
        string label
    )
    {
        AllowMissingClips("OLST_");
        using var patient = SignIn(Token, spanish);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        // Next waits for a leg: with none chosen the tries would be timed and then reported as no side at all.
        patient.Sees(LineStart(Script, 4), within: 30).Wait(3).PressOver(Next).Wait(2).Sees(LineStart(Script, 4));
        // With the instructions skipped she is asked in the same room as after them.
        patient.Screenshot("olst_sides_skipped_instructions" + (spanish ? "_es" : ""));
        Assert.Equal(TheStand, Room());
        ChoicesStandClearOfHer(patient, "olst_sides_right_alone" + (spanish ? "_es" : ""));
        Assert.Equal(label, patient.Find<Toggle>("LeftToggle").Object.Child<RichText>().Text);
        patient.Press(label).Press(Next);

        patient.Sees(LineStart(Script, 12), within: 30).DoesNotSee(LineStart(Script, 5));
        for (var trial = 1; trial <= 3; trial++)
        {
            patient.Press("StartStopButton", within: 30).Wait(2 * trial).Press("StartStopButton");
            patient.Press("TextEntryPanel/ConfirmButton", within: 30);
            if (trial < 3)
                patient.Sees(LineStart(Script, 10), within: 30).Press("DynamicButton_0");
        }

        // The leg she did not choose is no row of hers: she skipped nothing.
        patient.Sees("TestResultsScreen", within: 60).Screenshot("olst_results_right_only" + (spanish ? "_es" : ""));
        Assert.Equal(
            [("LegStand_Right_Result", false)],
            TestResultsScreen.Instance.TestResults.Select(result => (result.GetType().Name, result.Skipped))
        );
        patient.LeaveTheResults();
        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        Assert.Equal("right", record.Param("h_olst_sides_selected"));
        Assert.Equal("Side Not Selected", record.Param("h_olst_left_score"));
        Assert.Equal("3", record.Param("h_olst_right_attempts_completed"));
        Assert.StartsWith("Side Not Selected,", record.Param("h_olst_outcome_score"));
        Assert.DoesNotContain(record.Parameters, parameter => parameter.Name.StartsWith("h_olst_left_attempt_"));
    }
}
