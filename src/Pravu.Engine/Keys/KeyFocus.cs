namespace Pravu.Engine;

/// <summary>
/// The keyboard's way through the controls of the top screen. It shares the pointer's focus,
/// <see cref="Pointer.Selected"/>: Tab goes on from what was last pressed. Tab and Shift+Tab move through the controls
/// in reading order, Enter and Space press the one with the focus, the arrows move within its group, and Escape
/// presses the screen's Back, Cancel or Close.
/// </summary>
public static partial class KeyFocus
{
    private static readonly Key[] s_arrows = [Key.Left, Key.Right, Key.Up, Key.Down];
    private static readonly Key[] s_keys = [Key.Tab, Key.Enter, Key.Space, Key.Escape, .. s_arrows];

    /// <summary>The controls that the keyboard has focused, the latest last: where the focus goes back to.</summary>
    private static readonly List<SceneObject> s_visited = [];

    /// <summary>How many of them are kept: more than a dialog over a dialog over a page needs.</summary>
    private const int MostVisited = 32;

    /// <summary>
    /// For each control visited, where it stood and the controls that came after it when it had the focus, in reading
    /// order.
    /// </summary>
    private static readonly Dictionary<SceneObject, List<(SceneObject Control, string Path, Rect Area)>> s_places = [];

    /// <summary>
    /// How long a control greyed under the focus, as Next while a page comes in or the trainer shows a step, keeps the
    /// focus from Tab.
    /// </summary>
    private const double GreyedMoment = 5;

    /// <summary>When the control with the focus could last be pressed.</summary>
    private static double s_pressableAt;

    /// <summary>
    /// How long after a page or a screen begins to change under her keys the keys that she presses wait for the control
    /// that it opens with. Pressed on the way, they were meant for the page that she left: Tab and Return 0.3 s after
    /// Next went round to Exit test, and asked whether she leaves.
    /// </summary>
    private const double ArrivalMoment = 1.5;

    /// <summary>When her Return or Space last pressed a control.</summary>
    private static double s_pressedAt = double.NegativeInfinity;

    /// <summary>When the ring last left to wait for the control that the next page or screen opens with.</summary>
    private static double s_waitingSince = double.NegativeInfinity;

    /// <summary>The activity's Rest that her keys pressed last: once what it opened closes, she is not sent back to it.</summary>
    private static SceneObject? s_restPressed;

    private static SceneObject? s_ring;

    /// <summary>
    /// How long the ring that came by itself, as on a page's or a line's way on, stands drawn before her Return or Space
    /// presses it: a second Return of an unsteady hand just after Go finished the set on a Finish that she never saw ringed.
    /// </summary>
    private const double SeenMoment = 0.5;

    /// <summary>
    /// How soon after her last Return or Space another is taken for the second press of an unsteady hand, as the one
    /// that came just after Go.
    /// </summary>
    private const double AgainMoment = 1;

    /// <summary>When her last Return or Space was pressed, and the one before it.</summary>
    private static double s_keyAt = double.NegativeInfinity,
        s_keyBefore = double.NegativeInfinity;

    /// <summary>The Return or Space of this frame came hard on the one before it.</summary>
    private static bool IsPressedAgain() => s_keyAt - s_keyBefore < AgainMoment;

    /// <summary>The control that the ring was drawn around in the last frame, and since when.</summary>
    private static (SceneObject? Control, double Since) s_drawn;

    /// <summary>Her own Tab or arrow put the ring where it stands: she has seen where it went.</summary>
    private static bool s_movedByHer;
    private static string s_screen = "";

    /// <summary>The focus showed as the screen changed, or on the screen before a loading screen, or her last press
    /// was a key: she came by the keyboard, and the ring waits for the control that she would press first.</summary>
    private static bool s_cameByKeys;

    /// <summary>For each screen she left, the controls she visited there and what came after them: back on it, the
    /// ring goes back where she was, as when a dialog closes.</summary>
    private static readonly Dictionary<
        string,
        (List<SceneObject> Visited, Dictionary<SceneObject, List<(SceneObject, string, Rect)>> Places)
    > s_screens = [];

    /// <summary>
    /// What she pressed last was a key: a screen that changes by itself, as when an activity ends, is one that she
    /// came to by the keyboard.
    /// </summary>
    private static bool s_keysLast;

    /// <summary>The focus is on the control that a screen opens with, as an activity's Next.</summary>
    private static bool s_onArrival;

    /// <summary>The focus is on a tip's or a dialog's own forward button, that came up in front.</summary>
    private static bool s_inFront;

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
    private static (string Name, Rect Area) s_lastSeen;

    /// <summary>The size of the row of the focused control when it was last shown whole.</summary>
    private static Vector2? s_rowSize;

    /// <summary>What could be reached when the focus last moved: what was not has opened since, or was uncovered.</summary>
    private static HashSet<SceneObject> s_reachedThen = [];

    /// <summary>Makes the mark that follows the focus while it shows, in the app's look.</summary>
    public static Func<SceneObject>? MakeRing { get; set; }

    /// <summary>Whether the focus is drawn: a key has moved or used it since the pointer last pressed.</summary>
    public static bool Shows { get; private set; }

    /// <summary>The control with the focus, while it shows.</summary>
    public static SceneObject? Shown => Shows ? Pointer.Selected : null;

