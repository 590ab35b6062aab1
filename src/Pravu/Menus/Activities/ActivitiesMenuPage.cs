/*
 * Holds the menu page's visibility and the callback that leaves for another scene. Init must run
 * first, since it supplies that callback and shows the page. ExercisesOf reads the daily task list
 * afresh, matching tasks to a routine by group id.
 */
namespace Pravu.Menus;

/// <summary>The main menu's first page.</summary>
public sealed partial class ActivitiesMenuPage : UIElement
{
    public static ActivitiesMenuPage? Instance => Hud.Existing<ActivitiesMenuPage>();

    /// <summary>Leaves the main menu for the named scene.</summary>
    public Action<string>? OnExitAndLoadLevel { get; private set; }

    public void Init(Action<string> loadLevelEvent)
    {
        // The tracker gets the same callback, so moving on to a next activity leaves the menu the
        // same way.
        ActivityTaskTracker.Instance.NextActivityEvent = OnExitAndLoadLevel = loadLevelEvent;
        Display(true);
    }

    /// <summary>
    /// Never hides the page: a showing one stays, and a hidden one appears only when displayOnReset
    /// is true.
    /// </summary>
    public void ResetMenu(bool displayOnReset, bool onlyMainMenu, float waitTime) => Display(Showing || displayOnReset);

    [Template(nameof(ActivitiesMenuPage))]
    private static Node Build() => new Node("").Fill().Element<ActivitiesMenuPage>();

    public const float DailyTaskUpdateBufferTime = 2;

    public void EnableButtons(bool enable) => ElementCanvas.Interactable = enable;

    public void DisplayNetPromoterScorePopup() => Hud.Get<NetPromoterScorePopup>().Display(true);

    /// <summary>The rows in a routine's folder, in order.</summary>
    public IEnumerable<(string ExplanationName, bool IsSkipped)> ExercisesOf(ActivityInfo routine) =>
        DailyTaskReceiver
            .Instance.ActivityDataJsonList.Where(task => task.GroupID == routine.GroupID)
            .Select(task => (task.SubGame, false));
}
