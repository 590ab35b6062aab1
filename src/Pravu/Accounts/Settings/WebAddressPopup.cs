namespace Pravu.Accounts;

/// <summary>
/// Where no browser opens: the address, to read or to copy into one elsewhere, and how to reach the clinic when its
/// branding says. Without it the patient would only be sent back to the people she was trying to reach.
/// </summary>
public sealed class WebAddressPopup : AdaptiveUIPanel
{
    private string _address = "";

    public void BringIn(string address)
    {
        _address = address;
        SetText("AddressText", address);
        ShowAddress(true);
        Child("CopiedText").Active = false;
        var contact = WhiteLabel.Contact;
        Child("ContactNote").Active = contact != "";
        Child("ContactNote").Child<RichText>("Text").Text = Texts
            .Get("web_address_contact")
            .Replace("{0}", WhiteLabel.ApplicationName)
            .Replace("{1}", contact);
        Display(true);
        Object.BringToFront();
    }

    /// <summary>Says why no page opened, where its address is not hers to open.</summary>
    public void BringInWithoutAddress(string message)
    {
        BringIn("");
        ShowAddress(false);
        SetText("MessageText", message);
    }

    private void ShowAddress(bool shown)
    {
        Child("Address").Active = shown;
        Child("CopyButton").Active = shown;
    }

    protected override void OnCreate()
    {
        SetButtonDelegate("CopyButton", Copy);
        SetButtonDelegate("CloseButton", Dismiss);
    }

    private void Copy()
    {
        Keyboard.Clipboard.Text = _address;
        Child("CopiedText").Active = true;
    }

    [Template(nameof(WebAddressPopup))]
    private static Node Build() =>
        Kit.Dialog<WebAddressPopup>(
            Kit.IconHeading("TitleText", "Web", Theme.Warning).Reads("web_address_title"),
            Kit.Body("MessageText").Reads("web_address_message"),
            Kit.Row(
                    "Address",
                    Kit.Label("AddressText")
                        .Colored(Theme.Primary)
                        .Shrinks()
                        .Grows()
                        .With<RichText>(text => (text.ReadsTags, text.Wrap) = (false, false))
                )
                .Padded(Edges.Symmetric(26, 18))
                .Painted(Theme.PrimaryWash, Theme.ControlShape),
            Kit.Body("CopiedText").Reads("web_address_copied").Colored(Theme.Success).Inactive(),
            Kit.Note("ContactNote", "PhoneOutline", Theme.Ink, Theme.SuccessWash).Inactive(),
            Kit.ButtonRow(
                Kit.SoftButton("CopyButton", "ContentCopy").Reads("web_address_copy"),
                // Opened by her keys, her Return closes it, as she expects of the button that looks the way on, and
                // the ring goes back to the link that opened it.
                Kit.MainButton("CloseButton", "Check")
                    .Reads("web_address_close")
                    .With<FocusOnArrival>(close => (close.InFront, close.BackToOpener) = (true, true))
            )
        );
}
