using Pravu.Explanation;

namespace Pravu.VestibularGames;

// What to do next, said as each step comes: in the practice at every step, in the game once, until she begins.
public sealed partial class RememberedTarget_MainGameplay
{
    public enum PracticeStep
    {
        Look,
        Again,

        /// <summary>The same target once more: her head was back too soon for the turn to count.</summary>
        Further,
        Turn,
    }

    /// <summary>The game's own line stays up until her first Ready, or her eyes first close.</summary>
    private bool _gameLineUp;

    /// <summary>The line of the step that she is at, in the practice only; the game has its coaching lines.</summary>
    public ExplanationLine? PracticeStepLine { get; private set; }

    private void SayPracticeStep(PracticeStep step)
    {
        if (!IsPractice || ExpText is not { } text)
            return;
        var tag = $"practice_{step.ToString().ToLowerInvariant()}_{(SeesEyes ? "tracked" : "button")}";
        if (GameSFX.GetAuxVoiceoverLine(tag, HeadTrackingMode) is not { } line)
            return;
        PracticeStepLine = line;
        var words = VestibularUtilities.NameTheNextButton(line.ShownText, NextButton.ButtonText.Text);
        // She chose the tracker, and is told why she presses Ready all the same.
        if (step == PracticeStep.Look && UseEyeTracking && !SeesEyes)
            words = $"{Texts.Get("rt_head_only_note")} {words}";
        text.SetText(words);
        text.FadeTextExplanation(1, 0);
        text.FadeExplanationTo(1, 0.3f);
        GameSFX.PlayAuxVoiceoverLine(line, words);
    }

    /// <summary>The line that started the game says what to do, until she begins.</summary>
    private void ShowGameLine()
    {
        if (IsPractice || ExpText is not { } text || ExplanationBase.CurrentExplanation?.CurrentLine is not { } line)
            return;
        _gameLineUp = true;
        text.SetText(line.ShownText);
        text.FadeTextExplanation(1, 0);
        text.FadeExplanationTo(1, 0.3f);
    }

    /// <summary>
    /// Her first step shows she has read the game's line; from then on it would only cover the castle. A reminder of
    /// how to begin a round goes too, once she has begun it.
    /// </summary>
    private void TakeDownLookLines()
    {
        if (ErrorLineShowing && _coachingAtLook)
            HideExplanationTextErrorLine(true);
        if (!_gameLineUp)
            return;
        _gameLineUp = false;
        ExpText?.Duck();
    }
}
