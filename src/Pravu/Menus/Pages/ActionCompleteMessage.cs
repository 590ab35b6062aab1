namespace Pravu.Menus;

/// <summary>A short confirmation that shows for a moment over its page.</summary>
public sealed class ActionCompleteMessage : PopupMessage
{
    private const float ActionReportPopUpTime = 0.75f;

    private RoutineHandle? _hiding;

    public static Node Build()
    {
        var card = Kit.SheetCard("Card", Kit.IconHeading("MessageText", "CheckBold", Theme.Success)).Size(860, 0);
        card.Painted(Theme.SuccessWash, Theme.CardShape.Bordered(3, Theme.Success));
        return new Node(nameof(ActionCompleteMessage), card).Fill().Pops("Card").With<ActionCompleteMessage>();
    }

    public void ShowActionPopup(string text)
    {
        SetupText(text);
        Display(true);
        _hiding?.Stop();
        _hiding = After(Wait.Seconds(ActionReportPopUpTime), Dismiss);
    }
}
