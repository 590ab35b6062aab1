namespace Pravu.Engine;

// Where she was: the controls she visited, where they stood, and where the ring goes once they have gone.
public static partial class KeyFocus
{
    /// <summary>The controls that the keyboard has focused, the latest last: where the focus goes back to.</summary>
    private static readonly List<SceneObject> s_visited = [];

    /// <summary>How many of them are kept: more than a dialog over a dialog over a page needs.</summary>
    private const int MostVisited = 32;

    /// <summary>
    /// For each control visited, where it stood and the controls that came after it when it had the focus, in reading
    /// order.
    /// </summary>
    private static readonly Dictionary<SceneObject, List<(SceneObject Control, string Path, Rect Area)>> s_places = [];

    /// <summary>The screen that these controls are on.</summary>
    private static string s_screen = "";

    /// <summary>For each screen she left, the controls she visited there and what came after them: back on it, the
    /// ring goes back where she was, as when a dialog closes.</summary>
    private static readonly Dictionary<
        string,
        (List<SceneObject> Visited, Dictionary<SceneObject, List<(SceneObject, string, Rect)>> Places)
    > s_screens = [];

    /// <summary>The focus was last put on a dialog's safe answer, which gives the ring back to what opened it.</summary>
    private static bool s_toOpener;

    /// <summary>A dialog closed from its safe answer, and the ring waits to go back to what opened it.</summary>
    private static bool IsBackToOpener => !Shows && s_cameByKeys && s_backOnScreen && s_toOpener;

    /// <summary>
    /// What opened the dialog is there, and comes back into reach with what the dialog covered: the ring waits for it
    /// a moment, since the buttons beside it, that came in first, are not where she was.
    /// </summary>
    private static bool IsOpenerComing() =>
        Opener().Alive() is { IsActiveInHierarchy: true } opener
        && !(IsControl(opener) && IsReached(opener))
        && Time.Now - s_pressableAt < ArrivalMoment;

    /// <summary>
    /// The last control she visited before the dialog: one that the dialog covered when the focus last moved. The
    /// dialog's other answers, that her arrows went through, are not it: waiting for the answer that she had left there,
    /// Escape on "Exit test?" after Right and Left left no ring for a second and a half.
    /// </summary>
    private static SceneObject? Opener()
    {
        for (var at = s_visited.Count - 2; at >= 0; at--)
        {
            if (!s_reachedThen.Contains(s_visited[at]))
                return s_visited[at];
        }
        return null;
    }

    /// <summary>She is back on a screen that she left: where she was there is looked for on arrival.</summary>
    private static bool s_backOnScreen;

    /// <summary>Frames since the screen changed, that the search for where she was back on it is not made in each.</summary>
    private static int s_framesOnScreen;

    /// <summary>The name of the control with the focus and where it stood: one built again there takes the focus.</summary>
    private static (string Name, Rect Area) s_lastSeen;

    /// <summary>What could be reached when the focus last moved: what was not has opened since, or was uncovered.</summary>
    private static HashSet<SceneObject> s_reachedThen = [];

    /// <summary>
    /// Where the control that had the ring stood, once it has gone with what it did, as "Add to daily tasks" once the
    /// task is added: the first control that came after it then and is still there, as Start, where her next Tab goes
    /// on. It went to the top of the page, to Back.
    /// </summary>
    private static int AfterTheGone(List<SceneObject> order)
    {
        if (!(Shows || s_cameByKeys) || s_visited is not [.., var gone] || order.Contains(gone))
            return -1;
        if (Pointer.Selected is { } selected && selected != gone)
            return -1;
        // Where something has come since, as the parts of a picture in a lesson's talk, her Tab begins what came.
        if (!order.TrueForAll(s_reachedThen.Contains))
            return CameInItsPlace(order, gone);
        // One still there that only scrolled out of her sight, as a switch that the chat takes up, has not gone.
        if (gone.Alive() is { } still && (still.IsActiveInHierarchy && IsControl(still) || !IsInSight(still)))
            return -1;
        return
            s_places.GetValueOrDefault(gone) is { Count: > 1 } after && FirstStillThere(order, after[1..]) is { } next
            ? order.IndexOf(next)
            : -1;
    }

    /// <summary>
    /// What her press on a control that went with it brought in, as the next movement's row under a row's Next: the
    /// first of it that she can see, where her Tab, and the ring that a Return shows, go on. From the gone Next her Tab
    /// went up to Options at the top of the screen, and a Return scrolled the form back up to the first row.
    /// </summary>
    private static int CameInItsPlace(List<SceneObject> order, SceneObject gone) =>
        IsPressedLast(gone) && gone.Alive() is not { IsActiveInHierarchy: true }
            ? order.FindIndex(control =>
                !s_reachedThen.Contains(control)
                && IsInSight(control)
                && !PausesActivity(control)
                && !InHeader.Holds(control)
            )
            : -1;

    /// <summary>Where the focused control, which Tab does not stop at now, stands among these in reading order.</summary>
    private static int PlaceAmong(List<SceneObject> order) =>
        Left.Alive() is { IsActiveInHierarchy: true } focused && IsReached(focused)
            ? InReadingOrder([.. order, focused]).IndexOf(focused)
            : -1;

