namespace Pravu.Engine;

// Tab and Shift+Tab in reading order, where her first Tab on a page goes, and the arrows within a group.
public static partial class KeyFocus
{
    /// <summary>Moves the focus to the next control, or the one before, as Tab and Shift+Tab do; false if there is none.</summary>
    public static bool Move(bool backward) => Move(backward, byReturn: false);

    /// <param name="byReturn">A Return that found no ring shows it so: on the page's way on or its first own control,
    /// never on the header's, as Options, where her next Return opened the settings over her test.</param>
    private static bool Move(bool backward, bool byReturn)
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
            && (MayComeByItself(first) || byReturn && IsWayOnByHerTab(first))
        )
        {
            FocusByHer(first);
            return true;
        }
        // Where the group that her first Tab comes to is still coming, as the bones of a picture, it waits for them. So
        // it does from one of them that is greyed while the reply to it is said: going on from its place, her Tab, or
        // the ring that a stray Return showed, went to "Show the names" below the picture, or round to Rest.
        if (at < 0 && (place < 0 || IsInAGroupComing(Left)) && !backward && !Shows && WaitForTheGroupComing(order))
            return true;
        var next =
            at >= 0 ? (at + (backward ? order.Count - 1 : 1)) % order.Count
            : place >= 0 ? (place + (backward ? order.Count - 1 : 0)) % order.Count
            : backward ? order.Count - 1
            : FirstTabTo(order, byReturn);
        // Her first Tab, where no ring shows, from a way on that her press left at the page's end, as the Next that
        // stays from page to page, begins the page as any first Tab does; a Return there begins its own controls.
        // Nor where an answer waits for her Tab: it begins the page, whatever the ring stood on before. A way on that
        // waits for her Tab, as the Continue of "Before you begin", comes in its turn: her first Tab went to it past
        // Back beside it.
        if (!backward && !Shows && s_answerWaits.Alive() is { } waits)
            next = byReturn || !IsWayOnByHerTab(waits) ? FirstAnswer(order) : BeforeTheWayOn(order);
        else if (!backward && !Shows && at >= 0 && next == 0)
            next = FirstTabTo(order, byReturn);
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

    private static bool IsInAGroupComing(SceneObject? control) =>
        control?.FindInParents<FocusGroup>() is { TabsFirst: true, IsComing: true };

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
        if (FirstOf(group) is { } first)
            FocusByHer(first);
        else if (group.IsComing)
            s_groupComingAt = Time.Now;
        else if (Time.Now - s_groupComingAt > ArrivalMoment)
            s_tabWaitsFor = null;
    }

    /// <summary>
    /// The first member of the group that can be pressed. Apart from the wait above, which runs every frame: the closure
    /// over its group was made on every frame there, waiting or not.
    /// </summary>
    private static SceneObject? FirstOf(FocusGroup group) =>
        Order().Find(control => control.FindInParents<FocusGroup>() == group);

    /// <summary>
    /// The page's way on that the ring never comes to by itself, as Go: her own first Tab takes it there all the same.
    /// </summary>
    private static bool IsWayOnByHerTab(SceneObject control) =>
        NeverByItself.Says(control) && !NeverByItself.PassedByFirstTab(control) && !IsChoice(control);

    /// <summary>
    /// Where her first Tab on a page goes: the first control that she reads, the header's too, as on every page of a
    /// test, whose Exit test came last where on her tasks Settings comes first. A way on that the ring never comes to by
    /// itself, as the Start of "Up next", is no exception: her first Tab went to Start past Cancel beside it. A group
    /// that says it comes first comes first.
    /// </summary>
    private static int FirstTabTo(List<SceneObject> order, bool byReturn) =>
        byReturn ? FirstOfThePage(order) : FirstInReading(order);

    /// <summary>
    /// Her first Tab where a way on waits for it: the control that the page opens with, where the ring may come to it
    /// by itself, else the first that she reads, as Back beside the Continue of "Before you begin".
    /// </summary>
    private static int BeforeTheWayOn(List<SceneObject> order) =>
        FocusOnArrival.Reached(s_reachedThen) is { } first && order.Contains(first) && MayComeByItself(first)
            ? order.IndexOf(first)
            : FirstInReading(order);

    private static int FirstInReading(List<SceneObject> order) =>
        Math.Max(0, order.FindIndex(control => control.FindInParents<FocusGroup>() is { TabsFirst: true }));

    /// <summary>
    /// Where a Return that finds no ring shows it: the first of the page's own controls in reading order, passing over
    /// a way to give the test up that the header holds above them, as Exit test on the walk's course, where her next Return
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
