using Pravu.Portal;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    public const string GazeShiftingRoutine = "Cats and targets";

    /// <summary>vera, with a routine of the gaze-shifting game alone, played for this many seconds.</summary>
    public static Patient SignInForGazeShifting(
        int seconds = 20,
        string movement = "HorizontalRegular",
        int plays = 0
    ) =>
        SignIn(
            "vera",
            patient =>
            {
                if (plays > 0)
                    patient.Portal.SetKey("vera", "vestibular_prefs_gs_num_playthroughs", plays.ToString());
                patient.Portal.Assign(
                    "vera",
                    new TaskGroup
                    {
                        Title = GazeShiftingRoutine,
                        Type = "vestibular_routine",
                        Items =
                        [
                            new()
                            {
                                ["sub_game"] = "exp_vor_exercise_gaze_shifting",
                                ["ves_game_duration_vestibular"] = seconds.ToString(),
                                ["ves_movement_direction"] = movement,
                                ["ves_game_speed"] = "Slow",
                            },
                        ],
                    }
                );
            }
        );

    /// <summary>Picks these cats on the cat choice, and goes on once they have meowed.</summary>
    public Patient PickCats(params string[] catIds)
    {
        foreach (var cat in catIds)
            Press("Toggle_" + cat);
        return Press("RoutineNextButton").Wait(4.5f);
    }

    /// <summary>
    /// Without a tracker: presses the target, as her eyes reach it, and lets go once her head has turned to it.
    /// </summary>
    /// <remarks>She is quick: the target takes presses a tenth of a second after it comes.</remarks>
    public Patient HitGazeShiftingTarget(float holdSeconds = 0.2f)
    {
        Vector2? point = null;
        WaitUntil(() => (point = TargetPoint()) is not null, Patience, "a target");
        return Wait(0.15f).HoldAt(point!.Value).Wait(holdSeconds).Release();

        // Where it is now, without waiting for the ball and the cats to come to rest.
        static Vector2? TargetPoint() =>
            Sight.Now().Find("TargetSpawner/Target").Find(item => item.IsEnabled && item.IsControl)?.PressPoint();
    }

    /// <summary>Presses Next once it can be pressed.</summary>
    public Patient NextWhenReady() => AtScreen("RoutineNextButton").Press("RoutineNextButton");
}
