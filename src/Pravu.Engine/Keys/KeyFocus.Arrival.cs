namespace Pravu.Engine;

// Where the ring stands as a page or a screen comes, and how it keeps to a control that changes under it.
public static partial class KeyFocus
{
    /// <summary>
    /// How long after a page or a screen begins to change under her keys the keys that she presses wait for the control
    /// that it opens with. Pressed on the way, they were meant for the page that she left: Tab and Return 0.3 s after
    /// Next went round to Exit test, and asked whether she leaves.
    /// </summary>
    private const double ArrivalMoment = 1.5;

    /// <summary>
    /// When the screen first showed: the frame after the one that built it, which may have taken long, as a slow load.
    /// </summary>
    private static double s_screenShownAt = double.NegativeInfinity;

    /// <summary>The screen showed only a moment ago: a key that reaches it may have been pressed for the one before.</summary>
    private static bool IsScreenNew() => Time.Now - s_screenShownAt < ArrivalMoment;

    /// <summary>When a page last opened over the screen, as the tests of the menu: no new screen, but an arrival too.</summary>
    private static double s_pageShownAt = double.NegativeInfinity;

    /// <summary>
    /// A page opened over the screen a moment ago, and the ring stands where it came by itself or where a Return showed
    /// it, not where her Tab, arrow or pointer put it: the Returns of her hand that opened the page, 0.3 s apart, ticked
    /// the first test that the ring came to, though it had stood there half a second.
    /// </summary>
    private static bool IsPageNewUnderTheRing() => Time.Now - s_pageShownAt < ArrivalMoment && !s_movedByHer;

    /// <summary>
    /// A page opens over the screen, as the tests over the menu: for the moment of arrival a Return or Space presses
    /// nothing where the ring came by itself.
    /// </summary>
    public static void PageShown() => s_pageShownAt = Time.Now;

    /// <summary>When the ring last left to wait for the control that the next page or screen opens with.</summary>
    private static double s_waitingSince = double.NegativeInfinity;

    /// <summary>The focus showed as the screen changed, or on the screen before a loading screen, or her last press
    /// was a key: she came by the keyboard, and the ring waits for the control that she would press first.</summary>
    private static bool s_cameByKeys;

    /// <summary>
    /// What she pressed last was a key: a screen that changes by itself, as when an activity ends, is one that she
    /// came to by the keyboard.
    /// </summary>
    private static bool s_keysLast;

    /// <summary>The focus is on the control that a screen opens with, as an activity's Next.</summary>
    private static bool s_onArrival;

    /// <summary>The focus is on a tip's or a dialog's own forward button, that came up in front.</summary>
    private static bool s_inFront;

    /// <summary>Whether the control that the ring came to last might not have it by itself then.</summary>
    private static bool s_mayNotComeWhenCome;

    /// <summary>
    /// The ring came to it by itself, or her key pressed it and it stayed, and it has become a control that may not have
    /// the ring so: the Next that went on to the readings stood under them, or came back a frame before them, and her
    /// next Return passed them. The ring leaves it for her Tab.
    /// </summary>
    private static bool BecameNeverByItself(SceneObject focused) =>
        (!s_movedByHer || IsPressedLast(focused))
        && !s_mayNotComeWhenCome
        && NeverByItself.Says(focused)
        && !(IsPressedLast(focused) && NeverByItself.StaysWhenPressed(focused));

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
        if (++s_framesOnScreen <= 2)
            s_screenShownAt = Time.Now;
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
    /// After Rest the page's forward button, still greyed or fading in with the page that Rest uncovers, as Start, is
    /// waited for: the first control uncovered, as Show me, is not where she goes on.
    /// </summary>
    private static bool WaitsForTheWayOnAfterRest() =>
        Time.Now - s_pressableAt < GreyedMoment && s_visited.Contains(s_restPressed!) && FocusOnArrival.Coming();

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
}
