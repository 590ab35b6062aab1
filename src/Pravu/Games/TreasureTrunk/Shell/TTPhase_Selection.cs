/*
 * Adds nothing to its base; the shell looks it up by type.
 */
namespace Pravu.Games;

public sealed class TTPhase_Selection : TreasureTrunkPhase;
