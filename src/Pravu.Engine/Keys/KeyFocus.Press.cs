namespace Pravu.Engine;

// The keys of a frame in the order she pressed them, and what Return and Space press, or only ring.
public static partial class KeyFocus
{
    /// <summary>When her Return or Space last pressed a control.</summary>
    private static double s_pressedAt = double.NegativeInfinity;

    /// <summary>The control that her Return or Space pressed in this frame, as a click would have.</summary>
    public static SceneObject? PressedThisFrame => s_pressedAt == Time.Now ? s_keyPressed : null;

    private static SceneObject? s_keyPressed;

    /// <summary>The activity's Rest that her keys pressed last: once what it opened closes, she is not sent back to it.</summary>
    private static SceneObject? s_restPressed;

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
            // Nor does a Return on an answer or a skip that the ring came to by itself, before she could have seen it,
            // nor one on a screen that has only just come: a slow load handed the menu a Return pressed as the last page
            // of a questionnaire went, over a second after the one before it, and it ticked the task that the ring came to.
            if (!IsSeenRinged(focused) && (IsPressedAgain() || IsAnswerOrSkip(focused) || IsScreenNew()))
                return true;
            if (IsPageNewUnderTheRing())
                return true;
            if (WaitsForHerTab || IsRestHardOnAPress(focused))
                return true;
            Shows = true;
            (s_pressedAt, s_keyPressed) = (Time.Now, focused);
            // Space on a row that holds a box, as a task's row, presses the box as a click on the box does; Return
            // presses the row, or the box that it ticked where the row has nothing to open. Where she comes back, the
            // ring goes to the row.
            if (
                BoxWithin(focused) is { } box
                && (stroke.Key == Key.Space || box.Get<TabPasses>() is { ReturnUnticks: true } && IsTicked(box))
            )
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
        // Where the way on is one that only her Tab may bring the ring to, as Finish while her set counts, it shows
        // none: the ring that it showed there, her next Return pressed, and ended the set that she had begun.
        if (Order() is var all && all.Exists(control => IsInSight(control) && NeverByItself.OnlyByHerTab(control)))
        {
            s_cameByKeys = true;
            return;
        }
        if (all.Exists(control => IsInSight(control) && IsWayOnByHerTab(control)) || AfterTheGone(all) >= 0)
        {
            if (Move(false, byReturn: true) && Shown is { } ringed && NeverByItself.Says(ringed))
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
        var answer = AnswerForReturn(reached);
        if (order.Count == 0)
        {
            s_cameByKeys = true;
            if (answer is not null)
                RingAnswer(answer);
            return;
        }
        var after = AfterThePressed(order);
        var at =
            FocusOnArrival.Reached(s_reachedThen) is { } first && order.Contains(first) && MayComeByItself(first)
                ? first
            : s_reachedThen.Count > 0 && order.Find(control => !s_reachedThen.Contains(control)) is { } came ? came
            : after >= 0 ? order[after % order.Count]
            : order[0];
        // Where the answers come before it, as before a questionnaire's Next, the ring goes to the first of them.
        if (answer is not null && InReadingOrder([at, answer])[0] == answer)
        {
            RingAnswer(answer);
            return;
        }
        FocusByHer(at);
        s_shownByReturn = true;
    }

    /// <summary>
    /// On a question her Return shows the ring on the first answer, as it shows the first control elsewhere; it showed
    /// none, or Next. Neither this Return nor any after it picks the answer that she did not choose: she moves the
    /// ring, by Tab, an arrow or her pointer, to answer.
    /// </summary>
    private static void RingAnswer(SceneObject answer)
    {
        FocusByHer(answer);
        s_shownByReturn = true;
        s_answerShownByReturn = answer;
    }

    /// <summary>The first answer of the first question in sight, if the ring may show there.</summary>
    private static SceneObject? AnswerForReturn(List<SceneObject> reached)
    {
        var order = Order();
        var answer = order.Find(control =>
            IsInSight(control)
            && !NeverByItself.Says(control)
            && !InHeader.Holds(control)
            && IsOneOfAnswers(control, reached)
        );
        var group = answer?.FindInParents<FocusGroup>();
        var first = group is null ? answer : order.Find(control => control.FindInParents<FocusGroup>() == group);
        return
            first is not null
            && IsInSight(first)
            && !PausesActivity(first)
            && !InHeader.Holds(first)
            && !NeverByItself.Says(first)
            && IsOneOfAnswers(first, reached)
            ? first
            : null;
    }

    /// <summary>The answer that her Return rang where no ring showed, which no Return presses while the ring stays.</summary>
    private static SceneObject? s_answerShownByReturn;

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

    /// <summary>
    /// The ring that her Return showed stands on a control that only her Tab may take it to for a press, until it has
    /// stood there long enough for her to have read it: a Return that quick on the first is the same hand pressing
    /// again, but one that comes after she has looked means it. Waiting for her Tab alone, she had to go round the
    /// whole page and back to press what she saw ringed.
    /// </summary>
    public static bool WaitsForHerTab =>
        Shown is { } focused
        && (
            focused == s_answerShownByReturn
            || s_shownByReturn
                && (NeverByItself.Says(focused) || IsOneOfAnswers(focused, Reachable()))
                && !(
                    s_drawn.Control == focused
                    && Time.Now - s_drawn.Since >= ReadMoment
                    && !NeverByItself.StillReading(focused)
                    && !NeverByItself.OnlyByHerTab(focused)
                )
        );

    /// <summary>How long a ring that her Return showed stands before her next Return may press what it rings.</summary>
    private const double ReadMoment = 1.5;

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

    private static bool IsTicked(SceneObject box) => box.Get<Toggle>() is { IsOn: true };

    private static void Send(SceneObject control, Action<IPointerHandler> call)
    {
        foreach (var component in control.ComponentList.ToArray())
        {
            if (component is IPointerHandler handler && component.IsActiveAndEnabled)
                World.Guard(handler, call);
        }
    }
}
