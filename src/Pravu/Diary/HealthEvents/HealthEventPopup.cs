namespace Pravu.Diary;

/// <summary>A fall, an illness, an injury or a hospital stay, added or changed.</summary>
public sealed partial class HealthEventPopup : HealthDiaryMenuBase
{
    public void BringIn(
        Action<bool> onDismiss,
        HealthProfileHealthEventsSectionInfo healthEventsInfo,
        int? eventIndex = null
    ) => Display(true);
}
