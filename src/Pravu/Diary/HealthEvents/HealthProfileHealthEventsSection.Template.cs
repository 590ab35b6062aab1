/*
 * Lays out the section: a content column that takes the spawned events, and an add button found by
 * the name of its property.
 */
namespace Pravu.Diary;

public sealed partial class HealthProfileHealthEventsSection
{
    [Template(nameof(HealthProfileHealthEventsSection))]
    private static Node Build() =>
        Frame<HealthProfileHealthEventsSection>(
                nameof(HealthProfileHealthEventsSection),
                Kit.Column("ContentRect").Spaced(0),
                Kit.SoftButton(nameof(AddButton), "Plus").Pin(Anchor.TopRight)
            )
            .With<LayoutElement>();
}
