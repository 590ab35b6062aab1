/*
 * Fills a section with one input row for each parameter and makes the section as tall as its rows
 * need. PopulateParams replaces the old rows, works out the inferred ones and then sets the sizes.
 * From then on a change in a row comes back through OnWidgetUpdate, which passes it to the owner's
 * callback. Subclasses shape the rows by overriding the widget settings, label prefix, tab and
 * list of hidden parameters.
 */
namespace Pravu.Diary;

/// <summary>A section whose content is a column of form rows, one for each of its parameters.</summary>
public class HealthProfileSectionWithParamRows : HealthProfileSectionBase
{
    public const string RowTemplate = nameof(FlexibleInputWidget);

    private List<FlexibleInputWidget>? _paramWidgets;

    public VerticalLayoutGroup SectionLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;

    /// <summary>Where hidden rows wait, outside the column.</summary>
    public SceneObject? StagingRect => field ??= Object.Find("StagingRect");

    /// <summary>
    /// Created on first use, so a section that was never populated counts as having no rows.
    /// </summary>
    public List<FlexibleInputWidget> ParamWidgets => _paramWidgets ??= [];
    public Action? OnParamsUpdated { get; private set; }

    public virtual ParamWidgetConfig WidgetConfig => new();
    public virtual float NoToggleParamTab => 0;
    public virtual string ParamLabelPrefix => "";

    /// <summary>
    /// Rows are matched with Contains, so return the same infos that are passed to PopulateParams.
    /// </summary>
    public virtual List<FlexibleParamInfoBase> GetParamsToHide() => [];

    /// <summary>
    /// A value left in a switched-off row does not count as entered.
    /// </summary>
    public override bool ContentEntered =>
        ParamWidgets.Exists(row => row.ParamInfo.ParamActive && row.ParamInfo.ValueAsString != "");

    public void PopulateParams(IEnumerable<FlexibleParamInfoBase> paramsInfo) => PopulateParams(paramsInfo, null, null);

    public void PopulateParams(
        IEnumerable<FlexibleParamInfoBase> paramsInfo,
        Action? onParamsUpdated,
        Action<bool>? onSpinnerOpenClose
    )
    {
        OnParamsUpdated = onParamsUpdated;
        // The layout stays off while rows are destroyed, spawned and sized, and comes back once
        // the heights are set.
        SectionLayoutGroup.Enabled = false;
        ClearChildObjects(ParamWidgets);
        var hidden = GetParamsToHide();
        foreach (var info in paramsInfo)
            ParamWidgets.Add(AddRow(info, hidden.Contains(info), onSpinnerOpenClose));

        // Inferred rows are given the whole list to work from, so this waits until the last row is
        // in it.
        RefreshInferredParamRows();
        // With the base margins, three rows of 80 give 240 + 60 + 50 = 350.
        // SetSectionAndContentRects takes the 110 off again for the content.
        SectionHeight = ParamWidgets.Sum(row => row.WidgetHeight) + HeadingHeight + BottomMarginHeight;
        SetSectionAndContentRects();
        SectionLayoutGroup.Enabled = true;
    }

    public void RefreshInferredParamRows()
    {
        foreach (var row in ParamWidgets.Where(row => row.ParamIsInferred))
            row.RefreshInferredValue(ParamWidgets);
    }

    public void OnWidgetUpdate()
    {
        // Comes before the callback, so that the owner reads inferred values that match the
        // change.
        RefreshInferredParamRows();
        OnParamsUpdated?.Invoke();
    }

    /// <summary>Shows every row as editable or as its value only, leaving the rows' own check boxes alone.</summary>
    public void ToggleAllWidgets(bool showWidgets) =>
        ParamWidgets.ForEach(row => row.SetWidgetState(showWidgets, setParamToggleState: false));

    /// <summary>
    /// Sets the row's own check box as well, unlike ToggleAllWidgets. An ID with no row does
    /// nothing.
    /// </summary>
    public void ToggleWidget(string widgetID, bool toggleWidget) =>
        Row(widgetID)?.SetWidgetState(toggleWidget, setParamToggleState: true);

    public void UpdateWidgetValueInstant(string widgetID, string valueAsString, bool showAuxLabel) =>
        Row(widgetID)?.UpdateValueInstant(valueAsString, showAuxLabel);

    public override void OnDismiss() => ParamWidgets.ForEach(row => row.OnDismiss());

    /// <summary>The frame of a section of rows: the rows stack in its content, hidden ones wait beside it.</summary>
    public static Node RowsFrame<T>(string name, params IEnumerable<Node?> beside)
        where T : HealthProfileSectionWithParamRows, new() =>
        Frame<T>(name, Kit.Column("ContentRect").Spaced(0), [new Node("StagingRect").Inactive(), .. beside]);

    private FlexibleInputWidget AddRow(FlexibleParamInfoBase info, bool hide, Action<bool>? onSpinnerOpenClose)
    {
        var row = SpawnAndParent<FlexibleInputWidget>(RowTemplate, ContentRect)!;
        row.Init(
            SectionLayoutGroup,
            info,
            WidgetConfig,
            SectionWidth,
            OnWidgetUpdate,
            onSpinnerOpenClose,
            ParamLabelPrefix,
            NoToggleParamTab
        );
        // A hidden row is still initialised and kept in ParamWidgets, so inferred rows can use it.
        // Without a staging node it stays in the column.
        if (hide && StagingRect is { } staging)
            row.ParentToTransform(staging);
        return row;
    }

    private FlexibleInputWidget? Row(string widgetID) => ParamWidgets.Find(row => row.ParamInfo.ID == widgetID);
}
