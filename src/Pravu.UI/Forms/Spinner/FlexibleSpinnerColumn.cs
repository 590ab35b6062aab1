namespace Pravu.UI;

/// <summary>One wheel. However long its list, it has only the few rows that can be seen, and relabels them as it turns.</summary>
public sealed partial class FlexibleSpinnerColumn : SpawnableObject
{
    public const int WINDOW_HEIGHT_IN_ITEMS = 5;
    public const float TotalHeight = WindowHeight + 2 * (ArrowHeight + 8);

    /// <summary>The height of the rows that can be seen, between the arrows.</summary>
    public const float WindowHeight = WINDOW_HEIGHT_IN_ITEMS * FlexibleSpinnerOption.Height;

    /// <summary>The width of the rules at the wheel's sides while the spinner is open.</summary>
    public const float SideRuleWidth = 6;

    private const float ArrowHeight = 76;
    private const float Narrowest = 124;

    private string[] _values = [];

    /// <summary>
    /// The step that the up arrow takes through the values. Numbers rise up the wheel, so that up counts up; words are
    /// read from the top, and up goes to the one above.
    /// </summary>
    private int _upward = -1;

    /// <summary>The index of the value in the middle, with a fraction between two rows.</summary>
    private float _position;

    /// <summary>Raised when another value becomes the chosen one.</summary>
    public event Action? SelectionChanged;

    /// <summary>The chosen value: the one in the middle, or the one that is on its way there.</summary>
    public int ClosestItemIndex { get; private set; }
    public string SelectedOptionText => _values[ClosestItemIndex];
    public IReadOnlyList<string> Values => _values;

    /// <summary>It holds numbers, drawn rising up the wheel.</summary>
    public bool Counts => _upward > 0;

    /// <summary>How far the rows sit right of the wheel's middle, to leave room for a unit inside the wheel.</summary>
    public float ContentShift
    {
        get;
        set
        {
            field = value;
            ShowPosition(_position);
        }
    }

    /// <summary>A locked wheel rests on its value and ignores the pointer.</summary>
    public bool Locked
    {
        get;
        set
        {
            field = value;
            if (value)
                SetVerticalScrollPosition(ClosestItemIndex);
        }
    }

    /// <summary>The widest that a row's text is drawn; a longer one is drawn smaller.</summary>
    public float RowWidth
    {
        set
        {
            foreach (var row in SpinnerOptions)
            {
                row.Object.SetAnchors(new(0.5f, 0.5f), new(0.5f, 0.5f));
                row.Object.SizeDelta = new(Math.Max(0, value), FlexibleSpinnerOption.Height);
            }
        }
    }

    /// <summary>The largest that the rows are drawn, if the info sets a limit.</summary>
    public float? MaxFontSize
    {
        get;
        set
        {
            field = value;
            ShowPosition(_position);
        }
    }

    /// <summary>Its chosen value is drawn pale, as a leading zero of a number that other wheels spell out.</summary>
    public bool Faint
    {
        get;
        set
        {
            field = value;
            ShowPosition(_position);
        }
    }

    /// <summary>The word above the wheel, where its meaning is not plain.</summary>
    public RichText Caption => Child<RichText>("Caption");

    /// <summary>How strongly the frame around the chosen row shows.</summary>
    public float CenterBandAlpha
    {
        get => Child<Graphic>("CenterBand").Tint.A;
        set
        {
            var band = Child<Graphic>("CenterBand");
            band.Tint = band.Tint.WithAlpha(value);
        }
    }

    public SceneObject SideRuleLRect => field ??= Child("SideRuleLRect");
    public SceneObject SideRuleRRect => field ??= Child("SideRuleRRect");

    private List<FlexibleSpinnerOption> SpinnerOptions =>
        field ??= FindAll<FlexibleSpinnerOption>(includeInactive: true);
    private SimpleTween ScrollTween => field ??= new(this, ShowPosition, Curve.EaseInOut);

    public FlexibleSpinnerColumn Init(int spinnerIndex, FlexibleColumnInfo info)
    {
        Object.Name = $"SpinnerColumn{spinnerIndex}";
        Caption.Text = info.CaptionKey is null ? "" : Texts.Get(info.CaptionKey);
        _values = info.PossibleValues;
        _twoDigits = info.TwoDigits;
        _upward = info.Counts ? 1 : -1;
        BindArrow("ButtonUp", _upward);
        BindArrow("ButtonDown", -_upward);
        SetVerticalScrollPosition(info.Value);
        return this;
    }

    /// <summary>A text that is not among the values gives the first one.</summary>
    public void SetVerticalScrollPosition(string optionText) =>
        SetVerticalScrollPosition(Array.IndexOf(_values, optionText));

    public void SetVerticalScrollPosition(int valueIndex)
    {
        ScrollTween.StopTween();
        Choose(valueIndex);
        ShowPosition(ClosestItemIndex);
    }

    public void ScrollToIndex(int targetIndex, float scrollTime)
    {
        ScrollTween.StopTween();
        Choose(targetIndex);
        _scrolling = ScrollTween.TweenTimed(_position, ClosestItemIndex, scrollTime);
    }

