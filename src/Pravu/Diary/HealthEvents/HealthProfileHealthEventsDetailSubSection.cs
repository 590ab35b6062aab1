namespace Pravu.Diary;

/// <summary>
/// One group of a health event or a check-in as a column of rows under its heading. The same view edits the group
/// in a popup and shows its filled-in rows in a list.
/// </summary>
public sealed partial class HealthProfileHealthEventsDetailSubSection : HealthProfileSectionWithParamRows
{
    private const float HeadingGap = 20;

    private float _headingHeight = 60;
    private float _bottomMarginHeight = 50;
    private ParamWidgetConfig _widgetConfig = new();

    public bool ShowOnlyActiveRows { get; private set; }
    public HealthProfileHealthEventsDetailInfo SectionInfo { get; set; } = null!;

    public override float HeadingHeight => _headingHeight;
    public override float BottomMarginHeight => _bottomMarginHeight;
    public override ParamWidgetConfig WidgetConfig => _widgetConfig;

    // In a list of what was filled in, each row reads as a point under its heading.
    public override string ParamLabelPrefix => ShowOnlyActiveRows ? ProfileSectionParts.SummaryLabelPrefix : "";

    public override List<FlexibleParamInfoBase> GetParamsToHide() =>
        SectionInfo.SelectParamsToHide?.Invoke(SectionInfo.ParamRows) ?? [];

    public HealthProfileHealthEventsDetailSubSection Init(
        HealthProfileHealthEventsDetailInfo sectionInfo,
        ParamWidgetConfig widgetConfig,
        bool showOnlyActiveRows,
        float sectionWidth,
        bool hideButtomRule,
        Action<bool>? onSpinnerOpenClose
    )
    {
        SectionInfo = sectionInfo;
        (SectionWidth, _widgetConfig, ShowOnlyActiveRows) = (sectionWidth, widgetConfig, showOnlyActiveRows);
        _bottomMarginHeight = sectionInfo.BottomMarginHeight;
        SetHeading(
            widgetConfig.UseAlternateParamName && sectionInfo.HasAltSectionHeadingText
                ? sectionInfo.AltSectionHeadingText
                : sectionInfo.GetSectionHeadingText()
        );
        PopulateParams(
            sectionInfo.GetFilteredParamRows(showOnlyActiveRows),
            RefreshMenuOnParamUpdate,
            onSpinnerOpenClose
        );

        // The rows are all made first, so that a later answer can bring a hidden one back.
        StageWigetsIfWidgetsToStage();
        if (hideButtomRule)
            DisableBottomRule();
        return this;
    }

    public void RefreshMenuOnParamUpdate()
    {
        SectionInfo.RefreshLastUpdateTime();
        StageWigetsIfWidgetsToStage();
    }

    public void StageWigetsIfWidgetsToStage()
    {
        if (SectionInfo.SelectParamsToHide is not null)
            StageParamWidgets();
    }

    /// <summary>Puts in the column only the rows that the answers so far call for.</summary>
    public void StageParamWidgets()
    {
        SectionLayoutGroup.Enabled = false;
        ParamWidgets.ForEach(row => row.ParentToTransform(StagingRect!));
        var hidden = GetParamsToHide();
        var shown = ParamWidgets.FindAll(row => !hidden.Contains(row.ParamInfo));
        shown.ForEach(row => row.ParentToTransform(ContentRect));
        SectionHeight = CalculateSectionHeight(shown);
        SetSectionAndContentRects();
        SectionLayoutGroup.Enabled = true;
    }

    public float CalculateSectionHeight(List<FlexibleInputWidget> visibleWidgets) =>
        visibleWidgets.Sum(row => row.WidgetHeight) + HeadingHeight + BottomMarginHeight;

    private void SetHeading(string text)
    {
        SectionHeading.Object.Width = SectionWidth;
        SetSectionHeading(text, SectionInfo.HeadingTextFormat);
        var height = SectionHeading.MeasureHeight(text);
        SectionHeading.Object.Height = height;
        _headingHeight = height + HeadingGap;
    }
}
