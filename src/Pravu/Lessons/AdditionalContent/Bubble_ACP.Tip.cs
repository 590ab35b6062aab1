namespace Pravu.Lessons;

// The first content button of a chat has a tip of its own, which hangs under the line, pointing up at the button; the
// chat scrolls its older lines up to make room for it, rather than have it stand over the line before.
public partial class Bubble_ACP : IHoldsATip
{
    public bool WaitsForATip =>
        !IsDestroyed
        && PopoverTriggerManager.PlaysHelp
        && _contentButtons.Count > 0
        && (TipFramesIt() || Playing is { } playing && TipToCome(playing));

    public bool TipFramesIt() =>
        PopoversUI.IsShowing
        && Hud.Existing<PopoversUI>("Popovers")?.Find("MaskWindow") is { } window
        && _contentButtons.Any(button => window.WorldRect.Contains(button.Object.WorldRect.Center));

    public float FootUnderTheTip =>
        _contentButtons.Count > 0 ? _contentButtons[^1].Object.WorldRect.Bottom - Object.WorldRect.Bottom : 0;

    public int LinesInSight => 1;

    // A tip of three lines, which the chat has room for under a single line.
    public float RoomForAComingTip => 370;

    private static bool TipToCome(Conversation playing) =>
        playing.IsQuiz && ToCome(TipOfQuiz, playing.popoverTriggerAdded_acp_quiz || playing.popoverTriggered_acp_quiz)
        || playing.IsClass
            && ToCome(TipOfClass, playing.popoverTriggerAdded_acp_class || playing.popoverTriggered_acp_class);

    // Due, and either not yet offered or offered and waiting for its turn.
    private static bool ToCome(string tip, bool offered) =>
        PopoverTriggerManager.Instance.TriggerLibrary.GetTrigger(tip)?.PlayOnTriggerAdd == true
        && (!offered || PopoverTriggerManager.Instance.ActiveTriggers.Any(active => active.SequenceName == tip));
}
