/*
 * Passes a goals visit to KyvData, dated by its end, so AddOutputGoals must run first or that date
 * is still the default.
 */
namespace Pravu.Records;

/// <summary>The records of this kind that <see cref="KyvData"/> reports.</summary>
public static class GoalReports
{
    extension(KyvData data)
    {
        public void ReportGoalMenuData(KyvData_GoalMenu record) =>
            data.ReportMenuRecord(
                record.EndDatetime,
                KyvData_GoalMenu.ActivityName,
                KyvData_GoalMenu.ActivityName,
                KyvData_GoalMenu.Prefix,
                record.Report()
            );
    }
}
