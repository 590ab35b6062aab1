using Pravu.Core;
using Pravu.Vestibular;

namespace Pravu.Explanation;

/// <summary>A step of a phase tree that plays the trial script with the explanation below it.</summary>
public sealed class ExplanationPhase : Phase
{
    private bool _isPlaying;

    public ExplanationBase Exp => field ??= Child<ExplanationBase>();

    public override Routine Begin(Action? phaseEndEvent = null)
    {
        Log.Info("Explanation Started");
        yield return Run(base.Begin(phaseEndEvent));
        _isPlaying = true;
        Exp.BeginExplanation(EndOnce);
        VestibularExerciseRoutine.Instance?.ResetExercise();
        Vestibular_RoutineUI.Instance.StartListeningForRest();
    }

    public override Routine End()
    {
        _isPlaying = false;
        Vestibular_RoutineUI.Instance.StopListeningForRest();
        return base.End();
    }

    /// <summary>
    /// Stops the voice, and hides the text if it shows or else brings it back: each call turns it over, whatever
    /// <paramref name="pause"/> says.
    /// </summary>
    public void PauseExplanation(bool pause)
    {
        SoundManager.Instance.StopSpeech();
        Exp.ExpText.FadeExplanationTo(Exp.ExpText.IsCurrentlyShowing ? 0 : 1, 0.5f);
    }

    public void ContinueExplanation() => ExplanationBase.CurrentExplanation?.ContinueExplanation();

    public void TriggerExplanationEnd()
    {
        ExplanationBase.CurrentExplanation?.SkipCurrentExplanation();
        After(Wait.Seconds(1), EndOnce);
    }

    // Before the explanation starts, which is when it reads its lines.
    protected override void OnCreate() => Exp.ExplanationName = "exp_streaming_test";

    // A skipped explanation still reports its own end.
    private void EndOnce()
    {
        if (_isPlaying)
            Run(End());
    }
}
