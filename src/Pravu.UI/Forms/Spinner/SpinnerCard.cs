namespace Pravu.UI;

/// <summary>
/// What an open spinner shows: the question, a hint, and the spinner itself at its full width: the wheels with their
/// marks in the column area, the units after them, and a tall OK at the end. It opens out of the closed box's shape,
/// first sideways and then up and down, and folds back the same way.
/// </summary>
public sealed class SpinnerCard : UIElement
{
    private const float NarrowestCard = 800;
    private const float WidestTitle = 1100;
    private const float CaptionRoom = 50;
    private const float WheelGap = 8;
    private const float MarkMargin = 8;

    /// <summary>How far a row's text keeps from its wheel's edge: clear of the rule there.</summary>
    private const float EdgeMargin = FlexibleSpinnerColumn.SideRuleWidth + 6;

    /// <summary>How far the spinner's own card reaches beyond its wheels and OK.</summary>
    private const float ShadowPadding = 12;

    /// <summary>The part of the height that still shows when folded: one row of five.</summary>
    private const float FoldedBand = 0.4f;

    private readonly List<(FlexibleSpinnerColumn Column, FlexibleColumnInfo Info)> _columns = [];
    private readonly List<(SPPunctConfig Config, RichText Text)> _marks = [];

    private float _standardWidth = 1;
    private float _collapsedWidth = 1;
    private float _shadowBorder;

    public ButtonPanel OKButton => Child<ButtonPanel>("OKButton");
    public RichText UnitsLabel => Child<RichText>("UnitsLabel");

    private SceneObject ColumnArea => field ??= Child("SpinnerColumnsParent");
    private SceneObject Body => field ??= Child("SpinnerBody");

    public static Node Build() =>
        Kit.SheetCard(
                "SpinnerCard",
                Kit.Heading("Title").Centered(),
                Kit.MessageLine("Hint", lines: 2).Centered(),
                new Node(
                    "SpinnerBody",
                    new Node(
                        "VerticalScaleRect",
                        new Node("DropShadowRect").Fill(-ShadowPadding).Painted(Theme.Paper, Theme.CardShape),
                        new Node(
                            "Window",
                            new Node("SpinnerColumnsParent"),
                            Kit.Label("UnitsLabel").Centered().Shrinks(),
                            new Node("OkButtonRect", Kit.SpinnerOkButton("OKButton").Reads("spinner_ok_button").Fill())
                        )
                            .Fill()
                            .With<Mask>()
                    ).Fill()
                ).Fixed(0, FlexibleSpinnerColumn.TotalHeight)
            )
            .Spaced(20)
            .Pops()
            .With<SpinnerCard>();

