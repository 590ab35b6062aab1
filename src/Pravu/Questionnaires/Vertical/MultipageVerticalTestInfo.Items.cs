using Pravu.Core;
using Pravu.Records;

namespace Pravu.Questionnaires;

// The ways in which the questionnaires turn an entry of their content into a record.
public abstract partial class MultipageVerticalTestInfo
{
    /// <summary>An entry whose id is "SPACER" becomes a caption, which takes no number.</summary>
    protected static bool AddSpacerOrQuestion(
        List<ExamQuestionDataBase> result,
        SerialTag visibleTag,
        Func<ExamQuestionData> question
    )
    {
        if (visibleTag.Id == SpacerId)
        {
            result.Add(new ExamQuestionDataSpacer(visibleTag.Tag));
            return false;
        }
        return AddQuestion(result, question());
    }

    protected static bool AddQuestion(List<ExamQuestionDataBase> result, ExamQuestionData question)
    {
        result.Add(question);
        return true;
    }
}
