/*
 * Load asks the server for the stored dates, and OnDates then builds a trigger for each known
 * sequence. Until that reply comes, Triggers is empty, so GetTrigger finds nothing and Save writes
 * nothing.
 */
namespace Pravu.UI;

/// <summary>One patient's triggers, whose dates are kept in the server's key store.</summary>
public sealed class PopoverTriggerLibrary
{
    private const string KeyPrefix = "popover_trigger_date_";

    /// <summary>One for each sequence; none before the dates have been loaded.</summary>
    public IReadOnlyList<PopoverTriggerInfo> Triggers { get; private set; } = [];

    /// <summary>Set by the app as it starts.</summary>
    public static IPopoverServer Server
    {
        get => field ?? throw new InvalidOperationException("The guided help has not been given a server.");
        set;
    }

    public PopoverTriggerInfo? GetTrigger(string sequenceName) =>
        Triggers.FirstOrDefault(trigger => trigger.SequenceName == sequenceName);

    public RoutineHandle Load() => Server.Read(KeyPrefix + "%", OnDates);

    /// <summary>
    /// Triggers without a date are left out, so saving does not touch their stored keys.
    /// </summary>
    public RoutineHandle? Save() => Write(Triggers.Where(trigger => trigger.LastTriggerTime is not null));

    public RoutineHandle? Clear()
    {
        foreach (var trigger in Triggers)
            trigger.ClearLastTriggerTime();
        // Takes them all, unlike Save: the keys must be written for the old dates to be replaced
        // by empty text.
        return Write(Triggers);
    }

    private static RoutineHandle? Write(IEnumerable<PopoverTriggerInfo> triggers)
    {
        var dates = triggers.ToDictionary(
            trigger => KeyPrefix + trigger.SequenceName,
            trigger => trigger.LastTriggerTime is { } time ? Utilities.DateTimeToUSRegionString(time) : ""
        );
        // With nothing to write, the server is not called and the caller gets null instead of a
        // handle.
        return dates.Count == 0
            ? null
            : Server.Write(dates, success => Log.Info($"SaveTriggerDates() success: {success}"));
    }

    private void OnDates(IReadOnlyDictionary<string, string>? stored)
    {
        if (stored is null)
            Log.Info("||| OnTestKeystoreLoadReply() - failed to load date from test keystore");
        // After a failed read the triggers are still built, without dates, so PlayOnTriggerAdd
        // holds for each.
        stored ??= new Dictionary<string, string>();
        Triggers =
        [
            .. PopoverSpecificationsLoader.PopoverSequences.Keys.Select(name => new PopoverTriggerInfo(
                name,
                Utilities.TryParseDate(stored.GetValueOrDefault(KeyPrefix + name), out var date) ? date : null
            )),
        ];
    }
}