    /// <summary>Moves the focus to the next control, or the one before, as Tab and Shift+Tab do; false if there is none.</summary>
    public static bool Move(bool backward)
    {
        var order = Order();
        if (order.Count == 0)
            return false;
        var at = order.IndexOf(Pointer.Selected!);
        // Just after her Return moved an activity on, as a line of an exercise that gives way to the next, or from a
        // Next greyed a moment ago, her Tab from where she has not yet seen the ring passes over Rest: going round to
        // it from the control that the ring had just come to, her Return paused the exercise. From a ring that she has
        // seen Tab goes on to the next, Rest as any, and a Return hard on it waits (see IsRestHardOnAPress): passing
        // over it for a moment, a lap went Continue, Check, Continue again, and came to Rest only after.
        var greyed =
            (IsGreyedLately() || Time.Now - s_pressedAt < ArrivalMoment && !ArrivalCard.InView)
            && !(Shown is { } seen && IsSeenRinged(seen));
        // From a control that cannot be pressed now Tab goes on from where it stands, not from the top of the screen.
        var place = at < 0 ? PlaceAmong(order) : -1;
        if (at < 0 && place < 0)
            place = AfterTheGone(order);
        if (!backward && at >= 0 && WayOnAfterValue(order, at) is { } wayOn)
        {
            FocusByHer(wayOn);
            return true;
        }
        // Her first Tab on a screen goes where she would press first, as a card's Continue, rather than to the top.
        if (
            at < 0
            && place < 0
            && !backward
            && FocusOnArrival.Reached(s_reachedThen) is { } first
            && order.Contains(first)
            && (MayComeByItself(first) || IsWayOnByHerTab(first))
        )
        {
            FocusByHer(first);
            return true;
        }
        // Where the group that her first Tab comes to is still coming, as the bones of a picture, it waits for them.
        if (at < 0 && place < 0 && !backward && !Shows && WaitForTheGroupComing(order))
            return true;
        var next =
            at >= 0 ? (at + (backward ? order.Count - 1 : 1)) % order.Count
            : place >= 0 ? (place + (backward ? order.Count - 1 : 0)) % order.Count
            : backward ? order.Count - 1
            : FirstOfThePage(order);
        // Her first Tab, where no ring shows, from a way on that her press left at the page's end, as the Next that
        // stays from page to page, does not go round to the header: it begins the page.
        // Nor where an answer waits for her Tab: it begins the page, whatever the ring stood on before.
        if (!backward && !Shows && s_answerWaits.Alive() is not null)
            next = FirstAnswer(order);
        else if (!backward && !Shows && at >= 0 && next == 0)
            next = FirstOfThePage(order);
        // A control scrolled out of its list is known to be covered only once its list has scrolled to it. Landing
        // there gave the focus back to the one before, so Shift+Tab scrolled the list and never moved: go on past it.
        var fromPressed = at >= 0 && IsPressedLast(order[at]) && Time.Now - s_pressedAt < AgainMoment;
        for (var tried = 0; tried < order.Count; tried++)
        {
            var control = order[(next + (backward ? order.Count - tried : tried)) % order.Count];
            if (greyed && PausesActivity(control))
                continue;
            FocusByHer(control);
            s_restHardOnAPress = fromPressed && PausesActivity(control);
            if (IsReached(control))
                return true;
        }
        return true;
    }

    /// <summary>The group that her first Tab waits for, whose members are on their way, and when it was last coming.</summary>
    private static FocusGroup? s_tabWaitsFor;

    private static double s_groupComingAt;

    /// <summary>
    /// Her first Tab waits for a group that comes first, where none of its members can be pressed yet: before the bones
    /// of the knee took presses it went to Rest above them.
    /// </summary>
    private static bool WaitForTheGroupComing(List<SceneObject> order)
    {
        if (order.Exists(control => control.FindInParents<FocusGroup>() is { TabsFirst: true }))
            return false;
        s_tabWaitsFor = Scenes.FindAll<FocusGroup>().Find(group => group.TabsFirst && group.IsComing);
        s_groupComingAt = Time.Now;
        return s_tabWaitsFor is not null;
    }

    /// <summary>
    /// Once a member of the group that her Tab waits for can be pressed, the ring comes to the first of them, as her
    /// Tab would have; a group that stops coming with none, or a ring that shows meanwhile, ends the wait. Its members
    /// may take a moment after that to be pressable, as the bones once the picture takes presses.
    /// </summary>
    private static void GoOnToTheGroupThatCame()
    {
        if (s_tabWaitsFor is not { } group)
            return;
        if (Shows || !group.IsAlive() || !group.Object.IsActiveInHierarchy)
        {
            s_tabWaitsFor = null;
            return;
        }
        if (Order().Find(control => control.FindInParents<FocusGroup>() == group) is { } first)
            FocusByHer(first);
        else if (group.IsComing)
            s_groupComingAt = Time.Now;
        else if (Time.Now - s_groupComingAt > ArrivalMoment)
            s_tabWaitsFor = null;
    }

    /// <summary>Whether the control that the ring came to last might not have it by itself then.</summary>
    private static bool s_mayNotComeWhenCome;

    /// <summary>
    /// The ring came to it by itself, or her key pressed it and it stayed, and it has become a control that may not have
    /// the ring so: the Next that went on to the readings stood under them, or came back a frame before them, and her
    /// next Return passed them. The ring leaves it for her Tab.
    /// </summary>
    private static bool BecameNeverByItself(SceneObject focused) =>
        (!s_movedByHer || IsPressedLast(focused)) && !s_mayNotComeWhenCome && NeverByItself.Says(focused);

    /// <summary>
    /// The page's way on that the ring never comes to by itself, as Go: her own first Tab takes it there all the same.
    /// </summary>
    private static bool IsWayOnByHerTab(SceneObject control) =>
        NeverByItself.Says(control) && !NeverByItself.PassedByFirstTab(control) && !IsChoice(control);

    /// <summary>
    /// Where her first Tab on a page goes: the first of the page's own controls in reading order, passing over a way to
    /// give the test up that the header holds above them, as Exit test on the walk's course, where her next Return
    /// asked whether she leaves, and over the header's own controls, as Options. Shift+Tab still goes round to them. A
    /// group that says it comes first comes first.
    /// </summary>
    private static int FirstOfThePage(List<SceneObject> order)
    {
        var first = order.FindIndex(control => control.FindInParents<FocusGroup>() is { TabsFirst: true });
        if (first < 0)
            first = order.FindIndex(control => !NeverByItself.PassedByFirstTab(control) && !InHeader.Holds(control));
        return first >= 0 ? first : Math.Max(0, order.FindIndex(control => !NeverByItself.PassedByFirstTab(control)));
    }

    /// <summary>
    /// She has just given the value of what holds the focus, as a distance with OK: her next Tab goes on to the page's
    /// way on, passing over the buttons between, as a Back beside it, where it went back a page. A field or a wheel
    /// between is not passed over.
    /// </summary>
    public static void ValueGiven(SceneObject given) => s_valueGiven = given;

    /// <summary>What she has just given the value of, until the focus moves.</summary>
    private static SceneObject? s_valueGiven;

