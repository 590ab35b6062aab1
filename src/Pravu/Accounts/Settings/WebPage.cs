namespace Pravu.Accounts;

public static class WebPage
{
    /// <summary>Opens it in the browser, or tells the patient that it could not.</summary>
    public static void Open(string address)
    {
        if (Platform.OpenAddress(address))
            return;

        var dialog = Hud.Get<DialogBox>("WarningDialogBox");
        dialog.DisplayWarningDialog(Texts.Get("web_page_error"));
        dialog.Object.BringToFront();
    }
}
