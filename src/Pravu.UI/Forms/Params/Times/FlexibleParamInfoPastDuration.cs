/*
 * Pairs a number wheel with a wheel of time units drawn in the current language, while the value
 * text keeps the unit in English. MultilingualValues translates both ways: parsing turns the
 * English unit into the visible one, and building the value turns it back.
 */
namespace Pravu.UI;

/// <summary>How long ago something stopped, such as "03 years".</summary>
public class FlexibleParamInfoPastDuration : FlexibleParamInfoSpinnerBase
{
    public FlexibleParamInfoPastDuration(
        string id,
        string customUnits,
        string valueAsString,
        bool paramActive,
        bool paramRequired
    )
        : base(id, customUnits, GetPastDurationColumns(GetPossibleValues()), paramActive, paramRequired) =>
        ValueAsString = valueAsString;

    /// <summary>
    /// A property initializer runs before the base constructor, so the lookups are ready when the
    /// constructor body sets ValueAsString.
    /// </summary>
    public MultilingualPossibleValues MultilingualValues { get; } = GetPossibleValues();

    public static MultilingualPossibleValues GetPossibleValues() =>
        new("flexible_param_info_hp_smoking_past_duration_possible_values");

    /// <summary>
    /// The number wheel is a list of texts, since "95+" is no number; a temporary column from 0 to
    /// 94 supplies the rest.
    /// </summary>
    public static List<FlexibleColumnInfo> GetPastDurationColumns(MultilingualPossibleValues possibleValues) =>
        [
            new(At(0, 0.33f), [.. new FlexibleColumnInfo(At(0, 0.33f), 0, 94, 2).PossibleValues, "95+"]),
            new(At(0.33f, 1), [.. possibleValues.VisibleTextValues]),
        ];

    public override FlexibleSpinnerConfig GetSpinnerConfig() => new(275, 350, 0.75f);

    /// <summary>
    /// Fewer than two words or an unknown unit gives an empty array, which ToVisibleText turns into
    /// empty text.
    /// </summary>
    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        Words(formattedString) is [var number, var unit, ..]
        && MultilingualValues.EnglishToVisibleText.TryGetValue(unit, out var visible)
            ? [number, visible]
            : [];

    /// <summary>
    /// Expects a number and a unit exactly as the wheel shows it.
    /// </summary>
    public override string GetValueAsStringFromSpinnerColumnStringValues(string[] spinnerColumnStringValues) =>
        $"{spinnerColumnStringValues[0]} {MultilingualValues.VisibleTextToEnglish[spinnerColumnStringValues[1]]}";

    public override string ToReadableText(string valueAsString) => ToVisibleText(valueAsString);

    public override FlexibleParamInfoPastDuration Clone() =>
        new(ID, CustomUnits, ValueAsString, ParamActive, ParamRequired);

    /// <summary>"3 years", and "1 year" for one, in her language.</summary>
    protected override string ToVisibleText(string valueAsString)
    {
        if (GetSpinnerColumnValuesFromFormattedString(valueAsString) is not [var padded, var unit])
            return "";

        var number = WithoutPadding(padded);
        var one = Texts.Get("flexible_param_info_hp_smoking_past_duration_one_values").Split(',');
        // The singular forms are matched to the units by position, so both lists must keep the
        // same order. A unit past the end of the singular list keeps its usual form.
        var index = MultilingualValues.VisibleTextValues.IndexOf(unit);
        return $"{number} {(number == "1" && index < one.Length ? one[index] : unit)}";
    }
}
