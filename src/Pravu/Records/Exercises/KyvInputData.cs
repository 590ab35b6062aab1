namespace Pravu.Records;

/// <summary>A prescribed activity as it is tracked.</summary>
public class KyvInputData
{
    public ExerciseType TypeOfExercise { get; set; }
}
