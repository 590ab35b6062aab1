using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pravu.UI;

/// <summary>
/// Reads members of the server's JSON, which often quotes its numbers and flags.
/// A member that is absent, null or unreadable gives the default.
/// </summary>
public static class JSONUtil
{
    /// <summary>Null for what is not JSON. Commas may trail, even after the whole value: stored routines have them.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            var json = (text ?? "").TrimStart('\uFEFF').TrimEnd().TrimEnd(',');
            return JsonNode.Parse(
                json,
                documentOptions: new() { AllowTrailingCommas = true, AllowDuplicateProperties = false }
            );
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The items of an array, or the values of an object.</summary>
    public static IEnumerable<JsonNode?> Children(JsonNode? node) =>
        node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? [];

    /// <summary>A value as its text; an object or array as its JSON.</summary>
    public static string GetNodeAsString(JsonNode? node, string key, string defaultString = "") =>
        Member(node, key) switch
        {
            null => defaultString,
            JsonValue value when value.GetValueKind() == JsonValueKind.String => value.ToString(),
            var other => other.ToJsonString(),
        };

    /// <summary>A value as its text; an object or array has none.</summary>
    public static string GetValue(JsonNode? node, string key, string defaultStringValue = "") =>
        Member(node, key) is JsonObject or JsonArray ? "" : GetNodeAsString(node, key, defaultStringValue);

    public static bool GetBool(JsonNode? node, string key, bool defaultBool = false) =>
        bool.TryParse(GetValue(node, key), out var flag) ? flag
        : Number(node, key) is { } number ? number != 0
        : defaultBool;

    public static int GetInt(JsonNode? node, string key, int defaultInt = 0) => (int?)Number(node, key) ?? defaultInt;

    public static float GetFloat(JsonNode? node, string key, float defaultFloat = 0) =>
        (float?)Number(node, key) ?? defaultFloat;

    public static DateTime GetDateTime(JsonNode? node, string key, DateTime defaultDatetime = default) =>
        DateTime.TryParse(GetValue(node, key), CultureInfo.InvariantCulture, out var date) ? date : defaultDatetime;

    private static JsonNode? Member(JsonNode? node, string key) => (node as JsonObject)?[key];

    private static double? Number(JsonNode? node, string key) =>
        double.TryParse(GetValue(node, key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
