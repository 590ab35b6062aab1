/*
 * Turns one radio-button item into a group of report rows. The caller sets the category after
 * construction, and Report reads it together with the answer and score kept by the base class. The
 * question and the response, in both languages, pass through StripFormatting first, so their rows
 * hold plain single-line text.
 */
namespace Pravu.Records;

/// <summary>An item of the CP screen, which its record files under a category of symptoms.</summary>
public sealed class ExamQuestionDataCPScreen(
    string questionTextVisible,
    string questionTextEnglish,
    string id,
    int index
) : ExamQuestionData(questionTextVisible, questionTextEnglish, id, index, false, QUESTION_TYPE.RADIO_BUTTONS, false)
{
    public enum CP_SCREEN_CATEGORY
    {
        anxiety_mood,
        cognitive_fatigue,
        migraine,
        ocular,
        vestibular,
        sleep,
        neck,
    }

    /// <summary>
    /// The report writes this string and not Category; setting one leaves the other as it was.
    /// </summary>
    public string CategoryString { get; set; } = "";
    public CP_SCREEN_CATEGORY Category { get; set; }

    public DataParamGroup Report()
    {
        // An unanswered item still gives its ID, category and texts; the response and score rows
        // are passed with the skipped flag and SkippedItemResponse.
        var (prefix, skipped) = ($"question_{ID}_", !Answered);
        return new DataParamGroup()
            .AddString(prefix + "ID", ID)
            .AddString(prefix + "category", CategoryString)
            .AddString(prefix + "text", StripFormatting(QuestionTextEnglish))
            .AddString(prefix + "text_native_language", StripFormatting(QuestionTextVisible))
            .AddString(prefix + "response", StripFormatting(ResponseText.English), skipped, SkippedItemResponse)
            .AddString(
                prefix + "response_native_language",
                StripFormatting(ResponseText.Visible),
                skipped,
                SkippedItemResponse
            )
            .AddInt(prefix + "score", Score, skipped, SkippedItemResponse);
    }

    /// <summary>Without indents and sizes, on one line.</summary>
    public static string StripFormatting(string? responseText) =>
        TextUtil
            .RemoveRichTextDynamicTags(TextUtil.RemoveRichTextDynamicTags(responseText ?? "", "indent"), "size")
            .ReplaceLineEndings(" ");
}
