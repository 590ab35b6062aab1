using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pravu.Core;

/// <summary>A settings file under its environment overrides.</summary>
internal sealed class SettingsSource(string? json, Func<string, string?> environment)
{
    private readonly JsonObject _file = Parse(json);

    public string Text(string name) => environment("PRAVU_" + name.ToUpperInvariant()) ?? _file[name]?.ToString() ?? "";

    public bool Flag(string name) => Text(name).Trim().ToLowerInvariant() is "true" or "1";

    /// <summary>A whole number, or the fallback when it is absent or not one.</summary>
    public int Number(string name, int fallback) =>
        int.TryParse(Text(name).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : fallback;

    /// <summary>Paths are appended to these, so they end in a slash.</summary>
    public string BaseAddress(string name) => Text(name).Trim() is { Length: > 0 } text ? text.TrimEnd('/') + "/" : "";

    private static JsonObject Parse(string? json)
    {
        try
        {
            var lenient = new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            };
            return JsonNode.Parse(json ?? "{}", documentOptions: lenient) as JsonObject ?? [];
        }
        catch (JsonException error)
        {
            Log.Error($"settings.json is malformed at line {error.LineNumber + 1}.");
            return [];
        }
    }
}
