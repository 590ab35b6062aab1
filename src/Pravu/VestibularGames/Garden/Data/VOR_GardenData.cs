namespace Pravu.VestibularGames;

/// <summary>What the reward garden keeps.</summary>
public static partial class VOR_GardenData
{
    /// <summary>The kinds of plant that a gaze-stabilisation exercise can grow. Stored by name.</summary>
    public enum PLANT_TYPE
    {
        Flower,
        Cactus,
        Pine_Tree,
        Tomato_Plant,
    }

    /// <summary>The plant machine's name of each kind, which is also the name of its template.</summary>
    public static string TemplateName(PLANT_TYPE type) =>
        type switch
        {
            PLANT_TYPE.Cactus => "Cactus",
            PLANT_TYPE.Pine_Tree => "Pine Tree",
            PLANT_TYPE.Tomato_Plant => "Tomato Plant",
            _ => "Flower",
        };

    /// <summary>The kind named by the plant machine ("Pine Tree") or by the store ("Pine_Tree"); none for any other.</summary>
    public static PLANT_TYPE? ParsePlantName(string? name) =>
        Enum.TryParse<PLANT_TYPE>(name?.Replace(' ', '_'), ignoreCase: true, out var type) && Enum.IsDefined(type)
            ? type
            : null;
}
