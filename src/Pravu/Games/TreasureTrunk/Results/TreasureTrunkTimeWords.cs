using System.Globalization;

namespace Pravu.Games;

/// <summary>
/// The words of a spoken length of time, in capitals, as the summary texts write them. The rules that fit a text to
/// its numbers look for these words, so each language gives its own.
/// </summary>
public sealed record TreasureTrunkTimeWords(
    string Hours,
    string Hour,
    string Minutes,
    string Minute,
    string Seconds,
    string Second,
    string And
)
{
    public static TreasureTrunkTimeWords Current =>
        new(
            Capitals("tt_time_word_hours"),
            Capitals("tt_time_word_hour"),
            Capitals("tt_time_word_minutes"),
            Capitals("tt_time_word_minute"),
            Capitals("tt_time_word_seconds"),
            Capitals("tt_time_word_second"),
            Capitals("tt_time_word_and")
        );

    /// <summary>A word of the texts, written as the summaries write it.</summary>
    public static string Capitals(string key) => Texts.Get(key).ToUpper(CultureInfo.GetCultureInfo(Texts.LanguageCode));
}
