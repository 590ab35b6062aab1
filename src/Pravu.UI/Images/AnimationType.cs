/*
 * Tells FrameLoop to run the frames once, start them over or turn back at each end.
 */
namespace Pravu.UI;

public enum AnimationType
{
    LINEAR,
    LOOP,
    PINGPONG,
}
