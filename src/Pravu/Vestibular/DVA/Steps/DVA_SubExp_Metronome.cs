/*
 * Starts and stops the beat and picks the script's next line by two conditions: whether the
 * teaching lines are skipped and whether she uses the tracker.
 */
namespace Pravu.Vestibular;

/// <summary>The beat she turns her head to, and the jumps around the lines that teach it.</summary>
public sealed class DVA_SubExp_Metronome(DVA_SubExp_Base.DvaSubExpArgs args) : DVA_SubExp_Base(args)
{
    protected override void InitExplanationEvents(Action<Action> addExplanationEvent)
    {
        addExplanationEvent(GoToHorizontalMetronomeTag);
        addExplanationEvent(GoToVerticalMetronomeTag);
        addExplanationEvent(StartMetronome);
        addExplanationEvent(StopMetronome);
        addExplanationEvent(GoToTryMetronomeTag);
        addExplanationEvent(CheckToSkipOverNonTrackerLine);
    }

    /// <summary>
    /// When lines are skipped this goes to the horizontal start; otherwise it shares MetronomeTag
    /// with the vertical jump below.
    /// </summary>
    public void GoToHorizontalMetronomeTag() => JumpTo(SkipToLines ? "StartHorizontal" : "MetronomeTag");

    public void GoToVerticalMetronomeTag() => JumpTo(SkipToLines ? "StartVertical" : "MetronomeTag");

    public void StartMetronome()
    {
        TestArea.StartMetronome();
        BringInNextButton();
        JumpTo(IsUserUsingSensor ? "RotateHeadTrackerTag" : "RotateHeadNonTrackerTag");
    }

    public void StopMetronome() => TestArea.StopMetronome();

    public void GoToTryMetronomeTag()
    {
        JumpTo("ShowOptotypeProgressionTag");
        BringInNextButton();
    }

    public void CheckToSkipOverNonTrackerLine()
    {
        // Without the tracker there is no jump, and the script keeps its own order.
        if (IsUserUsingSensor)
            JumpTo("Tracker_Flash3TimesLine");
    }
}
