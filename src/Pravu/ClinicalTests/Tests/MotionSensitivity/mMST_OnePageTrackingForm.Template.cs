using Pravu.Records;

namespace Pravu.ClinicalTests;

// A card between the title bar and the foot of the screen, not a dialog: the test's own ways out stay within reach.
public sealed partial class mMST_OnePageTrackingForm
{
    [Template(FormName)]
    private static Node Build() =>
        Kit.Card(
                FormName,
                Kit.ScrollList(
                        nameof(FormScroll),
                        [
                            Kit.Column(
                                    "InstructionsPanel",
                                    Kit.Body(nameof(InstructionsText)),
                                    // On one line, so that the first movement's row fits whole below them.
                                    Kit.Row(
                                        "BaselineRow",
                                        Kit.Body(nameof(BaselineText)),
                                        Kit.Heading(nameof(IntensityLabel))
                                    )
                                )
                                .Spaced(12),
                            .. Enum.GetValues<mmSTMovement>().Select(TrackingPanel_mMST_small.Build),
                        ]
                    )
                    .Fill(Edges.Symmetric(24, 24))
            )
            .Size(1380, 740)
            .At(0, 10)
            .Element<mMST_OnePageTrackingForm>();
}
