/*
 * Names the kinds of answer a question can take, which decide the control that shows it.
 */
namespace Pravu.Records;

/// <summary>One question of a questionnaire.</summary>
public partial class ExamQuestionData
{
    public enum QUESTION_TYPE
    {
        RADIO_BUTTONS,
        SLIDER,
        TEXT_ENTRY_BOX_WEIGHT,
        TEXT_ENTRY_BOX_AGE,
        TEXT_ENTRY_BOX_HEIGHT,
        TEXT_ENTRY_BOXES_TOP_AND_BOTTOM,
    }
}
