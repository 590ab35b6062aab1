using System.Globalization;

namespace Pravu.Engine;

/// <summary>
/// The value of a size, indent or line-height tag: canvas units ("24", or "24px" as texts from elsewhere write them) or
/// a percentage ("80%").
/// </summary>
internal readonly record struct TextLength(float Value, bool IsPercent)
{
    public static TextLength? Parse(string text) =>
        float.TryParse(
            text.EndsWith("px", StringComparison.Ordinal) ? text[..^2] : text.TrimEnd('%'),
            NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture,
            out var value
        ) && float.IsFinite(value)
            ? new TextLength(value, text.EndsWith('%'))
            : null;

    public float Of(float whole) => IsPercent ? whole * Value / 100 : Value;
}
