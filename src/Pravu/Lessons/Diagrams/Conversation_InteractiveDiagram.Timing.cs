namespace Pravu.Lessons;

// When the buttons of a question come and go: they appear and answer 5 s after it begins, a wrong pick stays lit for
// 2 s, and after a pick nothing answers until 3 s after its reply has started. The clock runs only while she can
// answer: it starts once the question or the reply has been said, and it gives a part away only when she could
// have pressed it herself.
public partial class Conversation_InteractiveDiagram
{
    public const float ReleaseSeconds = 5;
    public const float HighlightSeconds = 2;
    public const float ReplySeconds = 3;

    /// <summary>
    /// How long after the clock has lit a part her press on it is still hers: she was on her way to it as it lit.
    /// </summary>
    public const float ReactionSeconds = 1;

    // The part that the clock gave last, and when.
    private (string Choice, double At)? _givenByClock;

    /// <summary>Her press took the part that the clock had just lit, whose reply is still to come.</summary>
    private bool _takenAsHers;

    /// <summary>
    /// A press on the part that the clock has just lit is her answer, and her record says that she found it: the
    /// clock took it as she pressed it, and her press was lost under a part counted as missed.
    /// </summary>
    private void TakeAGivenPartAsHers()
    {
        if (_givenByClock is not var (choice, at) || Time.Now - at > ReactionSeconds)
        {
            _givenByClock = null;
            return;
        }
        if (!Pointer.WentDown || Conversation.PausedForMenu || !IsOver(choice, Pointer.Position))
            return;
        (_givenByClock, _takenAsHers) = (null, true);
        Playing?.CurrentAttempt?.CurrentDiagram?.CurrentQuestion?.TakeAsHers(Worded(choice));
    }

    /// <summary>Whether a point lies on a part, by its marker, shown or not.</summary>
    protected virtual bool IsOver(string choice, Vector2 point) =>
        ButtonOf(choice)?.Object.WorldRect.Contains(point) == true;

    /// <summary>How long her time stands still after she last moved among the parts, by the pointer or the arrows.</summary>
    public const float ChoosingSeconds = 3;

    /// <summary>
    /// How long her time stands still after her last Tab or arrow anywhere on the screen, while she uses the keys: Tab
    /// passes the chat's controls on its way to the parts, one stop at a time, and a slow hand takes seconds a stop.
    /// Before, only the ring's moves among the parts held it, and the 5 s that the dial counts down were used up on the
    /// way to them.
    /// </summary>
    public const float KeysSeconds = 10;

    private static readonly Key[] s_movingKeys = [Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right];

    private double _choseAt = double.NegativeInfinity;
    private double _keysAt = double.NegativeInfinity;
    private SceneObject? _ringOn;
    private Vector2 _pointerAt;

    // The countdown, or what waits to start it or to give its answer.
    private RoutineHandle? _clock;

    public Routine WaitToShowButtons()
    {
        yield return Wait.While(() =>
            WaitingForButtonResponse || (HidesButtonsWhileLocked && !TakesPresses && !DiagramEnded)
        );
        foreach (var button in DiagramButtons)
            ShowButton(button);
    }

    public Routine WaitToEnableButtons()
    {
        yield return Wait.Seconds(ReleaseSeconds);
        WaitingForButtonResponse = false;
    }

    public Routine WaitToDisableHighlight(string choice)
    {
        yield return Wait.Seconds(HighlightSeconds);
        DisplayChoiceHighlights(choice, false);
    }

    public Routine CallResponseFunctions(List<Action?>? afterUpdateFunctions)
    {
        yield return Wait.Frame;
        Layout.Flush();
        foreach (var action in afterUpdateFunctions ?? [])
            action?.Invoke();
        yield return Wait.Seconds(ReplySeconds);
        WaitingForButtonResponse = false;
    }

    public void CancelTimer()
    {
        _clock?.Stop();
        Counter.CancelTimer();
    }

    private void StartCountdown()
    {
        CancelTimer();
        _clock = Run(StartCountdownOnceSheCanAnswer());
    }

    private Routine StartCountdownOnceSheCanAnswer()
    {
        // A reply that a pick or the clock puts in starts to be said a moment later; a pick's lock covers that, the
        // clock's reply has no lock.
        yield return Wait.Seconds(ReplySeconds);
        yield return Wait.Until(() => TakesPresses && PartsReachedByKeys);
        Counter.StartCountdown(TIMEOUT_DELAY, COUNTDOWN_LIMIT, TimeOut);
    }

    private void TimeOut() => _clock = Run(TimeOutOnceSheCanAnswer());

    // A press of hers that is under way, or kept for later, is her answer, and the clock gives nothing: it took the
    // part as hers was being pressed, and her press was lost or answered after the part that the clock gave.
    private Routine TimeOutOnceSheCanAnswer()
    {
        yield return Wait.Until(() => TakesPresses && _heldPicks.Count == 0 && !PressUnderWay && !Choosing);
        PlayTimeOutResponse();
    }

    /// <summary>
    /// Tab can come to one of the parts that she can still pick: the clock is hers by keys as by the pointer. It ran
    /// while the markers were still coming in, where Tab could not yet reach them.
    /// </summary>
    private bool PartsReachedByKeys =>
        DiagramButtons.Exists(button =>
            DiagramChoices.GetValueOrDefault(ChoiceOf(button.Object))
            && button.Object.IsActiveInHierarchy
            && KeyFocus.IsControl(button.Object)
            && KeyFocus.IsReached(button.Object)
        );

    private bool PressUnderWay => Pointer.IsDown && Pointer.Hovered?.IsWithin(Object) == true;

    /// <summary>
    /// She is moving among the parts, and so choosing: the ring has just gone from part to part, or the pointer has
    /// just moved over the picture. Her time stands still meanwhile, or the clock gave the bones away one by one to a
    /// patient who was reading each one's name by the arrows.
    /// </summary>
    private bool Choosing => Time.Now - _choseAt < ChoosingSeconds || Time.Now - _keysAt < KeysSeconds;

    private void NoteChoosing()
    {
        var ringOn =
            KeyFocus.Shown is { } shown && DiagramButtons.Exists(button => shown.IsWithin(button.Object))
                ? shown
                : null;
        var pointerOver = Pointer.Hovered?.IsWithin(Object) == true;
        if (ringOn is not null && ringOn != _ringOn || pointerOver && Pointer.Position != _pointerAt)
            _choseAt = Time.Now;
        // A key is taken by what it moves, but its release is still seen.
        if (KeyFocus.Shows && Array.Exists(s_movingKeys, Keyboard.WasReleased))
            _keysAt = Time.Now;
        (_ringOn, _pointerAt) = (ringOn, Pointer.Position);
    }

    public Routine WaitToToggleTimerOn()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(ReplySeconds);
        Counter.ToggleTimerPause(false);
    }
}
