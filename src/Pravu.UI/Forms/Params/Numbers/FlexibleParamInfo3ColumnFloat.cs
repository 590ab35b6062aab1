/*
 * Stores a decimal number as the texts of three wheels: tens, ones and tenths. Setting
 * ValueAsFloat formats the number to a fixed four-character text, which is split by position onto
 * the wheels; reading joins them again and parses the result with a point in every language.
 */
using System.Globalization;

namespace Pravu.UI;

/// <summary>A number below 100 with one decimal, such as "07.5".</summary>
public class FlexibleParamInfo3ColumnFloat : FlexibleParamInfoSpinnerBase
{
    public FlexibleParamInfo3ColumnFloat(
        string id,
        string customUnits,
        float valueAsFloat,
        int tensColumnMax,
        bool paramActive,
        bool paramRequired
    )
        : base(
            id,
            customUnits,
            [new(At(0, 0.32f), 0, tensColumnMax), new(At(0.32f, 0.64f), 0, 9), new(At(0.68f, 1), 0, 9)],
            paramActive,
            paramRequired
        ) => (ValueAsFloat, TensColumnMax) = (valueAsFloat, tensColumnMax);

    public int TensColumnMax { get; }

    public float ValueAsFloat
    {
        get => float.Parse(ValueAsString, CultureInfo.InvariantCulture);
        // The padding matters because the split goes by position: 7.5 becomes "07.5". Clamping
        // keeps two digits before the point, so 120 becomes "99.9" and -3 becomes "00.0".
        set => ValueAsString = Math.Clamp(value, 0, 99.9f).ToString("00.0", CultureInfo.InvariantCulture);
    }

    public override string ValueAsStringFormatter => "{0}{1}.{2}";

    public override int DecimalPlaces => 1;

    public override FlexibleSpinnerConfig GetSpinnerConfig() => new(275, 350, 0.25f, new SPPunctConfig(0.67f, "."));

    /// <summary>
    /// "7.5" has its point in the wrong place and gives no parts, which leaves the wheels
    /// unchanged. Characters after the tenths are ignored.
    /// </summary>
    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        formattedString is [var tens, var ones, '.', var tenths, ..] ? [$"{tens}", $"{ones}", $"{tenths}"] : [];

    /// <summary>
    /// "07.5" reads "7.5", while "00.5" keeps one zero and reads "0.5".
    /// </summary>
    public override string ToReadableText(string valueAsString) => WithoutPadding(ToVisibleText(valueAsString));

    /// <summary>The stored "19.1" as the chosen language writes it: "19,1" in Spanish.</summary>
    protected override string ToVisibleText(string valueAsString) =>
        valueAsString.Replace(".", LocalFormat.DecimalMark, StringComparison.Ordinal);

    public override FlexibleParamInfo3ColumnFloat Clone() =>
        new(ID, CustomUnits, ValueAsFloat, TensColumnMax, ParamActive, ParamRequired);
}
