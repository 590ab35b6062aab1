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

    public static List<FlexibleColumnInfo> GetTimeOfDayColumns() =>
        [new(At(0, 0.3f), 1, 12, 2), new(At(0.36f, 0.63f), 0, 59, 2), new(At(0.69f, 1), ["AM", "PM"])];

    public override FlexibleSpinnerConfig GetSpinnerConfig() => new(275, 350, 0.55f, new SPPunctConfig(0.33f, ":"));

    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        Words(formattedString, ":");

    public override FlexibleParamInfoTimeOfDay Clone() =>
        new(ID, CustomUnits, ValueAsString, ParamActive, ParamRequired);
}
