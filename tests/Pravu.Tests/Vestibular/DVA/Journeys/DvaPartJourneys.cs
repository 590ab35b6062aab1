using System.Globalization;
using Pravu.Play;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Between the parts of the acuity test: her rests there, the practice of the moving part, and the words after a part.</summary>
public sealed class DvaPartJourneys
{
    /// <summary>
    /// The test is timed as its parts are, less her rests: one in the still part, one between the parts and one on its
    /// closing words, which are part of the test and recorded, as the record is sent when she leaves them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_whole_tests_time_leaves_out_her_rests_in_a_part_between_the_parts_and_on_its_closing_words(
        bool spanish
    )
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
        Rests(patient, 10);
        Assert.Empty(patient.Portal.Records(DvaRoad.Token));
        patient.Press(DvaRoad.Next);

        var record = patient.AcuityRecordAtThePortal();
        Assert.Equal(
            ["3", "stationary", "N/A", "N/A"],
            new[] { "count_total", "1_during_condition", "2_during_condition", "3_during_condition" }.Select(name =>
                record["h_dva_rest_" + name]
            )
        );
        var rests = new[] { 1, 2, 3 }.Select(rest => Seconds(record[$"h_dva_rest_{rest}_time"])).ToList();
        Assert.Equal(rests.Sum(), Seconds(record["h_dva_rest_time_total"]), 0.02);
        Assert.All(rests.Zip([15.0, 20, 10]), rest => Assert.InRange(rest.First, rest.Second, rest.Second + 3));
        var span = (Stamp(record["h_dva_datetime_end"]) - Stamp(record["h_dva_datetime_start"])).TotalSeconds;
        Assert.Equal(span - rests.Sum(), Seconds(record["h_dva_time_taken"]), 0.03);
    }

    private static void Rests(Patient patient, float seconds)
    {
        patient.Press(RestButton.TemplateName).Sees("vor_restmenu_title").Wait(seconds);
        patient.Press("VestibularRestMenu/ContinueButton").WaitUntil(() => !VestibularRestMenu.IsShowing);
    }

    private static double Seconds(string? text) => double.Parse(text!, CultureInfo.InvariantCulture);

    private static DateTime Stamp(string? text) =>
        DateTime.Parse(text!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
}
