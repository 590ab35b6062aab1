namespace Pravu.Games;

/// <summary>The list of things to bring to the hospital, which the hospital lesson opens.</summary>
public sealed partial class is_ChecklistPanel : AdaptiveUIPanel
{
    public const string PanelName = "ChecklistPanel";

    public Action? OnDismiss { get; private set; }

    public void BringIn(Action? onDismiss)
    {
        OnDismiss = onDismiss;
        Display(true);
    }
}
