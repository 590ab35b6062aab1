namespace Pravu.Diary;

public sealed partial class CalendarReportView
{
    [Template(nameof(CalendarReportView))]
    private static Node Build() =>
        Kit.SheetCard(
                nameof(CalendarReportView),
                Kit.Row(
                    "ReportHeader",
                    Kit.Heading(nameof(Label_ReportLabel)).Grows(),
                    Kit.IconButton(nameof(ExpandReportButton), "ChevronUp")
                ),
                Kit.Column(
                        nameof(DetailsExpander),
                        Section("Label_Symptoms", nameof(Column_Symptoms)),
                        Section("Label_ActionsCompleted", nameof(Column_ActionsCompleted)),
                        Section("Label_ActionsIncomplete", nameof(Column_ActionsIncompete))
                    )
                    .Spaced(28)
            )
            .Spaced(20)
            .Element<CalendarReportView>();

    private static Node Section(string heading, string column) =>
        Kit.Column(
                heading + "Section",
                Kit.Label(heading).Colored(Theme.Primary),
                Kit.Column(
                        column,
                        Kit.Caption("NoneText").Reads("calendar_copd_action_plan_day_section_empty").Inactive()
                    )
                    .Spaced(10)
            )
            .Spaced(12);
}
