using System.Text.Json.Serialization;

namespace Pravu.Portal;

/// <summary>A tip, link or file that the care team gave a patient, as the app reads it.</summary>
public sealed record HelpfulInfoEntry(
    [property: JsonPropertyName("helpful_info_key")] string Key,
    [property: JsonPropertyName("type")] string Type,
    [property: JsonPropertyName("description")] string Description,
    [property: JsonPropertyName("link")] string? Link = null,
    [property: JsonPropertyName("favorite")] int Favorite = 0,
    [property: JsonPropertyName("read")] int Read = 0
);
