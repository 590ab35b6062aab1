using Pravu.Records;
using Pravu.Vestibular;
using Pravu.VestibularGames;

namespace Pravu.DevTools;

/// <summary>Plays the remembered-target game outside a routine's game mode, so that it ends with its conclusion.</summary>
public sealed class zzTestRememberedTargetConclusion : Component
{
    public RememberedTarget_MainGameplay? MainGameplay { get; private set; }
    public HeadRotationDirectionRememberTarget TrackingMode { get; set; } =
        HeadRotationDirectionRememberTarget.Horizontal;

    protected override void OnStart()
    {
        MainGameplay = RememberedTargetTestGame.Start(TrackingMode);
        VestibularExerciseRoutine.InGameMode = false;
    }

    [Scene(nameof(zzTestRememberedTargetConclusion))]
    private static Node Build() =>
        RememberedTargetTestGame.Scene<zzTestRememberedTargetConclusion>("dev_tools_remembered_target_conclusion");
}
