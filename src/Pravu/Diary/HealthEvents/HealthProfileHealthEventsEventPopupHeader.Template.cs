namespace Pravu.Diary;

public sealed partial class HealthProfileHealthEventsEventPopupHeader
{
    [Template("HealthEventsPopupHeader")]
    private static Node Build() =>
        Frame<HealthProfileHealthEventsEventPopupHeader>(
                "HealthEventsPopupHeader",
                new Node("ContentRect").With<GridLayoutGroup>(grid => grid.Spacing = new(Theme.Gap, 16))
            )
            .With<LayoutElement>();
}
