namespace Pravu.Records;

/// <summary>A part of a motion, such as the clockwise circles.</summary>
public sealed record SubMotionData(SubMotionType SubMotion)
{
    public string SubMotionName => SubMotion.ToString().ToLowerInvariant();
}
