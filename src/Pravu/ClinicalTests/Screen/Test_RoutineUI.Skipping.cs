using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

public sealed partial class Test_RoutineUI
{
    private RoutineHandle? _waitingForSpeech;

    public SkipTestConfirmation SkipConfirmation => Hud.Get<SkipTestConfirmation>();
    public OptionsButton OptionsButton => Hud.Get<OptionsButton>();

    private static bool OffersAnswers =>
        Hud.Existing<ButtonPanel_Left_Right>(LeftRightName)?.Showing == true
        || Hud.Existing<ButtonPanel_Dynamic>()?.Showing == true;

    /// <param name="additionalCallbacks">Run first when the patient confirms.</param>
    public void BringInSkipButton(params Action[] additionalCallbacks)
    {
        SkipConfirmation.SetConfirmButtonEvent(() =>
        {
            Array.ForEach(additionalCallbacks, callback => callback());
            SkipExplanation(null);
        });
        SkipConfirmation.SetCancelAction(() =>
        {
            BringInSkipButton(additionalCallbacks);
            WaitForSpeechEnd();
        });
        SkipButton.BringIn(OpenSkipConfirmation);
        OptionsButton.BringIn();
    }

    public void BringInSkipButtonIfAllowed(params Action[] additionalCallbacks)
    {
        if (Playing?.AllowOptionsButton == true)
            BringInSkipButton(additionalCallbacks);
    }

    public void HideSkipButton()
    {
        _waitingForSpeech?.Stop();
        SkipTestConfirmation.IsShowing = false;
        Hud.Existing<SkipTestConfirmation>()?.Dismiss();
        Hud.Existing<OptionsButton>()?.Dismiss();
        SkipButton.Dismiss();
    }

    public override void SkipExplanation(PointerEvent? data)
    {
        Log.Info("SkipExplanation");
        if (Hud.Existing<SkipTestConfirmation>()?.Showing != true && !OffersAnswers)
            return;
        HideSkipButton();
        Playing?.SkipCurrentExplanation();
        Run(DelayStoppingAudio());
        StopClock();

        // The line's own end, which would take its buttons away, never comes.
        foreach (var button in AdaptiveHUDCamera.Instance.FindAll<ScriptButton>())
            button.Child<UIElement>().Dismiss();
        Hud.Existing<ImagePanel>()?.Dismiss();
        ExerciseRig.Instance?.ShowTrainer(false);
    }

    private void OpenSkipConfirmation()
    {
        if (!SkipButton.Showing)
            return;
        _waitingForSpeech?.Stop();
        SkipTestConfirmation.IsShowing = ExplanationBase.PreventClickSkipping = true;
        SkipButton.Dismiss();
        SkipConfirmation.Display(true);
    }

    private void WaitForSpeechEnd() =>
        _waitingForSpeech = After(
            Wait.While(() => SoundManager.Instance.SpeechIsPlaying),
            () => SkipTestConfirmation.IsShowing = ExplanationBase.PreventClickSkipping = false
        );
}
