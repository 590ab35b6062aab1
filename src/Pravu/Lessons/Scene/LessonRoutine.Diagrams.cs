namespace Pravu.Lessons;

// A diagram rests beside the chat while its conversation talks about it, and scrolls away with the chat afterwards.
public sealed partial class LessonRoutine
{
    private const float DiagramRoom = 800;

    public SceneObject? CurrentDiagram { get; private set; }

    /// <summary>The feed is growing to make room for the diagram; the conversation waits meanwhile.</summary>
    public bool AddingDiagram { get; private set; }

    public bool DiagramDisplayed { get; private set; }
    public bool CurrentDiagramIsInteractive { get; private set; }

    private SceneObject? DiagramPosition => GetChild<SceneObject>("DiagramPosition");

    public void AddDiagram(string diagramName)
    {
        if (DiagramPosition is not { } position)
            return;
        var diagram = Templates.Exists(diagramName)
            ? Templates.Instantiate(diagramName, position)!
            : Placeholder(diagramName, position);
        CurrentDiagram = diagram;
        Conversation.HALFSIZE_MODE = true;
        AddingDiagram = true;
        UpdateScrollComponents(0.5f);
        Layout.Flush();

        if (Playing is { } conversation && conversation.CurrentConversationLine.Has("interactive"))
        {
            CurrentDiagramIsInteractive = true;
            conversation.CurrentAttempt?.StartDiagram(
                conversation.CurrentConversationLine.Attribute("diagram_id"),
                conversation.InteractiveDiagramInput
            );
        }
    }

    /// <summary>Once the feed has made room; a second call does nothing.</summary>
    public void FadeInDiagram()
    {
        if (DiagramDisplayed || CurrentDiagram is not { } diagram)
            return;
        diagram.Get<UIElement>()?.Display(true);
        DiagramDisplayed = true;
        AddingDiagram = false;
        StartContentResize(0.5f);
    }

    public void StartDiagramQuestion()
    {
        if (Playing is not { } conversation || !conversation.CurrentConversationLine.Has("diagram_id"))
            return;
        CurrentDiagram?.Get<Conversation_InteractiveDiagram>()?.Init(conversation.CurrentConversationLine);
        conversation.CurrentAttempt?.StartNextDiagramQuestion();
    }

    /// <summary>From now on the diagram moves with the feed.</summary>
    public void DetachDiagram()
    {
        if (CurrentDiagram is not { } diagram || ChatContent is not { } content)
            return;
        var gap = content.Height - CalculatedFeedHeight + Spacing;
        if (gap > 5)
            Templates.Instantiate("Diagram_Buffer", content)!.Height = gap;
        AnchorDiagram(diagram, "LowerPlacement_");
        CurrentDiagram = null;
        DiagramDisplayed = CurrentDiagramIsInteractive = false;
    }

    private void ToggleDiagramTimer(bool pause) =>
        CurrentDiagram?.Get<Conversation_InteractiveDiagram>()?.ToggleTimerPause(pause);

    // The upper holder marks where the diagram came in, the lower one where it was put away.
    private void AnchorDiagram(SceneObject diagram, string placement)
    {
        if (ChatContent is not { } content || DiagramPosition is not { } position)
            return;
        var holder = Templates.Instantiate("Diagram_Holder", content)!;
        holder.Name = placement + diagram.Name;
        holder.Position = position.Position;
        var floating = diagram.GetOrAdd<ChatFeed_FloatingElement>();
        if (placement.StartsWith("Upper", StringComparison.Ordinal))
            floating.Init(position, holder);
        else
            floating.Detach(holder);
    }

    private static SceneObject Placeholder(string diagramName, SceneObject position)
    {
        var placeholder = Templates.Instantiate("Diagram_Placeholder", position)!;
        if (placeholder.Find<RichText>() is { } text)
            text.Text += diagramName;
        return placeholder;
    }
}
