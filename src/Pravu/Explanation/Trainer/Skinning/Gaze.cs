namespace Pravu.Explanation;

/// <summary>The state of the eyes and lips, in steps coarse enough for each face to be drawn once and kept.</summary>
/// <param name="Lids">From 0, open, to <see cref="Shut"/>.</param>
/// <param name="Purse">From 0, a smile, to <see cref="Pursed"/>, lips rounded to blow.</param>
public readonly record struct Gaze(int Lids, int Right, int Up, int Purse = 0)
{
    public const int Shut = 4;
    public const int Pursed = 4;
    public const float DegreesPerStep = 5;

    public static Gaze Of(Pose pose, float blink) =>
        new(
            (int)MathF.Round(Shut * Math.Max(blink, pose[Movement.EyesClosed] / 100)),
            (int)MathF.Round(pose[Movement.EyesTurn] / DegreesPerStep),
            (int)MathF.Round(pose[Movement.EyesUp] / DegreesPerStep),
            (int)MathF.Round(Pursed * pose[Movement.LipsPurse] / 100)
        );
}
