using System.Text.Json.Serialization;

namespace Pravu.Portal;

/// <summary>A routine that the care team assigns; without a title, single tasks such as tests and lessons.</summary>
public sealed record TaskGroup
{
    public string Title { get; init; } = "";

    /// <summary>The title that a patient who uses the app in Spanish sees; none keeps the one title for both.</summary>
    /// <remarks>Left out of the stored program when there is none, so that older programs still read as unchanged.</remarks>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? SpanishTitle { get; init; }
    public string Type { get; init; } = "routine";

    /// <summary>Days such as "mon,wed,fri"; empty for every day; "never" for a routine kept only on the routine page.</summary>
    public string Schedule { get; init; } = "";

    public int TimesPerDay { get; init; } = 1;

    /// <summary>Each task's "sub_game" and prescription, under the protocol's field names.</summary>
    public List<Dictionary<string, string>> Items { get; init; } = [];
}
