namespace Pravu.Lessons;

// The chat's lines scroll up as each new line comes in, and a button among them goes up with them. While they move,
// nothing in the chat takes a press, so that a press never lands on what slid under her pointer. A tap where a button
// stood as the chat began to move is that button's all the same, for she aimed at it there; and her Tab, Return or
// Space waits for the chat to land, so that the ring never passes over a button that was on its way.
public sealed partial class LessonRoutine : IKeepsKeys
{
    private static readonly Key[] s_heldKeys = [Key.Tab, Key.Enter, Key.Space];

    private readonly List<Tween> _chatMotion = [];
    private (SceneObject Line, float Top)? _watchedLine;

    /// <summary>Where each button of the chat stood as it began to move, in her sight.</summary>
    private readonly List<(Button Button, Rect Place)> _stoodAt = [];

    /// <summary>The button whose place her press went down on, which her release there presses.</summary>
    private Button? _aimedAt;

    /// <summary>Keys that came while the chat moved, with whether Shift was held, to be taken once it has landed.</summary>
    private readonly List<(Key Key, bool Shift)> _heldStrokes = [];

    private bool ChatHeld => ChatContent?.Get<CanvasGroup>() is { Interactable: false };

    /// <summary>A scroll or growth of the chat: its lines take no press until it has landed.</summary>
    private Tween MovesTheChat(Tween motion)
    {
        _chatMotion.Add(motion);
        ChatPresses(false);
        return motion;
    }

    /// <summary>
    /// Each frame: the chat takes presses again once it has stood still for a frame. The pointer and the keys of this
    /// frame met the chat as the last frame left it.
    /// </summary>
    private void HoldPressesWhileTheChatMoves()
    {
        var held = ChatHeld;
        if (held)
            HoldTheKeys();
        TakeThePressWhereTheButtonStood(held);

        _chatMotion.RemoveAll(motion => motion.IsDone);
        // Lines also move without a scroll of ours, as a bubble takes its size: the newest line tells.
        var newest = FeedLines().LastOrDefault();
        var moved =
            _watchedLine is { } watched
            && watched.Line == newest
            && MathF.Abs(watched.Line.WorldRect.Top - watched.Top) >= 0.5f;
        _watchedLine = newest is null ? null : (newest, newest.WorldRect.Top);
        var landed = _chatMotion.Count == 0 && !moved;
        ChatPresses(landed);
        if (landed)
            ShowWhatLanded();
        if (!ChatHeld)
            TakeTheHeldKeys();
    }

    private void ChatPresses(bool taken)
    {
        if (ChatContent is not { } content || content.GetOrAdd<CanvasGroup>() is not { } group)
            return;
        if (group.Interactable == taken)
            return;
        if (!taken)
            NoteWhereTheButtonsStand(content);
        group.Interactable = taken;
    }

    private void NoteWhereTheButtonsStand(SceneObject content)
    {
        _stoodAt.Clear();
        // Only where she saw the whole of it: one cut by the chat's edge stood partly out of her sight.
        var chat = ChatFeed?.Viewport.WorldRect ?? default;
        foreach (var button in content.FindAll<Button>())
            if (
                button.IsActiveAndEnabled
                && button.IsInteractable
                && CanvasGroup.IsDrawnToPressAt(button.Object)
                && button.Object.WorldRect is var place
                && chat.Contains(place.Min)
                && chat.Contains(place.Max)
            )
                _stoodAt.Add((button, place));
        // A press that went down on a button as the chat began to move is released on no button.
        if (Pointer.IsDown)
            _aimedAt = StoodUnderThePointer();
    }

    /// <summary>
    /// A button of a line that came in as the chat moved, which her press went down on, with its place then: it stood
    /// still under her pointer, and her release there presses it.
    /// </summary>
    private (Button Button, Rect Place)? _pressedStill;

    private void TakeThePressWhereTheButtonStood(bool held)
    {
        if (Pointer.WentDown)
        {
            _aimedAt = held ? StoodUnderThePointer() : null;
            _pressedStill =
                held && _aimedAt is null && ShownUnderThePointer() is { } shown
                    ? (shown, shown.Object.WorldRect)
                    : null;
        }
        if (Pointer.WentUp && held && _pressedStill is var (button, place) && StoodStill(button, place))
            WithTheChatTakingPresses(button.Click);
        if (Pointer.WentUp)
            _pressedStill = null;
        if (!Pointer.WentUp || _aimedAt is not { } aimed)
            return;
        _aimedAt = null;
        if (!_stoodAt.Exists(stood => stood.Button == aimed && stood.Place.Contains(Pointer.Position)))
            return;
        // Landed already, the button has taken its own release if it was under her pointer.
        if (!held && HitTest.HandlerOf<IPointerHandler>(Pointer.Hovered) == aimed.Object)
            return;
        WithTheChatTakingPresses(aimed.Click);
    }

    private Button? ShownUnderThePointer() =>
        HitTest.HandlerOf<IPointerHandler>(Pointer.Hovered)?.Get<Button>() is { } button
        && button.Object.IsWithin(ChatContent!)
        && button.IsActiveAndEnabled
        && button.Interactable
        && CanvasGroup.IsDrawnToPressAt(button.Object)
            ? button
            : null;

    private static bool StoodStill(Button button, Rect place) =>
        button.IsAlive()
        && Vector2.Distance(button.Object.WorldRect.Center, place.Center) < 0.5f
        && place.Contains(Pointer.Position);

    private Button? StoodUnderThePointer() =>
        _stoodAt.Find(stood => stood.Button.IsAlive() && stood.Place.Contains(Pointer.Position)).Button;

    /// <summary>While the chat moves, Tab waits for it, and so do Return and Space on one of its buttons.</summary>
    public bool KeepsKey(Key key) =>
        ChatHeld
        && Keyboard.WasPressed(key)
        && (key == Key.Tab || (s_heldKeys.Contains(key) && Pointer.Selected?.IsWithin(ChatContent!) == true));

    private void HoldTheKeys()
    {
        foreach (var stroke in Keyboard.Keystrokes)
            if (KeepsKey(stroke.Key))
                _heldStrokes.Add((stroke.Key, stroke.Shift));
    }

    private void TakeTheHeldKeys()
    {
        if (_heldStrokes.Count == 0)
            return;
        var strokes = _heldStrokes.ToList();
        _heldStrokes.Clear();
        foreach (var (key, shift) in strokes)
        {
            if (key == Key.Tab)
                KeyFocus.Move(backward: shift);
            else if (Pointer.Selected?.Get<Button>() is { } button)
                button.Click();
        }
    }

    private void WithTheChatTakingPresses(Action press)
    {
        var group = ChatContent?.Get<CanvasGroup>();
        var held = group is { Interactable: false };
        group?.Interactable = true;
        press();
        if (held && group.IsAlive())
            group!.Interactable = false;
    }
}
