/*
 * Holds the playing chat still while she looks back, then sets it going again. Pausing and
 * resuming keep four things in step: the conversation, the attempt's review record, the diagram
 * timer and the resume button. Losing focus takes the same pause, so the chat waits behind that
 * button until she presses it.
 */
namespace Pravu.Lessons;

// Reviewing earlier lines, skipping a voice, and what losing the window's focus does to the chat.
public sealed partial class LessonRoutine
{
    /// <summary>Reviewing earlier lines: the conversation waits until the patient comes back.</summary>
    public void PauseConversation()
    {
        if (Playing is not { IsActive: true } conversation || Conversation.PausedForMenu)
            return;
        conversation.PauseConversation(true);
        ShowResumeConversationButton(true);
        Attempt?.StartReview();
        ToggleDiagramTimer(pause: true);
    }

    public void ResumeConversation()
    {
        Playing?.PauseConversation(false);
        ShowResumeConversationButton(false);
        Attempt?.EndReview();
        ToggleDiagramTimer(pause: false);
    }

    public void ShowResumeConversationButton(bool show)
    {
        if (show)
        {
            // This also stops the button's pending half-second wake, which would otherwise enable
            // it during the review.
            ShowSkipAudio(false);
            var key = QuizResultsShowing ? "lesson_resume_button_text_back_to_results" : "lesson_resume_button_text";
            SetButtonDelegateAndText("ResumeConversationButton", Texts.Get(key), ResumeAndScrollConversation);
        }
        else
            ClearButtonDelegates("ResumeConversationButton");
        Element("ResumeButtonFrame")?.Display(show);
    }

    /// <summary>
    /// Goes further than ResumeConversation: it calls WaitAMomentEnd and scrolls down. A choice on
    /// the quiz results comes through here too.
    /// </summary>
    public void ResumeAndScrollConversation()
    {
        ShowResumeConversationButton(false);
        if (Playing is { } conversation)
        {
            Attempt?.EndReview();
            conversation.PauseConversation(false);
            conversation.WaitAMomentEnd();
            ToggleDiagramTimer(pause: false);
        }
        ScrollToBottom();
    }

    public void SkipCurrentAudio(PointerEvent? bed)
    {
        if (Playing is not { } conversation || GetChild<ButtonPanel>("SkipAudioButton") is not { IsInteractable: true })
            return;
        // Greyed before the skip, so that a second press fails the check above.
        EnableSkipAudioButton(false);
        // Only the voice: an open question is given up from its own row, never from here.
        conversation.TriggerAudioSkip(false);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Tested first, so that regaining focus under the rest menu or a popup leaves the feed
        // frozen, and losing it there starts no review.
        if (RestMenuShowing || ContentPopupIsShowing)
            ToggleScroll(true);
        else if (hasFocus)
            ToggleScroll(false);
        else
        {
            ToggleScroll(true);
            PauseConversation();
        }
    }

    private void ScrollToBottom()
    {
        if (ChatFeed is { } feed)
            MovesTheChat(feed.TweenValue(feed.VerticalPosition, 0, 0.5f, UpdateScrollValue, Ease.Linear, "(scroll)"));
    }
}
