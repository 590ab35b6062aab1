namespace Pravu.Lessons;

// The named events that lines and answers run, and what the lesson screen calls to pause, skip and end.
public partial class Conversation
{
    private const string AcpTipOfQuiz = "lesson_acp_button_popup_quiz";
    private const string AcpTipOfClass = "lesson_acp_button_popup_class";

    public bool IsQuiz => InternalName.Contains("quiz", StringComparison.Ordinal);
    public bool IsClass => InternalName.Contains("conversation", StringComparison.Ordinal);

    /// <summary>Releases whichever hold the run waits on.</summary>
    public void ContinueConversation()
    {
        HoldBeforeFadeIn = HoldAfterFadeOut = HoldAfterFadeIn = false;
        // An answer's buttons take taps while its line still fades in: the hold that the line would set is done with.
        _releasedWhileFadingIn |= _fadingIn;
    }

    /// <summary>Goes on at the line tagged with the playing line's "skip_to_tag", found by its place in the list.</summary>
    public void SkipAheadEvent()
    {
        var target = GetLineIndexWithTag(CurrentConversationLine.Attribute("skip_to_tag"));

        // With no such line, the conversation goes on with the next line rather than playing this one again.
        NextLineIndex = target == CurrentLineIndex ? CurrentLineIndex + 1 : target;
        Run(WaitToContinueConversation());
    }

    /// <summary>The playing line finishes; the conversation ends after it.</summary>
    public void AddConversationEndEvent()
    {
        (SkipThisConversation, _endConversationEarly) = (true, true);
        CurrentConversationLine.LineFadeOutCompleteEvents.Add(TriggerConversationEnd);
        Run(WaitToContinueConversation());
    }

    public void AddReturnToMainMenuEvent()
    {
        LessonRoutine.Instance?.SetRoutineToExit();
        AddConversationEndEvent();
    }

    public void TriggerConversationEnd() => Run(EndConversation());

    /// <summary>The rest menu's skip, restart and exit.</summary>
    public void EndBeforeNextLine() => Run(EndConversation());

    public void StartAttemptData() => LessonConversationData.StartNewAttempt();

    public void PauseConversation(bool pause)
    {
        if (SoundManager.Instance.SpeechIsPlaying)
            SoundManager.Instance.StopSpeech();
        PausedForMenu = pause;
        CurrentResponseBubble.Alive()?.ToggleTimerPause(pause);
        if (pause || CurrentConversation is not { } current)
            return;
        if (current.IsQuiz && current.popoverTriggered_acp_quiz)
            PopoverTriggerManager.Instance.RemoveActiveTrigger(AcpTipOfQuiz);
        if (current.IsClass && current.popoverTriggered_acp_class)
            PopoverTriggerManager.Instance.RemoveActiveTrigger(AcpTipOfClass);
    }

    /// <summary>The patient cuts the playing line short; with the flag, an open question also times out.</summary>
    public void TriggerAudioSkip(bool skipToTimeoutForResponses)
    {
        _clickedToSkipLine = true;
        // A popup of the talk's last line may be closed after the talk has played out.
        _lineLetGo = ConversationLines.ElementAtOrDefault(CurrentLineIndex);
        if (skipToTimeoutForResponses)
            CurrentResponseBubble.Alive()?.SkipToTimeout();
    }
}
