using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

// Events that the scripts of the tests timed with Go and Stop share.
public partial class ExplanationTest
{
    /// <summary>Goes on if the hold or walk has been stopped already; otherwise Stop, or the clock's end, goes on.</summary>
    public void CheckTimer()
    {
        if (Hud.Existing<HUDClockDisplay_V4>("ClockDisplay") is not { Showing: true })
            ContinueExplanation();
    }

    /// <summary>Next shows, greyed, until the test or an answer enables it.</summary>
    public void BringInGreyNextButton()
    {
        var next = Screen.NextButton;
        next.EnableButton(false);

        // A press reaches the button's callbacks even while it is greyed.
        next.BringIn(
            true,
            true,
            _ =>
            {
                if (next.IsInteractable)
                    ContinueExplanation();
            }
        );
    }

    public void HideQuilla() => ExerciseRig.Instance?.ShowTrainer(false);

    /// <summary>The trainer and her props leave the stage.</summary>
    public virtual void HideFurniture()
    {
        ExerciseRig.Instance?.ShowTrainer(false);
        ExerciseRig.Instance?.SetConfiguration(StageConfiguration.HIDE_ALL);
    }
}
