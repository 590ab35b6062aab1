namespace Pravu.Explanation;

/// <summary>Rotations in degrees. About x leans forward, about y turns right, about z tips to the left.</summary>
public static class Turns
{
    public static Quaternion X(float degrees) => About(Vector3.UnitX, degrees);

    public static Quaternion Y(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion Z(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The rotation about a vector by as many degrees as the vector is long.</summary>
    public static Quaternion Along(Vector3 turn) =>
        turn.Length() is var degrees and > 1e-4f ? About(turn / degrees, degrees) : Quaternion.Identity;

    /// <summary>The shortest turn from one unit vector to another, in the form that <see cref="Along"/> takes.</summary>
    public static Vector3 Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var sine = axis.Length();
        return sine < 1e-6f ? Vector3.Zero : axis / sine * Atan(sine, Vector3.Dot(from, to));
    }

    /// <summary>The rotation that takes +x and +y to two unit vectors at right angles.</summary>
    public static Quaternion FromAxes(Vector3 x, Vector3 y)
    {
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    public static Quaternion Undone(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The unit vector nearest to this one that is at right angles to a unit axis.</summary>
    public static Vector3 SquareTo(this Vector3 v, Vector3 axis)
    {
        var rest = v - axis * Vector3.Dot(v, axis);
        return rest.LengthSquared() > 1e-10f ? Vector3.Normalize(rest) : new Vector3(axis.Y, axis.Z, axis.X);
    }

    public static float Atan(float y, float x) => float.RadiansToDegrees(MathF.Atan2(y, x));

    public static float Asin(float sine) => float.RadiansToDegrees(MathF.Asin(Math.Clamp(sine, -1, 1)));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    public static float Wrap(float degrees) => degrees - 360 * MathF.Round(degrees / 360);

    /// <summary>Rises smoothly from 0 to 1 as a value goes from one bound to the other.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
