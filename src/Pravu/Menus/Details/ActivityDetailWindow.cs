using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The card beside a list of activities. It shows one of its three views, which its page fills.</summary>
public class ActivityDetailWindow : Component
{
    public enum WindowStatus
    {
        Stats,
        CheckedActivity,
        ActivityDescription,
        None,
    }

    public StatDetailWindow StatWindow => field ??= Child<StatDetailWindow>();
    public CheckedActivityWindow CheckedActivityWindow => field ??= Child<CheckedActivityWindow>();
    public ActivityDescriptionWindow ActivityDescriptionWindow => field ??= Child<ActivityDescriptionWindow>();
    public SceneObject Divider => field ??= Child("ButtonDivider");

    protected virtual SceneObject CheckedView => CheckedActivityWindow.Object;

    /// <summary>The buttons stand below the view, two to a line.</summary>
    public static Node Build<T>(
        ActivityTypes kind,
        Node checkedView,
        Node description,
        params IEnumerable<Node> buttons
    )
        where T : ActivityDetailWindow, new() =>
        Kit.SheetCard(
                "DetailWindow",
                StatDetailWindow.Build(kind),
                checkedView.Inactive(),
                description.Inactive(),
                Kit.Divider("ButtonDivider").Inactive(),
                new Node("TaskButtons", buttons.Select(button => button.Inactive())).With<TaskButtonGrid>()
            )
            .Padded(new(28, 28, 28, 14))
            .Spaced(14)
            .KeepsHeight()
            .With<T>();

    public static Node View(string name, params IEnumerable<Node?> children) =>
        Kit.Column(name, children).Spaced(16).KeepsHeight().Grows();

    public virtual void StartUpSetUp() => CheckedView.Active = ActivityDescriptionWindow.Object.Active = false;

    public virtual void WindowSetup(WindowStatus activeWindow)
    {
        StatWindow.Object.Active = activeWindow == WindowStatus.Stats;
        CheckedView.Active = activeWindow == WindowStatus.CheckedActivity;
        ActivityDescriptionWindow.Object.Active = activeWindow == WindowStatus.ActivityDescription;
    }

    protected void HideButtons()
    {
        Divider.Active = false;
        foreach (var button in Child("TaskButtons").Children)
            button.Active = false;
    }
}
