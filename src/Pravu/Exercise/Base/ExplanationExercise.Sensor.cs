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
        Rig.StartSensorBlinking(SensorSideOnTrainer, Flex_SensorPosition);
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
        Record.CurrentSide.FlexExerciseData.Initialize(Flex_ThresholdStart, Flex_ThresholdEnd, Flex_SensorPosition);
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
            SwitchOffSensorModeLines(side);
    }

    public void SwitchOffSensorModeLines(ExerciseSide side) =>
        RemoveLinesWithPredicate(line => line.PromptFlex && IsFor(side, line));

    public void RemoveLinesThatDontApplyToFlex(ExerciseSide side) =>
        RemoveLinesWithPredicate(line => line.RemoveIfUsingFlex && IsFor(side, line));

    public void Flex_GoButtonEvent()
    {
        var (sensor, clock, data) = (
            Flex_SensorManager.Instance,
            Hud.Get<Flex_ClockDisplay>(),
            Record.CurrentSide.FlexExerciseData
        );
        sensor.StartExerciseTracking(clock, MinimumHoldTime / 60);
        (data.IsRepExercise, data.HoldTimeTarget) = (false, sensor.SIMULATOR_HOLD_TOP);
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

    /// <summary>Places the picture of the sensor on a shin, with an arrow from it at this angle.</summary>
    protected static void PointAtShinSensor(Vector2 arrowSize, Vector2 position, float angle)
    {
        ArrowCallout.Setup(arrowSize, position, new(0, 0, angle));
        ImageFrame.Setup("flex_sensor_position_shin", new(340), position, flipHorizontal: false);
    }

    protected static void PointAtThighSensor(Vector2 arrowSize, Vector2 position, float angle)
    {
        ArrowCallout.Setup(arrowSize, position, new(0, 0, angle));
        ImageFrame.Setup("flex_sensor_position_thigh", new(340), position, flipHorizontal: false);
    }

    protected static void LogCurrentAnimation() => Log.Info("Current animation is:" + Rig.LastTrainerAnimation);

    private static bool IsFor(ExerciseSide side, ExplanationLine line) =>
        side switch
        {
            ExerciseSide.LEFT => line.PromptLineLeft,
            ExerciseSide.RIGHT => line.PromptLineRight,
            _ => side == ExerciseSide.CENTER,
        };

    private void PrepareSensor()
    {
        if (UsingFlexSensor)
            Flex_SensorManager.Instance.InitializeExercise(Flex_ExerciseName);
        else
            // The sensor may have been lost, or declined, since the lines were first fitted.
            SwitchOffSensorModeLines(ExerciseSide.CENTER);
    }

    private void BringInSensorClock()
    {
        var clock = Hud.Get<Flex_ClockDisplay>();
        clock.SetConfiguration(UIContext.EXERCISE);
        clock.BringInStartClock(HoldTimeByCurrentSide, countUp: false);
    }
}