    private static SceneObject? WayOnAfterValue(List<SceneObject> order, int at)
    {
        if (s_valueGiven.Alive() is not { } given || !order[at].IsWithin(given))
            return null;
        s_valueGiven = null;
        var wayOn = FocusOnArrival.Reached(fallback: false, []);
        var to = wayOn is null ? -1 : order.IndexOf(wayOn);
        return to > at + 1 && order.Skip(at + 1).Take(to - at - 1).All(IsButton) ? wayOn : null;
    }

    /// <summary>Pressed and done, as Back: not a field that takes keys or a wheel that opens.</summary>
    private static bool IsButton(SceneObject control)
    {
        for (SceneObject? item = control; item is not null; item = item.Parent)
        {
            if (item.Get<InputField>() is not null || Array.Exists(item.ComponentList, part => part is IKeepsKeys))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The control with the focus is greyed for a moment, as Next while a page comes in or the trainer shows a step.
    /// Where the ring has left it to wait, her Tab from it passes over the activity's Rest: going on from a greyed Next
    /// went round to Rest, where her next Return paused what she was doing.
    /// </summary>
    private static bool IsGreyedLately() =>
        Left.Alive() is { IsActiveInHierarchy: true } focused
        && !IsControl(focused)
        && IsReached(focused)
        && Time.Now - s_pressableAt < GreyedMoment;

    /// <summary>
    /// The control with the focus, or the one that the ring left to wait for the next arrival while it is greyed, as
    /// a Next that is greyed with the step it went on to.
    /// </summary>
    private static SceneObject? Left => Shows || s_cameByKeys ? Pointer.Selected : null;

    /// <summary>
    /// Where the control that had the ring stood, once it has gone with what it did, as "Add to daily tasks" once the
    /// task is added: the first control that came after it then and is still there, as Start, where her next Tab goes
    /// on. It went to the top of the page, to Back.
    /// </summary>
    private static int AfterTheGone(List<SceneObject> order)
    {
        // Where something has come since, as the parts of a picture in a lesson's talk, her Tab begins what came.
        if (!(Shows || s_cameByKeys) || s_visited is not [.., var gone] || order.Contains(gone))
            return -1;
        // One still there that only scrolled out of her sight, as a switch that the chat takes up, has not gone.
        if (
            !order.TrueForAll(s_reachedThen.Contains)
            || gone.Alive() is { } still && (still.IsActiveInHierarchy && IsControl(still) || !IsInSight(still))
        )
            return -1;
        if (Pointer.Selected is { } selected && selected != gone)
            return -1;
        return
            s_places.GetValueOrDefault(gone) is { Count: > 1 } after && FirstStillThere(order, after[1..]) is { } next
            ? order.IndexOf(next)
            : -1;
    }

    /// <summary>When her Tab or arrow last moved the ring.</summary>
    private static double s_movedByHerAt = double.NegativeInfinity;

    /// <summary>
    /// Her Tab went round to the activity's Rest from the control that her Return had pressed a moment before, as Tab
    /// and Return pressed together just after her Return on Next moved an exercise on, where they paused it.
    /// </summary>
    private static bool s_restHardOnAPress;

    /// <summary>
    /// Her Return comes too soon after such a Tab for her to have seen the ring on Rest: it presses nothing. Seen there
    /// a moment, Rest is pressed as any control.
    /// </summary>
    private static bool IsRestHardOnAPress(SceneObject focused) =>
        s_restHardOnAPress && PausesActivity(focused) && Time.Now - s_movedByHerAt < SeenMoment;

    /// <summary>The activity's Rest, which leaves Escape to its screen.</summary>
    private static bool PausesActivity(SceneObject control) => control.Get<EscapeKey>() is { LeftToScreen: true };

    /// <summary>Where the focused control, which Tab does not stop at now, stands among these in reading order.</summary>
    private static int PlaceAmong(List<SceneObject> order) =>
        Left.Alive() is { IsActiveInHierarchy: true } focused && IsReached(focused)
            ? InReadingOrder([.. order, focused]).IndexOf(focused)
            : -1;

    internal static void Dispatch()
    {
        if (Pointer.WentDown)
        {
            Shows = s_cameByKeys = s_keysLast = s_backFromScreen = s_shownByReturn = false;
            (s_answerWaits, s_tabWaitsFor) = (null, null);
            FollowThePointer();
        }
        // Also where an activity keeps the key, as Space for Go.
        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Space))
            (s_keyBefore, s_keyAt) = (s_keyAt, Time.Now);
        EscapeLeftToScreen = false;
        KeepFocus();
        if (Array.Exists(s_keys, Keyboard.WasPressed))
        {
            s_keysLast = true;
            TakeKeys();
        }
    }

    // A method of its own, since the closure over the keepers is made as soon as its method starts: in Dispatch that
    // was in every frame, keys or none.
    private static void TakeKeys()
    {
        var keepers = Keepers();
        bool IsFree(Key key) => Keyboard.WasPressed(key) && !keepers.Exists(keeper => keeper.KeepsKey(key));

        // A field takes what is typed, and hands Tab on itself; Escape still leaves what stands in front.
        if (InputField.Editing is not null)
        {
            if (IsFree(Key.Escape))
                Escape();
            return;
        }
        // In the order she pressed them, since a slow frame may bring several: each Tab moves one stop, Enter then
        // presses the control that they came to, Escape after a Tab leaves what is in front once the Tab has moved,
        // and a quick Shift+Tab, whose Shift may be up before the frame looks, is known by each stroke.
        var strokes = Keyboard.Strokes.Where(stroke => IsFree(stroke.Key)).ToList();
        foreach (var stroke in strokes)
        {
            if (!TakeKey(stroke))
                return;
        }
    }

