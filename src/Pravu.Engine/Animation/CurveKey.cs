namespace Pravu.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);
}
