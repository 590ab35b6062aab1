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
    private const double DaysInYear = 365.2425;

    public string DateOfBirthParamID { get; } = dateOfBirthParamID;
    public int AgeAsInt => Utilities.ParseInt(Value) ?? 0;

    public static int CalculateAge(DateTime todaysDate, DateTime dateOfBirth) =>
        (int)((todaysDate - dateOfBirth).Days / DaysInYear);

    public override void RefreshInferredValue(IEnumerable<FlexibleParamInfoBase> paramsInfo)
    {
        var born = Source<FlexibleParamInfoDate>(paramsInfo, DateOfBirthParamID).Value;
        Value = Math.Max(0, CalculateAge(Clock.Now, born)).ToString(CultureInfo.InvariantCulture);
    }

    public override FlexibleParamInfoInferredAge Clone() =>
        new(ID, CustomUnits, Value, DateOfBirthParamID, ParamActive, ParamRequired);
}
