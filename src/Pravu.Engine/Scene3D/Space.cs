namespace Pravu.Engine;

/// <summary>Geometry of the 3D scene, which is left-handed: x is right, y is up and z is forward.</summary>
public static class Space
{
    /// <summary>The upright rotation whose z axis points along the direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            -MathF.Asin(Vector3.Normalize(direction).Y),
            0
        );

    public static Matrix4x4 Place(Vector3 position, Vector3 degrees, Vector3 scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Angles.ToRotation(degrees))
        * Matrix4x4.CreateTranslation(position);

    /// <summary>The matrix that keeps normals square to a surface that the given one stretches or mirrors.</summary>
    public static Matrix4x4 ForNormals(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    public static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, Math.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
}
