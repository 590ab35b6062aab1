using Pravu.Sensors;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

public sealed partial class DVA_TestArea
{
    // Over the script's white card, under its buttons; the ring is drawn dark on white, as on an eye chart.
    [Template(TemplateName)]
    private static Node Build() =>
        new Node(
            TemplateName,
            new Node("HeadAnimation").Size(380, 380).At(0, -127).With<DVA_HeadAnimation>().Inactive(),
            DVA_TestUI.Build(),
            new Node("Questionnaire").Fill().With<DVA_Questionnaire>(),
            new Node(
                "Trackers",
                new Node("MainTracker").With<DVA_HeadTracker>(),
                new Node("TooSlowTracker").With<VorProtoHeadTracker>(),
                new Node("DistanceTracker").With<VorHeadDistanceTracker>()
            )
        )
            .Fill()
            .Element<DVA_TestArea>();
}
