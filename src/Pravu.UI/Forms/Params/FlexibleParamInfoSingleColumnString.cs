/*
 * Keeps a choice as the visible text on one wheel and translates it on the way in and out. Writing
 * ValueAsString looks up the visible text of an English value and lets the base class put it on
 * the wheel; reading it turns the wheel's text back into English. Both lookups use
 * MultilingualValues, which the caller supplies or a constructor loads by the row's identifier.
 */
namespace Pravu.UI;

/// <summary>One choice from a list, shown in the chosen language and stored in English.</summary>
public class FlexibleParamInfoSingleColumnString : FlexibleParamInfoSpinnerBase
{
    /// <summary>A value that is not one of the English options gives the first option.</summary>
    public FlexibleParamInfoSingleColumnString(
        string id,
        string customUnits,
        string valueAsString,
        MultilingualPossibleValues multilingualValues,
        bool paramActive,
        bool paramRequired,
        float? spinnerMaxWidth = null,
        float? customLabelWidth = null
    )
        : base(
            id,
            customUnits,
            [new(At(0, 1), [.. multilingualValues.VisibleTextValues])],
            paramActive,
            paramRequired,
            spinnerMaxWidth,
            customLabelWidth
        )
    {
        // Has to be set before ValueAsString, whose setter looks the text up in it and would
        // otherwise meet null.
        MultilingualValues = multilingualValues;
        ValueAsString = valueAsString;
    }

    public FlexibleParamInfoSingleColumnString(
        string id,
        string customUnits,
        string valueAsString,
        bool paramActive,
        bool paramRequired,
        float? spinnerMaxWidth = null,
        float? customLabelWidth = null
    )
        : this(
            id,
            customUnits,
            valueAsString,
            LoadPossibleValuesByID(id),
            paramActive,
            paramRequired,
            spinnerMaxWidth,
            customLabelWidth
        ) { }

    /// <summary>
    /// The chained constructor loads the texts first, because the index counts within
    /// EnglishValues: 1 picks the second English value, which the setter then shows in the chosen
    /// language.
    /// </summary>
    public FlexibleParamInfoSingleColumnString(
        string id,
        string customUnits,
        int valueIndex,
        bool paramActive,
        bool paramRequired,
        float? spinnerMaxWidth = null,
        float? customLabelWidth = null
    )
        : this(id, customUnits, "", paramActive, paramRequired, spinnerMaxWidth, customLabelWidth) =>
        ValueAsString = MultilingualValues.EnglishValues.ElementAtOrDefault(valueIndex) ?? "";

    public MultilingualPossibleValues MultilingualValues { get; }

    public static MultilingualPossibleValues LoadPossibleValuesByID(string id) =>
        LoadPossibleValuesByFullParam(Key(id, "possible_values"));

    public static MultilingualPossibleValues LoadPossibleValuesByFullParam(string paramName) => new(paramName);

    public override FlexibleSpinnerConfig GetSpinnerConfig() => MeasuredConfig();

    /// <summary>
    /// An unknown text gives an empty array, which is shorter than the one wheel needs, so the base
    /// setter returns without touching the wheel.
    /// </summary>
    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        MultilingualValues.EnglishToVisibleText.TryGetValue(formattedString, out var visible) ? [visible] : [];

    public override string GetValueAsStringFromSpinnerColumnStringValues(string[] spinnerColumnStringValues) =>
        MultilingualValues.VisibleTextToEnglish[spinnerColumnStringValues[0]];

    /// <summary>
    /// The wheel's options are visible texts, so they are compared with the wheel's own text. The
    /// base comparison with the English value would find no match in another language, and
    /// IndexValue would fall to 0.
    /// </summary>
    public override bool IsOptionSelected(string optionValue) => optionValue == ColumnsInfo[0].Value;

    public override FlexibleParamInfoSingleColumnString Clone() =>
        new(
            ID,
            CustomUnits,
            ValueAsString,
            MultilingualValues,
            ParamActive,
            ParamRequired,
            SpinnerMaxWidth,
            CustomLabelWidth
        );

    protected override string ToVisibleText(string valueAsString) => MultilingualValues.VisibleTextOf(valueAsString);
}
