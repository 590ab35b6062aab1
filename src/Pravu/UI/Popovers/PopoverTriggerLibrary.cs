/*
 * Keeps the date on which each guided-help sequence was last triggered. Load requests the stored
 * dates, and OnDates then replaces the list with one trigger for each known sequence, dated where
 * a stored text parses. Save and Clear both end in Write; before OnDates has run the list is
 * empty, so neither sends anything.
 */
namespace Pravu.UI;

/// <summary>One patient's triggers, whose dates are kept in the server's key store.</summary>
public sealed class PopoverTriggerLibrary
{
    private const string KeyPrefix = "popover_trigger_date_";

    /// <summary>One for each sequence; none before the dates have been loaded.</summary>
    public IReadOnlyList<PopoverTriggerInfo> Triggers { get; private set; } = [];

    private static WebRequestinator Server => Account.Instance.Requestinator;

    public PopoverTriggerInfo? GetTrigger(string sequenceName) =>
        Triggers.FirstOrDefault(trigger => trigger.SequenceName == sequenceName);

    public RoutineHandle Load() => Server.GetUserKeyStore(KeyPrefix + "%", OnDates);

    public RoutineHandle? Save() => Write(Triggers.Where(trigger => trigger.LastTriggerTime is not null));

    public RoutineHandle? Clear()
    {
        foreach (var trigger in Triggers)
            trigger.ClearLastTriggerTime();
        // Passes the whole list, because a trigger without a time is written as empty text, which
        // replaces its stored date; Save leaves such triggers out.
        return Write(Triggers);
    }

    private static RoutineHandle? Write(IEnumerable<PopoverTriggerInfo> triggers)
    {
        var dates = triggers.ToDictionary(
            trigger => KeyPrefix + trigger.SequenceName,
            trigger => trigger.LastTriggerTime is { } time ? Utilities.DateTimeToUSRegionString(time) : ""
        );
        return dates.Count == 0
            ? null
            : Server.SetUserKeyStore(dates, (success, _) => Log.Info($"SaveTriggerDates() success: {success}"));
    }

    private void OnDates(bool success, string replyText)
    {
        if (!success)
            Log.Info("||| OnTestKeystoreLoadReply() - failed to load date from test keystore");
        // A failed load still yields every trigger, only without dates.
        var stored = success ? WebRequestinator.ParseKeyStore(replyText) : [];
        Triggers =
        [
            .. PopoverSpecificationsLoader.PopoverSequences.Keys.Select(name => new PopoverTriggerInfo(
                name,
                Utilities.TryParseDate(stored.GetValueOrDefault(KeyPrefix + name), out var date) ? date : null
            )),
        ];
    }
}
