using System.Globalization;

namespace Pravu.UI;

/// <summary>One wheel of a spinner: what it offers, top first, and what is chosen.</summary>
public sealed class FlexibleColumnInfo(string[] possibleValues)
{
    public FlexibleColumnInfo(int minValue, int maxValue, int? numDigits = null, int stepValue = 1)
        : this([
            .. Enumerable
                .Range(0, (maxValue - minValue) / stepValue + 1)
                .Select(step => FormatInt(minValue + step * stepValue, numDigits)),
        ]) { }

    public string[] PossibleValues { get; } = possibleValues;

    /// <summary>Need not be one of the possible values.</summary>
    public string Value { get; set; } = possibleValues[0];

    /// <summary>The punctuation or unit that follows the wheel.</summary>
    public string? Mark { get; init; }

    /// <summary>The mark in the chosen language. Stored values keep the English units.</summary>
    public string? VisibleMark => Mark is "hrs" or "mins" or "secs" ? Texts.Get($"spinner_unit_{Mark}") : Mark;

    /// <summary>The key of a word above the wheel, where its meaning is not plain.</summary>
    public string? CaptionKey { get; init; }

    internal int Number => int.Parse(Value, CultureInfo.InvariantCulture);

    public static string FormatInt(int value, int? numDigits = null) =>
        value.ToString($"D{numDigits}", CultureInfo.InvariantCulture);
}
