namespace Pravu.Records;

/// <summary>
/// One item of the VR-12 survey. The weights that turn its items into the physical and mental summary scores are not
/// held by the app, so an item carries only its answer; the record reports the items and no summary.
/// </summary>
public sealed class ExamQuestionDataVR12(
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
