/*
 * Walks one clip from start to end and collects joint, pin and collision problems, each as a line
 * of text. Problems samples the clip into one shared pose and figure, then runs three checks for
 * each side of the body. Those checks read the shared state, so Sample must have run for the
 * current _time before they are called. What they find goes through Report, which keeps the first
 * finding for each problem text, in the order found.
 */
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>Steps through one clip and reports the first time that each thing goes wrong.</summary>
public sealed class ClipInspector(TrainerClip clip)
{
    /// <summary>
    /// The longest gap between samples, in seconds. It also turns FastestJoint into a limit for
    /// each step: 700 * 0.05 = 35 degrees.
    /// </summary>
    private const float Step = 1 / 20f;
    /// <summary>
    /// In metres, like the positions: an ankle may be 1.2 cm from where its pin puts it, and a palm
    /// 2 cm.
    /// </summary>
    private const float FootSlack = 0.012f;
    private const float HandSlack = 0.02f;

    /// <summary>Degrees a second. Beyond this a joint has flipped rather than moved.</summary>
    private const float FastestJoint = 700;

    /// <summary>Balls inside her body. They stop short of the skin by as much as flesh and cushions give.</summary>
    private static readonly (string Name, Bone Bone, Vector3 Centre, float Radius)[] s_probes =
    [
        ("seat", Bone.Pelvis, new(0.06f, 0, -0.02f), 0.05f),
        ("waist", Bone.Waist, new(0.04f, 0.03f, 0.015f), 0.05f),
        ("chest", Bone.Chest, new(0.05f, 0.05f, 0.015f), 0.065f),
        ("head", Bone.Head, new(0, 0.09f, 0.01f), 0.08f),
        ("shoulder", Bone.UpperArm, default, 0.025f),
        ("upper arm", Bone.UpperArm, new(0, -0.14f, 0), 0.02f),
        ("elbow", Bone.Forearm, default, 0.015f),
        ("forearm", Bone.Forearm, new(0, -0.12f, 0), 0.012f),
        ("hand", Bone.Hand, new(0, -0.06f, 0), 0.006f),
        ("thigh", Bone.Thigh, new(0, -0.14f, 0), 0.045f),
        ("thigh", Bone.Thigh, new(0, -0.28f, 0), 0.035f),
        ("knee", Bone.Shin, default, 0.03f),
        ("calf", Bone.Shin, new(0, -0.14f, -0.01f), 0.03f),
        ("shin", Bone.Shin, new(0, -0.29f, 0), 0.02f),
        ("heel", Bone.Foot, new(0, -0.045f, -0.025f), 0.02f),
        ("foot", Bone.Toes, default, 0.012f),
        ("toes", Bone.Toes, new(0, -0.005f, 0.045f), 0.008f),
    ];

    /// <summary>
    /// Keyed by the problem without its figures, so the same problem at a later sample is dropped.
    /// </summary>
    private readonly OrderedDictionary<string, string> _problems = [];
    private readonly Pose _pose = new();
    private readonly PosedBody _figure = new(new Pose());
    private float _time;

    public IEnumerable<string> Problems()
    {
        Pose? before = null;
        // Rounding up keeps the gap within Step and puts the last sample on the clip's end: 1.02 s
        // gives 21 steps of about 0.049 s.
        var steps = (int)MathF.Ceiling(clip.Length / Step);
        for (var step = 0; step <= steps; step++)
        {
            _time = clip.Length * step / steps;
            clip.Sample(_time, _pose, _figure);
            foreach (var side in BodySides.Both)
            {
                CheckRanges(side, before);
                CheckPins(side, clip.SpanAt(_time));
                CheckSolids(side);
            }

            // The next Sample overwrites _pose, so the speed test needs a copy to compare with.
            before = _pose.Clone();
        }

        return _problems.Values;
    }

