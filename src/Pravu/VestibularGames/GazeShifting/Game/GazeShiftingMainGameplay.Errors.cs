/*
 * Decides when a reminder from the script is due and plays it as text and speech. StepFrame feeds
 * CheckIdleTimeError the unpaused time, while RefreshTarget is handed OnTripleHeadFirstError to
 * call; both start ShowExplanationTextErrorLine as a routine. HideExplanationTextErrorLine takes
 * the line down on a hit or, for the idle reminder, at the next change of head or gaze state.
 */
using Pravu.Explanation;

namespace Pravu.VestibularGames;

// The script's reminders that the game brings back when she seems stuck, or keeps turning her head first.
public sealed partial class GazeShiftingMainGameplay
{
    /// <summary>No reminder while a line of the script is up, nor for a few seconds after.</summary>
    public bool ErrorMessageCooldownRunning
    {
        // Reading this also moves the stamp while text is up, so the three seconds count from the
        // last read that found it showing.
        get
        {
            if (Text?.IsCurrentlyShowing == true)
                LastErrorMessageVisibleTime = Time.Now;
            return Time.Now - LastErrorMessageVisibleTime < MIN_ERROR_LINE_COOLDOWN_TIME;
        }
    }

    private void CheckIdleTimeError(float delta)
    {
        // While the cooldown holds the reminder back, idle time keeps growing, so it comes when
        // the cooldown ends and not 20 seconds later.
        if (IdleTimeElapsed > MAX_IDLE_TIME && !ErrorMessageCooldownRunning)
        {
            OnIdleTimeError();
            IdleTimeElapsed = 0;
        }
        else
            IdleTimeElapsed += delta;
    }

    private void OnIdleTimeError()
    {
        if (!EnableMainExplanationTextErrors)
            return;
        ShowingIdleTimeError = true;
        Run(ShowExplanationTextErrorLine(IdleErrorLine));
    }

    private void OnTripleHeadFirstError()
    {
        if (EnableMainExplanationTextErrors)
            Run(ShowExplanationTextErrorLine(HeadFirstErrorLine));
    }

    private Routine ShowExplanationTextErrorLine(ExplanationLine? line)
    {
        if (line is null || Text is not { } text || ParentExplanation is not { } explanation)
            yield break;
        if (TrackData)
            GameDataGS?.RegisterAutoInstructions();
        if (text.IsCurrentlyShowing)
        {
            HideExplanationTextErrorLine();
            yield return Wait.Seconds(0.5f);
        }
        text.SetText(line.ShownText);
        VoiceOver.Prepare(explanation.ExplanationName, line.Index, line.CleanLineText);
        SoundManager.Instance.PlayAssetBundleSpeech(explanation.ExplanationName, line.Index);
        text.FadeExplanationTo(1, 0.5f);
    }

    private void HideExplanationTextErrorLine()
    {
        // In practice the flag is off, so a hit there leaves the text and speech alone.
        if (!EnableMainExplanationTextErrors)
            return;
        ShowingIdleTimeError = false;
        SoundManager.Instance.StopSpeech();
        Text?.Duck();
    }
}
