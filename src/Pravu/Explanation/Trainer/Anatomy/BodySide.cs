namespace Pravu.Explanation;

/// <summary>The trainer's own left or right.</summary>
public enum BodySide
{
    Left,
    Right,
}
