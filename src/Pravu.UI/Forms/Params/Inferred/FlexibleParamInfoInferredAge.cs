using System.Globalization;

namespace Pravu.UI;

public class FlexibleParamInfoInferredAge(
    string id,
    string customUnits,
    string value,
    string dateOfBirthParamID,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfoInferred(id, customUnits, value, paramActive, paramRequired)
{
    public string DateOfBirthParamID { get; } = dateOfBirthParamID;
    public int AgeAsInt => Utilities.ParseInt(Value) ?? 0;

    /// <summary>
    /// Her age in whole years by the calendar, a year older on her birthday itself. Days divided by the mean year's length
    /// came out a year short on some birthdays (born 2 January 2022, she was 4 on 2 January 2027), and the norms read
    /// by age went with it.
    /// </summary>
    public static int CalculateAge(DateTime todaysDate, DateTime dateOfBirth)
    {
        var years = todaysDate.Year - dateOfBirth.Year;
        return todaysDate.Date < dateOfBirth.Date.AddYears(years) ? years - 1 : years;
    }

    public override void RefreshInferredValue(IEnumerable<FlexibleParamInfoBase> paramsInfo)
    {
        var born = Source<FlexibleParamInfoDate>(paramsInfo, DateOfBirthParamID).Value;
        Value = Math.Max(0, CalculateAge(Clock.Now, born)).ToString(CultureInfo.InvariantCulture);
    }

    public override FlexibleParamInfoInferredAge Clone() =>
        new(ID, CustomUnits, Value, DateOfBirthParamID, ParamActive, ParamRequired);
}
