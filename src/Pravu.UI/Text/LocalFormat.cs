using System.Globalization;

namespace Pravu.UI;

/// <summary>
/// Dates and numbers as the patient's language writes them. The formats are our own, so a screen reads the same on
/// every machine; what is stored or sent never comes through here.
/// </summary>
public static class LocalFormat
{
    private static readonly CultureInfo s_english = Culture("MM/dd/yy", ".");
    private static readonly CultureInfo s_spanish = Culture("dd/MM/yy", ",");

    private static CultureInfo Current => Texts.Language == LanguagePreference.ENGLISH ? s_english : s_spanish;

    /// <summary>Whether the patient's language writes the day before the month.</summary>
    public static bool DayFirst => Texts.Language != LanguagePreference.ENGLISH;

    /// <summary>Day, month and the whole year, as in 12/29/2026 or 29/12/2026.</summary>
    public static string FullDate(DateTime date) =>
        date.ToString(DayFirst ? "dd/MM/yyyy" : "MM/dd/yyyy", CultureInfo.InvariantCulture);

    /// <summary>Day, month and year, as in 12/29/26 or 29/12/26.</summary>
    public static string ShortDate(DateTime date) => date.ToString("d", Current);

    /// <summary>The mark between whole numbers and decimals: "." in English, "," in Spanish.</summary>
    public static string DecimalMark => Current.NumberFormat.NumberDecimalSeparator;

    /// <summary>Up to two decimals, and no separator between thousands, which the two languages write differently.</summary>
    public static string Number(double number) => number.ToString("0.##", Current);

    /// <summary>A share: "50%" in English, "50 %" in Spanish, which keeps the sign on the figure's line.</summary>
    public static string Percent(string figure) =>
        Texts.Language == LanguagePreference.ENGLISH ? figure + "%" : figure + "\u00A0%";

    private static CultureInfo Culture(string shortDate, string decimalMark)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = shortDate;
        culture.NumberFormat.NumberDecimalSeparator = decimalMark;
        return CultureInfo.ReadOnly(culture);
    }
}
