using Pravu.Explanation;

namespace Pravu.ClinicalTests;

public sealed partial class DemonstrateMovementScreen
{
    [Template(nameof(DemonstrateMovementScreen))]
    private static Node Build() =>
        Kit.TallDialog<DemonstrateMovementScreen>(
            Kit.Heading("MovementTitle"),
            Kit.Body("MovementScript"),
            new Node("MovementAnimation")
                .Fixed(960, 500)
                .Painted(Theme.Ground, Theme.ControlShape)
                .With<CameraView>(view => (view.CameraName, view.Enabled) = (CameraController.DemoCameraName, false)),
            Kit.ButtonRow(Kit.MainButton("CloseButton", "Close"))
        );
}
