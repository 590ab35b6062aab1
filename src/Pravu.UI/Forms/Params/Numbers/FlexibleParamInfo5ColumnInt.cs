namespace Pravu.UI;

/// <summary>Five digits, as in a zip code, whose leading zeros are part of it.</summary>
public class FlexibleParamInfo5ColumnInt(
    string id,
    string customUnits,
    int valueAsInt,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfoMultiColumnIntBase(id, customUnits, valueAsInt, Digits(5), paramActive, paramRequired)
{
    public override FlexibleSpinnerConfig GetSpinnerConfig() => new(300, 372, 0.5f);

    public override FlexibleParamInfo5ColumnInt Clone() => new(ID, CustomUnits, ValueAsInt, ParamActive, ParamRequired);

    public override string ToReadableText(string valueAsString) => valueAsString;
}
