namespace Pravu.UI;

/// <summary>
/// What an open spinner shows: the question, the wheels with their marks, and OK. The wheels and marks stand at
/// fractions of one column area, which is as wide as the spinner asks and widened until every wheel fits its values.
/// </summary>
public sealed class SpinnerCard : UIElement
{
    private const float NarrowestCard = 800;
    private const float WidestTitle = 1100;
    private const float CaptionRoom = 50;
    private const float WheelGap = 14;

    private const float MarkGap = 12;

    private readonly List<(FlexibleSpinnerColumn Column, FlexibleColumnInfo Info)> _columns = [];
    private readonly List<(SPPunctConfig Config, RichText Text)> _marks = [];

    public ButtonPanel OKButton => Child<ButtonPanel>("OKButton");

    private HorizontalLayoutGroup Columns => field ??= Child<HorizontalLayoutGroup>("Columns");
    private SceneObject ColumnArea => field ??= Child("ColumnArea");

    public static Node Build() =>
        Kit.SheetCard(
                "SpinnerCard",
                Kit.Heading("Title").Centered(),
                Kit.Body("Hint").Centered(),
                Kit.Row("Columns", new Node("ColumnArea").Fixed(0, FlexibleSpinnerColumn.TotalHeight))
                    .Spaced(WheelGap)
                    .Align(Anchor.Center),
                Kit.ButtonRow(Kit.MainButton("OKButton", "Check").Saying("OK"))
            )
            .Spaced(20)
            .Pops()
            .With<SpinnerCard>();

    public FlexibleSpinnerColumn AddColumn(int index, FlexibleColumnInfo info)
    {
        var column = SpawnAndParent<FlexibleSpinnerColumn>(ColumnArea)!.Init(index, info);
        if (info.CaptionKey is not null)
            Columns.Padding = new(0, CaptionRoom, 0, 0);
        _columns.Add((column, info));
        return column;
    }

    /// <summary>A mark between or beside the wheels, centred at a fraction of the column area, level with the chosen row.</summary>
    public RichText AddPunctuation(SPPunctConfig punctuation)
    {
        var mark = Mark(FlexibleParamInfoSpinnerBase.VisibleMark(punctuation.Label)).Build(ColumnArea);
        mark.Name = $"Punctuation{_marks.Count}";
        mark.SetAnchors(new(punctuation.AnchorXCenter, 0.5f), new(punctuation.AnchorXCenter, 0.5f));
        (mark.Pivot, mark.AnchoredPosition) = (new(0.5f, 0.5f), default);
        var text = mark.Get<RichText>()!;
        _marks.Add((punctuation, text));
        return text;
    }

    /// <summary>The units, after the wheels.</summary>
    public void AddMark(string text) => Mark(text).Build(Columns.Object);

    /// <summary>
    /// Makes the column area the width that the spinner asks, or wider where a wheel would not hold its widest value
    /// and the marks inside it, and shifts each wheel's rows in proportion.
    /// </summary>
    public void SizeColumnArea(float columnsWidth)
    {
        var width = _columns.Select(each => LeastAreaWidth(each.Info, each.Column)).Append(columnsWidth).Max();
        (ColumnArea.Width, ColumnArea.GetOrAdd<LayoutElement>().PreferredWidth) = (width, width);
        foreach (var (column, info) in _columns)
        {
            column.Object.SetAnchors(new(info.AnchorXMin, 0), new(info.AnchorXMax, 1));
            column.Object.SetOffsets(new(WheelGap / 2, 0), new(-WheelGap / 2, 0));
            column.ContentShift = info.ContentOffset * width / columnsWidth;
        }
    }

    public void Open(string title)
    {
        Object.SetParent(Hud.Get<FlexibleSpinnerMount>().Init().Object);
        Object.Active = true;
        var heading = Child<RichText>("Title");
        heading.Text = title;
        Layout.Flush();
        var content = Math.Max(Columns.PreferredWidth, Math.Min(heading.PreferredWidth + 2, WidestTitle));
        Object.Width = Math.Max(NarrowestCard, content + 2 * Theme.CardPadding);
        Display(true);
    }

    /// <summary>Says what is wrong in place of the hint, and withholds OK meanwhile. Null when all is well.</summary>
    public void ShowProblem(string? key)
    {
        var hint = Child<RichText>("Hint");
        (hint.Text, hint.Color) = (Texts.Get(key ?? "spinner_hint"), key is null ? Theme.MutedInk : Theme.Danger);
        OKButton.EnableButton(key is null);
    }

    private static Node Mark(string text) =>
        (text.Any(char.IsLetter) ? Kit.Label("Mark") : Kit.Title("Mark")).Saying(text).Hugs();

    private float LeastAreaWidth(FlexibleColumnInfo info, FlexibleSpinnerColumn column)
    {
        var inside = _marks.Where(mark =>
            mark.Config.AnchorXCenter > info.AnchorXMin && mark.Config.AnchorXCenter < info.AnchorXMax
        );
        var room = column.Object.Width + inside.Sum(mark => mark.Text.PreferredWidth + 2 * MarkGap) + WheelGap;
        return room / Math.Max(info.AnchorXMax - info.AnchorXMin, 0.01f);
    }
}
