namespace Pravu.Lessons;

/// <summary>The empty pieces of the chat feed: room kept below an answer, where a diagram was, and where one is anchored.</summary>
internal static class ChatFeedSpacers
{
    [Template("Bubble_Buffer")]
    private static Node BubbleBuffer() => new Node("Bubble_Buffer").Size(LessonRoutine.FeedWidth - 24, 0);

    [Template("Diagram_Buffer")]
    private static Node DiagramBuffer() => new Node("Diagram_Buffer").Size(LessonRoutine.FeedWidth - 24, 0);

    /// <summary>Takes no room in the feed: a diagram follows it as the feed scrolls.</summary>
    [Template("Diagram_Holder")]
    private static Node DiagramHolder() => new Node("Diagram_Holder").Size(560, 580).Floats();
}
