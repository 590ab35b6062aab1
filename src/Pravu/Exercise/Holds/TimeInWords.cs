/*
 * Splits a number of seconds into three text pieces whose commas and "and" depend on which parts
 * are above zero, so they can be joined without further spacing.
 */
namespace Pravu.Exercise;

/// <summary>A duration as three pieces that read as one phrase, such as " 1 hour", ", 2 minutes" and ", and 3 seconds".</summary>
public readonly record struct TimeInWords(string Hours, string Minutes, string Seconds)
{
    public static TimeInWords Of(int totalSeconds)
    {
        // The parts are remainders and not totals: 3725 seconds gives 1 hour, 2 minutes and 5
        // seconds.
        var time = TimeSpan.FromSeconds(totalSeconds);
        var and = " " + Texts.Get("contractions_and");
        var (hours, minutes, seconds) = (
            Count(time.Hours, "hour"),
            Count(time.Minutes, "minute"),
            Count(time.Seconds, "second")
        );
        // Parts at zero become "", except that a duration of zero still reads as zero seconds
        // through the last case.
        return (time.Hours > 0, time.Minutes > 0, time.Seconds > 0) switch
        {
            (true, true, true) => new(hours, "," + minutes, "," + and + seconds),
            (true, true, false) => new(hours, and + minutes, ""),
            (true, false, true) => new(hours, "", and + seconds),
            (true, false, false) => new(hours, "", ""),
            (false, true, true) => new("", minutes, and + seconds),
            (false, true, false) => new("", minutes, ""),
            (false, false, _) => new("", "", seconds),
        };
    }

    /// <summary>
    /// Starts with a space, so pieces join directly. Only 1 takes the singular key; 0 takes the
    /// plural.
    /// </summary>
    private static string Count(int number, string unit) =>
        $" {number} {Texts.Get($"time_section_{unit}{(number == 1 ? "" : "s")}")}";
}
