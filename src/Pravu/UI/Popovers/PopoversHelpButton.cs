namespace Pravu.UI;

/// <summary>Replays the guided help of whatever is on screen.</summary>
public sealed class PopoversHelpButton : UIElement
{
    private const string LabelKey = "popovers_help_button_label";

    /// <summary>Also for a screen that has the button among its own parts.</summary>
    [Template(nameof(PopoversHelpButton))]
    public static Node Build() =>
        new Node(nameof(PopoversHelpButton), Kit.QuietButton("HelpButton", "HelpCircleOutline").Reads(LabelKey).Fill())
            .Size(208, 76)
            .Pin(Anchor.TopRight, Theme.Gap, Theme.Gap)
            .Element<PopoversHelpButton>(showing: true);

    private SceneObject? _home;
    private bool _lowered;
    private HashSet<UIElement> _raisedOver = [];

    /// <summary>Above the dialogs that show now, whose help it then replays; a dialog shown later covers it.</summary>
    public void MoveToFront()
    {
        GoHome();
        _raisedOver = [.. OpenModals.Showing];
    }

    // A dialog that opened below it would leave it bright over the dimmed ground, replaying the help of what lies
    // behind; so it goes just below that dialog until the dialog closes.
    protected override void OnLateUpdate()
    {
        if (_home is null)
            return;
        var cover = OpenModals.Visible.LastOrDefault(modal => !_raisedOver.Contains(modal));
        if (cover is null)
        {
            if (_lowered)
                GoHome();
            return;
        }
        if (ScreenOf(cover) is { } screen && DrawOrder(screen).CompareTo(DrawOrder(Object)) < 0)
        {
            Object.SetParent(screen.Parent);
            Object.SiblingIndex = screen.SiblingIndex;
            _lowered = true;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // One that a screen has among its own parts goes with that screen.
        if (Object.Parent is { } layer && layer.Parent?.Get<AdaptiveHUDCamera>() is not null)
            _home = layer;
        var button = new ButtonInfo(Child<Button>());
        button.Init(LabelKey, OnClick);

        var (fill, icon, label) = (button.Button.Child<Image>(), Child<Image>("Icon"), button.ButtonLabel);
        var (ink, paper) = (label.Color, fill.Color);
        button.Button.StateChanged += state =>
        {
            var pressed = state == ControlState.Pressed;
            label.Color = icon.Color = pressed ? Color.White : ink;
            fill.Color = pressed ? ink : paper;
        };
    }

    private void GoHome()
    {
        if (_home is not null && Object.Parent != _home)
            Object.SetParent(_home);
        Object.BringToFront();
        _lowered = false;
    }

    // The HUD layer's child that holds it.
    private static SceneObject? ScreenOf(UIElement element)
    {
        var screen = element.Object;
        while (screen.Parent?.Parent is { } above && above.Get<AdaptiveHUDCamera>() is null)
            screen = screen.Parent;
        return screen.Parent?.Parent?.Get<AdaptiveHUDCamera>() is null ? null : screen;
    }

    private static (int Layer, int Place) DrawOrder(SceneObject screen) =>
        (screen.Parent?.SiblingIndex ?? 0, screen.SiblingIndex);

    private static void OnClick()
    {
        Log.Info("PopoversHelpButton.OnClick() - running...");
        PopoverTriggerManager.Instance.PlayActiveTriggers(forcePlayAll: true);
    }
}
