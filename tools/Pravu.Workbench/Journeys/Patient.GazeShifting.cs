using Pravu.Portal;
using Pravu.VestibularGames;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    public const string GazeShiftingRoutine = "Cats and targets";

    /// <summary>vera, with a routine of the gaze-shifting game alone, played for this many seconds.</summary>
    public static Patient SignInForGazeShifting(
        int seconds = 20,
        string movement = "HorizontalRegular",
        int plays = 0,
        string background = "Easy"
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
                                ["ves_background_complexity"] = background,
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

    /// <summary>
    /// With the tracker: her eyes go to the target, and a moment later her head turns to face it, until it gives
    /// way to the next one.
    /// </summary>
    public Patient ShiftGazeThenHead(ScriptedEyeTracker tracker, float headAfterSeconds = 0.25f)
    {
        SceneObject? target = null;
        WaitUntil(() => (target = CurrentGazeShiftingTarget()) is not null, Patience, "a target");
        tracker.LookAt(target!);
        Wait(headAfterSeconds);
        var (yaw, pitch) = HeadTurnTowards(target!.AnchoredPosition);
        tracker.HoldHeadStill(yaw, pitch);
        WaitUntil(() => CurrentGazeShiftingTarget() != target, Patience, "the next target");
        return this;
    }

    private static SceneObject? CurrentGazeShiftingTarget() =>
        Hud.Existing<GazeShiftingMainGameplay>()?.GameUI.CurrentHeadTarget?.Object.Alive();

    /// <summary>The head's turn that points it at this place on the canvas, as the head tracker maps it.</summary>
    private static (float Yaw, float Pitch) HeadTurnTowards(Vector2 canvasPoint)
    {
        var size = AdaptiveHUDCamera.Instance.CanvasSize;
        var across = (canvasPoint.X / size.X + 0.5672f) / 1.1344f;
        var up = (canvasPoint.Y / size.Y + 0.62f) / 1.24f;
        return (-25 + 50 * across, 10 - 20 * up - 1);
    }

    /// <summary>Presses Next once it can be pressed.</summary>
    public Patient NextWhenReady() => AtScreen("RoutineNextButton").Press("RoutineNextButton");
}
