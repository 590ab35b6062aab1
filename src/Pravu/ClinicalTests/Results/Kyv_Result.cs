using Pravu.Core;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>Turns a score into all that the patient sees of it: its row of the results table, and its graph.</summary>
public partial class Kyv_Result
{
    public static readonly Color GreenResultColor = new(0.636f, 0.781f, 0.328f, 1);
    public static readonly Color YellowResultColor = new(0.945f, 0.804f, 0.273f, 1);
    public static readonly Color RedResultColor = new(0.906f, 0.39f, 0.3f, 1);
    public static readonly Color SkippedResultColor = new(0.7f, 0.695f, 0.7f, 1);

    /// <summary>Matches none of the colours of a risk, so the result counts in no box of the action table.</summary>
    public static readonly Color UnratedResultColor = new(0.8396226f, 0.8396226f, 0.8396226f, 1);

    /// <summary>The stem of its text keys.</summary>
    public virtual string Name { get; set; } = "";

    public bool Skipped { get; set; }

    /// <summary>
    /// She passed the test by. A test that she did but that gives no score (a movement not finished, no scene that
    /// applied) is also shown as skipped, yet she did it.
    /// </summary>
    public virtual bool PassedBy => Skipped;
    public float Score { get; set; }
    public Dictionary<string, float>? SubScores { get; set; }

    /// <summary>The colour that its row was shown in.</summary>
    public ResultColor ColorResult { get; protected set; } = ResultColor.BLUE;

    public virtual string DisplayName => Texts.Get(Name);
    public virtual string RowName => Texts.Get(Name + "_result_label");
    public virtual string AxisLabel => Texts.Get(Name + "_axis_label");
    public virtual string Goal => Texts.Get(Name + "_result_goal");
    public virtual string ButtonTextLeft => Texts.Get(Name + "_button_text_left");
    public virtual string ButtonTextRight => Texts.Get(Name + "_button_text_right");
    public virtual string GreaterResultText => BandWords("high", "_greater_result");
    public virtual string ModerateResultText => BandWords("moderate", "_moderate_result");
    public virtual string MildResultText => BandWords("low", "_mild_result");

    /// <summary>
    /// The prefix of its record's words for each band (as "fga" in "fga_score_interpretation_text_low"), where its
    /// record words the band itself: her row then reads those very texts, so that the row and the record never word one
    /// band apart. Null where the row has words of its own.
    /// </summary>
    protected virtual string? RecordWordsPrefix => null;

    /// <summary>
    /// What her next steps say of a test that her symptoms ended, and what she should do; none for a test that ended
    /// otherwise.
    /// </summary>
    public virtual ResultAdvice? SymptomsAdvice => null;

    public string SkippedResultText => Texts.Get("test_result_skipped_text");

    /// <summary>What the score column says of a skipped test.</summary>
    public static string SkippedScoreText => Texts.Get("test_result_skipped_score_text");

    public virtual float LowestRiskThreshold => 0;
    public virtual float HighestRiskThreshold => 0;
    public virtual string TestScore => "";

    /// <summary>
    /// Darker than the page's ink, so that a score reads at 4.5 to 1 on the red of a risk as well as on the green and
    /// yellow, where white would be too faint.
    /// </summary>
    public static readonly Color ScoreInk = Color.FromHex("0E1A26");

    public virtual Color TestScoreColor => ScoreInk;

    public virtual bool HasGraph => true;
    public virtual bool HasLineButtons => false;
    public virtual bool HasInvertedYAxis => false;
    public virtual int NumGraphLines => Utilities.ParseInt(OptionalText("_num_graph_lines")) ?? 10;
    public virtual float GoalLineHeight => 0;

    /// <summary>Ascending. The first and the last are the ends of the axis.</summary>
    public virtual List<float> AxisMarks => field ??= [0, 100];

    public virtual ResultRange? LowerRange => null;
    public virtual ResultRange? MiddleRange => null;
    public virtual ResultRange? UpperRange => null;

    /// <summary>What the legend says of the red band.</summary>
    public virtual string RedBandText => GreaterResultText;

    /// <summary>
    /// False where no band applies: no norm is known for this patient, or no scoring for this scale. Such a result
    /// shows its score without a colour, and gives no risk.
    /// </summary>
    public virtual bool HasRating => true;

    /// <summary>What the result column says where there is no rating.</summary>
    public virtual string UnratedResultText => Texts.Get("test_result_no_norm_text");

    public virtual Color TestResultColor =>
        Skipped ? SkippedResultColor
        : !HasRating ? UnratedResultColor
        : Pick(Band, GreenResultColor, YellowResultColor, RedResultColor);

