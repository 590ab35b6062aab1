/*
 * Shows a message in a dialog whose scroll area fits the text up to a fixed height, and closes
 * when Continue is pressed.
 */
namespace Pravu.Accounts;

/// <summary>A note from the care team, shown on the way in.</summary>
public sealed class LoginMessagePopup : PopupMessage
{
    public override bool HoldsTips => true;

    private const float TallestMessage = 520;

    public void BringIn(string message)
    {
        SetupText(message);
        // Laid out first, so that the height read next is that of the new text.
        Layout.Flush();
        // A text 300 high gets 304; one of 600 stops at 520 and scrolls.
        Child<LayoutElement>("Message").PreferredHeight = Math.Min(PopupText.PreferredHeight + 4, TallestMessage);
        Child<ButtonPanel>("ContinueButton").SetPressActions(Dismiss);
        Display(true);
    }

    [Template(nameof(LoginMessagePopup))]
    private static Node Build() =>
        Kit.Dialog<LoginMessagePopup>(
            Kit.IconHeading("TitleText", "MessageTextOutline").Reads("login_message_title"),
            Kit.ScrollList("Message", Kit.Body("MessageText").With<RichText>(text => text.ReadsTags = false))
                .Tall(TallestMessage),
            Kit.ButtonRow(Kit.MainButton("ContinueButton", "ArrowRight").Reads("login_message_continue"))
        );
}
