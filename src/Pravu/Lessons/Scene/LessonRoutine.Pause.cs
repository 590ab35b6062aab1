using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Lessons;

// Pausing into the rest menu, and the four choices and their questions.
public sealed partial class LessonRoutine
{
    private const string QuizPopover = "lesson_pause_menu_quiz_popup";
    private const string ClassPopover = "lesson_pause_menu_class_popup";

    // A chat that has ended stays the current conversation until the next one begins: a checklist after it is not a chat.
    private static Conversation? Playing =>
        Conversation.CurrentConversation.Alive() is { IsRunning: true } chat ? chat : null;
    private static LessonData_ConversationAttempt? Attempt => Playing?.CurrentAttempt;

    private string CurrentComponentName => CurrentLesson?.CurrentPhase?.InternalName ?? "";

    /// <summary>A popup of the chat is open over it.</summary>
    public bool ContentPopupIsShowing =>
        AdditionalContentPopup.Instance is { Showing: true }
        || LargeAdditionalContentPopup.Instance is { Showing: true }
        || TextEntryPopup is { Showing: true };

    private static LessonTextEntryPopup? TextEntryPopup => Hud.Existing<LessonTextEntryPopup>("TextEntryPopup");

    /// <summary>Pauses into the rest menu: from the rest button, the Escape key or a device that dropped out.</summary>
    public void TriggerRest(bool hideButtons)
    {
        // Between two parts there is nothing to pause, and nothing that the menu's choices could end.
        if (!WasListeningForRest || (Playing is null && CurrentLesson?.CurrentPhase is not { IsRunning: true }))
            return;
        WasListeningForRest = false;

        Attempt?.StartPause();
        ToggleScroll(true);
        Playing?.PauseConversation(true);
        (CurrentLesson?.CurrentPhase as LessonExplanation)?.StepAsideForRest(true);
        ToggleDiagramTimer(pause: true);
        CloseContentPopups();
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
        (CurrentLesson?.CurrentPhase as LessonExplanation)?.StepAsideForRest(false);
        if (Playing is { } conversation)
        {
            ToggleScroll(false);
            conversation.PauseConversation(false);
            Attempt?.EndPause(LessonPause_Outcome.Resume);
            Attempt?.EndReview();
            ToggleDiagramTimer(pause: false);
            if (Element("ResumeButtonFrame")?.Showing == true)
            {
                ShowResumeConversationButton(false);
                ScrollToBottom();
            }
        }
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
        ShowRestCard(true);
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
        var popup = ConfirmationPopup;
        var word = outcomeToConfirm.ToString().ToLowerInvariant();
        // The question names where she goes: back to the lessons page when she started from it.
        var prompt =
            outcomeToConfirm == LessonPause_Outcome.Exit && ActivitiesMenuPage.ReturnsTo(LessonPage.TemplateName)
                ? "lesson_restmenu_exit_to_lessons_prompt"
                : $"lesson_restmenu_{word}_prompt";
        popup.SetupText(
            DataRepository.SavedWording(prompt),
            Texts.Get($"lesson_restmenu_{word}_no"),
            Texts.Get($"lesson_restmenu_{word}_yes")
        );
        popup.SetConfirmButtonEvent(() => CloseAndContinue(outcomeToConfirm));
        // The question takes the rest card's place, and gives it back when she says no.
        ShowRestCard(false);
        popup.SetCancelAction(() => ShowRestCard(true));
        // The kit sizes and places the popup's two buttons, for both languages, rather than fixed sizes.
        popup.Display(true);
    }

    public void CancelPopupPressed(PointerEvent? data) => ConfirmationPopup.Display(false);

    private void ShowRestCard(bool show) => Element("RestMenu")?.Object.Find("Card", true)?.Active = show;

    /// <summary>Carries out a choice of the rest menu, and records it.</summary>
    public void CloseAndContinue(LessonPause_Outcome outcome)
    {
        TogglePopoverTriggers(add: false);
        var conversation = Playing;
        conversation?.LessonConversationData.Outcome = ComponentOutcome(outcome);
        if (outcome == LessonPause_Outcome.Exit && conversation is { AtItsEndCard: true })
            conversation.EndsFinished();
        Attempt?.EndPause(outcome);
        Attempt?.EndReview();
        TriggerResume();
        DisplayRestMenu(false, false);

        if (outcome != LessonPause_Outcome.Resume)
        {
            if (conversation is { } chat)
                EndChat(chat, outcome);
            else
                EndPartWithoutChat(outcome);
        }
        ConfirmationPopup.Display(false);
    }

    private void EndChat(Conversation conversation, LessonPause_Outcome outcome)
    {
        if (outcome == LessonPause_Outcome.Restart && CurrentLesson?.CurrentPhase is { } component)
            component.ForceNextSiblingPhaseIndex = component.PhaseIndex;
        // A question that she has answered, whose bubble is still settling, is not counted a second time.
        if (Conversation.CurrentResponseBubble.Alive() is { Answered: false })
            Attempt?.AddResponseToSet("N/A", "N/A", LessonQuestionOutcome.Incomplete, 0);
        // A diagram that was put away has ended already.
        if (CurrentDiagramIsInteractive)
            Attempt?.EndDiagram();
        conversation.EndBeforeNextLine();
        Attempt?.EndPopup();
        if (outcome == LessonPause_Outcome.Exit)
            SetRoutineToExit();
    }

    // A part that is no chat, such as a checklist, ends at once as she chose.
    private void EndPartWithoutChat(LessonPause_Outcome outcome)
    {
        if (CurrentLesson?.CurrentPhase is not LessonComponent { IsRunning: true } component)
            return;
        component.Outcome = ComponentOutcome(outcome);
        if (outcome == LessonPause_Outcome.Restart)
            component.ForceNextSiblingPhaseIndex = component.PhaseIndex;
        if (outcome == LessonPause_Outcome.Exit)
            SetRoutineToExit();
        component.EndNow();
    }

    /// <summary>Leaves the run once the playing component has ended.</summary>
    public void SetRoutineToExit()
    {
        ExitRoutineEarly = true;
        CurrentLesson?.CurrentPhase?.ForceParentPhaseToEnd = true;
    }

    private readonly EscapeToRest _escape = new();

    // Escape rests, and in the rest menu resumes; over a popup of the chat it only closes the popup.
    protected override void OnUpdate()
    {
        KeepRoomForTheTip();
        HoldSkipAudioWhileATipStands();
        HoldPressesWhileTheChatMoves();
        WatchThePointer();
        if (!_escape.Pressed(CurrentLesson?.CurrentPhase, RestButton.Showing) || !RestButton.Showing)
            return;
        if (RestMenuShowing)
            TriggerResume();
        else if (ContentPopupIsShowing)
            CloseContentPopups();
        else
            TriggerRest(false);
    }

    private static Lesson_Outcome ComponentOutcome(LessonPause_Outcome outcome) =>
        outcome switch
        {
            LessonPause_Outcome.Restart => Lesson_Outcome.Restarted,
            LessonPause_Outcome.Skip => Lesson_Outcome.Skipped,
            LessonPause_Outcome.Exit => Lesson_Outcome.Exited,
            _ => Lesson_Outcome.Completed,
        };

    private void CloseContentPopups()
    {
        if (AdditionalContentPopup.Instance is { Showing: true } article)
        {
            Attempt?.EndPopup();
            article.Dismiss();
        }
        if (TextEntryPopup is { Showing: true } entry)
            entry.Dismiss();
        if (LargeAdditionalContentPopup.Instance is { Showing: true } large)
        {
            Attempt?.EndPopup();
            large.Dismiss();
        }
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
