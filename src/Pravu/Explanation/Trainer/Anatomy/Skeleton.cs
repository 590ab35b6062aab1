namespace Pravu.Explanation;

/// <summary>
/// The trainer's joints at rest, in metres: upright at the origin, facing +z with +x on her right, arms hanging and
/// palms towards her thighs. No bone is rotated at rest.
/// </summary>
public static class Skeleton
{
    public const float ThighLength = 0.42f;
    public const float ShinLength = 0.42f;
    public const float AnkleHeight = 0.08f;
    public const float UpperArmLength = 0.28f;
    public const float ForearmLength = 0.24f;
    public const int Count = (int)Bone.Toes + 1 + PairCount;
    private const int PairCount = Bone.Toes - Bone.Clavicle + 1;

    /// <summary>From the right wrist to the skin in the middle of the palm.</summary>
    public static readonly Vector3 Palm = new(-0.016f, -0.062f, 0);

    /// <summary>From the ankle to where the heel meets the floor.</summary>
    public static readonly Vector3 Heel = new(0, -AnkleHeight, -0.045f);

    /// <summary>From the ankle to the joint of the toes.</summary>
    public static readonly Vector3 Ball = new(0, -0.055f, 0.12f);

    /// <summary>From the joint of the toes to where their tips meet the floor.</summary>
    public static readonly Vector3 ToeTip = new(0, -0.025f, 0.055f);

    private static readonly Vector3 s_shoulder = new(0.156f, 1.352f, -0.012f);
    private static readonly Vector3 s_wrist = s_shoulder - new Vector3(0, UpperArmLength + ForearmLength, 0);
    private static readonly Vector3 s_ankle = new(0.085f, AnkleHeight, 0);

    /// <summary>Knuckle, direction and length of the thumb and of each finger of the right hand.</summary>
    private static readonly (Vector3 Root, Vector3 Direction, float Length)[] s_digits =
    [
        (new(-0.004f, -0.022f, 0.016f), Vector3.Normalize(new(-0.22f, -0.72f, 0.66f)), 0.094f),
        (new(0, -0.088f, 0.027f), -Vector3.UnitY, 0.076f),
        (new(0.001f, -0.091f, 0.0085f), -Vector3.UnitY, 0.083f),
        (new(0, -0.088f, -0.0095f), -Vector3.UnitY, 0.077f),
        (new(-0.001f, -0.081f, -0.0265f), -Vector3.UnitY, 0.062f),
    ];

    private static readonly float[] s_knuckles = [0, 0.43f, 0.73f, 1];

    public static int Index(Bone bone, BodySide side) =>
        (int)bone + (bone >= Bone.Clavicle && side == BodySide.Left ? PairCount : 0);

    public static (Bone Bone, BodySide Side) At(int index) =>
        index > (int)Bone.Toes ? ((Bone)(index - PairCount), BodySide.Left) : ((Bone)index, BodySide.Right);

    public static Bone ParentOf(Bone bone) =>
        bone switch
        {
            Bone.Pelvis or Bone.Thigh => Bone.Pelvis,
            Bone.Clavicle => Bone.Chest,
            Bone.Index1 or Bone.Middle1 or Bone.Ring1 or Bone.Little1 => Bone.Hand,
            _ => bone - 1,
        };

    public static Vector3 Rest(Bone bone, BodySide side = BodySide.Right) => side.Mirror(RestOnTheRight(bone));

    /// <summary>A joint of a right digit (0 is the thumb), seen from the wrist; joint 3 is the tip.</summary>
    public static Vector3 Knuckle(int digit, int joint) =>
        s_digits[digit].Root + s_digits[digit].Direction * s_digits[digit].Length * s_knuckles[joint];

    private static Vector3 RestOnTheRight(Bone bone) =>
        bone switch
        {
            Bone.Pelvis => new(0, 0.92f, 0),
            Bone.Waist => new(0, 1.02f, -0.015f),
            Bone.Ribs => new(0, 1.12f, -0.015f),
            Bone.Chest => new(0, 1.23f, -0.02f),
            Bone.Neck => new(0, 1.415f, -0.022f),
            Bone.Head => new(0, 1.5f, -0.008f),
            Bone.Clavicle => new(0.025f, 1.36f, -0.005f),
            Bone.UpperArm => s_shoulder,
            Bone.Forearm or Bone.Radius => s_shoulder - new Vector3(0, UpperArmLength, 0),
            Bone.Hand => s_wrist,
            Bone.Thigh => s_ankle + new Vector3(0, ShinLength + ThighLength, 0),
            Bone.Shin => s_ankle + new Vector3(0, ShinLength, 0),
            Bone.Foot => s_ankle,
            Bone.Toes => s_ankle + Ball,
            _ => s_wrist + Knuckle((bone - Bone.Thumb1) / 3, (bone - Bone.Thumb1) % 3),
        };
}
