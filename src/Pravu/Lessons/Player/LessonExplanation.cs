using Pravu.Explanation;

namespace Pravu.Lessons;

/// <summary>A lesson component that plays a scripted explanation in the lesson screen.</summary>
public class LessonExplanation : LessonComponent
{
    private ExplanationBase? _exp;
    private bool _explanationReportsItself;

    /// <summary>The class of the explanation to play.</summary>
    public virtual string ExplanationName => "";

    public ExplanationBase? Exp => _exp.Alive() ?? (_exp = CreateExplanation());

    // A narrated lesson reports its own record, with its names and the daily task; a second, empty one would count the
    // same lesson twice.
    protected override bool ReportsItsRecord => !_explanationReportsItself;

    public override Routine Begin(Action? phaseEndEvent = null)
    {
        Log.Info("Conversation Started");
        if (Exp is null)
            Log.Warning("Exp was null");
        _explanationReportsItself = Exp is ExplanationLesson;
        yield return Wait.For(base.Begin(phaseEndEvent));
        Routine?.DisplayRoutineUI(true);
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

    public void ContinueExplanation() => ExplanationBase.CurrentExplanation?.ContinueExplanation();

    public void TriggerExplanationEnd()
    {
        Routine?.DisplayRoutineUI(false);
        ExplanationBase.CurrentExplanation?.SkipCurrentExplanation();
        After(Wait.Seconds(1), () => Run(End()));
    }

    private ExplanationBase? CreateExplanation()
    {
        if (ExplanationName == "" || !Catalog.HasClass<ExplanationBase>(ExplanationName))
            return null;
        new SceneObject(ExplanationName, Object).Add<ExplanationBase>(ExplanationName);
        return Find<ExplanationBase>();
    }
}
