namespace Pravu.UI;

/// <summary>One visible row of a wheel.</summary>
public sealed class FlexibleSpinnerOption : SpawnableObject
{
    public const float Height = 72;

    public RichText Label => field ??= Child<RichText>();
    public string OptionText => Label.Text;

    public static float GetWidthForOption(string text) =>
        RichText.MeasureWidth(text, FontWeight.Bold, Theme.HeadingText);

    public static Node Build() =>
        Kit.Heading("Option")
            .Span(0, 0.5f, 1, 0.5f, Edges.Symmetric(12, -Height / 2))
            .Centered()
            .Shrinks()
            .With<FlexibleSpinnerOption>();

    /// <param name="rowsBelowCenter">A fraction while the wheel turns.</param>
    /// <param name="maxFontSize">The largest that the text is drawn, if the info sets a limit.</param>
    /// <param name="faint">The chosen row is drawn light, as the rows around it, only larger.</param>
    public void Show(string text, float rowsBelowCenter, float shift = 0, float? maxFontSize = null, bool faint = false)
    {
        var isChosen = Math.Abs(rowsBelowCenter) < 0.5f;
        Label.Text = text;
        (Label.Weight, Label.Color) =
            isChosen && !faint ? (FontWeight.Bold, Theme.Ink) : (FontWeight.Regular, Theme.MutedInk);
        var size = isChosen ? Theme.HeadingText : Theme.BodyText;
        Label.FontSize = Math.Clamp(maxFontSize ?? size, Theme.SmallestText, size);
        Object.AnchoredPosition = new(shift, -rowsBelowCenter * Height);
    }
}
