namespace Pravu.Engine;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;

    /// <summary>Where the pivot is, measured from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition.Z = value.Z;
            AnchoredPosition = value.AsVector2() - AnchorPoint;
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    /// <summary>On a canvas, x or y at 0 hides the object, and a negative value mirrors it.</summary>
    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => Angles.FromRotation(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    /// <summary>The turn on the canvas, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = new(0, 0, value);
    }

    /// <summary>The pivot in the world. On a canvas that is canvas units from the centre of the window.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(_localPosition) ?? _localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale)
        * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(_localPosition);

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = Vector3.Transform(localPoint * LocalScale, LocalRotation) + _localPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>An axis whose scale is 0 comes back as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var fromPivot = (Parent?.ToLocal(worldPoint) ?? worldPoint) - _localPosition;
        return Divide(Vector3.Transform(fromPivot, Quaternion.Inverse(LocalRotation)), LocalScale, Vector3.Zero);
    }

    public Vector2 ToWorld(Vector2 localPoint) => ToWorld(new Vector3(localPoint, 0)).AsVector2();

    public Vector2 ToLocal(Vector2 worldPoint) => ToLocal(new Vector3(worldPoint, 0)).AsVector2();

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), whereZero, value / by);
}
