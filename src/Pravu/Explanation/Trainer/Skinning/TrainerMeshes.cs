namespace Pravu.Explanation;

/// <summary>The trainer's meshes in the bind pose, made when first needed.</summary>
public static class TrainerMeshes
{
    static readonly Dictionary<QUILLA_MODEL, (Mesh, BoneWeights[])> Dressed = [];
    static readonly Dictionary<Gaze, Mesh> Faces = [];

    /// <summary>The body without colours.</summary>
    public static Mesh Body => field ??= Sculpt(BodyShape.Sculpture);

    static Mesh Hair => field ??= Outfit.Hair(Sculpt(HairShape.Sculpture));

    /// <summary>All of her but the features of her face.</summary>
    public static (Mesh Mesh, BoneWeights[] Weights) Of(QUILLA_MODEL model) =>
        Dressed.TryGetValue(model, out var known) ? known : Dressed[model] = Dress(model);

    public static Mesh Face(Gaze gaze) =>
        Faces.TryGetValue(gaze, out var known) ? known : Faces[gaze] = FaceDrawing.Draw(gaze);

    static (Mesh, BoneWeights[]) Dress(QUILLA_MODEL model)
    {
        var foot =
            model == QUILLA_MODEL.SOCKS ? Outfit.Sock(Sculpt(FootShape.Sock)) : Outfit.Shoe(Sculpt(FootShape.Shoe));
        var bending = Merge(Outfit.Dress(Body, model), OnLeg(foot, BodySide.Left), OnLeg(foot, BodySide.Right));
        var onHead = Enumerable.Repeat(BoneWeights.Only((int)Bone.Head), Hair.Positions.Length);
        return (Merge(bending, Hair), [.. SkinWeights.For(bending), .. onHead]);
    }

    static Mesh Sculpt(Sculpture sculpture) => sculpture.ToMesh(Path.Combine(Platform.CacheFolder, "trainer"));

    static Mesh OnLeg(Mesh foot, BodySide side) =>
        new(
            Array.ConvertAll(foot.Positions, p => side.Mirror(BindPose.FromRest(Bone.Thigh, p))),
            Array.ConvertAll(foot.Normals, n => side.Mirror(BindPose.Figure.RotationOf(Bone.Thigh).Turn(n))),
            foot.Colors,
            side == BodySide.Right ? foot.Indices : [.. Enumerable.Reverse(foot.Indices)]
        );

    static Mesh Merge(params Mesh[] meshes)
    {
        var (indices, first) = (new List<int>(), 0);
        foreach (var mesh in meshes)
        {
            indices.AddRange(Array.ConvertAll(mesh.Indices, index => index + first));
            first += mesh.Positions.Length;
        }

        return new Mesh(
            [.. meshes.SelectMany(mesh => mesh.Positions)],
            [.. meshes.SelectMany(mesh => mesh.Normals)],
            [.. meshes.SelectMany(mesh => mesh.Colors)],
            [.. indices]
        );
    }
}
