namespace Pravu.Diary;

/// <summary>
/// A diary popup of groups of rows that scroll under its title, with Cancel and Done at its foot: the day's check-in
/// and a health event. Its views are rebuilt whole, never patched, and Done waits until something is entered.
/// </summary>
public abstract class HealthDiaryDetailPopup : HealthDiaryMenuBase
{
    public const float SectionWidth = 900;

    /// <summary>A row is ticked to be answered, and shows no value while it is not.</summary>
    protected static readonly ParamWidgetConfig RowConfig = new(
        UseCheckboxToToggleStates: true,
        EditableInActiveState: true,
        HideNameAndValueLabelsWhenInactive: true
    );

    public float SectionHeight { get; private set; }
    public ScrollView Scroller => field ??= Child<ScrollView>(nameof(Scroller));
    public SceneObject ContentRect => field ??= Scroller.Content;
    public VerticalLayoutGroup ContentLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;
    public RichText LabelMenuTitle => field ??= Child<RichText>(nameof(LabelMenuTitle));
    public ButtonInfo DoneButton => field ??= new(Child<Button>(nameof(DoneButton)));
    public ButtonInfo CancelButton => field ??= new(Child<Button>(nameof(CancelButton)));

    /// <summary>The views shown, top to bottom.</summary>
    public List<HealthProfileSectionBase> SubSections { get; } = [];

    public HealthProfileHealthEventsDetailSubSection AddDetailSubSection(
        HealthProfileHealthEventsDetailInfo sectionInfo,
        ParamWidgetConfig widgetConfig,
        bool lastSubSection
    )
    {
        var view = SpawnAndParent<HealthProfileHealthEventsDetailSubSection>(
            HDPrefabs.EventDetailSubSection,
            ContentRect
        )!;
        SubSections.Add(view.Init(sectionInfo, widgetConfig, false, SectionWidth, lastSubSection, OnSpinnerOpenClose));
        return view;
    }

    public void ClearSection() => HealthProfileSectionBase.ClearChildObjects(SubSections);

    public void OnSpinnerOpenClose(bool spinnerOpen) => ToggleScrolling(Scroller, !spinnerOpen);

    /// <summary>Builds the views again from nothing: the header first when there is one, then a view for each group.</summary>
    protected void RebuildViews(List<HealthProfileHealthEventsDetailInfo> groups, Action? addHeader = null)
    {
        ClearSection();
        ContentLayoutGroup.Enabled = false;
        addHeader?.Invoke();
        foreach (var group in groups)
            AddDetailSubSection(group, RowConfig, group == groups[^1]);

        SectionHeight = SubSections.Sum(view => view.SectionHeight) + 100 + 20;
        ContentLayoutGroup.Enabled = true;
        Scroller.VerticalPosition = 1;
    }

    protected override void OnCheckContent() =>
        DoneButton.Button.Interactable = SubSections.Exists(view => view.ContentEntered);

    /// <summary>What she has ticked and entered in the groups, to tell whether leaving would lose any of it.</summary>
    protected static string AnswersIn(IEnumerable<HealthProfileHealthEventsDetailInfo> groups) =>
        string.Join(
            "\n",
            groups.Select(group => $"{group.SectionActive} {LeaveWithoutSaving.AnswersIn(group.ParamRows)}")
        );
}
