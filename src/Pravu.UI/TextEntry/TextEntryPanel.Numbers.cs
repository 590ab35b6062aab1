using System.Globalization;

namespace Pravu.UI;

// The decimal mark is a point on every machine, because that is the key that the field accepts.
public partial class TextEntryPanel
{
    public float LowerLimit { get; set; }
    public float UpperLimit { get; set; }
    public Action? LowerLimitAction { get; set; }
    public Action? UpperLimitAction { get; set; }

    /// <summary>Refuses a 0 in front of a number.</summary>
    public bool PrependingIntegerNotAllowed { get; set; } = true;

    public int Precision =>
        Configuration switch
        {
            TextEntryConfiguration.INTEGER => 0,
            TextEntryConfiguration.DOUBLE_PRECISION => 2,
            _ => 1,
        };

    /// <summary>The entry as a number, if it is one. Use this to read it: a large one has grouping commas.</summary>
    public float? Number => Parse(GetValue());

    public void SetLimits(float low, float high) => (LowerLimit, UpperLimit) = (low, high);

    public void SetLowerLimitAction(Action? action) => LowerLimitAction = action;

    public void SetUpperLimitAction(Action? action) => UpperLimitAction = action;

    /// <summary>Completes a half-typed number and brings it within the limits.</summary>
    public void FormatText()
    {
        if (IsFreeText)
            return;

        var (text, number) = (GetValue(), Number);
        if (text is "." or "0." or ".0")
        {
            TextInput.Text = "0.0";
        }
        else if (ReachesUpperLimit(number))
        {
            UpperLimitAction?.Invoke();
            TextInput.Text = WithPrecision(UpperLimit);
        }
        else if (text == "" || IsUnderLowerLimit(number))
        {
            TextInput.Text = Plain(LowerLimit);
            LowerLimitAction?.Invoke();
        }
        else if (number is not null)
        {
            TextInput.Text = text switch
            {
                [.., '.'] => text + "0",
                ['.', ..] => "0" + text,
                _ => text,
            };
        }
    }

    private static float? Parse(string text) =>
        float.TryParse(text, NumberStyles.Number, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string Plain(float number) => number.ToString(CultureInfo.InvariantCulture);

    private string WithPrecision(float number) => number.ToString($"n{Precision}", CultureInfo.InvariantCulture);

    private bool ReachesUpperLimit(float? number) => number is { } value && MathF.Floor(value) >= UpperLimit;

    private bool IsUnderLowerLimit(float? number) => number is { } value && MathF.Ceiling(value) < LowerLimit;

    private bool IsNextCharacterValid(string text, int index, char character)
    {
        if (IsFreeText)
            return Kyv_TextInputValidator.IsAllowed(character);
        if (character == '.')
            return Precision > 0 && !text.Contains('.');
        return char.IsAsciiDigit(character) && (text == "" || AcceptsDigit(text, index, character));
    }

    private bool AcceptsDigit(string text, int index, char digit)
    {
        var point = text.IndexOf('.');
        if (point >= 0 && index > point)
            return text.Length - point - 1 < Precision;

        var makesLeadingZero =
            index == 0 ? digit == '0' && point != 0 && PrependingIntegerNotAllowed : point < 0 && Parse(text) == 0;
        return !makesLeadingZero && !ReachesUpperLimit(Parse(text));
    }

    private void WatchLimits()
    {
        var text = GetValue();
        if (TextIsValid && Number is null)
            Log.Warning("Text was not a float value");
        if (text.EndsWith('.'))
            return;

        if (ReachesUpperLimit(Number))
        {
            UpperLimitAction?.Invoke();
            TextInput.Text = text.Contains('.') ? WithPrecision(UpperLimit) : Plain(UpperLimit);
        }
        // A number that is too small stays, as more digits may follow.
        else if (IsUnderLowerLimit(Number))
        {
            LowerLimitAction?.Invoke();
        }
    }
}
