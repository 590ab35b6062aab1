using System.Text.Json;
using Pravu.Accounts;

namespace Pravu.Lessons;

/// <summary>
/// The patient's helpful information, fetched once a sign-in. The page works on these very entries, so what she reads
/// and stars shows again on a later visit; only the next sign-in takes the server's word again.
/// </summary>
public static class HelpfulInfoManager
{
    private static RoutineHandle? s_loading;

    /// <summary>Null until the server has answered.</summary>
    public static OrderedDictionary<string, HelpfulInfo_Item>? HelpfulInfoDictionary { get; private set; }

    public static int HighestHelpfulInfoNumber { get; set; }

    /// <summary>The last request failed, so the empty store says nothing of what she has.</summary>
    public static bool LoadFailed { get; private set; }

    [OnSignIn]
    public static void StartLoading() => LoadHelpfulInfoFromVUQ();

    public static RoutineHandle LoadHelpfulInfoFromVUQ()
    {
        if (s_loading is { IsDone: false })
            return s_loading;
        LoadFailed = false;
        return s_loading = Account.Instance is { IsLoggedIn: true, FakeLoggedIn: false }
            ? Account.Instance.Requestinator.SendGetHelpfulInfoRequest(OnGetHelpfulInfoReply)
            : CoroutineManager.Instance.Run(Offline());
    }

    [OnSignOut]
    public static void ClearHelpfulInfo()
    {
        s_loading?.Stop();
        (s_loading, HelpfulInfoDictionary, HighestHelpfulInfoNumber, LoadFailed) = (null, null, 0, false);
    }

    public static void UpdateHelpfulInfo(OrderedDictionary<string, HelpfulInfo_Item> entries) =>
        HelpfulInfoDictionary = entries;

    public static void OnGetHelpfulInfoReply(bool success, string replyText)
    {
        (HelpfulInfoDictionary, LoadFailed) = ([], !success);
        if (!success)
        {
            Log.Error("Account.OnGetHelpfulInfoReply() - error=" + replyText);
            return;
        }

        HighestHelpfulInfoNumber = 0;
        try
        {
            Read(replyText, HelpfulInfoDictionary);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // What was read before the fault stays.
            Log.Error("Could not parse the helpful info request");
        }
    }

    private static void Read(string replyText, OrderedDictionary<string, HelpfulInfo_Item> entries)
    {
        using var reply = JsonDocument.Parse(replyText);
        var children = reply.RootElement.ValueKind switch
        {
            JsonValueKind.Array => reply.RootElement.EnumerateArray().ToList(),
            JsonValueKind.Object => [.. reply.RootElement.EnumerateObject().Select(child => child.Value)],
            _ => [],
        };
        foreach (var (index, child) in children.Index())
        {
            var entry = ReadEntry(child, index + 1);
            entries.Add(entry.ID, entry);
        }
    }

    private static HelpfulInfo_Item ReadEntry(JsonElement child, int order) =>
        new(
            child.GetProperty("helpful_info_key").GetString() ?? "",
            Field(child, "type") switch
            {
                "text" => HELPFUL_INFO_TYPE.text,
                "file" => HELPFUL_INFO_TYPE.file,
                _ => HELPFUL_INFO_TYPE.link,
            },
            order,
            Flag(child, "read"),
            Flag(child, "favorite"),
            Field(child, "description") ?? ""
        )
        {
            // A missing or empty link, a JSON null and the word "null" alike mean that the entry opens nothing.
            InfoLink = Field(child, "link") is { } link && link != "null" ? link.Trim() : "",
        };

    private static string? Field(JsonElement child, string name) =>
        child.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : null;

    private static bool Flag(JsonElement child, string name) => Field(child, name) == "1";

    private static Routine Offline()
    {
        HelpfulInfoDictionary = [];
        yield break;
    }
}
