namespace Pravu.UI;

/// <summary>
/// Knows which guided help belongs to what is on screen. A screen adds its sequences when it is shown, asks for a
/// play, and removes them when it goes.
/// </summary>
public sealed class PopoverTriggerManager : Component
{
    private static PopoverTriggerManager? s_instance;

    private readonly List<PopoverTriggerInfo> _active = [];

    public static PopoverTriggerManager Instance =>
        s_instance =
            s_instance.Alive()
            ?? new SceneObject(nameof(PopoverTriggerManager)) { Persists = true }.Add<PopoverTriggerManager>();

    /// <summary>Off, no screen's guided help is played.</summary>
    public static bool PlaysHelp { get; set; } = true;

    public PopoverTriggerLibrary TriggerLibrary { get; } = new();

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<PopoverTriggerInfo> ActiveTriggers => _active;

    public PopoversUI PopoverUI => Hud.Get<PopoversUI>("Popovers");

    public void AddActiveTrigger(string sequenceName)
    {
        if (
            PlaysHelp
            && TriggerLibrary.GetTrigger(sequenceName) is { } trigger
            && !_active.Exists(active => active.SequenceName == sequenceName)
        )
            _active.Add(trigger);
    }

    public void RemoveActiveTrigger(string sequenceName) =>
        _active.RemoveAll(trigger => trigger.SequenceName == sequenceName);

    public void ClearActiveTriggers() => _active.Clear();

    /// <param name="forcePlayAll">Also plays what is not due, and then does not save the dates.</param>
    public RoutineHandle PlayActiveTriggers(bool forcePlayAll = false) => Run(Play(forcePlayAll));

    public RoutineHandle LoadTriggerData() => TriggerLibrary.Load();

    public RoutineHandle? SaveTriggerData() => TriggerLibrary.Save();

    public RoutineHandle? ClearTriggerData() => TriggerLibrary.Clear();

    [OnSignIn(90)]
    private static void LoadDates() => Instance.LoadTriggerData();

    // The next patient gets a new manager, so that not even a reply that is still on its way reaches them.
    [OnSignOut]
    private static void Forget() => s_instance?.Object.DestroyNow();

    private Routine Play(bool forcePlayAll)
    {
        if (!_active.Exists(trigger => forcePlayAll || trigger.PlayOnTriggerAdd))
            yield break;

        // The screen that asked is still being built. Another play may be showing, and what it shows is not due again.
        yield return Wait.Frame;
        // Nor is a tip laid over a dialog that tells her something: it waits until she has closed it.
        yield return Wait.While(() =>
            PopoversUI.IsShowing || OpenModals.Visible.Any(modal => modal is PopupMessage { HoldsTips: true })
        );
        var due = _active.FindAll(trigger => forcePlayAll || trigger.PlayOnTriggerAdd);
        if (due.Count == 0)
            yield break;

        yield return PopoverUI.RunSequences(due);
        if (!forcePlayAll)
            SaveTriggerData();
    }
}
