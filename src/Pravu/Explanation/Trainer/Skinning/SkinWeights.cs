/*
 * Works out which bones move each vertex. A point starts with its full weight in slot 0, and Legs,
 * Spine, Arm and Digits move shares of it from parent to child, so the total stays one. Parents
 * must come before their children, since a child takes its share of what the parent holds at that
 * moment. Strongest then keeps at most four bones. The shares and the side are scratch state,
 * reset for each point.
 */
using System.Collections.Concurrent;
using static Pravu.Explanation.Turns;

namespace Pravu.Explanation;

/// <summary>Decides which bones move a point of the sculpted body, by handing its weight down the skeleton joint by joint.</summary>
public sealed class SkinWeights
{
    /// <summary>
    /// The bones come first and their half-turned twins after them, in the same order as
    /// SkinBones.Matrices.
    /// </summary>
    private readonly float[] _shares = new float[2 * Skeleton.Count];
    private BodySide _side;

    public static BoneWeights[] For(Mesh mesh)
    {
        var weights = new BoneWeights[mesh.Positions.Length];
        Parallel.ForEach(
            Partitioner.Create(0, weights.Length),
            range =>
            {
                // One binder for each range, because threads sharing one would overwrite each
                // other's shares.
                var binder = new SkinWeights();
                for (var i = range.Item1; i < range.Item2; i++)
                    weights[i] = binder.At(mesh.Positions[i]);
            }
        );
        return weights;
    }

    public static Skin Bind(Mesh mesh) => new(mesh, For(mesh));

    private BoneWeights At(Vector3 point)
    {
        Array.Clear(_shares);
        _shares[0] = 1;
        // The side only picks the bones. The measuring is done on a point mirrored to the right,
        // so both halves of the body get matching weights.
        _side = point.X < 0 ? BodySide.Left : BodySide.Right;
        var p = Clay.OnTheRight(point);
        // A lowered arm reaches down beside the hips, so points on it skip the legs, which would
        // otherwise claim those below 1.1.
        var onArm = p.Y > 0.75f && p.X > 0.08f ? ArmShare(p) : 0;
        if (p.Y < 1.1f && onArm == 0)
            Legs(p);
        Spine(p, onArm);
        if (onArm > 0)
            Arm(p, onArm);
        return Strongest();
    }

    private static float ArmShare(Vector3 p)
    {
        var down = -BodyShape.FromShoulder(p).Y;
        var reach = float.Lerp(0.075f, 0.02f, Ramp(0.04f, 0.16f, down));
        // On top the skin folds close to the joint; under the arm it stretches a long way.
        var blend = float.Lerp(0.065f, 0.045f, Ramp(-0.03f, 0.03f, BodyShape.FromShoulder(p).X));
        // Two conditions multiplied: far enough down from the shoulder, and nearer to the arm than
        // to the torso. Either one at 0 keeps the point off the arm.
        return Ramp(-0.012f - blend, blend - 0.012f, down) * Ramp(-reach, reach, BodyShape.Torso(p) - BodyShape.Arm(p));
    }

    private void Legs(Vector3 p)
    {
        // The fold runs up and out from the groin; behind, the seat stretches over a longer way.
        var behind = Ramp(0.04f, -0.07f, p.Z);
        // In front the fold climbs from 0.865 at the middle to 0.93 at 0.13 out; behind it reaches
        // only 0.891.
        var fold = 0.865f + 0.5f * Math.Min(p.X, 0.13f) * (1 - 0.6f * behind);
        var width = float.Lerp(0.06f, 0.105f, behind);
        var onLeg =
            Ramp(fold + width, fold - width, p.Y) * float.Lerp(Ramp(-0.012f, 0.04f, p.X), 1, Ramp(0.83f, 0.77f, p.Y));
        Hinge(Bone.Thigh, onLeg);

        var rest = BindPose.ToRest(Bone.Thigh, p);
        var kneeWidth = float.Lerp(0.06f, 0.04f, Ramp(0.03f, -0.03f, rest.Z));
        Hinge(Bone.Shin, Ramp(kneeWidth, -kneeWidth, rest.Y - Skeleton.Rest(Bone.Shin).Y));
        Pass(Bone.Foot, Ramp(0.125f, 0.06f, rest.Y - 0.35f * Math.Max(0, rest.Z - 0.02f)));
        Pass(Bone.Toes, Ramp(0.1f, 0.14f, rest.Z));
    }

