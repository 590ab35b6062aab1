/*
 * Regular or random movement along either axis, or random positions.
 */
namespace Pravu.Records;

public enum MovementDirection
{
    HorizontalRegular,
    HorizontalRandom,
    VerticalRegular,
    VerticalRandom,
    RandomPositions,
}
