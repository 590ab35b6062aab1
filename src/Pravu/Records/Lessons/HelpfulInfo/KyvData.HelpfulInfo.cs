/*
 * Files a helpful-info record as a menu record, stamped with its send time, with its activity name
 * passed for two arguments.
 */
namespace Pravu.Records;

public sealed partial class KyvData
{
    public void ReportHelpfulInfoMenuData(KyvData_HelpfulInfo record) =>
        ReportMenuRecord(
            record.SendDatetime,
            KyvData_HelpfulInfo.ActivityName,
            KyvData_HelpfulInfo.ActivityName,
            KyvData_HelpfulInfo.Prefix,
            record.Report()
        );
}
