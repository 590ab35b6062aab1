using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>The time of one trail, in seconds, against the patient's age. A trail not finished is skipped.</summary>
public abstract class TrailMakingTest_Result : NormedResult
{
    private const string Key = "test_trail_making_test";
    private static readonly List<float> s_marks = Steps(0, 300, 50);

    protected TrailMakingTest_Result() { }

    protected TrailMakingTest_Result(float? score)
        : base(score is null, score ?? 0) { }

    /// <summary>
    /// A trail's time as her row shows it and as its record judges it: to a tenth of a second, as a stopwatch would.
    /// </summary>
    public static float? Tenths(float? seconds) => seconds is { } value ? MathF.Round(value, 1) : null;

    public virtual bool IsTrailB => false;
    public TrailsScoreInterpreter TrailsInterp => field ??= new();

    public override bool HasRating => PatientNorms.Age is not null;
    public override string DisplayName => RowName;
    public override string AxisLabel => Texts.Get(Key + "_axis_label");
    public override string GreaterResultText => Texts.Get(Key + "_greater_result");
    public override string ModerateResultText => Texts.Get(Key + "_moderate_result");
    public override string MildResultText => Texts.Get(Key + "_mild_result");
    public override string VUQ_DataName => Key;

    protected override string NormedGoal => WithUnit(ResultNumbers.Whole(MathF.Round(GoalLineHeight)));

    protected override ResultScale Scale
    {
        get
        {
            var (first, second) = TrailsInterp.GetInterpretationThresholds(IsTrailB);
            return new()
            {
                Lowest = first,
                Highest = second,
                Unit = Seconds,
                Marks = s_marks,
                ScoreStyle = NumberStyle.OneDecimal,
                InvertedAxis = false,
                Lower = Red(second, 300),
                Middle = Yellow(first, second),
                Upper = Green(0, first),
                Goal = first,
                ModerateRange = true,
            };
        }
    }
}
