using Pravu.Sensors;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

public sealed partial class DVA_TestArea
{
    // White behind the test, so that the ring stands out as on an eye chart; the script's text and buttons lie above.
    [Template(TemplateName)]
    private static Node Build() =>
        new Node(
            TemplateName,
            new Node("Background").Fill().Painted(Theme.Paper),
            new Node("HeadAnimation").Size(420, 420).At(0, -110).With<DVA_HeadAnimation>().Inactive(),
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
