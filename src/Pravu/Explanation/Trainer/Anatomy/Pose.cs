namespace Pravu.Explanation;

/// <summary>A value for every <see cref="Movement"/>. All zeros is the skeleton at rest.</summary>
public sealed class Pose
{
    public const int Count = (int)Movement.Turnout + 1 + PairCount;
    private const int PairCount = Movement.Turnout - Movement.ShoulderShrug + 1;

    public float[] Values { get; } = new float[Count];

    public ref float this[Movement movement, BodySide side = BodySide.Right] =>
        ref Values[(int)movement + (movement.IsPaired() && side == BodySide.Left ? PairCount : 0)];

    /// <summary>The point between the hip joints.</summary>
    public Vector3 Position
    {
        get => new(this[Movement.X], this[Movement.Y], this[Movement.Z]);
        set => (this[Movement.X], this[Movement.Y], this[Movement.Z]) = (value.X, value.Y, value.Z);
    }

    public void KeepInRange(BodySide side, params ReadOnlySpan<Movement> movements)
    {
        foreach (var movement in movements)
            this[movement, side] = Math.Clamp(this[movement, side], movement.Info().Min, movement.Info().Max);
    }

    public void CopyFrom(Pose other) => other.Values.CopyTo(Values, 0);

    public Pose Clone()
    {
        var copy = new Pose();
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Moves this pose a share of the way to another, turning her the short way round.</summary>
    public void BlendTo(Pose other, float share)
    {
        var turn = other[Movement.Heading] - this[Movement.Heading];
        this[Movement.Heading] += turn - Turns.Wrap(turn);
        for (var i = 0; i < Count; i++)
            Values[i] = float.Lerp(Values[i], other.Values[i], share);
    }
}
