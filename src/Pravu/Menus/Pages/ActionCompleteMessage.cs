namespace Pravu.Menus;

/// <summary>
/// A short confirmation over its page. It stays for as long as its words take to read, and a press anywhere, of the
/// pointer or of a key, takes it away and does nothing else, so a slow reader reads it all and a quick one is never
/// held. A click meant for the message had ticked the row under it, and Escape had left the page.
/// </summary>
public sealed class ActionCompleteMessage : PopupMessage, IKeepsKeys
{
    /// <summary>
    /// The least time that any confirmation stays wholly in view: three seconds for the slowest reader, and half a
    /// second more, as frames of the window read a message that left on the third second at 2.93 s.
    /// </summary>
    public const float ShortestTime = 3.5f;

    // Far beyond the page on every side, header and all, in any shape of window.
    private const float ShadeReach = 8000;

    /// <summary>Long enough for a slow reader to read a line that tells her where what she sent went.</summary>
    public const float ReadingTime = 5;

    private RoutineHandle? _hiding;
    private long _shownOnFrame;
    private Action? _whenGone;
    private Action? _whenUndone;

    public ButtonPanel UndoButton => field ??= Child<ButtonPanel>("UndoButton");

    public static Node Build()
    {
        var card = Kit.SheetCard(
                "Card",
                Kit.IconHeading("MessageText", "CheckBold", Theme.Success),
                // Undo takes back what she did: only her Tab brings the ring to it, never a stray Return.
                Kit.QuietButton("UndoButton", "Undo")
                    .Reads("action_complete_undo")
                    .Hugs(380)
                    .With<NeverByItself>(never => never.FirstTab = true)
                    .Inactive()
            )
            .Size(860, 0);
        card.Painted(Theme.SuccessWash, Theme.CardShape.Bordered(3, Theme.Success)).With<KeepsRingOff>();
        // Over the whole screen, the header too, and under the card: a press anywhere lands on it. With Undo it dims
        // what it holds, and Undo is the one control in view.
        var shade = new Node("Shade")
            .Fill(-ShadeReach)
            .Painted(Color.Clear)
            .With<Canvas>(layer => (layer.OverrideSorting, layer.SortingOrder) = (true, Depth.FocusRing - 1))
            // Dimmed for Undo, the header under it fades as under a dialog, or it looked ready to press; clear, it is
            // no shade and fades nothing.
            .With<CoversBehind>(cover => cover.IsShade = true)
            .Inactive();
        return new Node(nameof(ActionCompleteMessage), shade, card).Fill().Pops("Card").With<ActionCompleteMessage>();
    }

    protected override void OnCreate() => UndoButton.SetPressActions(Undo);

    /// <summary>Shows the text for as long as it takes to read, and at least <paramref name="seconds"/>.</summary>
    public void ShowActionPopup(string text, float seconds = ShortestTime)
    {
        CarryOut();
        Show(text, seconds, undo: false);
    }

    /// <summary>
    /// Shows the text with Undo below it. What she did is only carried out (<paramref name="carryOut"/>) once the
    /// message goes without Undo: by its time, by a press elsewhere, or as the page closes.
    /// </summary>
    public void OfferUndo(string text, Action carryOut, Action? undone = null)
    {
        CarryOut();
        (_whenGone, _whenUndone) = (carryOut, undone);
        Show(text, ShortestTime, undo: true);
    }

    /// <summary>How long a text stays: as long as it takes to read, and never less than the shortest time.</summary>
    public static float SecondsFor(string text, float seconds = ShortestTime) =>
        Math.Max(seconds, SpeechClips.ReadingTime(text));

    /// <summary>
    /// While it shows, every key is its own: any key takes it away, Escape too, which would have left the page. With
    /// Undo, Tab or Shift+Tab brings the ring to Undo, and Return or Space there presses it.
    /// </summary>
    public bool KeepsKey(Key key) => IsHolding && !(UndoShows && (key is Key.Tab or Key.Shift || IsOnUndo(key)));

    // A press anywhere takes the message away, and the shade holds it from what lies under it. Undo keeps its own
    // press.
    protected override void OnUpdate()
    {
        if (!IsHolding || Time.Frame == _shownOnFrame)
            return;
        if (Pointer.WentDown && !(UndoShows && Pointer.Hovered?.IsWithin(UndoButton.Object) == true) || KeyCame())
            Hide();
    }

    private bool IsHolding => Showing && Child("Shade").Active;

    private bool UndoShows => UndoButton.Object.IsActiveInHierarchy;

    private bool IsOnUndo(Key key) =>
        key is Key.Enter or Key.Space && KeyFocus.Shown?.Object.IsWithin(UndoButton.Object) == true;

    private bool KeyCame() =>
        Keyboard.Typed.Length > 0
        || Array.Exists(Enum.GetValues<Key>(), key => Keyboard.WasPressed(key) && KeepsKey(key));

    protected override void OnDestroy() => CarryOut();

    private void Show(string text, float seconds, bool undo)
    {
        SetupText(text);
        UndoButton.Object.Active = undo;
        var shade = Child("Shade");
        shade.Active = true;
        shade.Get<Image>()!.Color = undo ? Theme.Scrim : Color.Clear;
        Display(true);
        _shownOnFrame = Time.Frame;
        _hiding?.Stop();
        _hiding = Run(HideOnceRead(SecondsFor(text, seconds)));
    }

    // Her reading time starts once the message is fully in view, not as it begins to fade in, and it has all gone
    // before the message fades out.
    private Routine HideOnceRead(float seconds)
    {
        var fade = Get<CanvasGroup>();
        yield return Wait.Until(() => fade is not { Alpha: < 1 });
        yield return Wait.Seconds(seconds);
        Hide();
    }

    private void Undo()
    {
        var undone = _whenUndone;
        _whenGone = _whenUndone = null;
        Hide();
        undone?.Invoke();
    }

    private void Hide()
    {
        _hiding?.Stop();
        // Gone at once for her presses, though it fades.
        Child("Shade").Active = false;
        Dismiss();
        CarryOut();
    }

    private void CarryOut()
    {
        var carryOut = _whenGone;
        _whenGone = _whenUndone = null;
        carryOut?.Invoke();
    }
}
