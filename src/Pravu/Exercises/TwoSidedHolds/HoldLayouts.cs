using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>Furniture that several two-sided holds share.</summary>
internal static class HoldLayouts
{
    public static List<EquipmentConfiguration> ChairAndFootStool =>
        [
            new(TrainerEquipment.Chair, new(0, 0, 0.78f)),
            new(TrainerEquipment.FootStool, new(0.25f, 0.27f, 7.35f), scale: new(17.7f, 13.48f, 13.4f)),
        ];

    /// <summary>Something within reach on either side, for balancing without holding on.</summary>
    public static List<EquipmentConfiguration> ChairAndTable =>
        [new(TrainerEquipment.Chair, new(8, 0, -2), new(0, -40, 0)), new(TrainerEquipment.Table, new(0, 0, 15))];

    public static List<EquipmentConfiguration> Counter(Vector3 position) =>
        [new(TrainerEquipment.Table, position, scale: new(1, 1.2f, 1))];
}