    /// <summary>
    /// Where the focus goes when its control is gone. A method of its own, since the closure over its locals is made as
    /// soon as its method starts: in the frame's look at the focus that was in every frame.
    /// </summary>
    private static SceneObject? Returning(List<SceneObject> order)
    {
        bool InItsPlace(SceneObject control) =>
            control.Name == s_lastSeen.Name
            && Vector2.Distance(control.WorldRect.Center, s_lastSeen.Area.Center) < s_lastSeen.Area.Height / 2;
        var lately = Time.Now - s_pressableAt < GreyedMoment;
        // A page that comes in with its Next greyed for a moment keeps the focus on that Next. Where Next is gone for
        // a moment, as between two steps of the trainer, the focus passes over the activity's Rest, or waits: it went
        // there, and her next Return paused what she was doing.
        return order.Find(InItsPlace)
            ?? (lately ? GreyedInReach().Find(InItsPlace) : null)
            ?? WentOnFrom(order)
            ?? BackFromCover(order)
            ?? FocusOnArrival.Reached(s_reachedThen);
    }

    /// <summary>Where the focus goes when nothing of where she was is left: what has come since, else the first.</summary>
    private static SceneObject? Fallback(List<SceneObject> order)
    {
        // Never one scrolled out of her sight: the ring went to a button far up a chat, and took the chat up to it.
        // Nor the header's own controls, as Options: once the motion test's Stop went with her press, the ring went up
        // to Options, the first of the screen, and her next Return opened the settings over her test.
        order = order.FindAll(control => IsInSight(control) && !InHeader.Holds(control));
        var lately = Time.Now - s_pressableAt < GreyedMoment;
        return order.Find(control => !s_reachedThen.Contains(control) && !PausesActivity(control))
            ?? order.Find(control => control != s_restPressed && (!lately || !PausesActivity(control)));
    }

    /// <summary>
    /// Where the control with the focus went with what it did, with nothing uncovered, as "Add to daily tasks" once
    /// the task is added: the first control that came after it then and is still there, as Start beside it.
    /// </summary>
    private static SceneObject? WentOnFrom(List<SceneObject> order) =>
        Pointer.Selected is { } gone
        && s_places.GetValueOrDefault(gone) is { Count: > 1 } after
        && order.TrueForAll(s_reachedThen.Contains)
            ? FirstStillThere(order, after[1..])
            : null;

    /// <summary>
    /// Counts the control as the one she left from, though she came by another way, as to a page that her activity
    /// brought her back to: when what covers it closes, the focus goes back to it.
    /// </summary>
    public static void LeftFrom(SceneObject control)
    {
        NoteScreen();
        Visit(control);
        NotePressed(control);
        s_places[control] = [(control, control.Path, control.WorldRect)];
    }

    private static void NoteScreen()
    {
        if (Scenes.ActiveName == s_screen)
            return;
        // A loading screen between two screens passes on that she came by the keyboard.
        if (Shows || s_keysLast)
            StartWaiting();
        s_screens[s_screen] = ([.. s_visited], new(s_places));
        SwitchPresses(s_screen, Scenes.ActiveName);
        s_screen = Scenes.ActiveName;
        s_framesOnScreen = 0;
        Shows = false;
        s_tabWaitsFor = null;
        s_visited.Clear();
        s_places.Clear();
        s_reachedThen.Clear();
        s_backOnScreen = s_screens.Remove(s_screen, out var left);
        if (s_backOnScreen)
        {
            s_visited.AddRange(left.Visited);
            foreach (var (control, places) in left.Places)
                s_places[control] = places;
        }
    }

    private static void Visit(SceneObject control)
    {
        s_visited.Remove(control);
        s_visited.Add(control);
        if (s_visited.Count > MostVisited)
        {
            s_places.Remove(s_visited[0]);
            s_visited.RemoveAt(0);
        }
    }

    /// <summary>
    /// Where she was before what covered it closed: the last control she visited that was covered when the focus went
    /// there. Where that control has gone, it is the one built again in its place, as a page's button when the page
    /// is made afresh; or, where it went with what it did, as a task's button once the task is reported, the first
    /// control that came after it then and is still there. One that stayed in reach all along, as the help beside a
    /// tip, is not where she was.
    /// </summary>
    private static SceneObject? BackFromCover(List<SceneObject> order)
    {
        for (var at = s_visited.Count - 1; at >= 0; at--)
        {
            var visited = s_visited[at];
            // After Rest the ring goes where it stood before she came to Rest: on Rest, her next Return rested again.
            if (visited == s_restPressed)
                continue;
            if (order.Contains(visited))
            {
                if (!s_reachedThen.Contains(visited))
                    return visited;
                continue;
            }
            // What came after it is where she was only where it may come by itself: a question's Skip, built where
            // the one of the question before stood, took the ring as a tip closed, and her next Return gave it up.
            if (FirstStillThere(order, s_places.GetValueOrDefault(visited) ?? []) is { } next)
            {
                if (!s_reachedThen.Contains(next) && MayComeByItself(next))
                    return next;
            }
        }
        return null;
    }

    /// <summary>The first of these places whose control is still there, or stands built again in its place.</summary>
    private static SceneObject? FirstStillThere(
        List<SceneObject> order,
        List<(SceneObject Control, string Path, Rect Area)> places
    )
    {
        var paths = order.ConvertAll(control => control.Path);
        foreach (var place in places)
        {
            for (var i = 0; i < order.Count; i++)
            {
                if (
                    order[i] == place.Control
                    || (
                        paths[i] == place.Path
                        && Vector2.Distance(order[i].WorldRect.Center, place.Area.Center) < place.Area.Height / 2
                    )
                )
                    return order[i];
            }
        }
        return null;
    }

    /// <summary>
    /// The answers of a new question, on buttons that the question before used too, as the two of a test's yes-or-no
    /// questions: where she had the ring on them then is not where she was on this one.
    /// </summary>
    public static void AnswersAsked(params SceneObject[] answers)
    {
        foreach (var answer in answers)
        {
            s_visited.Remove(answer);
            s_places.Remove(answer);
        }
    }
}
