using static Pravu.Explanation.TrainerEquipment;

namespace Pravu.Explanation;

/// <summary>A piece of equipment. Its object holds the placement that was asked for, and its meshes the fitted one.</summary>
public class Prop : Component
{
    private readonly Dictionary<MeshRenderer, Matrix4x4> _parts = [];
    private Matrix4x4 _correction = Matrix4x4.Identity;

    public TrainerEquipment Equipment { get; set; }

    /// <summary>Call after the object has been placed.</summary>
    public void Refit()
    {
        if (!Matrix4x4.Invert(Object.LocalMatrix, out var undo))
            return;
        _correction =
            PropFitting.Fit(new(Equipment, Object.LocalPosition, Object.LocalEulerAngles, Object.LocalScale)) * undo;
        foreach (var (part, place) in _parts)
            part.Offset = place * _correction;
    }

    // Meshes are made when a prop is first shown: a routine uses few of them.
    protected override void OnEnable()
    {
        if (_parts.Count == 0)
            AddParts();
    }

    protected virtual void AddParts() => AddPart(PropMeshes.Of(Equipment));

    protected MeshRenderer AddPart(Mesh? mesh)
    {
        var part = Object.Add<MeshRenderer>();
        part.Mesh = mesh;
        // Backdrops are as large as a room, and tape is flat.
        part.CastsShadow = Equipment is not (GreyBox or WhiteBox or Star or Figure8 or BoxStepBox);
        Move(part, Matrix4x4.Identity);
        return part;
    }

    /// <param name="place">In the prop's own metres.</param>
    protected void Move(MeshRenderer part, Matrix4x4 place) =>
        (_parts[part], part.Offset) = (place, place * _correction);
}
