/*
 * Inherits all its behaviour; its own type lets the shell find it.
 */
namespace Pravu.Games;

public sealed class TTPhase_Game : TreasureTrunkPhase;
