/*
 * Checks what a TreasureTrunkData_Playthrough reports of a game: its outcomes, its items, and the
 * time spent in good or poor posture, at rest or with the sensor lost. A test takes a record from
 * Started, tells it the events of a game with Pass moving the clock between them, closes it,
 * mostly with Finish, and reads the report by name through Values. The report's names show the
 * nesting: an attempt holds subattempts, items, pauses and lost connections, and a subattempt
 * holds posture periods. A rest is told as EndCurrentSubattempt, StartPause, EndPause and, if she
 * plays on, StartNewSubattempt, in that order.
 */
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkData_PlaythroughTests
{
    /// <summary>
    /// The sandbox clock is skipped forward instead of waiting, so durations come out exact and can
    /// be compared as text to the hundredth.
    /// </summary>
    private static void Pass(double seconds) => Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// ToDictionary throws on a repeated key, so a report that gives the same name twice fails
    /// here. The values stay text, so their format is tested along with the number.
    /// </summary>
    private static Dictionary<string, string> Values(KyvGameData record) =>
        record.Report().Params.ToDictionary(param => param.ParamName, param => param.ParamValue);

    /// <summary>
    /// The playthrough's clock is running on return, but no attempt is open: time passed before
    /// StartNewAttempt counts in the playthrough's total and not in the attempt's.
    /// </summary>
    private static TreasureTrunkData_Playthrough Started()
    {
        _ = Patient.OnEmptyScreen();
        TrunkRecordPorts.Fill();
        var record = new TreasureTrunkData_Playthrough();
        record.InitializeTreasureTrunkCollectData();
        record.RegisterStartDatetime();
        return record;
    }

    /// <summary>
    /// Ends the game as a normal finish does, from the inside out: subattempt, attempt, then the
    /// playthrough. It may follow a quit or a restart, because an EXIT, ATTEMPT_QUIT or
    /// ATTEMPT_RESTART set earlier stands against the outcomes asked for here, and a subattempt
    /// already ended by a rest keeps SUBATTEMPT_PAUSE.
    /// </summary>
    private static void Finish(TreasureTrunkData_Playthrough record)
    {
        record.SetOutcome(TreasureTrunk_Outcome.COMPLETE);
        record.SetAttemptOutcome(TreasureTrunk_AttemptStatus.ATTEMPT_COMPLETE);
        record.EndCurrentSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_FINISH);
        record.EndCurrentAttempt();
        record.RegisterEndDatetime();
    }

    /// <summary>
    /// In seconds from the start: the attempt begins at 10 in green, turns red at 16 and green at
    /// 18, the item is collected at 22, the rest lasts until 52, and red play runs to 62. Green is
    /// 6 + 4 = 10 and red 2 + 10 = 12, so the shares are 10/22 = 45.45% and 12/22 = 54.55%.
    /// </summary>
    [Fact]
    public void A_game_with_a_rest_counts_her_posture_items_and_rest_apart()
    {
        var record = Started();
        // The gem is put in before the animal, so the order checked at the end can't come from the
        // order of adding. The ruby is not collected in this game and is still reported, with 0.
        TreasureTrunk_CollectionsPanel.AddItems([
            TT_Item.FromSprite("Gem_Ruby_TT", TreasureTrunk_ItemType.Gems),
            TT_Item.FromSprite("Cat_TT"),
        ]);
        // Differs on purpose from the 10 s of green that the record measures: the 75 reported can
        // only be this total.
        TreasureTrunk.TotalSeconds_GoodPosture = 75;
        Pass(10);
        record.StartNewAttempt(inGoodPosture: true);
        // The item is given by its sprite's name and reported as "Tabby Cat", without the ending
        // and with a space for the underscore.
        record.StartNewItem("Tabby_Cat_TT", "Animals");
        Pass(6);
        record.StartNewPosturePeriod(inGoodPosture: false);
        Pass(2);
        record.StartNewPosturePeriod(inGoodPosture: true);
        Pass(4);
        record.ItemCollected(true);
        TreasureTrunk_CollectionsPanel.AddToCollection("Cat");

        // A rest after the item was collected: the next stretch begins when she resumes.
        record.EndCurrentSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_PAUSE);
        record.StartPause();
        Pass(30);
        record.EndPause(TreasureTrunk_Pause_Outcome.Resume);
        // She resumes slouching, so the first period of the second subattempt must be red,
        // although she was in green when the rest began.
        record.StartNewSubattempt(inGoodPosture: false);
        Pass(10);
        Finish(record);

        var values = Values(record);
        Assert.Equal(
            ("COMPLETE", "1", "2", "10.00", "45.45", "12.00", "54.55", "1", "30.00"),
            (
                values["outcome"],
                values["attempts_total"],
                values["subattempts_total"],
                values["posture_period_green_time_total_seconds"],
                values["posture_period_green_percent_total"],
                values["posture_period_red_time_total_seconds"],
                values["posture_period_red_percent_total"],
                values["item_collected_total"],
                values["pause_time_total"]
            )
        );
        // The attempt runs from 10 to 62, which is 52 s; without the 30 s of rest, 22 are active.
        Assert.Equal(
            ("52.00", "22.00", "ATTEMPT_COMPLETE", "True", "SUBATTEMPT_PAUSE", "SUBATTEMPT_FINISH", "red"),
            (
                values["attempt_1_time_taken"],
                values["attempt_1_time_taken_active"],
                values["attempt_1_outcome"],
                values["attempt_1_completed"],
                values["attempt_1_subattempt_1_outcome"],
                values["attempt_1_subattempt_2_outcome"],
                values["attempt_1_subattempt_2_posture_period_1_color"]
            )
        );
        // The item was collected after 12 s; the rest that followed is its pause time.
        Assert.Equal(
            ("Tabby Cat", "True", "12.00", "12.00"),
            (
                values["attempt_1_item_1_name"],
                values["attempt_1_item_1_collected"],
                values["attempt_1_item_1_time_taken"],
                values["attempt_1_item_1_time_taken_active"]
            )
        );
        // The total of 62 s includes the 10 s before the attempt, while the active 22 s leave out
        // both those and the rest.
        Assert.Equal(
            ("00:01:02", "00:00:22", "75", "1", "0"),
            (
                values["time_total_formatted"],
                values["time_total_active_formatted"],
                values["cummulative_good_posture_time"],
                values["total_collected_Cat"],
                values["total_collected_GemRuby"]
            )
        );
        // Animals come before gems, whatever order the collection was filled in.
        var totals = record.Report().Params.Select(p => p.ParamName).Where(n => n.StartsWith("total_collected_"));
        Assert.Equal(["total_collected_Cat", "total_collected_GemRuby"], totals);
    }

    /// <summary>
    /// She plays 5 s in green, collects the item, rests 40 s and quits. The rest is pause time
    /// only, so green stays at 5 s and 100%.
    /// </summary>
    [Fact]
    public void Quitting_from_a_rest_keeps_the_rest_out_of_her_posture_and_keeps_the_collected_item()
    {
        var record = Started();
        record.StartNewAttempt(inGoodPosture: true);
        record.StartNewItem("Ladybird_TT", "Bugs");
        Pass(5);
        // Collected before the rest begins, so quitting from the rest can't take the item away.
        record.ItemCollected(true);
        record.EndCurrentSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_PAUSE);
        record.StartPause();
        Pass(40);
        record.EndPause(TreasureTrunk_Pause_Outcome.Exit);
        // The quit is set before Finish asks for COMPLETE and ATTEMPT_COMPLETE, and both of its
        // outcomes must survive that.
        record.SetOutcome(TreasureTrunk_Outcome.EXIT);
        record.SetAttemptOutcome(TreasureTrunk_AttemptStatus.ATTEMPT_QUIT);
        // The end of the game that follows asks for what a finished game would.
        Finish(record);

        var values = Values(record);
        Assert.Equal(
            ("EXIT", "ATTEMPT_QUIT", "False", "SUBATTEMPT_PAUSE", "5.00", "100.00", "True", "Exit", "40.00"),
            (
                values["outcome"],
                values["attempt_1_outcome"],
                values["attempt_1_completed"],
                values["attempt_1_subattempt_1_outcome"],
                values["attempt_1_subattempt_1_posture_period_green_time_total_seconds"],
                values["attempt_1_subattempt_1_posture_period_green_percent_total"],
                values["attempt_1_item_1_collected"],
                values["attempt_1_pause_1_outcome"],
                values["pause_time_total"]
            )
        );
        Assert.Equal("1", values["item_collected_total"]);
    }

    /// <summary>
    /// The item spans the rest: 4 + 5 + 6 = 15 s taken, of which the 5 s of rest are not active,
    /// leaving 10. Green posture also comes to 10, joined from the two subattempts.
    /// </summary>
    [Fact]
    public void A_rest_while_an_item_is_under_way_is_not_its_active_time()
    {
        var record = Started();
        record.StartNewAttempt(inGoodPosture: true);
        record.StartNewItem("Snail_TT", "Bugs");
        Pass(4);
        record.EndCurrentSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_PAUSE);
        record.StartPause();
        Pass(5);
        record.EndPause(TreasureTrunk_Pause_Outcome.Resume);
        record.StartNewSubattempt(inGoodPosture: true);
        Pass(6);
        record.ItemCollected(true);
        Finish(record);

        var values = Values(record);
        Assert.Equal(
            ("15.00", "10.00", "10.00"),
            (
                values["attempt_1_item_1_time_taken"],
                values["attempt_1_item_1_time_taken_active"],
                values["posture_period_green_time_total_seconds"]
            )
        );
    }

    /// <summary>
    /// The item's active time leaves out the time the sensor was lost while it was under way, as the game's does;
    /// a loss that ends the game with the item still under way is left out too.
    /// </summary>
    [Theory]
    [InlineData(true, "43.00", "13.00")]
    [InlineData(false, "38.00", "8.00")]
    public void The_time_the_sensor_is_lost_is_not_the_active_time_of_the_item_under_way(
        bool foundAgain,
        string timeTaken,
        string active
    )
    {
        var record = Started();
        record.StartNewAttempt(inGoodPosture: true);
        record.StartNewItem("Snail_TT", "Bugs");
        Pass(8);
        // Found again, the item takes 8 + 30 + 5 = 43 s, 13 of them active. Never found, the loss
        // is still open when Finish ends the game, and the item takes 8 + 30 = 38 s, 8 of them
        // active.
        record.StartLostConnection();
        Pass(30);
        if (foundAgain)
        {
            record.EndLostConnection(inGoodPosture: true);
            Pass(5);
            record.ItemCollected(true);
            // A loss after the item was collected is no part of it.
            Pass(7);
            record.StartLostConnection();
            Pass(4);
            record.EndLostConnection(inGoodPosture: true);
        }
        Finish(record);

        var values = Values(record);
        Assert.Equal(
            (timeTaken, active),
            (values["attempt_1_item_1_time_taken"], values["attempt_1_item_1_time_taken_active"])
        );
    }

    /// <summary>
    /// Left from a rest, by ending the game or starting again, the item under way keeps only the time she played as
    /// its active time: ended at the rest's end, it counted the rest, more than the game's own active time.
    /// </summary>
    [Theory]
    [InlineData(TreasureTrunk_Pause_Outcome.Exit)]
    [InlineData(TreasureTrunk_Pause_Outcome.Restart)]
    public void An_item_left_from_a_rest_counts_no_rest_as_active(TreasureTrunk_Pause_Outcome outcome)
    {
        var record = Started();
        record.StartNewAttempt(inGoodPosture: true);
        record.StartNewItem("Snail_TT", "Bugs");
        Pass(6);
        record.EndCurrentSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_PAUSE);
        record.StartPause();
        Pass(15);
        // No time passes after the rest, so the item takes 6 + 15 = 21 s and only the 6 s before
        // the rest are active.
        record.EndPause(outcome);
        Finish(record);

        var values = Values(record);
        Assert.Equal(
            ("21.00", "6.00"),
            (values["attempt_1_item_1_time_taken"], values["attempt_1_item_1_time_taken_active"])
        );
    }

    /// <summary>
    /// The item is neither collected nor ended when she restarts, so it is reported as not
    /// collected and adds nothing to the total.
    /// </summary>
    [Fact]
    public void Restarting_from_a_rest_loses_the_item_under_way()
    {
        var record = Started();
        record.StartNewAttempt(inGoodPosture: false);
        record.StartNewItem("Apple_TT", "Food");
        record.EndCurrentSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_PAUSE);
        record.StartPause();
        Pass(3);
        record.EndPause(TreasureTrunk_Pause_Outcome.Restart);
        // This outcome holds against the ATTEMPT_COMPLETE in Finish. The playthrough had no
        // outcome before, so it takes COMPLETE from there.
        record.SetAttemptOutcome(TreasureTrunk_AttemptStatus.ATTEMPT_RESTART);
        Finish(record);

        var values = Values(record);
        Assert.Equal(
            ("False", "ATTEMPT_RESTART", "COMPLETE", "0"),
            (
                values["attempt_1_item_1_collected"],
                values["attempt_1_outcome"],
                values["outcome"],
                values["item_collected_total"]
            )
        );
    }

    [Fact]
    public void What_was_left_running_ends_with_the_game_and_lasts_no_longer()
    {
        var record = Started();
        // An endless game has no number of items to reach, so setup_item_total_possible is
        // reported as N/A.
        record.Input_GameEndMode = TreasureTrunk_GameMode.Endless;
        record.StartNewAttempt(inGoodPosture: true);
        Pass(20);
        // The sensor is lost and never found again; an endless game does not end its stretch of play.
        record.StartLostConnection();
        Pass(10);
        // Finish is not used here because it would end the subattempt. Closing the attempt and the
        // playthrough must by itself end the open subattempt and the open loss, both at 30 s.
        record.SetOutcome(TreasureTrunk_Outcome.COMPLETE);
        record.EndCurrentAttempt();
        record.RegisterEndDatetime();

        var values = Values(record);
        Assert.Equal(
            ("30.00", "10.00", "20.00", "30.00", "N/A"),
            (
                values["attempt_1_time_taken"],
                values["attempt_1_sensor_connection_lost_time_taken_total"],
                values["attempt_1_time_taken_active"],
                values["attempt_1_subattempt_1_time_taken"],
                values["setup_item_total_possible"]
            )
        );
        // 0001-01-01 is the date of a default DateTime, which is what an end time never set would
        // show.
        Assert.DoesNotContain(values, value => value.Value.StartsWith("0001-01-01", StringComparison.Ordinal));
    }

    /// <summary>
    /// The attempt takes 20 + 8 + 5 + 30 + 7 = 70 s. Without the 8 s of rest and the 30 s of loss,
    /// 32 are active, and the playthrough gives the same figure since the attempt began at once.
    /// </summary>
    [Fact]
    public void The_time_she_played_leaves_out_her_rests_and_the_time_the_sensor_was_lost()
    {
        var record = Started();
        record.StartNewAttempt(inGoodPosture: true);
        Pass(20);
        record.EndCurrentSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_PAUSE);
        record.StartPause();
        Pass(8);
        record.EndPause(TreasureTrunk_Pause_Outcome.Resume);
        record.StartNewSubattempt(inGoodPosture: true);
        Pass(5);
        record.StartLostConnection();
        Pass(30);
        record.EndLostConnection();
        Pass(7);
        Finish(record);

        var values = Values(record);
        Assert.Equal(
            ("70.00", "32.00", "32.00", "00:00:32"),
            (
                values["attempt_1_time_taken"],
                values["attempt_1_time_taken_active"],
                values["time_taken_active_seconds"],
                values["time_total_active_formatted"]
            )
        );
    }

    [Fact]
    public void A_sensor_found_again_ends_the_lost_time_there()
    {
        var record = Started();
        record.StartNewAttempt(inGoodPosture: true);
        record.StartLostConnection();
        Pass(4);
        record.EndLostConnection();
        Pass(6);
        // Quitting from the lost-connection panel later must not stretch it.
        record.EndLostConnection();
        Finish(record);

        var values = Values(record);
        // The attempt lasts 10 s. If the second EndLostConnection moved the end of the loss, the
        // loss would read 10.00 and the active time 0.00.
        Assert.Equal(
            ("4.00", "6.00"),
            (values["attempt_1_sensor_connection_lost_1_time_taken"], values["attempt_1_time_taken_active"])
        );
    }

    [Fact]
    public void A_playthrough_left_before_any_game_reports_its_settings_and_no_shares_of_nothing()
    {
        var record = Started();
        // This one value fills three parameters: the whole name with a space for the underscore,
        // the equipment and the position.
        record.Input_ActivityMode = TreasureTrunk_ActivityMode.Bench_Sitting;
        record.Input_SATCOMode = TreasureTrunk_SATCO.Base_of_Neck;
        record.Input_ItemSearchTime = 3;
        Pass(12.5);
        record.RegisterEndDatetime();

        var values = Values(record);
        // With no posture time at all the shares must read 0.00, not the result of dividing zero
        // by zero.
        Assert.Equal(
            ("0", "0", "0.00", "0.00", "Bench Sitting", "Bench", "Sitting", "Base of Neck", "3.00", "20"),
            (
                values["attempts_total"],
                values["subattempts_total"],
                values["posture_period_green_percent_total"],
                values["posture_period_red_percent_total"],
                values["setup_activity_equipment_position"],
                values["setup_activity_equipment"],
                values["setup_activity_position"],
                values["setup_satco_score"],
                values["setup_search_time"],
                values["setup_item_total_possible"]
            )
        );
        // The formatted time drops the half second instead of rounding it up.
        Assert.Equal(("12.50", "00:00:12"), (values["time_taken_seconds"], values["time_total_formatted"]));
        // These two are left out of the report altogether, not given as zero.
        Assert.False(values.ContainsKey("cummulative_good_posture_time"));
        Assert.False(values.ContainsKey("time_taken"));
    }

    /// <summary>
    /// EXIT outweighs DISCONNECT, and DISCONNECT outweighs COMPLETE. The order of the calls does
    /// not decide it: in the second case the earlier outcome stays, in the last the later one
    /// replaces it.
    /// </summary>
    [Theory]
    [InlineData("COMPLETE", "COMPLETE")]
    [InlineData("EXIT COMPLETE", "EXIT")]
    [InlineData("DISCONNECT COMPLETE", "DISCONNECT")]
    [InlineData("DISCONNECT EXIT", "EXIT")]
    public void Leaving_or_losing_the_sensor_outweighs_the_normal_ending(string outcomes, string reported)
    {
        var record = Started();
        foreach (var outcome in outcomes.Split(' '))
            record.SetOutcome(Enum.Parse<TreasureTrunk_Outcome>(outcome));
        Assert.Equal(reported, record.Outcome.ToString());
    }

    [Fact]
    public void The_next_playthrough_starts_afresh_and_is_numbered_on()
    {
        var record = Started();
        record.SetOutcome(TreasureTrunk_Outcome.EXIT);
        record.StartNewAttempt(true);
        Finish(record);
        // The reset has to leave the record ready for StartNewAttempt, as neither
        // InitializeTreasureTrunkCollectData nor RegisterStartDatetime is called again.
        record.ResetDataForAnotherPlaythrough();
        record.StartNewAttempt(true);
        Finish(record);

        var values = Values(record);
        // EXIT outweighs COMPLETE, so COMPLETE shows that the first outcome was cleared. One
        // attempt, not two, shows the same for the attempts, while the playthrough number goes on
        // to 2.
        Assert.Equal(("2", "COMPLETE", "1"), (values["playthrough_num"], values["outcome"], values["attempts_total"]));
    }

    /// <summary>
    /// One subattempt of 5 s green, 10 s lost, 2 s red and 3 s green: 20 s in all. The loss ends
    /// the first period and is not numbered as one itself, so period 2 is the one that begins when
    /// the sensor is back.
    /// </summary>
    [Fact]
    public void Her_posture_runs_from_the_start_to_the_end_but_for_the_time_the_sensor_is_lost()
    {
        var record = Started();
        record.StartNewAttempt(inGoodPosture: true);
        Pass(5);
        record.StartLostConnection();
        // Called without a posture, EndLostConnection opens a red period.
        Pass(10);
        // Back again: the game holds her as slouched until it sees otherwise, a moment later.
        record.EndLostConnection();
        Pass(2);
        record.StartNewPosturePeriod(inGoodPosture: true);
        Pass(3);
        Finish(record);

        var values = Values(record);
        string Period(int number, string what) => values[$"attempt_1_subattempt_1_posture_period_{number}_{what}"];
        Assert.Equal(
            ("green", "5.00", "red", "2.00", "green", "3.00"),
            (
                Period(1, "color"),
                Period(1, "time_taken"),
                Period(2, "color"),
                Period(2, "time_taken"),
                Period(3, "color"),
                Period(3, "time_taken")
            )
        );
        // Good and poor posture and the lost sensor make up the whole stretch of play.
        Assert.Equal(
            ("8.00", "2.00", "10.00", "20.00"),
            (
                values["posture_period_green_time_total_seconds"],
                values["posture_period_red_time_total_seconds"],
                values["attempt_1_sensor_connection_lost_time_taken_total"],
                values["attempt_1_subattempt_1_time_taken"]
            )
        );
    }

    /// <summary>
    /// The attempt lasts 56 s: 6 played, 20 + 20 lost, 3 played, then 2 + 5 lost again. The second
    /// loss is never ended by a call, runs on through the rest and the resume, and closes with the
    /// game, which makes 47 s lost.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_time_the_sensor_is_lost_is_neither_good_nor_poor_posture(bool inGoodPosture)
    {
        var record = Started();
        record.StartNewAttempt(inGoodPosture);
        Pass(6);
        record.StartLostConnection();
        Pass(20);
        // A silent sensor may still be read as slouching: that says nothing of her.
        record.StartNewPosturePeriod(inGoodPosture: false);
        Pass(20);
        record.EndLostConnection();
        // No time passes after EndLostConnection, so a red period opened there lasts 0 s and adds
        // nothing to the poor posture.
        record.StartNewPosturePeriod(inGoodPosture: true);
        Pass(3);
        // A rest and a resume while it is lost again start no posture either.
        record.StartLostConnection();
        record.EndCurrentSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_PAUSE);
        record.StartPause();
        Pass(2);
        record.EndPause(TreasureTrunk_Pause_Outcome.Resume);
        record.StartNewSubattempt(inGoodPosture: true);
        Pass(5);
        Finish(record);

        var values = Values(record);
        // The first 6 s follow the case and the 3 s between the losses are good in both: 6 + 3 = 9
        // good, or 3 good and 6 poor.
        var (good, poor) = inGoodPosture ? ("9.00", "0.00") : ("3.00", "6.00");
        Assert.Equal(
            (good, poor, "47.00", "56.00", "7.00"),
            (
                values["posture_period_green_time_total_seconds"],
                values["posture_period_red_time_total_seconds"],
                values["attempt_1_sensor_connection_lost_time_taken_total"],
                values["attempt_1_time_taken"],
                values["attempt_1_time_taken_active"]
            )
        );
    }
}
