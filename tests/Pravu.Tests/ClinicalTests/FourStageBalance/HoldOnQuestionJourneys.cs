using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

public class HoldOnQuestionJourneys
{
    private const string Script = ExplanationTest_4SBT.ScriptName;

    // Her first press of an answer counts, given as the question is read out, after a Stop or after a full hold.
    [Theory]
    [InlineData(4.5f, 3f)]
    [InlineData(4.5f, 0f)]
    public void The_first_press_on_the_hold_on_question_answers_it(float after, float stopAt)
    {
        AllowMissingClips("4sbt_");
        using var patient = SignIn(Script);
        patient.StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(LineStart(Script, 4), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 5), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 7), within: 40).Press("StartStopButton");
        if (stopAt > 0)
            patient.Sees(LineStart(Script, 8), within: 10).Wait(stopAt).Press("StartStopButton");
        else
            patient.Sees(LineStart(Script, 9), within: 15).Press(Next);
        patient.Sees("4sbt_time", within: 30).Press(Next);

        patient.Sees(LineStart(Script, 11), within: 30).Wait(after).Press("Button_Right");
        if (stopAt > 0)
            patient.Sees(LineStart(Script, 13), within: 5);
        else
            patient.Sees(LineStart(Script, 14), within: 5);
    }

    // Her answer to which foot was in front brings the hold-on question, whose No stands where her foot was. A second
    // tap there as the No began to be drawn answered for her; once it is drawn and she has paused, her press is taken.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_tap_on_an_answer_still_fading_in_is_no_answer_and_a_tap_once_it_is_drawn_is(bool spanish)
    {
        AllowMissingClips("4sbt_");
        using var patient = ToTheSecondStancesFoot(spanish);

        var place = patient.Sees(LineStart(Script, 20), within: 30).Find<ButtonPanel>("Button_Right").Object;
        var at = place.WorldRect.Center;
        patient.TapAt(at).Wait(0.3f).TapAt(at);
        var no = FirstFrameDrawn(patient, "Button_Right");
        Assert.InRange(CanvasGroup.AlphaAt(no), 0.01f, CanvasGroup.PressableAlpha - 0.01f);
        patient.TapAt(at).Wait(0.1f);
        var test = (ExplanationTest_4SBT)ExplanationBase.CurrentExplanation!;
        Assert.Equal(LeftRightResponse.NA, test.FourStageData.CurrentAttempt!.SupportUsed);
        patient.Sees(LineStart(Script, 11)).Screenshot($"4sbt_hold_on_after_taps_{(spanish ? "es" : "en")}");

        // Taps as quick as these are one run; her own press comes once she has paused.
        patient.Wait(Pointer.RepeatPressSeconds).TapAt(at);
        patient.Sees(LineStart(Script, 24), within: 5);
        Assert.Equal(LeftRightResponse.RIGHT, test.FourStageData.CurrentAttempt!.SupportUsed);
    }

    // A double click on her foot and one more press soon after, in a window whose frames came slowly as the next
    // question came in: the second press landed on "Left foot" as it faded away, and its release came only with the
    // third press, on the "Yes" that had come in where her foot answer was. A press that lost its control before its
    // release is no click, so the question waits for her; once its answer is drawn, her press is taken.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_the_foot_answer_let_go_on_the_hold_on_question_is_no_answer(bool spanish)
    {
        AllowMissingClips("4sbt_");
        using var patient = ToTheSecondStancesFoot(spanish);

        var foot = patient.Sees(LineStart(Script, 20), within: 30).Find<ButtonPanel>("Button_Left").Object;
        var test = (ExplanationTest_4SBT)ExplanationBase.CurrentExplanation!;
        var attempt = test.FourStageData.CurrentAttempt!;
        Pointer.MoveTo(foot.WorldRect.Center);
        Pointer.Press();
        Pointer.Release();
        patient.Step();
        Assert.True(CanvasGroup.IsDrawnToPressAt(foot), "The foot answer has faded too far for the second press.");
        Pointer.Press();
        patient.Step();
        var answers = Test_RoutineUI.Instance.ButtonPanelLeftRight;
        for (var frame = 0; frame < 120 && !(answers.Showing && CanvasGroup.AlphaAt(foot) > 0); frame++)
            patient.Step();
        Assert.InRange(CanvasGroup.AlphaAt(foot), 0.01f, CanvasGroup.PressableAlpha - 0.01f);
        Pointer.Press();
        Pointer.Release();
        patient.Step();

        patient.Wait(3);
        Assert.Equal(LeftRightResponse.NA, attempt.SupportUsed);
        patient.Sees(LineStart(Script, 11)).Screenshot($"4sbt_hold_on_after_split_press_{(spanish ? "es" : "en")}");
        patient.Press("Button_Left");
        patient.Sees(LineStart(Script, 22), within: 5);
        Assert.Equal(LeftRightResponse.LEFT, attempt.SupportUsed);
    }

    // As the window read them: a double click on "Left foot" and one more press, each let go before the next frame,
    // at 0, 0.155 and 0.702 s. The third met "Yes" drawn whole on the same button, 0.23 s after it came in, and
    // answered for her. Presses in such a quick run go to nothing that came in since; after a pause hers is taken.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_double_click_on_the_foot_answer_and_one_more_press_leave_the_hold_on_question_to_her(bool spanish)
    {
        AllowMissingClips("4sbt_");
        using var patient = ToTheSecondStancesFoot(spanish);

        var foot = patient.Sees(LineStart(Script, 20), within: 30).Find<ButtonPanel>("Button_Left").Object;
        var attempt = ((ExplanationTest_4SBT)ExplanationBase.CurrentExplanation!).FourStageData.CurrentAttempt!;
        var start = Clock.Now;
        foreach (var at in (double[])[0, 0.155, 0.702])
        {
            patient.Wait((float)(at - (Clock.Now - start).TotalSeconds));
            Pointer.MoveTo(foot.WorldRect.Center);
            Pointer.Press();
            Pointer.Release();
            patient.Step();
        }

        patient.Wait(3);
        Assert.Equal((LeftRightResponse.LEFT, LeftRightResponse.NA), (attempt.SideSelected, attempt.SupportUsed));
        patient.Sees(LineStart(Script, 11)).Screenshot($"4sbt_hold_on_after_triple_press_{(spanish ? "es" : "en")}");
        patient.Press("Button_Right");
        patient.Sees(LineStart(Script, 24), within: 5);
        Assert.Equal(LeftRightResponse.RIGHT, attempt.SupportUsed);
    }

    /// <summary>Frame by frame, until the control first shows at all.</summary>
    private static SceneObject FirstFrameDrawn(Patient patient, string name)
    {
        for (var frame = 0; frame < 60; frame++, patient.Step())
        {
            if (Sight.Now().Find(name).FirstOrDefault() is { } shown)
                return shown.Object;
        }
        throw new InvalidOperationException($"{name} never showed");
    }

    // Each stance that asks which foot was in front keeps the foot that was pressed, and only for its own attempt.
    [Fact]
    public void The_foot_pressed_for_each_stance_is_the_side_its_attempt_keeps()
    {
        AllowMissingClips("4sbt_");
        // Semi-tandem held, its right foot in front; the tandem stopped early, its left foot in front, then skipped.
        using var patient = ToTheSecondStancesFoot(spanish: false);
        patient.Sees(LineStart(Script, 20), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 11), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 24), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 7), within: 40).Press("StartStopButton");
        patient.Sees(LineStart(Script, 8), within: 10).Wait(3).Press("StartStopButton");
        patient.Sees("4sbt_time", within: 30).Press(Next);
        patient.Sees(LineStart(Script, 20), within: 30).Press("Button_Left");
        patient.Sees(LineStart(Script, 11), within: 30).Press("Button_Left");
        patient.Sees(LineStart(Script, 12), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 13), within: 30).Press("SkipTestButton").Press("SkipTestYesButton");
        patient.Sees("TestResultsScreen", within: 60);
        patient.LeaveTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Script).Count == 1);
        var record = patient.Portal.Records(Script)[0];
        Assert.Equal(
            ["right", "left"],
            new[] { "semi_tandem_attempt_1", "tandem_attempt_1" }.Select(attempt =>
                record.Param($"h_4sbt_{attempt}_side_selected")
            )
        );
        // Feet side by side have no front foot.
        Assert.Equal("N/A", record.Param("h_4sbt_side_by_side_attempt_1_side_selected"));
    }

    /// <summary>Through the first stance, to the second's "Which foot was in front?".</summary>
    private static Patient ToTheSecondStancesFoot(bool spanish)
    {
        var patient = SignIn(Script, spanish);
        patient.StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(LineStart(Script, 4), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 5), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 7), within: 40).Press("StartStopButton");
        patient.Sees(LineStart(Script, 9), within: 15).Press(Next);
        patient.Sees("4sbt_time", within: 30).Press(Next);
        patient.Sees(LineStart(Script, 11), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 14), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 7), within: 40).Press("StartStopButton");
        patient.Sees(LineStart(Script, 9), within: 15).Press(Next);
        patient.Sees("4sbt_time", within: 30).Press(Next);
        return patient;
    }
}
