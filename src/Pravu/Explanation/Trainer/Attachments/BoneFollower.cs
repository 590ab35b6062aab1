namespace Pravu.Explanation;

/// <summary>Stands for one of the trainer's joints in the scene.</summary>
public sealed class BoneFollower : Component
{
    public Bone Bone { get; set; }
    public BodySide Side { get; set; }

    /// <summary>Moves its object to where the joint is now.</summary>
    public SceneObject Follow()
    {
        var figure = FindInParents<ClipPlayer>()!.Figure;
        (Object.LocalPosition, Object.LocalRotation) = (figure.PointOf(Bone, Side), figure.RotationOf(Bone, Side));
        return Object;
    }
}
