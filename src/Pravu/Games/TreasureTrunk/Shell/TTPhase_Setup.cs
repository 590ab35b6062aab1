namespace Pravu.Games;

public sealed class TTPhase_Setup : TreasureTrunkPhase;
