namespace Pravu.Engine;

public readonly record struct PlacedMesh(Mesh Mesh, Matrix4x4 ToWorld, MeshMaterial Material)
{
    /// <summary>A mirrored mesh has its triangles wound the other way round.</summary>
    public bool IsMirrored => ToWorld.GetDeterminant() < 0;
}
