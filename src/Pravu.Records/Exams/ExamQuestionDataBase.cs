namespace Pravu.Records;

/// <summary>One entry of a questionnaire's list: a question, or a caption between questions.</summary>
public abstract class ExamQuestionDataBase
{
    /// <summary>A caption has nothing to answer, so it never holds a page back.</summary>
    public virtual bool Answered => true;
}
