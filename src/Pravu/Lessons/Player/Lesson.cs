using Pravu.Core;

namespace Pravu.Lessons;

/// <summary>
/// A lesson: a phase whose children are its components, played in order. Each lesson class names its components;
/// it makes those that were asked for when its object starts.
/// </summary>
public class Lesson : Phase
{
    public bool LoadOnStart { get; set; } = true;

    /// <summary>The class names of its components, in play order.</summary>
    public virtual List<string> ComponentNames => [];

    public override string IconSpriteName => "icon_" + InternalName.Replace("exp_", "");

    public override Routine Begin(Action? phaseEndEvent = null)
    {
        Log.Warning("Lesson : Begin : object: " + Object.Name);
        SetParentAndChildPhases();
        yield return Wait.Seconds(1);

        // Nothing of it was asked for: it ends at once rather than waiting for a component that never comes.
        if (ChildPhases.Length == 0)
        {
            Log.Warning($"Lesson : {Object.Name} has none of its components to play");
            phaseEndEvent?.Invoke();
            yield break;
        }
        yield return Wait.For(base.Begin(phaseEndEvent));
    }

    /// <summary>Ends the lesson a second later.</summary>
    public void EndLesson() => After(Wait.Seconds(1), () => Run(End()));

    protected override void OnStart()
    {
        if (LoadOnStart)
            CreateComponents();
        base.OnStart();
    }

    private void CreateComponents()
    {
        foreach (var className in ComponentNames)
        {
            var internalName = LessonSpecification.Read(LessonSpecification.ComponentOfClass(className), "name");
            if (ComponentNames.Count > 1 && !IsRequested(internalName))
                Log.Warning("Component was NOT in the routine selection: [" + className + "]");
            else if (!Catalog.HasClass<LessonComponent>(className))
                Log.Warning($"Lesson : {Object.Name} : there is no component class [{className}]");
            else
                new SceneObject(className, Object).Add<LessonComponent>(className);
        }
    }

    /// <summary>The component by its own name, or the whole lesson by its class, name or token.</summary>
    private bool IsRequested(string internalName)
    {
        // The names that the run plays, which are the default ones when the scene was opened on its own.
        var requested = LessonRoutineLoader.Instance?.LessonNames ?? LessonRoutineLoader.SpecifiedLessonNames ?? [];
        var lesson = LessonSpecification.LessonOfClass(GetType().Name);
        string[] wholeLesson =
        [
            GetType().Name,
            LessonSpecification.Read(lesson, "name"),
            LessonSpecification.Read(lesson, "token_name"),
        ];
        return requested.Contains(internalName) || requested.Any(name => name != "" && wholeLesson.Contains(name));
    }
}
