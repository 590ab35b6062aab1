namespace Pravu.UI;

/// <summary>
/// Such as "07:30 PM". The half of the day is hers to choose: wheels that open at a time she never gave show neither
/// half, and OK waits for one, since her 7:30 is no 7:30 in the evening. The halves are drawn in her language and
/// stored in English.
/// </summary>
public class FlexibleParamInfoTimeOfDay : FlexibleParamInfoSpinnerBase
{
    /// <summary>The half of the day that no one chose.</summary>
    public const string NoHalf = "";

    private static readonly string[] s_halves = ["AM", "PM"];

    public FlexibleParamInfoTimeOfDay(
        string id,
        string customUnits,
        string valueAsString,
        bool paramActive,
        bool paramRequired
    )
        : base(id, customUnits, GetTimeOfDayColumns(), paramActive, paramRequired) => ValueAsString = valueAsString;

    public override string ValueAsStringFormatter => "{0}:{1} {2}";

    /// <summary>A time without its half, as "12:00", opens at that hour with neither half chosen.</summary>
    public override string ValueAsString
    {
        get => base.ValueAsString;
        set
        {
            if (Words(value, ":") is [var hour, var minute] && Offers(0, hour) && Offers(1, minute))
                (ColumnsInfo[0].Value, ColumnsInfo[1].Value, ColumnsInfo[2].Value) = (hour, minute, NoHalf);
            else
                base.ValueAsString = value;
        }
    }

    public static List<FlexibleColumnInfo> GetTimeOfDayColumns() =>
        [
            new(At(0, 0.3f), 1, 12, 2),
            new(At(0.36f, 0.63f), 0, 59, 2) { TwoDigits = true },
            new(At(0.69f, 1), [NoHalf, .. Halves()]),
        ];

    public override FlexibleSpinnerConfig GetSpinnerConfig() => new(275, 350, 0.55f, new SPPunctConfig(0.33f, ":"));

    public override void PrepareWheels()
    {
        var half = ColumnsInfo[2];
        var stored = Stored(half.Value);
        half.PossibleValues = [NoHalf, .. Halves()];
        half.Value = Shown(stored);
    }

    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        Words(formattedString, ":") is [var hour, var minute, var half] ? [hour, minute, Shown(half)] : [];

    public override string GetValueAsStringFromSpinnerColumnStringValues(string[] spinnerColumnStringValues) =>
        spinnerColumnStringValues is [var hour, var minute, var half, ..]
            ? base.GetValueAsStringFromSpinnerColumnStringValues([hour, minute, Stored(half)])
            : base.GetValueAsStringFromSpinnerColumnStringValues(spinnerColumnStringValues);

    public override string? ProblemWith(string[] spinnerColumnStringValues) =>
        spinnerColumnStringValues is [_, _, var half, ..] && !s_halves.Contains(Stored(half))
            ? "spinner_time_half_unset"
            : null;

    protected override string ToVisibleText(string valueAsString) =>
        Words(valueAsString, ":") is [var hour, var minute, var half]
            ? $"{hour}:{minute} {Shown(half)}"
            : valueAsString;

    // Her time stays on one line in its box, as "07:30 p.m.", and is never broken before its half.
    public override string ToReadableText(string valueAsString) => ToVisibleText(valueAsString).Replace(' ', '\u00A0');

    public override FlexibleParamInfoTimeOfDay Clone() =>
        new(ID, CustomUnits, ValueAsString, ParamActive, ParamRequired);

    private bool Offers(int wheel, string value) => ColumnsInfo[wheel].PossibleValues.Contains(value);

    private static string[] Halves() =>
        [.. s_halves.Select(half => Texts.Get($"spinner_time_{half.ToLowerInvariant()}"))];

    /// <summary>A half as her language writes it, from the English one that is stored; any other text is no half.</summary>
    private static string Shown(string stored) =>
        Array.IndexOf(s_halves, stored) is var at and >= 0 ? Halves()[at] : NoHalf;

    /// <summary>The English half that is stored, from the one that the wheel shows in either language.</summary>
    private static string Stored(string shown)
    {
        if (s_halves.Contains(shown))
            return shown;
        var at = Array.IndexOf(Halves(), shown);
        return at >= 0 ? s_halves[at] : NoHalf;
    }
}
