namespace Pravu.Lessons;

/// <summary>The empty pieces of the chat feed: room kept below an answer, where a diagram was, and where one is anchored.</summary>
internal static class ChatFeedSpacers
{
    [Template("Bubble_Buffer")]
    private static Node BubbleBuffer() => new Node("Bubble_Buffer").Size(LessonRoutine.ContentWidth, 0);

    [Template("Diagram_Buffer")]
    private static Node DiagramBuffer() => new Node("Diagram_Buffer").Size(LessonRoutine.ContentWidth, 0);

    /// <summary>Beside a diagram, a line keeps to the right of the room that the diagram takes.</summary>
    [Template("Bubble_HalfSizeRow")]
    private static Node HalfSizeRow() => Kit.Row("Bubble_HalfSizeRow", new Node("DiagramRoom").Fixed(0, 0)).Spaced(0);

    /// <summary>
    /// Takes no room in the feed: a diagram follows it as the feed scrolls. It hangs from the feed's top, as the
    /// lines do, so that it keeps its place among them while the feed grows.
    /// </summary>
    [Template("Diagram_Holder")]
    private static Node DiagramHolder() =>
        new Node("Diagram_Holder").Place(self => self.SetAnchors(Anchor.Top, Anchor.Top)).Size(560, 580).Floats();
}
