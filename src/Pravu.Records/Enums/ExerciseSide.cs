/*
 * Names the side or direction of an exercise, with CENTER as the zero default.
 */
namespace Pravu.Records;

public enum ExerciseSide
{
    CENTER,
    LEFT,
    RIGHT,
    BACKWARD,
    FORWARD,
    INWARD,
    OUTWARD,
}
