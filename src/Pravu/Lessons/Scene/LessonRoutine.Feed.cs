namespace Pravu.Lessons;

// The chat feed: a column that the code makes tall enough for its bubbles, scrolled so that the newest is in view.
public sealed partial class LessonRoutine
{
    private const float EmptyFeedHeight = 50;
    private const float NoInsertBufferHeight = 22.3f;

    /// <summary>The tween of the chat's height, which a later one replaces.</summary>
    private const string ChatGrowth = "(height)";

    public ScrollView? ChatFeed => GetChild<ScrollView>("ChatFeed");

    /// <summary>What the feed holds: bubbles, spacers and the quiz summary.</summary>
    public SceneObject? ChatContent => ChatFeed?.Content;

    public float SCROLL_SENSITIVITY { get; set; } = 50;

    private float Spacing => ChatContent?.Get<VerticalLayoutGroup>()?.Spacing ?? 0;

    private static Bubble_Response? OpenResponse => Conversation.CurrentResponseBubble.Alive();

    /// <summary>The height that the feed's items take, each with the spacing below it.</summary>
    public float CalculatedFeedHeight
    {
        get
        {
            Layout.Flush();
            var items = ChatContent?.FindAll<SceneObject>().Where(IsFeedItem).ToList() ?? [];
            return items.Count * Spacing + items.Sum(item => item.Height);
        }
    }

    /// <summary>Adds the bubble of one conversation line; the conversation waits for it.</summary>
    public Routine AddBubble(ConversationLine line)
    {
        var template = "Bubble_" + line.BubbleType;
        if (!Conversation.HALFSIZE_MODE || CurrentDiagram is null)
            return AddToFeed(template, item => Fill(item.Get<Bubble_Base>(), line));

        // Beside a diagram the line goes into a row that keeps the diagram's room free.
        return AddToFeed(
            "Bubble_HalfSizeRow",
            row =>
            {
                row.Child("DiagramRoom").GetOrAdd<LayoutElement>().PreferredWidth = RoomBesideDiagram();
                var bubble = Templates.Instantiate<Bubble_Base>(template, row);
                bubble?.Object.GetOrAdd<LayoutElement>().Flexible = 1;
                Fill(bubble, line);
                bubble?.Display(true);
            }
        );
    }

    /// <summary>What the diagram covers of the feed's width, and a little more: less on a wide screen.</summary>
    private float RoomBesideDiagram()
    {
        if (ChatContent is not { } content || DiagramPosition is not { } position)
            return 0;
        var overlap = content.ToLocal(position.WorldRect.Max).X - content.ToLocal(content.WorldRect.Min).X;
        return Math.Max(0, overlap + Theme.Gap);
    }

    private void Fill(Bubble_Base? bubble, ConversationLine line)
    {
        bubble?.Init(line);
        if (bubble is Bubble_Response)
            bubble.Display(false, playSounds: false);
        if (line.ResponseLine)
            Conversation.CurrentResponseBubble = bubble as Bubble_Response;
        if (CurrentDiagram is { } diagram && line.Has("diagram_appears"))
            AnchorDiagram(diagram, "UpperPlacement_");
    }

    /// <summary>Makes one item of the feed from its template and lets <paramref name="init"/> fill it in.</summary>
    public Routine AddToFeed(string templateName, Action<SceneObject> init)
    {
        CollapseBubbleBuffers();
        if (ChatContent is null || Templates.Instantiate(templateName, ChatContent) is not { } item)
        {
            Log.Warning($"LessonRoutine.AddToFeed() - Failure - no template [{templateName}]");
            yield break;
        }
        init(item);
        yield return Wait.Seconds(0.1f);
        UpdateScrollComponents(0.5f);
        // Her answers come in where they will stand, not faded at the chat's foot to slide up from there.
        if ((item.Get<Bubble_Response>() ?? item.Find<Bubble_Response>()) is { } answers)
            ShowOnceLanded(answers);
        if (!_comingIn.Contains(item.Get<UIElement>()!))
            item.Get<UIElement>()?.Display(true);
        Layout.Flush();
    }

    /// <summary>Grows the content, and scrolls to the newest line.</summary>
    public void UpdateScrollComponents(float scrollTime)
    {
        // An answer given while reading back brings her back to the lesson with it.
        if (Element("ResumeButtonFrame")?.Showing == true && OpenResponse is { Answered: true })
            ResumeAndScrollConversation();
        StartContentResize(scrollTime);
        if (ChatFeed is { } feed)
            MovesTheChat(
                feed.TweenValue(feed.VerticalPosition, 0, scrollTime, UpdateScrollValue, Ease.Linear, "(scroll)")
            );
    }

