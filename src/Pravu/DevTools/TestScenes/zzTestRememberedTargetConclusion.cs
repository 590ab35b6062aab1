using Pravu.Records;
using Pravu.Vestibular;
using Pravu.VestibularGames;

namespace Pravu.DevTools;

/// <summary>Plays the remembered-target game outside a routine's game mode, so that it ends with its conclusion.</summary>
public sealed class zzTestRememberedTargetConclusion : Component
{
    public RememberedTarget_MainGameplay? MainGameplay { get; private set; }
    public RememberedTarget_Conclusion Conclusion => Hud.Get<RememberedTarget_Conclusion>();
    public HeadRotationDirectionRememberTarget TrackingMode { get; set; } =
        HeadRotationDirectionRememberTarget.Horizontal;

    protected override void OnStart()
    {
        // Outside a routine nothing else brings in the conclusion, which is what this scene is for.
        MainGameplay = RememberedTargetTestGame.Start(
            TrackingMode,
            () => Conclusion.BringInConclusion(RememberedTargetTestGame.ShowEnded)
        );
        VestibularExerciseRoutine.InGameMode = false;
    }

    [Scene(nameof(zzTestRememberedTargetConclusion))]
    private static Node Build() =>
        RememberedTargetTestGame.Scene<zzTestRememberedTargetConclusion>("dev_tools_remembered_target_conclusion");
}
