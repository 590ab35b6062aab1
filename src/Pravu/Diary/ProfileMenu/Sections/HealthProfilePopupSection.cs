namespace Pravu.Diary;

/// <summary>
/// A read-only summary of one section of the profile, whose edit button opens that section's popup. After a saved
/// edit it puts the popup's copy into the profile and has the menu build every view again.
/// </summary>
public abstract class HealthProfilePopupSection<TInfo> : HealthProfileSectionWithParamRows
    where TInfo : HealthProfileSectionInfoBase
{
    public ButtonPanel EditButton => field ??= Child<ButtonPanel>(nameof(EditButton));
    public RichText EditButtonText => field ??= EditButton.Child<RichText>("Text");
    public HealthProfileInfo ProfileInfo { get; private set; } = null!;
    public Action? OnContentChanged { get; private set; }

    public override float HeadingHeight => 100;
    public override float BottomMarginHeight => 80;
    public override float TabDistance => 60;
    public override string ParamLabelPrefix => ProfileSectionParts.SummaryLabelPrefix;

    protected abstract string HeadingText { get; }

    /// <summary>The profile's record of this section.</summary>
    protected abstract TInfo SectionInfo { get; set; }

    /// <summary>Opens this section's popup on the profile's record, with the given action for its dismissal.</summary>
    protected abstract void BringInPopup(Action<bool, TInfo> onDismiss);

    protected abstract IEnumerable<FlexibleParamInfoBase> ShownRows(TInfo sectionInfo);

    /// <param name="onCheckGeneralInfoEdited">The menu's gate: it runs its action once unsaved edits are settled.</param>
    public HealthProfilePopupSection<TInfo> Init(
        float parentSectionWidth,
        HealthProfileInfo profileInfo,
        Action onContentChanged,
        Action<Action> onCheckGeneralInfoEdited
    )
    {
        (SectionWidth, ProfileInfo, OnContentChanged) = (parentSectionWidth - 60, profileInfo, onContentChanged);
        SetSectionHeading(HeadingText);
        EditButtonText.Text = Texts.Get("hp_edit_button_text");
        EditButton.SetPressActions(() => onCheckGeneralInfoEdited(() => BringInPopup(OnPopupDismiss)));
        FilterAndPopulateParamRows(SectionInfo);
        return this;
    }

    public void FilterAndPopulateParamRows(TInfo sectionInfo)
    {
        PopulateParams(ShownRows(sectionInfo));

        // The content may be empty; the heading and the button stay.
        SectionHeight = ParamWidgets.Sum(row => row.WidgetHeight) + 100 + 80;
        SetSectionAndContentRects();
    }

    protected void OnPopupDismiss(bool editsMade, TInfo workingSectionInfo)
    {
        if (!editsMade)
            return;

        SectionInfo = workingSectionInfo;
        SectionInfo.SectionUpdated = true;
        ProfileInfo.RefreshLastEditDate();
        OnContentChanged?.Invoke();
    }
}
