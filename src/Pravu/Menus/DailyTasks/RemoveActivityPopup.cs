namespace Pravu.Menus;

/// <summary>Asks before an activity is taken off the daily tasks.</summary>
public sealed class RemoveActivityPopup : PopupConfirmationMessage
{
    public static void Ask(string name, Sprite? icon, Action remove)
    {
        var popup = Hud.Get<RemoveActivityPopup>();
        popup.SetupText(
            Texts.Get("activity_start_menu_remove_activity_popup_text"),
            Texts.Get("activity_start_menu_cancel_button"),
            Texts.Get("activity_detail_remove_button")
        );
        popup.Child<CheckedActivity>().Show(name, icon);
        popup.SetConfirmButtonEvent(() =>
        {
            popup.Display(false);
            remove();
        });
        popup.Display(true);
    }

    [Template(nameof(RemoveActivityPopup))]
    private static Node Build() =>
        Kit.Dialog<RemoveActivityPopup>(
            Kit.IconHeading("MessageText", "CalendarRemove", Theme.Danger),
            CheckedActivity.Build(),
            Kit.ButtonRow(Kit.QuietButton("CancelButton"), Kit.DangerButton("ConfirmButton"))
        );
}
