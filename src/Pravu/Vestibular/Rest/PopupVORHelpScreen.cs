namespace Pravu.Vestibular;

/// <summary>How to sit and look with the eye tracker. It opens from the set-up and from the rest menu.</summary>
public sealed class PopupVORHelpScreen : PopupConfirmationMessage
{
    public const string TemplateName = nameof(PopupVORHelpScreen);

    /// <summary>Only DONE, which closes it. From the rest menu it stands above the menu.</summary>
    public void Open(ButtonPanel? callingButton)
    {
        ButtonUsedToCalledPopup = callingButton;
        SetToConfirmOnly(true);
        SetConfirmButtonEvent(() => Display(false));
        Display(true);
    }

    public override void Display(bool show, bool playSounds = true)
    {
        if (show && VestibularRestMenu.IsShowing)
            Object.BringToFront();
        base.Display(show, playSounds);
    }

    [Template(TemplateName)]
    private static Node Build()
    {
        var popup = Kit.Confirmation<PopupVORHelpScreen>(
            Kit.IconHeading("Title", "HelpCircleOutline").Reads("vor_restmenu_help_button")
        );
        popup.Part("MessageText").Reads("vor_help_body_text");
        popup.Part("ConfirmButton").Reads("vor_help_done_button");
        return popup;
    }
}
