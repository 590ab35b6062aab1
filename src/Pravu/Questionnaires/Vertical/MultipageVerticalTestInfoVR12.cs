using Pravu.Core;
using Pravu.Records;

namespace Pravu.Questionnaires;

public sealed class MultipageVerticalTestInfoVR12(string explanationName, int dataLineIndex)
    : MultipageVerticalTestInfo(explanationName, dataLineIndex)
{
    public List<ExamQuestionDataVR12> VR12Questions => [.. Questions.OfType<ExamQuestionDataVR12>()];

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
            () => new ExamQuestionDataVR12(visibleTag.Tag, englishTag.Tag, englishTag.Id, index, false)
        );
}
