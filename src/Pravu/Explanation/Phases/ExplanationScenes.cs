/*
 * Builds node trees for two scenes, both passed through WithTrainer, which puts the rig and the
 * trainer's cameras ahead of the scene's own parts. The nesting matters, since phases look up what
 * they play with Child.
 */
using Pravu.Core;

namespace Pravu.Explanation;

/// <summary>The scenes that play one script. Open them with <c>./dev window SCENE</c>.</summary>
internal static class ExplanationScenes
{
    /// <summary>
    /// TrialScriptPhase finds the ExplanationPhase below it, and that finds its ExplanationBase,
    /// the placeholder, on its own Script node.
    /// </summary>
    [Scene("ExplanationScene")]
    private static Node Trial() =>
        WithTrainer(
            Explanation_RoutineUI.Build(),
            new Node(
                "Context",
                new Node(
                    "Phase0",
                    new Node("Script").With<ExplanationPhase_Placeholder>().With<ExplanationPhase>()
                ).With<TrialScriptPhase>()
            ).With<ExplanationContext>()
        );

    [Scene("FirstTimeIntro")]
    private static Node Welcome() =>
        WithTrainer(
            new Node(
                "Context",
                new Node("Phase0").With<ExplanationFirstTimeIntro>().With<PlaySingleExplanationPhase>()
            ).With<ExplanationRoutine>(routine => routine.Environment = PravuEnvironmentType.GYM)
        );

    private static Node WithTrainer(params Node[] parts) =>
        new("Scene", [RigTemplate.Build(), TrainerStage.Cameras(), .. parts]);
}
