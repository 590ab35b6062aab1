namespace Pravu.Accounts;

public static class WebPage
{
    /// <summary>Opens it in the browser, or shows the patient the address to open it elsewhere.</summary>
    public static void Open(string address)
    {
        if (!Platform.OpenAddress(address))
            Hud.Get<WebAddressPopup>().BringIn(address);
    }
}
