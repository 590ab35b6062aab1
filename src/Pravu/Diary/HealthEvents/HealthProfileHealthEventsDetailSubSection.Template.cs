/*
 * Builds the plain rows frame for one group, with a LayoutElement so a parent layout can size it.
 */
namespace Pravu.Diary;

public sealed partial class HealthProfileHealthEventsDetailSubSection
{
    [Template(nameof(HealthProfileHealthEventsDetailSubSection))]
    private static Node Build() =>
        RowsFrame<HealthProfileHealthEventsDetailSubSection>(nameof(HealthProfileHealthEventsDetailSubSection))
            .With<LayoutElement>();
}
