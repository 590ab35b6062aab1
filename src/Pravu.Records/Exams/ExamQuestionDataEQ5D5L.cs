/*
 * Turns one item into report rows whose keys start with "domain_" and its ID. Report takes texts,
 * response and score from the base class and cleans the texts with StripFormatting. Rows that
 * depend on an answer are passed with the skipped flag.
 */
namespace Pravu.Records;

/// <summary>A domain of the EQ-5D-5L, or its health scale, reported as a level.</summary>
public sealed class ExamQuestionDataEQ5D5L(
    string questionTextVisible,
    string questionTextEnglish,
    string id,
    int index,
    ExamQuestionData.QUESTION_TYPE questionType
) : ExamQuestionData(questionTextVisible, questionTextEnglish, id, index, false, questionType, false)
{
    public DataParamGroup Report()
    {
        // The level row joins ID and score with nothing between them: an ID of "AB" and a score of
        // 3 give "AB3". Unanswered, it is passed as skipped, like the response and the numeric
        // score.
        var (prefix, skipped) = ($"domain_{ID}_", !Answered);
        return new DataParamGroup()
            .AddString(prefix + "ID", ID)
            .AddString(prefix + "text", StripFormatting(QuestionTextEnglish))
            .AddString(prefix + "text_native_language", StripFormatting(QuestionTextVisible))
            .AddString(prefix + "response", StripFormatting(ResponseText.English), skipped, SkippedItemResponse)
            .AddString(
                prefix + "response_native_language",
                StripFormatting(ResponseText.Visible),
                skipped,
                SkippedItemResponse
            )
            .AddString(prefix + "response_level", $"{ID}{Score}", skipped, SkippedItemResponse)
            .AddInt(prefix + "response_level_score", Score, skipped, SkippedItemResponse);
    }

    /// <summary>Without bold, and with its lines run together.</summary>
    public static string StripFormatting(string? responseText) =>
        (responseText ?? "").Replace("<b>", "").Replace("</b>", "").ReplaceLineEndings("");
}
