/*
 * Names a left or right answer, with NA, the enum's default, for none yet.
 */
namespace Pravu.Play;

public enum LeftRightResponse
{
    NA,
    LEFT,
    RIGHT,
}
