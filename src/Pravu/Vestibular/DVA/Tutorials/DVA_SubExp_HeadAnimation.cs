/*
 * Registers two explanation events, one playing the head animation sideways and one up and down;
 * each then brings in Next, so the patient goes on by her own press.
 */
namespace Pravu.Vestibular;

/// <summary>The head on the screen shows the movement before she tries it.</summary>
public sealed class DVA_SubExp_HeadAnimation(DVA_SubExp_Base.DvaSubExpArgs args) : DVA_SubExp_Base(args)
{
    protected override void InitExplanationEvents(Action<Action> addExplanationEvent)
    {
        addExplanationEvent(HorizontalAnimation);
        addExplanationEvent(VerticalAnimation);
    }

    public void HorizontalAnimation()
    {
        LogRunning(nameof(DVA_SubExp_HeadAnimation), nameof(HorizontalAnimation));
        TestArea.PlayHeadAnimation(true, false, false);
        BringInNextButton();
        // Runs for the horizontal event alone; the vertical one leaves the script's order as it
        // stands.
        JumpTo("StartOfDiscomfortWarnings");
    }

    public void VerticalAnimation()
    {
        LogRunning(nameof(DVA_SubExp_HeadAnimation), nameof(VerticalAnimation));
        TestArea.PlayHeadAnimation(false, true, false);
        BringInNextButton();
    }
}
