namespace Pravu.Records;

/// <summary>An exercise of a routine that the patient reports by hand.</summary>
public interface IReportedExercise
{
    /// <summary>As prescribed.</summary>
    CustomExercise InputExercise { get; }

    /// <summary>As done.</summary>
    CustomExercise OutputExercise { get; }
}
