using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>A run of clips that brings the trainer back to where she began: one repetition.</summary>
public static class ClipRound
{
    /// <summary>In metres, at any joint.</summary>
    private const float SamePose = 0.01f;

    /// <summary>The shortest round through the clip, or through the way into it if it is a held pose.</summary>
    /// <returns>The clip alone where the bundle has no way back.</returns>
    public static List<TrainerClip> Through(TrainerClip clip, ClipBundle bundle)
    {
        var (chosen, moves) = (new Move(clip), bundle.Clips.Values.Select(each => new Move(each)).ToList());
        moves.RemoveAll(move => move.IsStill);
        var first = chosen.IsStill ? moves.Find(move => Meet(move.End, chosen.Start)) ?? chosen : chosen;

        Queue<List<Move>> runs = new([
            [first],
        ]);
        while (runs.TryDequeue(out var run))
        {
            if (Meet(run[^1].End, first.Start))
                return run.ConvertAll(move => move.Clip);
            foreach (var next in moves.FindAll(move => Meet(run[^1].End, move.Start)))
            {
                moves.Remove(next);
                runs.Enqueue([.. run, next]);
            }
        }
        return [first.Clip];
    }

    private static bool Meet(Vector3[] a, Vector3[] b) => a.Zip(b, Vector3.Distance).All(gap => gap < SamePose);

    private static Vector3[] JointsAt(TrainerClip clip, float time)
    {
        var pose = new Pose();
        var figure = new PosedBody(pose);
        clip.Sample(time, pose, figure);

        // Off the joint, so that a bone which only turns has moved too.
        var offset = new Vector3(0.1f);
        var bones = Enumerable.Range(0, Skeleton.Count).Select(Skeleton.At);
        return [.. bones.Select(at => figure.PointOf(at.Item1, at.Item2, offset))];
    }

    private sealed class Move(TrainerClip clip)
    {
        public TrainerClip Clip => clip;
        public Vector3[] Start => field ??= JointsAt(clip, 0);
        public Vector3[] End => field ??= JointsAt(clip, clip.Length);
        public bool IsStill => clip.Keys.All(key => Meet(Start, JointsAt(clip, key.Time)));
    }
}
