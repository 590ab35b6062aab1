/*
 * Holds one patient's health profile as five sections, each built from the stored answers in one
 * data set; general information and oxygen use can also draw on a walk test. The menu edits a copy
 * made by Clone and hands that copy back, so the profile it was opened with stays as it was until
 * then. Each section keeps its own changed flag, and SectionsInfo lets a caller check them
 * together.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>The patient's health profile. The server keeps it only as the values of its last upload.</summary>
public sealed partial class HealthProfileInfo : IRecordedProfile
{
    public HealthProfileInfo(FlexibleVUQData data, SixMinuteWalkTestSave? walkTest)
    {
        GeneralInfoSection = new(data, walkTest);
        SmokingStatusSection = new(data);
        OxygenUseSection = new(data, walkTest);
        MedicationsSection = new(data);
        HealthEventsSection = new(data);
        // The higher of the two upload numbers wins: data 7 with a walk test 9 gives 9. Without a
        // walk test the data's number is compared with itself and stands.
        PlaythroughID = Math.Max(data.PlaythroughID, walkTest?.PlaythroughID ?? data.PlaythroughID);
        // Looks only at rows of the data's own upload, so a later walk test raises PlaythroughID
        // but not this date. With no such rows the maximum is null and the current time is used.
        LastEditDate = LastUpload(data) ?? Clock.Now;
    }

    private HealthProfileInfo(HealthProfileInfo source)
    {
        // Every section must be cloned here, because one shared with the source would let edits on
        // the copy show through before they are handed back.
        GeneralInfoSection = source.GeneralInfoSection.Clone();
        SmokingStatusSection = source.SmokingStatusSection.Clone();
        OxygenUseSection = source.OxygenUseSection.Clone();
        MedicationsSection = source.MedicationsSection.Clone();
        HealthEventsSection = source.HealthEventsSection.Clone();
        (LastEditDate, PlaythroughID) = (source.LastEditDate, source.PlaythroughID);
    }

    public HealthProfileGeneralInfoSectionInfo GeneralInfoSection { get; set; }
    public HealthProfileSmokingStatusSectionInfo SmokingStatusSection { get; set; }
    public HealthProfileOxygenUseSectionInfo OxygenUseSection { get; set; }
    public HealthProfileMedicationsSectionInfo MedicationsSection { get; }
    public HealthProfileHealthEventsSectionInfo HealthEventsSection { get; }

    IRecordedGeneralInfo IRecordedProfile.GeneralInfo => GeneralInfoSection;
    IRecordedSmoking IRecordedProfile.Smoking => SmokingStatusSection;
    IRecordedOxygenUse IRecordedProfile.OxygenUse => OxygenUseSection;
    IRecordedMedications IRecordedProfile.Medications => MedicationsSection;
    IRecordedHealthEvents IRecordedProfile.HealthEvents => HealthEventsSection;

    /// <summary>
    /// Built afresh at each read, so it holds the current section after a setter has replaced one.
    /// </summary>
    public IReadOnlyList<HealthProfileSectionInfoBase> SectionsInfo =>
        [GeneralInfoSection, SmokingStatusSection, OxygenUseSection, MedicationsSection, HealthEventsSection];

    public DateTime LastEditDate { get; private set; } = Clock.Now;

    /// <summary>The upload that it came from. A higher one is later.</summary>
    public int PlaythroughID { get; }

    public HealthProfileInfo Clone() => new(this);

    public void RefreshLastEditDate() => LastEditDate = Clock.Now;

    /// <summary>When the stored profile was uploaded, so that she reads when she last changed it.</summary>
    private static DateTime? LastUpload(FlexibleVUQData data) =>
        data
            .UnfilteredVarsRaw.Where(row => row.PlaythroughID == data.PlaythroughID)
            .Select(row => (DateTime?)row.Date)
            .Max();
}