    public FlexibleSpinnerColumn AddColumn(int index, FlexibleColumnInfo info)
    {
        var column = SpawnAndParent<FlexibleSpinnerColumn>(ColumnArea)!.Init(index, info);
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

    /// <summary>
    /// Lays the spinner out at its standard width, the column area taking the columns' width from the left and the
    /// units and OK the rest. Only where a wheel would be narrower than a finger does everything grow in proportion.
    /// </summary>
    /// <param name="maxWidth">The widest that a value is drawn, if the info sets a limit.</param>
    /// <param name="maxFontSize">The largest that values and marks are drawn, if the info sets a limit.</param>
    public void SizeSpinner(
        float standardWidth,
        float columnsWidth,
        float collapsedRatio,
        float shadowBorder,
        float? maxWidth = null,
        float? maxFontSize = null
    )
    {
        foreach (var (_, text) in _marks)
            text.FontSize = Math.Clamp(maxFontSize ?? text.FontSize, Theme.SmallestText, text.FontSize);
        var scale = _columns
            .Select(each => (Theme.SmallestControl + WheelGap) / Share(each.Info) / columnsWidth)
            .Append(1)
            .Max();
        var area = columnsWidth * scale;
        var unitsRoom = UnitsLabel.Text == "" ? 0 : UnitsLabel.PreferredWidth + FlexibleSpinnerBase.UnitsGap;
        // The keyboard's ring on OK keeps clear of the wheels and the units.
        var rest =
            Math.Max(standardWidth - columnsWidth, unitsRoom + FlexibleSpinnerBase.OkButtonWidth) + FocusRing.Reach;

        _standardWidth = area + rest;
        _collapsedWidth = _standardWidth - area + area * collapsedRatio;
        _shadowBorder = shadowBorder;
        var height =
            FlexibleSpinnerColumn.TotalHeight
            + (_columns.Any(each => each.Info.CaptionKey is not null) ? 2 : 0) * CaptionRoom;
        Body.GetOrAdd<LayoutElement>().PreferredWidth = Body.Width = _standardWidth;
        Body.GetOrAdd<LayoutElement>().PreferredHeight = Body.Height = height;

        ColumnArea.SetAnchors(new(0, 0.5f), new(area / _standardWidth, 0.5f));
        ColumnArea.SetOffsets(new(0, -height / 2), new(0, height / 2));
        var units = UnitsLabel.Object;
        units.SetAnchors(new(area / _standardWidth, 0.5f), new(1, 0.5f));
        units.SetOffsets(new(0, -40), new(-FlexibleSpinnerBase.OkButtonWidth - FocusRing.Reach, 40));
        var ok = Child("OkButtonRect");
        ok.SetAnchors(new(1, 0.5f), new(1, 0.5f));
        ok.SetOffsets(new(0, -FlexibleSpinnerColumn.WindowHeight / 2), new(0, FlexibleSpinnerColumn.WindowHeight / 2));

        var inset = (height - FlexibleSpinnerColumn.TotalHeight) / 2;
        foreach (var (column, info) in _columns)
        {
            column.Object.SetAnchors(new(info.AnchorXMin, 0), new(info.AnchorXMax, 1));
            column.Object.SetOffsets(new(WheelGap / 2, inset), new(-WheelGap / 2, -inset));
            column.ContentShift = info.ContentOffset * scale;
            column.RowWidth = Math.Min(RowRoom(info, area, column.ContentShift), maxWidth ?? float.MaxValue);
            column.MaxFontSize = maxFontSize;
        }
        FitCaptions(area);
        ScaleHorizontal(1);
        ScaleVertical(1);
    }

    /// <summary>
    /// 1 folds the column area to its collapsed share, slides OK out of sight and takes away the wheels' side rules;
    /// 0 opens them in full.
    /// </summary>
    public void ScaleHorizontal(float v)
    {
        ColumnArea.AnchorMin = ColumnArea.AnchorMin with { X = v * (1 - _collapsedWidth / _standardWidth) };
        var shadow = Child("DropShadowRect");
        shadow.AnchorMin = shadow.AnchorMin with
        {
            X = Math.Max(0, v * (1 - (_collapsedWidth + _shadowBorder) / _standardWidth)),
        };
        var ok = Child("OkButtonRect");
        ok.OffsetMin = ok.OffsetMin with { X = -FlexibleSpinnerBase.OkButtonWidth * (1 - v) };
        ok.OffsetMax = ok.OffsetMax with { X = FlexibleSpinnerBase.OkButtonWidth * v };
        foreach (var (column, _) in _columns)
            column.TweenSideRuleScales(v);
    }

    /// <summary>1 shows only the middle row of five, without the frame around the chosen row; 0 shows all.</summary>
    public void ScaleVertical(float v)
    {
        var rect = Child("VerticalScaleRect");
        rect.SetAnchors(new(0, FoldedBand * v), new(1, 1 - FoldedBand * v));
        rect.SetOffsets(default, default);
        foreach (var (column, _) in _columns)
            column.CenterBandAlpha = 1 - v;
    }

    public void Open(string title)
    {
        Object.SetParent(Hud.Get<FlexibleSpinnerMount>().Init().Object);
        Object.Active = true;
        var heading = Child<RichText>("Title");
        heading.Text = title;
        Layout.Flush();
        var content = Math.Max(_standardWidth, Math.Min(heading.PreferredWidth + 2, WidestTitle));
        Object.Width = Math.Max(NarrowestCard, content + 2 * Theme.CardPadding);
        Display(true);
    }

    /// <summary>What the hint says while all is well; wheels of words cannot be typed into.</summary>
    public string HintKey { get; set; } = "spinner_hint";

    /// <summary>
    /// Says what is wrong in place of the hint, and withholds OK meanwhile. Null when all is well. Before she has done
    /// anything it reads as the hint does, since nothing that she did is wrong.
    /// </summary>
    public void ShowProblem(string? message, bool beforeSheActs = false)
    {
        var hint = Child<RichText>("Hint");
        hint.Text = message ?? Texts.Get(HintKey);
        hint.Color = message is null || beforeSheActs ? Theme.MutedInk : Theme.Danger;
        OKButton.EnableButton(message is null);
    }

    /// <summary>
    /// Twice the room from the middle of the shifted rows to the nearer of the wheel's edges and the marks inside the
    /// wheel, so that a value is drawn smaller rather than into its side rules, its frame or its unit.
    /// </summary>
    private float RowRoom(FlexibleColumnInfo info, float area, float shift)
    {
        var (left, right) = (info.AnchorXMin * area + WheelGap / 2, info.AnchorXMax * area - WheelGap / 2);
        var middle = (left + right) / 2 + shift;
        var room = Math.Min(middle - left, right - middle) - EdgeMargin;
        foreach (var (config, text) in _marks)
        {
            var centre = config.AnchorXCenter * area;
            if (centre > left && centre < right)
                room = Math.Min(room, Math.Abs(centre - middle) - text.PreferredWidth / 2 - MarkMargin);
        }
        return 2 * room;
    }

    /// <summary>The words above the wheels, all in one size that lets each fit its room.</summary>
    private void FitCaptions(float area)
    {
        var captions = _columns
            .Where(each => each.Info.CaptionKey is not null)
            .Select(each => (Text: each.Column.Caption, Room: CaptionRoomOf(each.Info, area)))
            .ToList();
        if (captions.Count == 0)
            return;

        var size = captions.Min(each => each.Text.FontSize * Math.Min(1, each.Room / each.Text.PreferredWidth));
        foreach (var (text, room) in captions)
            (text.Object.Width, text.FontSize) = (room, Math.Max(Theme.SmallestText, MathF.Floor(size)));
    }

    /// <summary>A word above a wheel may reach over its neighbours, as far as halfway to the next word or the edge.</summary>
    private float CaptionRoomOf(FlexibleColumnInfo info, float area)
    {
        var middle = (info.AnchorXMin + info.AnchorXMax) / 2 * area;
        var room = _columns
            .Where(each => each.Info != info && each.Info.CaptionKey is not null)
            .Select(each => Math.Abs((each.Info.AnchorXMin + each.Info.AnchorXMax) / 2 * area - middle) / 2)
            .Append(middle)
            .Append(area - middle)
            .Min();
        return 2 * room;
    }

    private static float Share(FlexibleColumnInfo info) => Math.Max(info.AnchorXMax - info.AnchorXMin, 0.01f);

    // A unit word sits inside its wheel beside the number, smaller than it; a sign between wheels is as large as a title.
    private static Node Mark(string text) =>
        (text.Any(char.IsLetter) ? Kit.Text("Mark", Theme.CaptionText, FontWeight.SemiBold) : Kit.Title("Mark"))
            .Saying(text)
            .Hugs();
}
