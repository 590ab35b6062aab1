namespace Pravu.VestibularGames;

// The line that helps her when she has missed a few times or waited long, at the step she is at: never in practice.
public sealed partial class RememberedTarget_MainGameplay
{
    private const float CoachingLineSeconds = 20;

    /// <summary>The line up is how to begin a round, not how to turn.</summary>
    private bool _coachingAtLook;

    /// <param name="atLook">
    /// She has not begun the round: her line says how to begin it, where a line on turning the head would name a
    /// step that she has not reached.
    /// </param>
    public Routine ShowExplanationTextErrorLine(bool atLook = false)
    {
        if (IsPractice)
            yield break;
        (MissCount, ErrorLineShowing, _coachingAtLook) = (0, true, atLook);
        if (ExpText is not { } text)
            yield break;
        if (text.IsCurrentlyShowing)
        {
            text.Duck();
            yield return Wait.Seconds(0.5f);
            // She may have begun the round, or hit, meanwhile.
            if (!ErrorLineShowing)
                yield break;
        }
        // With buttons she opens her eyes and taps, so her line says so.
        var line = atLook
            ? GameSFX.GetAuxVoiceoverLine(SeesEyes ? "coach_look_tracked" : "coach_look_button", HeadTrackingMode)
            : (SeesEyes ? null : GameSFX.GetAuxVoiceoverLine("error_button_{0}", HeadTrackingMode))
                ?? GameSFX.GetAuxVoiceoverLine("error_{0}", HeadTrackingMode);
        if (line is not null)
        {
            text.SetText(line.ShownText);
            text.FadeTextExplanation(1, 0);
            text.ComeBackOut();
            GameSFX.PlayAuxVoiceoverLine(line);
        }
        for (var shown = 0f; shown < CoachingLineSeconds && !MainGameOver && ErrorLineShowing; shown += Time.Delta)
            yield return Wait.Frame;
        HideExplanationTextErrorLine(true);
    }

    public void HideExplanationTextErrorLine(bool toggleErrorLineShowing)
    {
        if (IsPractice)
            return;
        if (toggleErrorLineShowing)
            ErrorLineShowing = false;
        SoundManager.Instance.StopSpeech();
        ExpText?.Duck();
    }
}
