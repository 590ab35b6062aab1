namespace Pravu.Diary;

/// <summary>Whether and how she uses oxygen.</summary>
public sealed partial class OxygenUsePopup : HealthDiaryMenuBase
{
    public void BringIn(
        Action<bool, HealthProfileOxygenUseSectionInfo> onDismiss,
        HealthProfileOxygenUseSectionInfo sectionInfo
    ) => Display(true);
}
