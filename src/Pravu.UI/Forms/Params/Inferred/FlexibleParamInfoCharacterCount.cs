/*
 * Fills a caller's template with the length of another row's text, found by its identifier each
 * time the value is refreshed.
 */
namespace Pravu.UI;

/// <summary>Says how much has been typed into a text row.</summary>
public class FlexibleParamInfoCharacterCount(
    string id,
    string customUnits,
    string value,
    string textInputParamID,
    bool paramActive,
    bool paramRequired,
    string formattingString
) : FlexibleParamInfoInferred(id, customUnits, value, paramActive, paramRequired)
{
    public string TextInputParamID { get; } = textInputParamID;
    public string FormattingString { get; } = formattingString;

    public override void RefreshInferredValue(IEnumerable<FlexibleParamInfoBase> paramsInfo)
    {
        // A text row with this identifier must be among the rows, or First throws. Length counts
        // UTF-16 units, so one emoji can add two.
        var count = Source<FlexibleParamInfoTextbox>(paramsInfo, TextInputParamID).ValueAsString.Length;
        // With "{character_count}/200" and 12 characters typed, the value becomes "12/200".
        Value = FormattingString.Replace("{character_count}", $"{count}");
    }

    public override FlexibleParamInfoCharacterCount Clone() =>
        new(ID, CustomUnits, Value, TextInputParamID, ParamActive, ParamRequired, FormattingString);
}
