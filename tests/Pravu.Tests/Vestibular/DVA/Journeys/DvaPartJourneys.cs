using System.Globalization;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Between the parts of the acuity test: her rests there, the practice of the moving part, and the words after a part.</summary>
public sealed class DvaPartJourneys
{
    /// <summary>
    /// The test is timed as its parts are, less her rests: one in the still part and one between the parts. Its record
    /// is sent as its closing words come, so that closing the app there loses nothing; a rest on those words comes after
    /// the test and changes nothing in it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_whole_tests_time_leaves_out_her_rests_in_a_part_and_between_the_parts(bool spanish)
    {
        using var patient = DvaRoad.SignInVera(diagonalInches: 24, width: 1600, height: 900, spanish);
        patient.Resize(wide: true).StartTheAcuityTest().GivesTheScreenSize("240").GoesOnWithoutATracker("090");
        patient.WatchesTheDemonstration().AnswerTrials(right: 1, wrong: 0);
        Rests(patient, 15);
        patient.AnswerTrials(right: 2, wrong: 3);
        patient.Sees(DvaRoad.Next, within: 30);
        Rests(patient, 20);
        patient.LearnsToTurnWithoutATracker().AnswerTrials(right: 3, wrong: 3);
        patient.Sees(DvaRoad.Next, within: 30);
        var record = patient.AcuityRecordAtThePortal();
        Rests(patient, 10);
        patient.Press(DvaRoad.Next);

        Assert.Single(patient.Portal.Records(DvaRoad.Token));
        Assert.Equal(
            ["2", "stationary", "N/A"],
            new[] { "count_total", "1_during_condition", "2_during_condition" }.Select(name =>
                record["h_dva_rest_" + name]
            )
        );
        var rests = new[] { 1, 2 }.Select(rest => Seconds(record[$"h_dva_rest_{rest}_time"])).ToList();
        Assert.Equal(rests.Sum(), Seconds(record["h_dva_rest_time_total"]), 0.02);
        Assert.All(rests.Zip([15.0, 20]), rest => Assert.InRange(rest.First, rest.Second, rest.Second + 3));
        var span = (Stamp(record["h_dva_datetime_end"]) - Stamp(record["h_dva_datetime_start"])).TotalSeconds;
        Assert.Equal(span - rests.Sum(), Seconds(record["h_dva_time_taken"]), 0.03);
    }

    /// <summary>
    /// Without a tracker, a wrong answer in the practice says that it was not the gap's way and that the ring flashes
    /// again; from then on she may go on to the test itself, which she then does in full.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wrong_answer_in_the_practice_says_why_it_flashes_again_and_she_may_go_on_to_the_test(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartTheAcuityTest().GivesTheScreenSize("240").GoesOnWithoutATracker("090");
        patient.WatchesTheDemonstration().AnswerTrials(right: 3, wrong: 3).PressNext(8);
        var demo = DvaRoad.TestArea.TestUI.DemoOptotypeDisplay;
        patient.DoesNotSee("SkipInstructionsButton");

        patient.Answer(false, demo);
        patient.Sees("SkipInstructionsButton", within: 10).Wait(2);
        var retry = ExplanationBase.CurrentExplanation!.CurrentLineIndex;
        Assert.StartsWith("Not quite, so the ring flashes again.", CurrentLine.LineTextEnglish);
        patient.Screenshot($"dva_practice_wrong_{(spanish ? "es" : "en")}");
        // Wrong again, she hears the same reason, and the ring flashes again.
        patient.Answer(false, demo).Sees("SkipInstructionsButton", within: 10);
        Assert.Equal(retry, ExplanationBase.CurrentExplanation!.CurrentLineIndex);

        patient.Press("SkipInstructionsButton").Wait(2);
        Assert.False(demo.OptotypeShowing, "the practice ring flashed on over the test");
        patient.AnswerTrials(right: 3, wrong: 3).PressNext(1);
        var record = patient.AcuityRecordAtThePortal();
        Assert.Equal(
            ("No", "3", "Failed"),
            (
                record["h_dva_skipped_test"],
                record["h_dva_horizontal_responses_total_correct"],
                record["h_dva_horizontal_status"]
            )
        );
    }

    /// <summary>"Well done" follows the still part only when her record says that she passed one of its sizes.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    [InlineData(true, 3)]
    public void The_words_after_the_still_part_say_well_done_only_when_she_passed_a_size(bool spanish, int right)
    {
        using var patient = SignIn(spanish);
        patient.StartTheAcuityTest().GivesTheScreenSize("240").GoesOnWithoutATracker("090");
        patient.WatchesTheDemonstration().AnswerTrials(right: right, wrong: 3);
        patient.Sees(DvaRoad.Next, within: 30).Wait(1);

        var line = CurrentLine;
        Assert.Equal(right > 0, line.LineTextEnglish.StartsWith("Well done"));
        Assert.Contains(patient.Texts, text => text.Contains(line.LineText.Split('.')[0]));
        if (right == 0)
            patient.Screenshot($"dva_still_part_no_size_{(spanish ? "es" : "en")}");

        // Either way the moving part follows.
        patient.PressNext(1);
        Assert.StartsWith("In the next part", CurrentLine.LineTextEnglish);
        var still = ((ExplanationTest_DVA)ExplanationBase.CurrentExplanation!).DvaData.StaticConditionalData;
        Assert.Equal(right > 0 ? "Completed" : "Failed", still.ConditionalLevelDataList[0].StatusText);
    }

    // Spanish, the longer, on the narrower screen.
    private static Patient SignIn(bool spanish) =>
        DvaRoad.SignInVera(diagonalInches: 24, width: 1600, height: 900, spanish).Resize(wide: !spanish);

    private static ExplanationLine CurrentLine => ExplanationBase.CurrentExplanation!.CurrentLine!;

    private static void Rests(Patient patient, float seconds)
    {
        patient.Press(RestButton.TemplateName).Sees("vor_restmenu_title").Wait(seconds);
        patient.Press("VestibularRestMenu/ContinueButton").WaitUntil(() => !VestibularRestMenu.IsShowing);
    }

    private static double Seconds(string? text) => double.Parse(text!, CultureInfo.InvariantCulture);

    private static DateTime Stamp(string? text) =>
        DateTime.Parse(text!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
}
