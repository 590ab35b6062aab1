namespace Pravu.Explanation;

/// <summary>The set-up that a clip was written for: what its pins rest on, and how it is pictured and checked.</summary>
public sealed class ClipStaging
{
    public StageConfiguration Stage { get; set; }
    public List<EquipmentConfiguration> Props { get; } = [];
    public CameraPosition Camera { get; set; } = CameraPosition.TRAINER;
    public QUILLA_MODEL Model { get; set; }

    /// <summary>The props that she cannot sink into.</summary>
    public PropSurfaces Surfaces =>
        field ??= new(
            StageSetups.Meshes(
                Stage,
                Props.Where(prop => prop.Equipment is not (TrainerEquipment.Pillow or TrainerEquipment.Towel))
            )
        );
}