    /// <summary>The wheel's way to the row it was sent to, while it is still on it.</summary>
    private RoutineHandle? _scrolling;

    /// <summary>The rules at the wheel's sides are full at 0, when the spinner is open, and gone at 1, when folded.</summary>
    public void TweenSideRuleScales(float t)
    {
        foreach (var rule in (SceneObject[])[SideRuleLRect, SideRuleRRect])
        {
            rule.AnchoredPosition = Vector2.Zero;
            rule.SizeDelta = rule.SizeDelta with { X = SideRuleWidth * (1 - t) };
        }
    }

    private void Choose(int index)
    {
        (var before, ClosestItemIndex) = (ClosestItemIndex, Math.Clamp(index, 0, _values.Length - 1));
        EnableArrows();
        if (ClosestItemIndex != before)
            SelectionChanged?.Invoke();
    }

    /// <summary>
    /// The row that a turn starts from, where it is not the one in the middle: a blank wheel, or one under refused
    /// digits, goes back to a row before it turns, and its arrows say what a turn from there would do.
    /// </summary>
    public int? TurnsFrom
    {
        get;
        set
        {
            field = value;
            EnableArrows();
        }
    }

    private void EnableArrows()
    {
        var from = TurnsFrom ?? ClosestItemIndex;
        var (first, last) = (from > 0, from < _values.Length - 1);
        Child<ButtonPanel>("ButtonUp").EnableButton(_upward > 0 ? last : first);
        Child<ButtonPanel>("ButtonDown").EnableButton(_upward > 0 ? first : last);
    }

    /// <summary>
    /// The value at the row; while she has typed digits that are no value of the wheel, as 5 on a wheel from 50 or 999
    /// on one up to 250, the middle shows her digits and the rest nothing, so that the wheel never shows a number that
    /// she did not type, and keeps what she typed until she changes it.
    /// </summary>
    private string RowText(int index)
    {
        if (OnlyShows is { } only)
            return index == ClosestItemIndex ? only : "";
        if (!ShowsTyped)
            return index == ClosestItemIndex && HasRoomFor(_typed) ? _typed : "";
        return _values.ElementAtOrDefault(index) ?? "";
    }

    /// <summary>
    /// Her digits fit the middle row, if need be at the smallest size. Where they do not, the row shows nothing, and
    /// the message above the wheels, which quotes what she typed, says it whole.
    /// </summary>
    public bool HasRoomFor(string text) =>
        SpinnerOptions[0].Label is var label
        && RichText.MeasureWidth(text, FontWeight.Bold, Theme.SmallestText)
            <= label.Object.Width - label.Margin.Horizontal;

    /// <summary>
    /// While set, the wheel shows this in its middle and nothing else: her digit of a number over several wheels that
    /// they refuse, or nothing.
    /// </summary>
    public string? OnlyShows
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowPosition(_position);
        }
    }

    private void ShowPosition(float position)
    {
        _position = position;
        var index = (int)MathF.Floor(position) - WINDOW_HEIGHT_IN_ITEMS / 2;
        foreach (var row in SpinnerOptions)
        {
            row.Show(RowText(index), -_upward * (index - position), ContentShift, MaxFontSize, Faint);
            index++;
        }
    }

    /// <summary>Where what she types goes.</summary>
    public bool Focused
    {
        get => Child("FocusRing").Active;
        set => Child("FocusRing").Active = value;
    }

    [Template("FlexibleSpinnerColumn")]
    private static Node Build()
    {
        var rows = Enumerable.Range(0, WINDOW_HEIGHT_IN_ITEMS + 1).Select(_ => FlexibleSpinnerOption.Build());
        var band = Kit.WheelBand("CenterBand").Span(0, 0.4f, 1, 0.6f);
        // The rules keep clear of the wheel's rounded corners, and pass behind the band.
        var ruleMargin = Edges.Symmetric(0, Theme.ControlRadius);
        return new Node(
            "FlexibleSpinnerColumn",
            Kit.Label("Caption").Size(380, 44).Pin(Anchor.Top, 0, -50).Centered().Shrinks().Muted(),
            Kit.Panel(
                    "Wheel",
                    Theme.Ground,
                    Kit.WheelRule("SideRuleLRect").DockLeft(SideRuleWidth, ruleMargin),
                    Kit.WheelRule("SideRuleRRect").DockRight(SideRuleWidth, ruleMargin),
                    band,
                    new Node("Options", rows).Fill().With<Mask>(),
                    Kit.FocusRing("FocusRing").Fill(-2).Inactive()
                )
                .Fill(Edges.Symmetric(0, ArrowHeight + 8)),
            Arrow("ButtonUp", "ChevronUp").DockTop(ArrowHeight),
            Arrow("ButtonDown", "ChevronDown").DockBottom(ArrowHeight)
        )
            .Size(Narrowest, TotalHeight)
            .With<FlexibleSpinnerColumn>();

        static Node Arrow(string name, string icon) =>
            Kit.Panel(name, Theme.PrimaryWash, Kit.Icon("Icon", icon, size: 64)).Pressable();
    }
}
