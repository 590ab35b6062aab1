/*
 * Loads the stored garden from the server into PlantDictionary. The numbering flag and the plant
 * count are requested side by side; the garden's own keys are requested only once the flag has
 * been parsed, because TargetOf needs it to turn a stored number into a spot. Each request hands
 * its reply to a Parse method, and a failed one goes to Retry with the next attempt number.
 * Whichever of count and garden arrives last sets IsReady and raises FinishedParsingData.
 */
using System.Globalization;
using Pravu.Accounts;

namespace Pravu.VestibularGames;

public static partial class VOR_GardenData
{
    public sealed partial class VOR_GardenDataHandler
    {
        private const string TimeKey = DATA_PREFIX + DATA_FINAL_TIME_NAME;
        private const string TypeKey = DATA_PREFIX + DATA_PREFAB_NAME;
        private const string SeedKey = DATA_PREFIX + DATA_SEED_NAME;

        /// <summary>
        /// Spots whose kind was read. PlantType always holds some value, so the record alone cannot
        /// tell a kind that was read from one that was not.
        /// </summary>
        private readonly HashSet<int> _typed = [];
        private bool _countRead;
        private bool _gardenRead;

        /// <summary>
        /// Reads whether the garden is in the current numbering and how many plants she has placed, then every key of
        /// the garden, which cannot be read right until the numbering is known.
        /// </summary>
        public void RequestGardenData()
        {
            RequestConversion(0);
            RequestCount(0);
        }

        private void RequestConversion(int attempt) =>
            Server.GetUserKeyStore(
                Key(CONVERTED_GARDEN),
                (success, reply) =>
                {
                    ParseGardenConvertedData(success, reply);
                    if (!success)
                        Retry(attempt + 1, () => RequestConversion(attempt + 1));
                }
            );

        private void RequestCount(int attempt) =>
            Server.GetUserKeyStore(
                Key(PROGRESS_NUMBER_OF_PLANTS),
                (success, reply) =>
                {
                    ParseGardenSavedProgressNumberOfPlantsData(success, reply);
                    if (!success)
                        Retry(attempt + 1, () => RequestCount(attempt + 1));
                }
            );

        private void RequestGarden(int attempt) =>
            Server.GetUserKeyStore(
                DATA_PREFIX + DATA_WILD_CARD,
                (success, reply) =>
                {
                    ParseGardenData(success, reply);
                    if (!success)
                        Retry(attempt + 1, () => RequestGarden(attempt + 1));
                }
            );

        public void ParseGardenConvertedData(bool success, string reply)
        {
            if (!success)
            {
                Log.Warning("Wasn't able to successfully request garden converted data");
                return;
            }
            Log.Info("ParseGardenConvertedData: rawGardenData " + reply);
            var value = WebRequestinator.ParseKeyStore(reply).GetValueOrDefault(Key(CONVERTED_GARDEN), "");
            // A missing key, an empty value or "False" in any casing means the older numbering;
            // any other text means the current one.
            HasConvertedGarden = value != "" && !value.Equals("False", StringComparison.OrdinalIgnoreCase);
            ProcessedResponse_ConversionData = true;
            // Must come after HasConvertedGarden is set, since every garden key is placed by it. A
            // failed reply returns earlier, so the garden waits for a retry that succeeds.
            RequestGarden(0);
        }

        public void ParseGardenSavedProgressNumberOfPlantsData(bool success, string reply)
        {
            if (!success)
            {
                Log.Warning("Wasn't able to successfully request garden max sections unlocked data");
                return;
            }
            Log.Info("ParseGardenSavedProgressNumberOfPlantsData: rawGardenData " + reply);
            var value = WebRequestinator.ParseKeyStore(reply).GetValueOrDefault(Key(PROGRESS_NUMBER_OF_PLANTS), "");
            HasSavedProgressNumberOfPlants = int.TryParse(
                value,
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var count
            );
            // A missing or unreadable count leaves the property as it was. It still counts as read
            // below, so a garden without a stored count can finish loading.
            if (HasSavedProgressNumberOfPlants)
                SavedProgressNumberOfPlants = count;
            ProcessedResponse_SavedProgressNumberOfPlantsData = _countRead = true;
            FinishWhenBothRead();
        }

