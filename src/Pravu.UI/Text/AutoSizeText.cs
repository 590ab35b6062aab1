namespace Pravu.UI;

/// <summary>Refits its text's font size whenever the text changes, scaling the inline size tags along with it.</summary>
public sealed class AutoSizeText : Component
{
    public event Action? TextChangeEvent;

    public int MaxTextSize { get; set; } = 31;
    public int MinTextSize { get; set; } = 24;

    /// <summary>The text as it was last seen.</summary>
    public string? CurrentText { get; private set; }

    private RichText Label => field ??= Child<RichText>();

    public void SetMinMaxSizes(int minTextSize, int maxTextSize) =>
        (MinTextSize, MaxTextSize) = (minTextSize, maxTextSize);

    public void SetMaxTextSize(int maxSize) => MaxTextSize = maxSize;

    public void TextChanged()
    {
        var parsed = TextUtil.ParseEscapeCharacters(Label.Text);
        if (!TextUtil.TryGetFontSizes(parsed, out var sizes) || sizes.Max() <= 0)
        {
            Label.FitFontSize(MinTextSize, MaxTextSize);
            return;
        }

        var largest = sizes.Max();
        Label.Text = TextUtil.RemoveSizingTags(parsed);
        Label.FitFontSize(MinTextSize, largest);
        CurrentText = Label.Text = TextUtil.ReplaceInlineSizeTags(largest, Label.FontSize, parsed);
    }

    // Late, so that a text set in this frame is never drawn unfitted.
    protected override void OnLateUpdate()
    {
        if (Label.Text == CurrentText)
            return;

        Label.FontSize = MaxTextSize;
        CurrentText = Label.Text;
        Layout.Flush();
        TextChanged();
        TextChangeEvent?.Invoke();
    }
}
