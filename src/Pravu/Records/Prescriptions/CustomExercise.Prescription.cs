/*
 * Holds what is prescribed for one exercise: sets, repetitions, hold times, equipment, posture,
 * cardio and vestibular settings. The initializers double as the defaults for reading XML, because
 * ParseExerciseParams takes its fallbacks from a fresh instance, so changing one here also changes
 * how a missing value is read. Hold times are kept in seconds, and the minute properties are only
 * views of them. TakePrescription fills the same properties from a daily task.
 */
namespace Pravu.Records;

public sealed partial class CustomExercise : IPrescriptionSettings
{
    public int Sets { get; set; } = 1;
    public int RepsRight { get; set; }
    public int RepsLeft { get; set; }

    /// <summary>In seconds, like the other hold times.</summary>
    public int HoldTimesRight { get; set; }
    public int HoldTimesLeft { get; set; }

    /// <summary>The hold within each repetition.</summary>
    public int HoldTimeReps { get; set; }
    public int WeightsUsed { get; set; }
    public string UseSupportOption { get; set; } = "None";

    /// <summary>The colour of the band; "None" or empty for no band.</summary>
    public string UseResistanceOption
    {
        // The initial "" goes straight to the backing field, while later assignments pass through
        // the setter, so a task's "False" is stored as "None".
        get;
        // That is how a daily task without a band reads.
        set => field = value is "False" or ActivityDataJson.Null ? "None" : value;
    } = "";
    public string HabituationBackground { get; set; } = "White (Easy)";
    public string HabituationPosition { get; set; } = "Standing";
    public string FeetPosition { get; set; } = "Feet apart";
    public string ArmPosition { get; set; } = "At sides";
    public string HeadMovement { get; set; } = "None";
    public string Eyes { get; set; } = "Open";
    public string Surface { get; set; } = "Firm surface";
    public int StepsWithEyesOpen { get; set; } = 1;
    public int StepsWithEyesClosed { get; set; }
    public string CardioIntensity { get; set; } = "0";
    public string CardioProgram { get; set; } = "";
    public int CardioResistance { get; set; } = 5;
    public int CardioGrade { get; set; }

    public int GameDuration { get; set; } = 60;
    public HEAD_AXIS HeadMovementDirection { get; set; }
    public HeadRotationSpeed HeadRotationSpeed { get; set; } = HeadRotationSpeed.Medium;
    public MetronomeSetting MetronomeSetting { get; set; }
    public VestibularTargetSize TargetSize { get; set; } = VestibularTargetSize.Medium;
    public int TargetMovementPercentage { get; set; } = 100;
    public BackgroundComplexity BackgroundComplexity { get; set; }
    public VestibularPositions VestibularPosition { get; set; }
    public AdjustExerciseDifficultySettings AdjustDifficultySetting { get; set; }
    public MovementDirection MovementDirection { get; set; }
    public BonusCriteriaGS BonusCriteriaGS { get; set; }
    public TargetMovementRememberTarget TargetMovementRT { get; set; }
    public GameLengthRememberTarget GameLengthRT { get; set; } = GameLengthRememberTarget.SixtySeconds;
    public HeadRotationDirectionRememberTarget HeadRotationDirectionRT { get; set; } =
        HeadRotationDirectionRememberTarget.AnyDirection;

    /// <summary>
    /// Whole minutes only: 90 seconds reads as 1, and assigning that 1 back stores 60, so the odd
    /// 30 seconds are lost.
    /// </summary>
    public int HoldTimeInMinutesLeft
    {
        get => HoldTimesLeft / 60;
        set => HoldTimesLeft = value * 60;
    }

    public int HoldTimeInMinutesRight
    {
        get => HoldTimesRight / 60;
        set => HoldTimesRight = value * 60;
    }

    /// <summary>
    /// Copies the values whose names differ between the task and this class by hand, then leaves
    /// the shared settings to IPrescriptionSettings.Copy.
    /// </summary>
    private void TakePrescription(ActivityDataJson task)
    {
        RepsRight = task.RightReps;
        RepsLeft = task.LeftReps;
        HoldTimesRight = task.RightHoldTimes;
        HoldTimesLeft = task.LeftHoldTimes;
        HoldTimeReps = task.RepHoldTimes;
        UseResistanceOption = task.UseResistance;
        // C# does not let a class pass "this" by ref, so a local carries the reference; the copy
        // still has to write into this same object to have an effect.
        var self = this;
        IPrescriptionSettings.Copy(task, ref self);
    }
}
