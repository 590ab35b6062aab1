/*
 * Reports a goal menu record at its end time, with the activity name serving as routine name too.
 */
namespace Pravu.Records;

public sealed partial class KyvData
{
    public void ReportGoalMenuData(KyvData_GoalMenu record) =>
        ReportMenuRecord(
            record.EndDatetime,
            KyvData_GoalMenu.ActivityName,
            KyvData_GoalMenu.ActivityName,
            KyvData_GoalMenu.Prefix,
            record.Report()
        );
}
