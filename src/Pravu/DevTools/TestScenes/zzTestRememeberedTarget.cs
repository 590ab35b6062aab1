/*
 * Starts the remembered-target game with the scene and passes it ShowEnded as its callback.
 * RememberedTargetTestGame builds both the scene and the game; this component supplies the
 * tracking mode, horizontal unless changed before OnStart, and keeps the running game.
 */
using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.DevTools;

/// <summary>Plays the remembered-target game without the vestibular routine around it.</summary>
public sealed class zzTestRememeberedTarget : Component
{
    public RememberedTarget_MainGameplay? MainGameplay { get; private set; }
    public HeadRotationDirectionRememberTarget TrackingMode { get; set; } =
        HeadRotationDirectionRememberTarget.Horizontal;

    protected override void OnStart() =>
        MainGameplay = RememberedTargetTestGame.Start(TrackingMode, RememberedTargetTestGame.ShowEnded);

    [Scene(nameof(zzTestRememeberedTarget))]
    private static Node Build() =>
        RememberedTargetTestGame.Scene<zzTestRememeberedTarget>("dev_tools_remembered_target");
}
