/*
 * Moves stored bind-pose vertices to a pose on each call of Take: the bones are set first, then
 * the body is deformed by their matrices and the face is carried by the head's matrix alone.
 */
namespace Pravu.Explanation;

/// <summary>The trainer's meshes bent into a pose, with or without a scene.</summary>
public sealed class TrainerSkin(QUILLA_MODEL model)
{
    private readonly Skin _body = new(TrainerMeshes.Of(model).Mesh, TrainerMeshes.Of(model).Weights);
    /// <summary>
    /// Take overwrites these vertices, so the face is built anew here; TrainerMeshes.Face hands
    /// every caller the same cached mesh per gaze.
    /// </summary>
    private readonly Mesh _face = new MeshBuilder().Add(TrainerMeshes.Face(default)).Build();

    public SkinBones Bones { get; } = new();
    public Mesh Body => _body.Mesh;
    public Mesh Face => _face;

    /// <summary>Both meshes in the stage's units, for a picture without a scene.</summary>
    public IEnumerable<PlacedMesh> Placed =>
        new[] { Body, Face }.Select(mesh => new PlacedMesh(
            mesh,
            Matrix4x4.CreateScale(StageLayout.UnitsPerMetre),
            new()
        ));

    public void Take(Pose pose, PosedBody figure, float blink = 0)
    {
        Bones.Take(figure, pose[Movement.Breath]);
        _body.Deform(Bones.Matrices);

        // Each gaze's mesh must have as many vertices as the default one, whose arrays are written
        // here.
        var (features, head) = (TrainerMeshes.Face(Gaze.Of(pose, blink)), Bones.Matrices[(int)Bone.Head]);
        for (var i = 0; i < features.Positions.Length; i++)
        {
            _face.Positions[i] = Vector3.Transform(features.Positions[i], head);
            _face.Normals[i] = Vector3.TransformNormal(features.Normals[i], head);
        }

        _face.MarkChanged();
    }
}
