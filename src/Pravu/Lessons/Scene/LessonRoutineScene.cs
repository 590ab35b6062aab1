using Pravu.Core;

namespace Pravu.Lessons;

/// <summary>The scene in which lessons play. Its panel fades in by itself.</summary>
public sealed class LessonRoutineScene : Context
{
    public const string SceneName = "LessonRoutine";

    public override bool PreventFadeIn => true;

    /// <summary>Opened on its own, as with <c>./dev window LessonRoutine</c>, it plays the knee lesson.</summary>
    [Scene(SceneName)]
    private static Node Build() =>
        new(
            "Scene",
            AdaptiveHUDCamera.Build(),
            new Node(
                "Context",
                new Node("Phase0")
                    .With<LessonRoutineLoader>(loader => loader.UseDefaultList = true)
                    .With<LessonRoutinePhase>()
            ).With<LessonRoutineScene>()
        );
}
