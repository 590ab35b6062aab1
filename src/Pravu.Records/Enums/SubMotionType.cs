/*
 * Names two turning senses, a separate type from HeadTracking.ROTATION_DIRECTION, which adds
 * NEUTRAL.
 */
namespace Pravu.Records;

public enum SubMotionType
{
    CLOCKWISE,
    COUNTER_CLOCKWISE,
}
