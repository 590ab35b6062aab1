namespace Pravu.Explanation;

/// <summary>The state of the eyes, in steps coarse enough for each face to be drawn once and kept.</summary>
/// <param name="Lids">From 0, open, to <see cref="Shut"/>.</param>
public readonly record struct Gaze(int Lids, int Right, int Up)
{
    public const int Shut = 4;
    public const float DegreesPerStep = 5;

    public static Gaze Of(Pose pose, float blink) =>
        new(
            (int)MathF.Round(Shut * Math.Max(blink, pose[Movement.EyesClosed] / 100)),
            (int)MathF.Round(pose[Movement.EyesTurn] / DegreesPerStep),
            (int)MathF.Round(pose[Movement.EyesUp] / DegreesPerStep)
        );
}
