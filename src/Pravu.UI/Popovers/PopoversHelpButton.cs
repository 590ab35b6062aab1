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
            .Element<PopoversHelpButton>(showing: true)
            .With<UnderNewDialogs>()
            // Above what the page is for: a Return with no ring, as a stray one just back from a routine, rang it, and
            // the next replayed the tour over her tasks.
            .With<InHeader>();

    /// <summary>Above the dialogs that show now, whose help it then replays; a dialog shown later covers it.</summary>
    public void MoveToFront() => GetOrAdd<UnderNewDialogs>().Raise();

    private Button HelpButton => field ??= Child<Button>();

    protected override void OnStart()
    {
        base.OnStart();
        var button = new ButtonInfo(HelpButton);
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

    // Its outline and dark label still stand out under a later dialog's veil, where it cannot be reached: it fades
    // as the buttons that do nothing do.
    protected override void OnLateUpdate() => HelpButton.Interactable = Get<UnderNewDialogs>()?.IsCovered != true;

    private static void OnClick()
    {
        Log.Info("PopoversHelpButton.OnClick() - running...");
        PopoverTriggerManager.Instance.PlayActiveTriggers(forcePlayAll: true);
    }
}
