namespace Pravu.Lessons;

// What each tag of a line does. The tags are read in the patient's language; their values in English.
public sealed partial class ConversationLine
{
    private static readonly string[] s_peers = ["Ebbit", "Tobrith", "Gorrat", "Dulmi"];

    /// <summary>Tag to its effect on this line. The test screen's "hold_for_continue" has no place in a lesson.</summary>
    public Dictionary<string, Action> ActionDictionary =>
        field ??= new()
        {
            ["hold_before_line"] = () => HoldBeforeLine = true,
            ["hold_on_line"] = () => HoldOnLine = true,
            ["hold_after_line"] = () => HoldAfterLine = true,
            ["blank_line"] = () => IntentionallyBlank = HoldOnLine = true,
            ["response_line"] = () => IntentionallyBlank = ResponseLine = HoldOnLine = true,
            ["additional_content_line"] = () => AdditionalContentLine = true,
            ["large_additional_content_line"] = () => LargeAdditionalContentLine = true,
            ["text_entry_line"] = () => TextEntryLine = true,
            ["actor"] = SetActor,
            ["color"] = SetColor,
            ["important_fact"] = () => ImportantFact = true,
            ["halfsize"] = () => HalfSize = true,
            ["multiple_choice"] = () => IntentionallyBlank = true,
            ["diagram_appears"] = () =>
            {
                HalfSize = true;
                LineBeforeFadeInEvents.Add(AddDiagram);
            },
            ["diagram_question"] = () => LineBeginEvents.Add(StartDiagramQuestion),
            ["diagram_disappears"] = () => LineEndEvents.Add(EndDiagram),
            ["quiz_summary_appears"] = () => LineEndEvents.Add(AddQuizSummary),
            ["start_music"] = () => LineBeginEvents.Add(StartMusic),
            ["stop_music"] = () => LineEndEvents.Add(EndMusic),
        };

    public bool IsStaff { get; private set; }

    /// <summary>Staff stand on the left in blue; peers on the right in grey; the patient's side in yellow.</summary>
    public void SetActor()
    {
        var raw = Attribute("actor").Trim();
        Actor = raw.Replace(".", "");
        IsStaff = IsStaffName(raw);
        Alignment = IsStaff ? TextAlignment.Left : TextAlignment.Right;
        Color = ColorOf(raw);
        HalfSize = Conversation.HALFSIZE_MODE;
        if (Attributes.TryGetValue("expression", out var expression))
            Expression = expression.Trim();
    }

    /// <summary>The balloon's colour that a speaker gets when the line names none of its own.</summary>
    public static string ColorOf(string actor) =>
        IsStaffName(actor) ? "blue"
        : s_peers.Contains(actor.Trim().Replace(".", "")) ? "gray"
        : "yellow";

    private static bool IsStaffName(string actor) =>
        actor.Contains("Doc", StringComparison.Ordinal) || actor.Contains("Coach", StringComparison.Ordinal);

    public void SetColor() => Color = Attribute("color");

    public void SetColor(string color) => Color = color;

    public void AddDiagram() => LessonRoutine.Instance?.AddDiagram(Attribute("diagram_appears"));

    public void StartDiagramQuestion() => LessonRoutine.Instance?.StartDiagramQuestion();

    public void EndDiagram()
    {
        Conversation.HALFSIZE_MODE = false;
        LessonRoutine.Instance?.DetachDiagram();
    }

    public void AddQuizSummary() => LessonRoutine.Instance?.AddQuizSummary();

    public void StartMusic()
    {
        if (Attribute("start_music") is not "" and var music)
            SoundManager.Instance.PlayMusicFromAssetBundle(music, loop: true);
    }

    public void EndMusic() => SoundManager.Instance.FadeMusic(0);
}
