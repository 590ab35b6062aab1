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

    /// <summary>
    /// Opens a page of the care team's own portal in the browser. Where none opens, she is told that the page is her
    /// care team's, and never shown its address: a patient is never sent to the staff's pages.
    /// </summary>
    public static void OpenForCareTeam(string address)
    {
        if (!Platform.OpenAddress(address))
            Hud.Get<WebAddressPopup>().BringInWithoutAddress(Texts.Get("web_address_care_team"));
    }

    public static bool IsOnThisComputer(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsLoopback;
}
