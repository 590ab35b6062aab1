using Pravu.Core;
using Pravu.Records;

namespace Pravu.Lessons;

// The script, its lines and the course it belongs to.
public partial class Conversation
{
    private const string MissingHook = "] that doesn't exist in the explanation script or base class";
    private static readonly string[] s_hooks =
    [
        "event_before_fadein",
        "event_begin",
        "event_end",
        "event_after_fadeout",
    ];

    private List<ConversationLine>? _lines;

    /// <summary>The lines in play order, built afresh for every run, without the lines that the last run inserted.</summary>
    public List<ConversationLine> ConversationLines => _lines ??= ReadLines();

    public ConversationLine CurrentConversationLine => ConversationLines[CurrentLineIndex];

    public ConversationLine? NextConversationLine => ConversationLines.ElementAtOrDefault(CurrentLineIndex + 1);

    public static string CurrentLineKey => KeyOf(CurrentConversation?.CurrentLineIndex ?? 0);

    /// <summary>The script's own key of the playing position, not counting inserted lines; replies take theirs from it.</summary>
    public static string OriginalLineKey => KeyOf((CurrentConversation?.CurrentLineIndex ?? 0) - InsertedLineCount);

    public string CourseDoctor => CourseAttribute("doctor");
    public string CoursePatient => CourseAttribute("patient");

    /// <summary>The questions of the conversation's interactive diagram; the content classes that have one say them.</summary>
    public virtual LessonInputData_DiagramQuestion[] InteractiveDiagramInput =>
        [new("id", "text", "native_text", new Dictionary<int, LessonInputData_DiagramQuestion_Response>())];

    public LessonInputData_DiagramQuestion[] GetInteractiveDiagramInput() => InteractiveDiagramInput;

    public bool ValidLine(int lineIndex) => lineIndex >= 0 && lineIndex < ConversationLines.Count;

    /// <summary>A line without text in the patient's language is passed over, unless its kind may be blank.</summary>
    public bool LineWasRemoved(ConversationLine line)
    {
        if (line.LineText_Native != "" || line.CanHaveBlankLineText)
            return false;
        CurrentLineIndex = NextLineIndex;
        return true;
    }

    public void UpdateLineIndices() => NextLineIndex = CurrentLineIndex + 1;

    /// <summary>Makes the line the next one played.</summary>
    public void InsertNextLine(ConversationLine line)
    {
        ConversationLines.Insert(Math.Clamp(NextLineIndex, 0, ConversationLines.Count), line);
        InsertedLineCount++;
    }

    public void AddConversationEvent(string name, Action action) => ConversationEventDictionary.TryAdd(name, action);

    /// <summary>Turns every line's tags into its flags, and its hooks into the conversation's events.</summary>
    public void GetEventsFromLines()
    {
        foreach (var line in ConversationLines)
        {
            line.LineText = line.LineText.Replace(" : ", ":");
            foreach (var (name, value) in line.Attributes_NativeLanguage)
            {
                if (line.ActionDictionary.TryGetValue(name, out var action))
                    RunTag(line, name, action);
                else if (Array.IndexOf(s_hooks, name) is var hook and >= 0)
                    AttachHook(line, hook, name, value);
            }
        }
    }

    /// <summary>
    /// The place in the list of the first script line after the playing one whose "line_tag" is the tag. Inserted
    /// lines are never targets. With none, the playing place.
    /// </summary>
    public int GetLineIndexWithTag(string lineTag)
    {
        var current = CurrentConversationLine;
        for (var n = ScriptNumberOf(current) + 1; ; n++)
        {
            var position = ConversationLines.FindIndex(line => line.LineKey == KeyOf(this, n));
            if (position < 0)
            {
                Log.Warning(
                    $"GetSkipAheadConversationLineFromTag({lineTag}) - Failure - unable to find a line with that tag"
                );
                return CurrentLineIndex;
            }
            var line = ConversationLines[position];
            if (line.Has("diagram_disappears"))
                current.LineEndEvents.Add(() => CurrentConversationLine.EndDiagram());
            if (line.Attribute("line_tag") == lineTag)
                return position;
        }
    }

    private static string KeyOf(int index) => KeyOf(CurrentConversation, index);

    private static string KeyOf(Conversation? conversation, int index) =>
        (conversation?.InternalName ?? "") + "_" + index;

    // An inserted line has its own key; its place in the script is that of the script line before it.
    private int ScriptNumberOf(ConversationLine line)
    {
        for (var position = ConversationLines.IndexOf(line); position >= 0; position--)
            if (ConversationLines[position].LineKey == KeyOf(this, ConversationLines[position].Index))
                return ConversationLines[position].Index;
        return -1;
    }

    private List<ConversationLine> ReadLines()
    {
        var english = ParamsLoader.Instance.GetConversation(LessonName, InternalName, forceEnglish: true);
        var native = ParamsLoader.Instance.GetConversation(LessonName, InternalName);
        return
        [
            .. english.Select(
                (text, i) => new ConversationLine(text, native.ElementAtOrDefault(i) ?? text, KeyOf(this, i), i)
            ),
        ];
    }

    // A tag whose value the English line lacks has nothing to act on.
    private static void RunTag(ConversationLine line, string name, Action action)
    {
        if (name is "actor" or "color" && !line.Has(name))
            return;
        action();
    }

    private void AttachHook(ConversationLine line, int hook, string name, string eventName)
    {
        if (!ConversationEventDictionary.TryGetValue(eventName, out var action))
        {
            Log.Warning($"trying to add a [{name}] function [{eventName}{MissingHook}");
            return;
        }
        List<Action>[] lists =
        [
            line.LineBeforeFadeInEvents,
            line.LineBeginEvents,
            line.LineEndEvents,
            line.LineFadeOutCompleteEvents,
        ];
        lists[hook].Add(action);
    }

    private string CourseAttribute(string name) =>
        CourseSpecification is { } course ? XElementUtil.ParseStringParam(course, name) : "";
}
