/*
 * Checks that the room's camera is on during the set-up and off once the cat game runs in front of
 * the grass. InTheCatGame asks for game mode as well as the game's HUD, so the HUD's existence
 * alone does not end the wait.
 */
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularRoomJourneys
{
    private static bool InTheCatGame =>
        VestibularExerciseRoutine.InGameMode && Hud.Existing<GazeShiftingMainGameplay>() is not null;

    [Fact]
    public void The_room_shows_through_the_set_up_and_rests_while_the_grass_hides_it_during_the_games()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine("Steady eyes");
        patient.AtScreen("RoutineNextButton");
        Assert.True(Camera.Main!.Enabled);

        patient
            .PassVestibularWarnings()
            .PlayVestibularUntil(() => InTheCatGame)
            .Screenshot("vor_room_resting_behind_the_cats");
        Assert.False(Camera.Main!.Enabled);
        Assert.True(Vestibular_RoutineUI.Instance.BackgroundUI_Grass.Showing);
    }
}
