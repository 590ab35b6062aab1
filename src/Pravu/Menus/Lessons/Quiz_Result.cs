/*
 * Adapts a quiz's saved percentages to the result type that the records page can graph.
 * LessonSelected builds it with the quiz's name, a score and the limits 0 and 100, then hands it
 * to ShowGraph along with GetHistory's points. The history is not held here: GetHistory looks it
 * up by name in the shared LessonPage.QuizSaves, which a server reply must have filled first.
 */
using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The graph of one lesson quiz: the percentage of right answers at each try, from 0 to 100.</summary>
public sealed class Quiz_Result : Kyv_Result
{
    public Quiz_Result() { }

    public Quiz_Result(string quizName, float score, float lower, float upper)
    {
        _quizName = quizName;
        Score = score;
        (LowerTolerance, UpperTolerance) = (lower, upper);
        VisibleTextParamPrefix = quizName;
        // Both labels are read once and kept, while DisplayName and RowName ask Texts at every
        // call.
        _axisLabel = ParamsLoader.Instance.GetDefaultableVisibleText(quizName, "default_quiz", "_result_y_axis");
        TotalCompleteLabel = ParamsLoader.Instance.GetDefaultableVisibleText(
            quizName,
            "default_quiz",
            "_result_total_completed"
        );
    }

    private readonly string _quizName = "";
    private readonly string _axisLabel = "";

    public float LowerTolerance { get; }
    public float UpperTolerance { get; }
    public string VisibleTextParamPrefix { get; } = "";
    public string TotalCompleteLabel { get; } = "";

    public override string Name => _quizName;
    public override string DisplayName => Texts.Get(VisibleTextParamPrefix);
    public override string RowName => Texts.Get(Name + "_result_label");
    public override string AxisLabel => _axisLabel;

    // A quiz has one line, and so no buttons to choose a side.
    public override string ButtonTextLeft => "";
    public override string ButtonTextRight => "";
    public override float GoalLineHeight => 0;
    /// <summary>
    /// With the limits 0 and 100 the marks are 0, 50 and 100; the middle one is half the upper
    /// limit, which is the midpoint only while the lower is 0.
    /// </summary>
    public override List<float> AxisMarks => [LowerTolerance, UpperTolerance * 0.5f, UpperTolerance];
    public override bool HasInvertedYAxis => false;
    public override ResultRange? LowerRange => new(ResultColor.GREEN, 0, 0);
    public override ResultRange? MiddleRange => new(ResultColor.YELLOW, 0, 0);
    public override ResultRange? UpperRange => new(ResultColor.RED, 0, 0);
    public override bool HasModerateRange => false;
    public override bool HasLineButtons => false;
    /// <summary>
    /// The cast drops the fraction and does not round: 66.7 reads 66.
    /// </summary>
    public override string TestScore => ((int)Score).ToString(CultureInfo.InvariantCulture);

    public override string FormattedMark(float mark) =>
        LocalFormat.Percent(((int)mark).ToString(CultureInfo.InvariantCulture));

    /// <summary>One line of the quiz's results, earliest first; the saved list keeps that order.</summary>
    public List<List<DataPoint>> GetHistory()
    {
        // A quiz without a save gives one empty line, which ShowGraph answers with its
        // nothing-to-graph message.
        if (LessonPage.QuizSaves.Find(save => save.Name == Name) is not { } quiz)
            return
            [
                [],
            ];

        // Results are saved in the server's order, which need not be by date.
        quiz.History.Sort((a, b) => a.Date.CompareTo(b.Date));
        return
        [
            quiz.History.ConvertAll(result => new DataPoint(
                result.PercentCorrect,
                result.Date,
                DataColor.DARKBLUE,
                GraphColor.ORANGE,
                false
            )),
        ];
    }
}
