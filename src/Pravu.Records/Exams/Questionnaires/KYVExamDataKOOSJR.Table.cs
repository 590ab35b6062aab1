namespace Pravu.Records;

// The published conversion of a knee's raw sum, 0 to 28, into its interval score.
public sealed partial class KYVExamDataKOOSJR
{
    public static IReadOnlyList<float> ScoreIntervalTable { get; } =
    [
        100f,
        91.975f,
        84.6f,
        79.914f,
        76.332f,
        73.342f,
        70.704f,
        68.284f,
        65.994f,
        63.776f,
        61.583f,
        59.381f,
        57.14f,
        54.84f,
        52.465f,
        50.012f,
        47.487f,
        44.905f,
        42.281f,
        39.625f,
        36.931f,
        34.174f,
        31.307f,
        28.251f,
        24.875f,
        20.941f,
        15.939f,
        8.291f,
        0f,
    ];
}
