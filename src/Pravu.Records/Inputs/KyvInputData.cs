using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>A prescribed exercise as it is tracked: its motions and sides, and how far the patient has got.</summary>
public class KyvInputData
{
    public KyvInputData(CustomExercise exercise)
    {
        var entry = exercise.SetupInfo.DefaultExerciseElement;
        InputParams = exercise;
        (SetNumber, SubSetNumber, Category) = (exercise.SetNumber, exercise.SubSetNumber, exercise.Category);
        Motions = [.. entry.Elements("motion").Select(motion => MotionData.Named(NameOf(motion)))];
        HasTwoSides = Motions.All(motion => motion.Side != ExerciseSide.CENTER);
        ValidSides = HasTwoSides ? [ExerciseSide.LEFT, ExerciseSide.RIGHT] : [ExerciseSide.CENTER];
        var circling = Motions.FindLast(motion => motion.HasSubMotions)?.SubMotions ?? [];
        SubMotions = [.. circling.Select(part => part.SubMotion).Distinct()];
        TypeOfExercise = SetTypeOfExercise();
        CanUseFlexSensor = XElementUtil.ParseStringParam(entry, "can_use_flex_sensor") == "true";
        WeightAndSupport = new WeightAndSupportData(exercise);
        exercise.NormaliseOptions();
    }

    public CustomExercise InputParams { get; }
    public string ExerciseName => InputParams.ExplanationName;
    public ExerciseType TypeOfExercise { get; set; }
    public ExerciseCategory Category { get; }
    public bool CanUseFlexSensor { get; }
    public WeightAndSupportData WeightAndSupport { get; }

    public bool HasTwoSides { get; }
    public List<ExerciseSide> ValidSides { get; }
    public bool HasCustomSides => InputParams.SetupInfo.HasCustomSides;
    public string SideName_First => InputParams.SetupInfo.SideName_First;
    public string SideName_Second => InputParams.SetupInfo.SideName_Second;

    public List<MotionData> Motions { get; }
    public int MotionIndex { get; set; }
    public MotionData CurrentMotion => Motions[MotionIndex];
    public List<SubMotionType> SubMotions { get; }
    public bool HasSubMotions => SubMotions.Count > 0;

    /// <summary>The attempt at this exercise.</summary>
    public int SetNumber { get; set; }

    /// <summary>The set in progress.</summary>
    public int SubSetNumber { get; set; }

    /// <summary>It has been reported in this run.</summary>
    public bool Finished { get; set; }
    public bool Skipped { get; set; }
    public Exercise_Outcome Outcome { get; set; }
    public int CompletedReps { get; set; }
    public int CompletedSecs { get; set; }
    public int CompletedCardioSecs { get; set; }
    public int CompletedSets { get; set; }

    public ExerciseType SetTypeOfExercise() =>
        ExerciseName.Contains("mini_prompt") ? ExerciseType.MINI_PROMPT
        : ExerciseName.Contains("self_report_walking") ? ExerciseType.MANUAL_REPORT
        : InputParams.HoldTimesLeft > 0 || InputParams.HoldTimesRight > 0 ? ExerciseType.HOLD
        : ExerciseType.REP;

    /// <summary>The side that a valid side is reported as, for an exercise that names its own.</summary>
    public ExerciseSide ReportedSide(ExerciseSide validSide) =>
        HasCustomSides
            ? Enum.Parse<ExerciseSide>(validSide == ExerciseSide.LEFT ? SideName_First : SideName_Second, true)
            : validSide;

    /// <summary>Goes on to the next motion, if there is one, and begins the record of its side.</summary>
    public void AdvanceMotion(bool fromSelfReportMenu = false)
    {
        if (MotionIndex >= Motions.Count - 1)
            return;

        MotionIndex++;
        KyvRoutineExerciseData.Instance.BeginNewSide(CurrentMotion.Side, fromSelfReportMenu);
        Log.Info($"KyvInputData.AdvanceMotion() - motion {MotionIndex + 1} of {Motions.Count}");
    }

    public void ResetMotions()
    {
        Log.Info("KyvInputData.ResetMotions()");
        (MotionIndex, SubSetNumber) = (0, 1);
        Motions.ForEach(motion => motion.ResetSubMotions());
    }

    /// <summary>Makes a finished exercise ready to be played again. Without sets, the number counts the attempts.</summary>
    public void BeginAnotherAttempt()
    {
        SetNumber = InputParams.Prescription.Sets > 1 ? 1 : SetNumber + 1;
        (Finished, CompletedSets, Outcome) = (false, 0, Exercise_Outcome.NOT_ATTEMPTED);
        ResetMotions();
    }

    private static string NameOf(XElement motion) => XElementUtil.ParseStringParam(motion, "name");
}
