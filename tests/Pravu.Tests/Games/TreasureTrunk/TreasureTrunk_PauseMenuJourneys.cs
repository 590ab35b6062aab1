/*
 * Plays one whole game as a signed-in patient, with two rests and a change of activity, and then
 * checks the record that reached the portal. The settings are written straight into the statics of
 * TTPanel_Setup before the game is opened, and the rest is done through the screen and the space
 * key. Waiting on ItemsCollected ties each rest to a known amount of play. The record is read only
 * after the game has been left.
 */
using System.Globalization;
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunk_PauseMenuJourneys
{
    private const string P = TreasureTrunkSavedInfo.Prefix;

    /// <summary>
    /// Looked up afresh at each use, and found even while the panel is inactive.
    /// </summary>
    private static TTPanel_Game Game => TreasureTrunk.Instance.Find<TTPanel_Game>(includeInactive: true)!;

    /// <summary>
    /// Record values are text with a point as decimal mark, whatever the machine's culture. A
    /// missing value throws here and so fails the test.
    /// </summary>
    private static float Seconds(string? value) => float.Parse(value!, CultureInfo.InvariantCulture);

    [Fact]
    public void She_rests_changes_her_activity_plays_on_and_ends_the_game_and_the_rest_is_not_counted_as_posture()
    {
        using var patient = Patient.SignIn("nell");
        (TTPanel_Setup.GameMode, TTPanel_Setup.ItemLimit, TTPanel_Setup.CollectionTime_Seconds) = (
            TreasureTrunk_GameMode.Item_Limit,
            5,
            5
        );
        // An item takes 5 seconds and the game ends at 5 items. The test collects two, so the game
        // is still open when she quits.
        patient.OpenTreasureTrunk().Press("StartButton").Press("TTPanel_Setup/NextButton");
        patient.Press("TTPanel_Selection/Forest").Press("TTPanel_Selection/Animals");
        patient.Press("TTPanel_Selection/NextButton");

        // Space is held the whole time, through both rests: only the play in between may count.
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring of locks");
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == 1, 20, "the first item");
        // Pressed and let go without waiting for the screen to settle, to see the menu come down.
        patient.Hold("TTPanel_Game/PauseButton").Release();
        for (var frame = 1; frame <= 4; frame++)
            patient.Step(4).Screenshot($"tt_pause_menu_coming_{frame}");
        patient.AtScreen("TreasureTrunk_PauseMenu/ResumeButton", "tt_pause_menu");
        patient.Press("treasure_trunk_activity/ValueBox").Wait(0.6f);
        // Five steps down lead from Treadmill Walking to Bench Sitting, which the second
        // sub-attempt has to report.
        for (var i = 0; i < 5; i++)
            patient.Press("SpinnerColumn0/ButtonDown");
        patient.Press("OKButton").Wait(6);
        patient.Press("TreasureTrunk_PauseMenu/ResumeButton");
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == 2, 30, "the second item");

        patient.Press("TTPanel_Game/PauseButton").AtScreen("TreasureTrunk_PauseMenu/QuitButton").Wait(4);
        patient.Press("TreasureTrunk_PauseMenu/QuitButton");
        Keyboard.Release(Key.Space);
        patient.AtScreen("TTPanel_PlaythroughResults/QuitButton").Press("TTPanel_PlaythroughResults/QuitButton");
        patient.AtScreen("TTPanel_MainMenu/ExitButton").Press("TTPanel_MainMenu/ExitButton").LeftTreasureTrunk();

        // Exactly one record may exist for the game: the rests and the new activity must not split
        // it.
        var record = Assert.Single(patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName));
        var a = P + "attempt_1_";
        Assert.Equal(
            ("EXIT", "ATTEMPT_QUIT", "2", "Resume", "Exit", "Treadmill Walking", "Bench Sitting", "Treadmill Walking"),
            (
                record[P + "outcome"],
                record[a + "outcome"],
                record[P + "subattempts_total"],
                record[a + "pause_1_outcome"],
                record[a + "pause_2_outcome"],
                record[a + "subattempt_1_activity_equipment_position"],
                record[a + "subattempt_2_activity_equipment_position"],
                record[P + "setup_activity_equipment_position"]
            )
        );
        // The change of activity began a second sub-attempt. The second rest ended in quitting, so
        // no third one follows.
        Assert.Null(record[a + "subattempt_3_num"]);

        // The good posture is what the two stretches of play held, and no second of either rest.
        var rested = Seconds(record[a + "pause_time_total"]);
        var played = Seconds(record[a + "subattempt_1_time_taken"]) + Seconds(record[a + "subattempt_2_time_taken"]);
        // The explicit waits of 6 and 4 seconds during the rests give the lower bound of 10.
        Assert.InRange(rested, 10, 40);
        Assert.InRange(
            played + rested,
            Seconds(record[a + "time_taken"]) - 0.5f,
            Seconds(record[a + "time_taken"]) + 0.5f
        );
        // Two items of 5 seconds each need about 10 seconds of good posture, less half a second of
        // slack. If the rests were counted as well, the total would exceed the time played.
        Assert.InRange(Seconds(record[P + "posture_period_green_time_total_seconds"]), 9.5f, played + 0.1f);
    }
}