    /// <summary>
    /// What its bands mean, for a report written elsewhere: null where it gives no rating, or reads its meaning
    /// otherwise than from plain bands.
    /// </summary>
    public virtual ResultBands? Bands =>
        HasRating && !ThresholdIsWorse
            ? new(
                LowestRiskThreshold,
                HighestRiskThreshold,
                HigherIsBetter,
                MildResultText,
                ModerateResultText,
                GreaterResultText
            )
            : null;

    public virtual string TestResult =>
        Skipped ? SkippedResultText
        : !HasRating ? UnratedResultText
        : Pick(Band, MildResultText, ModerateResultText, GreaterResultText);

    public string TestRowName => RowName;
    public string TestGoal => Goal;

    /// <summary>Whether the scale has a middle band. Nothing reads it.</summary>
    public virtual bool HasModerateRange => false;

    /// <summary>The scale runs upwards, so <see cref="HighestRiskThreshold"/> is the smaller number.</summary>
    protected virtual bool HigherIsBetter => false;

    public void Init(string name, bool skipped, float score) => (Name, Skipped, Score) = (name, skipped, score);

    public virtual string FormattedMark(float mark) => "";

    public virtual Dictionary<string, float>? GetScores() => SubScores;

    /// <summary>A plain dot where there is no rating.</summary>
    public virtual DataColor GetDataColor(float value) =>
        HasRating ? Pick(BandAt(value), DataColor.GREEN, DataColor.YELLOW, DataColor.RED) : DataColor.DARKBLUE;

    /// <summary>The colour of its band, as the advice reads it: a plain dot where there is no rating.</summary>
    public DataColor BandColor =>
        HasRating ? Pick(Band, DataColor.GREEN, DataColor.YELLOW, DataColor.RED) : DataColor.DARKBLUE;

    public virtual void SetResultColor(Color color) =>
        ColorResult =
            color == GreenResultColor ? ResultColor.GREEN
            : color == YellowResultColor ? ResultColor.YELLOW
            : color == RedResultColor ? ResultColor.RED
            : ColorResult;

    /// <summary>
    /// The band of this result: its score's band, unless an answer that the score does not hold places it lower. Every
    /// reading of this result takes this band.
    /// </summary>
    public virtual ResultBand Band => BandAt(Score);

    /// <summary>
    /// The one rule that places a score in a band. The row's colour and words, the graph's dots, the advice of the
    /// action table and the words of the record all read it, so that none of them can tell her another thing. The
    /// score is placed as it is written, so that a time shown as 12.00 is not banded as the 11.996 it was measured.
    /// </summary>
    public ResultBand BandAt(float score) => BandOf(AsWritten(score));

    /// <summary>The key of the words that its row shows for a band, for a record that keeps the row's words.</summary>
    public virtual string BandTextKey(ResultBand band) =>
        RecordWordsPrefix is { } prefix
            ? KyvExamData.InterpretationKey(prefix, Pick(band, "low", "moderate", "high"))
            : Name + Pick(band, "_mild_result", "_moderate_result", "_greater_result");

    /// <summary>The score as the screen and the record write it; by default as it stands.</summary>
    protected virtual float AsWritten(float score) => score;

    /// <summary>A score that equals a threshold falls in the worse band, as where a published mark reads "or more".</summary>
    protected virtual bool ThresholdIsWorse => false;

    /// <summary>
    /// By default a higher score is worse, unless <see cref="HigherIsBetter"/>. A score that equals a threshold falls in
    /// the better band unless <see cref="ThresholdIsWorse"/>, and with equal thresholds there is no middle band. Only
    /// <see cref="BandAt"/> calls it.
    /// </summary>
    protected virtual ResultBand BandOf(float value)
    {
        return IsWorseThan(HighestRiskThreshold) ? ResultBand.High
            : IsWorseThan(LowestRiskThreshold) ? ResultBand.Moderate
            : ResultBand.Low;

        bool IsWorseThan(float threshold) =>
            (HigherIsBetter ? value < threshold : value > threshold) || ThresholdIsWorse && value == threshold;
    }

    protected static T Pick<T>(ResultBand band, T low, T moderate, T high) =>
        band switch
        {
            ResultBand.High => high,
            ResultBand.Moderate => moderate,
            _ => low,
        };

    private string BandWords(string level, string ending) =>
        RecordWordsPrefix is { } prefix
            ? Texts.Get(KyvExamData.InterpretationKey(prefix, level))
            : OptionalText(ending);

    /// <summary>The key itself where there is no such text.</summary>
    protected string OptionalText(string ending) =>
        ParamsLoader.Instance.TryGetVisibleText(Name + ending, out var text) ? text : Name + ending;
}
