using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>One exercise of a routine, with what is prescribed for it.</summary>
public sealed partial class CustomExercise
{
    private ExerciseSetupInfo? _setupInfo;
    private VestibularExerciseSetupInfo? _vestibularSetupInfo;

    /// <summary>With the catalogue's default prescription.</summary>
    public CustomExercise(string exerciseName)
    {
        ExplanationName = exerciseName;
        ParseExerciseParams(SetupInfo.DefaultExerciseElement.Element("control_defaults"));
    }

    /// <summary>From a routine of the save game.</summary>
    public CustomExercise(XElement exerciseXML, bool parseParams, ActivityTypes activityType)
    {
        ExplanationName = XElementUtil.ParseStringParam(exerciseXML, "title", "Nameless Exercise");
        ActivityType = activityType;
        if (parseParams)
            ParseExerciseParams(exerciseXML);
    }

    public CustomExercise(ActivityDataJson jsonData)
    {
        (ExplanationName, ActivityType, JsonData) = (jsonData.SubGame, jsonData.ActivityType, jsonData);
        Level = "Custom";
        TakePrescription(jsonData);
    }

    /// <summary>A copy of the name, type, set and prescription.</summary>
    public CustomExercise(CustomExercise other)
    {
        (ExplanationName, ActivityType, Level) = (other.ExplanationName, other.ActivityType, other.Level);
        (SetNumber, SubSetNumber) = (other.SetNumber, other.SubSetNumber);
        TakePrescription(other.AsTask(""));
    }

    private CustomExercise() { }

    /// <summary>The item of her home program that stands for this exercise of her own routine.</summary>
    public ActivityDataJson AsTask(string groupName)
    {
        var task = new ActivityDataJson(ActivityTypes.RoutineExercises, ExplanationName)
        {
            GroupTitle = groupName,
            RightReps = RepsRight,
            LeftReps = RepsLeft,
            RightHoldTimes = HoldTimesRight,
            LeftHoldTimes = HoldTimesLeft,
            RepHoldTimes = HoldTimeReps,
            UseResistance = UseResistanceOption,
        };
        if (ActivityType is ActivityTypes.VestibularRoutine or ActivityTypes.VestibularExercise)
            task.ActivityType = ActivityTypes.VestibularRoutine;
        task.Prescription = Prescription;
        return task;
    }

    /// <summary>The catalogue's name for the exercise, which may be followed by a space and more.</summary>
    public string ExplanationName
    {
        get;
        set => (field, _setupInfo, _vestibularSetupInfo) = (value, null, null);
    } = "";

    public ExerciseSetupInfo SetupInfo => _setupInfo ??= new(ExplanationName);

    public VestibularExerciseSetupInfo VestibularSetupInfo => _vestibularSetupInfo ??= new(ExplanationName);

    public ExerciseCategory Category =>
        XElementUtil.ParseEnumParam(SetupInfo.DefaultExerciseElement, "category", ExerciseCategory.STANDARD);

    /// <summary>The name in English.</summary>
    public string VisibleName => Texts.English(NameKey);

    /// <summary>The name in the patient's language.</summary>
    public string NativeName => Texts.Get(NameKey);

    public Sprite? Icon => ActivityIcons.Load(ExerciseSetupInfo.ShortName(ExplanationName));

    public ActivityTypes ActivityType { get; set; } = ActivityTypes.RoutineExercises;
    public string Level { get; set; } = "";

    /// <summary>The attempt at this exercise, from 1.</summary>
    public int SetNumber { get; set; } = 1;

    /// <summary>The set in progress; 0 before the exercise has begun.</summary>
    public int SubSetNumber { get; set; }

    /// <summary>The daily task that this exercise is played for.</summary>
    public ActivityDataJson? JsonData { get; private set; }

    private string NameKey => ExerciseSetupInfo.ShortName(ExplanationName).Replace("exp_", "");

    public void SetJSON(ActivityDataJson? json) => JsonData = json;

    /// <summary>The prescription as the rows of a form, as last loaded by the routine's editor.</summary>
    public List<FlexibleParamInfoBase> RoutineCreateParamInfo { get; internal set; } = [];
}
