namespace Pravu.Diary;

/// <summary>Whether she smokes or has smoked. The first answer decides which questions follow it.</summary>
public sealed class SmokingStatusPopup : HealthProfileRowsPopup
{
    public const float SectionWidth = 900;
    public const float HeadingHeight = 100;
    public const float BottomMarginHeight = 20;

    /// <summary>Where the questions wait that the first answer does not ask.</summary>
    public SceneObject StagingArea => field ??= Child(nameof(StagingArea));

    public HealthProfileSmokingStatusSectionInfo EditableSectionInfo { get; private set; } = null!;
    public Action<bool, HealthProfileSmokingStatusSectionInfo>? OnDismiss { get; private set; }
    public float SectionHeight { get; private set; }

    public void BringIn(
        Action<bool, HealthProfileSmokingStatusSectionInfo> onDismiss,
        HealthProfileSmokingStatusSectionInfo sectionInfo
    )
    {
        EditableSectionInfo = sectionInfo.Clone();
        LabelMenuTitle.Text = Texts.Get("hp_smoking_status_main_heading");
        OnDismiss = onDismiss;
        RefreshParamRows(EditableSectionInfo);
        ShowOnTop();
    }

    public void RefreshParamRows(HealthProfileSmokingStatusSectionInfo sectionInfo)
    {
        AddRows(sectionInfo.ParamRows, RowConfig(), SectionWidth, OnWidgetUpdate);
        StageParamWidgets();
        Scroller.VerticalPosition = 1;
    }

    public void StageParamWidgets()
    {
        ContentLayoutGroup.Enabled = false;
        var visible = EditableSectionInfo.VisibleParamIDs;
        foreach (var row in ParamWidgets)
            row.ParentToTransform(visible.Contains(row.ParamInfo.ID) ? ContentRect : StagingArea);

        SectionHeight = CalculateSectionHeight();
        FitScroller(SectionHeight - HeadingHeight - BottomMarginHeight);
        ContentLayoutGroup.Enabled = true;
        // The list stays where she is in it, as far as its new height lets it: a choice that she ticks low in the
        // list is not sent back out of sight.
        Scroller.ScrollBy(Vector2.Zero);
    }

    public float CalculateSectionHeight() =>
        ParamWidgets
            .Where(row => EditableSectionInfo.VisibleParamIDs.Contains(row.ParamInfo.ID))
            .Sum(row => row.WidgetHeight)
        + HeadingHeight
        + BottomMarginHeight;

    /// <summary>A new first answer shows or hides the questions that follow it at once.</summary>
    public void OnWidgetUpdate() => StageParamWidgets();

    /// <summary>A list that she has just ticked opens in view, so that she sees every choice that it asks her to make.</summary>
    protected override void OnRowResized(FlexibleInputWidget row)
    {
        StageParamWidgets();
        if (row.ParamInfo.ParamActive)
            Scroller.Reveal(row.Object);
    }

    public override void OnDoneButtonClick() => ExitPopup(true);

    public override void ExitPopup(bool editsMade)
    {
        Display(false);
        OnDismiss?.Invoke(editsMade, EditableSectionInfo);
    }

    protected override void OnCreate() => InitButtons("hp_finish_button_label");

    [Template(nameof(SmokingStatusPopup))]
    private static Node Build() =>
        Frame<SmokingStatusPopup>("SmokingOff", SectionWidth, new Node(nameof(StagingArea)).Inactive());
}
