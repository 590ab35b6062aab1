namespace Pravu.Explanation;

/// <summary>
/// The matrices that bend the body. Each bone has a twin that turns half as far against its parent: skin at a joint
/// follows the twin, and so keeps its girth in a deep bend.
/// </summary>
public sealed class SkinBones
{
    public Matrix4x4[] Matrices { get; } = new Matrix4x4[2 * Skeleton.Count];

    public static int Twin(int bone) => bone + Skeleton.Count;

    public void Take(PosedBody figure, float breath)
    {
        for (var i = 0; i < Skeleton.Count; i++)
        {
            var (bone, side) = Skeleton.At(i);
            var turn = TurnFromBind(figure, bone, side);
            var halfTurn = Quaternion.Slerp(TurnFromBind(figure, Skeleton.ParentOf(bone), side), turn, 0.5f);
            var fromJoint = Matrix4x4.CreateTranslation(-BindPose.Figure.PointOf(bone, side));
            if (bone is Bone.Waist or Bone.Ribs or Bone.Chest)
                fromJoint *= Matrix4x4.CreateScale(1 + 0.0004f * breath, 1, 1 + 0.0009f * breath);
            Matrices[i] = fromJoint * Placed(turn, figure.PointOf(bone, side));
            if (bone == Bone.UpperArm)
                fromJoint *= Matrix4x4.CreateScale(ShoulderSwell(figure, side));
            Matrices[Twin(i)] = fromJoint * Placed(halfTurn, figure.PointOf(bone, side));
        }
    }

    /// <summary>The shoulder muscle bunches as the arm rises, which fills the hollow that the fold would leave.</summary>
    private static float ShoulderSwell(PosedBody figure, BodySide side)
    {
        var arm = (figure.RotationOf(Bone.Chest).Undone() * figure.RotationOf(Bone.UpperArm, side)).Turn(
            -Vector3.UnitY
        );
        return 1 + 0.3f * Turns.Ramp(-0.75f, 0.6f, arm.Y);
    }

    private static Quaternion TurnFromBind(PosedBody figure, Bone bone, BodySide side) =>
        figure.RotationOf(bone, side) * BindPose.Figure.RotationOf(bone, side).Undone();

    private static Matrix4x4 Placed(Quaternion rotation, Vector3 position) =>
        Matrix4x4.CreateFromQuaternion(rotation) with
        {
            Translation = position,
        };
}
