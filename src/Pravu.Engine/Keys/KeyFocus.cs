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

    /// <summary>
    /// How long a control greyed under the focus, as Next while a page comes in or the trainer shows a step, keeps the
    /// focus from Tab.
    /// </summary>
    private const double GreyedMoment = 5;

    /// <summary>When the control with the focus could last be pressed.</summary>
    private static double s_pressableAt;

    /// <summary>The mark drawn around the control with the focus.</summary>
    private static SceneObject? s_ring;

    /// <summary>
    /// How long the ring that came by itself, as on a page's or a line's way on, stands drawn before her Return or Space
    /// presses it: a second Return of an unsteady hand just after Go finished the set on a Finish that she never saw ringed.
    /// </summary>
    private const double SeenMoment = 0.5;

    /// <summary>The control that the ring was drawn around in the last frame, and since when.</summary>
    private static (SceneObject? Control, double Since) s_drawn;

    /// <summary>Her own Tab or arrow put the ring where it stands: she has seen where it went.</summary>
    private static bool s_movedByHer;

    /// <summary>The size of the row of the focused control when it was last shown whole.</summary>
    private static Vector2? s_rowSize;

    /// <summary>Makes the mark that follows the focus while it shows, in the app's look.</summary>
    public static Func<SceneObject>? MakeRing { get; set; }

    /// <summary>Whether the focus is drawn: a key has moved or used it since the pointer last pressed.</summary>
    public static bool Shows { get; private set; }

    /// <summary>The control with the focus, while it shows.</summary>
    public static SceneObject? Shown => Shows ? Pointer.Selected : null;

    internal static void Dispatch()
    {
        if (Pointer.WentDown)
        {
            Shows = s_cameByKeys = s_keysLast = s_backFromScreen = s_shownByReturn = false;
            (s_answerWaits, s_tabWaitsFor, s_answerShownByReturn) = (null, null, null);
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

    internal static void Reset()
    {
        Shows = s_cameByKeys = s_keysLast = s_unasked = s_shownByReturn = false;
        s_answerWaits = s_pointerPressed = s_answerShownByReturn = s_keyPressed = null;
        s_tabWaitsFor = null;
        s_pressableAt = 0;
        s_waitingSince =
            s_screenShownAt =
            s_pageShownAt =
            s_pressedAt =
            s_keyAt =
            s_keyBefore =
            s_movedByHerAt =
                double.NegativeInfinity;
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
        s_pointerPressed = s_answerShownByReturn = null;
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

    private static void FocusByHer(SceneObject control)
    {
        FocusOn(control);
        s_movedByHerAt = Time.Now;
        s_movedByHer = true;
        s_unasked = false;
        s_backFromScreen = false;
    }

    /// <summary>The control that the ring was drawn around in the last frame, if any.</summary>
    public static SceneObject? Ringed => s_drawn.Control;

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

    /// <summary>
    /// The ring has come to a control that Return would press, too lately for her to have seen it there, or by itself on
    /// a page that has only just opened.
    /// </summary>
    public static bool RingIsNew =>
        Shown is { } focused && (!IsSeenRinged(focused) || IsPageNewUnderTheRing()) && Order().Contains(focused);
}
