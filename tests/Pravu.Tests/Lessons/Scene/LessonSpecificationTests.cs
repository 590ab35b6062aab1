/*
 * Checks how a script name finds its entry in the lesson specification, and how a played part
 * finds the daily task that it credits. The two quiz names used throughout overlap, so a search by
 * part of a name alone could return the wrong one. The lookup tests call LessonSpecification
 * directly; the task tests fill the shared ActivityTaskTracker, then ask a bare component for its
 * DailyTask.
 */
using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Tests;

/// <summary>Real names nest: one quiz's name begins another's, and the longer must not be taken for the shorter.</summary>
public class LessonSpecificationTests
{
    private const string Quiz = "lessonquiz_quiz_total_knee_arthroplasty";
    private const string SideEffectsQuiz = "lessonquiz_quiz_total_knee_arthroplasty_side_effects";

    [Theory]
    [InlineData(Quiz, "tkr06fquiz")]
    [InlineData(SideEffectsQuiz, "tkr06gquiz")]
    [InlineData("lessonquiz_knee_anatomy", "tkr03bquiz")]
    public void A_component_is_found_by_its_whole_name_before_any_part_of_a_name(string name, string id) =>
        Assert.Equal(id, LessonSpecification.Read(LessonSpecification.Component(name), "id"));

    [Fact]
    public void A_part_of_a_name_still_finds_an_entry_when_no_name_matches_whole()
    {
        Assert.Equal(
            "lesson_tkr_what_is_total_knee_arthroplasty",
            LessonSpecification.Read(LessonSpecification.LessonWithComponent("side_effects_part_2"), "name")
        );
        // Every name contains the empty string, so a plain search by part would find an entry
        // here; the answer must be null instead.
        Assert.Null(LessonSpecification.Component(""));
        Assert.Null(LessonSpecification.Component("no_such_component"));
    }

    [Fact]
    public void A_quiz_credits_its_own_daily_task_although_another_task_names_a_part_of_it()
    {
        var tracker = ActivityTaskTracker.Instance;
        tracker.CheckedLessons.AddRange([Task(Quiz, 1), Task(SideEffectsQuiz, 2)]);

        // The shorter name's task, 1, stands first in the list. Taking the first task whose name
        // is part of this quiz's name would give 1, not 2.
        Assert.Equal(2, Component(SideEffectsQuiz).DailyTask()?.JsonData?.HomeProgramID);
        Assert.Equal(1, Component(Quiz).DailyTask()?.JsonData?.HomeProgramID);
    }

    [Fact]
    public void A_part_of_a_lesson_credits_the_task_of_its_whole_lesson_only_when_no_other_part_is_left_today()
    {
        // The other parts of the lesson have not been finished today.
        ActivityTaskTracker.Instance.CheckedLessons.Add(Task("lesson_tkr_what_is_total_knee_arthroplasty", 7));
        Assert.Null(Component(SideEffectsQuiz).DailyTask());
    }

    private static ActivityInfo Task(string name, int id) =>
        new()
        {
            ActivityName = name,
            JsonData = new ActivityDataJson { HomeProgramID = id },
        };

    private static TrialComponent Component(string name)
    {
        // The component has to be added to an object before it can be given the name that
        // InternalName returns.
        var component = new SceneObject(name).Add<TrialComponent>();
        component.Name = name;
        return component;
    }

    private sealed class TrialComponent : LessonComponent
    {
        public string Name { get; set; } = "";
        public override string InternalName => Name;
    }
}
