using Pravu.Accounts;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Play;

public sealed partial class ReportExerciseResultsPopup
{
    /// <summary>Sends the same records as a played routine: one for each exercise that was done, then the routine's.</summary>
    private void ReportCheckedExercises()
    {
        var (routine, title, start) = (new KyvData_ExerciseRoutine_SelfReport(), RoutineTitleText.Text, Clock.Now);
        var (record, tracker) = (KyvRoutineExerciseData.Instance, ActivityTaskTracker.Instance);
        var (on, below, above) = (0, 0, 0);
        tracker.SelectedRoutineFromMainMenu = true;
        // Of her own routine, only the exercises that she holds a token for are its plan.
        var needsTokens = RoutineManager.Instance.DoesUserCreatedRoutineExists(title);
        routine.InitializeExerciseRoutineData(
            title,
            ReportSections.Select(section => section.Exercise),
            ReportSections.Count,
            name => !needsTokens || Account.Instance.HasToken(name)
        );
        tracker.ExerciseActivityInfo = [];

        foreach (var (index, section) in ReportSections.Index().Where(entry => entry.Item.IsReported))
        {
            var input = new KyvInputData(section.Exercise.InputExercise);
            if (!section.SkipToggledOn)
            {
                tracker.ExerciseActivityInfo[index] = section.Exercise.ActivityInfo;
                section.Exercise.Register(input);
                record.ReportExerciseEnd(index, title, input.ExerciseName, start);
                (on, below, above) = (on + record.OnTarget, below + record.BelowTarget, above + record.AboveTarget);
            }
            input.Outcome = section.SkipToggledOn ? Exercise_Outcome.SKIPPED : Exercise_Outcome.COMPLETED;
            var attempt = new ExerciseAttempt_Item(index + 1, input);
            // A skipped exercise has no record of its own, and must not point at its neighbour's.
            routine.Add_Exercise_Attempt(section.SkipToggledOn ? attempt with { ID = DataParamGroup.NA } : attempt);
        }

        routine.SetTargetCompletionData(on, below, above);
        routine.Send(Clock.Now, start, title, ExplanationBase.CurrentExplanation, _routineInfo?.JsonData);
    }
}
