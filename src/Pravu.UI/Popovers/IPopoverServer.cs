namespace Pravu.UI;

/// <summary>
/// What the guided help needs of the server: the patient's key store, which keeps the date that each tour was last
/// shown, and the care team's rule for showing a tour again. The app fills in <see cref="PopoverTriggerLibrary.Server"/>.
/// </summary>
public interface IPopoverServer
{
    PopoverTriggerInfo.PopoverRetriggerType RetriggerInterval { get; }

    /// <summary>The day of a weekly reminder.</summary>
    DayOfWeek RetriggerDay { get; }

    /// <summary>Reads the values whose keys match a pattern, in which % stands for any text; null when it fails.</summary>
    RoutineHandle Read(string keyPattern, Action<IReadOnlyDictionary<string, string>?> onValues);

    RoutineHandle Write(IReadOnlyDictionary<string, string> values, Action<bool> onWritten);
}
