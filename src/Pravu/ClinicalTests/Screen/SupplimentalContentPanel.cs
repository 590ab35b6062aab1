using Pravu.Explanation;

namespace Pravu.ClinicalTests;

/// <summary>More to read, scrolling between the text of the card and its buttons.</summary>
public sealed partial class SupplimentalContentPanel : AdaptiveUIPanel
{
    private const float Margin = 12;

    public void BringIn(string mainLabelText)
    {
        SetText("scroll_text", mainLabelText);
        StartUpdateContentSizeRoutine();
        Child<ScrollView>().VerticalPosition = 1;
        Object.BringToFront();
        Display(true);
    }

    /// <summary>Fits the panel under the main text, once that has been laid out.</summary>
    public void StartUpdateContentSizeRoutine(Action? onSizeUpdated = null) =>
        After(
            Wait.Frame,
            () =>
            {
                if (ExplanationText.Instance?.RoomBelowText is var (top, bottom))
                    (Object.Height, Object.AnchoredPosition) = (top - bottom - 2 * Margin, new(0, (top + bottom) / 2));
                onSizeUpdated?.Invoke();
            }
        );

    [Template(nameof(SupplimentalContentPanel))]
    private static Node Build() =>
        Kit.ScrollList(
                "",
                Kit.Text("scroll_text", Theme.ChosenTabText, FontWeight.Regular)
                    .Preset<RichText>(text => text.LineSpacing = 30)
            )
            .Padded(Edges.Symmetric(0, Theme.Gap))
            .Size(1300, 500)
            .Element<SupplimentalContentPanel>();
}
