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
            // Spanish sets a space before the percent sign, as every other Spanish screen writes it.
            NumberStyle.WholePercent => Whole(value) + (Texts.Language == LanguagePreference.ENGLISH ? "%" : " %"),
            NumberStyle.OneDecimal => value.ToString("N1", Current),
            NumberStyle.TwoDecimals => value.ToString("N2", Current),
            _ => value.ToString("G", Current),
        };

    /// <summary>Cut toward zero.</summary>
    public static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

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
