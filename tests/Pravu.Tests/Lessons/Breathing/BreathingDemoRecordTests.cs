/*
 * Drives the data object of a demonstration directly, with no screen, and reads back the values it
 * reports. Slider changes and saturation scores go in as events, the stepped clock supplies the
 * time between them, and SetEndDatetime closes the run before Report is asked for its parameters.
 * Both tests read those through one helper that cuts the prefix off each name.
 */
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class BreathingDemoRecordTests
{
    private readonly SteppedClock _clock = Sandbox.Current.Clock;

    [Fact]
    public void Moves_split_at_the_first_full_breath_and_the_latest_full_breath_is_the_optimal_time()
    {
        var demo = new LessonData_3PDemo("1");
        // This first move marks her as having interacted but adds nothing to the count, so four
        // calls give a total of 3.
        demo.AddSliderChange(PPP_CONTROL_TYPE.POSTURE, 1);
        Assert.True(demo.Interacted);
        Assert.Equal(0, demo.position_changes_total_num);

        demo.AddSliderChange(PPP_CONTROL_TYPE.POSTURE, 5);
        demo.AddSliderChange(PPP_CONTROL_TYPE.PURSED_LIP, 2);
        _clock.Skip(TimeSpan.FromSeconds(10));
        demo.AddSaturationScore(100);
        demo.AddSliderChange(PPP_CONTROL_TYPE.PACE, 4);
        // The second full score comes at 10 + 5 = 15 s and moves the optimal time there, while the
        // pace change made between the two scores still counts as after the optimum: 2 moves
        // before, 1 after.
        _clock.Skip(TimeSpan.FromSeconds(5));
        demo.AddSaturationScore(100);
        demo.AddSaturationScore(60);
        _clock.Skip(TimeSpan.FromSeconds(2));
        demo.SetEndDatetime();

        var report = Values(demo.Report("lesson_7_attempt_1_"));
        Assert.Equal("True", report["optimal"]);
        Assert.Equal("15.00", report["optimal_time_before"]);
        Assert.Equal("2.00", report["optimal_time_after"]);
        Assert.Equal(
            ("2", "1", "3"),
            (
                report["position_changes_total_before_optimal"],
                report["position_changes_total_after_optimal"],
                report["position_changes_total_num"]
            )
        );
        Assert.Equal(
            ("1", "1", "1"),
            (
                report["posture_position_changes_total_num"],
                report["pace_position_changes_total_num"],
                report["pursed_position_changes_total_num"]
            )
        );
        Assert.Equal(("100", "17.00"), (report["score_highest"], report["time_total"]));
    }

    [Fact]
    public void A_demonstration_that_never_fills_the_lungs_reports_no_optimal_values()
    {
        var demo = new LessonData_3PDemo("2");
        demo.AddSaturationScore(40);
        demo.SetEndDatetime();

        var report = Values(demo.Report("p_"));
        string[] unknown =
        [
            "optimal_datetime",
            "optimal_time_before",
            "optimal_time_after",
            "position_changes_total_before_optimal",
            "position_changes_total_after_optimal",
        ];
        Assert.All(unknown, name => Assert.Equal("N/A", report[name]));
        Assert.Equal(("False", "False", "40"), (report["interacted"], report["optimal"], report["score_highest"]));
        Assert.Equal(18, report.Count);
    }

    /// <summary>
    /// Cuts through "ppp_" and two more characters, so lesson_7_attempt_1_ppp_1_optimal becomes
    /// optimal. This needs a demonstration number of one digit, and ToDictionary throws if two
    /// names end up the same.
    /// </summary>
    private static Dictionary<string, string> Values(DataParamGroup group) =>
        group.Params.ToDictionary(
            param => param.ParamName[(param.ParamName.IndexOf("ppp_") + 6)..],
            param => param.ParamValue
        );
}
