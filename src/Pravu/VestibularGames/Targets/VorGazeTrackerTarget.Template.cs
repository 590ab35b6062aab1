/*
 * Lays out the gaze target as a tree: the ground, the mark and the arrows, each carrying the
 * component that VorGazeTrackerTarget looks up by type.
 */
namespace Pravu.VestibularGames;

public sealed partial class VorGazeTrackerTarget
{
    /// <summary>
    /// Several names are keys: VorGazeTargetBG finds "RedBG" by that string, and
    /// VorGazeTargetFasterIcons finds its arrows by property name, so rename both sides together.
    /// The sizes of the root, ground, ending text and crosshair hold only until InitTarget derives
    /// them from the target's diameter.
    /// </summary>
    [Template(nameof(VorGazeTrackerTarget))]
    private static Node Build() =>
        new Node(
            nameof(VorGazeTrackerTarget),
            new Node(
                "TargetBG",
                new Node(nameof(VorGazeTargetBG.TargetImage)).Fill().With<Image>(image => image.BlocksPointer = false),
                Kit.Picture("RedBG", "vor_target_slow").Fill(6),
                Kit.Text(nameof(VorGazeTargetBG.EndingText), 40, FontWeight.Bold)
                    .Colored(Theme.Ink)
                    .Centered()
                    .Shrinks()
                    .Size(144, 64)
            )
                .Size(180, 180)
                .With<VorGazeTargetBG>(),
            Kit.Picture("Crosshair", "vor_target_crosshair").Size(54, 54).With<VorGazeTargetCrosshair>(),
            new Node(
                "FasterIcons",
                Kit.Icon("FasterIconLeft", "ChevronDoubleLeft", Theme.Primary, 64),
                Kit.Icon("FasterIconRight", "ChevronDoubleRight", Theme.Primary, 64)
            ).With<VorGazeTargetFasterIcons>()
        )
            .Size(180, 180)
            .With<CanvasGroup>()
            .With<VorGazeTrackerTarget>();
}
