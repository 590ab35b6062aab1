/*
 * Puts the patient's consent in front of PushRegistration, and closes once that calls back,
 * whether or not a token was stored.
 */
namespace Pravu.Accounts;

/// <summary>Says what reminders are for, before the system asks whether to allow them.</summary>
public sealed class EnablePushNotificationsPopup : PopupConfirmationMessage
{
    protected override void OnCreate()
    {
        SetupText(Texts.Get("push_popup_message"), Texts.Get("push_popup_cancel"), Texts.Get("push_popup_confirm"));
        SetConfirmButtonEvent(Enable);
    }

    private void Enable()
    {
        // Stays off until the callback, so that a second press cannot start another registration.
        ConfirmActionButton.EnableButton(false);
        PushRegistration.Register(_ =>
        {
            // The callback can come after the popup is gone.
            if (!this.IsAlive())
                return;
            ConfirmActionButton.EnableButton(true);
            Dismiss();
        });
    }

    [Template(nameof(EnablePushNotificationsPopup))]
    private static Node Build() =>
        Kit.Confirmation<EnablePushNotificationsPopup>(
            Kit.IconHeading("TitleText", "BellOutline").Reads("push_popup_title")
        );
}
