/*
 * Hands one visit's record to the shared menu reporting, with the activity name filling two
 * arguments and the parameters built by Report at that moment.
 */
namespace Pravu.Records;

/// <summary>The records of this kind that <see cref="KyvData"/> reports.</summary>
public static class HelpfulInfoReports
{
    extension(KyvData data)
    {
        public void ReportHelpfulInfoMenuData(KyvData_HelpfulInfo record) =>
            data.ReportMenuRecord(
                record.SendDatetime,
                KyvData_HelpfulInfo.ActivityName,
                KyvData_HelpfulInfo.ActivityName,
                KyvData_HelpfulInfo.Prefix,
                record.Report()
            );
    }
}
