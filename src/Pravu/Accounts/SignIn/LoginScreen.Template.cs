/*
 * Builds the node tree of the sign-in page: a card with a picture on the left and the form on the
 * right, a footer, and the panels laid over them. The names given to nodes here are the keys by
 * which the rest of the class finds them through Child, SetText and EnableButton, so a renamed
 * node must be renamed there too. Problem, Progress and LanguageHint start inactive, and
 * ShowProblem, SetBusy and ShowLanguageHint switch them.
 */
using Pravu.Core;
using Pravu.Sensors;

namespace Pravu.Accounts;

public sealed partial class LoginScreen
{
    /// <summary>
    /// Sets both the picture's width and the form's left inset, so the form starts at 540 + 64 =
    /// 604, clear of the picture.
    /// </summary>
    private const float PictureWidth = 540;
    private const float CardHeight = 830;

    public static Node Build() =>
        new Node(
            nameof(LoginScreen),
            Kit.Card("Card", Kit.Picture("WelcomePicture", "sign_in_morning_walk").DockLeft(PictureWidth), Form())
                .Size(Theme.PageWidth, CardHeight)
                .At(0, -36),
            Kit.Row(
                    "Footer",
                    Kit.Caption("WhiteLabelText").Reads("white_label_powered_by_text_splash"),
                    Kit.Spring(),
                    Kit.Caption("VersionText")
                )
                .Size(Theme.PageWidth - 2 * Theme.Gap, 0)
                .Pin(Anchor.Bottom, 0, 26),
            StateVariables.FLEX_PLATFORM ? Flex_LoginSettingsPanel.Build() : null,
            StateVariables.FLEX_PLATFORM ? Flex_Switch.Build() : null,
            IntroTitleBanner.Build()
        )
            .Fill()
            .Element<LoginScreen>();

    /// <summary>
    /// WelcomeText has no text key because RefillWords composes its words. Status keeps its height
    /// of 84 whichever child shows, so the buttons below it hold still.
    /// </summary>
    private static Node Form() =>
        Kit.Column(
                "Form",
                Kit.Title("WelcomeText").Shrinks().Tall(76).With<RichText>(text => text.ReadsTags = false),
                Kit.Body("InvitationText").Reads("sign_in_invitation").Muted(),
                Kit.TextField("UsernameField", "AccountOutline").Reads("sign_in_username").Limited(200),
                Kit.PasswordField("PasswordField").Reads("sign_in_password").Limited(200),
                Kit.CheckBox("RememberMeToggle").Reads("sign_in_remember_me"),
                new Node("Status", Problem(), Progress(), LanguageHint()).Tall(84),
                Kit.MainButton("SignInButton", "Login").Reads("sign_in_button"),
                Kit.SoftButton("ForgotPasswordButton", "HelpCircleOutline").Reads("sign_in_forgot_password").Tall(72)
            )
            .KeepsHeight()
            .Spaced(18)
            .Align(Anchor.Center)
            .Fill(new(PictureWidth + 64, 30, 64, 30));

    /// <summary>
    /// ErrorText gets its words from ShowProblem, which also activates the row when the message is
    /// not empty.
    /// </summary>
    private static Node Problem() =>
        Kit.Row(
                "Problem",
                Kit.Icon("Icon", "AlertCircleOutline", Theme.Danger),
                Kit.Body("ErrorText").Colored(Theme.Danger).Shrinks().Grows()
            )
            .KeepsHeight()
            .Padded(Edges.Symmetric(16, 0))
            .Spaced(16)
            .Painted(Theme.DangerWash, Theme.ControlShape)
            .Fill()
            .Inactive();

    // Shares the room of the problem and the progress, which it gives way to. It speaks the page's language, as the
    // rest of the page does.
    private static Node LanguageHint() =>
        Kit.Column("LanguageHint", Kit.Caption("LanguageHintText").Reads("sign_in_language_hint").Shrinks())
            .Align(Anchor.Center)
            .Fill(new(12, 0, 0, 0))
            .Inactive();

    /// <summary>
    /// Fills the same box as the problem row, which Submit clears before SetBusy turns this one on.
    /// </summary>
    private static Node Progress() =>
        Kit.Row("Progress", Kit.Busy("Busy", 48), Kit.Body("ProgressText").Reads("sign_in_progress").Muted())
            .KeepsHeight()
            .Align(Anchor.Center)
            .Fill()
            .Inactive();
}
