/*
 * Turns one sheet row into a Conversation_Line element whose attributes say how the line behaves.
 * Line picks the row and runs the steps in a fixed order over shared fields: Begin makes a fresh
 * element and resets the row's state, Speaker reads the special events, and the later steps add
 * attributes from both. Since the steps talk through fields, one builder can build one row at a
 * time, and moving a step may make it read the previous row's values.
 */
using System.Xml.Linq;

namespace Pravu.Workbench;

/// <summary>Builds a conversation's lines from its sheet's rows, keeping track of the diagram that is open.</summary>
internal sealed partial class ConversationBuilder(List<OrderedDictionary<string, string>> rows)
{
    public const string FirstAnswer = "Answer 1->Response";
    public const string TimeoutAnswer = "No Input Answer (when timer runs out)";

    /// <summary>
    /// Gathered from the keys of the whole sheet, so Cell can tell a column that the sheet lacks
    /// from a cell that one row lacks.
    /// </summary>
    private readonly HashSet<string> _columns = [.. rows.SelectMany(row => row.Keys)];
    /// <summary>
    /// Begin does not reset these two, so they carry over from one row to the next.
    /// </summary>
    private int? _diagramRow;
    private bool _diagramEnded;

    // The row being built.
    private OrderedDictionary<string, string> _row = [];
    private XElement _line = new("Conversation_Line");
    private string _events = "";
    private string _currentId = "";
    private bool _interactive;
    private bool _hasDiagramId;
    private bool _skipToLine;

    private int Number(int index) => index + 1;

    public XElement Line(int index)
    {
        _row = rows[index];
        Begin(index);
        Speaker(index);
        SpecialEvents(index);
        // The last row has no next row to compare with, so the step is skipped there.
        if (index + 1 < rows.Count)
            EndDiagramBeforeNext(index);
        // One phrase in the events sets three flags. The match is case-sensitive and may sit
        // anywhere in the cell.
        Flag("quiz_summary_appears", _events.Contains("assessment results screen"));
        Flag("hold_after_line", _events.Contains("assessment results screen"));
        Flag("use_character_height", _events.Contains("assessment results screen"));
        Flag("static_order", _events.Contains("RESPONSES_IN_ORDER"));
        Kind();
        Answers();
        Timeout();
        return _line;
    }

    /// <summary>The line's text, and the ids that its braces give it.</summary>
    private void Begin(int index)
    {
        var text = CSV_Importer.Format(Cell("Text"));
        CSV_Importer.Trace.WriteLine($"row {Number(index)}: {Cell("Character")}: {text}");
        _currentId = "";
        if (CSV_Importer.BraceGroup(text, "The text of line " + Number(index)) is { } group)
        {
            text = text.Replace(group, "");
            // The id loses its first and last characters, the braces. An id may match several
            // tests below: "{a_q1_d2}" gives both question_id and diagram_id the whole value
            // "a_q1_d2".
            _currentId = group[1..^1];
        }
        // Noted before the marker is cut from the text, and written later by Kind, so a row
        // without a first answer gets no skip_to_line.
        _skipToLine = text.Contains("(skip_to_line)");
        text = text.Replace("(skip_to_line)", "").Trim();
        _line = new XElement("Conversation_Line", text);
        _interactive = false;
        _hasDiagramId = _currentId.Contains("_d");
        if (_currentId == "")
            return;
        Set("question_id", _currentId.Contains("_q") ? _currentId : null);
        Set("diagram_id", _hasDiagramId ? _currentId : null);
        Set("text_field_id", _currentId.Contains("_tf") ? _currentId : null);
    }

    private void Speaker(int index)
    {
        var character = Cell("Character");
        var expression = Cell("Expressions");
        // A problem is logged and the line is still built; LessonWizard.Build then reports the
        // log, which keeps the topic's file from being written.
        if (CSV_Importer.CharacterCheckResults(Number(index), character, expression) is { } problem)
        {
            EditorTool_Logger.AddLog(problem);
            CSV_Importer.Trace.WriteLine("returning results string: " + problem);
        }
        Set("actor", character.Replace(" ", "").Trim());
        Set("expression", expression.Replace(" ", ""));
        Flag("important_fact", Cell("Important Fact") == "x");
        _events = Cell("Special Events");
        Flag("hold_on_line", _events.Contains("hold_on_line"));
    }

    /// <summary>The kind of line that its first answer makes it.</summary>
    private void Kind()
    {
        var first = Cell(FirstAnswer).Trim();
        if (first == "")
            return;
        if (!_interactive && !_hasDiagramId)
        {
            // Relies on Begin having set text_field_id: "(opens text box)" without that id falls
            // through to the popup test, then to response_line.
            var kind =
                first.Contains("(opens text box)") && _line.Attribute("text_field_id") is not null ? "text_entry_line"
                : first.Contains("(POPUP)") || first.Contains("(LARGE POPUP)") || first.Contains("(WEB POPUP)")
                    ? "additional_content_line"
                : "response_line";
            Flag(kind, true);
        }
        Flag("diagram_question", _interactive);
        Flag("skip_to_line", _skipToLine);
    }

    /// <summary>A required column's cell: a sheet without the column cannot be built.</summary>
    private string Cell(string column) =>
        _row.TryGetValue(column, out var cell) ? cell
        : IsRequired(column) && !_columns.Contains(column)
            ? throw new KeyNotFoundException($"The sheet has no column \"{column}\".")
        : "";

    private bool HasColumn(string column) => _columns.Contains(column);

    private static bool IsRequired(string column) =>
        column
            is "Character"
                or "Expressions"
                or "Text"
                or "Important Fact"
                or "Special Events"
                or FirstAnswer
                or TimeoutAnswer;

    /// <summary>
    /// Null leaves the attribute out, while an empty string is written as an empty attribute.
    /// </summary>
    private void Set(string name, string? value)
    {
        if (value is not null)
            _line.SetAttributeValue(name, value);
    }

    /// <summary>
    /// A flag is told by its presence: on writes an empty value, off writes nothing.
    /// </summary>
    private void Flag(string name, bool on)
    {
        if (on)
            _line.SetAttributeValue(name, "");
    }
}
