/*
 * Reports clips that have errors, fail the inspector or do not join up, bundle by bundle. Problems
 * runs ProblemsOf over all the named bundles, and the joins are judged by Gap, the largest
 * distance between the same joint in two poses. Clips of the default bundle count as possible
 * neighbours of those in any other.
 */
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>Every clip can be read, is humanly possible, and joins up with its neighbours.</summary>
public sealed class ClipCheck : ContentCheck
{
    /// <summary>How far a joint may jump between clips; the cross-fade hides that much.</summary>
    private const float Jump = 0.04f;

    public override IEnumerable<string> Problems() =>
        ClipBundle.AllNames.SelectMany(name =>
            ProblemsOf(ClipBundle.Named(name)).Select(problem => $"{name}: {problem}")
        );

    public static IEnumerable<string> ProblemsOf(ClipBundle bundle) =>
        [
            .. bundle.Errors,
            .. bundle.Clips.Values.SelectMany(clip => new ClipInspector(clip).Problems()),
            .. Neighbours(bundle),
            .. bundle.Orders.SelectMany(order => OrderProblems(bundle, order)),
        ];

    private static IEnumerable<string> Neighbours(ClipBundle bundle)
    {
        var all = bundle.Clips.Values.Concat(ClipBundle.Named(ClipBundle.Default).Clips.Values).ToList();
        foreach (var clip in bundle.Clips.Values)
        {
            // A loop may jump only a quarter as far, 1 cm instead of 4. One that passes also
            // passes the next test, since the clip itself is in the list and ends near its own
            // start.
            if (clip.WrapMode == WrapMode.Loop && Gap(clip, clip) > Jump / 4)
                yield return $"{clip.Name}: jumps {Gap(clip, clip) * 100:0} cm where it loops";
            else if (all.All(before => Gap(before, clip) > Jump))
                yield return $"{clip.Name}: jumps at its start, because no clip ends in that pose";
        }
    }

    private static IEnumerable<string> OrderProblems(ClipBundle bundle, string[] order)
    {
        TrainerClip? before = null;
        foreach (var name in order)
        {
            // The bundle's own clip wins over one of the same name in the default bundle.
            var clip =
                bundle.Clips.GetValueOrDefault(name)
                ?? ClipBundle.Named(ClipBundle.Default).Clips.GetValueOrDefault(name);
            if (clip is null)
                yield return $"{name}: is in an order, but there is no such clip";
            else if (before != null && Gap(before, clip) > Jump)
                yield return $"{name}: jumps {Gap(before, clip) * 100:0} cm after {before.Name}";
            // Becomes null after a missing clip, so the clip that follows it is not compared with
            // anything.
            before = clip;
        }
    }

    /// <summary>
    /// The order of the arguments matters: the last key of the first clip is held against the first
    /// key of the second.
    /// </summary>
    private static float Gap(TrainerClip before, TrainerClip after) => Gap(before.Keys[^1].Pose, after.Keys[0].Pose);

    /// <summary>The furthest that any joint is from where the other pose has it.</summary>
    public static float Gap(KeyPose one, KeyPose other)
    {
        // One joint is enough: a hand 5 cm away gives 0.05, over the limit, even if all else
        // matches.
        var (end, start) = (one.Figure, other.Figure);
        return Enumerable
            .Range(0, Skeleton.Count)
            .Select(Skeleton.At)
            .Max(joint => Vector3.Distance(end.PointOf(joint.Bone, joint.Side), start.PointOf(joint.Bone, joint.Side)));
    }
}
