namespace Pravu.Vestibular;

// The norms: how much acuity may be lost while the head moves, by age.
public partial class DVA_Results
{
    public static readonly AgeGroupTestGoals TwentyAgeGroup = new(29, 0.257f, 0.43f);
    public static readonly AgeGroupTestGoals ThirtyAgeGroup = new(39, 0.253f, 0.422f);
    public static readonly AgeGroupTestGoals FourtyAgeGroup = new(49, 0.281f, 0.454f);
    public static readonly AgeGroupTestGoals FiftyAgeGroup = new(59, 0.405f, 0.63f);
    public static readonly AgeGroupTestGoals SixtyAgeGroup = new(69, 0.437f, 0.659f);
    public static readonly AgeGroupTestGoals OlderAgeGroup = new(int.MaxValue, 0.43f, 0.632f);

    /// <summary>Youngest first.</summary>
    public static readonly AgeGroupTestGoals[] DVA_ScoreRanges =
    [
        TwentyAgeGroup,
        ThirtyAgeGroup,
        FourtyAgeGroup,
        FiftyAgeGroup,
        SixtyAgeGroup,
        OlderAgeGroup,
    ];

    /// <param name="MaxAge">The oldest age in the group.</param>
    /// <param name="GreenRange">The largest loss that is still green.</param>
    /// <param name="YellowRange">The largest loss that is still yellow.</param>
    public readonly record struct AgeGroupTestGoals(int MaxAge, float GreenRange, float YellowRange);

    public static AgeGroupTestGoals AgeGroupOf(int age) => DVA_ScoreRanges.First(group => group.MaxAge >= age);
}
