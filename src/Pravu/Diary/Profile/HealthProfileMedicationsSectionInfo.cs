/*
 * Holds the patient's medications, one entry for each numbered group of stored values, and hands
 * their rows on for recording. Cloning copies every entry along with the changed flag.
 */
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Diary;

public sealed class HealthProfileMedicationsSectionInfo : HealthProfileSectionInfoBase, IRecordedMedications
{
    /// <summary>
    /// Numbered counts the stored IDs and loads 1 up to that count, so three IDs load medications
    /// 1, 2 and 3; with none the list is empty.
    /// </summary>
    public HealthProfileMedicationsSectionInfo(FlexibleVUQData data) =>
        Medications = StoredRows.Numbered(data, "medications", number => new HealthProfileMedicationInfo(data, number));

    private HealthProfileMedicationsSectionInfo(HealthProfileMedicationsSectionInfo source) =>
        (Medications, SectionUpdated) = (
            source.Medications.ConvertAll(medication => medication.Clone()),
            source.SectionUpdated
        );

    public List<HealthProfileMedicationInfo> Medications { get; set; }

    IEnumerable<List<FlexibleParamInfoBase>> IRecordedMedications.MedicationRows =>
        Medications.Select(medication => medication.ParamRows);

    public override bool SectionPermissionsEnabled =>
        ServerRoutine.Instance.Has_HealthDiaryUserProfile_Medications_Access;

    public override HealthProfileMedicationsSectionInfo Clone() => new(this);
}
