using Pravu.Diary;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>
/// How far the patient walked in six minutes. Her age and sex give the goal, the distance that most people of her age
/// reach. Below the goal the walk is short of it; it is less far than most only below the lower limit of normal, the
/// distance predicted from her height, weight, age and sex less the spread of healthy people's walks, and where she
/// did not know her height or weight it is only short of the goal, and says that it cannot be compared with most.
/// </summary>
public sealed class Six_MWT_Result : NormedResult
{
    /// <summary>Minimum and maximum age, then the goal in metres for men and for women.</summary>
    public static readonly int[,] AgeSpecificHighRiskScores =
    {
        { 0, 69, 572, 538 },
        { 70, 79, 527, 471 },
        { 80, 150, 417, 392 },
    };

    public Six_MWT_Result() { }

    /// <param name="score">Metres.</param>
    public Six_MWT_Result(bool skipped, float score)
        : base(skipped, score) { }

    /// <summary>Her height from the walk's own form; null where she did not know it.</summary>
    public float? HeightCm { get; init; }

    /// <summary>Her weight from the walk's own form; null where she did not know it.</summary>
    public float? WeightKg { get; init; }

    /// <summary>
    /// Her reasons for ending the walk early, in her language, or empty where she gave none; null for a walk that ran
    /// its six minutes.
    /// </summary>
    public string? EndedEarlyReasons { get; init; }

    /// <summary>
    /// The warnings that kept a skipped walk from starting, in her language; null where none did.
    /// </summary>
    public string? StoppedBeforeStart { get; init; }

    public static int GoalDistance => PatientNorms.ByAgeBand(AgeSpecificHighRiskScores, 2);

    /// <summary>
    /// In metres: 95 in 100 healthy people of her height, weight, age and sex walk further. Null where one of them is
    /// not known.
    /// </summary>
    public float? LowerLimitOfNormal =>
        (PatientNorms.AgeAndSex, HeightCm, WeightKg) is ((var age, var sex), float cm and > 0, float kg and > 0)
            ? LowerLimit(sex, age, cm, kg)
            : null;

    public override string Name => "test_6mwt";
    public override string VUQ_DataName => "test_6mwt";

    public override string TestResult =>
        Skipped && StoppedBeforeStart is { } warnings ? StoppedBeforeStartWords(warnings)
        : Skipped || EndedEarlyReasons is not { } reasons ? Texts.Get(WordsKey)
        : reasons == "" ? $"{Texts.Get(WordsKey)}. {Texts.Get("test_6mwt_ended_early")}"
        : $"{Texts.Get(WordsKey)}. {Texts.Get("test_6mwt_ended_early_because").Replace("{0}", reasons)}";

    /// <summary>A skipped walk's row, which says the readings that stopped it before it began.</summary>
    public static string StoppedBeforeStartWords(string warnings) =>
        Texts.Get("test_6mwt_stopped_before_start").Replace("{0}", warnings);

    /// <summary>The words of the distance, in English for the record and in her language.</summary>
    public (string English, string Visible) Words => (Texts.English(WordsKey), Texts.Get(WordsKey));

    protected override string NormedGoal =>
        Texts.Get("test_result_goal_metres").Replace("{0}", ResultNumbers.Whole(GoalDistance));

    protected override ResultScale Scale
    {
        get
        {
            var goal = GoalDistance;
            // Without the lower limit no walk can be told less far than most: below the goal it is only short of the
            // goal, which her age and sex alone give. Above the goal a walk is still less far than most, for someone
            // tall and young enough that the limit lies above the goal of her age.
            var red = Math.Max(0, LowerLimitOfNormal ?? 0);
            var green = Math.Max(goal, red);
            return new()
            {
                Lowest = green,
                Highest = red,
                HigherIsBetter = true,
                Unit = Metres,
                Marks = Steps(0, 800, 100),
                OpenTop = true,
                Lower = Red(0, red),
                Middle = Yellow(red, green),
                Upper = Green(green, Math.Max(green, 800)),
                Goal = goal,
                ModerateRange = true,
            };
        }
    }

    private string WordsKey =>
        Skipped ? "test_result_skipped_text"
        : !HasRating ? "test_result_no_norm_text"
        : Name
            + Pick(
                BandOf(Score),
                "_mild_result",
                LowerLimitOfNormal is null ? NotKnown : "_moderate_result",
                "_greater_result"
            );

    /// <summary>Which of her height and weight she did not know, that the words name.</summary>
    private string NotKnown =>
        (Known(HeightCm), Known(WeightKg)) switch
        {
            (false, true) => "_no_height_result",
            (true, false) => "_no_weight_result",
            _ => "_no_limit_result",
        };

    private static bool Known(float? measure) => measure is > 0;

    /// <summary>The predicted distance less the spread of healthy walks, by the equations of one published study.</summary>
    private static float LowerLimit(PravuGender sex, int age, float cm, float kg) =>
        sex == PravuGender.Male
            ? 7.57f * cm - 5.02f * age - 1.76f * kg - 309 - 153
            : 2.11f * cm - 2.29f * kg - 5.78f * age + 667 - 139;
}
