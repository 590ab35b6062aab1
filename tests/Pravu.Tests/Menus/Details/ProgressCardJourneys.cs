using Pravu.Core;
using Pravu.Exercise;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The home screen's progress card counts what her records say she finished, by the rule that the records use.</summary>
public class ProgressCardJourneys
{
    // She did every exercise of the routine and left from Rest while the trainer told her to relax after the last: the
    // routine is done, on Today's tasks and on the card alike.
    [KeepsItsLanguage]
    [Theory]
    [InlineData("en", "Knee strength", "relax", "Activities completed: 1")]
    [InlineData("es", "Rodillas más fuertes", "relajarse", "Actividades completadas: 1")]
    public void A_routine_left_at_the_closing_words_of_its_last_exercise_counts_as_an_activity(
        string language,
        string routine,
        string relax,
        string card
    )
    {
        using var patient = language == "es" ? Patient.SignIn("demo", p => p.PreferSpanish()) : Patient.SignIn("demo");
        patient.Tick(routine).Press("StartButton").CloseHelp().Press("ConfirmButton");
        var played = new HashSet<ExplanationExercise>();
        patient.PlayUntil(() =>
            ExplanationExercise.CurrentExerciseExplanation is { } exercise
            && played.Add(exercise) | true
            && played.Count == 3
            && exercise.Info.CompletedSets == 2
            && exercise.CurrentLine?.LineText.Contains(relax, StringComparison.Ordinal) == true
        );
        patient.Settle().Press("RestRoutineButton").CloseHelp().Press("Choices/ExitRoutineButton");
        patient.Press("restmenu_exit_yes").ArrivesIn(MainMenu.SceneName).WaitForTasks();

        var record = Assert.Single(patient.Portal.Records(KyvData_RoutineBase.ActivityName));
        Assert.Equal(("3", "EXITED"), (record.Ending("_exercises_completed_num"), record.Ending("_outcome_end")));
        Assert.False(patient.CanPress($"{routine} Button/ActivityToggle"), "The routine is still on Today's tasks.");
        patient.Sees(card).Screenshot("progress-card-routine-left-at-relax-" + language);
    }
}
