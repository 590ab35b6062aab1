using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pravu.Sensors;

/// <summary>The trunk hub's answer to "how does she sit?".</summary>
/// <param name="IsValid">Null when the reply does not say. Only the text "true" is good posture.</param>
public sealed record PostureReply(bool? IsValid)
{
    /// <summary>Null unless the reply is a JSON object with at least one member.</summary>
    public static PostureReply? Read(string text) =>
        JSONUtil.Parse(text) is JsonObject { Count: > 0 } reply
            ? new(
                reply["validposture"] is { } valid
                    ? valid.GetValueKind() == JsonValueKind.String && valid.GetValue<string>() == "true"
                    : null
            )
            : null;
}
