using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercise;

public static class PlayedExerciseRecord
{
    /// <summary>Closes and reports the exercise that an explanation played.</summary>
    public static void ReportExerciseEnd(this KyvRoutineExerciseData record, ExplanationBase explanation) =>
        record.ReportExerciseEnd(explanation.ExplanationDataName, explanation.SkipThisExplanation, explanation);
}
