/*
 * Builds the history dialog from an icon heading, a scroll area around the ContentRect column and
 * a row with one button. The card takes its width from SectionWidth, with 200 added.
 */
namespace Pravu.Diary;

public sealed partial class HealthCheckInHistoryMenu
{
    [Template(nameof(HealthCheckInHistoryMenu))]
    private static Node Build() =>
        Kit.TallDialog<HealthCheckInHistoryMenu>(
                Kit.IconHeading(nameof(LabelMenuTitle), "History"),
                Kit.ScrollArea(nameof(Scroller), Kit.Column("ContentRect").Spaced(0).Padded(new(10, 0, 20, 0)))
                    .With<ReadByKeys>()
                    .HelpTarget("CheckInHistoryContent")
                    .Grows(),
                Kit.ButtonRow(Kit.MainButton(nameof(DoneButton), "Check").Escapes())
            )
            .CardWidth(SectionWidth + 200);
}
