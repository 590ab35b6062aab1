using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// A loss of acuity while the head moves, in logMAR, judged against the norms of the patient's age: up to the green
/// limit it is mild, up to the yellow limit moderate, above it greater.
/// </summary>
public partial class DVA_Results : Kyv_Result
{
    public DVA_Results() => GetAgeVariables(UserAge);

    public DVA_Results(DVA_ConditionData condition)
        : this(condition.Skipped, condition.Score) => StillLogmar = condition.StaticLogMarScore;

    public DVA_Results(bool skipped, float score) => InitResults(skipped, score);

    protected DVA_Results(DVA_ConditionData condition, Dictionary<string, float> subScores)
        : this(condition) => SubScores = subScores;

    /// <summary>
    /// Still sight worse than this (20/40) is too weak for the loss while moving to say much: a ring that she cannot
    /// read with her head still cannot blur further when it moves, so "clear" would mislead her.
    /// </summary>
    public const float WeakestJudgedStillLogmar = 0.3f;

    /// <summary>Her still sight in logMAR, for a result of a test just taken; none for a row of her history.</summary>
    public float? StillLogmar { get; }

    private bool StillSightTooWeak => !Skipped && IsTooWeakToJudge(StillLogmar);

    /// <summary>One rule for the screen and the record, so that her care team reads what she was shown.</summary>
    public static bool IsTooWeakToJudge(float? stillLogmar) => stillLogmar > WeakestJudgedStillLogmar;

    /// <summary>The patient's group; all zero until it is chosen.</summary>
    public AgeGroupTestGoals CurrentAgeGroup { get; private set; }

    /// <summary>From the health profile; 0 until she has given it.</summary>
    public static int UserAge => PatientNorms.Age ?? 0;

    public override string Name => "test_dynamic_visual_acuity_test";
    public override string VUQ_DataName => "test_dynamic_visual_acuity";

    /// <summary>No band applies until the patient has given her age, nor when her still sight was too weak.</summary>
    public override bool HasRating => PatientNorms.Age is not null && !StillSightTooWeak;

    public override string UnratedResultText =>
        StillSightTooWeak ? Texts.Get("dva_still_sight_weak_result") : base.UnratedResultText;

    /// <summary>The green limit, and in words as the lines of an eye chart, each a tenth of a logMAR.</summary>
    public override string Goal =>
        HasRating
            ? Texts
                .Get(Name + "_result_goal")
                .Replace("{0}", Plain(CurrentAgeGroup.GreenRange))
                .Replace("{1}", ResultNumbers.Whole(MathF.Round(CurrentAgeGroup.GreenRange * 10)))
            : "-";

    public override float LowestRiskThreshold => CurrentAgeGroup.GreenRange;
    public override float HighestRiskThreshold => CurrentAgeGroup.YellowRange;
    public override float GoalLineHeight => CurrentAgeGroup.GreenRange;

    /// <summary>Up to 1.4, the most that can be lost: the worst moving score, 1.1, against the best still one, -0.3.</summary>
    public override List<float> AxisMarks => [0, 0.2f, 0.4f, 0.6f, 0.8f, 1, 1.2f, 1.4f];
    public override bool HasInvertedYAxis => true;
    public override ResultRange LowerRange => new(ResultColor.GREEN, AxisMarks[0], GoalLineHeight);
    public override ResultRange MiddleRange => new(ResultColor.YELLOW, GoalLineHeight, HighestRiskThreshold);
    public override ResultRange UpperRange => new(ResultColor.RED, HighestRiskThreshold, AxisMarks[^1]);
    public override bool HasModerateRange => false;
    public override bool HasLineButtons => false;

    /// <summary>Always two places, as her other scores, in her language's numbers.</summary>
    public override string TestScore =>
        Skipped
            ? SkippedScoreText
            : ResultNumbers.Format(MathF.Round(Score, 2, MidpointRounding.ToEven), NumberStyle.TwoDecimals);

    /// <summary>A gain in acuity while moving is drawn as no loss.</summary>
    public override float AdjustScore(float score) => score <= 0 ? 0 : score;

    public override string FormattedMark(float mark) => Plain(mark);

    public void InitResults(bool skipped, float score)
    {
        (Skipped, Score) = (skipped, score);
        GetAgeVariables(UserAge);
    }

    public void GetAgeVariables(int age) => CurrentAgeGroup = AgeGroupOf(age);

    /// <summary>
    /// The colour of a score for someone of the patient's age; with her still sight too weak to judge, or without her
    /// age, no colour of the bands, as the screen shows it.
    /// </summary>
    public static DataColor GetColor(float score, float? stillLogmar = null) =>
        IsTooWeakToJudge(stillLogmar) || PatientNorms.Age is null
            ? DataColor.DARKBLUE
            : ColorOf(score, AgeGroupOf(UserAge));

    /// <summary>
    /// What a score means for someone of the patient's age, in English or in her language: the words of her row, which
    /// say so where her still sight was too weak or no norm applies.
    /// </summary>
    public static string GetResultText(float score, bool english, float? stillLogmar = null)
    {
        var key =
            IsTooWeakToJudge(stillLogmar) ? WordsKey(DataColor.DARKBLUE)
            : PatientNorms.Age is null ? KyvExamData.NoNormTextKey
            : WordsKey(GetColor(score, stillLogmar));
        return english ? Texts.English(key) : Texts.Get(key);
    }

    // Her row words each band as her record does, from the same texts, so that the two never say different things.
    public override string MildResultText => Texts.Get(BandTextKey(ResultBand.Low));
    public override string ModerateResultText => Texts.Get(BandTextKey(ResultBand.Moderate));
    public override string GreaterResultText => Texts.Get(BandTextKey(ResultBand.High));

    public override string BandTextKey(ResultBand band) =>
        WordsKey(Pick(band, DataColor.GREEN, DataColor.YELLOW, DataColor.RED));

    private static string WordsKey(DataColor color) =>
        color switch
        {
            DataColor.DARKBLUE => "dva_still_sight_weak_result",
            DataColor.RED => "dva_greater_result",
            DataColor.YELLOW => "dva_moderate_result",
            _ => "dva_mild_result",
        };

    public override DataColor GetDataColor(float value) =>
        HasRating ? ColorOf(value, CurrentAgeGroup) : DataColor.DARKBLUE;

    /// <summary>In the patient's language, with as many decimals as the number has.</summary>
    private static string Plain(float value) => ResultNumbers.Format(value, NumberStyle.Plain);

    /// <summary>A score on a limit takes the better colour.</summary>
    private static DataColor ColorOf(float score, AgeGroupTestGoals group) =>
        score > group.YellowRange ? DataColor.RED
        : score > group.GreenRange ? DataColor.YELLOW
        : DataColor.GREEN;
}
