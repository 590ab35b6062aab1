/*
 * Turns one slider percentage into an exam record and a results row. The record is built from the
 * script lines when the test starts, and a handler that runs at each line's end fills it in when
 * the question line ends. SendExplanationResults then reads the score from that same record.
 */
using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>How much dizziness gets in the way of daily life, as a percentage on the script's question line.</summary>
public sealed class ExplanationTest_Dizziness_Interference : ExplanationTest
{
    /// <summary>
    /// Serves both as the index into ExplanationLines and as the question's key in the record, so
    /// the two must stay equal.
    /// </summary>
    private const int DataLine = 1;
    private static readonly string[] s_anchors = ["0", "", "100"];
    private KyvExamDataDZI? _record;

    public override string ExplanationName => "exp_test_dizziness_interference";
    public override string ExplanationDataName => "dizziness_interference";
    public override string AbbreviatedName => "test_dizziness_interference_abbreviated";
    public override KyvExamData ExamData => Record;

    private KyvExamDataDZI Record => _record ??= CreateRecord();

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new DZI_Result(Record.Skipped, Record.Score));

    protected override void OnStart()
    {
        base.OnStart();
        // Reading the property builds the record now, before any line ends.
        _ = Record;
        EveryLineEndEvents.Add(CaptureData);
    }

    private void CaptureData()
    {
        if (CurrentLineIndex != DataLine)
            return;

        // A slider that she never took hold of stands where the line put it, which is not her answer.
        var slider = Screen.SliderPercentage;
        var answered = slider.IsAnswered && !SkipThisExplanation;
        // The cast drops the fraction: 47.9 becomes 47, stored as "47%" with score 47. An answered
        // 0 gives "0%" and 0, distinct from the empty text and -1 of no answer.
        var percent = (int)slider.GetLastSliderValue;
        var text = answered ? percent.ToString(CultureInfo.InvariantCulture) + "%" : "";
        var question = Record.QuestionData[DataLine];
        (question.ResponseText, question.Score) = ((text, text), answered ? percent : -1);
        question.SetAnchorText(s_anchors, s_anchors);
    }

    private KyvExamDataDZI CreateRecord()
    {
        var id = ParamsLoader
            .Instance.GetExplanationAttributeTags(ExplanationLines[DataLine].LineKey)
            .GetValueOrDefault("question_id", "");
        var title = ExplanationLines[0];
        var question = new ExamQuestionData(
            title.CleanLineText,
            title.CleanLineTextEnglish,
            id,
            DataLine,
            reportFloat: false,
            ExamQuestionData.QUESTION_TYPE.RADIO_BUTTONS,
            useGridLayout: false
        );
        var record = new KyvExamDataDZI();
        record.InitializeVASData("dzi", question);
        question.SetAnchorText(s_anchors, s_anchors);
        return record;
    }
}
