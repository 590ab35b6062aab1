using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// The pursed-lip breathing lesson: a breathing animation, the lungs with their sliders, and two faces breathing out,
/// one through pursed lips. Next stays grey until she has played both faces.
/// </summary>
public sealed partial class ExplanationLesson_PursedLipBreathing : ExplanationLesson
{
    public const string BreathingAnimation = BreathingAnimationPanel.BreathingAnimation;
    public const string LessonName = "Pursed Lip Breathing";
    public const string Prefix = "plb";

    private KyvLessonDataPLB? _plbData;
    private CoroutineToggle? _toggleBringInPursedLipDisplay;
    private CoroutineToggle? _togglRestartBreathingAnim;
    private RoutineHandle? _keepingTheFace;

    public override string ExplanationName => "exp_lesson_pursed_lip_breathing";
    public override KyvLessonData LessonData => PLBData;

    public KyvLessonDataPLB PLBData => _plbData ??= new KyvLessonDataPLB();

    private static AnimationPanel AnimationPanel => Hud.Get<AnimationPanel>(BreathingAnimationPanel.TemplateName);
    private static UIElement PursedAnimDisplay =>
        Hud.Get<PosturePaceAndPursedBreathDemo_akaPPP>(PosturePaceAndPursedBreathDemo_akaPPP.TemplateName);
    private static UIElement? ShownDisplay =>
        Hud.Existing<PosturePaceAndPursedBreathDemo_akaPPP>(PosturePaceAndPursedBreathDemo_akaPPP.TemplateName);
    private static PursedAnimSelector Selector => Hud.Get<PursedAnimSelector>(PursedAnimSelector.TemplateName);
    private static ButtonPanel NextButton => Hud.Get<ButtonPanel>("RoutineNextButton");
    private static ButtonPanel SkipLessonButton => Hud.Get<ButtonPanel>("ExplanationSkipButton");
    private static ButtonPanel EndLessonButton => Hud.Get<ButtonPanel>("EndLessonButton");

    private CoroutineToggle BringInDisplayToggle =>
        _toggleBringInPursedLipDisplay ??= new(this, BringInDisplayAfterAWhile());

    private CoroutineToggle RestartAnimationToggle =>
        _togglRestartBreathingAnim ??= new(this, RestartAnimationAfterAWhile());

    protected override void OnStart()
    {
        PLBData.Interacted = false;
        AddExplanationEvent(
            BringInSkipLessonButton,
            StartBreathingAnimation,
            ShowBreathingIn,
            ShowBreathingOut,
            DismissBreathingAnimation,
            BringInPursedAnimDisplay,
            TriggerDisplayDismissal,
            BringInPursedAnimSelector,
            DismissPursedAnimSelector,
            RestartBreathingAnimation,
            DismissAnimationAndButtons,
            BringInEndLessonButton
        );
        base.OnStart();
    }

    // Left from the rest menu, the two faces go with the lesson: their time on screen ends there.
    public override Routine FinishExplanation()
    {
        PLBData.RegisterDemoscreenEnd();
        yield return Wait.For(base.FinishExplanation());
    }

    public void BringInSkipLessonButton()
    {
        NextButton.EnableButton(true);
        NextButton.SetDelegates(Test_RoutineUI.Instance.NextDelegate);
        SkipLessonButton.SetText(Texts.Get("plb_skip_lesson_button"));
        SkipLessonButton.BringIn(OnSkipLessonClick);
    }

    /// <summary>The face breathes along, from the start of a breath in.</summary>
    public void StartBreathingAnimation() => ShowTheFace(BreathingAnimation);

    /// <summary>
    /// While a line tells her how to breathe in, or out, the face holds that breath with its word: a breath of two
    /// counts is shorter than the line that tells of it, and the loop would be breathing out under "Breathe in".
    /// </summary>
    public void ShowBreathingIn() => ShowTheFace(AnimationPanel.IdleState);

