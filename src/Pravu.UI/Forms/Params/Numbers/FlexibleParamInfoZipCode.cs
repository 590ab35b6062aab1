namespace Pravu.UI;

/// <summary>A zip code: five digits, of which 00000 is none.</summary>
public sealed class FlexibleParamInfoZipCode(
    string id,
    string customUnits,
    int valueAsInt,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfo5ColumnInt(id, customUnits, valueAsInt, paramActive, paramRequired)
{
    // Five zeros are five digits, and no place's zip code: the message says so, not to enter the digits she entered.
    public override string? ProblemWith(string[] spinnerColumnStringValues) =>
        spinnerColumnStringValues.All(digit => digit == "0") ? "spinner_zip_code_none" : null;

    public override FlexibleParamInfoZipCode Clone() => new(ID, CustomUnits, ValueAsInt, ParamActive, ParamRequired);
}
