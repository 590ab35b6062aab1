namespace Pravu.VestibularGames;

public static partial class VOR_GardenData
{
    /// <summary>One plant of the garden, as stored and as shown.</summary>
    public sealed class PlantInfo
    {
        /// <summary>The number of the spot it stands on, from 1; also the number in its stored keys.</summary>
        public int PlantLocation { get; set; }
        public PLANT_TYPE PlantType { get; set; }

        /// <summary>The spot it occupies; none for a plant not yet placed. Not stored.</summary>
        public global::Pravu.VestibularGames.PlantLocation? Location { get; set; }

        /// <summary>The text its look is drawn from; none for an empty record.</summary>
        public string? Seed { get; set; }

        /// <summary>Seconds it grew in its game.</summary>
        public float TotalTime { get; set; }

        public bool IsValid => Seed is not null;

        public PlantInfo() { }

        public PlantInfo(GrowablePlant plant) =>
            (Seed, TotalTime, PlantType) = (plant.RandomSeed, plant.TimeSpendGrowing, plant.PlantType);

        public PlantInfo(PlantInfo other) =>
            (PlantLocation, PlantType, Location, Seed, TotalTime) = (
                other.PlantLocation,
                other.PlantType,
                other.Location,
                other.Seed,
                other.TotalTime
            );
    }
}
