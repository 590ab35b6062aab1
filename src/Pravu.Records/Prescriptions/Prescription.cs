namespace Pravu.Records;

/// <summary>
/// How a prescribed exercise is to be done, as a home-program item carries it and as the patient's own exercise
/// keeps it. A setting that the care team left out reads as the empty text or 0 here; an exercise that she makes
/// herself starts from <see cref="ForNewExercise"/>.
/// </summary>
public record struct Prescription()
{
    public int Sets { get; set; } = 1;
    public int WeightsUsed { get; set; }
    public string UseSupportOption { get; set; } = "";
    public string HabituationBackground { get; set; } = "";
    public string HabituationPosition { get; set; } = "";
    public string FeetPosition { get; set; } = "";
    public string ArmPosition { get; set; } = "";
    public string HeadMovement { get; set; } = "";
    public string Eyes { get; set; } = "";
    public string Surface { get; set; } = "";
    public int StepsWithEyesOpen { get; set; } = 1;
    public int StepsWithEyesClosed { get; set; }
    public string CardioIntensity { get; set; } = "0";
    public string CardioProgram { get; set; } = "";
    public int CardioResistance { get; set; }
    public int CardioGrade { get; set; }
    public int GameDuration { get; set; } = 60;
    public HEAD_AXIS HeadMovementDirection { get; set; }
    public HeadRotationSpeed HeadRotationSpeed { get; set; } = HeadRotationSpeed.Medium;
    public MetronomeSetting MetronomeSetting { get; set; }
    public VestibularTargetSize TargetSize { get; set; } = VestibularTargetSize.Medium;
    public int TargetMovementPercentage { get; set; }
    public BackgroundComplexity BackgroundComplexity { get; set; }
    public VestibularPositions VestibularPosition { get; set; }
    public AdjustExerciseDifficultySettings AdjustDifficultySetting { get; set; }
    public MovementDirection MovementDirection { get; set; }
    public BonusCriteriaGS BonusCriteriaGS { get; set; }
    public TargetMovementRememberTarget TargetMovementRT { get; set; }
    public GameLengthRememberTarget GameLengthRT { get; set; } = GameLengthRememberTarget.SixtySeconds;
    public HeadRotationDirectionRememberTarget HeadRotationDirectionRT { get; set; } =
        HeadRotationDirectionRememberTarget.AnyDirection;

    /// <summary>What an exercise of her own routine is set to until she or her care team changes it.</summary>
    public static Prescription ForNewExercise =>
        new()
        {
            UseSupportOption = "None",
            HabituationBackground = "White (Easy)",
            HabituationPosition = "Standing",
            FeetPosition = "Feet apart",
            ArmPosition = "At sides",
            HeadMovement = "None",
            Eyes = "Open",
            Surface = "Firm surface",
            CardioResistance = 5,
            TargetMovementPercentage = 100,
        };
}
