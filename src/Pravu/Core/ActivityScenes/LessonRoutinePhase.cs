using Pravu.Lessons;

namespace Pravu.Core;

/// <summary>Takes the loading screen down and brings in the lesson player.</summary>
public sealed class LessonRoutinePhase : ContextPhase
{
    /// <summary>
    /// Opened on its own, the scene plays the lessons placed under these, family by family: asthma, adapted fall
    /// prevention, COPD, general education, legacy, lung health, total knee replacement, vestibular, prototypes.
    /// </summary>
    public List<SceneObject> LessonTypeHolders { get; } = [];

    public List<string> EnabledLessons { get; } = [];

    public override Routine Begin()
    {
        yield return Run(base.Begin());
        DefaultLoadingScreen.Instance.Show(false);
        if (LessonRoutineLoader.TestSceneMode)
        {
            LessonTypeHolders.ForEach(AddLessonAndComponents);
            LessonRoutineLoader.SetLessonNames(EnabledLessons, true);
        }
        Hud.Get<LessonRoutine>().BringIn(() => { });

        // The scene waits with its fade until the lesson screen is in.
        if (Context.Instance is { PreventFadeIn: true } scene)
            yield return Run(scene.FadeIn(1));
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
