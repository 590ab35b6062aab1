using Pravu.Accounts;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

// Skip, its question, and the options beside it. One fade runs at a time: each new one stops the one before.
public sealed partial class Test_RoutineUI
{
    private RoutineHandle? _fading;
    private RoutineHandle? _waitingForSpeech;

    public SkipTestConfirmation SkipConfirmation => Hud.Get<SkipTestConfirmation>();
    public OptionsButton OptionsButton => Hud.Get<OptionsButton>();
    public SettingsMenu SettingsMenu => SettingsMenu.Instance;

    public float FadeInTime => 0.2f;
    public float FadeOutTime => 0.2f;

    private static bool OffersAnswers =>
        Hud.Existing<ButtonPanel_Left_Right>(LeftRightName)?.Showing == true
        || Hud.Existing<ButtonPanel_Dynamic>()?.Showing == true;

    /// <param name="dismissAfter">Kept for its callers; the button always goes once it is pressed.</param>
    /// <param name="additionalCallbacks">Run first when the patient confirms, such as putting a slider away.</param>
    public void BringInSkipButton(bool dismissAfter, params Action[] additionalCallbacks)
    {
        SkipConfirmation.SetYesDelegates([
            .. additionalCallbacks,
            () => SettingsMenu.DismissSettingsMenu(),
            () => SkipExplanation(null),
        ]);
        SkipConfirmation.SetNoDelegates(() => BringInSkipButton(dismissAfter, additionalCallbacks), WaitForSpeechEnd);
        Fade(ShowSkipButton());
        OptionsButton.BringIn();
    }

    public void BringInSkipButtonIfAllowed(bool dismissAfter, params Action[] additionalCallbacks)
    {
        if (Playing?.AllowOptionsButton == true)
            BringInSkipButton(dismissAfter, additionalCallbacks);
    }

    public void HideSkipButton()
    {
        StopWaitingForSpeechEnd();
        _fading?.Stop();
        if (Hud.Existing<SkipTestConfirmation>() is { ElementCanvas.Alpha: > 0 } question)
            question.Display(false);
        if (Hud.Existing<ButtonPanel>("SkipTestButton") is { ElementCanvas.Alpha: > 0 } skip)
            Fade(HideElement(skip));
        Hud.Existing<OptionsButton>()?.Dismiss();
    }

    /// <summary>The skip button's press: the question, unless the button is on its way out.</summary>
    public void OpenSkipConfirmation(PointerEvent? data)
    {
        var canPress = SkipButton.IsInteractable && SkipButton.Showing;
        if (!canPress && !OffersAnswers && Hud.Existing<RadioButtonPanel_Dynamic>()?.Showing != true)
            return;
        StopWaitingForSpeechEnd();
        SkipTestConfirmation.IsShowing = ExplanationBase.PreventClickSkipping = true;
        Fade(ShowQuestion());
    }

    public override void SkipExplanation(PointerEvent? data)
    {
        Log.Info("SkipExplanation");
        if (Hud.Existing<SkipTestConfirmation>()?.Showing != true && !OffersAnswers)
            return;
        HideSkipButton();
        SkipTestConfirmation.IsShowing = false;
        Playing?.SkipCurrentExplanation();
        Run(DelayStoppingAudio());
        StopClock();
        Hud.Existing<ImagePanel>()?.Dismiss();
        if (Hud.Existing<FooterText>() is { IsCurrentlyShowing: true } footer)
            footer.FadeExplanationTo(0, 0.5f);
        Hud.Existing<ButtonPanel>("NoResponseButton")?.Dismiss();

        // The line's own end, which would take its buttons away, never comes.
        foreach (var button in AdaptiveHUDCamera.Instance.FindAll<ScriptButton>())
            button.Child<UIElement>().Dismiss();
        if (ExerciseRig.Instance is { } rig)
        {
            rig.ShowTrainer(false);
            rig.SetConfiguration(StageConfiguration.HIDE_ALL);
        }
    }

    /// <summary>Lets taps cut speech short again, once the line that was being read has been heard out.</summary>
    public void WaitForSpeechEnd() =>
        _waitingForSpeech ??= After(
            Wait.While(() => SoundManager.Instance.SpeechIsPlaying),
            () =>
            {
                SkipTestConfirmation.IsShowing = ExplanationBase.PreventClickSkipping = false;
                _waitingForSpeech = null;
            }
        );

    public void StopWaitingForSpeechEnd()
    {
        _waitingForSpeech?.Stop();
        _waitingForSpeech = null;
    }

    public void ToggleSettingsMenu()
    {
        if (SettingsMenu.IsOpen)
            SettingsMenu.DismissSettingsMenu();
        else
            SettingsMenu.BringInSettingsMenu(null, SettingsContext.TestSettingsMenu);
    }

    private void Fade(Routine fade)
    {
        _fading?.Stop();
        _fading = Run(fade);
    }

    private Routine ShowSkipButton()
    {
        SkipButton.SetDelegates(OpenSkipConfirmation);
        if (Hud.Existing<SkipTestConfirmation>() is { Showing: true } question)
            question.Display(false);
        yield return Wait.For(ShowElement(SkipButton));
    }

    // Options would open the settings over the question; a "no" brings it back with Skip.
    private Routine ShowQuestion()
    {
        Hud.Existing<OptionsButton>()?.Dismiss();
        SkipButton.EnableButton(false);
        Run(HideElement(SkipButton));
        yield return Wait.For(ShowElement(SkipConfirmation));
    }

    private Routine ShowElement(UIElement element)
    {
        if (element is ButtonPanel button)
            button.EnableButton(true);
        yield return element.AnimateDisplay(true);
    }

    private static Routine HideElement(UIElement element)
    {
        element.Dismiss();
        yield return Wait.Frame;
    }
}
