namespace Pravu.Menus;

/// <summary>The main menu's first page.</summary>
public sealed partial class ActivitiesMenuPage : UIElement
{
    public static ActivitiesMenuPage? Instance => Hud.Existing<ActivitiesMenuPage>();

    /// <summary>Leaves the main menu for the named scene.</summary>
    public Action<string>? OnExitAndLoadLevel { get; private set; }

    public void Init(Action<string> loadLevelEvent)
    {
        ActivityTaskTracker.Instance.NextActivityEvent = OnExitAndLoadLevel = loadLevelEvent;
        Display(true);
    }

    public void ResetMenu(bool displayOnReset, bool onlyMainMenu, float waitTime) => Display(Showing || displayOnReset);

    [Template(nameof(ActivitiesMenuPage))]
    private static Node Build() => new Node("").Fill().Element<ActivitiesMenuPage>();
}
