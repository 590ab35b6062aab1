using Pravu.Core;
using Pravu.Exercises;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Workbench;

/// <summary>The editor has a label for each row of every exercise, and a text for each heading of its description.</summary>
internal sealed class RoutineEditorCheck : ContentCheck
{
    public override IEnumerable<string> Problems()
    {
        var description = ExerciseInfoDescription.Build().Instantiate<ExerciseInfoDescription>();
        foreach (var entry in ExerciseManager.ExercisesInGame.Concat(ExerciseManager.VestibularExercisesInGame))
        {
            var exercise = new CustomExercise(XElementUtil.ParseStringParam(entry, "name"));

            // A heading without a text is reported as it is looked up.
            description.SetExerciseDetails(ParamsLoader.Instance.GetExerciseDescription(exercise.ExplanationName));
            foreach (var row in exercise.LoadRoutineCreateParamInfo().Where(row => !row.HideParamNameLabel))
                if (row.LabelMain.StartsWith("flexible_param_info_"))
                    yield return $"{exercise.ExplanationName}: the row {row.ID} has no label";
        }
    }
}
