namespace Pravu.Records;

/// <summary>How a trail's places are mirrored: as drawn, upside down, left to right, or both.</summary>
public enum TrailsLayoutType
{
    A = 0,
    B = 1,
    C = 2,
    D = 3,
}
