namespace Pravu.Menus;

/// <summary>
/// A short confirmation over its page. It stays for as long as its words take to read, and a press anywhere takes it
/// away, so a slow reader reads it all and a quick one is never held.
/// </summary>
public sealed class ActionCompleteMessage : PopupMessage
{
    /// <summary>The least time that any confirmation stays.</summary>
    public const float ShortestTime = 3;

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
                Kit.QuietButton("UndoButton", "Undo").Reads("action_complete_undo").Hugs(380).Inactive()
            )
            .Size(860, 0);
        card.Painted(Theme.SuccessWash, Theme.CardShape.Bordered(3, Theme.Success)).With<KeepsRingOff>();
        // With Undo, the page under it is dimmed and held: a press anywhere takes the message away, and Undo is the
        // one control in view.
        return new Node(nameof(ActionCompleteMessage), Kit.Scrim("Shade").Inactive(), card)
            .Fill()
            .Pops("Card")
            .With<ActionCompleteMessage>();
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

    // A press anywhere takes the message away, and still reaches what it was pressed on, unless the shade holds it.
    // Undo keeps its own press.
    protected override void OnUpdate()
    {
        if (!Showing || !Pointer.WentDown || Time.Frame == _shownOnFrame)
            return;
        if (UndoButton.Object.IsActiveInHierarchy && Pointer.Hovered?.IsWithin(UndoButton.Object) == true)
            return;
        Hide();
    }

    protected override void OnDestroy() => CarryOut();

    private void Show(string text, float seconds, bool undo)
    {
        SetupText(text);
        UndoButton.Object.Active = Child("Shade").Active = undo;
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
