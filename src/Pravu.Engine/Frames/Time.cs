/*
 * Holds the clocks that World.Step advances before anything else in a frame, so its hooks share
 * the same values.
 */
namespace Pravu.Engine;

/// <summary>Frame time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    public static float Scale { get; set; } = 1;
    public static long Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }

    internal static void Advance(float realDelta)
    {
        Frame++;
        RealDelta = realDelta;
        // A Scale set during a frame counts from the next: 0.02 real seconds at 0.5 give 0.01.
        Delta = realDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    internal static void Reset() => (Scale, Frame, Delta, RealDelta, Now, RealNow) = (1, 0, 0, 0, 0, 0);
}
