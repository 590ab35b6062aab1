namespace Pravu.Diary;

/// <summary>Whether she smokes or has smoked.</summary>
public sealed partial class SmokingStatusPopup : HealthDiaryMenuBase
{
    public void BringIn(
        Action<bool, HealthProfileSmokingStatusSectionInfo> onDismiss,
        HealthProfileSmokingStatusSectionInfo sectionInfo
    ) => Display(true);
}
