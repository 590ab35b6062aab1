namespace Pravu.Games;

/// <summary>A choice row of the setup, whose closed box is as wide as the setup's other boxes.</summary>
public sealed class TreasureTrunkSetupChoice(string id, string value)
    : FlexibleParamInfoSingleColumnString(id, "", value, paramActive: true, paramRequired: true),
        ITreasureTrunkSetupBox
{
    public float BoxWidth { get; set; }

    public float NaturalBoxWidth => TreasureTrunkSetupBoxes.Closed(base.GetSpinnerConfig(), LabelUnits);

    public override FlexibleSpinnerConfig GetSpinnerConfig() =>
        TreasureTrunkSetupBoxes.Widened(base.GetSpinnerConfig(), BoxWidth - NaturalBoxWidth);
}
