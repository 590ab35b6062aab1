namespace Pravu.UI;

/// <summary>When the patient last saw a sequence, and whether it is due again.</summary>
public sealed class PopoverTriggerInfo(string sequenceName, DateTime? lastTriggerTime)
{
    /// <summary>The care team's rule for when guided help that has been seen comes back.</summary>
    public enum PopoverRetriggerType
    {
        Never,
        Weekly,
        Monthly,
        Yearly,
    }

    public string SequenceName => sequenceName;
    public PopoverSequenceInfo SequenceInfo => PopoverSpecificationsLoader.PopoverSequences[sequenceName];

    /// <summary>Local time; null if it has never been played.</summary>
    public DateTime? LastTriggerTime { get; private set; } = lastTriggerTime;

    public bool PlayOnTriggerAdd => LastTriggerTime is null || IsReminderReady;

    public bool IsReminderReady =>
        IsDue(PopoverTriggerLibrary.Server.RetriggerInterval, PopoverTriggerLibrary.Server.RetriggerDay, Clock.Now);

    public bool IsDue(PopoverRetriggerType rule, DayOfWeek weeklyDay, DateTime now)
    {
        var days = (now - LastTriggerTime)?.Days ?? 0;
        return rule switch
        {
            PopoverRetriggerType.Weekly => days > 6 && now.DayOfWeek == weeklyDay,
            PopoverRetriggerType.Monthly => days > 6 && now.Day == 1,
            PopoverRetriggerType.Yearly => days > 364,
            _ => false,
        };
    }

    public void RegisterSequencePlayed() => LastTriggerTime = Clock.Now;

    public void ClearLastTriggerTime() => LastTriggerTime = null;
}
