using Pravu.Explanation;

namespace Pravu.Questionnaires;

/// <summary>The record of the mMRC breathlessness scale: the score of its one answer.</summary>
public sealed class KyvExamDataMMRC(ExplanationLine questionLine) : KyvExamDataSingleQuestion(questionLine, "mmrc1")
{
    public override string ActivityPrefix => "mmrc";
}
