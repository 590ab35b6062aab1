namespace Pravu.Explanation;

/// <summary>A clip as one player holds it.</summary>
public sealed class ClipState(TrainerClip clip)
{
    public TrainerClip Clip => clip;
    public float Length => clip.Length;
    public WrapMode WrapMode => clip.WrapMode;
    public float Speed { get; set; } = 1;

    /// <summary>How much of it has been played, repeats included.</summary>
    public float Elapsed { get; set; }

    /// <summary>The moment of the clip that shows.</summary>
    public float Time =>
        WrapMode switch
        {
            WrapMode.Loop => Elapsed % Length,
            WrapMode.PingPong => Length - Math.Abs(Elapsed % (2 * Length) - Length),
            _ => Math.Min(Elapsed, Length),
        };
}
