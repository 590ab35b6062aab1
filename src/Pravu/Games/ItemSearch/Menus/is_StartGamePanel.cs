namespace Pravu.Games;

/// <summary>
/// The start of the game, with a way to the checklist first. The hospital lesson offers the same with buttons of its
/// own and does not open this panel.
/// </summary>
public sealed class is_StartGamePanel : AdaptiveUIPanel
{
    private const string Prefix = "start_item_search_panel_";

    // Her first press must not land on a button that has only just appeared.
    private const float ButtonDelay = 1;

    public Action<bool>? OnDismiss { get; private set; }

    public void BringIn(Action<bool> onDismiss)
    {
        OnDismiss = onDismiss;
        SetText("LabelStartGame", Texts.Get(Prefix + "start_game_text"));
        SetButtonText("ButtonStartGame", Texts.Get(Prefix + "button_start_game_label"));
        SetButtonText("ButtonChecklist", Texts.Get(Prefix + "button_checklist_label"));
        Display(true);
        After(
            Wait.Seconds(ButtonDelay),
            () =>
            {
                SetButtonDelegate("ButtonStartGame", OnStartGameClick);
                SetButtonDelegate("ButtonChecklist", OnChecklistClick);
            }
        );
    }

    public void OnStartGameClick()
    {
        foreach (var button in (string[])["ButtonStartGame", "ButtonChecklist"])
            GetChild<ButtonPanel>(button)!.ClearPreviousDelegates();
        Display(false);
        OnDismiss?.Invoke(true);
    }

    public void OnChecklistClick()
    {
        if (!Showing)
            return;
        Display(false);
        var onDismiss = OnDismiss!;
        is_ChecklistPanel.Instance.BringIn(() => BringIn(onDismiss));
    }

    [Template(nameof(is_StartGamePanel))]
    private static Node Build() =>
        Kit.Dialog<is_StartGamePanel>(
            Kit.IconHeading("Title", "BagSuitcaseOutline").Reads("lesson_hospital_items"),
            Kit.Body("LabelStartGame"),
            Kit.ButtonRow(
                Kit.QuietButton("ButtonChecklist", "ClipboardCheckOutline"),
                Kit.GoButton("ButtonStartGame", "Play")
            )
        );
}
