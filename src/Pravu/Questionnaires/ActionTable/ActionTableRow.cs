namespace Pravu.Questionnaires;

/// <summary>One area of risk: a marker of its colour and icon, what the results suggest, and what to do.</summary>
public sealed class ActionTableRow : AdaptiveUIPanel
{
    /// <summary>The first for a row on white, the second for the others.</summary>
    public Color[] AlternatingRowColor { get; set; } = [Theme.Paper, Theme.Ground];

    public Image RowBackground => field ??= Get<Image>()!;

    public static Node Build() =>
        Kit.Row(
                nameof(ActionTableRow),
                Kit.Column("ColorType", Kit.Icon("Icon", "CheckCircle", Color.White, 40))
                    .Align(Anchor.Top)
                    .Padded(Edges.Symmetric(12, 14))
                    .Wide(ActionTableScreen.MarkerWidth)
                    .Painted(Theme.Line, Theme.ControlShape),
                Kit.Body("SuggestionText").Grows(),
                Kit.Body("ActionText").Grows()
            )
            .Spaced(ActionTableScreen.ColumnGap)
            .Padded(Edges.Symmetric(16, 16))
            .Painted(Theme.Ground, Theme.ControlShape)
            .Element<ActionTableRow>(showing: true);

    public void SetRowText(string suggestionText, string actionText, Color marker, string icon, bool whiteBackground)
    {
        SetText("SuggestionText", suggestionText);
        SetText("ActionText", actionText);
        Child<Image>("ColorType").Color = marker;
        Child<Image>("Icon").Sprite = Sprite.Load("icon:" + icon);
        RowBackground.Color = AlternatingRowColor[whiteBackground ? 0 : 1];
    }
}
