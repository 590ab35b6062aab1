/*
 * Walks the skeleton from the pelvis outwards, turning the angles of a Pose into a position and a
 * rotation for each bone. TakeTrunk sets the pelvis, and Bend hangs each further bone on its
 * parent's result, so the trunk must be taken before legs and arms, and arms before digits. The
 * arrays are reused: PointOf, RotationOf and Palm read whatever was taken last.
 */
using static Pravu.Explanation.Movement;

namespace Pravu.Explanation;

/// <summary>Where every bone is in a pose, in metres on the stage.</summary>
public sealed class PosedBody
{
    private static readonly Vector3[] s_offsets = [.. Enumerable.Range(0, Skeleton.Count).Select(OffsetFromParent)];

    private readonly Vector3[] _positions = new Vector3[Skeleton.Count];
    private readonly Quaternion[] _rotations = new Quaternion[Skeleton.Count];

    public PosedBody(Pose pose) => Take(pose);

    /// <summary>A bone's joint, or a point that is fixed to the bone; the offset is given as for the right side.</summary>
    public Vector3 PointOf(Bone bone, BodySide side = BodySide.Right, Vector3 offset = default) =>
        _positions[Skeleton.Index(bone, side)] + RotationOf(bone, side).Turn(side.Mirror(offset));

    public Quaternion RotationOf(Bone bone, BodySide side = BodySide.Right) => _rotations[Skeleton.Index(bone, side)];

    public Vector3 Palm(BodySide side) => PointOf(Bone.Hand, side, Skeleton.Palm);

    public void Take(Pose pose)
    {
        TakeTrunk(pose);
        foreach (var side in BodySides.Both)
        {
            TakeLeg(pose, side);
            TakeArm(pose, side);
            // The order of the bones gives digit and joint: i = 4 is Index2, which is digit 1,
            // joint 1.
            for (var i = 0; i < 15; i++)
                Bend(Bone.Thumb1 + i, side, JointAngles.Knuckle(pose, side, i / 3, i % 3));
        }
    }

    public void TakeTrunk(Pose pose)
    {
        // Acts from right to left: the roll about her own length comes first, the heading about
        // the upright axis last.
        var body =
            Turns.Y(pose[Heading]) * Turns.X(pose[BodyLean]) * Turns.Z(-pose[BodyTilt]) * Turns.Y(pose[BodyRoll]);
        _positions[0] = pose.Position;
        _rotations[0] = body * Turns.X(pose[PelvisTilt]) * Turns.Z(-pose[PelvisDrop]);

        // The lower back takes up what the pelvis does by itself, so the chest stays upright.
        var takeUp = Turns.Z(pose[PelvisDrop] / 2) * Turns.X(-pose[PelvisTilt] / 2);
        var third = Spine(pose[TrunkFlexion] / 3, pose[TrunkRotation] / 3, pose[TrunkSideBend] / 3);
        var breath = pose[Breath] * 0.03f;
        Bend(Bone.Waist, BodySide.Right, takeUp * third);
        Bend(Bone.Ribs, BodySide.Right, takeUp * third);
        Bend(Bone.Chest, BodySide.Right, third * Turns.X(-breath));

        // A tuck of 100 takes the neck back 16 degrees and nods the head 21.6, a net nod of 5.6.
        // The breath added to the neck cancels the chest's lean back.
        var tuck = pose[ChinTuck] * 0.16f;
        var (nod, turn, tip) = (pose[NeckFlexion], pose[NeckRotation], pose[NeckSideBend]);
        Bend(Bone.Neck, BodySide.Right, Spine(nod * 0.5f - tuck + breath, turn * 0.4f, tip * 0.55f));
        Bend(Bone.Head, BodySide.Right, Spine(nod * 0.5f + tuck * 1.35f, turn * 0.6f, tip * 0.45f));
    }

    public void TakeLeg(Pose pose, BodySide side)
    {
        Bend(Bone.Thigh, side, JointAngles.Hip(pose, side));
        Bend(Bone.Shin, side, Turns.X(pose[KneeFlexion, side]));
        Bend(Bone.Foot, side, JointAngles.Ankle(pose, side));
        Bend(Bone.Toes, side, Turns.X(-pose[ToesExtension, side]));
    }

    /// <summary>
    /// Needs the chest from TakeTrunk, and leaves the digits where they were; only Take bends them.
    /// </summary>
    public void TakeArm(Pose pose, BodySide side)
    {
        // Shoulder angles are measured against the chest, whatever the clavicle does.
        var clavicle = JointAngles.Clavicle(pose, side);
        Bend(Bone.Clavicle, side, clavicle);
        Bend(Bone.UpperArm, side, clavicle.Undone() * JointAngles.Shoulder(pose, side));
        Bend(Bone.Forearm, side, Turns.X(-pose[ElbowFlexion, side]));
        Bend(Bone.Radius, side, Turns.Y(-pose[Pronation, side]));
        Bend(Bone.Hand, side, JointAngles.Wrist(pose, side));
    }

    private void Bend(Bone bone, BodySide side, Quaternion rotation)
    {
        // Index ignores the side for trunk bones, so both thighs hang on the one pelvis.
        var (index, parent) = (Skeleton.Index(bone, side), Skeleton.Index(Skeleton.ParentOf(bone), side));
        // The offset already belongs to its own side, but the rotation is given for the right and
        // has to be mirrored.
        _positions[index] = _positions[parent] + _rotations[parent].Turn(s_offsets[index]);
        _rotations[index] = _rotations[parent] * side.Mirror(rotation);
    }

    private static Quaternion Spine(float flexion, float rotation, float sideBend) =>
        Turns.Y(rotation) * Turns.Z(-sideBend) * Turns.X(flexion);

    private static Vector3 OffsetFromParent(int index)
    {
        var (bone, side) = Skeleton.At(index);
        // No bone is rotated at rest, so the plain difference of two joints is already the offset
        // in the parent's axes. The pelvis is its own parent and gets zero.
        return Skeleton.Rest(bone, side) - Skeleton.Rest(Skeleton.ParentOf(bone), side);
    }
}
