using System.Globalization;

namespace Pravu.Questionnaires;

/// <summary>Writes scores in the patient's language.</summary>
public static class ResultNumbers
{
    private static readonly CultureInfo s_english = Culture(".", ",");
    private static readonly CultureInfo s_spanish = Culture(",", ".");

    private static CultureInfo Current => Texts.Language == LanguagePreference.ENGLISH ? s_english : s_spanish;

    public static string Format(float value, NumberStyle style) =>
        style switch
        {
            NumberStyle.Whole => Whole(value),
            NumberStyle.WholePercent => Percent(Whole(value)),
            NumberStyle.TwoDecimalsPercent => Percent(value.ToString("N2", Current)),
            NumberStyle.OneDecimal => value.ToString("N1", Current),
            NumberStyle.TwoDecimals => value.ToString("N2", Current),
            _ => value.ToString("G", Current),
        };

    /// <summary>Rounded to the nearest whole number, a half upwards, as the records write their scores.</summary>
    public static string Whole(float value) => value.ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The number that <see cref="Format"/> writes, so that a measured score is judged as she reads it and as its
    /// record keeps it. Whole numbers are counts, and are judged as they stand.
    /// </summary>
    public static float AsWritten(float value, NumberStyle style) =>
        style switch
        {
            NumberStyle.OneDecimal => Parsed(value, "F1"),
            NumberStyle.TwoDecimals or NumberStyle.TwoDecimalsPercent => Parsed(value, "F2"),
            _ => value,
        };

    private static float Parsed(float value, string format) =>
        float.Parse(value.ToString(format, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    // Spanish sets a space before the percent sign, as every other Spanish screen writes it.
    private static string Percent(string number) =>
        number + (Texts.Language == LanguagePreference.ENGLISH ? "%" : " %");

    private static CultureInfo Culture(string decimalMark, string groupMark)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (
            decimalMark,
            groupMark
        );
        return CultureInfo.ReadOnly(culture);
    }
}
