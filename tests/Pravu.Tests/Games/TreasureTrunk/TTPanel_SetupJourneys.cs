/*
 * Checks the setup screen: which rows each game mode offers, that changes reach both TTPanel_Setup
 * and the playthrough record, that they outlast a visit, and how boxes and units read. Values are
 * changed as a player would, by opening a row's ValueBox, stepping or typing on the wheel and
 * pressing OK. Choose does this by steps, and Value reads back what the row stores. Whether a row
 * is offered is judged by whether its ValueBox can be pressed.
 */
using Pravu.Games;
using Pravu.Records;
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

        // Steps count from the value now shown. From Timed, one step down is Endless and two are
        // Item_Limit; one more from there, taken below, gives the mode that shows both limits.
        Choose(patient, "treasure_trunk_game_mode", downs: 2);
        Assert.Equal(TreasureTrunk_GameMode.Item_Limit, TTPanel_Setup.GameMode);
        Assert.Equal(TreasureTrunk_GameMode.Item_Limit, TreasureTrunk.Instance.PlaythroughData.Input_GameEndMode);
        Assert.False(patient.CanPress("treasure_trunk_game_length/ValueBox"));

        patient.Press("treasure_trunk_item_limit/ValueBox").Wait(0.6f).Type("2").Press("OKButton").Wait(0.2f);
        // Checked in both places, because the setting and the record hold the limit separately and
        // each must follow the wheel.
        Assert.Equal((2, 2), (TTPanel_Setup.ItemLimit, TreasureTrunk.Instance.PlaythroughData.Input_ItemLimit));

        Choose(patient, "treasure_trunk_game_mode", downs: 1);
        Assert.True(patient.CanPress("treasure_trunk_game_length/ValueBox"));
        Assert.True(patient.CanPress("treasure_trunk_item_limit/ValueBox"));
        patient.Screenshot("tt_setup_both_limits");

        Choose(patient, "treasure_trunk_activity", downs: 5);
        Choose(patient, "treasure_trunk_satco", downs: 5);
        patient.Press("InstructionsToggle");
        var record = TreasureTrunk.Instance.PlaythroughData;
        // The SATCO level is kept as text in the setup but as an enum value in the record, so this
        // also covers the conversion between them.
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
        // One step down from Timed is Endless, which needs neither a length nor an item limit, so
        // both rows are gone on the next visit.
        Choose(patient, "treasure_trunk_game_mode", downs: 1);
        patient.Press("TTPanel_Setup/BackButton").AtScreen("TTPanel_MainMenu/StartButton");

        patient.Press("StartButton").AtScreen("TTPanel_Setup/NextButton");
        Assert.Equal("Endless", Value("treasure_trunk_game_mode"));
        Assert.False(patient.CanPress("treasure_trunk_game_length/ValueBox"));
        Assert.False(patient.CanPress("treasure_trunk_item_limit/ValueBox"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boxes_line_up_in_one_column_and_one_minute_reads_in_the_singular(bool spanish)
    {
        using var patient = Patient.SignIn("nell", prepare: spanish ? p => p.PreferSpanish() : null);
        // The unit words are looked up instead of written out, after sign-in has set the language,
        // so the same checks serve English and Spanish.
        var (minute, minutes) = (Units("game_length", "_one"), Units("game_length", ""));
        var (second, seconds) = (Units("collection_time", "_one"), Units("collection_time", ""));
        // If singular and plural were the same word, the checks below would prove nothing about
        // switching between them.
        Assert.NotEqual(minute, minutes);
        // Set before the game is opened: this mode shows the length and the item limit together,
        // so the boxes of all six rows can be measured.
        TTPanel_Setup.GameMode = TreasureTrunk_GameMode.Timed_with_Item_Limit;
        patient.OpenTreasureTrunk().Press("StartButton").AtScreen("TTPanel_Setup/NextButton");

        // Each box as wide as the widest, their left edges in line.
        var boxes = TreasureTrunk
            .Instance.FindAll<FlexibleInputWidget>()
            .Select(row => row.InputControl!.Object.WorldRect)
            .ToList();
        Assert.Equal(6, boxes.Count);
        Assert.All(boxes, box => Assert.Equal(boxes[0].Width, box.Width, 0.5f));
        Assert.All(boxes, box => Assert.Equal(boxes[0].Left, box.Left, 0.5f));

        // The wheel's unit follows the number as it turns, and so does the box.
        patient.Press("treasure_trunk_game_length/ValueBox").Wait(0.6f).Type("1").Wait(0.1f);
        // Read while the wheel is still open, before OK, so it is the wheel's own label that is
        // tested and not the box.
        Assert.Equal(minute, OpenWheelUnits());
        patient.Screenshot(spanish ? "tt_setup_wheel_minuto" : "tt_setup_wheel_minute");
        patient.Press("OKButton").Wait(0.2f);
        patient.Press("treasure_trunk_collection_time/ValueBox").Wait(0.6f).Type("1").Press("OKButton").Wait(0.2f);
        Assert.Equal((1, 1), (TTPanel_Setup.GameLength_Minutes, TTPanel_Setup.CollectionTime_Seconds));
        patient
            .Sees("1 " + minute)
            .Sees("1 " + second)
            .Screenshot(spanish ? "tt_setup_one_minuto" : "tt_setup_one_minute");
        // The plural must be gone as well, not merely joined by the singular.
        patient.DoesNotSee("1 " + minutes).DoesNotSee("1 " + seconds);

        // Back from 1 to 2, to show that the unit also returns to the plural.
        patient.Press("treasure_trunk_game_length/ValueBox").Wait(0.6f).Type("2").Wait(0.1f);
        Assert.Equal(minutes, OpenWheelUnits());
        patient.Press("OKButton").Wait(0.2f).Sees("2 " + minutes);
    }

    /// <summary>
    /// Builds the text key: "game_length" with "_one" gives
    /// flexible_param_info_treasure_trunk_game_length_label_units_one, the singular, and an empty
    /// ending gives the plural.
    /// </summary>
    private static string Units(string row, string ending) =>
        Texts.Get($"flexible_param_info_treasure_trunk_{row}_label_units{ending}");

    /// <summary>
    /// Works only while a wheel is open; with no card under the mount it fails with a null
    /// reference.
    /// </summary>
    private static string OpenWheelUnits() => Hud.Get<FlexibleSpinnerMount>().Find<SpinnerCard>()!.UnitsLabel.Text;

    /// <summary>What a row holds, as it is stored: in English whatever her language.</summary>
    private static string Value(string row) =>
        TreasureTrunk.Instance.Find<FlexibleInputWidget>(row)!.ParamInfo.ValueAsString;

    /// <summary>
    /// The steps are relative to the row's current value, so the right number depends on what was
    /// chosen before.
    /// </summary>
    private static void Choose(Patient patient, string row, int downs)
    {
        // The pause gives the wheel time to open before the first step is pressed.
        patient.Press(row + "/ValueBox").Wait(0.6f);
        for (var i = 0; i < downs; i++)
            patient.Press("SpinnerColumn0/ButtonDown");
        patient.Press("OKButton").Wait(0.2f);
    }
}
