/*
 * Draws an arc of short line segments that grows from 45 to 405 degrees in half a second, with a
 * particle burst just before it closes. ShowEffect starts a routine that first waits while
 * EffectRunning is set, then sets it for its own run and clears it at the end.
 */
namespace Pravu.Exercise;

/// <summary>Celebrates a repetition: a ring sweeps round once and ends in a burst.</summary>
public sealed class RepCounterEffect : Component
{
    public const float MinAngle = 45;

    private const float Radius = 38;
    private const float DegreesPerSegment = 10;
    private const float Seconds = 0.5f;

    public Polyline LR => field ??= Child<Polyline>();
    public Particles Particles => field ??= Child<Particles>();
    public bool EffectRunning { get; private set; }

    public static Node Build() =>
        new Node(
            "RepCounterEffect",
            new Node("Burst")
                .Size(160, 160)
                .With<Particles>(burst => (burst.Color, burst.Distance, burst.Count) = (Theme.Accent, 80, 12))
        )
            .Size(160, 160)
            .With<Polyline>(ring => (ring.Color, ring.Thickness) = (Theme.Accent, 15))
            .With<RepCounterEffect>();

    /// <summary>
    /// Angles are in degrees from the positive x axis: 90 with radius 38 lands at (0, 38) from the
    /// origin.
    /// </summary>
    public static Vector2 PlotPointAlongCircle(Vector2 origin, float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return origin + new Vector2(cos, sin) * radius;
    }

    /// <summary>One that is asked for while another plays waits its turn.</summary>
    public RoutineHandle ShowEffect() => Run(RunEffectInternal());

    public void UpdateRing(float maxAngle)
    {
        // A maxAngle of 225 gives a sweep of 180, hence 18 segments and 19 points. At MinAngle
        // there are no segments and one point; Math.Max then keeps the division from being by
        // zero.
        var sweep = maxAngle - MinAngle;
        var segments = (int)MathF.Round(Math.Abs(sweep) / DegreesPerSegment);
        LR.Points =
        [
            .. Enumerable
                .Range(0, segments + 1)
                .Select(i => PlotPointAlongCircle(Vector2.Zero, Radius, MinAngle + i * sweep / Math.Max(1, segments))),
        ];
    }

    protected override void OnDisable()
    {
        // The routine clears this flag only on its last step. Left set by a run cut short, it
        // would keep later runs waiting in their loop.
        EffectRunning = false;
        UpdateRing(MinAngle);
    }

    private Routine RunEffectInternal()
    {
        while (EffectRunning)
            yield return Wait.Frame;

        EffectRunning = true;
        var sweep = this.TweenValue(MinAngle, MinAngle + 360, Seconds, UpdateRing, Ease.OutSine);
        // The burst starts at 0.425 s, while the sweep is still closing.
        yield return Wait.Seconds(Seconds * 0.85f);
        Particles.Play();
        yield return sweep;
        yield return Wait.Frame;
        UpdateRing(MinAngle);
        EffectRunning = false;
    }
}
