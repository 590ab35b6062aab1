/*
 * Reports the records of the first-time experience and the health diary through one shared helper,
 * ReportMenuRecord. The helper fills in what menu records have in common: they are never skipped
 * and carry neither a set number nor JSON data.
 */
using Pravu.Core;

namespace Pravu.Records;

public sealed partial class KyvData
{
    public void ReportFTUEData(KyvFirstTimeUserExperienceData record, DateTime time) =>
        ReportMenuRecord(
            time,
            KyvFirstTimeUserExperienceData.RoutineName,
            KyvFirstTimeUserExperienceData.ActivityName,
            KyvFirstTimeUserExperienceData.Prefix,
            record.Report()
        );

    public void ReportHealthDiaryData(KyvHealthDiaryDataBase record) =>
        ReportMenuRecord(
            record.DataSendDatetime,
            KyvHealthDiaryDataBase.RoutineName,
            record.ActivityName,
            record.Prefix,
            record.Report()
        );

    /// <summary>
    /// The one time serves as both the start and the routine's time. Without a main menu the
    /// reporting object is null.
    /// </summary>
    private void ReportMenuRecord(
        DateTime time,
        string routineName,
        string activityName,
        string prefix,
        DataParamGroup values
    ) =>
        ReportData(
            time,
            time,
            routineName,
            skipped: false,
            activityName,
            prefix,
            MainMenu.Instance?.ReportingObject,
            setNumber: null,
            jsonData: null,
            values
        );
}
