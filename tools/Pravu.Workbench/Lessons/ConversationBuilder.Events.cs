namespace Pravu.Workbench;

internal sealed partial class ConversationBuilder
{
    /// <summary>Diagrams, music and tags, as the row's "Special Events" cell names them.</summary>
    private void SpecialEvents(int index)
    {
        if (_events.Contains("Diagram:"))
            DiagramAppears(index);
        if (_events.Contains("Music:"))
            Set("start_music", Braced(_events.Replace("Music: ", "").Trim(), '{', "Music"));
        Flag("stop_music", _events.Contains("Music end"));
        if (_events.Contains("Tag:"))
            Set("line_tag", LineTag(_events.Replace("Tag:", "").Trim()));

        Flag("hold_on_line", _hasDiagramId && !_interactive);
        Flag("diagram_question", _hasDiagramId && !_interactive);

        // Otherwise the diagram goes with the reply to an answer.
        if (_events.Contains("Diagram end") && !_events.Contains("response"))
        {
            Flag("diagram_disappears", true);
            _diagramEnded = true;
        }
    }

    private void DiagramAppears(int index)
    {
        var name = _events.Replace("Diagram: ", "Diagram_").Trim().Replace(" ", "_");
        if (name.Contains('{'))
        {
            name = Braced(name, '{', "The diagram of line " + Number(index));
            // What follows the diagram's braces is the rest of the events.
            _events = _events[(_events.IndexOf('}') + 1)..];
        }
        Set("diagram_appears", name);
        if (name.Contains("Interactive"))
        {
            Flag("interactive", true);
            _interactive = true;
        }
        _diagramRow = Number(index);
        _diagramEnded = false;
    }

    /// <summary>A diagram that is still up when the next one comes is taken down at the line before.</summary>
    private void EndDiagramBeforeNext(int index)
    {
        var next = rows[index + 1].GetValueOrDefault("Special Events", "");
        if (_events.Contains("Diagram end") || !next.Contains("Diagram:") || _diagramRow is null || _diagramEnded)
            return;
        EditorTool_Logger.AddLog(
            $"Line {Number(index) + 1} brings up a diagram without ending the one that appears on line {_diagramRow}"
        );
        Flag("diagram_disappears", true);
        _diagramEnded = true;
    }

    /// <summary>The name in "{...}" when there are braces: the "{" taken out and the rest cut at the "}".</summary>
    private static string Braced(string text, char removed, string what)
    {
        if (!text.Contains('{'))
            return text;
        var name = text.Trim(' ').Replace(removed.ToString(), "");
        var close = name.IndexOf('}');
        if (close < 0)
            throw new FormatException($"{what} has a \"{{\" without a \"}}\": {text}");
        return name[..close];
    }

    private static string LineTag(string text)
    {
        if (!text.Contains('{'))
            return text;
        var parts = text.Trim(' ').Replace("}", "").Split('{');
        return parts[1].Trim();
    }
}
