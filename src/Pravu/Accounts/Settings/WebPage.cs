namespace Pravu.Accounts;

public static class WebPage
{
    /// <summary>Opens it in the browser, or shows the patient the address to open it elsewhere.</summary>
    public static void Open(string address)
    {
        if (Platform.OpenAddress(address))
            return;
        var popup = Hud.Get<WebAddressPopup>();
        popup.BringIn(address);
        // An address on this computer opens nowhere else, so the words must not send her to another device.
        popup.SetText(
            "MessageText",
            Texts.Get(IsOnThisComputer(address) ? "web_address_message_here" : "web_address_message")
        );
    }

    public static bool IsOnThisComputer(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsLoopback;
}
