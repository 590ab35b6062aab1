/*
 * Sends the log through the general ReportData, giving the record's DataSendDatetime for both
 * times; the record's own report repeats it as datetime_reported.
 */
namespace Pravu.Records;

public sealed partial class KyvData
{
    public void ReportExternalExerciseMenuData(KyvData_ReportExternalExercise record) =>
        ReportData(
            record.DataSendDatetime,
            record.DataSendDatetime,
            routineName: KyvData_ReportExternalExercise.ActivityName,
            skipped: false,
            KyvData_ReportExternalExercise.ActivityName,
            KyvData_ReportExternalExercise.Prefix,
            reportingObject: null,
            setNumber: null,
            jsonData: null,
            record.Report()
        );
}
