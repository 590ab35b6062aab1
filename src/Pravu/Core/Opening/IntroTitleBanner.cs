/*
 * Lays out the bar at the top of the sign-in page and puts a confirmation between the quit button
 * and the end of the app. Pressing the button only opens the popup; confirming there calls
 * Quitter, which does the actual shutdown. OnStart fills the popup and the logo, but the button's
 * own press action is attached only when a caller runs SetQuitButtonEventPress.
 */
using Pravu.Accounts;

namespace Pravu.Core;

/// <summary>The top of the sign-in page: the logo, the language button and the way out of the app.</summary>
public sealed class IntroTitleBanner : UIElement
{
    public ButtonPanel QuitButton => field ??= Child<ButtonPanel>("QuitButton");

    private PopupConfirmationMessage PopupMessage => field ??= Child<PopupConfirmationMessage>("QuitPopup");

    /// <summary>
    /// Looks the three texts up afresh at each call, so calling it again after a change of language
    /// rewords the popup.
    /// </summary>
    public void SetPopupText() =>
        PopupMessage.SetupText(
            Texts.Get("sign_in_popup"),
            Texts.Get("sign_in_cancel_popup"),
            Texts.Get("sign_in_quit_button")
        );

    public void SetQuitButtonEventPress() => QuitButton.SetPressActions(QuitPressed);

    public static Node Build() =>
        new Node(
            nameof(IntroTitleBanner),
            Kit.Row(
                    "Bar",
                    Kit.Picture("WhiteLabelImage").Fixed(322, 92),
                    Kit.Spring(),
                    LocalizationButton.Build(),
                    Kit.SoftButton("QuitButton", "Power").Reads("sign_in_quit_button").Hugs(190)
                )
                .KeepsHeight()
                .Size(Theme.PageWidth, 100)
                .Pin(Anchor.Top, 0, 34),
            Kit.Confirmation<PopupConfirmationMessage>(
                    Kit.IconHeading("TitleText", "Power").Reads("sign_in_quit_title")
                )
                .Named("QuitPopup")
        )
            .Fill()
            .Element<IntroTitleBanner>(showing: true);

    protected override void OnStart()
    {
        SetPopupText();
        PopupMessage.SetConfirmButtonEvent(() => Quitter.Instance.Quit());
        // The popup is handed the button that opens it, the same one that QuitPressed disables.
        PopupMessage.ButtonUsedToCalledPopup = QuitButton;
        Child<Image>("WhiteLabelImage").Sprite = WhiteLabel.Instance.GetLoginHeader();
    }

    private void QuitPressed()
    {
        PopupMessage.Display(true);
        // Disabled once the popup is up, so that a second press cannot open it again.
        QuitButton.EnableButton(false);
    }
}
