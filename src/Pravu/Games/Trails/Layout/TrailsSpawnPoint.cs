namespace Pravu.Games;

/// <summary>The place of one circle of a level, named by its number in the path ("1", "2", ...).</summary>
public sealed class TrailsSpawnPoint : Component
{
    /// <summary>Fractions of the play area, from its bottom left.</summary>
    public Vector2 AnchoredPos => Object.AnchorMax;
}
