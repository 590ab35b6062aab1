using System.Collections.Concurrent;

namespace Pravu.Explanation;

/// <summary>The trainer's meshes in the bind pose, made when first needed.</summary>
public static class TrainerMeshes
{
    private static readonly Lazy<Mesh> s_body = new(() => Sculpt(BodyShape.Sculpture));
    private static readonly Lazy<Mesh> s_hair = new(() => Outfit.Hair(Sculpt(HairShape.Sculpture)));
    private static readonly Lazy<(Mesh, BoneWeights[])>[] s_dressed =
    [
        new(() => Dress(QUILLA_MODEL.SHOES)),
        new(() => Dress(QUILLA_MODEL.SOCKS)),
    ];
    private static readonly ConcurrentDictionary<Gaze, Mesh> s_faces = [];

    /// <summary>
    /// The first sculpting on a machine takes seconds; begun at start-up, it is over before she is needed. She is bent
    /// once too, so that the first picture of her in a scene, in the frame that builds it, finds the bending compiled
    /// and her face drawn.
    /// </summary>
    public static void PrepareInBackground() =>
        Background.Run(() =>
        {
            foreach (var model in Enum.GetValues<QUILLA_MODEL>())
                new TrainerSkin(model).Take(new Pose(), BindPose.Figure);
        });

    /// <summary>All of her but the features of her face.</summary>
    public static (Mesh Mesh, BoneWeights[] Weights) Of(QUILLA_MODEL model) => s_dressed[(int)model].Value;

    public static Mesh Face(Gaze gaze) => s_faces.GetOrAdd(gaze, FaceDrawing.Draw);

    private static (Mesh, BoneWeights[]) Dress(QUILLA_MODEL model)
    {
        var hair = Background.Run(() => s_hair.Value);
        var foot = Background.Run(() =>
            model == QUILLA_MODEL.SOCKS ? Outfit.Sock(Sculpt(FootShape.Sock)) : Outfit.Shoe(Sculpt(FootShape.Shoe))
        );
        var bending = Merge(
            Outfit.Dress(s_body.Value, model),
            OnLeg(foot.Result, BodySide.Left),
            OnLeg(foot.Result, BodySide.Right)
        );
        var weights = SkinWeights.For(bending);
        var onHead = Enumerable.Repeat(BoneWeights.Only((int)Bone.Head), hair.Result.Positions.Length);
        return (Merge(bending, hair.Result), [.. weights, .. onHead]);
    }

    private static Mesh Sculpt(Sculpture sculpture) => sculpture.ToMesh(Path.Combine(Platform.CacheFolder, "trainer"));

    private static Mesh OnLeg(Mesh foot, BodySide side) =>
        new(
            Array.ConvertAll(foot.Positions, p => side.Mirror(BindPose.FromRest(Bone.Thigh, p))),
            Array.ConvertAll(foot.Normals, n => side.Mirror(BindPose.Figure.RotationOf(Bone.Thigh).Turn(n))),
            foot.Colors,
            side == BodySide.Right ? foot.Indices : [.. Enumerable.Reverse(foot.Indices)]
        );

    private static Mesh Merge(params Mesh[] meshes)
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
