using Pravu.Explanation;
using Pravu.Lessons;

namespace Pravu.Core;

/// <summary>Takes the loading screen down and brings in the lesson player.</summary>
public sealed class LessonRoutinePhase : ContextPhase
{
    /// <summary>In seconds: a lesson that opens without a banner is not kept behind the loading screen for longer.</summary>
    private const float LongestBannerWait = 3;

    /// <summary>In seconds: the lesson player has found its lessons a few frames after it is brought in.</summary>
    private const float LessonsFound = 0.2f;

    /// <summary>
    /// Opened on its own, the scene plays the lessons placed under these, family by family: asthma, adapted fall
    /// prevention, COPD, general education, legacy, lung health, total knee replacement, vestibular, prototypes.
    /// </summary>
    public List<SceneObject> LessonTypeHolders { get; } = [];

    public List<string> EnabledLessons { get; } = [];

    public override Routine Begin()
    {
        yield return Run(base.Begin());
        if (LessonRoutineLoader.TestSceneMode)
        {
            LessonTypeHolders.ForEach(AddLessonAndComponents);
            LessonRoutineLoader.SetLessonNames(EnabledLessons, true);
        }
        var lessons = Hud.Get<LessonRoutine>();
        lessons.BringIn(() => { });

        // The loading screen's words and spinner stay until the lesson has its first banner up, rather than leave her
        // a blank page meanwhile; the scene's fade, which takes them down, waits for it too. A run that has found
        // nothing to play goes back to the menu, and has no banner to wait for.
        for (var waited = 0f; !IntroBanner.IsDisplaying && waited < LongestBannerWait; waited += Time.RealDelta)
        {
            if (waited > LessonsFound && lessons.RoutineLessons.Count == 0)
                break;
            yield return Wait.Frame;
        }
        if (Context.Instance is { PreventFadeIn: true } scene)
            yield return Run(scene.FadeIn(1));
        else
            DefaultLoadingScreen.Instance.Show(false);
    }

    public void AddLessonAndComponents(SceneObject lessonHolder)
    {
        foreach (var lesson in lessonHolder.FindAll<Lesson>())
        {
            Log.Info("adding lesson: " + lesson.InternalName);
            foreach (var component in lesson.FindAll<LessonComponent>())
            {
                Log.Info("adding lesson component: " + component.InternalName);
                EnabledLessons.Add(component.InternalName);
            }
        }
    }
}
