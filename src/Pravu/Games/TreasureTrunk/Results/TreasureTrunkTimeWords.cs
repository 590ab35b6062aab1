namespace Pravu.Games;

/// <summary>
/// The words of a spoken length of time, as the summary texts write them. The rules that fit a text to its numbers
/// look for these words, so each language gives its own.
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
            Word("tt_time_word_hours"),
            Word("tt_time_word_hour"),
            Word("tt_time_word_minutes"),
            Word("tt_time_word_minute"),
            Word("tt_time_word_seconds"),
            Word("tt_time_word_second"),
            Word("tt_time_word_and")
        );

    /// <summary>
    /// A word of the texts, as the summaries write it: in ordinary case, as every sentence she reads, since a
    /// sentence in capitals is hard to read.
    /// </summary>
    public static string Word(string key) => Texts.Get(key);
}
