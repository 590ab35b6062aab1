/*
 * Builds the card for one survey's report: a header with a fold button, and below it the sections
 * for symptoms, completed actions and incomplete actions. The sections sit together in
 * DetailsExpander, so folding switches off that one node and leaves the header. Their columns hold
 * no rows yet; the report adds those from the survey record.
 */
namespace Pravu.Diary;

public sealed partial class CalendarReportView
{
    /// <summary>
    /// Serves as both the template's key and its root node's name; the report asks for it when a
    /// row is marked as asthma.
    /// </summary>
    private const string AsthmaSymptomRow = "ActionPlanSymptomRow_Asthma";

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

    /// <summary>An asthma answer is a whole statement, so it goes under its question rather than beside it.</summary>
    [Template(AsthmaSymptomRow)]
    private static Node BuildAsthmaRow() =>
        Kit.Row(
                AsthmaSymptomRow,
                new Node("SymptomColor").Fixed(28, 28).Painted(Theme.Line, Sprite.Circle),
                Kit.Column("Words", Kit.Body("Label_Symptom"), Kit.Label("Label_Status")).Spaced(6).Grows()
            )
            .Spaced(16)
            .Padded(Edges.Symmetric(16, 8))
            .Align(Anchor.Left)
            .With<ActionPlanSymptomRow>();

    /// <summary>
    /// NoneText has the same name in each section, so it must be looked up from its own column. It
    /// starts inactive, and the action columns switch it on when they get no rows.
    /// </summary>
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