    private void CheckRanges(BodySide side, Pose? before)
    {
        // An unpaired movement is looked at once for each side, but its name carries no side, so
        // Report keeps a single entry.
        foreach (var info in Movements.All)
        {
            var (name, value) = (
                info.Movement.IsPaired() ? $"{side} {info.Name}" : info.Name,
                _pose[info.Movement, side]
            );
            // Written as a negation so that NaN, which fails both comparisons, is reported too.
            // Half a degree is let through at each end: with a Max of 90, 90.4 passes and 90.6
            // does not.
            if (!(value >= info.Min - 0.5f && value <= info.Max + 0.5f))
                Report($"{name} is beyond the human range", $"{value:0}, not within {info.Min} to {info.Max}");
            // These ranges rest on the order in which Movement declares its members; a member
            // moved or added there changes which joints are tested for speed.
            var isLimb =
                info.Movement
                is (>= Movement.ShoulderFlexion and <= Movement.WristDeviation)
                    or (>= Movement.HipFlexion and <= Movement.KneeFlexion);
            // The first sample has no pose before it. After that, 10 to 40 degrees in one step
            // passes and 10 to 50 is a snap, unless IsSameArm finds the two shoulder turns nearly
            // equal.
            if (
                isLimb
                && before != null
                && Math.Abs(value - before[info.Movement, side]) > FastestJoint * Step
                && !IsSameArm(before, side, info.Movement)
            )
                Report($"{name} snaps", $"from {before[info.Movement, side]:0} to {value:0}");
        }
    }

    /// <summary>Different shoulder angles can describe one position of the arm.</summary>
    private bool IsSameArm(Pose before, BodySide side, Movement movement) =>
        movement is >= Movement.ShoulderFlexion and <= Movement.ShoulderAcross
        && Math.Abs(Quaternion.Dot(JointAngles.Shoulder(before, side), JointAngles.Shoulder(_pose, side)))
            > Turns.Cos(FastestJoint * Step / 2);

    private void CheckPins(BodySide side, KeySpan span)
    {
        var (from, to) = (span.From.Stance, span.To.Stance);
        // Only a pin that both keys of the span share must hold all the way between them; a limb
        // whose pin changes is free to travel.
        if (from.Feet[(int)side] is { } foot && foot == to.Feet[(int)side])
            Compare(
                $"{side} foot slides off its pin",
                foot.Ankle(_pose, side),
                _figure.PointOf(Bone.Foot, side),
                FootSlack
            );
        if (from.Hands[(int)side] is { } hand && hand == to.Hands[(int)side])
            Compare($"{side} hand slides off its pin", hand.Target(_figure), _figure.Palm(side), HandSlack);
        // This tests the keys' own figures, not the sampled one, so the time reported is that of
        // the first sample whose span touches the key.
        foreach (var key in new[] { span.From, span.To })
        {
            if (key.Stance.Feet[(int)side] is { } footPin)
                Compare(
                    $"{side} foot cannot reach its pin",
                    footPin.Ankle(key.Pose, side),
                    key.Figure.PointOf(Bone.Foot, side),
                    FootSlack
                );
            if (key.Stance.Hands[(int)side] is { } handPin)
                Compare(
                    $"{side} hand cannot reach its pin",
                    handPin.Target(key.Figure),
                    key.Figure.Palm(side),
                    HandSlack
                );
        }

        if (from.Support == BodySupport.Feet && InBetween.IsStep(span, side) && InBetween.IsStep(span, side.Other()))
            Report("both feet step at once", "move one in each key");
    }

    private void CheckSolids(BodySide side)
    {
        // A probe below the floor is not tried against the props in that sample. The two thigh
        // probes share a name, and so share one report for each side.
        foreach (var (name, bone, offset, radius) in s_probes)
        {
            var centre = _figure.PointOf(bone, side, offset);
            if (centre.Y < radius)
                Report($"{side} {name} goes through the floor", $"{(radius - centre.Y) * 100:0.#} cm");
            else if (clip.Staging.Surfaces.Touches(centre, radius))
                Report(
                    $"{side} {name} goes into a prop",
                    $"near x {centre.X * 100:0}, y {centre.Y * 100:0}, z {centre.Z * 100:0}"
                );
        }
    }

    private void Compare(string problem, Vector3 wanted, Vector3 actual, float slack)
    {
        if (Vector3.Distance(wanted, actual) is var gap && gap > slack)
            Report(problem, $"{gap * 100:0.#} cm");
    }

    private void Report(string problem, string detail) =>
        _problems.TryAdd(problem, $"{clip.Name} at {_time:0.0#} s: {problem} ({detail})");
}
