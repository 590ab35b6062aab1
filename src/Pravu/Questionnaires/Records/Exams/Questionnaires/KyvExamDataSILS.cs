using Pravu.Explanation;

namespace Pravu.Questionnaires;

/// <summary>The record of the single-item literacy screen: the score of its one answer.</summary>
public sealed class KyvExamDataSILS(ExplanationLine questionLine) : KyvExamDataSingleQuestion(questionLine, "sils2")
{
    public override string ActivityPrefix => "sils";
}
