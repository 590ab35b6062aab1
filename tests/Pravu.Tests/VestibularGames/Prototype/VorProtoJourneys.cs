/*
 * Plays the head-shake prototype from end to end through a scripted patient, who presses, holds
 * and waits while the frames are stepped. A journey sets up a game, hears or skips the
 * instructions, plays, reaches the results, and then reads back what arrived at patient.Portal.
 * The tracked journeys install the scripted eye tracker before the prototype opens; the button
 * journey installs none and steers by holding. Two journeys also watch the thread and the memory
 * used while the record is stored and sent.
 */
using Pravu.Core;
using Pravu.DevTools;
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VorProtoJourneys
{
    private const string Prefix = "h_vorx1_prototype_";
    private const string LeftRight = "exp_vor_proto_instructions_leftright";

    [Fact]
    public void With_the_head_tracker_a_game_plays_to_its_results_and_sends_its_record()
    {
        using var patient = Patient.SignIn("vera");
        // She shakes at 120 degrees a second, above the 90 chosen below, so the head speed should
        // count as on target nearly throughout.
        var head = ScriptedEyeTracker.Install().ShakeHead(120, amplitude: 30);
        patient.OpenPrototype().Screenshot("proto_setup");

        // Faster than the first speed listed, with the beat and the live numbers.
        patient.Press("vor_head_shake_speed/ValueBox").Wait(0.6f).Screenshot("proto_setup_speed");
        // One step up from the default of 60 gives 90, the speed expected in the record and behind
        // the beat count at the end.
        patient.Press("SpinnerColumn0/ButtonUp").Press("OKButton");
        // A larger cross: the picture beside the wheel grows with it.
        patient.Press("vor_target_size/ValueBox").Wait(0.6f).Press("SpinnerColumn0/ButtonUp");
        // This second step up takes the size from the default 20/63 to the 20/100 that the record
        // must show.
        patient.Press("SpinnerColumn0/ButtonUp").Screenshot("proto_setup_size").Press("OKButton");
        patient.Press("vor_enable_metronome/ParamToggle").Press("vor_show_data/ParamToggle");
        patient.Press("vor_show_gaze_pos/ParamToggle").Screenshot("proto_setup_ticked");

        patient.Press("VorProtoSetupUI/StartButton").Sees(Line(LeftRight, "look")).Screenshot("proto_instructions");
        patient.InPrototypeGame().Wait(2).Screenshot("proto_game_tracked");
        // The live numbers must change four or five times in 30 frames: a label rewritten with new
        // values on every frame would fail here, and so would a frozen one.
        Assert.InRange(HudChangesInASecond(patient), 4, 5);

        // Ten seconds looking away: the ground greys, and those seconds do not count as steady.
        head.LookAway();
        patient.Wait(0.4f);
        Strip(patient, "proto_fade_to_grey");
        // With the 0.4 s above and the 20 frames of the strip, about 0.7 s, this makes some 9.6 s
        // of looking away.
        patient.Wait(8.5f);
        // The middle of the screen, in coordinates that run from 0 to 1, brings her gaze back on
        // target for the rest of the minute.
        head.LookAt(new System.Numerics.Vector2(0.5f));
        patient.AtPrototypeResults().Screenshot("proto_results_tracked");

        var record = Assert.Single(patient.Portal.Records("vorx1_prototype"));
        Assert.Equal(
            ("vorx1_prototype", "COMPLETE", "1", "90", "Left/Right", "True", "True", "True", "False", "20/100", "True"),
            (
                record.RoutineName,
                record[Prefix + "outcome"],
                record[Prefix + "setup_gamelength_timer_total_minutes"],
                record[Prefix + "setup_head_movement_speed_dps"],
                record[Prefix + "setup_head_movement_direction"],
                record[Prefix + "setup_metronome_enabled"],
                record[Prefix + "setup_movement_position_data_shown"],
                record[Prefix + "setup_gaze_position_shown"],
                record[Prefix + "setup_metronome_fadeout_enabled"],
                record[Prefix + "setup_target_size"],
                record[Prefix + "setup_sensor_enabled"]
            )
        );
        Assert.InRange(double.Parse(record[Prefix + "time_taken_active_seconds_total"]!), 60, 61);
        // Looking away must not lower the head's share, since the head kept shaking all the while.
        Assert.InRange(int.Parse(record[Prefix + "head_speed_ontarget_percent_total"]!), 90, 100);
        // About 9.6 s of 60 were spent looking away, which leaves roughly 84% steady; the band
        // allows for the delay in noticing that the gaze left and came back.
        Assert.InRange(int.Parse(record[Prefix + "gaze_stability_ontarget_percent_total"]!), 75, 88);
        // At 30 frames a second, frame 1500 falls about 50 s into play, long after her gaze
        // returned at about 13 s.
        Assert.Equal("True", record[Prefix + "tracker_frame_1500_gaze_stability_ontarget"]);
        Assert.NotNull(record[Prefix + "sample_1_head_rotation_euler_xyz"]);
        Assert.NotNull(record[Prefix + "sample_1_gaze_xy"]);
        // The screen and the record must agree, so the percentage is taken from the record and
        // looked for in the results text.
        patient.Sees(record[Prefix + "gaze_stability_ontarget_percent_total"] + "%)");

        // A beat every 60/90 s.
        Assert.InRange(Game.Metronome.BeatsPlayed, 89, 91);
    }

    [Fact]
    public void In_button_mode_holding_the_button_or_space_counts_and_the_end_button_stops_the_game()
    {
        using var patient = Patient.SignIn("vera");
        // The direction list starts on Left/Right, so one step down below picks Up/Down, the value
        // the record has to repeat.
        patient.OpenPrototype();
        patient
            .Press("vor_movement_direction/ValueBox")
            .Wait(0.6f)
            .Press("SpinnerColumn0/ButtonDown")
            .Press("OKButton");
        patient.StartPrototypeGame(skipInstructions: true).Screenshot("proto_game_button");

        patient.Hold("HoldButton").Wait(10).Screenshot("proto_game_button_held").Release();
        Strip(patient, "proto_fade_to_red");
        // With the 20 frames of the strip this leaves about five seconds with nothing held,
        // between ten seconds on the button and five on the space bar.
        patient.Wait(4.4f);
        patient.HoldKey(Key.Space, seconds: 5);
        // The samples are stored while the screen says so.
        patient.TapAt(patient.PointOf("EndGameButton")).Step(2).Screenshot("proto_saving");
        // Only two frames have passed since the tap, so the card is still up; waiting longer here
        // could miss it.
        Assert.True(Hud.Get<VorProtoGameUI>().SavingCard.IsActiveInHierarchy);
        patient.AtPrototypeResults().Screenshot("proto_results_button");

        var record = Assert.Single(patient.Portal.Records("vorx1_prototype"));
        Assert.Equal(
            ("END GAME", "Up/Down", "False"),
            (
                record[Prefix + "outcome"],
                record[Prefix + "setup_head_movement_direction"],
                record[Prefix + "setup_sensor_enabled"]
            )
        );
        // Fifteen seconds held of about twenty played.
        Assert.InRange(double.Parse(record[Prefix + "time_taken_active_seconds_total"]!), 19, 23);
        // Fifteen of twenty seconds is 75%. The share can only come this high if the space bar
        // counts as well as the button: ten seconds alone would give about 50%.
        Assert.InRange(int.Parse(record[Prefix + "head_speed_gaze_stability_ontarget_percent_total"]!), 65, 80);
        Assert.Null(record[Prefix + "sample_1_head_rotation_num"]);
        // The metronome is off in the default settings and was not switched on here, so no beat
        // may have sounded.
        Assert.Equal(0, Game.Metronome.BeatsPlayed);

        // Another game starts from the usual settings, and Back leaves for the main menu.
        patient
            .Press("VorProtoResultsUI/RestartButton")
            .AtScreen("VorProtoSetupUI/StartButton")
            .Sees(new VorProtoSetupInfo().MovementDirectionVisibleText);
        patient.Press("VorProtoSetupUI/BackButton").ArrivesIn(MainMenu.SceneName);
    }

    [Fact]
    public void Its_samples_are_stored_off_the_frame_and_quitting_at_once_waits_for_the_whole_record()
    {
        using var patient = Patient.SignIn("vera");
        ScriptedEyeTracker.Install().ShakeHead(120, amplitude: 30);
        patient.OpenPrototype().StartPrototypeGame(skipInstructions: true).Wait(3);

        // The test's own thread steps the frames, so its id stands for the frame loop in the check
        // below.
        var (frameLoop, writtenOnTheFrame) = (Environment.CurrentManagedThreadId, false);
        // The hook stands in for the check for disk space. It notes whether a file of this game is
        // being written from the frame loop's thread, and answers true so that the write goes
        // ahead.
        SafeFile.HasRoom = (path, _) =>
        {
            writtenOnTheFrame |= path.Contains(VorProtoData.Name) && Environment.CurrentManagedThreadId == frameLoop;
            return true;
        };
        Settings.Developer = false;
        // She quits while the screen says that her results are being saved.
        patient.TapAt(patient.PointOf("EndGameButton")).Step(3);
        Assert.True(Hud.Get<VorProtoGameUI>().SavingCard.IsActiveInHierarchy);
        Quitter.Instance.Quit();
        // The app may end only once the record is out, but within the longest wait the quitter
        // allows; the portal is read after that, so a quit that cut the sending short would show
        // as a missing record.
        patient.WaitUntil(() => App.HasEnded, Quitter.LongestWait);

        Assert.False(writtenOnTheFrame);
        var record = Assert.Single(patient.Portal.Records(VorProtoData.Name));
        Assert.Equal("END GAME", record[Prefix + "outcome"]);
        Assert.NotNull(record[Prefix + "sample_1_head_rotation_euler_xyz"]);
        Assert.NotNull(record[Prefix + "sample_1_gaze_xy"]);
    }

    [Fact]
    public void A_minutes_record_is_read_and_sent_off_the_frame_loop_and_arrives_whole()
    {
        using var patient = Patient.SignIn("vera");
        ScriptedEyeTracker.Install().ShakeHead(120, amplitude: 30);
        patient.OpenPrototype().StartPrototypeGame(skipInstructions: true);
        // A default game lasts one minute, so 61 seconds leave one to spare before the saving card
        // has to appear.
        patient.WaitUntil(() => Hud.Get<VorProtoGameUI>().SavingCard.IsActiveInHierarchy, 61);

        // What the frames make from the saving card to her results, and until the record is sent and let go.
        var before = GC.GetAllocatedBytesForCurrentThread();
        patient.AtPrototypeResults().WaitUntil(() => !DataRepository.Instance.LockedForSending);
        // The counter covers the current thread alone, so memory used by background work is left
        // out and the difference is what the frame loop itself allocated.
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        var record = Assert.Single(patient.Portal.Records(VorProtoData.Name));
        var sent = Game.VorData!;
        // The prefix filter leaves out parameters that do not belong to the game's own report;
        // what remains must match that report in number, so a row lost on the way is noticed.
        Assert.Equal(sent.Report().Params.Count, record.Parameters.Count(value => value.Name.StartsWith(Prefix)));
        var frames = sent.TrackerData.TrackerStateSnapshots.Count;
        // A minute at 30 frames a second gives about 1800 snapshots.
        Assert.InRange(frames, 1790, 1810);
        // Frames are numbered from 1, so with 1800 snapshots the parameter tracker_frame_1800_num
        // must exist and read 1800, which shows that the tail of the record arrived.
        Assert.Equal($"{frames}", record[$"{Prefix}tracker_frame_{frames}_num"]);
        Assert.Empty(patient.QueuedFiles);

        // Less than half a copy of the record's text: reading and encoding it made several.
        Assert.InRange(made, 0, record.Xml.ToString().Length / 2);
    }

    [Fact]
    public void Skip_jumps_to_the_last_line_once_and_each_game_sends_its_own_record()
    {
        using var patient = Patient.SignIn("vera");
        ScriptedEyeTracker.Install().ShakeHead(120, amplitude: 30);
        patient.OpenPrototype().Press("VorProtoSetupUI/StartButton");
        patient.AtScreen("SkipInstructionsButton").Press("SkipInstructionsButton").Sees(Line(LeftRight, "go_line"));
        // Once she is on the last line there is nothing left to skip, so the button must refuse a
        // second press.
        Assert.False(patient.CanPress("SkipInstructionsButton"));
        // The end button becomes pressable only when play has begun, which makes it the sign that
        // the instructions are over.
        patient.WaitUntil(() => patient.CanPress("EndGameButton")).Press("EndGameButton");

        // The second game plays its instructions again, and can skip them again.
        patient.AtPrototypeResults().Press("VorProtoResultsUI/RestartButton");
        patient.StartPrototypeGame(skipInstructions: true).Wait(3).Press("EndGameButton");
        patient.AtPrototypeResults().Press("VorProtoResultsUI/ExitButton").ArrivesIn(MainMenu.SceneName);
        // Two entries are expected, one for each game; a second game that wrote over the first
        // record or sent nothing would change the count.
        Assert.Equal(
            ["END GAME", "END GAME"],
            patient.Portal.Records("vorx1_prototype").Select(record => record[Prefix + "outcome"])
        );
    }

    [Theory]
    [InlineData(false, "Refusal")]
    [InlineData(true, "VorProtoSetupUI/StartButton")]
    public void The_research_game_opens_by_name_for_a_developer_only(bool developer, string shown)
    {
        // The switch is set before the scene opens, because what the scene shows on arrival
        // depends on it.
        Settings.Developer = developer;
        using var patient = Patient.InScene(VorProtoScene.SceneName).Sees(shown);
    }

    [Fact]
    public void Opened_by_name_before_anyone_signs_in_a_game_still_ends_in_its_results_and_Finish_goes_to_the_sign_in()
    {
        Settings.Developer = true;
        using var patient = Patient.InScene(VorProtoScene.SceneName);
        patient.StartPrototypeGame(skipInstructions: true).Wait(2).Press("EndGameButton").AtPrototypeResults();
        // Nobody is signed in, so the exit leads to the default main scene and not to the main
        // menu where the signed-in journeys end.
        patient.Press("VorProtoResultsUI/ExitButton").ArrivesIn(StateVariables.DEFAULT_MAIN_SCENE);
    }

    /// <summary>
    /// Searched for again on each use, so it follows a scene change but serves only while the
    /// prototype scene is open.
    /// </summary>
    private static VorProtoGame Game => Scenes.Find<VorProtoGame>()!;

    private static int HudChangesInASecond(Patient patient)
    {
        // Texts are compared, not writes, so a label set again to the same words does not count as
        // a change.
        var label = Hud.Get<VorProtoGameUI>().LabelHUD;
        var (changes, last) = (0, label.Text);
        for (var frame = 0; frame < 30; frame++)
        {
            patient.Step();
            if (label.Text != last)
                (changes, last) = (changes + 1, label.Text);
        }
        return changes;
    }

    /// <summary>A colour's half-second cross-fade, frame by frame.</summary>
    private static void Strip(Patient patient, string name)
    {
        // Pictures fall at frames 5, 10, 15 and 20. At 30 frames a second the fade takes 15, so
        // the last one shows the settled colour.
        for (var frame = 1; frame <= 4; frame++)
            patient.Step(5).Screenshot($"{name}_{frame}");
    }

    /// <summary>
    /// The wording comes from the loaded script, so the journeys survive a change of text but fail
    /// if a tag disappears.
    /// </summary>
    private static string Line(string script, string tag) =>
        ParamsLoader.Instance.GetExplanationLineByTag(script, tag)!.CleanLineText;
}
