using Pravu.Accounts;

namespace Pravu.Diary;

public sealed class HealthProfileMedicationsSectionInfo : HealthProfileSectionInfoBase
{
    public HealthProfileMedicationsSectionInfo(FlexibleVUQData data) =>
        Medications = StoredRows.Numbered(data, "medications", number => new HealthProfileMedicationInfo(data, number));

    private HealthProfileMedicationsSectionInfo(HealthProfileMedicationsSectionInfo source) =>
        (Medications, SectionUpdated) = (
            source.Medications.ConvertAll(medication => medication.Clone()),
            source.SectionUpdated
        );

    public List<HealthProfileMedicationInfo> Medications { get; set; }

    public override bool SectionPermissionsEnabled =>
        ServerRoutine.Instance.Has_HealthDiaryUserProfile_Medications_Access;

    public override HealthProfileMedicationsSectionInfo Clone() => new(this);
}