    /// <returns>Whether the keys after it are still hers to take: once a control is pressed, what it opened is not yet
    /// there to take them.</returns>
    private static bool TakeKey(Keystroke stroke)
    {
        // While the page changes they wait for its arrival: the control that it opens with, once that can be pressed,
        // has the ring before they are taken; until then Tab, Return and Space press nothing, and Escape opens no Rest
        // over a page that she has not yet seen.
        if (stroke.Key is Key.Tab or Key.Enter or Key.Space or Key.Escape && IsArriving())
        {
            Keyboard.Take(stroke.Key);
            return true;
        }
        if (stroke.Key == Key.Escape)
        {
            // What the way back closed or opened is not yet there to take the keys after it.
            return !Escape();
        }
        if (stroke.Key == Key.Tab)
        {
            Keyboard.Take(Key.Tab);
            Move(stroke.Shift);
        }
        else if (stroke.Key is Key.Enter or Key.Space && Shown is { } focused && Order().Contains(focused))
        {
            Keyboard.Take(Key.Enter);
            Keyboard.Take(Key.Space);
            // With no ring in sight they press nothing, nor where the ring has only just come by itself as her hand
            // presses again: the first key on a page that has just opened presses the control that the ring came to.
            // Nor does a Return on an answer or a skip that the ring came to by itself, before she could have seen it.
            if (!IsSeenRinged(focused) && (IsPressedAgain() || IsAnswerOrSkip(focused)))
                return true;
            if (WaitsForHerTab || IsRestHardOnAPress(focused))
                return true;
            Shows = true;
            s_pressedAt = Time.Now;
            // Space on a row that holds a box, as a task's row, presses the box as a click on the box does; Return
            // presses the row. Where she comes back, the ring goes to the row.
            if (stroke.Key == Key.Space && BoxWithin(focused) is { } box)
            {
                Press(box);
                NotePressed(focused);
            }
            else
                Press(focused);
            return false;
        }
        else if (stroke.Key == Key.Enter && Shown is null)
            RingWhereReturnWouldPress();
        else if (Array.IndexOf(s_arrows, stroke.Key) >= 0)
            MoveInGroup(stroke.Key);
        return true;
    }

    /// <summary>
    /// Her Return where no ring shows, as on a page that her pointer opened, presses nothing that she has not seen: it
    /// shows the ring on the control that her pointer pressed, where that is still there; else on what the page opens
    /// with, else on the first control that has come since her keys last moved the ring, as the first of a page that
    /// she opened by its tab, else on the one after what her last press left; and her next Return presses it, unless
    /// the ring may not come to it by itself.
    /// Before, it did nothing at all until she found Tab. The key is left to the screen, which may read it itself.
    /// </summary>
    private static void RingWhereReturnWouldPress()
    {
        // Where her pointer pressed a control that is still there, her Tab would go on from it: the ring shows on it.
        if (WhereThePointerPressed() is { } clicked)
        {
            FocusByHer(clicked);
            s_shownByReturn = true;
            return;
        }
        // On a page whose way on waits for her Tab, as Go, it shows the ring where her first Tab would go, as Go
        // itself: it went to the control after Go, as Options, and her next Return opened it. Come there so, the ring
        // on Go must have been seen before a Return presses it. So too where the control that had the ring has gone
        // with what it did, as "Add to daily tasks": the ring shows on Start after it, not on Back at the top.
        if (
            Order() is var all
            && (all.Exists(control => IsInSight(control) && IsWayOnByHerTab(control)) || AfterTheGone(all) >= 0)
        )
        {
            if (Move(false) && Shown is { } ringed && NeverByItself.Says(ringed))
                s_movedByHer = false;
            s_shownByReturn = Shows;
            return;
        }
        // Never the activity's Rest, where her next Return paused the lesson's talk that she meant to go on with, nor a
        // control that its list has scrolled out of her sight, as a button far up a chat: the ring would take the list
        // away from where she reads; nor a control that gives up the question or the test, as Skip this question that
        // came as a tip closed, where her next Return, meant for the answers, recorded that she was not sure; nor an
        // answer that she has not come to, where her next Return, meant for Skip voice, was taken for her answer; nor the
        // header's own controls, as Options, where her next Return opened the settings over her test. Where nothing
        // else is, the ring waits for her Tab or for what the screen brings, as its way on.
        var (reached, order) = (Reachable(), Order());
        order = order.FindAll(control =>
            !PausesActivity(control)
            && !InHeader.Holds(control)
            && IsInSight(control)
            && !NeverByItself.Says(control)
            && !IsOneOfAnswers(control, reached)
        );
        if (order.Count == 0)
        {
            s_cameByKeys = true;
            return;
        }
        var after = AfterThePressed(order);
        var at =
            FocusOnArrival.Reached(s_reachedThen) is { } first && order.Contains(first) && MayComeByItself(first)
                ? first
            : s_reachedThen.Count > 0 && order.Find(control => !s_reachedThen.Contains(control)) is { } came ? came
            : after >= 0 ? order[after % order.Count]
            : order[0];
        FocusByHer(at);
        s_shownByReturn = true;
    }

    /// <summary>
    /// Where the ring goes after what her last press left: the control after it, or, where it is still there but the
    /// ring may not come to it, as the stopwatch's "Time again" once she stops it, the one that follows where it stands,
    /// as the time that she took. It went to the top of the page, to Options, and her next Return opened the settings.
    /// </summary>
    private static int AfterThePressed(List<SceneObject> order)
    {
        if (Pointer.Selected is not { } selected)
            return -1;
        var pressed = order.FindIndex(selected.IsWithin);
        if (pressed >= 0)
            return pressed + 1;
        return selected.Alive() is { IsActiveInHierarchy: true } still && IsReached(still)
            ? InReadingOrder([.. order, still]).IndexOf(still)
            : -1;
    }

    /// <summary>
    /// Her Return where no ring showed put the ring where it stands, not her Tab, arrow or pointer. On a control that
    /// the ring never comes to by itself, or on one of two or more answers, her next Return presses nothing: a second
    /// stray Return started the set on "Up next" and finished it while she counted. She puts the ring there with her
    /// Tab first. On a plain control, as a page's Continue, or the only answer of a page, as its Done, her next Return
    /// presses the ring that she sees, as a keyboard does.
    /// </summary>
    private static bool s_shownByReturn;

    /// <summary>The ring that her Return showed stands on a control that only her Tab may take it to for a press.</summary>
    public static bool WaitsForHerTab =>
        s_shownByReturn
        && Shown is { } focused
        && (NeverByItself.Says(focused) || IsOneOfAnswers(focused, Reachable()));

    /// <summary>
    /// One of two or more answers that the ring may not come to by itself, as a lesson question's: a dialog's only
    /// button, as the Done of a page, is no choice between answers.
    /// </summary>
    private static bool IsOneOfAnswers(SceneObject control, List<SceneObject> reached)
    {
        if (MayComeByItself(control))
            return false;
        var group = control.FindInParents<FocusGroup>();
        return group is null || reached.Count(other => other.FindInParents<FocusGroup>() == group) > 1;
    }

