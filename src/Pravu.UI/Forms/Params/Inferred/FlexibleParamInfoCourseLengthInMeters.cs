namespace Pravu.UI;

public class FlexibleParamInfoCourseLengthInMeters(
    string id,
    string customUnits,
    string value,
    string courseLengthFeetParamID,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfoInferred(id, customUnits, value, paramActive, paramRequired)
{
    public string CourseLengthInFeetParamID { get; } = courseLengthFeetParamID;

    public static float MetersFromFeet(float feet) => feet * 0.3048f;

    public override void RefreshInferredValue(IEnumerable<FlexibleParamInfoBase> paramsInfo)
    {
        var feet = Source<FlexibleParamInfo4ColumnInt>(paramsInfo, CourseLengthInFeetParamID);
        var metres = MetersFromFeet(feet.ValueAsInt);
        Value = metres < 0 ? "-" : OneDecimal(metres);
        // Metres from a lap that she has not given are none of hers either.
        NotGiven = feet.NotGiven;
    }

    /// <summary>The metres as her language writes them, "3017,5 m" in Spanish.</summary>
    public override string ProcessParamValueLabelText(string paramValueLabelTextRaw) =>
        base.ProcessParamValueLabelText(Shown(paramValueLabelTextRaw));

    public override FlexibleParamInfoCourseLengthInMeters Clone() =>
        new(ID, CustomUnits, Value, CourseLengthInFeetParamID, ParamActive, ParamRequired);
}
