using Pravu.Records;

namespace Pravu.ClinicalTests;

// A card under the title bar, not a dialog: the test's own ways out stay within reach beside it.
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
                                    Kit.Body(nameof(BaselineText)),
                                    Kit.Heading(nameof(IntensityLabel))
                                )
                                .Spaced(12),
                            .. Enum.GetValues<mmSTMovement>().Select(TrackingPanel_mMST_small.Build),
                        ]
                    )
                    .Fill(Edges.Symmetric(24, 24))
            )
            .Size(1380, 800)
            .At(0, -40)
            .Element<mMST_OnePageTrackingForm>();
}
