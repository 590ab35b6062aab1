/*
 * Puts a two-way question and passes the answer as a bool to the callback given to Display. Init
 * sets the message, handlers and press sounds, so it has to run before the dialog is shown;
 * Display(onDismiss) only swaps the callback and shows the panel. Both buttons go through
 * ReturnToItemSearch, which hides the dialog before it reports.
 */
namespace Pravu.Games;

/// <summary>Asks whether she has packed all she needs before she leaves the house.</summary>
public sealed class is_LeaveConfirmDialog : AdaptiveUIPanel
{
    public Action<bool>? OnDismiss { get; set; }

    public void Init()
    {
        SetText("LabelAreYouSure", Texts.Get("itemsearch_leave_confirm_message"));
        SetButtonDelegateAndText("ButtonNotYet", Texts.Get("itemsearch_deny_button_label"), OnNotYet);
        SetButtonDelegateAndText("ButtonReady", Texts.Get("itemsearch_confirm_button_label"), OnTakeIt);
        foreach (var button in (string[])["ButtonNotYet", "ButtonReady"])
            GetChild<ButtonPanel>(button)!.SetPressAndReleaseSFX("sfx_button_press_on", "sfx_button_press_off");
    }

    public void Display(Action<bool> onDismiss)
    {
        OnDismiss = onDismiss;
        Display(true);
    }

    public void OnNotYet()
    {
        ReturnToItemSearch(false);
        ItemSearch.PlayEffect(ItemSearch.is_game_leave_house_dialog_cancel, this);
    }

    public void OnTakeIt()
    {
        ReturnToItemSearch(true);
        ItemSearch.PlayEffect(ItemSearch.is_game_leave_house_dialog_confirm, this);
    }

    /// <summary>
    /// When is_MenuBar opened the dialog, true keeps the bar locked and starts the final results,
    /// while false leaves the bar unlocked for more searching.
    /// </summary>
    public void ReturnToItemSearch(bool ready)
    {
        Display(false);
        OnDismiss?.Invoke(ready);
    }

    [Template(nameof(is_LeaveConfirmDialog))]
    private static Node Build() =>
        Kit.Dialog<is_LeaveConfirmDialog>(
            Kit.IconHeading("LabelTitle", "HomeExportOutline").Reads("itemsearch_leave_confirm_title"),
            Kit.Body("LabelAreYouSure"),
            Kit.ButtonRow(
                Kit.QuietButton("ButtonNotYet", "BagPersonalOutline"),
                Kit.MainButton("ButtonReady", "ExitRun")
            )
        );
}
