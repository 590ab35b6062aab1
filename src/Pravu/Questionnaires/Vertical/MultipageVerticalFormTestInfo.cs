using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Records;
using static Pravu.Records.ExamQuestionData;

namespace Pravu.Questionnaires;

/// <summary>
/// A questionnaire whose items may also be typed (an age, a weight, a height, two texts) or ticked in groups, and
/// whose answers may carry a typed word.
/// </summary>
public abstract class MultipageVerticalFormTestInfo(string explanationName, int dataLineIndex)
    : MultipageVerticalTestInfo(explanationName, dataLineIndex),
        IAnswerChoices
{
    public override bool LoadQuestion(
        List<ExamQuestionDataBase> result,
        int index,
        SerialTag visibleTag,
        SerialTag englishTag,
        bool useGridLayout
    ) =>
        AddQuestion(
            result,
            new ExamQuestionData(
                visibleTag.Tag,
                englishTag.Tag,
                englishTag.Id,
                index,
                false,
                GetQuestionType(GetAnswersForQuestionEnglish(englishTag.Id)),
                useGridLayout
            )
        );

    /// <summary>A question with one answer that names a kind of box is typed; any other is answered in rows.</summary>
    public virtual QUESTION_TYPE GetQuestionType(List<SerialTag> answersEnglish) =>
        answersEnglish is [var only] ? TypedKind(only.Tag) ?? QUESTION_TYPE.RADIO_BUTTONS : QUESTION_TYPE.RADIO_BUTTONS;

    /// <summary>A typed answer reads the same in both languages.</summary>
    public override void OnTextEntryBoxUpdate(
        VerticalQuestionnaireTextEntryBox textEntryBox,
        ExamQuestionData question,
        string textInputValue
    ) => question.ResponseText = (textInputValue, textInputValue);

    /// <summary>A chosen answer that asks for a word is complete only with the word.</summary>
    public bool CheckRadioButtonResponse(ExamQuestionData question) =>
        question.Answered
        && (!CheckResponseHasInputTextbox(question.ID, question.Score) || question.AuxTextInput != "");

    public bool CheckResponseHasInputTextbox(string questionID, int responseID) =>
        GetAnswersForQuestionEnglish(questionID)
            .Exists(answer => answer.Tag.Contains(AnswerMarkers.TextInputMark) && answer.Id == $"{responseID}");

    public string AnswerText(string questionID, int responseID, bool english)
    {
        var answers = english ? GetAnswersForQuestionEnglish(questionID) : GetAnswersForQuestionVisible(questionID);
        return AnswerMarkers.Read(answers.Find(answer => answer.Id == $"{responseID}")?.Tag ?? "").Text;
    }

    /// <summary>Both the feet and the inches are given; 0 inches counts.</summary>
    public static bool CheckFeetInchesResponse(string response) =>
        response.Split(':') is [{ Length: > 0 }, { Length: > 0 }, ..];

    /// <summary>Some box of these questions is ticked, and its word typed where it asks for one.</summary>
    public bool CheckAnyCheckboxesSelected(params string[] questionIDs) =>
        questionIDs
            .Select(FindQuestion)
            .OfType<ExamQuestionData>()
            .Any(question =>
                question.SelectedCheckboxes.Any(box =>
                    !CheckResponseHasInputTextbox(question.ID, box.Key) || box.Value != ""
                )
            );

    protected virtual QUESTION_TYPE? TypedKind(string answer) =>
        answer switch
        {
            "text_entry_box_weight" => QUESTION_TYPE.TEXT_ENTRY_BOX_WEIGHT,
            "text_entry_box_age" => QUESTION_TYPE.TEXT_ENTRY_BOX_AGE,
            "text_entry_box_height" => QUESTION_TYPE.TEXT_ENTRY_BOX_HEIGHT,
            _ => null,
        };
}
