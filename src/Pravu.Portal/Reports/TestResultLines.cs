using System.Globalization;

namespace Pravu.Portal;

/// <summary>What the test report says of each finished test: its name, and a line for each score with its meaning.</summary>
/// <param name="bands">By test, what the scores of each line mean where its record does not say.</param>
internal sealed class TestResultLines(bool spanish, Dictionary<string, List<ScoreBands?>>? bands = null)
{
    private const string NotAvailable = "N/A";

    private static readonly CultureInfo Spanish = CultureInfo.GetCultureInfo("es");

    /// <summary>A line that gives a score, and what the score means (null where the record says nothing).</summary>
    public sealed record Score(string Text, string? Meaning);

    public string Name(string activity) => spanish ? TestNames.Of(activity).Spanish : TestNames.Of(activity).English;

    private string ScoreWord => spanish ? "Puntaje" : "Score";

    /// <summary>
    /// A line for each score of the test that the record holds, each with what it means where the record or the app's
    /// bands say so. A score that was not taken ("N/A", "Side Not Selected") is left out, and a test with none says so.
    /// </summary>
    public List<Score> Scores(SessionRecord test)
    {
        var lines = TestNames.ScoreLines(test.Activity);
        var scores = lines
            .Select(
                (line, index) =>
                    (
                        Line: line,
                        Bands: BandsOf(test.Activity, index, lines.Length),
                        Parameter: test.Parameters.FirstOrDefault(p =>
                            p.Name.EndsWith(line.Suffix, StringComparison.Ordinal)
                        )
                    )
            )
            .Where(found => found.Parameter.Name is not null && IsNumber(found.Parameter.Value))
            .Select(found => new Score(
                string.Format(
                    CultureInfo.InvariantCulture,
                    spanish ? found.Line.Spanish : found.Line.English,
                    found.Line.Decimals is { } decimals
                        ? Rounded(found.Parameter.Value, decimals)
                        : Number(found.Parameter.Value)
                ),
                Meaning(test, found.Parameter.Name) ?? found.Bands?.Of(Value(found.Parameter.Value))
            ))
            .ToList();
        return scores.Count > 0 ? scores : [new($"{ScoreWord}: {NotAvailable}", null)];
    }

    // A result for each line, or the lines cannot be told apart.
    private ScoreBands? BandsOf(string activity, int line, int lines) =>
        bands?.GetValueOrDefault(activity) is { } each && each.Count == lines ? each[line] : null;

    // An outcome score's meaning is the record's score interpretation; each walk of the ten-metre walk has its own,
    // and each leg of the leg stand keeps its words under its score's whole name.
    private string? Meaning(SessionRecord test, string score) =>
        score.EndsWith("_outcome_score", StringComparison.Ordinal)
            ? Shown(test.Ending(InLanguage("_score_interpretation")))
        : score.EndsWith("_score", StringComparison.Ordinal)
            ? Shown(
                test[InLanguage(score[..^"_score".Length] + "_interpretation")]
                    ?? test[InLanguage(score + "_interpretation")]
            )
        : null;

    private string InLanguage(string name) => spanish ? name + "_native_language" : name;

    private static string? Shown(string? meaning) => meaning is null or NotAvailable ? null : meaning;

    /// <summary>Numbers are stored with a point; in Spanish they are read with a comma, as on her screen.</summary>
    private string Number(string value) =>
        spanish && double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number.ToString(Decimals(value), Spanish)
            : value;

    private static bool IsNumber(string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private static double Value(string value) => double.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Rounded as her results screen rounds it, a half upwards, from the same single-precision number.</summary>
    private string Rounded(string value, int decimals) =>
        float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture)
            .ToString("F" + decimals, spanish ? Spanish : CultureInfo.InvariantCulture);

    private static string Decimals(string value) =>
        value.IndexOf('.') is >= 0 and var point ? "F" + (value.Length - point - 1) : "F0";
}
