/*
 * Adds to the form survey a minimum number of ticks, an answer typed into two boxes, and logging.
 * OnCheckAllQuestionsOnPageAnswered is the centre: it sends each question to the tick count, the
 * two-box check or the radio-button check. The checks look the question up by its id, and an id
 * that is not found counts as having no answer.
 */
using Pravu.Core;
using Pravu.Records;
using static Pravu.Records.ExamQuestionData;

namespace Pravu.Questionnaires;

/// <summary>The exit survey, which may ask for a least number of ticks and for two typed answers on one page.</summary>
public sealed class MultipageVerticalTestInfoTMExS(string explanationName, int dataLineIndex)
    : MultipageVerticalFormTestInfo(explanationName, dataLineIndex)
{
    public override QUESTION_TYPE GetQuestionType(List<SerialTag> answersEnglish)
    {
        Log.Info($"GetQuestionType  answersEnglish.Count = {answersEnglish.Count}");
        if (answersEnglish is [var only])
            Log.Info($"GetQuestionType  firstTag = {only.Tag}");
        return base.GetQuestionType(answersEnglish);
    }

    public override void OnTextEntryBoxUpdate(
        VerticalQuestionnaireTextEntryBox textEntryBox,
        ExamQuestionData question,
        string textInputValue
    )
    {
        // Only the length is logged, which keeps what was typed out of the log.
        Log.Info($"OnTextEntryBoxUpdate  textInputValue = {textInputValue.Length} characters");
        base.OnTextEntryBoxUpdate(textEntryBox, question, textInputValue);
    }

    public override bool OnCheckAllQuestionsOnPageAnswered(ExamQuestionDataBase item)
    {
        if (item is not ExamQuestionData question)
            return true;
        Log.Info($"question.ID = {question.ID}");
        // This comes before the switch, so an id in the minimum list is judged by its ticks alone,
        // even if it also has an arm below.
        if (MinimumSelectionQuestionIDs.Contains(question.ID))
            return HasMinimumTicks(question.ID);
        // "tmexs4" may be left empty; an id without an arm needs a chosen radio button.
        return question.ID switch
        {
            "tmexs4" => true,
            "tmexs6" => CheckIfResponsesAreEntered(question.ID, 6),
            "tmexs7" => CheckIfResponsesAreEntered(question.ID, 7),
            _ => CheckRadioButtonResponse(question),
        };
    }

    public int CheckHowManyCheckboxesSelected(string questionId) =>
        FindQuestion(questionId)?.SelectedCheckboxes.Count ?? 0;

    /// <summary>Both boxes of a two-box answer are filled.</summary>
    public bool CheckIfResponsesAreEntered(string questionID, int responseID)
    {
        // A question that is not found gives an empty text, which has no colon and so fails the
        // check below.
        var response = FindQuestion(questionID)?.ResponseText.English ?? "";
        Log.Info($"CheckIfResponsesAreEntered  questionID = {questionID}, responseID = {responseID}");
        Log.Info($"CheckIfResponsesAreEntered  response = {response.Length} characters");
        // Split as the box joined it, so that a colon typed into the first box does not count as a third part.
        var (top, bottom) = TwoPartAnswer.Split(response);
        // Text without a colon is refused however Split divides it, and so is a pair with one side
        // empty.
        return response.Contains(':') && top != "" && bottom != "";
    }

    /// <summary>
    /// The keys of the ticks are scores, compared as text: the id "3" matches the key 3, but "03"
    /// does not.
    /// </summary>
    public bool CheckIfCheckboxIsSelected(string questionID, string checkboxID) =>
        FindQuestion(questionID)?.SelectedCheckboxes.Keys.Any(score => $"{score}" == checkboxID) == true;

    /// <summary>
    /// Recognises one more answer tag, for the two boxes, and leaves the others to the base.
    /// </summary>
    protected override QUESTION_TYPE? TypedKind(string answer) =>
        answer == "text_entry_response_boxes" ? QUESTION_TYPE.TEXT_ENTRY_BOXES_TOP_AND_BOTTOM : base.TypedKind(answer);

    private bool HasMinimumTicks(string questionID)
    {
        // The limit itself is enough: with a minimum of 2, one tick fails and two pass.
        if (CheckHowManyCheckboxesSelected(questionID) < SelectionLimitMinimum)
            return false;
        Log.Info("The minimum number of checkboxes have been clicked, so enable the Next button");
        return true;
    }
}
