/*
 * Holds a duration on two wheels, hours from 0 to 99 and minutes from 0 to 59, with the text as
 * its value. The formatter writes that text and GetSpinnerColumnValuesFromFormattedString takes it
 * apart again, so the unit words in both must stay the same.
 */
namespace Pravu.UI;

/// <summary>Such as "01hrs 15mins".</summary>
public class FlexibleParamInfoHoursMins : FlexibleParamInfoSpinnerBase
{
    public FlexibleParamInfoHoursMins(
        string id,
        string customUnits,
        string valueAsString,
        bool paramActive,
        bool paramRequired
    )
        : base(id, customUnits, GetHoursMinsColumns(), paramActive, paramRequired) => ValueAsString = valueAsString;

    /// <summary>
    /// Both numbers are padded to the two digits that the wheels use: 5 and 7 give "05hrs 07mins".
    /// </summary>
    public FlexibleParamInfoHoursMins(
        string id,
        string customUnits,
        int hours,
        int minutes,
        bool paramActive,
        bool paramRequired
    )
        : this(id, customUnits, $"{hours:D2}hrs {minutes:D2}mins", paramActive, paramRequired) { }

    public override string ValueAsStringFormatter => "{0}hrs {1}mins";

    public static List<FlexibleColumnInfo> GetHoursMinsColumns() =>
        [new(At(0, 0.4f, -35), 0, 99, 2), new(At(0.4f, 0.85f, -42), 0, 59, 2) { TwoDigits = true }];

    public override FlexibleSpinnerConfig GetSpinnerConfig() =>
        new(400, 400, 0.85f, new(0.25f, "hrs"), new(0.7f, "mins"));

    /// <summary>
    /// The unit words act as separators, leaving the two numbers in wheel order.
    /// </summary>
    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        Words(formattedString, "hrs", "mins");

    public override string ToReadableText(string valueAsString) => Spelled(valueAsString);

    public override FlexibleParamInfoHoursMins Clone() =>
        new(ID, CustomUnits, ValueAsString, ParamActive, ParamRequired);
}
