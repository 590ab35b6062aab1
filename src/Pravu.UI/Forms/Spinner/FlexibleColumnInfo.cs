using System.Globalization;
using System.Text.RegularExpressions;

namespace Pravu.UI;

/// <summary>One wheel of a spinner: what it offers, top first, what is chosen, and where it stands.</summary>
public sealed partial record FlexibleColumnInfo
{
    public FlexibleColumnInfo(SpColAnchors anchors, string[] possibleValues)
    {
        Anchors = anchors;
        Init(possibleValues);
    }

    /// <summary>The numbers from the minimum up to the maximum, in steps; a maximum that the steps miss is left out.</summary>
    public FlexibleColumnInfo(
        SpColAnchors anchors,
        int minValue,
        int maxValue,
        int? numDigits = null,
        int stepValue = 1
    )
        : this(anchors, Numbers(minValue, maxValue, numDigits, stepValue)) { }

    public string[] PossibleValues { get; set; } = [];

    /// <summary>Need not be one of the possible values.</summary>
    public string Value { get; set; } = "";

    public SpColAnchors Anchors { get; set; }

    public float AnchorXMin => Anchors.AnchorXMin;
    public float AnchorXMax => Anchors.AnchorXMax;
    public float ContentOffset => Anchors.ContentOffset;

    /// <summary>The key of a word above the wheel, where its meaning is not plain.</summary>
    public string? CaptionKey { get; init; }

    /// <summary>
    /// Minutes and seconds are always written with two digits, so the wheel waits for both: her 7 is not taken as 07
    /// with her next digit sent on to the next wheel, and her 75 is refused here with the range.
    /// </summary>
    public bool TwoDigits { get; init; }

    /// <summary>The values are numbers that rise down the list, maybe with a word after them, as in "95+".</summary>
    public bool Counts =>
        PossibleValues.Length > 1
        && PossibleValues.All(value => LeadingNumber(value) is not null)
        && PossibleValues
            .Zip(PossibleValues.Skip(1))
            .All(pair => LeadingNumber(pair.First) < LeadingNumber(pair.Second));

    /// <summary>The digits at the start of a value, as in "07" of "07" or "95" of "95+".</summary>
    public static string LeadingDigits(string value) => string.Concat(value.TakeWhile(char.IsAsciiDigit));

    internal int Number => int.Parse(Value, CultureInfo.InvariantCulture);

    public void Init(string[] possibleValues)
    {
        ArgumentOutOfRangeException.ThrowIfZero(possibleValues.Length);
        (PossibleValues, Value) = (possibleValues, possibleValues[0]);
    }

    /// <summary>Zero-padded to the digits when given; a minus sign stays in front.</summary>
    public static string FormatInt(int value, int? numDigits = null) =>
        value.ToString($"D{numDigits}", CultureInfo.InvariantCulture);

    /// <summary>How wide the widest value is drawn, followed by the spacer.</summary>
    public float GetWidestValueWidth(string spacerString, float? maxWidth = null) =>
        PossibleValues
            .Select(value => FlexibleSpinnerOption.GetWidthForOption(value + spacerString))
            .Select(width => Math.Min(width, maxWidth ?? float.MaxValue))
            .DefaultIfEmpty(0)
            .Max();

    /// <summary>A minus sign and a fraction count too, as in "-5" and "2.5".</summary>
    private static double? LeadingNumber(string value) =>
        LeadingNumberPattern().Match(value) is { Success: true } number
            ? double.Parse(number.Value, CultureInfo.InvariantCulture)
            : null;

    [GeneratedRegex(@"^-?\d+(\.\d+)?")]
    private static partial Regex LeadingNumberPattern();

    private static string[] Numbers(int minValue, int maxValue, int? numDigits, int stepValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stepValue);
        return
        [
            .. Enumerable
                .Range(0, (maxValue - minValue) / stepValue + 1)
                .Select(step => FormatInt(minValue + step * stepValue, numDigits)),
        ];
    }
}