    /// <summary>
    /// The ring has left to wait for the control that a page or a screen opens with, a moment ago, and nothing has
    /// taken it yet. A page that has come with answers that wait for her has arrived: her keys are hers at once.
    /// </summary>
    private static bool IsArriving() =>
        !Shows
        && s_cameByKeys
        && Time.Now - s_waitingSince < ArrivalMoment
        && !ArrivalCard.InView
        && s_answerWaits.Alive() is null;

    /// <summary>The ring leaves to wait for the control that the page or the screen that comes opens with.</summary>
    private static void StartWaiting()
    {
        s_waitingSince = Time.Now;
        s_cameByKeys = true;
    }

    internal static void Reset()
    {
        Shows = s_cameByKeys = s_keysLast = s_unasked = s_shownByReturn = false;
        s_answerWaits = s_pointerPressed = null;
        s_tabWaitsFor = null;
        s_pressableAt = 0;
        s_waitingSince = s_pressedAt = s_keyAt = s_keyBefore = s_movedByHerAt = double.NegativeInfinity;
        s_restPressed = s_valueGiven = null;
        s_restHardOnAPress = false;
        s_drawn = (null, 0);
        s_movedByHer = false;
        s_screen = "";
        s_visited.Clear();
        s_places.Clear();
        s_reachedThen.Clear();
        s_screens.Clear();
        s_pressed = [];
        s_pressedOn.Clear();
        s_backFromScreen = false;
    }

    /// <summary>
    /// Forgets where she was on every screen, as at a sign-out: the next patient finds no ring where she left it, and
    /// the sign-in page none on Quit, where Return would end the app.
    /// </summary>
    public static void Forget()
    {
        s_visited.Clear();
        s_places.Clear();
        s_screens.Clear();
        s_pressed = [];
        s_pressedOn.Clear();
        s_backFromScreen = false;
    }

    /// <summary>
    /// The focus is never lost while it shows. A control built again in its place keeps it; when a dialog closes it
    /// goes back to the control that had it before, as the one that opened the dialog; when a dialog opens, it goes
    /// to the dialog's first control.
    /// </summary>
    private static void KeepFocus()
    {
        // A new screen starts with no focus where she came by the pointer. By the keyboard, the ring waits for the
        // control that she would press next; landing on the first control unasked put it on the sign-in page's Quit
        // after signing out, where Return would have ended the app.
        NoteScreen();
        s_framesOnScreen++;
        GoOnToTheGroupThatCame();
        if (!Shows && s_cameByKeys && OnArrival() is { } first)
        {
            // An answer waits for her first Tab or arrow, though the page names it the one to open with, as "Yes, show
            // me": her Return, meant for the page before or pressed before she saw the ring, answered for her.
            if (MayComeByItself(first))
                FocusOn(first);
            else
                s_answerWaits = first;
        }
        // A tip that comes up while she uses the keys takes the ring, wherever it stood; but not from a dialog's safe
        // answer, as a way on that comes back with what the dialog covered: the ring goes back to what opened it.
        else if (
            (Shows || s_keysLast)
            && !s_toOpener
            && FocusOnArrival.CameInFront(s_reachedThen) is { } tip
            && tip != Shown
        )
        {
            // Unless it starts something that she cannot take back, as the Start of "Up next": it waits for her Tab.
            if (MayComeByItself(tip))
                FocusOn(tip);
            else
                (Shows, s_cameByKeys, s_answerWaits) = (false, true, tip);
        }
        else
            MoveToALaterPress();
        if (!Shows)
            return;
        // A control that the ring stands on when she arrives, gone or greyed with the line or page that it went on to,
        // as an activity's Next: the ring waits for the next one, or the first answer of the next page, as on arriving.
        // A dialog's safe answer that can no longer be reached has gone with its dialog, which fades as it closes.
        if (
            s_onArrival
            && !(
                Pointer.Selected.Alive() is { IsActiveInHierarchy: true } left
                && IsControl(left)
                && (!s_toOpener || IsReached(left))
            )
        )
        {
            // Once a tip has gone, where she was before it came is looked for too, as a dialog's opener.
            s_backOnScreen = s_inFront;
            Shows = s_onArrival = s_inFront = false;
            // A tip that closed leaves her on the page that she was on, where her keys go on at once.
            if (s_backOnScreen)
                s_cameByKeys = true;
            else
                StartWaiting();
            return;
        }
        if (Pointer.Selected.Alive() is { IsActiveInHierarchy: true } focused && IsReached(focused))
        {
            // Its list has taken it out of her sight, as a chat that goes on with its talk takes a button up past its
            // top: the ring waits for what comes, as the talk's Continue, where it stayed out of sight on the button
            // and her Return opened its page again.
            if (!IsInSight(focused))
            {
                (Shows, s_cameByKeys) = (false, true);
                return;
            }
            if (BecameNeverByItself(focused))
            {
                // Nor is it where she left the ring, that it would come back to.
                s_visited.Remove(focused);
                (Shows, s_cameByKeys, s_answerWaits) = (false, true, focused);
                return;
            }
            if (IsControl(focused))
                s_pressableAt = Time.Now;
            // A greyed control gives the ring to the first of what she came for on the page that came, as the box of
            // her zip code after the Continue that she pressed on her date of birth, which stays greyed until the zip
            // code is given. A screen's own way on, as an activity's Next, waits for its turn as before.
            else if (
                FocusOnArrival.Reached(fallback: true, s_reachedThen) is { } opening
                && opening != focused
                && MayComeByItself(opening)
            )
            {
                FocusOn(opening);
                return;
            }
            // A row that grows under the focus, as a wheel's row once its value shows, is kept wholly in view.
            if (focused.WorldRect.Size != s_lastSeen.Area.Size || RowOf(focused)?.WorldRect.Size != s_rowSize)
                Reveal(focused);
            s_lastSeen = (focused.Name, focused.WorldRect);
            return;
        }
        // Nothing can be reached while a screen fades: the focus waits for the next one.
        if (Order() is not { Count: > 0 } order)
            return;
        if (Returning(order) is { } back)
        {
            // An answer of the next question, built where the one she answered stood, is not where she was: the ring
            // waits for her Tab, as on arriving.
            if (MayComeByItself(back))
                FocusOn(back);
            else
                (Shows, s_cameByKeys) = (false, true);
        }
        else if (WaitsForTheWayOnAfterRest())
            return;
        else if (Fallback(order) is { } any)
        {
            // Where nothing but the activity's Rest is left, as while a rating closes and the next page comes, the
            // ring waits for that page's way on, as on arriving: it went to Rest, and stayed there once Next came.
            // Nor does it go to an answer or a skip, where a quick Return would answer for her.
            if (PausesActivity(any) || !MayComeByItself(any))
                (Shows, s_cameByKeys) = (false, true);
            else if (!IsWayOnAwaited(any))
                FocusOn(any);
        }
        // All that is left is out of her sight: the ring waits for what comes.
        else
            (Shows, s_cameByKeys) = (false, true);
    }

