namespace Pravu.Diary;

public sealed partial class HealthProfileHealthEventsEventPopupHeader
{
    private const string KindsHelpTarget = "HealthEventKinds";

    [Template("HealthEventsPopupHeader")]
    private static Node Build() =>
        Frame<HealthProfileHealthEventsEventPopupHeader>(
                "HealthEventsPopupHeader",
                // The first tip, about ticking what happened, points at the kinds to tick, under the question.
                new Node("ContentRect")
                    .With<GridLayoutGroup>(grid => grid.Spacing = new(Theme.Gap, 16))
                    .HelpTarget(KindsHelpTarget)
            )
            .With<LayoutElement>();
}
