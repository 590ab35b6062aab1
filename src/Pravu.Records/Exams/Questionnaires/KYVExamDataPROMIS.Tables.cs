/*
 * Holds the lookups from raw sum to T-score for physical and mental health, both built by one
 * helper from values listed in rising order of raw sum. A value's position decides its key, so
 * adding or dropping one moves the scores after it to other sums.
 */
namespace Pravu.Records;

// The published conversions of the raw sums of four items, 4 to 20, into T-scores.
public sealed partial class KYVExamDataPROMIS
{
    public static IReadOnlyDictionary<int, float> PhysicalTScoreTable { get; } =
        Table(
            16.2f,
            19.9f,
            23.5f,
            26.7f,
            29.6f,
            32.4f,
            34.9f,
            37.4f,
            39.8f,
            42.3f,
            44.9f,
            47.7f,
            50.8f,
            54.1f,
            57.7f,
            61.9f,
            67.7f
        );

    public static IReadOnlyDictionary<int, float> MentalTScoreTable { get; } =
        Table(
            21.2f,
            25.1f,
            28.4f,
            31.3f,
            33.8f,
            36.3f,
            38.8f,
            41.1f,
            43.5f,
            45.8f,
            48.3f,
            50.8f,
            53.3f,
            56f,
            59f,
            62.5f,
            67.6f
        );

    /// <summary>
    /// Index 0 is raw sum 4, so seventeen values reach 20; the physical value at index 8, 39.8,
    /// belongs to raw sum 12.
    /// </summary>
    private static Dictionary<int, float> Table(params float[] fromRawFour) =>
        fromRawFour.Select((tScore, i) => (Raw: i + 4, tScore)).ToDictionary(entry => entry.Raw, entry => entry.tScore);
}