    /// <summary>
    /// An answer, or a control that says <see cref="NeverByItself"/>, is given the ring by itself only where she left
    /// the ring, as the Exit test that opened "Exit test?" once she cancels it, or where it is a dialog's own button
    /// that came up in front, as its Cancel, which leaves her where she was: a quick Return on an answer that the ring
    /// came to as the question came answered it for her, though the page named it the one to open with, as "Yes, show
    /// me" or the first row of a rating. Having had the ring once is not enough: Exit test, visited on a page before,
    /// took it by itself on the walk's Go, where her next Return asked whether she leaves.
    /// </summary>
    private static bool MayComeByItself(SceneObject control) =>
        !IsAnswerOrSkip(control)
        || control.Get<FocusOnArrival>() is { Enabled: true, InFront: true }
            && !IsChoice(control)
            && !NeverByItself.Says(control)
        || IsHerChoice(control)
        || IsWhereSheLeftIt(control);

    /// <summary>
    /// One of several answers that a press records, as a row of a rating: a toggle of a group, or a member of a group
    /// whose arrows choose. A dialog's buttons are answers too, but its own safe one leaves her where she was.
    /// </summary>
    private static bool IsChoice(SceneObject control) =>
        control.Get<Toggle>()?.Group is not null || control.FindInParents<FocusGroup>() is { ArrowsChoose: true };

    /// <summary>
    /// The ring stood on it last, or it opened what covered it: the ring goes back to where she was. A control that may
    /// not have it by itself, pressed last, went on with her press: the Next that she pressed stood again under the
    /// readings of the page that it went on to, and her next Return passed them.
    /// </summary>
    private static bool IsWhereSheLeftIt(SceneObject control) =>
        s_visited.Count > 0
        && (
            s_visited[^1] == control && !(NeverByItself.Says(control) && IsPressedLast(control)) || Opener() == control
        );

    private static bool IsPressedLast(SceneObject control) => s_pressed is [.., var last] && last.Control == control;

    /// <summary>
    /// The one answer that she chose, of answers of which she chooses one, as on a page that she comes back to: her
    /// Return on it chooses what she chose.
    /// </summary>
    private static bool IsHerChoice(SceneObject control) =>
        control.Get<Toggle>() is { IsOn: true, Group: not null } || control.Get<IChoice>() is { IsChosen: true };

    /// <summary>
    /// The answer that the page names the one to open with, while the ring waits for her first Tab or arrow, which
    /// bring it to the first of its answers in reading order.
    /// </summary>
    private static SceneObject? s_answerWaits;

    /// <summary>
    /// Where her first Tab or arrow goes while an answer waits: the first stop of its question in reading order, else
    /// the page's first control, as Options above the card is not what she came for.
    /// </summary>
    private static int FirstAnswer(List<SceneObject> order)
    {
        var waiting = s_answerWaits.Alive();
        var group = waiting?.FindInParents<FocusGroup>();
        // A way on that her first Tab passes over, as the Next under her readings, waits while she begins the page.
        if (waiting is not null && group is null && NeverByItself.PassedByFirstTab(waiting))
            return FirstOfThePage(order);
        var at = waiting is null
            ? -1
            : order.FindIndex(control =>
                group is null ? control == waiting : control.FindInParents<FocusGroup>() == group
            );
        return at >= 0 ? at : FirstOfThePage(order);
    }

    /// <summary>The ring came by itself to an answer or a skip that it may not come to: the screen checks look for it.</summary>
    private static bool s_unasked;

    /// <summary>
    /// The control with the ring, where the ring came to it by itself though it answers or gives up a question or a test,
    /// as Skip this question once a tip closed: her next Return, meant for what she was doing, would answer for her.
    /// </summary>
    public static SceneObject? RingedUnasked => s_unasked ? Shown : null;

    /// <summary>
    /// An answer of a question, or a control that says <see cref="NeverByItself"/>: one that gives the question up,
    /// starts a clock, or leaves fields that she has not filled.
    /// </summary>
    public static bool IsAnswerOrSkip(SceneObject control) =>
        NeverByItself.Says(control)
        || control.Get<Toggle>()?.Group is not null
        || control.FindInParents<FocusGroup>() is { OneAnswer: true } or { ArrowsChoose: true };

    /// <summary>
    /// A page that her key opened shows its Back a moment before its rows, as her routines: the ring waits that moment
    /// for the first of them, while one is on its way, and takes the Back only where none comes. It stood on Back, where her next Return
    /// took her out again.
    /// </summary>
    private static bool IsWayOnAwaited(SceneObject control) =>
        control.Get<EscapeKey>() is { LeftToScreen: false }
        && !s_reachedThen.Contains(control)
        && Time.Now - s_pressableAt < ArrivalMoment
        && FocusOnArrival.FallbackComing();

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

    /// <summary>
    /// After Rest the page's forward button, still greyed or fading in with the page that Rest uncovers, as Start, is
    /// waited for: the first control uncovered, as Show me, is not where she goes on.
    /// </summary>
    private static bool WaitsForTheWayOnAfterRest() =>
        Time.Now - s_pressableAt < GreyedMoment && s_visited.Contains(s_restPressed!) && FocusOnArrival.Coming();

