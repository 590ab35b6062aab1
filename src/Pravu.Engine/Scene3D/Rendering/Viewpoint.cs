namespace Pravu.Engine;

/// <summary>Where a picture is taken from, looking along the rotation's z axis, and through which lens.</summary>
/// <param name="FieldOfView">From the bottom of the picture to its top, in degrees.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Half the height that the picture shows, when it has no perspective.</summary>
    public float? OrthographicSize { get; init; }

    public float Near { get; init; } = 1;
    public float Far { get; init; } = 1000;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public static Viewpoint Looking(Vector3 from, Vector3 at, float fieldOfView = 30) =>
        new(from, Space.Facing(at - from), fieldOfView) { Near = Vector3.Distance(from, at) / 20 };

    /// <summary>From the world to clip space, where depth runs from 0 to w.</summary>
    public Matrix4x4 ToClip(float aspect)
    {
        var view =
            Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
        var lens = OrthographicSize is { } size
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * aspect, 2 * size, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        return view * lens;
    }

    /// <summary>Where a point shows, from (0, 0) at the bottom left to (1, 1); z is its distance ahead.</summary>
    public Vector3 ToViewport(Vector3 point, float aspect)
    {
        var clip = Vector4.Transform(point, ToClip(aspect));
        return new(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, Vector3.Dot(point - Position, Forward));
    }

    /// <summary>The point that shows at a place in the picture, <paramref name="viewport"/>.z ahead of the lens.</summary>
    public Vector3 FromViewport(Vector3 viewport, float aspect)
    {
        var halfHeight = OrthographicSize ?? viewport.Z * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var across = new Vector3(
            (2 * viewport.X - 1) * halfHeight * aspect,
            (2 * viewport.Y - 1) * halfHeight,
            viewport.Z
        );
        return Position + Vector3.Transform(across, Rotation);
    }
}
