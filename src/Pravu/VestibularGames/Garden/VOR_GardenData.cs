namespace Pravu.VestibularGames;

/// <summary>What the reward garden keeps.</summary>
public static class VOR_GardenData
{
    /// <summary>The kinds of plant that a gaze-stabilisation exercise can grow.</summary>
    public enum PLANT_TYPE
    {
        Flower,
        Cactus,
        Pine_Tree,
        Tomato_Plant,
    }
}
