namespace Pravu.Engine;

public readonly record struct PlacedMesh(Mesh Mesh, Matrix4x4 ToWorld, MeshMaterial Material)
{
    /// <summary>A mirrored mesh has its triangles wound the other way round.</summary>
    public bool IsMirrored => ToWorld.GetDeterminant() < 0;

    /// <summary>
    /// Whether the whole of it lies beyond one side of what a picture shows: the far side of the room behind a panel's
    /// camera, or the trainer at the panel's own spot, out of the main camera's sight.
    /// </summary>
    public bool IsOutside(Matrix4x4 toClip)
    {
        var (min, max) = Mesh.Bounds;
        if (min.X > max.X)
            return true;
        var toPicture = ToWorld * toClip;
        // Each bit is a side of the picture that the corner lies beyond; the mesh is out where all share one.
        var beyondAll = 0b111111;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            var clip = Vector4.Transform(point, toPicture);
            beyondAll &=
                (clip.X < -clip.W ? 1 : 0)
                | (clip.X > clip.W ? 2 : 0)
                | (clip.Y < -clip.W ? 4 : 0)
                | (clip.Y > clip.W ? 8 : 0)
                | (clip.Z < 0 ? 16 : 0)
                | (clip.Z > clip.W ? 32 : 0);
            if (beyondAll == 0)
                return false;
        }
        return true;
    }
}
