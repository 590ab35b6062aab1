namespace Pravu.VestibularGames;

// The line that helps her when she has missed a few times or waited long: never in practice.
public sealed partial class RememberedTarget_MainGameplay
{
    private const float CoachingLineSeconds = 20;

    public Routine ShowExplanationTextErrorLine()
    {
        if (IsPractice)
            yield break;
        (MissCount, ErrorLineShowing) = (0, true);
        if (ExpText is not { } text)
            yield break;
        if (text.IsCurrentlyShowing)
        {
            text.Duck();
            yield return Wait.Seconds(0.5f);
        }
        // With buttons she opens her eyes and taps, so her line says so.
        var line =
            (UseEyeTracking ? null : GameSFX.GetAuxVoiceoverLine("error_button_{0}", HeadTrackingMode))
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
