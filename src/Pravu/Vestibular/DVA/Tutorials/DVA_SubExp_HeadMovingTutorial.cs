/*
 * Plays the left-right head animation while tracking runs on a grey background, then hands over to
 * a routine that polls the head's speed. That routine restores the background, stops the tracking
 * and brings in Next, so until it ends the page shows no Next from here.
 */
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>With the tracker, she turns her head until it is fast enough once; only then does Next come.</summary>
public sealed class DVA_SubExp_HeadMovingTutorial(DVA_SubExp_Base.DvaSubExpArgs args) : DVA_SubExp_Base(args)
{
    protected override void InitExplanationEvents(Action<Action> addExplanationEvent) =>
        addExplanationEvent(LeftRightTurnBackgroundGrey);

    public void LeftRightTurnBackgroundGrey()
    {
        LogRunning(nameof(DVA_SubExp_HeadMovingTutorial), nameof(LeftRightTurnBackgroundGrey));
        TestArea.PlayHeadAnimation(true, false, false);
        TestArea.StartTracking(HEAD_AXIS.LeftRight, false, false, false);
        TurnBackgroundGrey();
        Run(WaitForHeadIsFastEnough());
    }

    public void TurnBackgroundGrey() => DVA_TestArea.Background.Color = TestArea.TestUI.GrayBackground.Color;

    public Routine WaitForHeadIsFastEnough()
    {
        // Both must hold in the same check: a fast enough turn doesn't count while an error
        // message is showing.
        yield return Wait.While(() => !TestArea.InTargetDPSRange || TestArea.ErrorDisplay.ErrorMessagesShowing);
        DVA_TestArea.Background.Color = Theme.Paper;
        TestArea.StopTracking();
        BringInNextButton();
    }
}
