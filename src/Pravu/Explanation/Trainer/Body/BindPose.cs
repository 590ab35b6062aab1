namespace Pravu.Explanation;

/// <summary>The pose in which the body is sculpted: limbs and fingers held apart, so that no two surfaces touch.</summary>
public static class BindPose
{
    public static readonly PosedBody Figure = new(Spread());

    /// <summary>A point of the sculpted right side, as it lies around a bone of the skeleton at rest.</summary>
    public static Vector3 ToRest(Bone bone, Vector3 point) =>
        Skeleton.Rest(bone) + Figure.RotationOf(bone).Undone().Turn(point - Figure.PointOf(bone));

    public static Vector3 FromRest(Bone bone, Vector3 point) =>
        Figure.PointOf(bone, offset: point - Skeleton.Rest(bone));

    private static Pose Spread()
    {
        var pose = new Pose { Position = Skeleton.Rest(Bone.Pelvis) };
        foreach (var side in BodySides.Both)
        {
            pose[Movement.ShoulderAbduction, side] = 42;
            pose[Movement.HipAbduction, side] = 6;
            pose[Movement.FingersSpread, side] = 100;
        }

        return pose;
    }
}
