namespace Pravu.Lessons;

// The chat feed: a column that the code makes tall enough for its bubbles, scrolled so that the newest is in view.
public sealed partial class LessonRoutine
{
    private const float EmptyFeedHeight = 50;
    private const float ViewportBottom = 86;

    public ScrollView? ChatFeed => GetChild<ScrollView>("ChatFeed");

    /// <summary>What the feed holds: bubbles, spacers and the quiz summary.</summary>
    public SceneObject? ChatContent => ChatFeed?.Content;

    public float SCROLL_SENSITIVITY { get; set; } = 50;

    private float Spacing => ChatContent?.Get<VerticalLayoutGroup>()?.Spacing ?? 0;

    /// <summary>The height that the feed's items take, each with the spacing below it.</summary>
    public float CalculatedFeedHeight
    {
        get
        {
            Layout.Flush();
            var items = ChatContent?.FindAll<SceneObject>(includeInactive: false).Where(IsFeedItem).ToList() ?? [];
            return items.Count * Spacing + items.Sum(item => item.Height);
        }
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
        item.Get<UIElement>()?.Display(true);
        Layout.Flush();
    }

    /// <summary>Grows the content, and scrolls to the newest line.</summary>
    public void UpdateScrollComponents(float scrollTime)
    {
        StartContentResize(scrollTime);
        if (ChatFeed is { } feed)
            feed.TweenValue(feed.VerticalPosition, 0, scrollTime, UpdateScrollValue, Ease.Linear, "(scroll)");
    }

    public void StartContentResize(float scrollTime)
    {
        if (ChatContent is not { } content)
            return;
        var target = CalculatedFeedHeight;
        if (content.Height >= target)
            return;
        Layout.Flush();
        content.TweenValue(content.Height, target, scrollTime, UpdateContentHeight, Ease.Linear, "(resize)");
    }

    public void UpdateScrollValue(float value) => ChatFeed?.VerticalPosition = value;

    public void UpdateContentHeight(float value) => ChatContent?.Height = value;

    /// <summary>Lets the bubbles fade out where they are.</summary>
    public void HideChatFeed()
    {
        foreach (var item in ChatContent?.FindAll<UIElement>(includeInactive: true) ?? [])
            if (item.Object.Name.Contains("Bubble_"))
                item.Display(false);
    }

    /// <summary>Empties the feed, as at the start of every component.</summary>
    public void ClearChatFeed()
    {
        foreach (var child in ChatContent?.Children.ToList() ?? [])
            if (IsClearedByName(child.Name))
                child.Destroy();
        QuizResultsShowing = false;
        if (ChatFeed is not { } feed)
            return;
        feed.Viewport.OffsetMax = feed.Viewport.OffsetMax with { Y = 0 };
        feed.Viewport.OffsetMin = feed.Viewport.OffsetMin with { Y = ViewportBottom };
        feed.Content.Height = EmptyFeedHeight;
        feed.VerticalPosition = 1;
    }

    private static bool IsClearedByName(string name) =>
        name.Contains("Bubble_") || name.Contains("Diagram") || name.Contains("QuizSummaryScreen");

    private bool IsFeedItem(SceneObject item) =>
        item.Name.Contains("Bubble_") && item.Parent?.Name == "Content"
        || item.Name.Contains("QuizSummaryScreen")
        || item.Name.Contains("Diagram_Buffer");

    // A spacer keeps its height only once it has been given a name of its own.
    private void CollapseBubbleBuffers()
    {
        foreach (var buffer in ChatContent?.Children.Where(child => child.Name.Contains("Bubble_Buffer")) ?? [])
            buffer.Size = Vector2.Zero;
    }
}
