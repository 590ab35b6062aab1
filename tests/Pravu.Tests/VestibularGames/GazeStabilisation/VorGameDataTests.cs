/*
 * Checks how a game's record works out active time and percentage shares, by calling VorGameData
 * directly instead of playing a game. Each test opens an empty screen, marks the start, the play,
 * the rests and the ends in the order in which they would happen, and moves the sandbox's clock by
 * hand in between. The report is then read as a dictionary of names and text values.
 */
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VorGameDataTests
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so a report that gave one parameter twice fails here.
    /// </summary>
    private static Dictionary<string, string> Values(DataParamGroup group) =>
        group.Params.ToDictionary(param => param.ParamName, param => param.ParamValue);

    private static void Pass(double seconds) => Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// The length is only what is prescribed. The time played comes from the clock: 30 seconds
    /// played of 60 are reported as 30.00.
    /// </summary>
    private static VorGameData TrackedRecord(int gameLength)
    {
        var setup = new VorGameSetupInfo(
            new CustomExercise("exp_vor_exercise_vor_x1").Prescribing(p => p with { GameDuration = gameLength }),
            false
        );
        return new VorGameData(setup, new(1920, 1080), false, true) { SetupSensorEnabled = true };
    }

    /// <summary>Ticks of play in which the head was fast enough and the eyes on the target.</summary>
    private static void PlayOnTarget(VorGameData record, double seconds)
    {
        // Each tick adds half a second of tracker data and moves the clock by as much, so both
        // stay in step: 30 seconds make 60 ticks. The tiny margin keeps rounding from adding one
        // more.
        for (var played = 0.0; played < seconds - 1e-6; played += 0.5)
        {
            record.TrackerData.Add(new(0.5f, true, true, HeadTracking.RELATIVE_DIRECTIONS.LEFT));
            Pass(0.5);
        }
    }

    [Fact]
    public void A_rest_before_play_takes_nothing_from_active_time_and_no_share_passes_100()
    {
        _ = Patient.OnEmptyScreen();
        var record = TrackedRecord(60);
        record.SetStartDatetime();
        // True opens the rest and false closes it. These ten seconds end before play starts, so
        // active time must stay at 30 and not fall to 20.
        record.RegisterPauseEvent(true, Exercise_Outcome.NOT_ATTEMPTED);
        Pass(10);
        record.RegisterPauseEvent(false, Exercise_Outcome.COMPLETED);
        record.SetGameplayStartDatetime();
        PlayOnTarget(record, 30);
        record.SetGameplayEndDatetime();
        record.SetEndDatetime();

        var values = Values(record.Report());
        Assert.Equal(
            ("30.00", "100", "100", "100", "100"),
            (
                values["time_taken_active_seconds_total"],
                values["head_speed_gaze_stability_ontarget_percent_total"],
                values["head_speed_ontarget_percent_total"],
                values["gaze_stability_ontarget_percent_total"],
                values["gaze_stability_ontarget_left_percentage_total"]
            )
        );
    }

    [Fact]
    public void Only_the_part_of_a_rest_within_play_is_taken_from_it()
    {
        _ = Patient.OnEmptyScreen();
        var record = TrackedRecord(60);
        record.SetStartDatetime();
        record.SetGameplayStartDatetime();
        PlayOnTarget(record, 20);
        record.RegisterPauseEvent(true, Exercise_Outcome.NOT_ATTEMPTED);
        Pass(5);
        record.SetGameplayEndDatetime();
        Pass(5);
        record.RegisterPauseEvent(false, Exercise_Outcome.COMPLETED);
        record.SetEndDatetime();

        var values = Values(record.Report());
        // Play spans 25 seconds, of which the rest covers the last 5, leaving 20. Taking off all
        // 10 seconds of the rest would leave 15, and 20 seconds on target would then make a share
        // of 133.
        Assert.Equal(
            ("20.00", "10.00", "100"),
            (
                values["time_taken_active_seconds_total"],
                values["pause_time_total"],
                values["gaze_stability_ontarget_percent_total"]
            )
        );
    }

    [Fact]
    public void A_game_that_ended_as_it_began_has_no_shares()
    {
        _ = Patient.OnEmptyScreen();
        // No time passes between start and end, so a share would divide by zero. The report must
        // say "N/A" instead.
        var record = TrackedRecord(0);
        record.SetStartDatetime();
        record.SetGameplayStartDatetime();
        record.SetGameplayEndDatetime();
        record.SetEndDatetime();

        var values = Values(record.Report());
        Assert.Equal(
            ("0.00", "N/A", "N/A"),
            (
                values["time_taken_active_seconds_total"],
                values["head_speed_ontarget_percent_total"],
                values["gaze_stability_ontarget_not_moving_percentage_total"]
            )
        );
    }
}
