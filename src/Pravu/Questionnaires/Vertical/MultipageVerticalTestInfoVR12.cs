/*
 * Loads the rows of a questionnaire as radio-button questions, leaving AddSpacerOrQuestion to
 * decide from the visible tag whether the factory it receives is called to build one.
 */
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Questionnaires;

public sealed class MultipageVerticalTestInfoVR12(string explanationName, int dataLineIndex)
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
            () => new ExamQuestionDataRadio(visibleTag.Tag, englishTag.Tag, englishTag.Id, index, false)
        );
}
