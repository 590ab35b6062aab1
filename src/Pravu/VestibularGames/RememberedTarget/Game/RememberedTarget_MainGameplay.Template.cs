/*
 * Builds the game's node with its UI inside and puts the sound and tracker components on that same
 * node, where the GetOrAdd properties of RememberedTarget_MainGameplay look for them.
 */
namespace Pravu.VestibularGames;

public sealed partial class RememberedTarget_MainGameplay
{
    [Template(nameof(RememberedTarget_MainGameplay))]
    private static Node Build() =>
        new Node(nameof(RememberedTarget_MainGameplay), RememberedTarget_GameplayUI.Build())
            .Fill()
            .Element<RememberedTarget_MainGameplay>()
            .With<RememberedTarget_SFX>()
            .With<RememberedTarget_HeadTracker>()
            .With<Sensors.VorProtoGazeTracker>()
            .With<RememberedTarget_CloseEyesTracker>()
            .With<VorHeadDistanceTracker>();
}
