using System.Globalization;

namespace Pravu.ClinicalTests;

/// <summary>
/// A number as a test's line says it, in her language: "4,10 segundos" in Spanish. What a field holds and what the
/// record sends keep the point, which every reader of them expects.
/// </summary>
public static class LineNumbers
{
    public static string Of(double value, string format) =>
        value.ToString(format, CultureInfo.InvariantCulture).Replace(".", LocalFormat.DecimalMark);
}
