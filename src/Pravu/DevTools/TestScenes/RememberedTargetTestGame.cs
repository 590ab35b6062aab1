using Pravu.Core;
using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.DevTools;

/// <summary>Starts the remembered-target game on its own, with the castle that a patient gets when she chooses none.</summary>
public static class RememberedTargetTestGame
{
    public const string Exercise = "exp_vor_exercise_remembered_target";

    public const string EndedNote = "GameEndedNote";

    public static RememberedTarget_MainGameplay Start(HeadRotationDirectionRememberTarget trackingMode, Action onEnd)
    {
        ParamsLoader.Instance.LoadParams("MainMenu");
        var game = Hud.Get<RememberedTarget_MainGameplay>();
        var setup = new RememberedTargetSetupInfo(ThirtySeconds(new CustomExercise(Exercise)));
        game.Init(setup, new(setup, setupInstructionsShown: false, game.GameUI.CanvasSize));
        game.GameUI.SpawnCastle(isPractice: false);
        // Without a head tracker the game goes by buttons, as the routine's games do.
        game.RunGame(onEnd, trackingMode, tracked: Platform.EyeTracker is not null);
        return game;
    }

    /// <summary>Says, above the still castle, that the game is over and where Back leads.</summary>
    public static void ShowEnded() => Scenes.Find(EndedNote, includeInactive: true)?.Active = true;

    public static Node Scene<T>(string titleKey)
        where T : Component, new() =>
        DeveloperScene.Framed(
            titleKey,
            "Castle",
            new Node("Tool").With<T>(),
            barBelow: true,
            above: new Node(
                EndedNote,
                Kit.SheetCard("GameEndedCard", Kit.Body("GameEndedText").Reads("dev_tools_game_ended").Centered())
                    .Size(Theme.DialogWidth, 0)
                    .Pin(Anchor.Top, 0, -Theme.Gap)
            ).Inactive()
        );

    private static CustomExercise ThirtySeconds(CustomExercise exercise)
    {
        exercise.Prescription.GameLengthRT = GameLengthRememberTarget.ThirtySeconds;
        return exercise;
    }
}
