namespace Pravu.Accounts;

/// <summary>The share button of a report screen.</summary>
public sealed class ShareButton : ButtonPanel
{
    public SharePopUp SharePopup => Hud.Get<SharePopUp>(SharePopUp.TemplateName);

    /// <summary>The prefix of the popup's words for what this button shares; the popup's own when null.</summary>
    public string? Words { get; set; }

    public void SetPDFActions(Action? saveAction, Action? shareAction) =>
        (SharePopup.SaveAction, SharePopup.ShareAction) = (saveAction, shareAction);

    public void GetFileReady(string fileLocation, ShareFileInfo shareFileInfo)
    {
        SharePopup.FileLocation = fileLocation;
        SharePopup.PrepareEmail(shareFileInfo);
    }

    public static Node Build(string name = nameof(ShareButton)) =>
        Kit.SoftButton(name, "ShareVariantOutline").Reads("share_button_text").With<ShareButton>();

    // Not one of the click actions, so a tutorial's lock does not hold it.
    protected override void OnStart()
    {
        base.OnStart();
        Button.Clicked += OnPressed;
    }

    private void OnPressed()
    {
        Log.Info("SharedButtonPressed");
        SharePopup.BringInWarningPopup(BringInMobileSharingMenu, Words);
    }

    private void BringInMobileSharingMenu()
    {
        Log.Warning(nameof(BringInMobileSharingMenu));
        if (SharePopup.ShareAction is { } share)
        {
            Log.Warning("SharePopup.ShareAction != null");
            share();
        }
        SharePopup.HidePopupForMobile();
    }
}
