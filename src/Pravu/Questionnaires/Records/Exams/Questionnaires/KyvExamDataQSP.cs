using Pravu.Explanation;

namespace Pravu.Questionnaires;

/// <summary>The record of the symptom check: the score of its one answer.</summary>
public sealed class KyvExamDataQSP(ExplanationLine questionLine) : KyvExamDataSingleQuestion(questionLine, "qsp1")
{
    public override string ActivityPrefix => "qsp";
}
