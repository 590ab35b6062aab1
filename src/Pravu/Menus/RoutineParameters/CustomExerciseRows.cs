using Pravu.Records;

namespace Pravu.Menus;

/// <summary>An exercise's prescription as the rows of a form, which the routine's editor and her own reports show.</summary>
public static class CustomExerciseRows
{
    /// <summary>The rows, which the exercise keeps as last loaded.</summary>
    /// <param name="mostReps">
    /// The most repetitions that its rows take, where more than a prescription may have: what she reports doing.
    /// </param>
    public static List<FlexibleParamInfoBase> LoadRoutineCreateParamInfo(
        this CustomExercise exercise,
        int? mostReps = null
    ) => exercise.RoutineCreateParamInfo = RoutineCreateParamHelper.LoadRoutineCreateParamInfo(exercise, mostReps);

    public static void UpdateFromRoutineCreateParam(this CustomExercise exercise, FlexibleParamInfoBase row) =>
        RoutineCreateParamHelper.UpdateFromRoutineCreateParam(exercise, row);
}
