using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>Each foot circles clockwise up to its target, and then as often the other way.</summary>
public abstract class ExplanationFootCirclesExercise : ExplanationExercise_Rep_TwoSided
{
    private const float DirectionsFadeTime = 0.5f;

    private SubMotionType _direction;

    public override List<string>? EndSideSequence => [$"{Prefix}_{SideWord}_lower"];

    /// <summary>What the names of its clips and of its two directions' texts begin with.</summary>
    protected abstract string Prefix { get; }

    // The last counter-clockwise circle ends the side, so the chain never comes round again.
    public override PCU TrackingPCU() =>
        Chain(
            TrackingPrep,
            () => Circles(SubMotionType.CLOCKWISE),
            SwitchDirections,
            () => Circles(SubMotionType.COUNTER_CLOCKWISE)
        );

    public override void AddRepAction()
    {
        if (SkipThisExplanation || (!AutoPlay && !(ActiveTracking && ChainIsRunning)))
            return;

        PlusOneButtonEvent();
        RepCounter.ShowRep(CompletedReps);
        SpeakCount();
        if (!RepsThisMotionComplete)
            return;

        Record.CurrentSide.ReportSubActivityEnd(Exercise_Outcome.COMPLETED, 0);
        if (_direction == SubMotionType.CLOCKWISE)
            return;
        Run(PlayAutoplayCompletionSound());
        OnExerciseSideComplete();
    }

    protected virtual void OnDirectionEnd(KyvExerciseDataBase side, SubMotionType direction) { }

    private Routine Circles(SubMotionType direction)
    {
        // Hands-free, the last circle moves the record on to the other foot.
        var (chain, motion, side, target) = (CurrentPCU, Info.CurrentMotion, Record.CurrentSide, TargetReps);
        var clockwise = direction == SubMotionType.CLOCKWISE;
        _direction = direction;
        ShowDirections(Texts.Get($"{Prefix}_directions_{(clockwise ? "clockwise" : "counter_clockwise")}"));
        side.ReportSubActivityStart(direction);

        for (var circle = 0; circle < target; circle++)
        {
            yield return Rig.Run(
                Rig.PlayTrainerAnimSequence($"{Prefix}_{SideWord}_{(clockwise ? "clockwise" : "counterclockwise")}")
            );
            if (chain is { RoutineStopped: true })
                break;
            side.ReportSubActivityRep();
            AddRepAction();
        }

        OnDirectionEnd(side, direction);
        if (clockwise)
            motion.AdvanceSubMotion();
        else
            motion.ResetSubMotions();
        ExpText.FadeExplanationTo(0, DirectionsFadeTime);
    }

    private void ShowDirections(string text)
    {
        ExpText.ConfigureTextBox(TextConfigurationID.CUSTOM, TextBoxConfig.BetweenControls);
        ExpText.SetText(text);
        ExpText.FadeExplanationTo(1, DirectionsFadeTime);
        ExpText.FadeTextExplanation(1, DirectionsFadeTime);

        // However the circles end, the line after them gets the whole width back.
        ExpText.EndPreviousConfiguration(TextConfigurationID.LOWER_THIRD, 0);
    }

    private Routine SwitchDirections()
    {
        yield return Wait.Seconds(0.6f);
        if (!ChainIsRunning)
            yield break;

        SwitchDirectionsBanner.Display(true);
        yield return Wait.Seconds(1);
        if (!ChainIsRunning)
            yield break;
        ClearCompletedReps();
        RepCounter.ResetProgress();
    }
}
