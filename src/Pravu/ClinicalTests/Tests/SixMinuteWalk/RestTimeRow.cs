namespace Pravu.ClinicalTests;

/// <summary>
/// The time that she rested during the walk: no more than its six minutes. The minutes' wheel stops at 6, and a time
/// past 6 minutes 0 seconds is refused with the walk's length.
/// </summary>
public sealed class RestTimeRow(string id, int minutes, int seconds)
    : FlexibleParamInfoMinsSecs(id, "", minutes, seconds, true, true, maxMinutes: LongestMinutes)
{
    public const int LongestMinutes = 6;

    public override string? ProblemWith(string[] spinnerColumnStringValues) =>
        spinnerColumnStringValues is [var minutes, var seconds]
        && int.TryParse(minutes, out var wholeMinutes)
        && int.TryParse(seconds, out var moreSeconds)
        && wholeMinutes * 60 + moreSeconds > LongestMinutes * 60
            ? "6mwt_rest_time_range"
            : null;

    public override RestTimeRow Clone() => new(ID, 0, 0) { ValueAsString = ValueAsString };
}
