using Pravu.Explanation;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Exercise;

// The optional posture sensor, which counts and times in the trainer's place.
public abstract partial class ExplanationExercise
{
    public virtual bool UsingFlexSensor => Info.CanUseFlexSensor && Flex_SensorManager.Instance.UsingFlexSensor;
    public virtual string Flex_ExerciseName => ExplanationName;

    /// <summary>The percent of the calibrated range below which a movement has not begun.</summary>
    public virtual int Flex_ThresholdStart => 10;

    /// <summary>The percent above which it is complete.</summary>
    public virtual int Flex_ThresholdEnd => 80;

    public virtual FlexSensorPosition Flex_SensorPosition => FlexSensorPosition.SHIN;

    protected static ImageFrame ImageFrame => Hud.Get<ImageFrame>();
    protected static CalloutArrow ArrowCallout => Hud.Get<CalloutArrow>();
    protected static Flex_RepProgressIndicator Flex_ProgressIndicator => Hud.Get<Flex_RepProgressIndicator>();

    protected ExerciseSide SideOfLine =>
        CurrentLineHasAttribute("left_prompt") ? ExerciseSide.LEFT : ExerciseSide.RIGHT;

    /// <summary>Which of her legs wears the sensor.</summary>
    protected virtual ExerciseSide SensorSideOnTrainer => SideOfLine;

    /// <summary>Fills the picture of where the sensor goes, and places its arrow.</summary>
    public virtual void SetupSensorLocation2DImage(ExerciseSide side) { }

    public virtual void ShowSensorLocation2DImage()
    {
        SetupSensorLocation2DImage(SideOfLine);
        var (side, position) = (SensorSideOnTrainer, Flex_SensorPosition);
        Hide3DFlexSensor();
        Show3DFlexSensor();
        Rig.StartSensorBlinking(side, position);
        ArrowCallout.Target = () => Rig.CentreOfSensor(side, position);
        if (ArrowCallout.IsSetup)
            ArrowCallout.Display(true);
        ImageFrame.Display(true);
    }

    public virtual void HideSensorLocation2DImage()
    {
        ArrowCallout.Display(false);
        ImageFrame.Display(false);
    }

    public virtual void Show3DFlexSensor() => Rig.TurnOnFlexSensors(SensorSideOnTrainer, Flex_SensorPosition);

    public void Hide3DFlexSensor() => Rig.TurnOffFlexSensors();

    public void CalibrateStartPosition() => Flex_SensorManager.Instance.SetExercisePositionStart();

    public void CalibrateEndPosition()
    {
        Flex_SensorManager.Instance.EndPositionEndScanning();

        // With nothing prescribed on the left, no line has moved the record on to the right yet.
        if (SideOfLine == ExerciseSide.RIGHT && MotionSide == ExerciseSide.LEFT)
            AdvanceMotions();
        Record.CurrentSide.FlexExerciseData.Initialize(
            Flex_ThresholdStart,
            Flex_ThresholdEnd,
            Flex_SensorPosition == FlexSensorPosition.THIGH
        );
    }

    public void CheckIfSensorLinesShouldBeRemoved() => HandleFlexSetupResponse(ExerciseSide.CENTER);

    /// <summary>Applies the answer to "with the sensor?", where the left button means without.</summary>
    public virtual void HandleFlexSetupResponse(ExerciseSide side)
    {
        var withSensor = RoutineUI.LastLeftRightResponse != LeftRightResponse.LEFT;
        Flex_SensorManager.Instance.PlayerChoseToUseSensor = withSensor;
        if (withSensor)
            RemoveLinesThatDontApplyToFlex(side);
        else
        {
            SwitchOffSensorModeLines(side);
            Hide3DFlexSensor();
        }
    }

    public void SwitchOffSensorModeLines(ExerciseSide side) => SetAside(line => line.PromptFlex && IsFor(side, line));

    public void RemoveLinesThatDontApplyToFlex(ExerciseSide side) =>
        SetAside(line => line.RemoveIfUsingFlex && IsFor(side, line));

    public void Flex_GoButtonEvent()
    {
        var (sensor, clock, data) = (
            Flex_SensorManager.Instance,
            Hud.Get<Flex_ClockDisplay>(),
            Record.CurrentSide.FlexExerciseData
        );
        sensor.StartExerciseTracking(clock, MinimumHoldTime / 60);
        (data.IsRepExercise, data.HoldTimeTarget) = (false, sensor.Tuning.HoldTop);
        clock.InitAndDisplay(
            data,
            ExplanationName,
            Flex_ThresholdStart,
            Flex_ThresholdEnd,
            Prescription.HoldTimeReps,
            sensor.Sensor_CalibrationDelta,
            HoldTimer
        );
    }

    public float GetCurrentSideHoldTime_Flex() => Record.CurrentSide.FlexExerciseData.TotalHoldTime;

    /// <summary>For a family base whose scripts can set up the sensor.</summary>
    protected void AddSensorEvents() =>
        AddExplanationEvent(
            ShowSensorLocation2DImage,
            HideSensorLocation2DImage,
            Hide3DFlexSensor,
            CalibrateStartPosition,
            CalibrateEndPosition,
            CheckIfSensorLinesShouldBeRemoved
        );

    /// <summary>Places the picture of where the sensor goes. Its arrow finds the sensor on the trainer by itself.</summary>
    protected void PlaceSensorPicture(float x, float y)
    {
        var limb = Flex_SensorPosition == FlexSensorPosition.THIGH ? "thigh" : "shin";
        ArrowCallout.Setup(new(CalloutArrow.Breadth, 0), new(x, y), default);
        ImageFrame.Setup("flex_sensor_position_" + limb, new(300), new(x, y), flipHorizontal: false);
    }

    protected static void LogCurrentAnimation() => Log.Info("Current animation is:" + Rig.LastTrainerAnimation);

    private static bool IsFor(ExerciseSide side, ExplanationLine line) =>
        side switch
        {
            ExerciseSide.LEFT => line.PromptLineLeft,
            ExerciseSide.RIGHT => line.PromptLineRight,
            _ => side == ExerciseSide.CENTER,
        };

    private void SetAside(Predicate<ExplanationLine> doesNotApply) =>
        ExplanationLines.FindAll(doesNotApply).ForEach(line => line.IsSetAside = true);

    // Each exercise, and each restart of one, asks anew.
    private void PrepareSensor()
    {
        ExplanationLines.ForEach(line => line.IsSetAside = false);
        Flex_SensorManager.Instance.PlayerChoseToUseSensor = true;
        if (UsingFlexSensor)
            Flex_SensorManager.Instance.InitializeExercise(Flex_ExerciseName);
        else
            // The sensor may have been lost since the lines were first fitted.
            SwitchOffSensorModeLines(ExerciseSide.CENTER);
    }

    private void PutSensorAway()
    {
        if (Flex_SensorManager.Instance.IsCheckingMotionPercent)
            Flex_SensorManager.Instance.EndExercise();
        Hud.Existing<ButtonPanel_FlexCalibration>("Flex_CalibrationButtons")?.Dismiss();
        Hud.Existing<Flex_ClockDisplay>()?.Hide();
        Hud.Existing<CalloutArrow>()?.Display(false);
        Hud.Existing<ImageFrame>()?.Display(false);
    }

    private void BringInSensorClock() => Hud.Get<Flex_ClockDisplay>().BringInStartClock(HoldTimeByCurrentSide);
}
