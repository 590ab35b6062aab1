/*
 * Describes a clock time to the spinner as hour, minute and AM/PM wheels, and carries the string
 * that they make up.
 */
namespace Pravu.UI;

/// <summary>Such as "07:30 PM".</summary>
public class FlexibleParamInfoTimeOfDay : FlexibleParamInfoSpinnerBase
{
    public FlexibleParamInfoTimeOfDay(
        string id,
        string customUnits,
        string valueAsString,
        bool paramActive,
        bool paramRequired
    )
        : base(id, customUnits, GetTimeOfDayColumns(), paramActive, paramRequired) => ValueAsString = valueAsString;

    public override string ValueAsStringFormatter => "{0}:{1} {2}";

    /// <summary>
    /// FormatInt pads to two digits, so the hour wheel runs from 01 to 12 and the minute wheel from
    /// 00 to 59.
    /// </summary>
    public static List<FlexibleColumnInfo> GetTimeOfDayColumns() =>
        [new(1, 12, 2) { Mark = ":" }, new(0, 59, 2), new(["AM", "PM"])];

    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        Words(formattedString, ":");

    public override FlexibleParamInfoTimeOfDay Clone() =>
        new(ID, CustomUnits, ValueAsString, ParamActive, ParamRequired);
}
