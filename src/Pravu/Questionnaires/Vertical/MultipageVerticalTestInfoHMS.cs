/*
 * Loads the rows of a questionnaire whose questions are answered by radio buttons. The question is
 * handed to AddSpacerOrQuestion as a factory, so that method decides from the visible tag whether
 * one is built. Its ID comes from the English tag, apart from the visible wording.
 */
using Pravu.Core;
using Pravu.Records;
using static Pravu.Records.ExamQuestionData;

namespace Pravu.Questionnaires;

public sealed class MultipageVerticalTestInfoHMS(string explanationName, int dataLineIndex)
    : MultipageVerticalTestInfo(explanationName, dataLineIndex)
{
    public override bool LoadQuestion(
        List<ExamQuestionDataBase> result,
        int index,
        SerialTag visibleTag,
        SerialTag englishTag,
        bool useGridLayout
    ) =>
        AddSpacerOrQuestion(
            result,
            visibleTag,
            () =>
                new ExamQuestionData(
                    visibleTag.Tag,
                    englishTag.Tag,
                    englishTag.Id,
                    index,
                    false,
                    QUESTION_TYPE.RADIO_BUTTONS,
                    useGridLayout
                )
        );
}
