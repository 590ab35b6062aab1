namespace Pravu.Explanation;

/// <summary>The set-up that a clip was written for: what its pins rest on, and how it is pictured and checked.</summary>
public sealed class ClipStaging
{
    private PropSurfaces? _surfaces;

    public StageConfiguration Stage { get; set; }
    public List<EquipmentConfiguration> Props { get; } = [];
    public CameraPosition Camera { get; set; } = CameraPosition.TRAINER;
    public QUILLA_MODEL Model { get; set; }

    /// <summary>The props that she cannot sink into, made when a pin is first looked for.</summary>
    public PropSurfaces Surfaces =>
        _surfaces ??= new(
            StageSetups.Meshes(
                Stage,
                Props.Where(prop => prop.Equipment is not (TrainerEquipment.Pillow or TrainerEquipment.Towel))
            )
        );

    /// <summary>Whether the props' triangles are held, for measuring.</summary>
    internal bool HoldsSurfaces => _surfaces is not null;

    /// <summary>
    /// The triangles are only needed for finding the pins as the clips are read, and a bundle is kept for the whole
    /// session: held by every staging of every bundle read, they came to megabytes.
    /// </summary>
    public void LetGoOfSurfaces() => _surfaces = null;
}
