namespace Pravu.Lessons;

/// <summary>
/// Where the chat's lines that she reads and its diagram stand, so that guided help over a lesson passes beside them:
/// it holds nothing and dims nothing, and the lesson goes on under it. A tip keeps its place, and makes way for the
/// lines that come rather than ride over them.
/// </summary>
public static class ChatOnScreen
{
    private static readonly Func<IEnumerable<Rect>> s_areas = Areas;

    public static void Watch(bool on)
    {
        if (on)
            (PopoversUI.ActivityAreas, PopoversUI.TipsKeepTheirPlace) = (s_areas, true);
        else if (PopoversUI.ActivityAreas == s_areas)
        {
            // A tip of the chat left open goes with it, rather than stay over what the lesson shows next.
            PopoversUI.CloseTip();
            (PopoversUI.ActivityAreas, PopoversUI.TipsKeepTheirPlace) = (null, false);
        }
    }

    private static IEnumerable<Rect> Areas()
    {
        if (LessonRoutine.Instance is not { } routine)
            yield break;
        // A menu or a popup over the chat is hers to read: a tip gives way to it.
        if (Conversation.PausedForMenu || routine.RestMenuShowing)
        {
            yield return Screen.CanvasRect;
            yield break;
        }
        // What the chat clips away is not seen, as the part of a new line that is still scrolling into view.
        var view = routine.ChatFeed?.Viewport.WorldRect ?? Screen.CanvasRect;
        foreach (var area in LinesToRead(routine).Select(line => line.Intersect(view)))
        {
            if (area.Width > 0 && area.Height > 0)
                yield return area;
        }
        // She drags it to read back: a tip over it would take the drag.
        if (routine.ChatFeed?.VerticalScrollbar?.Object is { IsActiveInHierarchy: true } bar)
            yield return bar.WorldRect;
        if (WhereTheChatGoesOn(routine) is { } below)
            yield return below;
        if (routine.CurrentDiagram is { Active: true } diagram)
            yield return diagram.WorldRect;
        foreach (var lungs in AdaptiveHUDCamera.Instance.FindAll<PosturePaceAndPursedBreathDemo_akaPPP>())
        {
            if (lungs.Showing)
                yield return lungs.Object.WorldRect;
        }
    }

    /// <summary>
    /// The newest line; under a question, the question too, her face beside her answers, and her answer once she has
    /// given it; and the line that holds what the tip points at. Unanswered, an answer bubble is only its buttons, which every tip keeps clear of
    /// anyway.
    /// </summary>
    private static IEnumerable<Rect> LinesToRead(LessonRoutine routine)
    {
        // Beside a diagram a line stands in a row of its own.
        var lines = routine.ChatContent?.Children.Where(item => item.Active && BubbleOf(item) is not null).ToList();
        if (lines is not { Count: > 0 })
            yield break;
        var newest = lines[^1];
        if (BubbleOf(newest) is not Bubble_Response answer)
            yield return newest.WorldRect;
        else
        {
            if (answer.Answered)
                yield return newest.WorldRect;
            if (lines.Count > 1)
                yield return lines[^2].WorldRect;
            // Her own face beside her answers, which a tip beside them would cover, and the clock of her time, which
            // the tip tells her of.
            foreach (var face in (Image?[])[answer.CharacterLeft, answer.CharacterRight])
            {
                if (face is { Object.IsActiveInHierarchy: true })
                    yield return face.Object.WorldRect;
            }
            if (!answer.Answered && answer.ResponseCounter is { Object.IsActiveInHierarchy: true } clock)
                yield return clock.Object.WorldRect;
        }
        if (TipTarget() is { } target && lines.Find(line => line.WorldRect.Contains(target)) is { } pointedAt)
        {
            if (BubbleOf(pointedAt) is not Bubble_Response)
                yield return pointedAt.WorldRect;
        }
    }

    /// <summary>
    /// Under a line with a tip's target that newer lines have passed, down to the foot of the screen: the chat goes on
    /// there, and a tip would stand over the lines that come.
    /// </summary>
    private static Rect? WhereTheChatGoesOn(LessonRoutine routine)
    {
        var lines = routine.ChatContent?.Children.Where(item => item.Active && BubbleOf(item) is not null).ToList();
        if (lines is not { Count: > 1 } || TipTarget() is not { } target)
            return null;
        var pointedAt = lines.Find(line => line.WorldRect.Contains(target));
        if (pointedAt is null || pointedAt == lines[^1])
            return null;
        var line = pointedAt.WorldRect;
        return new Rect(new(line.Left, Screen.CanvasRect.Bottom), new(line.Right, line.Bottom));
    }

    private static Vector2? TipTarget() =>
        Hud.Existing<PopoversUI>("Popovers")?.Find("MaskWindow")?.WorldRect is { Width: > 0 } window
            ? window.Center
            : null;

    private static Bubble_Base? BubbleOf(SceneObject item) => item.Get<Bubble_Base>() ?? item.Find<Bubble_Base>();
}
