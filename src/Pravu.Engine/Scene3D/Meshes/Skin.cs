using System.Runtime.CompilerServices;

namespace Pravu.Engine;

/// <summary>Bends a copy of a mesh to follow a skeleton.</summary>
public sealed class Skin(Mesh rest, BoneWeights[] weights)
{
    /// <summary>The mesh in its latest pose.</summary>
    public Mesh Mesh { get; } = new([.. rest.Positions], [.. rest.Normals], rest.Colors, rest.Indices);

    /// <param name="bones">For each bone, the move from its rest pose to its present one.</param>
    // Vector arithmetic that was compiled ahead of time is too slow for even the first frames.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Deform(ReadOnlySpan<Matrix4x4> bones)
    {
        for (var i = 0; i < weights.Length; i++)
        {
            ref readonly var vertex = ref weights[i];
            var blend = bones[vertex.Bone0] * vertex.Weights.X;
            if (vertex.Weights.Y != 0)
                blend += bones[vertex.Bone1] * vertex.Weights.Y;
            if (vertex.Weights.Z != 0)
                blend += bones[vertex.Bone2] * vertex.Weights.Z;
            if (vertex.Weights.W != 0)
                blend += bones[vertex.Bone3] * vertex.Weights.W;

            Mesh.Positions[i] = Vector3.Transform(rest.Positions[i], blend);
            // Shading normalises, so the length of a blended normal does not matter.
            Mesh.Normals[i] = Vector3.TransformNormal(rest.Normals[i], blend);
        }
        Mesh.MarkChanged();
    }
}
