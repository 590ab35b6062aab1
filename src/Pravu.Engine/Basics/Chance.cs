namespace Pravu.Engine;

/// <summary>The one source of randomness, so that a test can seed it.</summary>
public static class Chance
{
    public static Random Source { get; set; } = new();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());
}
