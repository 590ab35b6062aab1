using System.Text.Json;

namespace Pravu.Portal;

/// <summary>
/// What a score of a questionnaire means, band by band, as the app's results table reads it: worse than
/// <paramref name="Worst"/> is the greater band, else worse than <paramref name="Better"/> the moderate one, else the
/// mild one. The app sends them with the request for the report, since the records do not say.
/// </summary>
internal sealed record ScoreBands(
    float Better,
    float Worst,
    bool HigherIsBetter,
    string Mild,
    string Moderate,
    string Greater
)
{
    public string Of(double score) =>
        IsWorseThan(score, Worst) ? Greater
        : IsWorseThan(score, Better) ? Moderate
        : Mild;

    private bool IsWorseThan(double score, float threshold) => HigherIsBetter ? score < threshold : score > threshold;

    /// <summary>By test, the bands of each of its report's lines; nothing where the field is missing or unreadable.</summary>
    public static Dictionary<string, List<ScoreBands?>> Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, List<ScoreBands?>>>(json) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
