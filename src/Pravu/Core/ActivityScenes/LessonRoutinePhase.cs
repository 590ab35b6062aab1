using Pravu.Lessons;

namespace Pravu.Core;

/// <summary>Takes the loading screen down and brings in the lesson player.</summary>
public sealed class LessonRoutinePhase : ContextPhase
{
    /// <summary>The objects that hold the lessons of each family, in the order in which they play.</summary>
    public List<SceneObject> LessonTypeHolders { get; } = [];

    public List<string> EnabledLessons { get; } = [];

    public override Routine Begin()
    {
        yield return Run(base.Begin());
        yield return Wait.Frame;
        DefaultLoadingScreen.Instance.Show(false);
        if (LessonRoutineLoader.TestSceneMode)
        {
            LessonTypeHolders.ForEach(AddLessonAndComponents);
            LessonRoutineLoader.SetLessonNames(EnabledLessons, true);
        }
        Hud.Get<LessonRoutine>().BringIn();
    }

    public void AddLessonAndComponents(SceneObject lessonHolder)
    {
        foreach (var lesson in lessonHolder.FindAll<Lesson>())
        {
            Log.Info("adding lesson: " + lesson.Object.Name);
            foreach (var component in lesson.FindAll<LessonComponent>())
            {
                Log.Info("adding lesson component: " + component.Object.Name);
                EnabledLessons.Add(component.InternalName);
            }
        }
    }
}
