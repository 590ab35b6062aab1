namespace Pravu.DevTools;

/// <summary>What a test scene logs, also shown in the scene, newest last, so that a developer need not read the log.</summary>
public sealed class SceneNotes : Component
{
    public const int MaxLines = 30;

    private readonly Queue<string> _lines = [];

    public static SceneNotes? Instance => Scenes.Find<SceneNotes>();

    public IReadOnlyCollection<string> Lines => _lines;

    public static void Write(string line)
    {
        Log.Info(line);
        Instance?.Add(line);
    }

    /// <summary>A card of notes for a scene's frame.</summary>
    public static Node Card(string name = "NotesCard") =>
        Kit.SheetCard(
                name,
                Kit.Heading("NotesHeading").Reads("dev_tools_notes"),
                Kit.ScrollList("Notes", Kit.Caption("NotesText").Reads("dev_tools_notes_none").Verbatim()).Grows()
            )
            .Spaced(12)
            .KeepsHeight()
            .With<SceneNotes>();

    private void Add(string line)
    {
        if (_lines.Count == MaxLines)
            _lines.Dequeue();
        _lines.Enqueue(line);
        Child<RichText>("NotesText").Text = string.Join('\n', _lines);
        Child<ScrollView>("Notes").VerticalPosition = 0;
    }
}
