namespace Pravu.Explanation;

/// <summary>Where one prop goes on the stage. <see cref="PropFitting"/> turns this into the place of its mesh.</summary>
public sealed record EquipmentConfiguration
{
    public EquipmentConfiguration(
        TrainerEquipment equipment,
        Vector3? position = null,
        Vector3? rotation = null,
        Vector3? scale = null
    ) =>
        (Equipment, Position, Rotation, Scale) = (
            equipment,
            position ?? Vector3.Zero,
            rotation ?? Vector3.Zero,
            scale ?? Vector3.One
        );

    public TrainerEquipment Equipment { get; init; }
    public Vector3 Position { get; init; }

    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 Rotation { get; init; }

    public Vector3 Scale { get; init; }
}
