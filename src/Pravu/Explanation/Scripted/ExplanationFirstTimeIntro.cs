/*
 * Plays the first-login script with a skip button that script lines bring in and dismiss by method
 * name. Both events are registered before the base OnStart, which reads the lines' attributes.
 * Skipping hides the back and next buttons before the base skips.
 */
using Pravu.ClinicalTests;

namespace Pravu.Explanation;

/// <summary>Quilla's welcome to a new patient.</summary>
public sealed class ExplanationFirstTimeIntro : ExplanationBase
{
    public override string ExplanationName => "exp_first_login_intro";
    public override bool TracksData => false;

    private static ButtonPanel SkipButton => Hud.Get<ButtonPanel>("ExplanationSkipButton");

    public override void SkipCurrentExplanation()
    {
        Test_RoutineUI.Instance.HideBackAndNextButtons();
        base.SkipCurrentExplanation();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(BringInSkipButton, DismissSkipButton);
        base.OnStart();
    }

    private void BringInSkipButton() => SkipButton.BringIn(SkipCurrentExplanation, DismissSkipButton);

    private void DismissSkipButton() => SkipButton.Dismiss();
}
