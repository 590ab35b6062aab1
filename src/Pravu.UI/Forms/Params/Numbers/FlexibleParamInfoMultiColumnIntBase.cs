/*
 * Links one int to a row of wheels through its text, which is split into one character for each
 * wheel. Subclasses supply the wheels, and one whose wheels hold more than a digit must override
 * the splitting.
 */
using System.Globalization;

namespace Pravu.UI;

/// <summary>A whole number with a wheel for each digit.</summary>
public abstract class FlexibleParamInfoMultiColumnIntBase : FlexibleParamInfoSpinnerBase
{
    /// <summary>
    /// The wheels go to the base first, because setting ValueAsInt needs their count for its width.
    /// </summary>
    protected FlexibleParamInfoMultiColumnIntBase(
        string id,
        string customUnits,
        int valueAsInt,
        List<FlexibleColumnInfo> numberColumnsInfo,
        bool paramActive,
        bool paramRequired
    )
        : base(id, customUnits, numberColumnsInfo, paramActive, paramRequired) => ValueAsInt = valueAsInt;

    public int ValueAsIntDigits => ColumnsInfo.Count;

    public int ValueAsInt
    {
        // Throws if the text is not a whole number.
        get => int.Parse(ValueAsString, CultureInfo.InvariantCulture);
        set => ValueAsString = FlexibleColumnInfo.FormatInt(value, ValueAsIntDigits);
    }

    public static FlexibleColumnInfo GetDefaultIntColumn(SpColAnchors anchors, int maxValue = 9) =>
        new(anchors, 0, maxValue);

    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        Characters(formattedString);

    /// <summary>
    /// Leading zeros fill the wheels and are dropped for reading.
    /// </summary>
    public override string ToReadableText(string valueAsString) => WithoutPadding(valueAsString);

    /// <summary>Wheels of 0 to 9 side by side, each an equal share of the width.</summary>
    protected static List<FlexibleColumnInfo> Digits(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => GetDefaultIntColumn(At(index / (float)count, (index + 1f) / count))),
        ];
}
