/*
 * Runs the castle game's main gameplay on an empty screen, without the routine's menus around it,
 * to check skipping, pausing, stopping and practice. StartGame sets the game up, spawns the castle
 * and only then runs it; PressReady takes a round as far as the fog and returns the spot to tap.
 * The tests read the outcome from the trial data, where an empty SequenceType means a round
 * without an answer.
 */
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CastleGameTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    /// <summary>
    /// Initializers run in textual order, so the empty screen exists before the game is fetched.
    /// </summary>
    private readonly RememberedTarget_MainGameplay _game = Hud.Get<RememberedTarget_MainGameplay>();
    private int _ended;

    private RememberedTarget_GameplayUI UI => _game.GameUI;

    private void Init(GameLengthRememberTarget length)
    {
        var setup = new RememberedTargetSetupInfo(
            new CustomExercise("exp_vor_exercise_remembered_target").Prescribing(p => p with { GameLengthRT = length })
        );
        _game.Init(setup, new(setup, true, new(1920, 1080)));
    }

    private void StartGame(GameLengthRememberTarget length = GameLengthRememberTarget.NoTimeLimit)
    {
        Init(length);
        UI.SpawnCastle(isPractice: false);
        _game.RunGame(() => _ended++, HeadRotationDirectionRememberTarget.AnyDirection, tracked: false);
    }

    /// <summary>Presses Ready, and waits until the fog is over the castle and the game waits for her tap.</summary>
    private Vector2 PressReady()
    {
        _patient.WaitUntil(() => UI.ReadyButton.Displayed, 10, "the Ready button");
        // Read before the press, because the tap under the fog must go to where the target stood.
        var target = UI.TargetReticule.Object.Position.AsVector2();
        _patient.Press("ReadyMainButton").WaitUntil(() => UI.TapArea.Object.Active, 5, "the fog");
        return target;
    }

    [Fact]
    public void Her_skip_ends_the_game_without_the_end_of_a_played_game()
    {
        StartGame();
        PressReady();
        _game.Skip();
        _patient.Wait(3);

        Assert.True(_game.MainGameOver);
        Assert.Equal(0, _ended);
        Assert.Equal("", _game.GameDataRT.TrialData.Single().SequenceType);
    }

    [Fact]
    public void A_tap_while_she_rests_is_no_answer_and_the_wait_for_one_ends_with_the_game()
    {
        StartGame();
        var target = PressReady();
        _game.OnGamePause(false);
        // The tap is on target, so only the pause can keep it from counting.
        _patient.PressAt(target).Wait(8);
        Assert.Equal("", _game.GameDataRT.TrialData.Single().SequenceType);

        _game.OnGameResume(false);
        _patient.PressAt(target).WaitUntil(() => _game.GameDataRT.TrialData[0].SequenceType != "", 10, "the boulder");
        Assert.Equal("Correct", _game.GameDataRT.TrialData[0].SequenceType);

        PressReady();
        _game.StopMainGameplay();
        _patient.Wait(2);
        Assert.False(UI.TapArea.Object.Active);
        Assert.Equal(["Correct", ""], _game.GameDataRT.TrialData.Select(trial => trial.SequenceType));
    }

    [Fact]
    public void A_practice_after_a_timed_game_goes_on_round_after_round_and_its_castle_is_never_reported()
    {
        StartGame(GameLengthRememberTarget.ThirtySeconds);
        PressReady();
        // The clock starts at her first Ready; 40 leaves ten seconds beyond the thirty played.
        _patient.WaitUntil(() => _ended == 1, 40, "the end of the game");
        var played = _game.GameDataRT.Castle;

        _game.RunPractice(() => { }, HeadRotationDirectionRememberTarget.AnyDirection, tracked: false);
        // The argument is evaluated first, so Ready and the fog precede the tap; the next
        // PressReady passes only if another round begins.
        _patient.PressAt(PressReady()).Wait(1);
        PressReady();

        Assert.Equal("p1", UI.Castle!.CastleID);
        Assert.Same(played, _game.GameDataRT.Castle);
        Assert.NotEqual("p1", _game.GameDataRT.Castle!.CastleID);
    }
}
