/*
 * Checks how a patient's own exercise routines are saved, replaced, deleted, carried over from an
 * old save game and loaded for play. Each test signs in on an empty screen, acts through the
 * shared RoutineManager and then reads back its CustomRoutines list. Requests finish only while
 * the simulated patient's time runs, so Await must follow each one before its result is checked.
 * Faults injected into the patient's network stand for a server that refuses a write.
 */
using Pravu.Exercises;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public sealed class RoutineStorageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, and these initializers run top down, so the empty
    /// screen exists before the trial exercises are added.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly CustomExercise _walk = TrialExercises.Add("walk", "rep");
    private readonly CustomExercise _stand = TrialExercises.Add("stand", "hold");

    private static RoutineManager Routines => RoutineManager.Instance;

    public void Dispose() => _patient.Dispose();

    [Fact]
    public void A_routine_keeps_its_order_and_a_shorter_one_replaces_it_whole()
    {
        _patient.SignInWithoutScreens();
        Assert.True(Save("Day_2", [.. Enumerable.Repeat(_walk, 10), _stand]));
        var stored = Assert.Single(Routines.CustomRoutines!);
        Assert.Equal(("Day_2", _stand.ExplanationName), (stored.Name, stored.Exercises[10].ExplanationName));
        // Repeats of one exercise are numbered from 1, so ten walks carry 1 to 10, while the
        // single stand carries 0.
        Assert.Equal([.. Enumerable.Range(1, 10), 0], stored.ExerciseJson!.Select(task => task.SubGameVisibleOrder));

        // The padded name must land on the stored Day_2: one routine remains, now with one
        // exercise instead of eleven.
        Assert.True(Save(" Day_2 ", [_stand]));
        Assert.Single(Assert.Single(Routines.CustomRoutines!).Exercises);

        Await(Routines.DeleteRoutine("Day_2")!);
        Await(Routines.RefreshCustomRoutines());
        Assert.Empty(Routines.CustomRoutines!);
    }

    [Fact]
    public void A_failed_save_or_delete_says_so_and_loses_nothing()
    {
        _patient.SignInWithoutScreens();
        Save("Mine", [_walk, _stand]);
        // With no times limit the fault hits both the save and the delete below.
        _patient.Network.Break(Fault.Nonsense, "user_keystore_set");

        Assert.False(Save("Mine", [_stand]));
        bool? deleted = null;
        Await(Routines.DeleteRoutine("Mine", success => deleted = success)!);

        Assert.False(deleted);
        Assert.Equal(2, Assert.Single(Routines.CustomRoutines!).Exercises.Count);
    }

    [Fact]
    public void The_routines_of_an_old_save_game_move_to_the_server_at_the_first_sign_in_that_can()
    {
        _patient.Portal.EditProfile(
            "demo",
            profile =>
                profile.SaveGame = $"""
                    <savegame><datemodified>2020-01-01T00:00:00Z</datemodified><customroutines>
                      <customroutine name="Old"><exercise title="gone" /><exercise title="{_walk.ExplanationName}" right_reps="7" /></customroutine>
                    </customroutines></savegame>
                    """
        );
        // Only the first write fails, so the first sign-in lists nothing and the second one moves
        // the routine.
        _patient.Network.Break(Fault.Nonsense, "user_keystore_set", times: 1);
        _patient.SignInWithoutScreens();
        Assert.Empty(Routines.CustomRoutines!);

        _patient.SignInWithoutScreens();
        Assert.Equal(7, Assert.Single(ExerciseManager.GetRoutineExercises("Old")).InputParams.RepsRight);

        // After the delete, signing in again must not bring the routine back from the old save
        // game.
        Await(Routines.DeleteRoutine("Old")!);
        _patient.SignInWithoutScreens();
        Assert.Empty(Routines.CustomRoutines!);
    }

    [Fact]
    public void A_chosen_routine_that_is_gone_is_not_replaced_by_the_built_in_one()
    {
        _patient.SignInWithoutScreens();
        var holder = new SceneObject("Routine").Add<MotionRoutineLite>();
        Assert.NotEmpty(holder.LoadRoutineData("pravu_routine", "Chair Stand Test").Exercises);

        // This static name takes precedence over the arguments, and an unknown one gives an empty
        // routine.
        MotionRoutineLite.CustomRoutineToLoad = "Gone";
        Assert.Empty(holder.LoadRoutineData("pravu_routine", "Chair Stand Test").Exercises);
    }

    /// <summary>
    /// Returns null if the callback never ran, which fails both Assert.True and Assert.False. The
    /// refresh runs even after a failed save, so the list then shows what is really stored.
    /// </summary>
    private bool? Save(string name, List<CustomExercise> exercises)
    {
        bool? saved = null;
        Await(Routines.SaveRoutine(name, exercises, success => saved = success));
        Await(Routines.RefreshCustomRoutines());
        return saved;
    }

    private void Await(RoutineHandle request) => _patient.WaitUntil(() => request.IsDone);
}
