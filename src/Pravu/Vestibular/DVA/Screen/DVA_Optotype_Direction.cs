namespace Pravu.Vestibular;

/// <summary>The way the opening of the ring points, and the way an answer says it points.</summary>
public enum DVA_Optotype_Direction
{
    LEFT = 0,
    RIGHT = 1,
    UP = 2,
    DOWN = 3,
}
