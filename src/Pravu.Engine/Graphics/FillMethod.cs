namespace Pravu.Engine;

/// <summary>How an image grows with its fill amount. The two radial ones start at the top.</summary>
public enum FillMethod
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
