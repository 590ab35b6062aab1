namespace Pravu.Games;

/// <summary>
/// A whole-number row of the setup: its box as wide as the others, and its unit in the singular after a 1, "1 minute",
/// where the form would write "1 minutes".
/// </summary>
public sealed class TreasureTrunkSetupNumber : FlexibleParamInfoSingleColumnInt, ITreasureTrunkSetupBox
{
    public TreasureTrunkSetupNumber(string id, int value, int minValue, int maxValue)
        : base(id, "", value, minValue, maxValue, paramActive: true, paramRequired: true) => FitUnits();

    public float BoxWidth { get; set; }

    public float NaturalBoxWidth => TreasureTrunkSetupBoxes.Closed(base.GetSpinnerConfig(), LabelUnits);

    public override string ValueAsString
    {
        get => base.ValueAsString;
        set
        {
            base.ValueAsString = value;
            FitUnits();
        }
    }

    /// <summary>The unit that goes after a number, in her language.</summary>
    public string UnitsFor(string number) =>
        number.TrimStart('0') == "1" && Units("label_units_one") is { Length: > 0 } one ? one : Units("label_units");

    public override FlexibleSpinnerConfig GetSpinnerConfig() =>
        TreasureTrunkSetupBoxes.Widened(base.GetSpinnerConfig(), BoxWidth - NaturalBoxWidth);

    private string Units(string key) => Texts.TryGet(Key(key), out var units) ? units : "";

    // Called from the base's constructor too, before the row has an id: then there is nothing to fit yet.
    private void FitUnits()
    {
        if (ID != "")
            LabelUnits = UnitsFor(base.ValueAsString);
    }
}
