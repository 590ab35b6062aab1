/*
 * Holds a left or right answer, with NA as the zero default.
 */
namespace Pravu.Records;

public enum LeftRightResponse
{
    NA,
    LEFT,
    RIGHT,
}
