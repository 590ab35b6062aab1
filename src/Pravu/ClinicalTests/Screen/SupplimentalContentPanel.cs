using System.Globalization;
using Pravu.Explanation;
using Pravu.Vestibular;

namespace Pravu.ClinicalTests;

/// <summary>
/// More to read, or a short form, scrolling between the text of the card and its buttons. Content adds up until the
/// panel is dismissed; a test reads the form's values back by their identifiers.
/// </summary>
public sealed partial class SupplimentalContentPanel : AdaptiveUIPanel
{
    public const int TextBufferHeight = 10;
    private const float Margin = 12;
    private const float TextWidth = 1175;
    private const float RowWidth = 1150;

    private static readonly ParamWidgetConfig s_rows = new(true, true, true);

    private readonly List<FlexibleInputWidget> _paramWidgets = [];

    public bool TextAdded { get; private set; }

    /// <summary>Room kept for the main text; 0 to fit the panel under it.</summary>
    public float OverrideBufferSpace { get; private set; }

    public ScrollView ContentScroll => field ??= Child<ScrollView>();
    public SceneObject ContentRoot => ContentScroll.Content;
    public VerticalLayoutGroup ContentWindow => field ??= ContentRoot.Get<VerticalLayoutGroup>()!;
    public IReadOnlyList<FlexibleInputWidget> ParamWidgets => _paramWidgets;

    /// <summary>
    /// A row of it takes what she enters, as her readings after the walk, from the moment that its rows are made: the
    /// panel shows them only once it has its size.
    /// </summary>
    public bool AsksForValues =>
        _paramWidgets.Exists(widget => widget.Alive() is { WidgetConfig.EditableInActiveState: true });

    /// <summary>Shows the text and then one row for each info, with a divider between rows.</summary>
    public void BringIn(string mainLabelText, IEnumerable<FlexibleParamInfoBase>? cris, Action? onSizeUpdated)
    {
        OverrideBufferSpace = 0;
        var rows = cris?.ToList() ?? [];
        for (var i = 0; i < rows.Count; i++)
        {
            AddRow(rows[i], s_rows, RowWidth, RefreshInferredParamRows, OnSpinnerOpenClose, true, false);
            if (i < rows.Count - 1)
                AddDivider();
        }
        if (mainLabelText != "")
            AddText(mainLabelText);
        StartUpdateContentSizeRoutine(onSizeUpdated);
    }

