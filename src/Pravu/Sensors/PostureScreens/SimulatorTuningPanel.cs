/*
 * Edits one SimulatorTuning record through number fields and hands it to the sensor manager.
 * OnCreate binds each field to a change of the record, and ShowValues writes the record back into
 * the fields. An edit stays in this panel until ForceSettingsUpdate sends it, from the button or
 * from a caller such as the repetition indicator.
 */
namespace Pravu.Sensors;

/// <summary>Lets a developer change how the hub's simulator moves. It stays out of sight with a real sensor.</summary>
public sealed class SimulatorTuningPanel : Component
{
    private SimulatorTuning _tuning = new(0);

    /// <summary>
    /// Without the range, the ceiling and floor fields do not exist; Bind and ShowValues skip them,
    /// and the record still carries its values for both.
    /// </summary>
    public static Node Build(bool withRange) =>
        new Node(
            "Simulator",
            Kit.SheetCard(
                    "Tuning",
                    Kit.Heading("PercentText").Centered(),
                    Setting("Input_Hold_Top", "flex_simulator_hold_top"),
                    Setting("Input_Hold_Bottom", "flex_simulator_hold_bottom"),
                    withRange ? Setting("Input_Ceiling", "flex_simulator_ceiling") : null,
                    withRange ? Setting("Input_Floor", "flex_simulator_floor") : null,
                    Kit.SoftButton("Button_ForceSettingsChange", "Send").Reads("flex_simulator_apply")
                )
                .Padded(Theme.Gap)
                .Spaced(8)
                .Size(360, 0)
                .At(510, 100)
                .Inactive()
        ).With<SimulatorTuningPanel>();

    public void Offer(int holdTop)
    {
        Child("Tuning").Active = Flex_SensorManager.USE_SIMULATOR;
        _tuning = _tuning with { HoldTop = holdTop };
        ShowValues();
    }

    public void ShowPercent(int percent)
    {
        if (Flex_SensorManager.USE_SIMULATOR)
            Child<RichText>("PercentText").Text = $"{percent}%";
    }

    public void ForceSettingsUpdate() => Flex_SensorManager.Instance.UpdateSimulatorSettings(_tuning);

    protected override void OnCreate()
    {
        // The record is read when the edit ends, not when the field is bound, so changes made
        // through other fields are kept. A typed 50 becomes 35 here.
        Bind("Input_Hold_Top", value => _tuning with { HoldTop = Math.Clamp(value, 0, 35) });
        Bind("Input_Hold_Bottom", value => _tuning with { HoldBottom = Math.Clamp(value, 0, 15) });
        Bind("Input_Ceiling", value => _tuning with { Ceiling = Math.Clamp(value, 55, 100) });
        Bind("Input_Floor", value => _tuning with { Floor = Math.Clamp(value, 0, 30) });
        Child<ButtonPanel>("Button_ForceSettingsChange").SetPressActions(ForceSettingsUpdate);
    }

    private static Node Setting(string name, string labelKey) =>
        Kit.Row("Setting", Kit.Caption("Label").Reads(labelKey).Grows(), Kit.NumberField(name, 120).Limited(3));

    /// <summary>
    /// The card is built inactive, and a search of active nodes alone would miss its fields.
    /// </summary>
    private InputField? Field(string name) => Find<InputField>(name, includeInactive: true);

    // When the typing ends, or the "7" of "70" would already be raised to the lowest ceiling.
    private void Bind(string name, Func<int, SimulatorTuning> changed) =>
        Field(name)?.EditEnded += text =>
        {
            if (Utilities.ParseInt(text) is { } value)
                _tuning = changed(value);
            // Also runs when no number could be read, so the field returns to the value in force;
            // a ceiling typed as 120 turns into 100.
            ShowValues();
        };

    private void ShowValues()
    {
        Field("Input_Hold_Top")?.Text = $"{_tuning.HoldTop}";
        Field("Input_Hold_Bottom")?.Text = $"{_tuning.HoldBottom}";
        Field("Input_Ceiling")?.Text = $"{_tuning.Ceiling}";
        Field("Input_Floor")?.Text = $"{_tuning.Floor}";
    }
}
