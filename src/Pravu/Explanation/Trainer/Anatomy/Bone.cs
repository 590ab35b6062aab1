namespace Pravu.Explanation;

/// <summary>A bone starts at its joint: the shin at the knee, the foot at the ankle. From the clavicle on they come in pairs.</summary>
public enum Bone
{
    Pelvis,
    Waist,
    Ribs,
    Chest,
    Neck,
    Head,
    Clavicle,
    UpperArm,
    Forearm,

    /// <summary>The part of the forearm that turns with the hand.</summary>
    Radius,
    Hand,
    Thumb1,
    Thumb2,
    Thumb3,
    Index1,
    Index2,
    Index3,
    Middle1,
    Middle2,
    Middle3,
    Ring1,
    Ring2,
    Ring3,
    Little1,
    Little2,
    Little3,
    Thigh,
    Shin,
    Foot,
    Toes,
}