    /// <summary>Where the focus goes when nothing of where she was is left: what has come since, else the first.</summary>
    private static SceneObject? Fallback(List<SceneObject> order)
    {
        // Never one scrolled out of her sight: the ring went to a button far up a chat, and took the chat up to it.
        order = order.FindAll(IsInSight);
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
    /// Where the ring stands on a screen that she came to by the keyboard: the control she would press first, as an
    /// activity's Next; else, back on a screen, where she was when she left it, as the tile or task that she started;
    /// else the first of what she came for, as her first task. Null until one of them can be pressed.
    /// </summary>
    private static SceneObject? OnArrival()
    {
        // Back from a dialog's safe answer, what opened it comes before the way on of what lies under it: Escape on
        // Rest's skip question put the ring on Rest's Continue, where her next Return left Rest.
        if (IsBackToOpener)
        {
            if (s_framesOnScreen % 10 != 0 || IsOpenerComing())
                return null;
            if (Order() is { Count: > 0 } under && BackFromCover(under) is { } opener)
                return opener;
        }
        if (FocusOnArrival.Reached(fallback: false, s_reachedThen) is { } first)
            return first;
        if (s_backFromScreen)
            return BackWhereSheLeft();
        // Looked for in every few frames only: a screen without a control to stand on may last a whole activity. After
        // a dialog the frames between wait for that look: taking the first task meanwhile, as "Sign out?" closed, put
        // the ring on her first task's tick, where her next Return ticked it.
        if (s_backOnScreen && s_toOpener && s_framesOnScreen % 10 != 0)
            return null;
        if (s_backOnScreen && s_framesOnScreen % 10 == 0 && Order() is { Count: > 0 } order)
        {
            if (BackFromCover(order) is { } back)
                return back;
        }
        return FocusOnArrival.Reached(fallback: true, s_reachedThen) ?? Uncovered();
    }

    /// <summary>
    /// Where nothing that comes opens with the ring, as "Your action plan" once the plan's Done has closed the plan, the
    /// ring goes back, after the moment of arrival, to the control that she came from, uncovered again: it showed none
    /// until her Tab. The activity's Rest is never given it.
    /// </summary>
    private static SceneObject? Uncovered()
    {
        if (s_framesOnScreen % 10 != 0 || Time.Now - s_waitingSince < ArrivalMoment)
            return null;
        // Only where all that she could reach went with what closed, as a dialog's pages: a page of an activity that
        // went on, under the Exit test that stays, is not a screen that she came back to.
        var order = Order();
        if (order.Exists(s_reachedThen.Contains))
            return null;
        return s_visited.FindLast(visited =>
            order.Contains(visited)
            && !s_reachedThen.Contains(visited)
            && !PausesActivity(visited)
            && IsInSight(visited)
        );
    }

    /// <summary>
    /// The ring leaves the control that she pressed by a key and waits, as on arriving, for the way on of the page that
    /// comes: pressed, a page's Back stays where it was, on the page before, where her next Return went back again.
    /// </summary>
    public static void WaitForArrival()
    {
        if (!Shows)
            return;
        Shows = false;
        StartWaiting();
    }

    /// <summary>
    /// The ring leaves the control, where it may no longer stay, and waits for her Tab, which she may press at once:
    /// nothing is arriving. Waiting as on arriving, each line of a talk took her keys for a moment as it came, and the
    /// ring stayed away for half a minute.
    /// </summary>
    public static void LetGo()
    {
        if (!Shows)
            return;
        (Shows, s_cameByKeys) = (false, true);
    }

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

    /// <summary>Puts the focus on the control and shows it there, as Tab coming to it does.</summary>
    public static void FocusOn(SceneObject control)
    {
        if (s_valueGiven.Alive() is { } given && !control.IsWithin(given))
            s_valueGiven = null;
        s_unasked = IsAnswerOrSkip(control) && !MayComeByItself(control);
        s_mayNotComeWhenCome = NeverByItself.Says(control);
        (s_answerWaits, s_tabWaitsFor) = (null, null);
        Shows = true;
        s_movedByHer = s_shownByReturn = false;
        s_pointerPressed = null;
        s_cameByKeys = s_backOnScreen = false;
        s_onArrival = control.Get<FocusOnArrival>() is { Fallback: false };
        s_inFront = control.Get<FocusOnArrival>() is { InFront: true };
        s_toOpener = control.Get<FocusOnArrival>() is { BackToOpener: true };
        Visit(control);
        s_lastSeen = (control.Name, control.WorldRect);
        var reachable = Reachable();
        s_reachedThen = [.. reachable];
        s_ring = s_ring.Alive() ?? MakeRing?.Invoke();
        Pointer.Selected = control;
        var order = Order(reachable);
        var at = order.IndexOf(control);
        s_places[control] = at < 0 ? [] : [.. order.Skip(at).Select(next => (next, next.Path, next.WorldRect))];
        Reveal(control);
        control.Get<InputField>()?.SelectAll();
    }

    /// <summary>
    /// Scrolls each list that holds it, the innermost first, until the whole of it shows, and the row that it stands
    /// in where that fits: a field's value and its words are read with it. A control beside a list's view, as the
    /// arrows of a strip, stays where it is and moves no list.
    /// </summary>
    private static void Reveal(SceneObject control)
    {
        s_rowSize = RowOf(control)?.WorldRect.Size;
        for (
            var list = control.Parent?.FindInParents<ScrollView>();
            list is not null;
            list = list.Object.Parent?.FindInParents<ScrollView>()
        )
        {
            if (!control.IsWithin(list.Content))
                continue;
            if (RowOf(control) is { } row && row.WorldRect.Height <= list.Viewport.WorldRect.Height)
                list.Reveal(row);
            list.Reveal(control);
        }
    }

    /// <summary>Some of it shows in each list that holds it.</summary>
    private static bool IsInSight(SceneObject control)
    {
        for (
            var list = control.Parent?.FindInParents<ScrollView>();
            list is not null;
            list = list.Object.Parent?.FindInParents<ScrollView>()
        )
        {
            if (control.IsWithin(list.Content) && !list.Viewport.WorldRect.Overlaps(control.WorldRect))
                return false;
        }
        return true;
    }

    /// <summary>What the control stands in, when that is within a list.</summary>
    private static SceneObject? RowOf(SceneObject control) =>
        control.Parent is { } row && row.Get<ScrollView>() is null && row.FindInParents<ScrollView>() is not null
            ? row
            : null;

    /// <summary>As a click on it would, but where the pointer is not.</summary>
    private static void Press(SceneObject control)
    {
        if (control.Get<TrackControl>() is not null || !CanvasGroup.IsDrawnToPressAt(control))
            return;
        // Her key chooses an answer of a group and never takes it back: a second Return of an unsteady hand on the
        // leg that she chose cleared her choice, where the pointer may.
        if (control.Get<Toggle>() is { IsOn: true, Group: not null })
            return;
        if (PausesActivity(control))
            s_restPressed = control;
        NotePressed(control);
        // What it goes on to is not what the ring came to: Stop turns to Go under it, Next stays under new readings.
        if (control == Pointer.Selected)
            s_mayNotComeWhenCome = false;
        var press = new PointerEvent
        {
            Position = control.WorldRect.Center,
            PressPosition = control.WorldRect.Center,
            Hit = control,
            Pressed = control,
        };
        Send(control, handler => handler.OnPointerDown(press));
        Send(control, handler => handler.OnPointerUp(press));
        Send(control, handler => handler.OnPointerClick(press));
    }

    /// <summary>A tick box within the control that Tab passes over, the row being its stop.</summary>
    private static SceneObject? BoxWithin(SceneObject control) =>
        control
            .FindAll<Toggle>()
            .Find(box => box.Object != control && box.Object.IsActiveInHierarchy && box.Get<TabPasses>() is not null)
            ?.Object;

    private static void Send(SceneObject control, Action<IPointerHandler> call)
    {
        foreach (var component in control.ComponentList.ToArray())
        {
            if (component is IPointerHandler handler && component.IsActiveAndEnabled)
                World.Guard(handler, call);
        }
    }

    private static void MoveInGroup(Key arrow)
    {
        if (Shown is null && s_answerWaits.Alive() is not null && !IsArriving())
        {
            RingTheFirstOfThePage();
            return;
        }
        if (Shown is not { } focused || GroupOf(focused) is not { } isMember)
            return;
        var members = Reachable().FindAll(isMember);
        var at = members.IndexOf(focused);
        if (at < 0 || members.Count < 2)
            return;
        foreach (var key in s_arrows)
            Keyboard.Take(key);
        var backward = arrow is Key.Left or Key.Up;
        var vertical = arrow is Key.Up or Key.Down;
        var inColumn = vertical ? InColumn(focused, members, up: backward) : null;
        // At either end of a group the focus stays, and at the edges of a grid, as the first week of a month. Going
        // round would land far from where she meant, as on a day not yet come or on the last of her tasks, and where
        // the arrows choose, as on a rating, it would go from its worst to none at all and answer for her.
        var next = at + (backward ? -1 : 1);
        if (inColumn is null && (next < 0 || next >= members.Count || vertical && IsGrid(focused, members)))
            return;
        var chooses = focused.FindInParents<FocusGroup>() is { ArrowsChoose: true };
        var target = inColumn ?? members[next];
        FocusByHer(target);
        // An answer that is a button, as a row of the walking aids, is chosen by its press as a toggle is.
        if (chooses && target.Get<Toggle>() is not { IsOn: true })
            Press(target);
    }

    /// <summary>
    /// Her first arrow where an answer waits for her shows the ring on the first of its answers, as her first Tab does,
    /// and chooses nothing: the ring alone is no answer.
    /// </summary>
    private static void RingTheFirstOfThePage()
    {
        var order = Order().FindAll(control => !PausesActivity(control) && IsInSight(control));
        if (order.Count == 0)
            return;
        foreach (var key in s_arrows)
            Keyboard.Take(key);
        FocusByHer(order[FirstAnswer(order)]);
    }

    private static void FocusByHer(SceneObject control)
    {
        FocusOn(control);
        s_movedByHerAt = Time.Now;
        s_movedByHer = true;
        s_unasked = false;
        s_backFromScreen = false;
    }

    /// <summary>
    /// The ring's look reports each frame the control that it is drawn around, or none where it is not drawn, as over
    /// the words of a confirmation.
    /// </summary>
    public static void RingDrawn(SceneObject? control)
    {
        if (control != s_drawn.Control)
            s_drawn = (control, Time.Now);
    }

    /// <summary>
    /// Return and Space press only a control that she has seen ringed. Where her Tab or arrow took the ring, she knows
    /// where it went, even in the slow frame of the Tab itself; where it came by itself, it has stood drawn there for a
    /// moment. Without a look of the ring, as in the engine's own tests, its focus is enough.
    /// </summary>
    private static bool IsSeenRinged(SceneObject control) =>
        MakeRing is null || s_movedByHer || (s_drawn.Control == control && Time.Now - s_drawn.Since >= SeenMoment);

    /// <summary>Her own Tab or arrow put the ring where it shows: it did not come there by itself.</summary>
    public static bool MovedByHer => Shows && s_movedByHer;

    /// <summary>The ring has come to a control that Return would press, too lately for her to have seen it there.</summary>
    public static bool RingIsNew => Shown is { } focused && !IsSeenRinged(focused) && Order().Contains(focused);

    /// <summary>Rows and columns both: some member stands above or below this one, and some stands beside.</summary>
    private static bool IsGrid(SceneObject focused, List<SceneObject> members)
    {
        bool InItsColumn(SceneObject member) =>
            member.WorldRect.Left <= focused.WorldRect.Center.X && member.WorldRect.Right >= focused.WorldRect.Center.X;
        return members.Exists(member => member != focused && InItsColumn(member)) && !members.TrueForAll(InItsColumn);
    }

    /// <summary>
    /// In a grid, as the days of a calendar, Up and Down go to the nearest member in the row above or below, in its
    /// column; in a single row or column, where there is none, they go on as Left and Right do.
    /// </summary>
    private static SceneObject? InColumn(SceneObject focused, List<SceneObject> members, bool up)
    {
        var from = focused.WorldRect;
        var candidates = members.FindAll(member =>
            member != focused
            && (up ? member.WorldRect.Bottom >= from.Center.Y : member.WorldRect.Top <= from.Center.Y)
            && member.WorldRect.Left <= from.Center.X
            && member.WorldRect.Right >= from.Center.X
        );
        return candidates.MinBy(member => MathF.Abs(member.WorldRect.Center.Y - from.Center.Y));
    }

    private static Predicate<SceneObject>? GroupOf(SceneObject control)
    {
        if (control.Get<Toggle>()?.Group is { } toggles)
            return other => other.Get<Toggle>()?.Group == toggles;
        // A group within a group, as a check box among answers of which one is chosen, is a group of its own.
        return control.FindInParents<FocusGroup>() is { } group
            ? other => other.FindInParents<FocusGroup>() == group
            : null;
    }
}
