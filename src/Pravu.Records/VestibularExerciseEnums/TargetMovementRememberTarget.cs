/*
 * Whether a target stays or moves, with Stationary as the default.
 */
namespace Pravu.Records;

public enum TargetMovementRememberTarget
{
    Stationary,
    Moving,
}
