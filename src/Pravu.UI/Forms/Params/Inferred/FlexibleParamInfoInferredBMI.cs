namespace Pravu.UI;

/// <summary>The body-mass index, from a weight in pounds and a height.</summary>
public class FlexibleParamInfoInferredBMI(
    string id,
    string customUnits,
    string value,
    string weightParamID,
    string heightParamID,
    float weightInKG,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfoInferred(id, customUnits, value, paramActive, paramRequired)
{
    private const float KilogramsInAPound = 0.45359236f;

    public string WeightParamID { get; } = weightParamID;
    public string HeightParamID { get; } = heightParamID;
    public float WeightInKG { get; set; } = weightInKG;

    public void SetWeightInKG(float weightInPounds) => WeightInKG = weightInPounds * KilogramsInAPound;

    public override void RefreshInferredValue(IEnumerable<FlexibleParamInfoBase> paramsInfo)
    {
        var (weight, height) = (
            Source<FlexibleParamInfo3ColumnInt>(paramsInfo, WeightParamID),
            Source<FlexibleParamInfoHeight>(paramsInfo, HeightParamID)
        );
        // An index from a weight or a height that she never gave is none of hers either.
        NotGiven = weight.NotGiven || height.NotGiven;
        SetWeightInKG(weight.ValueAsInt);
        var metres = height.ValueInMeters;
        Value = OneDecimal(metres == 0 ? 0 : WeightInKG / (metres * metres));
    }

    /// <summary>"25,6" in Spanish, as her other numbers are written; the record keeps "25.6".</summary>
    public override string ProcessParamValueLabelText(string paramValueLabelTextRaw) =>
        base.ProcessParamValueLabelText(Shown(paramValueLabelTextRaw));

    public override FlexibleParamInfoInferredBMI Clone() =>
        new(ID, CustomUnits, Value, WeightParamID, HeightParamID, WeightInKG, ParamActive, ParamRequired);
}
