using System.Globalization;

namespace Pravu.Games;

/// <summary>
/// The line of the collection screen that says how long, over all her games, she has held a good posture: in hours,
/// minutes or seconds by how long it is, each number with its word in the singular or the plural.
/// </summary>
public static class TreasureTrunkCollectionTime
{
    public const string UprightHours = "{UPRIGHT_HOURS}";
    public const string UprightMinutes = "{UPRIGHT_MINUTES}";
    public const string UprightSeconds = "{UPRIGHT_SECONDS}";

    public static (int Hours, int Minutes, int Seconds) Split(int totalSeconds)
    {
        var hours = totalSeconds / 3600;
        var rest = totalSeconds - hours * 3600;
        var minutes = rest / 60;
        return (hours, minutes, rest - minutes * 60);
    }

    /// <param name="text">Looks up a text by its key in the patient's language.</param>
    public static string Compose(int totalSeconds, Func<string, string> text, TreasureTrunkTimeWords words)
    {
        var (hours, minutes, seconds) = Split(totalSeconds);
        var line = text(
            hours >= 1 ? "tt_collection_time_label_hours"
            : minutes >= 1 ? "tt_collection_time_label_minutes"
            : "tt_collection_time_label_seconds"
        );
        if (hours == 1)
            line = line.Replace(words.Hours + " ", words.Hour + " ");
        if (minutes == 1)
            line = line.Replace(words.Minutes + " ", words.Minute + " ");
        if (seconds == 1)
            line = line.Replace(words.Seconds + " ", words.Second + " ");
        if (minutes == 0)
            line = line.Replace($"{words.And} {UprightMinutes} {words.Minutes} ", "");
        if (seconds == 0)
            line = line.Replace($"{words.And} {UprightSeconds} {words.Seconds} ", "");
        return line.Replace(UprightHours, Number(hours))
            .Replace(UprightMinutes, Number(minutes))
            .Replace(UprightSeconds, Number(seconds));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
