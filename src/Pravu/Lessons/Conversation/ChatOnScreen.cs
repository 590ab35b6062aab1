namespace Pravu.Lessons;

/// <summary>
/// Where the chat's newest line and its diagram stand, so that guided help over a lesson passes beside them: it holds
/// nothing and dims nothing, and the lesson goes on under it.
/// </summary>
public static class ChatOnScreen
{
    private static readonly Func<IEnumerable<Rect>> s_areas = Areas;

    public static void Watch(bool on)
    {
        if (on)
            PopoversUI.ActivityAreas = s_areas;
        else if (PopoversUI.ActivityAreas == s_areas)
            PopoversUI.ActivityAreas = null;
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
        // An answer bubble is only its buttons, which every tip keeps clear of anyway, so its tip may stand over the
        // lines before it.
        var newest = routine.ChatContent?.Children.LastOrDefault(item =>
            item.Active && item.Get<Bubble_Base>() is not null
        );
        if (newest is not null && newest.Get<Bubble_Response>() is null)
            yield return newest.WorldRect;
        if (routine.CurrentDiagram is { Active: true } diagram)
            yield return diagram.WorldRect;
        foreach (var lungs in AdaptiveHUDCamera.Instance.FindAll<PosturePaceAndPursedBreathDemo_akaPPP>())
        {
            if (lungs.Showing)
                yield return lungs.Object.WorldRect;
        }
    }
}
