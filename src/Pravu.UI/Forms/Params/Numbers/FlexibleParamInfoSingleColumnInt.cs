/*
 * Puts a whole range on a single wheel, reusing the int conversion of the multi-column base with a
 * column count of one.
 */
namespace Pravu.UI;

/// <summary>A whole number from a range, on one wheel.</summary>
public class FlexibleParamInfoSingleColumnInt(
    string id,
    string customUnits,
    int valueAsInt,
    int minValue,
    int maxValue,
    bool paramActive,
    bool paramRequired,
    int stepValue = 1
)
    : FlexibleParamInfoMultiColumnIntBase(
        id,
        customUnits,
        valueAsInt,
        [new(At(0, 1), minValue, maxValue, stepValue: stepValue)],
        paramActive,
        paramRequired
    )
{
    public int MinValue { get; set; } = minValue;
    public int MaxValue { get; set; } = maxValue;
    public int StepValue { get; set; } = stepValue;

    public override FlexibleSpinnerConfig GetSpinnerConfig() => MeasuredConfig();

    /// <summary>
    /// The whole text belongs to the one wheel; the inherited split would turn "120" into three
    /// values.
    /// </summary>
    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) => [formattedString];

    /// <summary>
    /// IsReading has no constructor parameter, so it is copied separately.
    /// </summary>
    public override FlexibleParamInfoSingleColumnInt Clone() =>
        new(ID, CustomUnits, ValueAsInt, MinValue, MaxValue, ParamActive, ParamRequired, StepValue)
        {
            IsReading = IsReading,
        };
}
