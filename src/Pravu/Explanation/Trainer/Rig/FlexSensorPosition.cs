namespace Pravu.Explanation;

/// <summary>Where a flex sensor sits on the leg.</summary>
public enum FlexSensorPosition
{
    SHIN,
    THIGH,
}