    public void StartContentResize(float scrollTime)
    {
        if (ChatContent is not { } content)
            return;
        if (CurrentDiagram is not null && AddingDiagram)
        {
            MovesTheChat(
                content
                    .TweenValue(
                        content.Height,
                        CalculatedFeedHeight + 800,
                        scrollTime,
                        UpdateContentHeight,
                        Ease.Linear
                    )
                    .Then(FadeInDiagram)
            );
            return;
        }
        if (content.Height >= CalculatedFeedHeight && OpenResponse is null)
            return;
        Layout.Flush();

        if (OpenResponse is { Answered: true } answered && !BufferKept())
        {
            var buffer = Templates.Instantiate("Bubble_Buffer", content)!;
            if (answered.HasInsertLineAfter)
            {
                buffer.Height = Math.Max(0, content.Height - CalculatedFeedHeight);
                return;
            }
            (buffer.Name, buffer.Height) = answered.IsSkipResponse
                ? ("Buffer_Bubble_ForSkipToLineResponse", 0)
                : ("Buffer_Bubble_ForNoInsertResponse", NoInsertBufferHeight);
        }
        if (OpenResponse is not null && Conversation.HALFSIZE_MODE && content.Height >= CalculatedFeedHeight)
            return;
        MovesTheChat(
            content.TweenValue(
                content.Height,
                CalculatedFeedHeight,
                scrollTime,
                UpdateContentHeight,
                Ease.Linear,
                ChatGrowth
            )
        );
    }

    public void UpdateScrollValue(float value) => ChatFeed?.VerticalPosition = value;

    public void UpdateContentHeight(float value) => ChatContent?.Height = value;

    /// <summary>Lets the bubbles fade out where they are.</summary>
    public void HideChatFeed()
    {
        foreach (var floating in FindAll<ChatFeed_FloatingElement>())
            floating.Get<UIElement>()?.Display(false);
        foreach (var item in ChatContent?.FindAll<UIElement>(includeInactive: true) ?? [])
            if (item.Object.Name.Contains("Bubble_"))
                item.Display(false);
    }

    /// <summary>Empties the feed, as at the start of every component.</summary>
    public void ClearChatFeed()
    {
        foreach (var floating in FindAll<ChatFeed_FloatingElement>(includeInactive: true))
            floating.Object.Destroy();
        foreach (var child in ChatContent?.Children.ToList() ?? [])
            if (IsClearedByName(child.Name))
                child.Destroy();
        QuizResultsShowing = CurrentDiagramIsInteractive = DiagramDisplayed = AddingDiagram = false;
        CurrentDiagram = null;
        if (ChatFeed is not { } feed)
            return;
        // The chat is sized to leave the strip of its controls free below it, so its viewport needs no offset for them.
        feed.Viewport.OffsetMax = feed.Viewport.OffsetMax with
        {
            Y = 0,
        };
        feed.Viewport.OffsetMin = feed.Viewport.OffsetMin with { Y = 0 };
        _tipRoom = 0;
        feed.Content.Height = EmptyFeedHeight;
        feed.VerticalPosition = 1;
    }

    private static bool IsClearedByName(string name) =>
        name.Contains("Bubble_")
        || name.Contains("Diagram")
        || name.Contains("QuizSummaryScreen")
        || name.Contains(nameof(LessonPartEndScreen));

    private static bool IsFeedItem(SceneObject item) =>
        item.Name.Contains("Bubble_") && item.Parent?.Name == "Content"
        || item.Name.Contains("QuizSummaryScreen")
        || item.Name.Contains(nameof(LessonPartEndScreen))
        || item.Name.Contains("Diagram_Buffer");

    // A spacer of an answer is added once; it keeps its height only once it has been given a name of its own.
    private bool BufferKept() => ChatContent?.Children.LastOrDefault() is { } last && last.Name.Contains("Buffer");

    private void CollapseBubbleBuffers()
    {
        foreach (var buffer in ChatContent?.Children.Where(child => child.Name.Contains("Bubble_Buffer")) ?? [])
            buffer.Size = Vector2.Zero;
    }
}
