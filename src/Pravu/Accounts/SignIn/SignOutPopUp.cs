using Pravu.Core;
using Pravu.Records;

namespace Pravu.Accounts;

/// <summary>Asks before signing the patient out.</summary>
public sealed class SignOutPopUp : PopupConfirmationMessage
{
    public static SignOutPopUp Instance => Hud.Get<SignOutPopUp>();

    /// <summary>Runs to its end while the patient is still signed in.</summary>
    public Routine? BeforeSignOutEvent { get; set; }

    /// <summary>Is given the name of the scene to leave for.</summary>
    public Action<string>? LoadSignOutEvent { get; set; }

    public override void Display(bool show, bool playSounds = true)
    {
        if (show)
            SetupText(
                DataRepository.SavedWording("sign_out_message"),
                Texts.Get("sign_out_cancel"),
                Texts.Get("sign_out_button")
            );
        base.Display(show, playSounds);
    }

    protected override void OnCreate() => SetConfirmButtonEvent(() => Run(SignOut()));

    private Routine SignOut()
    {
        // The popup stays up, so that nothing else can be started meanwhile.
        ConfirmActionButton.EnableButton(false);
        CancelActionButton.EnableButton(false);
        CancelActionButton.ClearPreviousDelegates();
        if (BeforeSignOutEvent != null)
            yield return Run(BeforeSignOutEvent);

        PopoverTriggerManager.Instance.ClearActiveTriggers();
        KYVPlayerSettings.Instance.SavePlayerSettings();
        if (LoadSignOutEvent == null)
        {
            IntroLoginScreen.ReturnAtOnce();
            yield break;
        }

        Account.Instance.LogOut();
        LoadSignOutEvent(StateVariables.DEFAULT_MAIN_SCENE);
    }

    [Template(nameof(SignOutPopUp))]
    private static Node Build() =>
        Kit.Confirmation<SignOutPopUp>(Kit.IconHeading("TitleText", "Logout").Reads("sign_out_title"))
            .With<TopUIElement>();
}
