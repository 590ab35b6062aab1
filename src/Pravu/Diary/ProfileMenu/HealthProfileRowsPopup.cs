namespace Pravu.Diary;

/// <summary>
/// A popup of the profile that edits a copy of some rows, between a title and its Done and Cancel buttons. Each
/// bring-in builds its rows afresh.
/// </summary>
public abstract class HealthProfileRowsPopup : HealthDiaryMenuBase
{
    private List<FlexibleInputWidget>? _paramWidgets;

    /// <summary>What the rows held when the popup came up.</summary>
    private string _answersAtStart = "";

    public VerticalLayoutGroup ContentLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;
    public SceneObject ContentRect => field ??= Scroller.Content;
    public ScrollView Scroller => field ??= Child<ScrollView>(nameof(Scroller));
    public ButtonInfo DoneButton => field ??= new(Child<Button>(nameof(DoneButton)));
    public ButtonInfo CancelButton => field ??= new(Child<Button>(nameof(CancelButton)));
    public RichText LabelMenuTitle => field ??= Child<RichText>(nameof(LabelMenuTitle));
    public List<FlexibleInputWidget> ParamWidgets => _paramWidgets ??= [];

    /// <summary>Each row has a box that switches it on, and can be changed while it is on.</summary>
    protected static ParamWidgetConfig RowConfig(int labelSizeMax = ParamWidgetConfig.DEFAULT_PARAM_LABEL_SIZE) =>
        new(
            UseCheckboxToToggleStates: true,
            EditableInActiveState: true,
            HideNameAndValueLabelsWhenInactive: true,
            ParamLabelSizeMax: labelSizeMax,
            FoldsHiddenControl: true
        );

    /// <summary>Spanish row names are longer, and smaller type keeps them on their rows.</summary>
    protected static int LanguageLabelSize =>
        Texts.Language == LanguagePreference.SPANISH ? 26 : ParamWidgetConfig.DEFAULT_PARAM_LABEL_SIZE;

    public void ClearParamWidgets() => HealthProfileSectionBase.ClearChildObjects(ParamWidgets);

    /// <summary>A wheel that is open takes the drags, so the list keeps still under it.</summary>
    public void OnSpinnerOpenClose(bool spinnerOpen) => ToggleScrolling(Scroller, !spinnerOpen);

    public void OnCancelButtonClick() => LeaveWithoutSaving.Ask(Answers() != _answersAtStart, () => ExitPopup(false));

    public abstract void OnDoneButtonClick();

    /// <summary>A row that folded its control away or opened it: the list takes its new height.</summary>
    protected virtual void OnRowResized(FlexibleInputWidget row) { }

    public abstract void ExitPopup(bool editsMade);

    protected void AddRows(
        IEnumerable<FlexibleParamInfoBase> rows,
        ParamWidgetConfig config,
        float width,
        Action onValueUpdate,
        string labelPrefix = "",
        float noToggleParamTab = 0
    )
    {
        ContentLayoutGroup.Enabled = false;
        ClearParamWidgets();
        foreach (var info in rows)
        {
            var row = Spawn<FlexibleInputWidget>()!
                .Init(
                    ContentLayoutGroup,
                    info,
                    config,
                    width,
                    onValueUpdate,
                    OnSpinnerOpenClose,
                    labelPrefix,
                    noToggleParamTab
                );
            row.Resized = () => OnRowResized(row);
            ParamWidgets.Add(row);
        }
        ContentLayoutGroup.Enabled = true;
    }

    /// <summary>The card's padding, its title, its buttons and the space between them, around the list.</summary>
    private const float AroundTheList = 2 * Theme.CardPadding + TitleBadge + Theme.ButtonHeight + 2 * CardSpacing;

    private const float TitleBadge = 80;
    private const float CardSpacing = 32;

    /// <summary>
    /// The list's height at most: as tall as the canvas lets the dialog be, so that a dialog opens with all that it
    /// holds in view wherever that fits, and scrolls only what cannot.
    /// </summary>
    public const float TallestList = Screen.CanvasHeight - 2 * Theme.Gap - AroundTheList;

    /// <summary>Shows only as much of the list as its rows need, up to the tallest that the canvas has room for.</summary>
    protected void FitScroller(float contentHeight)
    {
        ContentRect.Height = contentHeight;
        Scroller.Get<LayoutElement>()!.PreferredHeight = Math.Min(contentHeight, TallestList);
    }

    /// <summary>The end of every bring-in: on top of the others, below the header.</summary>
    protected void ShowOnTop()
    {
        Object.BringToFront();
        Display(true);
        _answersAtStart = Answers();
    }

    private string Answers() => LeaveWithoutSaving.AnswersIn(ParamWidgets.Select(row => row.ParamInfo));

    protected void InitButtons(string doneLabel)
    {
        DoneButton.Init(doneLabel, OnDoneButtonClick);
        CancelButton.Init("hp_cancel_button_label", OnCancelButtonClick);
    }

    /// <summary>The shape that the profile's popups share: a title, the rows that scroll, and the buttons.</summary>
    protected static Node Frame<T>(string icon, float rowWidth, Node? above, params Node[] buttons)
        where T : HealthProfileRowsPopup, new() =>
        Kit.Dialog<T>(
                Kit.IconHeading(nameof(LabelMenuTitle), icon),
                above,
                Kit.ScrollArea(nameof(Scroller), Kit.Column("Content").Spaced(0)).Tall(400),
                Kit.ButtonRow([
                    .. buttons,
                    Kit.QuietButton(nameof(CancelButton), "Close"),
                    Kit.MainButton(nameof(DoneButton), "Check"),
                ])
            )
            .CardWidth(rowWidth + 2 * Theme.CardPadding + Theme.SmallestControl);
}
