namespace Pravu.Diary;

public sealed partial class HealthProfileHealthEventsSection
{
    [Template(nameof(HealthProfileHealthEventsSection))]
    private static Node Build() =>
        Frame<HealthProfileHealthEventsSection>(
                nameof(HealthProfileHealthEventsSection),
                Kit.Column("ContentRect").Spaced(0),
                Kit.SoftButton(nameof(AddButton), "Plus").Pin(Anchor.TopRight),
                Kit.Body(nameof(EmptyNote))
                    .Reads("hp_health_events_empty_note")
                    .Muted()
                    .Shrinks()
                    .Size(1000, 44)
                    .Pin(Anchor.TopLeft, 0, 100)
                    .Inactive()
            )
            .With<LayoutElement>();
}