    private void Spine(Vector3 p, float onArm)
    {
        // Points on the arm are treated as if at 1.36, above the ramps below. A hand at 0.8 with a
        // full arm share thus hands its weight up to the chest instead of leaving it at the hips.
        var height = float.Lerp(p.Y, 1.36f, onArm);
        Pass(Bone.Waist, Ramp(0.96f, 1.08f, height));
        Pass(Bone.Ribs, Ramp(1.06f, 1.18f, height));
        Pass(Bone.Chest, Ramp(1.16f, 1.28f, height));
        if (p.Y > 1.36f)
        {
            var onHead = Ramp(0.03f, 0.002f, HeadShape.Distance(p)) * Ramp(1.43f, 1.485f, p.Y + 0.4f * p.Z);
            // The neck takes at least the head's share, because the head can only draw on what the
            // neck holds.
            Pass(Bone.Neck, Math.Max(onHead, Ramp(1.385f, 1.45f, p.Y + 0.25f * p.Z) * Ramp(0.1f, 0.05f, p.X)));
            Pass(Bone.Head, onHead);
        }

        // Half an arm share already gives the clavicle everything its parent has, so that enough
        // is there for Arm to pass on.
        Pass(Bone.Clavicle, Math.Max(Ramp(0, 0.5f, onArm), Ramp(0.03f, 0.14f, p.X) * Ramp(1.24f, 1.36f, p.Y)));
    }

    private void Arm(Vector3 p, float onArm)
    {
        var down = -BodyShape.FromShoulder(p).Y;
        var belowElbow = down - Skeleton.UpperArmLength;
        Hinge(Bone.UpperArm, onArm);
        Hinge(Bone.Forearm, Ramp(-0.036f, 0.036f, belowElbow));
        Hinge(Bone.Radius, Ramp(0.03f, 0.22f, belowElbow));
        Pass(Bone.Hand, Ramp(-0.022f, 0.018f, belowElbow - Skeleton.ForearmLength));
        if (belowElbow > Skeleton.ForearmLength)
            Digits(p);
    }

    private void Digits(Vector3 p)
    {
        var nearness = new float[5];
        // A soft choice of the nearest digit: one that is 0.0025 farther away counts about 0.37 as
        // much, which blends the weights between fingers.
        for (var digit = 0; digit < 5; digit++)
            nearness[digit] = MathF.Exp(-HandShape.Digit(p, digit) / 0.0025f);
        var (total, hand) = (nearness.Sum(), Skeleton.Index(Bone.Hand, _side));
        // Read before the loop, since each digit takes from the hand and the later ones would
        // otherwise share a smaller amount.
        var whole = _shares[hand];
        for (var digit = 0; digit < 5; digit++)
        {
            // Relies on the enum having three bones in a row for each digit, in the order of
            // HandShape.Digits; digit 2 starts at Thumb1 + 6.
            var (first, joints) = (Bone.Thumb1 + 3 * digit, HandShape.Digits[digit]);
            var direction = Vector3.Normalize(joints[3] - joints[0]);
            var root =
                digit == 0
                    ? Ramp(-0.005f, 0.03f, Past(0)) * Ramp(0.016f, 0.002f, HandShape.Digit(p, 0))
                    : Ramp(-0.014f, 0.012f, Past(0));
            Move(hand, Skeleton.Index(first, _side), whole * root * nearness[digit] / total);
            Pass(first + 1, Ramp(-0.008f, 0.008f, Past(1)));
            Pass(first + 2, Ramp(-0.007f, 0.007f, Past(2)));

            // How far the point lies beyond a joint, measured along the digit from its root to its
            // tip.
            float Past(int joint) => Vector3.Dot(p - joints[joint], direction);
        }
    }

    /// <summary>Hands a share of the parent's weight on to a bone.</summary>
    private void Pass(Bone bone, float share)
    {
        var parent = Skeleton.Index(Skeleton.ParentOf(bone), _side);
        Move(parent, Skeleton.Index(bone, _side), _shares[parent] * share);
    }

    /// <summary>The same, by way of the bone's half-turned twin.</summary>
    private void Hinge(Bone bone, float share)
    {
        var (parent, child) = (Skeleton.Index(Skeleton.ParentOf(bone), _side), Skeleton.Index(bone, _side));
        var whole = _shares[parent];
        // The twin gets nothing at a share of 0 or 1 and most in the middle. At 0.5 it takes 0.8
        // of the parent's weight, the child 0.1, and 0.1 stays behind.
        var onTwin = 1 - MathF.Sqrt(0.04f + 0.96f * (2 * share - 1) * (2 * share - 1));
        Move(parent, child, whole * (share - onTwin / 2));
        Move(parent, SkinBones.Twin(child), whole * onTwin);
    }

    private void Move(int from, int to, float amount) =>
        (_shares[from], _shares[to]) = (_shares[from] - amount, _shares[to] + amount);

    private BoneWeights Strongest()
    {
        Span<int> bones = stackalloc int[4];
        var weights = Vector4.Zero;
        for (var slot = 0; slot < 4; slot++)
        {
            var most = _shares.Max();
            if (most < 0.002f)
                break;
            // The share is cleared once taken, so the next pass finds the next largest. Slots left
            // over point to bone 0 with no weight.
            bones[slot] = Array.IndexOf(_shares, most);
            (weights[slot], _shares[bones[slot]]) = (most, 0);
        }

        // Dividing by the sum makes up for the small shares that were dropped.
        return new(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
    }
}
