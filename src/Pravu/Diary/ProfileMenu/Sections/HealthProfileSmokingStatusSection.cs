/*
 * Summarises the smoking record and lets its popup edit it. The base section fills the rows, opens
 * the popup and takes back its copy. This class names the record, the popup and the heading, and
 * narrows the rows to those that the record counts as visible.
 */
namespace Pravu.Diary;

/// <summary>Whether she smokes, and the answers that follow from that, as a summary.</summary>
public sealed class HealthProfileSmokingStatusSection : HealthProfilePopupSection<HealthProfileSmokingStatusSectionInfo>
{
    /// <summary>The summary names its rows by their shorter names.</summary>
    public override ParamWidgetConfig WidgetConfig => new(UseAlternateParamName: true);

    protected override string HeadingText => Texts.Get("hp_smoking_status_main_heading");

    protected override HealthProfileSmokingStatusSectionInfo SectionInfo
    {
        get => ProfileInfo.SmokingStatusSection;
        set => ProfileInfo.SmokingStatusSection = value;
    }

    public void BringInSmokingPopup() => BringInPopup(OnSmokingStatusPopupDismiss);

    public void OnSmokingStatusPopupDismiss(bool editsMade, HealthProfileSmokingStatusSectionInfo workingSectionInfo) =>
        OnPopupDismiss(editsMade, workingSectionInfo);

    protected override void BringInPopup(Action<bool, HealthProfileSmokingStatusSectionInfo> onDismiss) =>
        HealthDiaryMainMenu.SmokingPopup.BringIn(onDismiss, SectionInfo);

    /// <summary>
    /// A row needs both an answer and a place in VisibleParamIDs, because the popup moves a hidden
    /// question aside without clearing its answer. With three answered rows, one of them hidden,
    /// two are shown.
    /// </summary>
    protected override IEnumerable<FlexibleParamInfoBase> ShownRows(
        HealthProfileSmokingStatusSectionInfo sectionInfo
    ) => ProfileSectionParts.Answered(sectionInfo.ParamRows).Where(row => sectionInfo.VisibleParamIDs.Contains(row.ID));

    [Template(nameof(HealthProfileSmokingStatusSection))]
    private static Node Build() =>
        RowsFrame<HealthProfileSmokingStatusSection>(
            nameof(HealthProfileSmokingStatusSection),
            ProfileSectionParts.EditButton(nameof(EditButton))
        );
}
