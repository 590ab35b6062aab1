using System.Globalization;

namespace Pravu.Records;

/// <summary>A copy of one rating of the visual vertigo scale, which may be marked as not applicable.</summary>
public sealed class ExamQuestionDataVVAS : ExamQuestionData
{
    public ExamQuestionDataVVAS(ExamQuestionData question)
        : base(
            question.FormattedQuestionText,
            question.QuestionTextEnglish,
            question.ID,
            question.Index,
            reportFloat: true,
            QUESTION_TYPE.SLIDER,
            useGridLayout: false
        )
    {
        ResponseText = question.ResponseText;
        ScoreFloat = question.ScoreFloat;
    }

    /// <summary>Not applicable is kept as a score below 0.</summary>
    public bool AnsweredNA => ScoreFloat < 0;

    public DataParamGroup Report()
    {
        var prefix = "question_" + ID + "_";
        var score =
            !Answered ? SkippedItemResponse
            : AnsweredNA ? DataParamGroup.NA
            : ScoreFloat.ToString("f1", CultureInfo.InvariantCulture);
        return new DataParamGroup()
            .AddString(prefix + "ID", ID)
            .AddString(prefix + "text", CleanText(QuestionTextEnglish))
            .AddString(prefix + "text_native_language", CleanText(QuestionTextVisible))
            .AddInt(prefix + "anchor_left", 0)
            .AddInt(prefix + "anchor_right", 10)
            .AddString(prefix + "score", score);
    }
}
