namespace Pravu.Records;

public sealed partial class KyvData
{
    /// <summary>Sends the record as one session record that starts and ends when it is sent.</summary>
    public void ReportVestibularData(IVestibularRecord record, DateTime sendTime) =>
        ReportData(
            sendTime,
            sendTime,
            record.RoutineName,
            false,
            record.ActivityName,
            record.Prefix,
            null,
            null,
            null,
            record.Report()
        );
}
