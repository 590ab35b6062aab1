using System.Globalization;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>How the ten-metre walk writes its lengths, times and trial descriptions into its texts.</summary>
public static class TenMWT_Texts
{
    /// <summary>A whole number of metres as it is, any other with one decimal, in her language.</summary>
    public static string Distance(float metres) => LineNumbers.Of(metres, metres == MathF.Floor(metres) ? "0" : "0.0");

    /// <summary>"07", "01:05" or "1:00:30", from whole seconds; nothing below zero.</summary>
    public static string Clock(float seconds)
    {
        var time = TimeSpan.FromSeconds((int)MathF.Max(0, MathF.Floor(seconds)));
        return time.TotalMinutes < 1 ? $"{time.Seconds:D2}"
            : time.TotalHours < 1 ? $"{time.Minutes:D2}:{time.Seconds:D2}"
            : $"{(int)time.TotalHours:D1}:{time.Minutes:D2}:{time.Seconds:D2}";
    }

    public static string ConditionKey(TenMWT_Condition condition) => condition.ToString().ToLowerInvariant();

    /// <summary>What the patient does in this trial; a task of counting gets a new number to start from each time.</summary>
    public static string TrialDescription(TenMWT_Condition condition, int trial) =>
        Texts
            .Get($"10mwt_condition_description_{ConditionKey(condition)}_trial_{trial}")
            .Replace("{random_number}", Chance.Range(20, 101).ToString(CultureInfo.InvariantCulture));
}
