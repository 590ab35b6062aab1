/*
 * Checks the records that lessons leave: one for a component, a plain one with nothing filled in,
 * and one for the breathing demonstration with its animations. The tests stamp starts and ends
 * while moving the sandbox clock on, then compare the reported durations. Names in a lesson report
 * carry the component's ID, and the breathing record starts over once it has been reported.
 */
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LessonRecordTests
{
    [Fact]
    public void A_component_record_names_its_course_lesson_and_component_in_both_languages()
    {
        // The component's key is enough for the record to find its course, lesson and component
        // IDs, and the titles that go with them.
        var record = new KyvLessonComponentData("lessonquiz_knee_anatomy");
        record.RegisterStartDatetime();
        var start = record.StartDatetime;
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(12.5));
        // A second start must change nothing. If it moved the stamp, the time taken would be 0
        // instead of 12.50.
        record.RegisterStartDatetime();
        record.RegisterEndDatetime();

        var report = record.Report();
        Assert.Equal(start, record.StartDatetime);
        Assert.Equal(
            [
                "tkr",
                "tkr03",
                "tkr03bquiz",
                Texts.English("lesson_course_total_knee_replacement"),
                Texts.English("lesson_tkr_anatomy_of_a_knee"),
                Texts.English("lessonquiz_knee_anatomy"),
                "12.50",
            ],
            report.Values(
                "lesson_tkr03bquiz_course_ID",
                "lesson_tkr03bquiz_lesson_ID",
                "lesson_tkr03bquiz_component_ID",
                "lesson_tkr03bquiz_course_name",
                "lesson_tkr03bquiz_lesson_name",
                "lesson_tkr03bquiz_component_name",
                "lesson_tkr03bquiz_time_taken"
            )
        );
    }

    [Fact]
    public void A_plain_record_names_nothing_and_says_what_was_not_stamped()
    {
        var report = new KyvLessonData().Report();
        // The component ID is empty, which leaves two underscores in a row in each name. Texts
        // that are missing stay empty, while times read N/A.
        Assert.Equal(
            ["", "", "N/A", "N/A", "N/A"],
            report.Values(
                "lesson__course_name",
                "lesson__component_ID",
                "lesson__time_taken",
                "lesson__datetime_start",
                "lesson__datetime_end"
            )
        );
    }

    [Fact]
    public void The_breathing_record_counts_each_play_once_and_drops_them_when_reported()
    {
        var record = new KyvLessonDataPLB();
        record.RegisterDemoscreenStart();
        // These 2 seconds before the first animation are the initial inactive time. Three plays of
        // 3 seconds follow, for a total of 11.
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(2));
        foreach (var id in (ANIM_ID[])[ANIM_ID.pursed, ANIM_ID.unpursed, ANIM_ID.pursed])
        {
            record.RegisterAnimStart(id);
            Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(3));
            record.RegisterAnimEnd(id);
        }
        record.RegisterDemoscreenEnd();
        // Asked before the report, because reporting drops the plays.
        Assert.True(record.PlayedBothAnimations);

        var report = record.Report();
        // Plays are numbered within their own animation: the third play overall is the second
        // pursed one. Two pursed plays of 3 seconds make 6.0.
        Assert.Equal(
            ["11.0", "2.0", "2", "6.0", "1", "pursed", "3.00", "unpursed", "False"],
            report.Values(
                "demoscreen_time_total",
                "demoscreen_inactive_time_initial",
                "demoscreen_animation_pursed_count",
                "demoscreen_animation_pursed_time_total",
                "demoscreen_animation_unpursed_count",
                "demoscreen_animation_pursed_2_ID",
                "demoscreen_animation_pursed_2_time",
                "demoscreen_animation_unpursed_1_ID",
                "demoscreen_next_before_play"
            )
        );
        // A second report finds no plays and no start, so one visit's plays cannot be counted
        // again in the next.
        Assert.Equal(
            ["0", "N/A"],
            record.Report().Values("demoscreen_animation_pursed_count", "demoscreen_inactive_time_initial")
        );
    }
}
