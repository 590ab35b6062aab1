/*
 * Adds the reporting of first-visit and health-diary records to KyvData. Both public methods build
 * the record's values with its Report method and hand them to ReportMenuRecord, which fills in
 * what menu records have in common and calls ReportData.
 */
namespace Pravu.Records;

/// <summary>The records of this kind that <see cref="KyvData"/> reports.</summary>
public static class DiaryReports
{
    extension(KyvData data)
    {
        public void ReportFTUEData(KyvFirstTimeUserExperienceData record, DateTime time) =>
            data.ReportMenuRecord(
                time,
                KyvFirstTimeUserExperienceData.RoutineName,
                KyvFirstTimeUserExperienceData.ActivityName,
                KyvFirstTimeUserExperienceData.Prefix,
                record.Report()
            );

        // For a health profile, building the values also clears its sections' updated marks, so a
        // second call for the same profile reports them as not updated.
        public void ReportHealthDiaryData(KyvHealthDiaryDataBase record) =>
            data.ReportMenuRecord(
                record.DataSendDatetime,
                KyvHealthDiaryDataBase.RoutineName,
                record.ActivityName,
                record.Prefix,
                record.Report()
            );

        // One moment serves as both time arguments, and there is no set number or JSON.
        internal void ReportMenuRecord(
            DateTime time,
            string routineName,
            string activityName,
            string prefix,
            DataParamGroup values
        ) =>
            data.ReportData(
                time,
                time,
                routineName,
                skipped: false,
                activityName,
                prefix,
                RecordPorts.MainMenu(),
                setNumber: null,
                jsonData: null,
                values
            );
    }
}
