using System.Text.Json;

namespace Pravu.Sensors;

/// <summary>Reads the numbers in the motion hub's replies. A garbled reply has none.</summary>
public static class HubReply
{
    /// <summary>No joint moves ten times as far as it was calibrated to.</summary>
    private const int MostPercent = 1000;

    public static int? Percentage(string reply) =>
        Number(reply, "percentage") is { } value && Math.Abs(value) <= MostPercent ? (int)value : null;

    public static double? Number(string reply, string member)
    {
        try
        {
            using var json = JsonDocument.Parse(reply);
            return
                json.RootElement.ValueKind == JsonValueKind.Object
                && json.RootElement.TryGetProperty(member, out var value)
                && Utilities.ParseFloat(value.ToString()) is { } number
                && float.IsFinite(number)
                ? number
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
