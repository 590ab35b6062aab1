using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// A visual analogue scale: its script lines ask the questions and show a slider out of ten, and at the end of each
/// question line the slider's value becomes that line's answer.
/// </summary>
public abstract class ExplanationTest_VAS<TRecord> : ExplanationTest
    where TRecord : KyvExamDataVAS, new()
{
    private TRecord? _record;

    public override bool HasSkippableInstructions => true;
    public override bool HasSafetyInstructions => true;
    public override KyvExamData ExamData => Record;

    /// <summary>The question lines: the first rating, then the second.</summary>
    protected abstract (int First, int Second) DataLines { get; }

    protected abstract string RecordPrefix { get; }

    /// <summary>The slider's ends when no line has named them: the best, then the worst.</summary>
    protected abstract (string Left, string Right) AnchorTexts { get; }

    /// <summary>What the two ratings are called in the results' sub-scores.</summary>
    protected abstract (string First, string Second) SubScoreNames { get; }

    protected TRecord Record => _record ??= CreateRecord();

    /// <summary>Her result from her two ratings: what her results row shows, and what her record words.</summary>
    protected abstract Kyv_Result CreateResult();

    public override void SendExplanationResults() => TestResultsScreen.Instance.AddTestResult(CreateResult());

    protected override void OnStart()
    {
        base.OnStart();
        _ = Record;
        EveryLineEndEvents.Add(CaptureData);
    }

    /// <summary>The result's score is the second rating; both ratings go with it.</summary>
    protected Dictionary<string, float> SubScores =>
        new()
        {
            [SubScoreNames.First] = Record.ScoreOfLine(DataLines.First),
            [SubScoreNames.Second] = Record.ScoreOfLine(DataLines.Second),
        };

    protected float ResultScore => Record.ScoreOfLine(DataLines.Second);

    protected virtual void CaptureData()
    {
        if (!Record.QuestionData.TryGetValue(CurrentLineIndex, out var question))
            return;

        // Kept to the tenth that the results show, so that a rating shown as 6.9 is coloured as 6.9. A slider that
        // she never took hold of stands where the line put it, which is not her answer.
        var slider = Screen.SliderTwoAnchor;
        var value = MathF.Round(slider.GetLastValueOutOfTen, 1, MidpointRounding.AwayFromZero);
        var text = value.ToString("n1", CultureInfo.InvariantCulture);
        (question.ResponseText, question.ScoreFloat) =
            SkipThisExplanation || !slider.IsAnswered ? (("", ""), -1) : ((text, text), value);
        question.SetAnchorText(Triple(slider.EnglishAnchorText), Triple(slider.VisibleAnchorText));
    }

    private TRecord CreateRecord()
    {
        var record = new TRecord();
        ExamQuestionData[] questions = [Question(DataLines.First), Question(DataLines.Second)];
        record.InitializeVASData(RecordPrefix, questions);
        record.ResultTextKey = ResultTextKey;
        return record;
    }

    private string ResultTextKey()
    {
        var result = CreateResult();
        return result.BandTextKey(result.Band);
    }

    private ExamQuestionData Question(int lineIndex)
    {
        var line = ExplanationLines[lineIndex];
        var id = ParamsLoader.Instance.GetExplanationAttributeTags(line.LineKey).GetValueOrDefault("question_id", "");
        var question = new ExamQuestionData(
            line.CleanLineText,
            line.CleanLineTextEnglish,
            id,
            lineIndex,
            reportFloat: true,
            ExamQuestionData.QUESTION_TYPE.RADIO_BUTTONS,
            useGridLayout: false
        );
        // Its line's ends, as the slider would show them, even when the test is skipped before the slider comes.
        question.SetAnchorText(AnchorsOf(line.LineKey, english: true), AnchorsOf(line.LineKey, english: false));
        return question;
    }

    private string[] AnchorsOf(string lineKey, bool english)
    {
        var tags = ParamsLoader.Instance.GetExplanationTags(lineKey, forceEnglish: english);
        return
        [
            tags.GetValueOrDefault("AnchorTextLeft", AnchorTexts.Left),
            "",
            tags.GetValueOrDefault("AnchorTextRight", AnchorTexts.Right),
        ];
    }

    private static string[] Triple(Pravu.UI.AnchorTexts texts) => [texts.Left, texts.Center, texts.Right];
}
