namespace Pravu.Records;

/// <summary>
/// An item that is answered by choosing one of its answers, and carries nothing but that answer: the items of the
/// asthma control test and of the VR-12 survey.
/// </summary>
public sealed class ExamQuestionDataRadio(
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
    );
