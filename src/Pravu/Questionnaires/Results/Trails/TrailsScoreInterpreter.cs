namespace Pravu.Questionnaires;

/// <summary>The norms of the two trails, in seconds, by age: at most the first is good, at most the second moderate.</summary>
public sealed class TrailsScoreInterpreter
{
    public enum ScoreColor
    {
        NA,
        Green,
        Yellow,
        Red,
    }

    /// <summary>The highest age of each band, with its two thresholds.</summary>
    public List<(int UpperAge, int First, int Second)?> AgeRangesTrailA { get; } =
    [
        (24, 19, 23),
        (34, 19, 25),
        (44, 23, 28),
        (54, 27, 33),
        (59, 27, 33),
        (64, 26, 34),
        (69, 31, 39),
        (74, 34, 41),
        (79, 38, 50),
        (84, 42, 58),
        (89, 47, 56),
    ];

    public List<(int UpperAge, int First, int Second)?> AgeRangesTrailB { get; } =
    [
        (24, 41, 49),
        (34, 45, 53),
        (44, 50, 60),
        (54, 59, 68),
        (59, 64, 74),
        (64, 59, 72),
        (69, 70, 83),
        (74, 81, 105),
        (79, 88, 128),
        (84, 111, 144),
        (89, 95, 150),
    ];

    /// <summary>For the patient's age; that of a patient of no age where she has not given one.</summary>
    public (float First, float Second) GetInterpretationThresholds(bool isTrailb) =>
        GetScoreForAgeRange(PatientNorms.Age ?? 0, isTrailb ? AgeRangesTrailB : AgeRangesTrailA);

    /// <summary>Past the last band, its thresholds hold.</summary>
    public static (float First, float Second) GetScoreForAgeRange(
        int userAge,
        List<(int UpperAge, int First, int Second)?> ageRanges
    )
    {
        var band = ageRanges.Find(range => range!.Value.UpperAge >= userAge) ?? ageRanges[^1]!.Value;
        return (band.First, band.Second);
    }

    public ScoreColor GetScoreInterpretationColor(float? score, bool isTrailB)
    {
        if (score is not { } seconds)
            return ScoreColor.NA;

        var (first, second) = GetInterpretationThresholds(isTrailB);
        return seconds <= first ? ScoreColor.Green
            : seconds <= second ? ScoreColor.Yellow
            : ScoreColor.Red;
    }
}
