using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TTPanel_SetupJourneys
{
    [Fact]
    public void The_game_mode_shows_the_rows_that_it_needs_and_every_change_reaches_the_settings_and_the_record()
    {
        using var patient = Patient.SignIn("nell");
        patient.OpenTreasureTrunk().Press("StartButton").AtScreen("TTPanel_Setup/NextButton");

        // Timed, the first time: a length and no item limit.
        Assert.Equal(
            (true, false, "Timed", "20", "Treadmill Walking", "Lower Back", "5"),
            (
                patient.CanPress("treasure_trunk_game_length/ValueBox"),
                patient.CanPress("treasure_trunk_item_limit/ValueBox"),
                Value("treasure_trunk_game_mode"),
                Value("treasure_trunk_collection_time"),
                Value("treasure_trunk_activity"),
                Value("treasure_trunk_satco"),
                Value("treasure_trunk_game_length")
            )
        );
        patient.Sees("tt_setup_sensor_status_no_sensor");
        Assert.False(patient.CanPress("ConnectSensorButton"));

        Choose(patient, "treasure_trunk_game_mode", downs: 2);
        Assert.Equal(TreasureTrunk_GameMode.Item_Limit, TTPanel_Setup.GameMode);
        Assert.Equal(TreasureTrunk_GameMode.Item_Limit, TreasureTrunk.Instance.PlaythroughData.Input_GameEndMode);
        Assert.False(patient.CanPress("treasure_trunk_game_length/ValueBox"));

        patient.Press("treasure_trunk_item_limit/ValueBox").Wait(0.6f).Type("2").Press("OKButton").Wait(0.2f);
        Assert.Equal((2, 2), (TTPanel_Setup.ItemLimit, TreasureTrunk.Instance.PlaythroughData.Input_ItemLimit));

        Choose(patient, "treasure_trunk_game_mode", downs: 1);
        Assert.True(patient.CanPress("treasure_trunk_game_length/ValueBox"));
        Assert.True(patient.CanPress("treasure_trunk_item_limit/ValueBox"));
        patient.Screenshot("tt_setup_both_limits");

        Choose(patient, "treasure_trunk_activity", downs: 5);
        Choose(patient, "treasure_trunk_satco", downs: 5);
        patient.Press("InstructionsToggle");
        var record = TreasureTrunk.Instance.PlaythroughData;
        Assert.Equal(
            (TreasureTrunk_ActivityMode.Bench_Sitting, "Base of Neck", TreasureTrunk_SATCO.Base_of_Neck, true, true),
            (
                TTPanel_Setup.ActivityMode,
                TTPanel_Setup.SATCO,
                record.Input_SATCOMode,
                TTPanel_Setup.ShowInstructions,
                record.Input_ShowInstructions
            )
        );

        // Without a sensor there is nothing to calibrate: Next goes straight to the choice of place.
        patient.Press("TTPanel_Setup/NextButton").AtScreen("TTPanel_Selection/Kitchen");
    }

    [Fact]
    public void Back_goes_to_the_game_menu_and_the_settings_stay_for_the_next_visit()
    {
        using var patient = Patient.SignIn("nell");
        patient.OpenTreasureTrunk().Press("StartButton").AtScreen("TTPanel_Setup/NextButton");
        Choose(patient, "treasure_trunk_game_mode", downs: 1);
        patient.Press("TTPanel_Setup/BackButton").AtScreen("TTPanel_MainMenu/StartButton");

        patient.Press("StartButton").AtScreen("TTPanel_Setup/NextButton");
        Assert.Equal("Endless", Value("treasure_trunk_game_mode"));
        Assert.False(patient.CanPress("treasure_trunk_game_length/ValueBox"));
        Assert.False(patient.CanPress("treasure_trunk_item_limit/ValueBox"));
    }

    /// <summary>What a row holds, as it is stored: in English whatever her language.</summary>
    private static string Value(string row) =>
        TreasureTrunk.Instance.Find<FlexibleInputWidget>(row)!.ParamInfo.ValueAsString;

    private static void Choose(Patient patient, string row, int downs)
    {
        patient.Press(row + "/ValueBox").Wait(0.6f);
        for (var i = 0; i < downs; i++)
            patient.Press("SpinnerColumn0/ButtonDown");
        patient.Press("OKButton").Wait(0.2f);
    }
}
