/*
 * Four single directions, two axes that pair them, and any direction.
 */
namespace Pravu.Records;

public enum HeadRotationDirectionRememberTarget
{
    Left,
    Right,
    Up,
    Down,
    Horizontal,
    Vertical,
    AnyDirection,
}
