using Pravu.Explanation;

namespace Pravu.Questionnaires;

/// <summary>The record of the disability rating scale: the score of its one answer.</summary>
public sealed class KyvExamDataDRSV(ExplanationLine questionLine) : KyvExamDataSingleQuestion(questionLine, "drsv1")
{
    public override string ActivityPrefix => "drsv";
}
