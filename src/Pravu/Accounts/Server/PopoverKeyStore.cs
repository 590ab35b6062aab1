namespace Pravu.Accounts;

/// <summary>Keeps the dates of the patient's guided help in her key store, under the care team's rule for reminders.</summary>
public sealed class PopoverKeyStore : IPopoverServer
{
    public PopoverTriggerInfo.PopoverRetriggerType RetriggerInterval => ServerRoutine.Instance.PopoverRetriggerInterval;
    public DayOfWeek RetriggerDay => ServerRoutine.Instance.PopoverRetriggerDay;

    private static WebRequestinator Server => Account.Instance.Requestinator;

    public RoutineHandle Read(string keyPattern, Action<IReadOnlyDictionary<string, string>?> onValues) =>
        Server.GetUserKeyStore(
            keyPattern,
            (success, replyText) => onValues(success ? WebRequestinator.ParseKeyStore(replyText) : null)
        );

    public RoutineHandle Write(IReadOnlyDictionary<string, string> values, Action<bool> onWritten) =>
        Server.SetUserKeyStore(values, (success, _) => onWritten(success));
}
