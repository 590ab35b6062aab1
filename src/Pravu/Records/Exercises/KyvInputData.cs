namespace Pravu.Records;

/// <summary>A prescribed activity as it is tracked.</summary>
public class KyvInputData
{
    public CustomExercise? InputParams { get; set; }
    public ExerciseType TypeOfExercise { get; set; }
    public int SetNumber { get; set; } = 1;
    public bool Skipped { get; set; }
}
