using System.Globalization;
using Pravu.Accounts;

namespace Pravu.VestibularGames;

public static partial class VOR_GardenData
{
    /// <summary>
    /// Reads the garden from the patient's key store, renumbers a garden kept in the older numbering, and writes it
    /// back. One handler serves one visit to the garden.
    /// </summary>
    public sealed partial class VOR_GardenDataHandler
    {
        public const string DATA_PREFIX = "vor_garden_info";
        public const string DATA_WILD_CARD = "%";
        public const string CONVERTED_GARDEN = "_converted_garden";
        public const string PROGRESS_NUMBER_OF_PLANTS = "_progress_number_of_plants";
        public const string DATA_SEED_NAME = "_random_seed";
        public const string DATA_PREFAB_NAME = "_prefab_name";
        public const string DATA_FINAL_TIME_NAME = "_final_time";

        /// <summary>How often a read or a write that failed is tried again, and how long apart.</summary>
        public const int Attempts = 6;
        public const float SecondsBetweenAttempts = 3;

        public Dictionary<int, PlantInfo> PlantDictionary { get; } = [];
        public Action? FinishedParsingData { get; set; }
        public bool HasConvertedGarden { get; set; }
        public bool HasSavedProgressNumberOfPlants { get; private set; }
        public int SavedProgressNumberOfPlants { get; set; }
        public int CurrentConvertedLocationIndex { get; private set; }
        public Dictionary<int, int> ConvertedPlantDictionary { get; } = [];
        public bool ProcessedResponse_ConversionData { get; private set; }
        public bool ProcessedResponse_SavedProgressNumberOfPlantsData { get; private set; }
        public bool ProcessedResponse_GardenData { get; private set; }

        /// <summary>The whole garden has been read. Until then nothing is written, which would put less over what she has.</summary>
        public bool IsReady { get; private set; }

        private static WebRequestinator Server => Account.Instance.Requestinator;

        private static string Key(string name, int number = 0) =>
            number == 0 ? DATA_PREFIX + name : DATA_PREFIX + name + number.ToString(CultureInfo.InvariantCulture);

        public override string ToString() =>
            GetType().Name
            + string.Concat(PlantDictionary.Select(entry => $"\nKey: {entry.Key} \nValue: {Describe(entry.Value)}"));

        private static string Describe(PlantInfo plant) =>
            plant.IsValid ? $"{plant.PlantType} {plant.Seed} {plant.TotalTime}" : "empty";

        // A request that failed is sent again a little later, for as long as the same patient is signed in.
        private static void Retry(int attempt, Action send)
        {
            if (attempt >= Attempts)
                return;
            var signOuts = Account.Instance.SignOuts;
            Server.After(
                Wait.Seconds(SecondsBetweenAttempts),
                () =>
                {
                    if (Account.Instance.SignOuts == signOuts)
                        send();
                }
            );
        }
    }
}
