using Pravu.Play;
using Pravu.Sensors;

namespace Pravu.Lessons;

// The rest button, the rest menu and its questions, the skip-audio and settings buttons.
public sealed partial class LessonRoutine : ILessonRest
{
    private static readonly string[] s_restChoices =
    [
        "LessonRestButton_Resume",
        "LessonRestButton_Restart",
        "LessonRestButton_Exit",
        "LessonRestButton_Skip",
    ];

    /// <summary>The rest button is live.</summary>
    public static bool WasListeningForRest { get; private set; }

    bool ILessonRest.IsListeningForRest => WasListeningForRest;

    public RestButton RestButton => (RestButton)Hud.Get<ButtonPanel>(RestButton.TemplateName);
    public ButtonPanel? SettingsButton => GetChild<ButtonPanel>("SettingsButton");
    public PopupConfirmationMessage ConfirmationPopup => Hud.Get<PopupConfirmationMessage>(ConfirmationPopupName);
    public bool RestMenuShowing => Element("RestMenu")?.Showing == true;

    void ILessonRest.ShowRestMenu() => DisplayRestMenu(true, false);

    /// <summary>
    /// The rest menu is drawn with the lesson screen, under a panel laid over it: while she rests, the panel's card
    /// steps aside, and it comes back when she goes on. It ends when the panel closes.
    /// </summary>
    public static Routine GiveWayToRest(UIElement panel, SceneObject card)
    {
        while (panel.Showing)
        {
            var resting = Instance?.RestMenuShowing == true;
            if (card.Active == resting)
                card.Active = !resting;
            yield return Wait.Frame;
        }
        card.Active = true;
    }

    public void StartListeningForRest(bool disregardIsShowing)
    {
        if (!Showing && !disregardIsShowing)
            return;
        ShowRestButton(true);
        RestButton.SwitchState(readyToPause: true);
        RestButton.SetPressActions(() => TriggerRest(false));
        SettingsButton?.EnableButton(true);
        SettingsButton?.Display(false);
    }

    public void ShowRestButton(bool show)
    {
        RestButton.SetInteractable(show);
        RestButton.Display(show);
        WasListeningForRest = show;
    }

    public void StopListeningForRest() => WasListeningForRest = false;

    /// <summary>Freezes the chat feed, or lets it scroll again.</summary>
    public void ToggleScroll(bool freeze) => ChatFeed?.Sensitivity = freeze ? 0 : SCROLL_SENSITIVITY;

    private RoutineHandle? _skipButtonWaking;

    private static bool AnswersWait => Conversation.CurrentResponseBubble.Alive() is { Answered: false };

    /// <summary>
    /// The corner button hurries the voice on, and nothing else: while her answers wait it is put away, and the
    /// answers offer their own "Skip this question", so that a press meant for the voice never answers for her.
    /// </summary>
    public void ShowSkipAudio(bool show)
    {
        var button = GetChild<ButtonPanel>("SkipAudioButton");
        if (button is null)
            return;
        show &= !AnswersWait;
        var ready = button.Showing && button.IsInteractable;
        button.Display(show);
        if (!show)
        {
            _skipButtonWaking?.Stop();
            button.ClearPreviousDelegates();
            return;
        }
        button.SetReleaseDelegates(true, SkipCurrentAudio);
        SetButtonText("SkipAudioButton", Texts.Get("lesson_skip_audio_button_text"));
        // Ready, it stays so from line to line: greyed at each line, it went grey under her pointer as she aimed.
        // Brought in, or pressed for the line before, it rests a moment, so that one press hurries one line.
        if (ready)
            return;
        EnableSkipAudioButton(false);
        // One wake at a time: an earlier line's would otherwise wake the button early.
        _skipButtonWaking?.Stop();
        _skipButtonWaking = After(Wait.Seconds(0.5f), () => EnableSkipAudioButton(true));
    }

    /// <summary>Skip voice would be pressable, but for a tip that holds the talk.</summary>
    private bool _skipAudioWanted;

    /// <summary>Whether a tip held Skip voice in the last frame.</summary>
    private bool _skipAudioHeldByATip;

    public void EnableSkipAudioButton(bool enable)
    {
        _skipAudioWanted = enable;
        if (GetChild<ButtonPanel>("SkipAudioButton") is not { } button)
            return;
        // While a tip holds the talk there is no voice to hurry: greyed, her Tab stays with the tip and the Rest beside
        // it, and once the tip is closed the ring that it took goes back to Skip voice. Left as it was, her Tab went
        // from the tip's buttons to Skip voice behind it.
        enable &= !PopoversUI.IsShowing;
        button.EnableButton(enable);
        button.ButtonText.Color = enable ? Theme.Ink : Theme.MutedInk;
    }

    /// <summary>Greys Skip voice as a tip comes, and gives it back as the tip goes.</summary>
    private void HoldSkipAudioWhileATipStands()
    {
        if (PopoversUI.IsShowing == _skipAudioHeldByATip)
            return;
        _skipAudioHeldByATip = PopoversUI.IsShowing;
        EnableSkipAudioButton(_skipAudioWanted);
    }

    public void ToggleSettingButton(bool toggle)
    {
        if (SettingsButton is not { } button)
            return;
        button.EnableButton(toggle);
        if (toggle)
            button.CancelFakedDisabledMode();
        else
            button.SwitchButtonSpritePressed();
    }

    public void OnSettingsClick(PointerEvent? eventData)
    {
        ToggleSettingButton(false);
        Hud.Get<LessonSettingsMenu>().BringInLessonSettingsMenu(() => ToggleSettingButton(true));
    }

    public void BringInChecklistWarningPopup(Action onConfirm) =>
        Ask(
            "lesson_checklist_warning_prompt",
            "lesson_checklist_warning_cancel",
            "lesson_checklist_warning_confirm",
            onConfirm
        );

    /// <summary>Asks before a lesson is skipped from its own button, as the rest menu asks before it skips a part.</summary>
    public static void AskBeforeSkipping(Action onConfirm) =>
        Ask("lesson_restmenu_skip_prompt", "lesson_restmenu_skip_no", "lesson_restmenu_skip_yes", onConfirm);

    private static void Ask(string prompt, string cancel, string confirm, Action onConfirm)
    {
        var popup = Hud.Get<PopupConfirmationMessage>(ConfirmationPopupName);
        popup.SetupText(Texts.Get(prompt), Texts.Get(cancel), Texts.Get(confirm));
        popup.SetCancelAction(null);
        popup.SetConfirmButtonEvent(() =>
        {
            onConfirm();
            popup.Display(false);
        });
        popup.Display(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        BluetoothController.Instance?.LessonRest = this;
    }

    // Hiding the routine screen puts every control of a conversation away.
    private void HideControlsOfAConversation()
    {
        ShowResumeConversationButton(false);
        ShowRestButton(false);
        ShowSkipAudio(false);
        WasListeningForRest = false;
        if (RestMenuShowing)
            DisplayRestMenu(false, false);
        ChatFeed?.VerticalScrollbar?.Object.Active = false;
    }

    private void WireRestChoices(bool hideButtons)
    {
        foreach (var name in s_restChoices)
            GetChild<ButtonPanel>(name)?.Object.Active = !hideButtons;
        // A narrated part has its own Skip button, and its script cannot start over in place.
        if (CurrentLesson?.CurrentPhase is LessonExplanation)
            foreach (var name in (string[])["LessonRestButton_Restart", "LessonRestButton_Skip"])
                GetChild<ButtonPanel>(name)?.Object.Active = false;
    }
}
