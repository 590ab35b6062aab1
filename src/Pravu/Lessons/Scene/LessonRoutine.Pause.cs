using Pravu.Records;

namespace Pravu.Lessons;

// Pausing into the rest menu, the four choices and their questions, and reviewing earlier lines.
public sealed partial class LessonRoutine
{
    private const string QuizPopover = "lesson_pause_menu_quiz_popup";
    private const string ClassPopover = "lesson_pause_menu_class_popup";

    private string CurrentComponentName => CurrentLesson?.CurrentPhase?.InternalName ?? "";

    /// <summary>Pauses into the rest menu: from the rest button, the Escape key or a device that dropped out.</summary>
    public void TriggerRest(bool hideButtons)
    {
        if (!WasListeningForRest)
            return;
        WasListeningForRest = false;
        ToggleScroll(true);
        RestButton.SwitchState(readyToPause: false);
        RestButton.SetPressActions(TriggerResume);
        DisplayRestMenu(true, hideButtons);
    }

    public void TriggerResume()
    {
        if (WasListeningForRest)
            return;
        if (RestMenuShowing)
            DisplayRestMenu(false, false);
        ToggleScroll(false);
        StartListeningForRest(true);
    }

    public void DisplayRestMenu(bool show, bool hideButtons)
    {
        if (show && !hideButtons)
        {
            TogglePopoverTriggers(add: true);
            PopoverTriggerManager.Instance.PlayActiveTriggers(false);
        }
        else if (!show)
            TogglePopoverTriggers(add: false);

        Element("RestMenu")?.Display(show);
        WireRestChoices(hideButtons);
        if (!show || hideButtons)
        {
            foreach (var name in s_restChoices)
                ClearButtonDelegates(name);
            SettingsButton?.Display(false);
            return;
        }

        if (SoundManager.Instance.SpeechIsPlaying)
            SoundManager.Instance.StopSpeech();
        SetButtonDelegate("LessonRestButton_Resume", () => CloseAndContinue(LessonPause_Outcome.Resume));
        SetButtonDelegate("LessonRestButton_Restart", () => BringInConfirmationPopup(LessonPause_Outcome.Restart));
        SetButtonDelegate("LessonRestButton_Exit", () => BringInConfirmationPopup(LessonPause_Outcome.Exit));
        SetButtonDelegate("LessonRestButton_Skip", () => BringInConfirmationPopup(LessonPause_Outcome.Skip));
        SettingsButton?.SetText(Texts.Get("settings_button_text"));
        SettingsButton?.SetDelegates(OnSettingsClick);
        SettingsButton?.Display(true);
    }

    public void BringInConfirmationPopup(LessonPause_Outcome outcomeToConfirm)
    {
        if (ConfirmationPopup is not { } popup)
            return;
        var word = outcomeToConfirm.ToString().ToLowerInvariant();
        popup.SetupText(
            Texts.Get($"lesson_restmenu_{word}_prompt"),
            Texts.Get($"lesson_restmenu_{word}_no"),
            Texts.Get($"lesson_restmenu_{word}_yes")
        );
        popup.SetConfirmButtonEvent(() => CloseAndContinue(outcomeToConfirm));
        popup.Display(true);
    }

    public void CancelPopupPressed(PointerEvent? data) => ConfirmationPopup?.Display(false);

    /// <summary>Carries out a choice of the rest menu.</summary>
    public void CloseAndContinue(LessonPause_Outcome outcome)
    {
        TogglePopoverTriggers(add: false);
        TriggerResume();
        DisplayRestMenu(false, false);
        if (outcome == LessonPause_Outcome.Exit)
            SetRoutineToExit();
        ConfirmationPopup?.Display(false);
    }

    /// <summary>Leaves the run once the playing component has ended.</summary>
    public void SetRoutineToExit()
    {
        ExitRoutineEarly = true;
        CurrentLesson?.CurrentPhase?.ForceParentPhaseToEnd = true;
    }

    public void ShowResumeConversationButton(bool show)
    {
        if (show)
        {
            ShowSkipAudio(false);
            var key = QuizResultsShowing ? "lesson_resume_button_text_back_to_results" : "lesson_resume_button_text";
            SetButtonDelegateAndText("ResumeConversationButton", Texts.Get(key), ResumeAndScrollConversation);
        }
        else
            ClearButtonDelegates("ResumeConversationButton");
        Element("ResumeButtonFrame")?.Display(show);
    }

    public void ResumeAndScrollConversation()
    {
        ShowResumeConversationButton(false);
        ScrollToBottom();
    }

    public void SkipCurrentAudio(PointerEvent? bed)
    {
        if (GetChild<ButtonPanel>("SkipAudioButton") is { IsInteractable: true })
            EnableSkipAudioButton(false);
    }

    private void ScrollToBottom()
    {
        if (ChatFeed is { } feed)
            feed.TweenValue(feed.VerticalPosition, 0, 0.5f, UpdateScrollValue, Ease.Linear, "(scroll)");
    }

    private void TogglePopoverTriggers(bool add)
    {
        var name = CurrentComponentName;
        var triggers = new List<string>();
        if (name.Contains("quiz"))
            triggers.Add(QuizPopover);
        if (name.Contains("conversation"))
            triggers.Add(ClassPopover);
        foreach (var trigger in triggers)
            if (add)
                PopoverTriggerManager.Instance.AddActiveTrigger(trigger);
            else
                PopoverTriggerManager.Instance.RemoveActiveTrigger(trigger);
    }
}
