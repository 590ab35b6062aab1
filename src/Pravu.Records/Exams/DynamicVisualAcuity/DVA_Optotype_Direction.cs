namespace Pravu.Records;

/// <summary>Where the opening of the ring optotype points, and so which arrow answers it.</summary>
public enum DVA_Optotype_Direction
{
    LEFT = 0,
    RIGHT = 1,
    UP = 2,
    DOWN = 3,
}
