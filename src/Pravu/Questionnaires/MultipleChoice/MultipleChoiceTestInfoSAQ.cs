using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The SAQ's content, whose item "saq_lastpage" is a page of three numbers typed in place of answer buttons.</summary>
public sealed class MultipleChoiceTestInfoSAQ(ExplanationTest explanation, int dataLineIndex)
    : MultipleChoiceTestInfo(explanation, dataLineIndex)
{
    public const string LastPageId = "saq_lastpage";

    public override bool LoadQuestion(
        List<ExamQuestionDataBase> result,
        int questionIndex,
        SerialTag visibleTag,
        SerialTag englishTag
    )
    {
        if (visibleTag.Id != LastPageId)
            return base.LoadQuestion(result, questionIndex, visibleTag, englishTag);
        result.Add(new ExamQuestionDataSAQLastPage(visibleTag.Tag, englishTag.Tag, visibleTag.Id, questionIndex));
        return true;
    }
}
