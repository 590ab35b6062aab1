namespace Pravu.Lessons;

/// <summary>
/// A demonstration that a line of the chat brings in stands beside that line, above it or below it, where the chat has
/// more room, and shrinks a little when it must: the line says what to do, so it stays in sight, speaker and all.
/// </summary>
internal static class ChatLineRoom
{
    private const float Gap = 24;

    // The smallest words of a demonstration are 24 units, and none may fall below 21.
    private const float LeastScale = 0.875f;

    /// <summary>Keeps the panel beside the newest line while it shows; the chat may still be settling.</summary>
    public static Routine Keep(UIElement panel)
    {
        (panel.Object.AnchorMin, panel.Object.AnchorMax, panel.Object.Pivot) = (
            Anchor.Center,
            Anchor.Center,
            Anchor.Center
        );
        while (panel.IsAlive() && panel.Showing && LessonRoutine.Instance is { ChatFeed: { } feed } routine)
        {
            // The rest menu is drawn with the lesson screen, under this panel: while she rests, the panel folds away.
            if (routine.RestMenuShowing)
                panel.Object.LocalScale = new(0, 0, 1);
            else if (NewestLine(feed.Content) is { } line)
                Place(panel.Object, feed.Viewport.WorldRect, line.WorldRect);
            yield return Wait.Frame;
        }
    }

    private static void Place(SceneObject panel, Rect chat, Rect line)
    {
        var above = (Top: chat.Top, Bottom: line.Top + Gap);
        var below = (Top: line.Bottom - Gap, Bottom: chat.Bottom);
        var room = above.Top - above.Bottom >= below.Top - below.Bottom ? above : below;
        var scale = Math.Clamp((room.Top - room.Bottom) / Math.Max(1, panel.Height), LeastScale, 1);
        panel.LocalScale = new(scale, scale, 1);
        panel.Position = new(0, room.Top - panel.Height * scale / 2, 0);
    }

    // Beside a diagram a line stands in a row of its own.
    private static SceneObject? NewestLine(SceneObject content) =>
        content.Children.LastOrDefault(item =>
            item.Active && (item.Get<Bubble_Base>() ?? item.Find<Bubble_Base>()) is not null
        );
}
