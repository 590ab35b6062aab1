using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Exercise;

/// <summary>An exercise that is counted in repetitions: the trainer shows one after another, and each is counted aloud.</summary>
public abstract partial class ExplanationRepExercise : ExplanationExercise
{
    private RoutineHandle? _cycleStart;

    public virtual string StartRepAnimation => "Fun_Shrug";

    /// <summary>Without one she keeps the pose that <see cref="StartRepAnimation"/> ends in.</summary>
    public virtual string HoldAnimation => "";

    public virtual string EndRepAnimation => "Fun_Shrug";

    /// <summary>Seconds of rest after each repetition.</summary>
    public virtual float HoldtimeBetweenReps => 0;

    public virtual TrainerRigOverlay? CurrentRigOverlay => null;

    public override IEnumerable<string> DemoAnimations =>
        Rig.TrainerAnimExists(StartRepAnimation) && StartRepAnimation != "Fun_Shrug"
            ? [StartRepAnimation, EndRepAnimation]
            : base.DemoAnimations;

    /// <summary>The step of a clip sequence that counts the prescribed hold down.</summary>
    protected string Hold => $"#htr{Prescription.HoldTimeReps}";

    protected bool UsesBand => Prescription.UsesResistanceBand;

    public void StartExercise() => StartExercise(ExerciseSide.CENTER);

    public void StartExercise(ExerciseSide side)
    {
        currentSide = side;

        // Hands-free, no screen has come up to open the set's record.
        if (AutoPlay && CurrentLine is { ActiveTrackingLine: true })
        {
            Record.CurrentSide.ReportSubsetStart(Info.SubSetNumber);
            Record.CurrentSide.ReportSubsetStartTracking();
        }
        Run(ReadySetGoSequence(AutoPlay ? StartRepCycle() : null));
    }

    public override void GoButtonEvent()
    {
        if (ActiveTracking)
            return;

        StartStopButton.Display(false, UIContext.EXERCISE);
        ActiveTracking = true;
        Stamp(data => data.RegisterStartActiveTracking());
        Record.CurrentSide.ReportSubsetStartTracking();
        if (UsingFlexSensor)
            StartSensorCounting();
        Run(StartRepCycle());
    }

    public override void GoButtonReleaseEvent()
    {
        SpacebarControl.Instance.NullifyActions();
        ExerciseButtons.Continue.SetText(Texts.Get("exercise_continue_label_finish"));
    }

    public virtual void AddRepAction()
    {
        if (SkipThisExplanation || (!AutoPlay && (!ActiveTracking || CurrentPCU is { RoutineStopped: true })))
            return;

        PlusOneButtonEvent();
        RepCounter.ShowRep(CompletedReps);
        SpeakCount();

        // With the sensor the patient says when the set is over.
        if (!RepsThisMotionComplete || UsingFlexSensor)
            return;
        Run(PlayAutoplayCompletionSound());
        OnExerciseSideComplete();
    }

    public override void OnFinishTracking(bool continueExplanation)
    {
        Record.CurrentSide.RegisterRepCount(CompletedReps);
        Record.CurrentSide.RegisterManualRepsEntered(CompletedReps);
        RegisterReps(CompletedReps);
        if (UsingFlexSensor)
            Flex_ProgressIndicator.UpdateSensorDelta(Flex_SensorManager.Instance.Sensor_CalibrationDelta);

        StopRepCycle();
        if (!AutoPlay)
            PlayEndTrackingAnimationSequence(Info.CurrentMotion.Side);
        MarkTrackingAsOver();
        Info.CompletedSets++;
        base.OnFinishTracking(continueExplanation);

        // Last, so that the end is stamped on the side that has ended.
        if (AutoPlay)
            AdvanceMotions();
    }

    public override void SendExerciseResults()
    {
        StopRepCycle();
        FinishAnimation();
        DismissPreTrackingUI();
        Hud.Existing<ExercisePostSetsScreen>()?.Dismiss();
        Hud.Existing<EnterRepsPopUp>()?.Dismiss();
    }

    /// <summary>The props of an exercise whose only one is a band, if that is prescribed.</summary>
    protected List<EquipmentConfiguration> Band(TrainerEquipment band, Vector3? position = null) =>
        UsesBand ? [new(band, position ?? new(-0.06f, 0.14f, 0.08f), scale: new(15))] : [];

    protected override void OnStart()
    {
        AddExplanationEvent(nameof(StartExercise), StartExercise);
        AddExplanationEvent(UpdateNextLine, EditRepMode);
        AddSetEvents();
        AddSensorEvents();
        Hud.Existing<ExerciseFrame>()?.Reset();
        base.OnStart();
    }

    private void StartSensorCounting()
    {
        var (sensor, indicator, data) = (
            Flex_SensorManager.Instance,
            Flex_ProgressIndicator,
            Record.CurrentSide.FlexExerciseData
        );
        sensor.StartExerciseTracking(indicator, Prescription.HoldTimeReps);
        data.IsRepExercise = true;
        indicator.InitAndDisplay(
            data,
            ExplanationName,
            Flex_ThresholdStart,
            Flex_ThresholdEnd,
            Prescription.HoldTimeReps,
            sensor.Sensor_CalibrationDelta,
            AddRepAction
        );
    }
}
