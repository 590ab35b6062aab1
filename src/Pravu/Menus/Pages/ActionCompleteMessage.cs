namespace Pravu.Menus;

/// <summary>A short confirmation that shows for a moment over its page.</summary>
public sealed class ActionCompleteMessage : PopupMessage
{
    private const float ActionReportPopUpTime = 0.75f;

    /// <summary>Long enough for a slow reader to read a line that tells her where what she sent went.</summary>
    public const float ReadingTime = 5;

    private RoutineHandle? _hiding;

    public static Node Build()
    {
        var card = Kit.SheetCard("Card", Kit.IconHeading("MessageText", "CheckBold", Theme.Success)).Size(860, 0);
        card.Painted(Theme.SuccessWash, Theme.CardShape.Bordered(3, Theme.Success));
        return new Node(nameof(ActionCompleteMessage), card).Fill().Pops("Card").With<ActionCompleteMessage>();
    }

    // A long message lies over the page: a press on it takes it away at once.
    protected override void OnCreate() =>
        UIHelper.UIElementAddEventCallback(Child("Card"), PointerEventType.PointerDown, _ => Hide());

    public void ShowActionPopup(string text, float seconds = ActionReportPopUpTime)
    {
        SetupText(text);
        Display(true);
        _hiding?.Stop();
        _hiding = After(Wait.Seconds(seconds), Dismiss);
    }

    private void Hide()
    {
        _hiding?.Stop();
        Dismiss();
    }
}
