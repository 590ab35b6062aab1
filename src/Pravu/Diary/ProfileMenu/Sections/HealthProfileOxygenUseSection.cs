/*
 * Supplies the base section with what is particular to oxygen use: the heading, the record in the
 * profile, the popup and the rows to show. The base does the rest: it fills the summary, opens the
 * popup through the menu's gate and stores the returned copy after a saved edit.
 */
namespace Pravu.Diary;

/// <summary>Her oxygen and lung function, as a summary.</summary>
public sealed class HealthProfileOxygenUseSection : HealthProfilePopupSection<HealthProfileOxygenUseSectionInfo>
{
    protected override string HeadingText => SectionInfo.HeadingVisibleText;
    protected override string EmptyNoteKey => "hp_oxygen_use_empty_note";

    protected override HealthProfileOxygenUseSectionInfo SectionInfo
    {
        get => ProfileInfo.OxygenUseSection;
        // A saved edit replaces the profile's record with the popup's copy through this setter.
        set => ProfileInfo.OxygenUseSection = value;
    }

    /// <summary>
    /// Opens the popup directly, without the gate that the edit button passes through.
    /// </summary>
    public void BringInOxygenPopup() => BringInPopup(OnOxygenPopupDismiss);

    public void OnOxygenPopupDismiss(bool editsMade, HealthProfileOxygenUseSectionInfo workingSectionInfo) =>
        OnPopupDismiss(editsMade, workingSectionInfo);

    protected override void BringInPopup(Action<bool, HealthProfileOxygenUseSectionInfo> onDismiss) =>
        HealthDiaryMainMenu.OxygenPopup.BringIn(onDismiss, SectionInfo);

    protected override IEnumerable<FlexibleParamInfoBase> ShownRows(HealthProfileOxygenUseSectionInfo sectionInfo) =>
        ProfileSectionParts.Answered(sectionInfo.ParamRows);

    [Template(nameof(HealthProfileOxygenUseSection))]
    private static Node Build() =>
        RowsFrame<HealthProfileOxygenUseSection>(
            nameof(HealthProfileOxygenUseSection),
            ProfileSectionParts.EditButton(nameof(EditButton)),
            ProfileSectionParts.EmptyNote(100)
        );
}
