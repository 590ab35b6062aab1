namespace Pravu.Diary;

/// <summary>One medication of her list, added or changed.</summary>
public sealed partial class MedicationPopup : HealthDiaryMenuBase
{
    public void BringIn(
        Action<bool> onDismiss,
        HealthProfileMedicationsSectionInfo medicationsInfo,
        int? medicationIndex = null
    ) => Display(true);
}
