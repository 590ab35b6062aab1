/*
 * Builds the view of one recorded event: an unspaced column for its parts and an Edit button at
 * the top right, found by its name.
 */
namespace Pravu.Diary;

public sealed partial class HealthProfileHealthEventsEventSubSection
{
    [Template("HealthProfileHealthEventsEventSubSection")]
    private static Node Build() =>
        Frame<HealthProfileHealthEventsEventSubSection>(
                "HealthProfileHealthEventsEventSubSection",
                Kit.Column("ContentRect").Spaced(0),
                Kit.SoftButton(nameof(EditButton), "PencilOutline").Pin(Anchor.TopRight)
            )
            .With<LayoutElement>();
}
