using Pravu.Explanation;

namespace Pravu.Lessons;

/// <summary>A lesson component that plays a scripted explanation in the lesson screen.</summary>
public class LessonExplanation : LessonComponent
{
    private ExplanationBase? _exp;
    private const string SkipButtonName = "ExplanationSkipButton";
    private const float Gap = 16;

    private bool _explanationReportsItself;
    private List<SceneObject> _steppedAside = [];
    private bool _textSteppedAside;

    /// <summary>The class of the explanation to play.</summary>
    public virtual string ExplanationName => "";

    public ExplanationBase? Exp => _exp.Alive() ?? (_exp = CreateExplanation());

    // A narrated lesson reports its own record, with its names and the daily task; a second, empty one would count the
    // same lesson twice.
    protected override bool ReportsItsRecord => !_explanationReportsItself;

    // Its bar, its Rest and its first card come as soon as the banner goes.
    protected override bool LingersOnTheRoom => false;

    public override Routine Begin(Action? phaseEndEvent = null)
    {
        Log.Info("Conversation Started");
        if (Exp is null)
            Log.Warning("Exp was null");
        _explanationReportsItself = Exp is ExplanationLesson;
        yield return Wait.For(base.Begin(phaseEndEvent));
        Routine?.DisplayRoutineUI(true);
        Routine?.StartListeningForRest(true);
        MakeRoomForRest();
        if (Exp is { } explanation)
            explanation.BeginExplanation(() => Run(End()));
        else
            Run(End());
    }

    public override Routine End()
    {
        Routine?.DisplayRoutineUI(false);
        yield return Wait.For(base.End());
    }

    /// <summary>Quiets the explanation's voice and fades its text out while it shows, in again otherwise.</summary>
    public void PauseExplanation(bool pause)
    {
        if (SoundManager.Instance.SpeechIsPlaying)
            SoundManager.Instance.StopSpeech();
        if (ExplanationText.Instance is { } text)
            text.FadeExplanationTo(text.IsCurrentlyShowing ? 0 : 1, 0.5f);
    }

    /// <summary>
    /// While she rests the narration is quiet and its text and panels step aside, so that the rest menu is in plain
    /// sight and nothing moves; they come back as they were.
    /// </summary>
    public void StepAsideForRest(bool resting)
    {
        if (SoundManager.Instance.SpeechIsPlaying)
            SoundManager.Instance.StopSpeech();
        var text = ExplanationText.Instance;
        var fades = resting ? text?.IsCurrentlyShowing == true : _textSteppedAside;
        _textSteppedAside = resting && fades;
        if (fades)
            text!.FadeExplanationTo(resting ? 0 : 1, 0.5f);
        if (resting)
            _steppedAside =
            [
                .. PanelsOfNarration().OfType<Component>().Select(panel => panel.Object).Where(panel => panel.Active),
            ];
        foreach (var panel in _steppedAside)
            panel.Active = !resting;
        if (!resting)
            _steppedAside = [];
    }

    // The screens that a narration of the lesson scene may show over it, each as it was asked for.
    private IEnumerable<Component?> PanelsOfNarration() =>
        [
            Hud.Existing<AnimationPanel>(),
            Hud.Existing<AnimationPanel>(BreathingAnimationPanel.TemplateName),
            Hud.Existing<PosturePaceAndPursedBreathDemo_akaPPP>(PosturePaceAndPursedBreathDemo_akaPPP.TemplateName),
            Hud.Existing<PursedAnimSelector>(PursedAnimSelector.TemplateName),
            Hud.Existing<ButtonPanel>("RoutineNextButton"),
            Hud.Existing<ButtonPanel>(SkipButtonName),
            Hud.Existing<ButtonPanel>("EndLessonButton"),
            Hud.Existing<ImagePanel>(),
            Hud.Existing<ImagePanelDuo>(),
            .. (Exp as ExplanationLesson)?.PanelsOfItsOwn ?? [],
        ];

    /// <summary>Left from the rest menu: the narration is passed over, and its own end ends this part.</summary>
    public override void EndNow()
    {
        if (Exp is ExplanationLesson lesson)
            lesson.EndedAs = Outcome;
        Exp?.SkipCurrentExplanation();
    }

    public void ContinueExplanation() => ExplanationBase.CurrentExplanation?.ContinueExplanation();

    public void TriggerExplanationEnd()
    {
        Routine?.DisplayRoutineUI(false);
        ExplanationBase.CurrentExplanation?.SkipCurrentExplanation();
        After(Wait.Seconds(1), () => Run(End()));
    }

    // The narration's own Skip button sits where the lesson's Rest button does: it moves to Rest's left.
    private static void MakeRoomForRest()
    {
        if (Routine is not { } routine)
            return;
        var skip = Hud.Get<ButtonPanel>(SkipButtonName).Object;
        var rest = routine.RestButton.Object;
        skip.AnchoredPosition = rest.AnchoredPosition with { X = rest.AnchoredPosition.X - rest.Size.X - Gap };
    }

    private ExplanationBase? CreateExplanation()
    {
        if (ExplanationName == "" || !Catalog.HasClass<ExplanationBase>(ExplanationName))
            return null;
        new SceneObject(ExplanationName, Object).Add<ExplanationBase>(ExplanationName);
        return Find<ExplanationBase>();
    }
}
