using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>How fast the head must turn, and how fast the metronome beats, at each prescribed speed.</summary>
public static class VorSpeeds
{
    private static readonly Dictionary<HeadRotationSpeed, int> s_defaults = new()
    {
        [HeadRotationSpeed.Slow] = 60,
        [HeadRotationSpeed.Medium] = 120,
        [HeadRotationSpeed.Fast] = 180,
        [HeadRotationSpeed.Fastest] = 240,
    };

    public static int MinDegreesPerSecond(HEAD_AXIS axis, HeadRotationSpeed speed) =>
        s_defaults.GetValueOrDefault(speed, 120);

    public static int MetronomeBPM(HeadRotationSpeed speed) => s_defaults.GetValueOrDefault(speed, 120);
}
