using Pravu.Core;
using Pravu.DevTools;
using Pravu.VestibularGames;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>Opens the research game as <c>./dev window VorPrototype</c> does, with the developer setting on.</summary>
    public Patient OpenPrototype()
    {
        Settings.Developer = true;
        Scenes.Load(VorProtoScene.SceneName);
        return AtScreen("VorProtoSetupUI/StartButton");
    }

    /// <summary>From the setup's Start to the game itself, through the instructions.</summary>
    public Patient StartPrototypeGame(bool skipInstructions)
    {
        Press("VorProtoSetupUI/StartButton");
        if (skipInstructions)
            AtScreen("SkipInstructionsButton").Press("SkipInstructionsButton");
        return InPrototypeGame();
    }

    /// <summary>Waits for the instructions to end and the game to begin.</summary>
    public Patient InPrototypeGame() =>
        WaitUntil(() => Scenes.Find<VorProtoGame>() is { IsRunning: true }, 4 * Patience, "the research game to start");

    /// <summary>Waits for the results of a game of this many minutes.</summary>
    public Patient AtPrototypeResults(int minutes = 1) =>
        WaitUntil(() => CanPress("VorProtoResultsUI/RestartButton"), minutes * 60 + Patience, "the results").Settle();

    /// <summary>Holds a key down for a while, as she holds the space bar while she moves.</summary>
    public Patient HoldKey(Key key, float seconds)
    {
        Keyboard.Press(key);
        Wait(seconds);
        Keyboard.Release(key);
        return Step();
    }
}
