namespace Pravu.Explanation;

/// <summary>The three ways of lighting the trainer, the same in every room.</summary>
public static class LightingSets
{
    /// <summary>Soft daylight from the upper left.</summary>
    public static Lighting Daylight => Lighting.Daylight;

    /// <summary>For exercises: a little brighter and more from the front, so that no limb is lost in shade.</summary>
    public static Lighting Studio { get; } =
        Daylight with
        {
            TowardsKey = new(-0.42f, 0.45f, -0.79f),
            Key = new(0.3f, 0.3f, 0.285f),
            Rim = new(0.09f),
        };

    /// <summary>Warm and from the right, for work against a wall or a chair.</summary>
    public static Lighting Afternoon { get; } =
        Daylight with
        {
            TowardsKey = new(0.55f, 0.5f, -0.67f),
            Key = new(0.32f, 0.295f, 0.24f),
        };
}