    /// <inheritdoc cref="ShowBreathingIn"/>
    public void ShowBreathingOut() => ShowTheFace(BreathingFace.HoldingOut);

    // Under the words, however many lines they take.
    private void ShowTheFace(string state)
    {
        AnimationPanel.Align(new Vector3(0, -50, 0));
        AnimationPanel.RestartAnimation(state);
        _keepingTheFace?.Stop();
        _keepingTheFace = Run(TextCardRoom.Keep(AnimationPanel));
    }

    public void DismissBreathingAnimation() => AnimationPanel.Dismiss();

    public void BringInPursedAnimDisplay() => BringInDisplayToggle.Toggle(true);

    public void TriggerDisplayDismissal() => Run(DismissDisplayNextFrame());

    public void BringInPursedAnimSelector()
    {
        ShowDisabledNextButton();
        Selector.Init(OnPursedSelectorToggle);
        Selector.Display(true);
        Run(TextCardRoom.Keep(Selector));
        Selector.UnlockControls();
        PLBData.RegisterDemoscreenStart();
    }

    public void DismissPursedAnimSelector()
    {
        Selector.LockControlsAndStopAnimations();
        Selector.Display(false);
        PLBData.RegisterDemoscreenEnd();
    }

    public void RestartBreathingAnimation() => RestartAnimationToggle.Toggle(true);

    public void DismissAnimationAndButtons()
    {
        AnimationPanel.Dismiss();
        SkipLessonButton.Display(false);
        NextButton.Display(false);
    }

    public void BringInEndLessonButton() => EndLessonButton.BringIn(OnEndLessonClick);

    public void OnEndLessonClick()
    {
        ContinueExplanation();
        EndLessonButton.Dismiss();
    }

    /// <summary>The button stands beside Rest, so a press that was meant for Rest asks first.</summary>
    public void OnSkipLessonClick() => LessonRoutine.AskBeforeSkipping(SkipTheLesson);

    private void SkipTheLesson()
    {
        BringInDisplayToggle.Toggle(false);
        RestartAnimationToggle.Toggle(false);
        ShownDisplay?.Display(false);
        DismissPursedAnimSelector();
        DismissAnimationAndButtons();
        SkipCurrentExplanation();
    }

    /// <summary>Next looks grey and still takes a press, which is counted and goes nowhere.</summary>
    public void ShowDisabledNextButton()
    {
        NextButton.SetFakeDisabledMode();
        NextButton.BringIn(false, true, OnGrayedOutNextButtonClick);
    }

    public void OnGrayedOutNextButtonClick(PointerEvent? data) => PLBData.RegisterGrayedOutNextButtonClicked();

    public void OnPursedSelectorToggle(ANIM_ID animation, bool startsPlaying)
    {
        PLBData.Interacted = true;
        if (startsPlaying)
            PLBData.RegisterAnimStart(animation);
        else
            PLBData.RegisterAnimEnd(animation);
        if (PLBData.PlayedBothAnimations)
            RestoreNextButton();
    }

    public void RestoreNextButton()
    {
        NextButton.CancelFakedDisabledMode();
        NextButton.SetDelegates(Test_RoutineUI.Instance.NextDelegate);
    }

    private Routine BringInDisplayAfterAWhile()
    {
        yield return Wait.For(AWhileOfHerTime());
        PursedAnimDisplay.Display(true);
        Run(TextCardRoom.Keep(PursedAnimDisplay));
        ContinueExplanation();
    }

    private Routine DismissDisplayNextFrame()
    {
        yield return Wait.Frame;
        ShownDisplay?.Display(false);
    }

    private Routine RestartAnimationAfterAWhile()
    {
        yield return Wait.For(AWhileOfHerTime());
        StartBreathingAnimation();
        ContinueExplanation();
    }

    // A picture due while she rests comes once she resumes: brought in while the rest menu was open, it was drawn
    // over the menu.
    private static Routine AWhileOfHerTime()
    {
        yield return Wait.Seconds(1);
        yield return Wait.While(() => PausedForMenu);
    }
}