        public void ParseGardenData(bool success, string reply)
        {
            if (!success)
            {
                Log.Warning("Wasn't able to successfully request garden data");
                return;
            }
            foreach (var entry in JSONUtil.Children(JSONUtil.Parse(reply)))
                SetPlantData(JSONUtil.GetValue(entry, "key"), JSONUtil.GetValue(entry, "val"));
            // Only after the whole reply, because a plant's seed and kind come as separate entries
            // and either may be first.
            DropIncompletePlants();
            ProcessedResponse_GardenData = _gardenRead = true;
            FinishWhenBothRead();
        }

        private void FinishWhenBothRead()
        {
            // Called after both replies, in whichever order they come: the first call finds the
            // other flag unset and returns. IsReady is set before the event, so handlers already
            // see it as true, and a later reply does not raise the event again while it stays set.
            if (IsReady || !_countRead || !_gardenRead)
                return;
            IsReady = true;
            FinishedParsingData?.Invoke();
        }

        /// <summary>Puts one stored value into the record of its spot.</summary>
        public void SetPlantData(string key, string value)
        {
            var kind =
                key.Contains(TimeKey) ? TimeKey
                : key.Contains(TypeKey) ? TypeKey
                : key.Contains(SeedKey) ? SeedKey
                : null;
            // A cleared key holds nothing: it is no plant, and its number names no spot.
            if (kind is null || value == "")
                return;
            // The number is what follows the kind's text, counted from the start of the key. Only
            // plain digits are accepted; a sign, a space or nothing at all gives 0, which is no
            // spot in the current numbering.
            var number = int.TryParse(
                key.AsSpan(kind.Length),
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var n
            )
                ? n
                : 0;
            // Records the number as stored, before it is mapped to a spot, and even when no spot
            // matches it.
            _storedNumbers.Add(number);
            var target = TargetOf(kind, number);
            if (target < 1 || !PlantDictionary.TryGetValue(target, out var plant))
                return;

            if (kind == TimeKey)
            {
                // An unreadable time costs the plant only its seconds: they become 0 and the plant
                // stays.
                if (!TryReadSeconds(value, out var seconds))
                    Log.Warning(
                        $"The garden could not read the time of the plant on spot {target}; it counts as none."
                    );
                plant.TotalTime = seconds;
            }
            else if (kind == SeedKey)
                plant.Seed = value;
            else if (ParsePlantName(value) is { } type)
                (plant.PlantType, _) = (type, _typed.Add(target));
            // An unknown kind leaves the spot out of _typed, so DropIncompletePlants clears it
            // later if it has a seed.
            plant.PlantLocation = target;
        }

        // An older garden is packed onto spots 1, 2, 3... in the order in which its time keys come.
        private int TargetOf(string kind, int number)
        {
            if (HasConvertedGarden)
                return number;
            // If the time keys numbered 4 and 9 come first, they take spots 1 and 2, and the pairs
            // 4 to 1 and 9 to 2 are remembered. A seed or kind key numbered 4 that follows is then
            // looked up and lands on spot 1.
            if (kind == TimeKey)
            {
                CurrentConvertedLocationIndex++;
                ConvertedPlantDictionary.TryAdd(number, CurrentConvertedLocationIndex);
                return CurrentConvertedLocationIndex;
            }
            if (ConvertedPlantDictionary.TryGetValue(number, out var location))
                CurrentConvertedLocationIndex = location;
            return CurrentConvertedLocationIndex;
        }

        // A plant needs a seed and a kind that we know; anything less is left over from a half-finished write.
        private void DropIncompletePlants()
        {
            // A record without a seed needs no clearing, since IsValid already reports it as
            // empty.
            foreach (var (location, plant) in PlantDictionary)
                if (plant.IsValid && !_typed.Contains(location))
                {
                    Log.Warning($"The garden left out the plant on spot {location}: its kind could not be read.");
                    // The record is replaced rather than removed, so the spot keeps its entry and
                    // SetPlantData can still find it.
                    PlantDictionary[location] = new();
                }
        }

        /// <summary>Written in the invariant form; a value written by a device in another language reads too.</summary>
        public static float ReadSeconds(string value) => TryReadSeconds(value, out var seconds) ? seconds : 0;

        private static bool TryReadSeconds(string value, out float seconds)
        {
            // The invariant form goes first, so "12.5" reads the same on every device.
            // NumberStyles.Float allows no thousands separators, so "12,5" fails there instead of
            // becoming 125, and a culture with a decimal comma then reads it as 12.5.
            if (
                float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds)
                || float.TryParse(value, NumberStyles.Float, CultureInfo.CurrentCulture, out seconds)
            )
                return true;
            seconds = 0;
            return false;
        }
    }
}
