namespace Pravu.ClinicalTests;

/// <summary>Tells the helper that a time longer than a stance can last was set back to its goal.</summary>
public sealed class BalanceTimePopup : PopupConfirmationMessage
{
    public static BalanceTimePopup Instance => Hud.Get<BalanceTimePopup>();

    public void Show()
    {
        SetToConfirmOnly(true);
        SetConfirmButtonEvent(() => Display(false));
        Display(true);
    }

    [Template(nameof(BalanceTimePopup))]
    private static Node Build()
    {
        var popup = Kit.Confirmation<BalanceTimePopup>(
            Kit.IconHeading("Title", "TimerOutline").Reads("4sbt_popup_title")
        );
        popup.Part("MessageText").Reads("4sbt_popup_invalid_seconds_entry");
        popup.Part("ConfirmButton").Reads("confirm_button");
        return popup;
    }
}
