namespace Pravu.Engine;

/// <summary>The bones that move one vertex. The weights add up to one; unused ones are zero.</summary>
public readonly record struct BoneWeights(int Bone0, int Bone1, int Bone2, int Bone3, Vector4 Weights)
{
    public static BoneWeights Only(int bone) => new(bone, 0, 0, 0, Vector4.UnitX);
}
