namespace Pravu.VestibularGames;

/// <summary>The water that the fish of a tank swim in: its own rectangle, less a margin at the glass.</summary>
public sealed class VorBG_SwimBounds : Component
{
    public Rect bounds => new(Object.AnchoredPosition - Object.Size / 2, Object.Size);

    /// <summary>A random point of the water, in the bounds' own space.</summary>
    public Vector2 RandomPoint() => Object.Size * new Vector2(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f));
}
