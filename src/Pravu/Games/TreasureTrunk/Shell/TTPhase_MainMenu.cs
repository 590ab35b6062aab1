namespace Pravu.Games;

public sealed class TTPhase_MainMenu : TreasureTrunkPhase
{
    private bool _passedOver;

    // Without its main menu the game could only go round and round: the second time here, she is taken out of it.
    protected override void PassOver()
    {
        if (_passedOver)
            EndPhaseAndReturnToKyvMainMenu();
        else
            EndPhase();
        _passedOver = !_passedOver;
    }
}
