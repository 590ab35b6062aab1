namespace Pravu.Explanation;

/// <summary>A movement of the trainer: key poses at rising times, the first at 0.</summary>
public sealed record TrainerClip(
    string Name,
    WrapMode WrapMode,
    IReadOnlyList<(float Time, KeyPose Pose)> Keys,
    ClipStaging Staging
) : IAsset
{
    public float Length => Keys[^1].Time;

    public void Sample(float time, Pose pose, PosedBody figure) => InBetween.Find(SpanAt(time), pose, figure);

    public KeySpan SpanAt(float time)
    {
        var to = 1;
        while (to < Keys.Count - 1 && Keys[to].Time < time)
            to++;
        var (from, last) = (to - 1, Keys.Count - 1);

        // A loop flows on through its ends; any other clip starts and ends at rest.
        var loops = WrapMode == WrapMode.Loop;
        var (before, lead) = from > 0 ? (from - 1, Move(from)) : (loops ? last - 1 : 0, Move(last));
        var (after, trail) = to < last ? (to + 1, Move(to + 1)) : (loops ? 1 : last, Move(1));
        var share = Math.Clamp((time - Keys[from].Time) / Move(to), 0, 1);
        return new(
            Keys[before].Pose,
            Keys[from].Pose,
            Keys[to].Pose,
            Keys[after].Pose,
            lead / Move(to),
            trail / Move(to),
            share
        );
    }

    private float Move(int into) => Keys[into].Time - Keys[into - 1].Time;
}
