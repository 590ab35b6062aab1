namespace Pravu.Lessons;

// When the buttons of a question come and go: they appear and answer 5 s after it begins, a wrong pick stays lit for
// 2 s, and after a pick nothing answers until 3 s after its reply has started.
public partial class Conversation_InteractiveDiagram
{
    public const float ReleaseSeconds = 5;
    public const float HighlightSeconds = 2;
    public const float ReplySeconds = 3;

    public Routine WaitToShowButtons()
    {
        yield return Wait.While(() => WaitingForButtonResponse);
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

    public Routine WaitToToggleTimerOn()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(ReplySeconds);
        Counter.ToggleTimerPause(false);
    }
}
