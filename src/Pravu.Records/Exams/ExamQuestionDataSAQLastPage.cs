/*
 * Holds three ratings under one question and reports them row by row. The constructor loads the
 * texts in both languages once, RecordAnswer fills the ratings by position, and Report pairs each
 * rating with the texts at the same position. The two text lists and the ratings therefore have to
 * keep the same length and order.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The last page of the SAQ: one caption over three ratings of quality of life, each answered on its own row.
/// </summary>
public sealed class ExamQuestionDataSAQLastPage : ExamQuestionData
{
    private const string TextKey = "test_saq_lastpage_";

    public ExamQuestionDataSAQLastPage(string questionTextVisible, string questionTextEnglish, string id, int index)
        : base(questionTextVisible, questionTextEnglish, id, index, false, QUESTION_TYPE.RADIO_BUTTONS, false)
    {
        QualityOfLifeText = Texts.Get(TextKey + "quality_of_life");
        InputCaptionText = Texts.Get(TextKey + "input_caption");
        // Text keys count from 0 and report rows from 1, so the text under "question0" is reported
        // as row_1. The count of 3 has to match the length of Answers, by which Report indexes
        // both lists.
        LastPageQuestionsTextVisible = [.. Enumerable.Range(0, 3).Select(i => Texts.Get(QuestionKey(i)))];
        LastPageQuestionsTextEnglish = [.. Enumerable.Range(0, 3).Select(i => Texts.English(QuestionKey(i)))];
    }

    public string QualityOfLifeText { get; }
    public string InputCaptionText { get; }
    public List<string> LastPageQuestionsTextVisible { get; }
    public List<string> LastPageQuestionsTextEnglish { get; }
    /// <summary>
    /// Null marks a row that is not rated.
    /// </summary>
    public int?[] Answers { get; } = new int?[3];

    /// <summary>
    /// One open row leaves the whole page unanswered.
    /// </summary>
    public override bool Answered => Answers.All(answer => answer.HasValue);

    /// <summary>
    /// The index runs from 0 to 2 and throws outside that; null clears a rating.
    /// </summary>
    public void RecordAnswer(int questionIndex, int? answer) => Answers[questionIndex] = answer;

    /// <summary>The caption, then each row's text and rating under "row_" + its number from 1.</summary>
    public override DataParamGroup Report(QuestionReport options)
    {
        var prefix = "question_" + ID + "_";
        var group = new DataParamGroup().AddString(prefix + "ID", ID);
        if (options.TestOrder)
            group.AddInt(prefix + "test_order", Index);
        group
            .AddString(prefix + "text", CleanText(QuestionTextEnglish))
            .AddString(prefix + "text_native_language", CleanText(QuestionTextVisible));
        // Each row goes by its own rating and not by Answered: with 4, null and 2, rows 1 and 3
        // carry their ratings and row 2 is passed as skipped.
        for (var i = 0; i < Answers.Length; i++)
            group
                .AddString($"{prefix}row_{i + 1}_text", CleanText(LastPageQuestionsTextEnglish[i]))
                .AddString($"{prefix}row_{i + 1}_text_native_language", CleanText(LastPageQuestionsTextVisible[i]))
                .AddString(
                    $"{prefix}row_{i + 1}_score",
                    Answers[i]?.ToString(CultureInfo.InvariantCulture),
                    !Answers[i].HasValue,
                    SkippedItemResponse
                );
        return group;
    }

    private static string QuestionKey(int row) => TextKey + "question" + row.ToString(CultureInfo.InvariantCulture);
}
