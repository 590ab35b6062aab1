namespace Pravu.UI;

/// <summary>An element that shows one text.</summary>
public class TextPanel : UIElement
{
    public RichText PanelText => field ??= Child<RichText>();

    public void SetText(string newText) => PanelText.Text = newText;
}
