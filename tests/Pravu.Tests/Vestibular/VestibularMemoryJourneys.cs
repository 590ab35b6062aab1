using System.Runtime.CompilerServices;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>What a vestibular routine leaves behind once she is back at the menu.</summary>
public class VestibularMemoryJourneys
{
    [Fact]
    public void A_routine_that_has_ended_is_let_go_with_its_exercises()
    {
        using var patient = Patient.SignIn("vera");
        var (routine, exercise) = PlayToTheMenu(patient);
        patient.Wait(0.5f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Null(VestibularExerciseRoutine.Instance);
        Assert.False(routine.IsAlive);
        Assert.False(exercise.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Routine, WeakReference Exercise) PlayToTheMenu(Patient patient)
    {
        patient.StartVestibularRoutine("Steady eyes").PassVestibularWarnings();
        var routine = VestibularExerciseRoutine.Instance!;
        var exercise = routine.VestibularExercises[0];
        patient.PlayVestibularToTheEnd().ArrivesIn(Pravu.Core.MainMenu.SceneName);
        return (new(routine), new(exercise));
    }
}
