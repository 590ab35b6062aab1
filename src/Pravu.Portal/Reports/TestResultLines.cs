using System.Globalization;

namespace Pravu.Portal;

/// <summary>What the test report says of each finished test: its name, and a line for each score with its meaning.</summary>
internal sealed class TestResultLines(bool spanish)
{
    private const string NotAvailable = "N/A";

    private static readonly CultureInfo Spanish = CultureInfo.GetCultureInfo("es");

    /// <summary>A line that gives a score, and what the score means (null where the record says nothing).</summary>
    public sealed record Score(string Text, string? Meaning);

    public string Name(string activity) => spanish ? TestNames.Of(activity).Spanish : TestNames.Of(activity).English;

    private string ScoreWord => spanish ? "Puntaje" : "Score";

    /// <summary>
    /// Most tests record one outcome score. The ten-metre walk records one for each way of walking, each beside what it
    /// means, and a way that was not walked says "N/A".
    /// </summary>
    public List<Score> Scores(SessionRecord test)
    {
        if (test.Ending("_outcome_score") is { } outcome)
            return [new($"{ScoreWord}: {Number(outcome)}", Shown(test.Ending(InLanguage("_score_interpretation"))))];

        var scores = test
            .Parameters.Where(p => p.Name.EndsWith("_score", StringComparison.Ordinal) && p.Value != NotAvailable)
            .Select(p => (Stem: p.Name[..^"_score".Length], p.Value))
            .Where(score => test[score.Stem + "_interpretation"] is not null)
            .Select(score => new Score(
                string.Format(CultureInfo.InvariantCulture, Format(score.Stem), Number(score.Value)),
                Shown(test[InLanguage(score.Stem + "_interpretation")])
            ))
            .ToList();
        return scores.Count > 0 ? scores : [new($"{ScoreWord}: {NotAvailable}", null)];
    }

    private string InLanguage(string name) => spanish ? name + "_native_language" : name;

    private static string? Shown(string? meaning) => meaning is null or NotAvailable ? null : meaning;

    private string Format(string stem) =>
        TestNames
            .Conditions.Where(condition => stem.EndsWith(condition.Key, StringComparison.Ordinal))
            .Select(condition => spanish ? condition.Value.Spanish : condition.Value.English)
            .FirstOrDefault(ScoreWord + ": {0}");

    /// <summary>Numbers are stored with a point; in Spanish they are read with a comma, as on her screen.</summary>
    private string Number(string value) =>
        spanish && double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number.ToString(Decimals(value), Spanish)
            : value;

    private static string Decimals(string value) =>
        value.IndexOf('.') is >= 0 and var point ? "F" + (value.Length - point - 1) : "F0";
}
