/*
 * Adds spoken instructions and a pointing hand to a trail that starts without a button. Begin
 * hides both while the level comes in, then calls RunTrailsLevel. RunTrailsLevelInternal shows the
 * words and runs PointerCycle beside the base loop, and both loops watch CorrectResponses.
 */
namespace Pravu.Games;

/// <summary>A practice trail: it starts as soon as it is in, has no time limit, and a hand shows the way.</summary>
public abstract class TrailsTutorialLevel : TrailsLevel
{
    public override bool IsTutorial => true;
    public virtual string TutorialInstructionsLineTag => "";
    public TrailsTutorialInstructions TutorialInstructions => field ??= Child<TrailsTutorialInstructions>();
    public TrailsPointer TutorialPointer => field ??= Child<TrailsPointer>();

    public override Routine Begin()
    {
        TutorialInstructions.Clear();
        TutorialPointer.SetAlpha(0);
        yield return Wait.For(base.Begin());
        RunTrailsLevel();
    }

    public override Routine RunTrailsLevelInternal()
    {
        TutorialInstructions.Place(TrailsTest.PlayAreaScaler);
        TutorialInstructions.Set(TutorialInstructionsLineTag, TrailsTest.PlayAreaScaler.InstructionsFontSize);
        // Started without waiting, so that the hand moves while the base routine below follows the
        // taps.
        Run(PointerCycle());
        yield return Wait.For(base.RunTrailsLevelInternal());
    }

    private Routine PointerCycle()
    {
        TutorialPointer.Init(Buttons);
        TutorialPointer.BeginPointing();
        // The count alone can end this loop, because a practice trail has no time limit.
        while (CorrectResponses < Buttons.Count)
        {
            // Passed on each frame, so the hand learns of a right press even before the circle is
            // let go.
            TutorialPointer.UpdateNextCorrectButtonIndex(NextCorrectButtonIndex);
            yield return Wait.Frame;
        }
        yield return TutorialPointer.Stop();
        TutorialPointer.Object.Active = false;
    }
}
