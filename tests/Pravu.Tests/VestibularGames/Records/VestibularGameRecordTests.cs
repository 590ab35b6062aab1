/*
 * Checks what the records of the plant, gaze-shifting and remembered-target games report about
 * outcome, rests, active time and target size. A test builds a record from a prescribed exercise,
 * calls its start, pause and end methods in the order a game would, and moves the sandbox clock
 * between the calls, so the expected times are exact. The report is then read by parameter name.
 * Active time is the span from the start to the end of play, less the rests and stopped clock
 * within it.
 */
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularGameRecordTests
{
    /// <summary>
    /// Together with a diagonal of 13.3 inches this gives the pixels per inch behind the target
    /// sizes: √(1920² + 1080²) ≈ 2203, and 2203 / 13.3 ≈ 165.6.
    /// </summary>
    private static readonly Vector2 s_fullHd = new(1920, 1080);

    /// <summary>
    /// The exercise id is the same whichever game's record is being built, as the tests need only
    /// its prescription. The change runs last, so it can override what was set up here.
    /// </summary>
    private static CustomExercise Prescribed(Action<CustomExercise>? change = null)
    {
        var exercise = new CustomExercise("exp_vor_exercise_vor_x1").Prescribing(p => p with { GameDuration = 60 });
        change?.Invoke(exercise);
        return exercise;
    }

    private static Dictionary<string, string> Values(DataParamGroup group) =>
        group.Params.ToDictionary(param => param.ParamName, param => param.ParamValue);

    /// <summary>
    /// Moves the sandbox clock without real waiting. The tests that use it open an empty screen
    /// first.
    /// </summary>
    private static void Pass(double seconds) => Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(seconds));

    [Fact]
    public void Without_a_rest_the_exercise_is_completed_and_its_play_is_timed()
    {
        _ = Patient.OnEmptyScreen();
        var record = new VorGameData(
            new VorGameSetupInfo(Prescribed(), false),
            s_fullHd,
            isVorX2: false,
            setupInstructionsShown: true
        );
        record.SetStartDatetime();
        record.SetGameplayStartDatetime();
        // True is the press and false the release; the pair makes one numbered event with a start
        // and an end, which is why the total below is 1.
        record.RegisterGrowButtonEvent(true);
        Pass(4);
        record.RegisterGrowButtonEvent(false);
        Pass(56);
        record.SetGameplayEndDatetime();
        record.SetEndDatetime();

        var values = Values(record.Report());
        Assert.Equal(
            ("COMPLETED", "0", "0.00", "60.00", "1", "Not Selected", "N/A"),
            (
                values["outcome"],
                values["pause_total"],
                values["pause_time_total"],
                values["time_taken_active_seconds_total"],
                values["grow_pressed_total"],
                values["setup_background_name"],
                values["setup_screen_distance"]
            )
        );
        Assert.True(values.ContainsKey("grow_pressed_1_datetime_end"));
        // No gaze was tracked, so its rows must be missing altogether, not present with a zero.
        Assert.False(values.ContainsKey("gaze_stability_ontarget_left_time_total_seconds"));
        Assert.False(record.Skipped);
        Assert.Equal("vorx_1", record.Prefix);
    }

    [Fact]
    public void A_rest_during_play_is_not_active_time_and_the_last_rest_says_how_it_ended()
    {
        _ = Patient.OnEmptyScreen();
        var record = new VorGameData(
            new VorGameSetupInfo(Prescribed(), true),
            s_fullHd,
            isVorX2: true,
            setupInstructionsShown: true
        );
        // Play runs 20 + 10 + 35 = 65 seconds with a rest of 10 inside it, so 55 are active. The
        // later rest of 2 seconds begins after play has ended: it adds to the pause total of 12
        // but is not taken from the active time.
        record.SetStartDatetime();
        record.SetGameplayStartDatetime();
        Pass(20);
        record.RegisterPauseEvent(true, Exercise_Outcome.NOT_ATTEMPTED);
        Pass(10);
        record.RegisterPauseEvent(false, Exercise_Outcome.COMPLETED);
        Pass(35);
        record.SetGameplayEndDatetime();
        record.RegisterPauseEvent(true, Exercise_Outcome.NOT_ATTEMPTED);
        Pass(2);
        // Leaving from this last rest decides the whole record: it makes the outcome EXITED and
        // Skipped true, though play had already ended.
        record.RegisterPauseEvent(false, Exercise_Outcome.EXITED);
        record.SetEndDatetime();

        var values = Values(record.Report());
        Assert.Equal(
            ("EXITED", "RESUME", "EXIT", "2", "12.00", "55.00"),
            (
                values["outcome"],
                values["pause_1_outcome"],
                values["pause_2_outcome"],
                values["pause_total"],
                values["pause_time_total"],
                values["time_taken_active_seconds_total"]
            )
        );
        Assert.True(record.Skipped);
        // The prescribed exercise is the X1 one, so the X2 name must come from the flags passed in
        // and not from the exercise.
        Assert.Equal(("vorx_2", "exp_vor_exercise_vor_x2"), (record.Prefix, record.ActivityName));
    }

    [Fact]
    public void A_rest_still_open_when_the_record_is_sent_ends_then()
    {
        _ = Patient.OnEmptyScreen();
        var record = new VorGameData(new VorGameSetupInfo(Prescribed(), false), s_fullHd, false, true);
        record.SetStartDatetime();
        // This rest is never closed by a second call. It has to take the record's end as its own,
        // which gives 5.00 seconds in place of an open row.
        record.RegisterPauseEvent(true, Exercise_Outcome.NOT_ATTEMPTED);
        Pass(5);
        record.SetEndDatetime();

        var values = Values(record.Report());
        // Play never started, so its active time and head share read N/A and not zero.
        Assert.Equal(
            ("5.00", "N/A", "N/A"),
            (
                values["pause_time_total"],
                values["time_taken_active_seconds_total"],
                values["head_speed_ontarget_percent_total"]
            )
        );
        Assert.Equal(values["datetime_end"], values["pause_1_datetime_end"]);
    }

    [Theory]
    [InlineData(VestibularTargetSize.Large, "1.09 Inches")]
    [InlineData(VestibularTargetSize.Small, "0.65 Inches")]
    public void A_gaze_shifting_target_is_reported_in_inches_of_her_screen(VestibularTargetSize size, string inches)
    {
        var record = new GazeShiftingData(
            new GazeShiftingSetupInfo(Prescribed(e => e.Prescription.TargetSize = size)),
            s_fullHd,
            true
        )
        {
            SetupScreenSizeDiagonalInches = 13.3f,
        };
        // At about 165.6 pixels an inch, 1.09 inches is some 180 pixels and 0.65 some 108. The
        // text is rounded to two decimals, unlike the plant game's.
        Assert.Equal(inches, Values(record.Report())["setup_target_size_calculated"]);
    }

    [Fact]
    public void A_remembered_target_game_without_a_tracker_or_a_time_limit_says_so()
    {
        var record = new RememberedTargetData(
            new RememberedTargetSetupInfo(
                Prescribed(e => e.Prescription.GameLengthRT = GameLengthRememberTarget.NoTimeLimit)
            ),
            true,
            s_fullHd
        )
        {
            SetupScreenDistance = 24,
        };
        record.RegisterNewTrial();
        record.RegisterTrialComplete("Correct", "Mega Hit");
        // The second trial is left unfinished on purpose: it counts in the total of 2 but not
        // among the correct ones, and its sequence type stays empty.
        record.RegisterNewTrial();

        var values = Values(record.Report());
        Assert.Equal(
            ("No Time Limit", "N/A", "24 Inches", "1", "2", "0%"),
            (
                values["setup_gamelength_timer_total_seconds"],
                values["distance_close_total"],
                values["setup_screen_distance"],
                values["sequence_correct_total"],
                values["trial_total"],
                values["outcome_score"]
            )
        );
        Assert.Equal("", values["remembered_target_trial_2_sequence_type"]);
    }

    [Fact]
    public void A_rest_before_the_cats_play_takes_nothing_from_their_active_time()
    {
        _ = Patient.OnEmptyScreen();
        var record = new GazeShiftingData(new GazeShiftingSetupInfo(Prescribed()), s_fullHd, true);
        // The 30 seconds of rest fall between the record's start and the start of play. Taking
        // them off anyway would leave 10 active seconds in place of 40.
        record.SetStartDatetime();
        record.RegisterPauseEvent(true, Exercise_Outcome.NOT_ATTEMPTED);
        Pass(30);
        record.RegisterPauseEvent(false, Exercise_Outcome.COMPLETED);
        record.SetGameplayStartDatetime();
        Pass(40);
        record.SetGameplayEndDatetime();
        record.SetEndDatetime();

        var values = Values(record.Report());
        Assert.Equal(("40.00", "30.00"), (values["time_taken_active_seconds_total"], values["pause_time_total"]));
    }

    [Fact]
    public void A_rest_while_the_castle_clock_stands_still_is_taken_off_once()
    {
        _ = Patient.OnEmptyScreen();
        var record = new RememberedTargetData(new RememberedTargetSetupInfo(Prescribed()), true, s_fullHd);
        // Play spans 10 + 5 + 20 + 15 = 50 seconds. The clock stands still for 25 of them, and the
        // rest of 20 lies wholly inside that, so 25 remain; taking the rest off again would leave
        // 5.
        record.SetStartDatetime();
        record.SetGameplayStartDatetime();
        Pass(10);
        record.RegisterTimeStoppedEvent(true);
        Pass(5);
        record.RegisterPauseEvent(true, Exercise_Outcome.NOT_ATTEMPTED);
        Pass(20);
        record.RegisterPauseEvent(false, Exercise_Outcome.COMPLETED);
        record.RegisterTimeStoppedEvent(false);
        Pass(15);
        record.SetGameplayEndDatetime();
        record.SetEndDatetime();

        Assert.Equal("25.00", Values(record.Report())["time_taken_active_seconds_total"]);
    }

    [Fact]
    public void The_plant_game_keeps_every_digit_of_its_target_size()
    {
        var record = new VorGameData(
            new VorGameSetupInfo(Prescribed(e => e.Prescription.TargetSize = VestibularTargetSize.Large), false),
            s_fullHd,
            false,
            true
        )
        {
            SetupScreenSizeDiagonalInches = 13.3f,
        };
        // 270 pixels at about 165.6 pixels an inch.
        Assert.Equal("1.6301185 Inches", Values(record.Report())["setup_target_size_calculated"]);
    }
}
