using Pravu.Games;
using Pravu.Portal;
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The whole game, by clicks from the Preview tab, as a patient without a sensor plays it.</summary>
public class TreasureTrunkJourneys
{
    private const string P = TreasureTrunkSavedInfo.Prefix;

    private static TTPanel_Game Game => TreasureTrunk.Instance.Find<TTPanel_Game>(includeInactive: true)!;

    private static void Choose(Patient patient, string row, int downs)
    {
        patient.Press(row + "/ValueBox").Wait(0.6f);
        for (var i = 0; i < downs; i++)
            patient.Press("SpinnerColumn0/ButtonDown");
        patient.Press("OKButton").Wait(0.2f);
    }

    /// <summary>Holds Space, which is good posture without a sensor, until the game has ended.</summary>
    private static void PlayToTheEnd(Patient patient)
    {
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring of locks");
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => Game.GameEnded, 120, "the end of the game");
        Keyboard.Release(Key.Space);
    }

    private static int Collected(SessionRecord record) =>
        record
            .Parameters.Where(parameter => parameter.Name.StartsWith(P + "total_collected_", StringComparison.Ordinal))
            .Sum(parameter => int.Parse(parameter.Value, System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public void She_plays_to_her_item_limit_and_finds_her_settings_and_collection_at_her_next_sign_in_but_no_one_else_does()
    {
        using var patient = Patient.SignIn("nell");
        patient.OpenTreasureTrunk().Press("StartButton").AtScreen("TTPanel_Setup/NextButton");
        Choose(patient, "treasure_trunk_game_mode", downs: 2);
        patient.Press("treasure_trunk_item_limit/ValueBox").Wait(0.6f).Type("2").Press("OKButton").Wait(0.2f);
        patient.Press("TTPanel_Setup/NextButton").Press("TTPanel_Selection/Kitchen").Press("TTPanel_Selection/Bugs");
        patient.Press("TTPanel_Selection/NextButton");
        PlayToTheEnd(patient);

        patient.AtScreen("TTPanel_PlaythroughResults/QuitButton", "tt_results_after_two");
        patient.Press("TTPanel_PlaythroughResults/QuitButton").Press("TTPanel_MainMenu/ExitButton");
        patient.LeftTreasureTrunk();

        var record = Assert.Single(patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName));
        Assert.Equal(
            ("COMPLETE", "1", "2", "Item_Limit", "2", "Kitchen", "Bugs", "ATTEMPT_COMPLETE"),
            (
                record[P + "outcome"],
                record[P + "attempts_total"],
                record[P + "item_collected_total"],
                record[P + "setup_game_end_type"],
                record[P + "setup_item_limit"],
                record[P + "setup_background_type"],
                record[P + "setup_item_type"],
                record[P + "attempt_1_outcome"]
            )
        );
        Assert.Equal(2, Collected(record));
        // Her total grew by the unlocking time of the two items, and her posture was timed from start to end.
        var goodPosture = TreasureTrunk.TotalSeconds_GoodPosture;
        Assert.Equal(2 * TTPanel_Setup.CollectionTime_Seconds, goodPosture);
        double Seconds(string name) =>
            double.Parse(record[P + name]!, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(
            Seconds("posture_period_green_time_total_seconds") + Seconds("posture_period_red_time_total_seconds"),
            Seconds("attempt_1_subattempt_1_time_taken") - 0.02,
            Seconds("attempt_1_subattempt_1_time_taken") + 0.02
        );
        Assert.Equal(
            goodPosture.ToString(System.Globalization.CultureInfo.InvariantCulture),
            record[P + "cummulative_good_posture_time"]
        );

        // The next time she signs in, the game remembers how she played and what she found.
        patient.SignOut().SignInAgain("nell");
        patient.WaitUntil(() => TreasureTrunk.HasPlayedBefore, 10, "her saved game");
        Assert.Equal(
            (TreasureTrunk_GameMode.Item_Limit, 2, goodPosture, 2),
            (
                TTPanel_Setup.GameMode,
                TTPanel_Setup.ItemLimit,
                TreasureTrunk.TotalSeconds_GoodPosture,
                TreasureTrunk_CollectionsPanel.CollectedItemCount
            )
        );
        patient.OpenTreasureTrunk();
        // The restore made the game before the main menu's help button: that button must not lie over the game.
        Assert.False(patient.CanSee("HelpButton"));
        patient.Press("CollectionButton").Screenshot("tt_collection_restored");
        patient.Press("TreasureTrunk_CollectionsPanel/DoneButton").Press("TTPanel_MainMenu/ExitButton");
        patient.LeftTreasureTrunk();

        // The next patient who plays the game finds none of it: no collection, and the setup as it first comes.
        patient.SignOut().SignInAgain("vera");
        patient.OpenTreasureTrunk();
        Assert.False(patient.CanPress("TTPanel_MainMenu/CollectionButton"));
        patient.Press("StartButton").AtScreen("TTPanel_Setup/NextButton");
        patient.Screenshot("tt_setup_next_patient");
        Assert.Equal(
            (TreasureTrunk_GameMode.Timed, 20, 0, 0),
            (
                TTPanel_Setup.GameMode,
                TTPanel_Setup.ItemLimit,
                TreasureTrunk.TotalSeconds_GoodPosture,
                TreasureTrunk_CollectionsPanel.CollectedItemCount
            )
        );
    }

    [Fact]
    public void A_rest_then_quitting_ends_the_playthrough_as_exited_with_no_rest_counted_as_posture()
    {
        using var patient = Patient.SignIn("nell");
        patient.OpenTreasureTrunk().Press("StartButton").Press("TTPanel_Setup/NextButton");
        patient
            .Press("TTPanel_Selection/Kitchen")
            .Press("TTPanel_Selection/Bugs")
            .Press("TTPanel_Selection/NextButton");
        patient.WaitUntil(() => TTPanel_Game.ItemBeingCollected, 20, "the ring of locks");
        patient.HoldKey(Key.Space, 6);

        // She rests for half a minute, and changes how she plays before going on.
        patient.Press("TTPanel_Game/PauseButton").Wait(15);
        Choose(patient, "treasure_trunk_activity", downs: 5);
        patient.Wait(15).Press("TreasureTrunk_PauseMenu/ResumeButton");
        patient.HoldKey(Key.Space, 4).Wait(3);
        patient.Press("TTPanel_Game/PauseButton").Wait(10).Press("TreasureTrunk_PauseMenu/QuitButton");
        patient.Press("TTPanel_PlaythroughResults/QuitButton").Press("TTPanel_MainMenu/ExitButton").LeftTreasureTrunk();

        var record = Assert.Single(patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName));
        Assert.Equal(
            ("EXIT", "ATTEMPT_QUIT", "2", "SUBATTEMPT_PAUSE", "Treadmill Walking", "Bench Sitting", "Resume", "Exit"),
            (
                record[P + "outcome"],
                record[P + "attempt_1_outcome"],
                record[P + "subattempts_total"],
                record[P + "attempt_1_subattempt_1_outcome"],
                record[P + "attempt_1_subattempt_1_activity_equipment_position"],
                record[P + "attempt_1_subattempt_2_activity_equipment_position"],
                record[P + "attempt_1_pause_1_outcome"],
                record[P + "attempt_1_pause_2_outcome"]
            )
        );

        // Posture was only counted while she played: the ten seconds she held Space were good, and none of her rests.
        double Seconds(string name) =>
            double.Parse(record[P + name]!, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(Seconds("pause_time_total"), 40, 50);
        TrunkRecordSpans.AssertNoPostureDuring(record, TrunkRecordSpans.Pauses(record));
        Assert.InRange(Seconds("posture_period_green_time_total_seconds"), 9.5, 10.5);
    }

    /// <summary>
    /// Held past the unlocking of the first item, Space is good posture for just as long as she held it: the record
    /// follows her posture between rings too, where nothing else looks at it.
    /// </summary>
    [Fact]
    public void Space_held_for_28_seconds_is_28_seconds_of_good_posture_in_the_record()
    {
        using var patient = Patient.SignIn("nell");
        patient.OpenTreasureTrunk().Press("StartButton").AtScreen("TTPanel_Setup/NextButton");
        patient.Press("treasure_trunk_game_length/ValueBox").Wait(0.6f).Type("1").Press("OKButton").Wait(0.2f);
        patient.Press("TTPanel_Setup/NextButton").Press("TTPanel_Selection/Kitchen").Press("TTPanel_Selection/Gems");
        patient.Press("TTPanel_Selection/NextButton");
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring of locks");
        patient.HoldKey(Key.Space, 28);
        patient.WaitUntil(() => Game.GameEnded, 60, "the end of the game");
        patient.Press("TTPanel_PlaythroughResults/QuitButton").Press("TTPanel_MainMenu/ExitButton");
        patient.LeftTreasureTrunk();

        var record = Assert.Single(patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName));
        double Seconds(string name) =>
            double.Parse(record[P + name]!, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal("1", record[P + "item_collected_total"]);
        Assert.InRange(Seconds("posture_period_green_time_total_seconds"), 27.9, 28.1);
        Assert.InRange(
            Seconds("posture_period_green_time_total_seconds") + Seconds("posture_period_red_time_total_seconds"),
            Seconds("attempt_1_subattempt_1_time_taken") - 0.02,
            Seconds("attempt_1_subattempt_1_time_taken") + 0.02
        );
    }

    [Fact]
    public void With_the_sensor_her_slouching_and_a_lost_sensor_are_timed_and_the_times_add_up()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        patient.OpenTreasureTrunk().FindTrunkHub().Press("StartButton");
        Choose(patient, "treasure_trunk_game_mode", downs: 2);
        patient.Press("treasure_trunk_item_limit/ValueBox").Wait(0.6f).Type("1").Press("OKButton").Wait(0.2f);
        patient.Press("TTPanel_Setup/ConnectSensorButton").ConnectTrunkSensorInPopup();
        patient.Press("TTPanel_Setup/NextButton").CalibrateTrunkSensor();
        patient.Press("TTPanel_Selection/Forest").Press("TTPanel_Selection/Gems").Press("TTPanel_Selection/NextButton");

        // She slouches at first, sits up, loses the sensor for a while, and sits up again to the end.
        patient.Sit(hub, SimulatedTrunkHub.Posture.Slouched);
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring of locks").Wait(4);
        patient.Sit(hub, SimulatedTrunkHub.Posture.Upright).Wait(5);
        hub.LoseSensor();
        patient.WaitUntil(() => TreasureTrunk_LostConnectionPanel.IsShowing, 10, "the lost-connection popup").Wait(8);
        hub.BringSensorBack();
        patient.Press("ReconnectButton").ConnectTrunkSensorInPopup();
        patient.WaitUntil(() => Game.GameEnded, 60, "the end of the game");
        patient.Press("TTPanel_PlaythroughResults/QuitButton").Press("TTPanel_MainMenu/ExitButton");
        patient.LeftTreasureTrunk();

        var record = Assert.Single(patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName));
        double Seconds(string name) =>
            double.Parse(record[P + name]!, System.Globalization.CultureInfo.InvariantCulture);
        var (taken, active, lost) = (
            Seconds("attempt_1_time_taken"),
            Seconds("attempt_1_time_taken_active"),
            Seconds("attempt_1_sensor_connection_lost_time_taken_total")
        );
        Assert.Equal(
            ("COMPLETE", "1", "Forest", "Gems"),
            (
                record[P + "outcome"],
                record[P + "item_collected_total"],
                record[P + "setup_background_type"],
                record[P + "setup_item_type"]
            )
        );
        // She never chose the activity, and her sensor learned how she sits: she played seated, as the set-up's row
        // has shown since.
        Assert.Equal(
            ("Bench Sitting", "Bench Sitting"),
            (
                record[P + "setup_activity_equipment_position"],
                record[P + "attempt_1_subattempt_1_activity_equipment_position"]
            )
        );
        // The time she played leaves out the time the sensor was lost.
        Assert.InRange(Seconds("time_taken_active_seconds"), active - 0.02, active + 0.02);
        Assert.InRange(lost, 8, 30);
        Assert.InRange(active + lost, taken - 0.02, taken + 0.02);
        // Her posture is timed from the start of play to its end, slouched and then upright, but not while the sensor
        // was lost, which tells nothing of it.
        var (good, poor) = (
            Seconds("posture_period_green_time_total_seconds"),
            Seconds("posture_period_red_time_total_seconds")
        );
        Assert.InRange(poor, 4, 30);
        Assert.InRange(good, TTPanel_Setup.CollectionTime_Seconds - 0.2, taken);
        Assert.InRange(good + poor + lost, taken - 0.1, taken + 0.02);
        TrunkRecordSpans.AssertNoPostureDuring(record, TrunkRecordSpans.LostConnections(record));
        Assert.DoesNotContain(
            record.Parameters,
            parameter => parameter.Value.StartsWith("0001-01-01", StringComparison.Ordinal)
        );
    }

    // After her sensor learned how she sits, the set-up went on showing the treadmill walk that it starts at: the record
    // either said so too, or said Bench Sitting that she was never shown.
    [Theory]
    [InlineData("en", false)]
    [InlineData("es", false)]
    [InlineData("en", true)]
    [InlineData("es", true)]
    [KeepsItsLanguage]
    public void After_her_seated_calibration_the_set_up_shows_a_seated_activity_unless_she_chose_another_and_sends_what_it_shows(
        string language,
        bool choosesTreadmillWalking
    )
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn(
            "nell",
            prepare: p =>
            {
                if (language == "es")
                    p.PreferSpanish();
            }
        );
        string[] activities = [.. Texts.Get("flexible_param_info_treasure_trunk_activity_possible_values").Split(',')];
        string Shown() => patient.TextOf("treasure_trunk_activity/ValueBox/Text");

        patient.OpenTreasureTrunk().FindTrunkHub().Press("StartButton");
        Choose(patient, "treasure_trunk_game_mode", downs: 2);
        patient.Press("treasure_trunk_item_limit/ValueBox").Wait(0.6f).Type("1").Press("OKButton").Wait(0.2f);
        patient.Press("TTPanel_Setup/ConnectSensorButton").ConnectTrunkSensorInPopup();
        Assert.Equal(activities[0], Shown());
        patient.Press("TTPanel_Setup/NextButton").CalibrateTrunkSensor();

        // Back from the choice of place, past the offer to keep the calibration, to the set-up.
        patient.Press("TTPanel_Selection/BackButton").PressInCalibration("BackButton");
        patient.AtScreen("TTPanel_Setup/NextButton").Screenshot("tt_setup_after_seated_calibration");
        Assert.Equal(activities[(int)TreasureTrunk_ActivityMode.Bench_Sitting], Shown());
        if (choosesTreadmillWalking)
        {
            patient.Press("treasure_trunk_activity/ValueBox").Wait(0.6f);
            for (var i = 0; i < (int)TreasureTrunk_ActivityMode.Bench_Sitting; i++)
                patient.Press("SpinnerColumn0/ButtonUp");
            patient.Press("OKButton").Wait(0.2f);
            Assert.Equal(activities[0], Shown());
        }
        var shown = Shown();

        // She keeps the calibration, and plays.
        patient.Press("TTPanel_Setup/NextButton").PressInCalibration("NextButton");
        patient.Press("TTPanel_Selection/Forest").Press("TTPanel_Selection/Gems").Press("TTPanel_Selection/NextButton");
        patient.Sit(hub, SimulatedTrunkHub.Posture.Upright);
        patient.WaitUntil(() => Game.GameEnded, 60, "the end of the game");
        patient.Press("TTPanel_PlaythroughResults/QuitButton").Press("TTPanel_MainMenu/ExitButton");
        patient.LeftTreasureTrunk();

        var record = Assert.Single(patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName));
        var sent = choosesTreadmillWalking ? "Treadmill Walking" : "Bench Sitting";
        Assert.Equal(activities[Array.IndexOf(TTNamesInEnglish, sent)], shown);
        Assert.Equal(
            (sent, sent),
            (
                record[P + "setup_activity_equipment_position"],
                record[P + "attempt_1_subattempt_1_activity_equipment_position"]
            )
        );
    }

    private static readonly string[] TTNamesInEnglish =
    [
        .. Enum.GetValues<TreasureTrunk_ActivityMode>().Select(activity => activity.ToString().Replace('_', ' ')),
    ];

    /// <summary>Her daily routine is named in the language that she reads, before she ever opens the game.</summary>
    [Fact]
    public void In_Spanish_her_home_names_her_routine_in_Spanish()
    {
        using var patient = Patient.SignIn("nell", prepare: p => p.PreferSpanish());
        patient.WaitForTasks().CloseHelp().Sees("Firme sobre sus pies Button/ActivityToggle");
        patient.DoesNotSee("Steady on your feet Button/ActivityToggle");
    }

    /// <summary>
    /// Back from the place and item choice ends the playthrough before any game: it is sent as such, with no totals,
    /// and the numbers count the playthroughs of each sign-in.
    /// </summary>
    [Fact]
    public void Playthroughs_left_before_a_game_are_sent_unplayed_and_numbered_within_each_sign_in()
    {
        using var patient = Patient.SignIn("nell");
        void LeaveAtTheSelection() =>
            patient
                .OpenTreasureTrunk()
                .Press("StartButton")
                .Press("TTPanel_Setup/NextButton")
                .Press("TTPanel_Selection/BackButton")
                .Press("TTPanel_Setup/BackButton")
                .Press("TTPanel_MainMenu/ExitButton")
                .LeftTreasureTrunk();
        LeaveAtTheSelection();
        LeaveAtTheSelection();
        patient.SignOut().SignInAgain("nell");
        LeaveAtTheSelection();

        var records = patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName);
        Assert.Equal(["1", "2", "1"], records.Select(record => record[P + "playthrough_num"]));
        Assert.All(
            records,
            record =>
                Assert.Equal(
                    ("UNREGISTERED", "0", "0.00"),
                    (
                        record[P + "outcome"],
                        record[P + "attempts_total"],
                        record[P + "posture_period_green_time_total_seconds"]
                    )
                )
        );
        Assert.DoesNotContain(records[0].Parameters, parameter => parameter.Name.Contains("total_collected_"));
    }
}
