namespace Pravu.Portal;

/// <summary>
/// The care team's entries for a patient, with what the app last reported of them: read, starred, and in the order
/// that she left them.
/// </summary>
internal sealed class HelpfulInfoRequests(RecordStore records)
{
    private const string Head = "h_helpfulinfo_item_";

    public Reply List(Call call)
    {
        var entries = call.Patient.Profile.HelpfulInfo;
        if (records.All("helpfulinfo", call.Patient.Username).LastOrDefault() is not { } visit)
            return Reply.Json(entries);

        return Reply.Json(
            entries
                .Select(entry => AsLeft(entry, visit))
                .OrderBy(pair => pair.Order)
                .Select(pair => pair.Entry)
                .ToList()
        );
    }

    private static (HelpfulInfoEntry Entry, int Order) AsLeft(HelpfulInfoEntry entry, SessionRecord visit)
    {
        string? Field(string name) => visit[$"{Head}{entry.Key}_{name}"];
        var order = int.TryParse(Field("order_end"), out var place) ? place : int.MaxValue;
        return (
            entry with
            {
                Read = Field("read") == "True" ? 1 : entry.Read,
                Favorite = Field("favorite") is { } starred ? (starred == "True" ? 1 : 0) : entry.Favorite,
            },
            order
        );
    }
}
