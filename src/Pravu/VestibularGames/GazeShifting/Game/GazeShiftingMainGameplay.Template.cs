/*
 * Builds the game's node tree; the node names here are the ones that the cached Child lookups in
 * the same class ask for, so a name changed here must be changed there too.
 */
using Pravu.Sensors;

namespace Pravu.VestibularGames;

public sealed partial class GazeShiftingMainGameplay
{
    [Template(nameof(GazeShiftingMainGameplay))]
    private static Node Build() =>
        new Node(
            nameof(GazeShiftingMainGameplay),
            GazeShiftingBackdrop.Build("ConclusionCutout"),
            Templates.Load(nameof(GazeShiftingGameplayUI))!,
            new Node("HeadTracker").With<RememberedTarget_HeadTracker>(),
            new Node("GazeTracker").With<VorProtoGazeTracker>(),
            new Node("HeadDistanceTracker").With<VorHeadDistanceTracker>()
        )
            .Fill()
            .Element<GazeShiftingMainGameplay>(showing: true);
}