    /// <param name="IDKRows">The identifiers whose "I don't know" starts ticked.</param>
    /// <param name="overrideUpdateFunction">Told in place of the panel when a row's wheels open or close.</param>
    public void PopulateParams(
        IEnumerable<FlexibleParamInfoBase> paramsInfo,
        IReadOnlyCollection<string> IDKRows,
        WidgetConfigState widgetConfig,
        float overrideBufferSpace,
        bool idkToggles,
        bool addDividerLines,
        Action<bool>? overrideUpdateFunction,
        float rowWidth,
        Action? onSizeUpdated
    )
    {
        OverrideBufferSpace = overrideBufferSpace;
        var config = widgetConfig switch
        {
            WidgetConfigState.Interactive => new ParamWidgetConfig(true, true, true),
            WidgetConfigState.Static => new ParamWidgetConfig(),
            _ => new ParamWidgetConfig(false, true, true),
        };
        var rows = paramsInfo.ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            Log.Info("About to spawn FlexibleInputWidget for " + rows[i].ID);
            var spinner = overrideUpdateFunction ?? OnSpinnerOpenClose;
            AddRow(rows[i], config, rowWidth, OnWidgetUpdate, spinner, idkToggles, IDKRows.Contains(rows[i].ID));
            if (addDividerLines && i < rows.Count - 1 && !rows[i].ID.Contains("notes"))
                AddDivider();
        }
        RefreshInferredParamRows();
        StartUpdateContentSizeRoutine(onSizeUpdated);
    }

    public override void Dismiss()
    {
        base.Dismiss();
        ClearParamWidgets();
    }

    public void ClearParamWidgets()
    {
        TextAdded = false;
        foreach (var widget in _paramWidgets)
            widget.Alive()?.Object.DestroyNow();
        _paramWidgets.Clear();
        foreach (var child in ContentRoot.Children.ToList())
            child.DestroyNow();
    }

    public FlexibleInputWidget? GetParam(string id) => _paramWidgets.Find(widget => widget.ParamInfo.ID == id);

    public string? GetParamAsString(string id) => GetParam(id)?.ParamInfo.ValueAsString;

    /// <returns>-1 when there is no such row, or its value is not a whole number.</returns>
    public int GetParamAsInt(string id) =>
        int.TryParse(GetParamAsString(id), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : -1;

    public float GetParamAsFloat(string id) =>
        float.TryParse(GetParamAsString(id), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : -1;

    public bool WasParamMarkedIDK(string id) => GetParam(id)?.GetToggleState == true;

    /// <summary>Fits the panel under the main text, once that has been laid out, and then shows it.</summary>
    public void StartUpdateContentSizeRoutine(Action? onSizeUpdated = null) => Run(UpdateContentSize(onSizeUpdated));

    public void SetTextContentToPreferredSize()
    {
        foreach (var text in TextBlocks)
            text.Object.Size = new(TextWidth, text.PreferredHeight + TextBufferHeight);
    }

    public void RefreshInferredParamRows()
    {
        foreach (var widget in _paramWidgets.Where(widget => widget.ParamIsInferred))
            widget.RefreshInferredValue(_paramWidgets);
    }

    public void OnWidgetUpdate() => RefreshInferredParamRows();

    /// <summary>The wheels of an open row take the drags, so the panel holds still meanwhile.</summary>
    public void OnSpinnerOpenClose(bool spinnerOpen) => ToggleScrolling(ContentScroll, !spinnerOpen);

    /// <summary>Scrolls the list until the row stands at its top, once no wheel of the form is open.</summary>
    public void ScrollToTop(string id) => Run(ScrollToTopWhenStill(id));

    private Routine ScrollToTopWhenStill(string id)
    {
        // An open wheel holds the list still, and her digits go on into the row she opened.
        yield return Wait.Until(() => ContentScroll.Enabled);
        if (GetParam(id) is not { } row)
            yield break;
        Layout.Flush();
        var viewport = ContentScroll.Viewport;
        var rowTop = viewport.ToLocal(row.Object.WorldRect.Max).Y;
        ContentScroll.ScrollBy(new(0, viewport.Rect.Max.Y - rowTop));
    }

    public static void ToggleScrolling(ScrollView scroller, bool scrollingEnabled)
    {
        scroller.Enabled = scrollingEnabled;
        if (scroller.VerticalScrollbar is { } bar)
            bar.Enabled = scrollingEnabled;
    }

    private IEnumerable<RichText> TextBlocks =>
        ContentRoot.Children.Where(child => child.Name.Contains("scroll_text")).Select(child => child.Get<RichText>()!);

    private void AddRow(
        FlexibleParamInfoBase info,
        ParamWidgetConfig config,
        float width,
        Action onValueUpdate,
        Action<bool> onSpinner,
        bool idkToggle,
        bool toggled
    )
    {
        var widget = SpawnAndParent<FlexibleInputWidget>(ContentRoot)!;
        widget.Init(ContentWindow, info, config, width, onValueUpdate, onSpinner, "", 0, idkToggle, toggled);
        _paramWidgets.Add(widget);
    }

    private RichText? _reason;

    /// <summary>
    /// Says under the rows why Next waits, or keeps the line's room once it no longer does, so that nothing under it
    /// moves as she reaches for it.
    /// </summary>
    public void ShowReason(string? reason)
    {
        _reason = _reason.Alive() ?? SpawnAndParent<RichText>("held_reason", ContentRoot)!;
        _reason.Text = reason ?? "\u00A0";
        _reason.Object.Size = new(TextWidth, Math.Max(_reason.PreferredHeight, _reasonHeight));
        _reasonHeight = _reason.Object.Height;
    }

    private float _reasonHeight;

    private void AddDivider() => SpawnAndParent<UIElement>("ContentDivider", ContentRoot);

    private void AddText(string text)
    {
        var block = SpawnAndParent<RichText>("scroll_text_content", ContentRoot)!;
        block.Text = text;
        block.Object.Size = new(TextWidth, block.PreferredHeight + TextBufferHeight);
        TextAdded = true;
    }

    // Our layout settles in one pass, so one frame after the rows and texts are made the panel can be fitted into the
    // room that the main text leaves below it and shown: there is no waiting three frames and a tenth of a second,
    // and no spacer sized from the text's height. A test that keeps its own room for the text leaves the panel where
    // it stands.
    private Routine UpdateContentSize(Action? onSizeUpdated)
    {
        yield return Wait.Frame;
        if (OverrideBufferSpace == 0 && ExplanationText.Instance?.RoomBelowText is var (top, bottom))
            (Object.Height, Object.AnchoredPosition) = (top - bottom - 2 * Margin, new(0, (top + bottom) / 2));
        if (TextAdded)
            SetTextContentToPreferredSize();
        ContentScroll.VerticalPosition = 1;
        Object.BringToFront();
        Display(true);
        onSizeUpdated?.Invoke();
    }

    [Template(nameof(SupplimentalContentPanel))]
    private static Node Build() =>
        Kit.ScrollList("ContentScroll")
            .Padded(Edges.Symmetric(0, Theme.Gap))
            .Size(1300, 500)
            .Element<SupplimentalContentPanel>();

    [Template("scroll_text_content")]
    private static Node BuildText() =>
        Kit.Text("scroll_text", Theme.ChosenTabText, FontWeight.Regular)
            .Preset<RichText>(text => text.LineSpacing = 30);

    [Template("held_reason")]
    private static Node BuildReason() => SetupRows.NotGivenReason();

    [Template("ContentDivider")]
    private static Node BuildDivider() => Kit.Divider().Element(showing: true);
}
