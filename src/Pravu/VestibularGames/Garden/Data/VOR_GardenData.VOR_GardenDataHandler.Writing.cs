using System.Globalization;

namespace Pravu.VestibularGames;

public static partial class VOR_GardenData
{
    public sealed partial class VOR_GardenDataHandler
    {
        // Every plant number that the store may hold: those read, and those written since. A write clears each one
        // that it does not fill again, so a plant that moved, or was renumbered, is never kept twice.
        private readonly HashSet<int> _storedNumbers = [];

        // The garden as it should be stored; a later save replaces one that has not gone through yet.
        private Dictionary<string, string>? _pending;
        private RoutineHandle? _lastRequest;

        /// <summary>
        /// Stores the garden in one write, which clears what is no longer there and sets what is, so that a failure
        /// cannot leave it half cleared. A write that fails is tried again. Nothing is written before the garden has
        /// been read.
        /// </summary>
        /// <param name="oldPlantList">The garden as read; its numbers are cleared where no plant stands now.</param>
        public Routine SetData(
            List<PlantInfo> newPlantList,
            List<PlantInfo> oldPlantList,
            bool hasConvertedData,
            int progressNumberOfPlants
        )
        {
            if (!IsReady)
            {
                Log.Warning("SetData: the garden was never read, so it is not written over");
                yield break;
            }
            _storedNumbers.UnionWith(oldPlantList.Select(plant => plant.PlantLocation));
            _pending = GardenValues(newPlantList, hasConvertedData, progressNumberOfPlants);
            Send(_pending, 0);
            yield return _lastRequest;
        }

        /// <summary>Whether a save is still on its way: one that failed waits to be tried again.</summary>
        public bool IsSaving => _pending is not null;

        private Dictionary<string, string> GardenValues(List<PlantInfo> plants, bool converted, int count)
        {
            var values = new Dictionary<string, string>();
            foreach (var number in _storedNumbers)
            foreach (var (key, _) in PlantValues(number, new()))
                values[key] = "";
            foreach (var plant in plants)
            foreach (var (key, value) in PlantValues(plant.PlantLocation, plant))
                values[key] = value;
            values[Key(CONVERTED_GARDEN)] = converted ? "True" : "False";
            values[Key(PROGRESS_NUMBER_OF_PLANTS)] = count.ToString(CultureInfo.InvariantCulture);
            _storedNumbers.UnionWith(plants.Select(plant => plant.PlantLocation));
            return values;
        }

        private static IEnumerable<(string, string)> PlantValues(int number, PlantInfo plant) =>
            [
                (
                    Key(DATA_FINAL_TIME_NAME, number),
                    plant.IsValid ? plant.TotalTime.ToString("R", CultureInfo.InvariantCulture) : ""
                ),
                (Key(DATA_PREFAB_NAME, number), plant.IsValid ? plant.PlantType.ToString() : ""),
                (Key(DATA_SEED_NAME, number), plant.Seed ?? ""),
            ];

        private void Send(Dictionary<string, string> values, int attempt) =>
            _lastRequest = Server.SetUserKeyStore(
                values,
                (success, reply) => GardenDataSentEvent(success, reply, values, attempt)
            );

        public void GardenDataSentEvent(bool success, string reply) =>
            GardenDataSentEvent(success, reply, _pending ?? [], Attempts);

        private void GardenDataSentEvent(bool success, string reply, Dictionary<string, string> values, int attempt)
        {
            if (values != _pending)
                return;
            if (success)
            {
                _pending = null;
                _storedNumbers.RemoveWhere(number => values.GetValueOrDefault(Key(DATA_SEED_NAME, number), "") == "");
                return;
            }
            Log.Warning("Wasn't able to successfully send garden data " + reply);
            Retry(
                attempt + 1,
                () =>
                {
                    if (values == _pending)
                        Send(values, attempt + 1);
                }
            );
        }
    }
}
