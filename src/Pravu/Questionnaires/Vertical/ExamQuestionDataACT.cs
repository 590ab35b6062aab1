/*
 * Holds one radio-button item of the asthma control test and turns it into a group of record
 * parameters. The item looks itself up by its ID in a table shared by all items, and Report reads
 * the current answer each time it is called.
 */
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>An item of the asthma control test.</summary>
public sealed class ExamQuestionDataACT(
    string questionTextVisible,
    string questionTextEnglish,
    string id,
    int index,
    bool reportFloat
)
    : ExamQuestionData(
        questionTextVisible,
        questionTextEnglish,
        id,
        index,
        reportFloat,
        QUESTION_TYPE.RADIO_BUTTONS,
        false
    )
{
    /// <summary>What the test knows of each of its five items.</summary>
    public static IReadOnlyDictionary<string, ACTQuestionInfo> QuestionsInfo { get; } =
        Enumerable.Range(1, 5).Select(n => $"act{n}").ToDictionary(id => id, id => new ACTQuestionInfo(id));

    /// <summary>Null for an item that the test does not know.</summary>
    public ACTQuestionInfo? ACTInfo { get; } = QuestionsInfo.GetValueOrDefault(id);

    /// <summary>
    /// Each name starts with the item's ID, as in question_act1_score. An unanswered item still
    /// sends its ID and both texts; its two responses and its score go out with the skipped flag
    /// and SkippedItemResponse.
    /// </summary>
    public DataParamGroup Report()
    {
        var (prefix, skipped) = ($"question_{ID}_", !Answered);
        return new DataParamGroup()
            .AddString(prefix + "ID", ID)
            .AddString(prefix + "text", QuestionTextEnglish)
            .AddString(prefix + "text_native_language", QuestionTextVisible)
            .AddString(prefix + "response", ResponseText.English, skipped, SkippedItemResponse)
            .AddString(prefix + "response_native_language", ResponseText.Visible, skipped, SkippedItemResponse)
            .AddInt(prefix + "score", Score, skipped, SkippedItemResponse);
    }

    public sealed record ACTQuestionInfo(string IDx);
}
