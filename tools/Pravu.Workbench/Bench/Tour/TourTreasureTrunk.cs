/*
 * Plays one treasure trunk game from its opening to the activities page, in a fixed order where
 * each press needs the screen that the one before brought up.
 */
using Pravu.Games;

namespace Pravu.Workbench;

/// <summary>The treasure trunk from the Preview tab, played without a sensor by holding the space bar to its end.</summary>
internal static class TourTreasureTrunk
{
    public static void Play(Patient patient)
    {
        patient.OpenTreasureTrunk().Press("StartButton").AtScreen("TTPanel_Setup/NextButton");
        patient.Press("TTPanel_Setup/NextButton").Press("TTPanel_Selection/Kitchen").Press("TTPanel_Selection/Bugs");
        patient.Press("TTPanel_Selection/NextButton");
        // Inactive objects are searched too, so the panel is found even if it is not active yet;
        // both waits below read it.
        var game = TreasureTrunk.Instance.Find<TTPanel_Game>(includeInactive: true)!;
        patient.WaitUntil(() => game.ItemProgressCounter.Showing, 20, "the ring of locks");
        // Held from when the locks show until the game reports its end.
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => game.GameEnded, 600, "the end of the game");
        Keyboard.Release(Key.Space);
        patient.AtScreen("TTPanel_PlaythroughResults/QuitButton").Press("TTPanel_PlaythroughResults/QuitButton");
        patient.Press("TTPanel_MainMenu/ExitButton").LeftTreasureTrunk();
        patient.Press("ActivitesSubMenuButton").Wait(1).CloseHelp();
    }
}
