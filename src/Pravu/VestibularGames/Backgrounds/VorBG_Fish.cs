namespace Pravu.VestibularGames;

/// <summary>Swims from one random point of its parent's rectangle to the next.</summary>
public sealed class VorBG_Fish : Component
{
    private const float LongestSwim = 20;

    // A fish turns as it swims, so it may circle a point for a while before it passes within a unit of it: near
    // enough takes the next point. One speed a swim keeps it gliding rather than twitching from frame to frame.
    private const float CloseEnough = 80;
    private const float TurningSpeed = 1.2f;

    private Vector2 _target;
    private float _heading;
    private float _speed;
    private double _giveUpAt;

    protected override void OnStart() =>
        (Object.AnchoredPosition, _heading) = (RandomPoint(), Chance.Range(0, MathF.Tau));

    protected override void OnUpdate()
    {
        if (Time.Now >= _giveUpAt || Vector2.Distance(Object.AnchoredPosition, _target) < CloseEnough)
            (_target, _speed, _giveUpAt) = (RandomPoint(), Chance.Range(90f, 190f), Time.Now + LongestSwim);

        var way = _target - Object.AnchoredPosition;
        _heading += MathF.IEEERemainder(MathF.Atan2(way.Y, way.X) - _heading, MathF.Tau) * TurningSpeed * Time.Delta;
        var (sin, cos) = MathF.SinCos(_heading);
        Object.AnchoredPosition += new Vector2(cos, sin) * _speed * Time.Delta;
        Object.Angle = float.RadiansToDegrees(_heading);

        // It rolls over as it turns round, to keep its back up.
        Object.LocalScale = new(1, float.CopySign(Math.Clamp(Math.Abs(cos) * 4, 0.4f, 1), cos), 1);
    }

    /// <summary>The tank's water, found among the fish's parents the first time it is needed.</summary>
    private VorBG_SwimBounds? SwimBounds => field ??= FindInParents<VorBG_SwimBounds>();

    private Vector2 RandomPoint() =>
        SwimBounds?.RandomPoint()
        ?? Object.Parent!.Size * new Vector2(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f));
}
