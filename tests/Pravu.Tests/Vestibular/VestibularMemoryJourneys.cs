/*
 * Checks what stays in memory around a vestibular routine: that a finished routine and its
 * exercises can be collected, and that the grass picture is released while the castle game covers
 * it. The first test plays inside a helper and keeps just weak references to what was played. The
 * second takes a census of the renderings at two points of one game.
 */
using System.Runtime.CompilerServices;
using Pravu.Vestibular;
using Pravu.VestibularGames;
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
        // The second collection reclaims what the first left waiting for its finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Null(VestibularExerciseRoutine.Instance);
        Assert.False(routine.IsAlive);
        Assert.False(exercise.IsAlive);
    }

    [Fact]
    public void The_grass_is_let_go_while_the_castle_game_covers_it_and_drawn_again_when_it_shows()
    {
        using var patient = Patient.SignIn("vera").PaintingEveryFrame();
        Housekeeping.IsOn = true;
        patient.StartVestibularRoutine("Castle game").PassVestibularWarnings();
        // The knight shows the game on its own landscape, and waits for her.
        patient.PlayVestibularUntil(() =>
            Hud.Existing<RememberedTarget_MainGameplay>()?.GameUI.DemoUI.Showing == true
            || Scenes.ActiveName == Pravu.Core.MainMenu.SceneName
        );
        patient.Wait(1);
        Assert.DoesNotContain(RenderingCensus.Take(), rendering => rendering.Name == "vor_grass");

        // Between the practice and the game she reads the next step over the grass.
        var grass = Vestibular_RoutineUI.Instance.BackgroundUI_Grass.Object.Get<Image>()!;
        // The scene check also ends the wait if the routine is over before the grass shows.
        patient.PlayVestibularUntil(() => grass.Enabled || Scenes.ActiveName == Pravu.Core.MainMenu.SceneName);
        patient.Step(1);
        Assert.Contains(RenderingCensus.Take(), rendering => rendering is { Name: "vor_grass", DrawnNow: true });
    }

    /// <summary>
    /// Kept out of line so that the strong locals end with this frame; inlined, they could keep the
    /// routine reachable from the caller during the collections.
    /// </summary>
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
