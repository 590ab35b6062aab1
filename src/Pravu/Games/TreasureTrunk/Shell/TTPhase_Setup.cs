using Pravu.Sensors;

namespace Pravu.Games;

public sealed class TTPhase_Setup : TreasureTrunkPhase
{
    // As the setup's own Next does: without a sensor there is nothing to calibrate.
    protected override void PassOver()
    {
        if (!TreasureTrunkSensor.IsDeviceConnected)
            TreasureTrunk.ReturnToSelection = true;
        EndPhase();
    }
}
