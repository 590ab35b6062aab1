/*
 * Four speeds in rising order, so comparing values compares speeds.
 */
namespace Pravu.Records;

public enum HeadRotationSpeed
{
    Slow,
    Medium,
    Fast,
    Fastest,
}
