namespace Pravu.UI;

/// <summary>Makes its text a link that opens in the browser.</summary>
public sealed class HyperlinkText : Component, IPointerHandler, IPressable
{
    public string LinkText { get; set; } = "";
    public string URL { get; set; } = "";

    // A raw ">" in the address would end the tag.
    public string FormattedText => $"<link={URL.Replace("<", "%3C").Replace(">", "%3E")}>{LinkText}</link>";

    private RichText Label => field ??= Child<RichText>();

    public void Initialize(string text, string url)
    {
        (LinkText, URL) = (text, url);
        Label.Text = FormattedText;
        Label.BlocksPointer = true;
    }

    public void SetText(string text) => Initialize(text, URL);

    public void SetURL(string url) => Initialize(LinkText, url);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Label.LinkAt(pointer.Position) is { } address)
            Platform.OpenAddress(address);
    }
}
