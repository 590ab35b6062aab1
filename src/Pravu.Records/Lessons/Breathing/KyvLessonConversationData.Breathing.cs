/*
 * Condenses the demonstrations of all attempts into four lesson-level values: one success or
 * interaction is enough, and the times add up.
 */
namespace Pravu.Records;

// Over all the breathing demonstrations of all attempts, when there were any.
public sealed partial class KyvLessonConversationData
{
    partial void ReportBreathingSummary(DataParamGroup group, string lessonPrefix)
    {
        var demos = AttemptDataSet.SelectMany(attempt => attempt.PPPDemos).ToList();
        // Also protects Max below, which throws on an empty list.
        if (demos.Count == 0)
            return;

        // A demonstration without a score holds -1, which the summary raises to 0.
        group
            .AddBool(lessonPrefix + "ppp_interacted", demos.Any(demo => demo.Interacted))
            .AddFloat(lessonPrefix + "ppp_time_total", demos.Sum(demo => demo.DemoTime))
            .AddBool(lessonPrefix + "ppp_optimal", demos.Any(demo => demo.AchievedOptimalScore))
            .AddInt(lessonPrefix + "ppp_score_highest", Math.Max(0, demos.Max(demo => demo.score_highest)));
    }
}
