/*
 * Builds the node tree of the movement dialog. The screen's properties look up the title, script,
 * picture and close button by these same names, so a node renamed here must have its property
 * renamed too.
 */
using Pravu.Explanation;

namespace Pravu.ClinicalTests;

public sealed partial class DemonstrateMovementScreen
{
    [Template(nameof(DemonstrateMovementScreen))]
    private static Node Build() =>
        Kit.Dialog<DemonstrateMovementScreen>(
            Kit.Heading("MovementTitle"),
            Kit.Body("MovementScript"),
            new Node(
                "Frame",
                new Node("MovementAnimation")
                    .Fill(Edges.Symmetric(12, 12))
                    .With<CameraView>(view => view.CameraName = CameraController.DemoCameraName)
            )
                .Fixed(960, 500)
                .Painted(Theme.Ground, Theme.ControlShape),
            Kit.ButtonRow(Kit.MainButton("CloseButton", "Close"))
        );
}
