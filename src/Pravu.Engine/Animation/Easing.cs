using static System.MathF;

namespace Pravu.Engine;

public static class Easing
{
    /// <summary>The share of the way covered at a share of the time: exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - Cos(t * PI / 2),
            Ease.OutSine => Sin(t * PI / 2),
            Ease.InOutSine => (1 - Cos(t * PI)) / 2,
            Ease.OutCubic => 1 - Pow(1 - t, 3),
            Ease.OutExpo => OutExpo(t),
            Ease.InOutExpo => InThenOut(OutExpo, t),
            Ease.OutBack => 1 + 2.7f * Pow(t - 1, 3) + 1.7f * Pow(t - 1, 2),
            Ease.OutElastic => 1 - Pow(2, -10 * t) * Cos(t * Tau / 0.3f),
            Ease.Spring => 1 - (1 - t) * Exp(-2.5f * t) * Cos(t * t * 2.5f * PI),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => InThenOut(OutBounce, t),
            _ => t,
        };

    /// <summary>A swing from 0 out to about 1 that rings back to 0.</summary>
    public static float Punch(float t) => t is <= 0 or >= 1 ? 0 : 1.9f * (1 - t) * Exp(-3.5f * t) * Sin(t * 3 * PI);

    private static float OutExpo(float t) => (1 - Pow(2, -10 * t)) * 1024 / 1023;

    private static float InThenOut(Func<float, float> easeOut, float t) =>
        t < 0.5f ? (1 - easeOut(1 - 2 * t)) / 2 : (1 + easeOut(2 * t - 1)) / 2;

    // A fall that takes one unit of time, then three hops, each half as long as the last.
    private static float OutBounce(float t)
    {
        var time = t * 2.75f;
        var (top, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - top) * (time - top);
    }
}
