/*
 * Selects how a clip's elapsed time becomes the moment shown.
 */
namespace Pravu.Explanation;

public enum WrapMode
{
    Once,
    Loop,
    PingPong,
}
