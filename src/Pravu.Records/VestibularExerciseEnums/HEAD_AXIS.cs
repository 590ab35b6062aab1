/*
 * Two axes of head movement, with LeftRight as the default value.
 */
namespace Pravu.Records;

public enum HEAD_AXIS
{
    LeftRight,
    UpDown,
}
